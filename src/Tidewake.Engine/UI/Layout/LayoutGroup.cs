namespace Tidewake.Engine.UI;

/// <summary>Places the shown children of its rectangle, in sibling order.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private readonly List<RectTransform> members = [];

    public Padding Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children sit when they leave room.</summary>
    public Alignment Alignment
    {
        get;
        set => SetLayout(ref field, value);
    }

    public abstract LayoutSize Measure(Axis axis);

    /// <summary>The children that take part. The list is reused by the next call.</summary>
    protected List<RectTransform> CollectMembers()
    {
        members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform child && child.Object.ActiveSelf && !Layouts.IsIgnored(child))
                members.Add(child);
        }
        return members;
    }

    /// <summary>The room inside the padding.</summary>
    protected float Room(Axis axis) => RectTransform.Size.On(axis) - Padding.Total(axis);

    /// <summary>Where content of this length starts, from the left or top edge.</summary>
    protected float Start(Axis axis, float length) =>
        Padding.Leading(axis) + (Room(axis) - length) * Alignment.Along(axis);

    /// <summary>Gives a child its length and its distance from the left or top edge.</summary>
    protected static void Place(RectTransform child, Axis axis, float start, float length)
    {
        var position = axis == Axis.Horizontal ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        var corner = Alignment.UpperLeft.Point;
        var size = child.AnchorMin == child.AnchorMax ? child.SizeDelta : child.Size;
        child.Place(corner, corner, child.AnchoredPosition.With(axis, position), size.With(axis, length));
    }
}
