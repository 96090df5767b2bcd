/*
 * Sets the rectangle's length along an axis to the minimum or preferred length that Layouts
 * measures for it; an axis set to None keeps its size.
 */
namespace Tidewake.Engine.UI;

public enum Fit
{
    None,
    Min,
    Preferred,
}

/// <summary>Sizes its rectangle to its content, around the pivot.</summary>
public sealed class SizeFitter : LayoutController
{
    public Fit Horizontal
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Fit Vertical
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected internal override void Arrange(Axis axis)
    {
        var fit = axis == Axis.Horizontal ? Horizontal : Vertical;
        if (fit == Fit.None)
            return;

        var request = Layouts.Measure(RectTransform, axis);
        // SetSize allows for the anchors' span, so the real length matches even between spread
        // anchors.
        RectTransform.SetSize(axis, fit == Fit.Min ? request.Min : request.Preferred);
    }
}
