namespace Tidewake.Engine.UI;

/// <summary>A component of an object made by <see cref="RectTransform.Create"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform
        ?? throw new InvalidOperationException(
            $"{Transform.Path} has a {GetType().Name}: make it with RectTransform.Create."
        );

    public void MarkLayoutDirty()
    {
        if (Object?.Transform is not RectTransform rect)
            return;

        // The parent is named too, because this may be the very change that takes the rectangle out of its layout.
        Layouts.MarkDirty(rect);
        if (this is LayoutElement && rect.Parent is RectTransform parent)
            Layouts.MarkDirty(parent);
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void SetLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        MarkLayoutDirty();
    }
}
