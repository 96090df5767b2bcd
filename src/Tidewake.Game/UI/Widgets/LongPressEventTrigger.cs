/*
 * Times a held pointer frame by frame and raises one signal per press. Pressing stores the start
 * time and arms the check that runs on each update. Release, leaving the object or disabling it
 * disarms the check, and only a new press arms it again.
 */
namespace Tidewake.Game.UI;

/// <summary>Reports, once a press, that its object has been held for a while.</summary>
public sealed class LongPressEventTrigger : Component, IPressHandler, IHoverHandler
{
    private bool isPointerDown;
    private bool longPressTriggered;
    private float timePressStarted;

    public float durationThreshold { get; set; } = 0.2f;
    public Signal onLongPress { get; } = new();

    public float DurationTime
    {
        set => durationThreshold = value;
    }

    public void OnPointerDown(PointerEvent pointer) =>
        (timePressStarted, isPointerDown, longPressTriggered) = (Clock.Time, true, false);

    public void OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => isPointerDown = false;

    protected override void OnDisabled() => isPointerDown = false;

    protected override void OnUpdate()
    {
        // The hold must exceed the threshold, so at 0.2 a hold of exactly 0.2 seconds does not
        // count yet.
        if (!isPointerDown || longPressTriggered || Clock.Time - timePressStarted <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress.Raise();
    }
}
