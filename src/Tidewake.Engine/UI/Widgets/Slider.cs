/*
 * Turns pointer, key and code input into one clamped number and draws it. A press or drag becomes
 * a share of the track and reaches Value through NormalizedValue; keys go to Value directly. These
 * and both limits end in Set, which clamps, redraws and raises ValueChanged only if the number
 * differs. Fill, Handle, Axis and WholeNumbers are plain properties, so changing one neither
 * redraws nor rounds by itself.
 */
namespace Tidewake.Engine.UI;

/// <summary>A value between two limits, rising to the right or upward. The fill and the handle move within their parents.</summary>
public class Slider : Widget, IDragHandler
{
    private const float KeySteps = 20;

    [Authored]
    private float value;

    [Authored]
    private float min;

    [Authored]
    private float max = 1;

    /// <summary>Raised on every real change, also one made by code.</summary>
    public Signal<float> ValueChanged { get; } = new();

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public Axis Axis { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // Limits that meet or cross give 0 instead of a division by zero.
        get => max > min ? (value - min) / (max - min) : 0;
        set => Value = float.Lerp(min, max, value);
    }

    protected internal override bool KeepsFocusAfterPress => true;

    public void SetSilently(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle.OrNone() ?? Fill.OrNone())?.Parent as RectTransform ?? RectTransform;
        if (IsInteractable && track.Size.On(Axis) > 0)
            NormalizedValue = track.ScreenToNormalized(pointer.Position).On(Axis);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected internal override void OnKey(KeyStroke stroke)
    {
        // A range of 0 to 10 moves by 0.5 a key. Set cuts a step past an end back, and an
        // unhandled key assigns the same value, which raises nothing.
        var step = WholeNumbers ? 1 : (max - min) / KeySteps;
        Value = stroke.Key switch
        {
            Key.Left or Key.Down => value - step,
            Key.Right or Key.Up => value + step,
            Key.Home => min,
            Key.End => max,
            _ => value,
        };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowValue();
    }

    private void Set(float wanted, bool notify)
    {
        var previous = value;
        // NaN keeps the old value. Rounding comes before the limits, so a maximum of 2.5 turns 2.7
        // into 2.5, not 3. The minimum is applied last and wins while the limits are crossed.
        if (!float.IsNaN(wanted))
            value = MathF.Max(min, MathF.Min(WholeNumbers ? MathF.Round(wanted) : wanted, max));
        ShowValue();
        if (notify && value != previous)
            ValueChanged.Raise(value);
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        if (Fill != null && Fill.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = share;
        else
            Fill.OrNone()?.SetAnchors(Axis, 0, share);
        Handle.OrNone()?.SetAnchors(Axis, share, share);
    }
}
