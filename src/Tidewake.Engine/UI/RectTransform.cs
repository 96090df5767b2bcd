namespace Tidewake.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle that hangs from anchors in its parent's. Anchors and the pivot are
/// shares of a rectangle, from (0, 0) at its lower left to (1, 1). A new one is 100 square, in its parent's middle.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 knownSize;
    private bool isPlacing;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger than the span of its anchors the rectangle is: its size, when they are one point.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    /// <summary>From the pivot's place between the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0, 0, value.Z);
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    /// <summary>The real size, whatever the anchors. Setting it keeps the pivot where it is.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, toScreen) = (Rect, Canvas.ToScreen(this));
            var (a, b) = (Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
            var c = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toScreen);
            var d = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toScreen);
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    internal bool IsLayoutQueued { get; set; }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectTransform parent ? parent.Size * (AnchorMax - AnchorMin) : default;

    private Vector2 AnchorPoint =>
        Parent is RectTransform parent
            ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot)
            : default;

    /// <summary>A new UI object: under the parent, or detached.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, rect);
        rect.SetParent(parent);
        return rect;
    }

    /// <summary>Covers the parent, less the padding.</summary>
    public RectTransform Stretch(Padding inset = default)
    {
        Place(Vector2.Zero, Vector2.One, default, default);
        SetOffsets(new(inset.Left, inset.Bottom), new(-inset.Right, -inset.Top));
        return this;
    }

    /// <summary>Puts anchors and pivot at one place of the parent, and the rectangle at an offset from it.</summary>
    public RectTransform Pin(Alignment place, Vector2 offset, Vector2 size)
    {
        Pivot = place.Point;
        Place(place.Point, place.Point, offset, size);
        return this;
    }

    /// <summary>Sets everything at once, so that nothing below reacts to the sizes in between.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        isPlacing = true;
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchorMin, anchorMax, anchoredPosition, sizeDelta);
        isPlacing = false;
        SpreadResize();
    }

    public void SetAnchors(Axis axis, float min, float max) =>
        Place(AnchorMin.With(axis, min), AnchorMax.With(axis, max), AnchoredPosition, SizeDelta);

    public void SetSize(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.On(axis));

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, Canvas.ToScreen(this));

    /// <summary>A screen pixel in this rectangle's own space; the origin while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(Canvas.ToScreen(this), out var toLocal) ? Vector2.Transform(screen, toLocal) : default;

    /// <summary>A screen pixel as shares of this rectangle.</summary>
    public Vector2 ScreenToNormalized(Vector2 screen) =>
        ScreenToLocal(screen) / Vector2.Max(Size, new Vector2(float.Epsilon)) + Pivot;

    protected override void OnEnabled()
    {
        knownSize = Size;
        Layouts.MarkDirty(this);
    }

    protected override void OnDisabled()
    {
        if (Parent is RectTransform parent)
            Layouts.MarkDirty(parent);
    }

    protected override void OnParentChanged() => SpreadResize();

    protected override void OnChildrenChanged() => Layouts.MarkDirty(this);

    private void SetOffsets(Vector2 min, Vector2 max) =>
        Place(AnchorMin, AnchorMax, min + (max - min) * Pivot, max - min);

    private void Change(ref Vector2 stored, Vector2 value)
    {
        stored = value;
        if (!isPlacing)
            SpreadResize();
    }

    private void SpreadResize()
    {
        if (Object is not { ActiveInHierarchy: true } || Size == knownSize)
            return;

        knownSize = Size;
        Layouts.MarkDirty(this);
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.SpreadResize();
    }
}
