/*
 * Computes a centred viewport of fixed proportions for the camera on its object and applies it on
 * start and whenever the ApplicationManager reports a screen change. Enabling starts a task that
 * subscribes to that event, and disabling undoes it.
 */
namespace Tidewake.Game.Media;

/// <summary>Keeps an upright camera at 9:16 by leaving bands of the screen unused. Not for the landscape cameras.</summary>
[Bundled]
public sealed class CameraAspectRatioController : Component
{
    /// <summary>Width over height.</summary>
    public const float AspectRatio = 0.5625f;

    private Camera? Camera;
    private Rect DefaultRect;
    private TaskHandle? subscribing;

    public bool ProtectAspectRatio { get; set; } = true;

    /// <summary>
    /// A ratio below 1 means a screen narrower than 9:16, with bands above and below: 1080 by 2400
    /// gives 0.8, so the height is 0.8 starting at 0.1. A wider 1536 by 2048 gives 4/3, so the
    /// width is 0.75 starting at 0.125.
    /// </summary>
    public static Rect ViewportFor(float screenWidth, float screenHeight)
    {
        var ratio = screenWidth / screenHeight / AspectRatio;
        return ratio < 1f ? new(0f, (1f - ratio) / 2f, 1f, ratio) : new((1f - 1f / ratio) / 2f, 0f, 1f / ratio, 1f);
    }

    protected override void OnCreated()
    {
        Camera = Get<Camera>();
        // Remembered before Refresh can change it, so that the camera gets it back when either
        // protection switch is off.
        DefaultRect = Camera?.Viewport ?? default;
    }

    protected override void OnStart() => Refresh();

    protected override void OnEnabled() => subscribing = StartTask(Subscribe_IE());

    protected override void OnDisabled()
    {
        // The task may still be waiting for the manager; left running, it would subscribe a
        // disabled component.
        StopTask(subscribing);
        if (ApplicationManager.HasInstance)
            ApplicationManager.GetInstance.OnDeviceScreenChange -= Refresh;
    }

    private IEnumerator Subscribe_IE()
    {
        yield return Wait.Until(() => ApplicationManager.HasInstance);
        ApplicationManager.GetInstance.OnDeviceScreenChange += Refresh;
    }

    private void Refresh() =>
        Camera?.Viewport =
            ProtectAspectRatio && ApplicationManager.ProtectAspectRatio
                ? ViewportFor(Screen.Width, Screen.Height)
                : DefaultRect;
}
