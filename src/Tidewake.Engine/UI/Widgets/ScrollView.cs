namespace Tidewake.Engine.UI;

/// <summary>
/// Moves <see cref="Content"/> within its parent, the viewport, by drag, wheel, scroll bar or code. Content shorter
/// than the viewport rests where its pivot says. A subclass that overrides a hook calls the base.
/// </summary>
public class ScrollView : UIComponent, IDragHandler, IWheelHandler
{
    private const float SpringRate = 14;
    private const float RestingSpeed = 1;

    private Vector2 dragPointerStart;
    private Vector2 dragContentStart;
    private Vector2 lastPosition;
    private (Vector2 Position, Vector2 Content, Vector2 View) reported;

    // How far the content is scrolled from its start, its top or its left, kept while the viewport is too large to
    // leave room for it, so that the content goes back there when the viewport shrinks again.
    private Vector2 place;
    private bool isPlaced;

    /// <summary>Raised with the normalised position in every frame in which the content moved or changed size.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The content can be pulled past its ends and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 80;

    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>A bar is shown only while there is something to scroll.</summary>
    public bool AutoHideBars { get; set; } = true;

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in units a second.</summary>
    [NotAuthored]
    public Vector2 Velocity { get; set; }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Normalized(Axis.Horizontal);
        set => ScrollTo(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Normalized(Axis.Vertical);
        set => ScrollTo(Axis.Vertical, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentScale => new(Content.LocalScale.X, Content.LocalScale.Y);

    /// <summary>How much longer than the viewport the content is.</summary>
    private Vector2 Excess => Vector2.Max(Content.Size * ContentScale - Viewport.Size, Vector2.Zero);

    /// <summary>How far the viewport's lower left corner lies inside the content.</summary>
    private Vector2 Offset =>
        Viewport.Rect.Min
        - new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y)
        + (Viewport.Size + Excess) * Content.Pivot;

    /// <summary>The move that brings content pulled past an end back to it.</summary>
    private Vector2 Overshoot => (Offset - Vector2.Clamp(Offset, Vector2.Zero, Excess)) * FreeAxes;

    public void StopMovement() => Velocity = default;

    /// <summary>Scrolls just far enough to show a rectangle of the content whole.</summary>
    public void Reveal(RectTransform target)
    {
        Layouts.Flush();
        var view = Viewport.Rect;
        var onScreen = target.ScreenRect;
        var below = Vector2.Max(view.Min - Viewport.ScreenToLocal(onScreen.Min), Vector2.Zero);
        var above = Vector2.Min(view.Max - Viewport.ScreenToLocal(onScreen.Max), Vector2.Zero);
        MoveWithinEnds(below + above);
    }

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        dragPointerStart = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        dragContentStart = lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        Content.AnchoredPosition =
            dragContentStart + (Viewport.ScreenToLocal(pointer.Position) - dragPointerStart) * FreeAxes;
        var overshoot = Overshoot;
        var give = new Vector2(Give(overshoot.X, Viewport.Size.X), Give(overshoot.Y, Viewport.Size.Y));
        Content.AnchoredPosition += overshoot - give;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        var notches = Vertical ? pointer.Wheel * new Vector2(1, -1) : new Vector2(pointer.Wheel.X + pointer.Wheel.Y, 0);
        MoveWithinEnds(notches * WheelStep);
    }

    protected override void OnCreated()
    {
        HorizontalBar.OrNone()?.ValueChanged.Add(value => HorizontalPosition = value);
        VerticalBar.OrNone()?.ValueChanged.Add(value => VerticalPosition = value);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Content == null)
            return;

        Layouts.Flush();
        var seconds = Clock.UnscaledDeltaTime;
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - lastPosition) / seconds,
                MathF.Min(seconds * 12, 1)
            );

        KeepPlace();
        lastPosition = Content.AnchoredPosition;
        var now = (lastPosition, Content.Size, Viewport.Size);
        if (now == reported)
            return;

        reported = now;
        ShowOn(HorizontalBar, Axis.Horizontal);
        ShowOn(VerticalBar, Axis.Vertical);
        ValueChanged.Raise(NormalizedPosition);
    }

    /// <summary>
    /// A window that changes its shape changes the viewport, which may cut the content back to an end. The place
    /// scrolled to before stays, and where the viewport leaves room for it again the content returns to it. Every
    /// other move, the player's or the code's, sets the place.
    /// </summary>
    private void KeepPlace()
    {
        var (excess, offset) = (Excess, Offset);
        var scrolled = new Vector2(offset.X, excess.Y - offset.Y);
        if (isPlaced && Viewport.Size != reported.View && !IsDragging)
        {
            var wanted = Vector2.Clamp(place, Vector2.Zero, excess);
            var move = (scrolled - wanted) * new Vector2(1, -1) * FreeAxes;
            Content.AnchoredPosition += move;
            return;
        }
        // Cut back to an end that the place lies past, the content has not been moved away from the place.
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            var (at, most) = (scrolled.On(axis), excess.On(axis));
            if (!isPlaced || !(at >= most - 0.5f && place.On(axis) > most))
                place = place.With(axis, Math.Clamp(at, 0, most));
        }
        isPlaced = true;
    }

    private float Give(float overshoot, float length) =>
        Elastic && length > 0 ? overshoot / (2 + 4 * MathF.Abs(overshoot) / length) : 0;

    private void Coast(float seconds)
    {
        Velocity = Inertia ? Velocity * FreeAxes * MathF.Pow(DecelerationRate, seconds) : default;
        if (Velocity.Length() < RestingSpeed)
            StopMovement();
        else
            Content.AnchoredPosition += Velocity * seconds;

        var overshoot = Overshoot;
        if (overshoot.Length() < 0.001f)
            return;

        var kept = Elastic && overshoot.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
        Content.AnchoredPosition += overshoot * (1 - kept);
        Velocity *= new Vector2(overshoot.X == 0 ? 1 : kept * kept, overshoot.Y == 0 ? 1 : kept * kept);
    }

    private void MoveWithinEnds(Vector2 move)
    {
        StopMovement();
        Content.AnchoredPosition += move * FreeAxes;
        Content.AnchoredPosition += Overshoot;
    }

    private float Normalized(Axis axis) =>
        Excess.On(axis) > 0.01f ? Offset.On(axis) / Excess.On(axis)
        : axis == Axis.Vertical ? 1
        : 0;

    private void ScrollTo(Axis axis, float normalized)
    {
        if (FreeAxes.On(axis) == 0)
            return;

        Layouts.Flush();
        var move = Offset.On(axis) - normalized * Excess.On(axis);
        Content.AnchoredPosition += Vector2.Zero.With(axis, move);
        Velocity = Velocity.With(axis, 0);
    }

    private void ShowOn(ScrollBar? bar, Axis axis)
    {
        if (bar == null)
            return;

        var view = Viewport.Size.On(axis);
        bar.Size = view / MathF.Max(view + Excess.On(axis), 1);
        bar.SetSilently(Normalized(axis));
        if (AutoHideBars)
            bar.Object.SetActive(Excess.On(axis) > 0.5f);
    }
}
