namespace Tidewake.Game.UI;

/// <summary>A component that fits itself to the screen when it is shown and whenever the screen changes.</summary>
public abstract class ScreenChangeListener : Component
{
    private ApplicationManager? source;
    private TaskHandle? waiting;

    protected static float ScreenAspect => (float)Screen.Width / Screen.Height;

    protected abstract void Refresh();

    protected override void OnEnabled()
    {
        Refresh();
        waiting = StartTask(Listen_IE());
    }

    protected override void OnDisabled()
    {
        StopTask(waiting);
        source?.OnDeviceScreenChange -= Refresh;
        source = null;
    }

    // The first scene is there before the base scene that brings the manager.
    private IEnumerator Listen_IE()
    {
        while (!ApplicationManager.HasInstance)
            yield return null;
        source = ApplicationManager.GetInstance;
        source.OnDeviceScreenChange += Refresh;
    }
}
