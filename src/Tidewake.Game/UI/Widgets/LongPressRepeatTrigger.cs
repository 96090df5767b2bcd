/*
 * Raises the same signal for a press and for its repeats, so a listener cannot tell them apart. A
 * press signals at once and starts a delay; when that has passed, a second signal opens the repeat
 * phase, and later updates signal at an interval that shrinks along the curve. Release, leaving or
 * disabling ends both phases.
 */
namespace Tidewake.Game.UI;

/// <summary>Reports a press at once and, while it is held, again and again ever faster.</summary>
public sealed class LongPressRepeatTrigger : Component, IPressHandler, IHoverHandler
{
    private bool isPointerDown;
    private bool isInRepeat;
    private float totalRepeatTime;
    private float repeatTime;
    private float timePressStarted;

    public float TimeUntilRepeatStart { get; set; } = 0.5f;
    public float SlowTimeBetweenRepeat { get; set; } = 0.1f;
    public float FastTimeBetweenRepeat { get; set; } = 0.01f;

    /// <summary>From slow to fast over the first second of repeating.</summary>
    public Curve Curve { get; set; } = Curve.Linear((0, 0), (1, 1));
    public Signal onPress { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        (timePressStarted, isPointerDown, isInRepeat) = (Clock.Time, true, false);
        onPress.Raise();
    }

    public void OnPointerUp(PointerEvent pointer) => Disarm();

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => Disarm();

    protected override void OnDisabled() => Disarm();

    protected override void OnUpdate()
    {
        if (!isPointerDown)
            return;
        // A second finger ends the hold, though a repeat due in this same frame still goes out.
        // The next press clears the repeat phase.
        if (Input.TouchCount > 1)
            isPointerDown = false;

        if (isInRepeat)
        {
            Repeat();
        }
        else if (Clock.Time - timePressStarted > TimeUntilRepeatStart)
        {
            (totalRepeatTime, repeatTime, isInRepeat) = (0, 0, true);
            onPress.Raise();
        }
    }

    private void Repeat()
    {
        totalRepeatTime += Clock.DeltaTime;
        repeatTime += Clock.DeltaTime;
        var haste = Curve.Evaluate(Maths.Clamp01(totalRepeatTime));
        var interval = Maths.Lerp(SlowTimeBetweenRepeat, FastTimeBetweenRepeat, haste);
        // A frame longer than the interval signals several times and carries the rest over: 0.033
        // seconds at an interval of 0.01 gives three signals and leaves about 0.003. An interval
        // of zero would never use up the time, hence the first condition.
        while (interval > 0 && repeatTime >= interval)
        {
            repeatTime -= interval;
            onPress.Raise();
        }
    }

    private void Disarm() => isPointerDown = isInRepeat = false;
}
