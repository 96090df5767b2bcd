namespace Tidewake.Engine.UI;

/// <summary>A handle that slides within its parent. The value is 1 at the top or at the right.</summary>
public sealed class ScrollBar : Widget, IDragHandler
{
    private const float ShortestHandle = 32;

    [Authored]
    private float value;
    private float grip;

    public Signal<float> ValueChanged { get; } = new();

    public RectTransform Handle { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The handle's share of the track.</summary>
    public float Size { get; set; } = 0.2f;

    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetSilently(value);
            if (this.value != previous)
                ValueChanged.Raise(this.value);
        }
    }

    private RectTransform Track => Handle.Parent as RectTransform ?? RectTransform;

    private float HandleShare => Math.Clamp(MathF.Max(Size, ShortestHandle / MathF.Max(Track.Size.On(Axis), 1)), 0, 1);

    public void SetSilently(float newValue)
    {
        value = Math.Clamp(newValue, 0, 1);
        if (Handle == null)
            return;

        var start = value * (1 - HandleShare);
        Handle.SetAnchors(Axis, start, start + HandleShare);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // The handle is held where it was taken; a press beside it brings its middle there.
        grip = Track.ScreenToNormalized(pointer.Position).On(Axis) - value * (1 - HandleShare);
        if (grip < 0 || grip > HandleShare)
            grip = HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && HandleShare < 1)
            Value = (Track.ScreenToNormalized(pointer.Position).On(Axis) - grip) / (1 - HandleShare);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnStart()
    {
        base.OnStart();
        SetSilently(value);
    }
}
