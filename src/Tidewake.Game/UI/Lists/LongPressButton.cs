namespace Tidewake.Game.UI;

/// <summary>A button that also reports being held. The click still follows when it is let go.</summary>
public sealed class LongPressButton : Button
{
    private TaskHandle? watch;

    public float m_LongPressDelay { get; set; } = 1;
    public Signal onLongPress { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        watch = StartTask(Watch_IE());
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        StopTask(watch);
    }

    private IEnumerator Watch_IE()
    {
        yield return Wait.Seconds(m_LongPressDelay);
        onLongPress.Raise();
    }
}
