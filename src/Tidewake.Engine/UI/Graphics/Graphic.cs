namespace Tidewake.Engine.UI;

/// <summary>Something a canvas draws in a rectangle, one to an object.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies <see cref="Color"/> across the rectangle.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Multiplies <see cref="Color"/> for a widget's state, so that the two never undo each other.</summary>
    [NotAuthored]
    public Color Tint { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>The pointer stops here, however clear the graphic is.</summary>
    public bool HitTarget { get; set; } = true;

    /// <summary>Negative sides make the graphic easier to hit than it looks.</summary>
    public Padding HitInset { get; set; }

    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>What the graphic may cover, in its own space.</summary>
    public virtual Rect Bounds => RectTransform.Rect;

    /// <summary>Adds the shapes in the rectangle's own space. <paramref name="color"/> has the tint and the groups in it.</summary>
    protected abstract void Draw(DrawList list, Rect rect, Color color);

    internal void Paint(DrawList list, float groupAlpha)
    {
        var color = Color * Tint * new Color(1, 1, 1, groupAlpha);
        if (color.A <= 0)
            return;

        var rect = RectTransform.Rect;
        list.Shading = Gradient is { } gradient ? (gradient, rect) : null;
        Draw(list, rect, color);
        list.Shading = null;
    }

    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled() => MarkLayoutDirty();
}
