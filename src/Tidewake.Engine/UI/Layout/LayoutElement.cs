namespace Tidewake.Engine.UI;

/// <summary>Overrides what a rectangle asks of the layout around it. A negative value leaves that figure alone.</summary>
public sealed class LayoutElement : UIComponent
{
    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float FlexibleWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float FlexibleHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    /// <summary>The widest it asks to be, whatever its content would have: for words that may run to any length.</summary>
    public float MostWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    /// <summary>The layout group above passes this rectangle over, so that its own anchors place it.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal LayoutSize Override(LayoutSize natural, Axis axis)
    {
        var (min, preferred, flexible) =
            axis == Axis.Horizontal
                ? (MinWidth, PreferredWidth, FlexibleWidth)
                : (MinHeight, PreferredHeight, FlexibleHeight);
        if (axis == Axis.Horizontal && MostWidth >= 0)
            natural = natural with
            {
                Min = MathF.Min(natural.Min, MostWidth),
                Preferred = MathF.Min(natural.Preferred, MostWidth),
            };
        var fallbackMin = preferred >= 0 ? MathF.Min(natural.Min, preferred) : natural.Min;
        return new(
            min >= 0 ? min : fallbackMin,
            preferred >= 0 ? preferred : natural.Preferred,
            flexible >= 0 ? flexible : natural.Flexible
        );
    }

    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled() => MarkLayoutDirty();
}
