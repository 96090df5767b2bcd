/*
 * Sets the frame rate and quality, chooses the resolution to draw at, and raises
 * OnDeviceScreenChange when the screen has changed. OnStart applies the resolution and records the
 * screen size; OnUpdate then compares the screen with the recorded values. Most results are
 * static, so they are read without the instance. One update can raise the event up to three times,
 * so handlers must bear repeated calls.
 */
namespace Tidewake.Game.Core;

/// <summary>Applies the display settings and tells the screen helpers when the screen has changed.</summary>
public sealed class ApplicationManager : ServiceSingleton<ApplicationManager>
{
    public const int MaxResolutionSize = 1280;

    private const int NoticeDelayFrames = 2;

    /// <summary>
    /// Static, so the native size is recorded once for the run, even if another instance starts.
    /// </summary>
    private static bool isFirstResolutionChange = true;

    /// <summary>
    /// True for landscape. Null differs from both values, so the first update always raises the
    /// event.
    /// </summary>
    private bool? _currentOrientation;
    private bool lastAspectRatioSetting = true;
    /// <summary>
    /// Updates left before the delayed notice; -1 means that none is pending.
    /// </summary>
    private int sendScreenChangeEventFrameDelayed = -1;

    public event Action? OnDeviceScreenChange;

    public static bool ProtectAspectRatio { get; set; } = true;
    /// <summary>
    /// Read only by Limit, so a change takes effect at the next RefreshApplicationResolution.
    /// </summary>
    public static bool LimitResolution { get; set; } = true;

    /// <summary>The shorter side of the native resolution over the longer.</summary>
    public static float AspectRatio { get; private set; } = 1;
    public static float AppliedZoomFactor { get; private set; } = 1;
    public static (int Width, int Height) OriginalResolution { get; private set; }
    public static int CurrentWidth { get; private set; }
    public static int CurrentHeight { get; private set; }

    /// <summary>
    /// Out-of-range levels move to the nearest valid one: with four levels, 7 becomes 3 and -1
    /// becomes 0.
    /// </summary>
    public static void SetQualitySetting(int qualityLevel) =>
        DisplaySettings.QualityLevel = Maths.Clamp(qualityLevel, 0, DisplaySettings.QualityLevelCount - 1);

    /// <summary>
    /// OnUpdate measures size changes against these values, so saving a new size before it runs
    /// suppresses that notice.
    /// </summary>
    public static void SaveScreenSize() => (CurrentWidth, CurrentHeight) = (Screen.Width, Screen.Height);

    /// <summary>The resolution to draw a screen at, its longer side capped, and the zoom that then fills it.</summary>
    public static (int Width, int Height, float Zoom) Limit(int width, int height)
    {
        var (shorter, longer) = (Math.Min(width, height), Math.Max(width, height));
        if (!LimitResolution || longer <= MaxResolutionSize)
            return (width, height, 1);
        // For 1920 by 1080 this gives 0.5625 * 1280 = 720, with a zoom of 1.5. Fractions round up:
        // 2340 by 1080 gives 590.8, so 591.
        var capped = Maths.CeilToInt((float)shorter / longer * MaxResolutionSize);
        var zoom = (float)longer / MaxResolutionSize;
        return height < width ? (MaxResolutionSize, capped, zoom) : (capped, MaxResolutionSize, zoom);
    }

    public void RefreshApplicationResolution()
    {
        // SetResolution below changes the screen's size, so a later reading could be the capped
        // one. Each refresh starts again from the native size.
        if (isFirstResolutionChange)
            OriginalResolution = (Screen.Width, Screen.Height);
        isFirstResolutionChange = false;

        var (nativeWidth, nativeHeight) = OriginalResolution;
        var (width, height, zoom) = Limit(nativeWidth, nativeHeight);
        AspectRatio = (float)Math.Min(nativeWidth, nativeHeight) / Math.Max(nativeWidth, nativeHeight);
        AppliedZoomFactor = zoom;
        Screen.SetResolution(width, height, fullScreen: true);
        sendScreenChangeEventFrameDelayed = NoticeDelayFrames;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DisplaySettings.VerticalSync = false;
        DisplaySettings.TargetFrameRate = BaseConstants.TargetFPS;
        DisplaySettings.KeepAwake = true;
        SetQualitySetting(DisplaySettings.QualityLevel);
    }

    protected override void OnStart()
    {
        RefreshApplicationResolution();
        SaveScreenSize();
    }

    protected override void OnUpdate()
    {
        // Starting at 2, the counter goes to 1, 0 and -1, so the notice comes on the third update
        // after a refresh.
        if (sendScreenChangeEventFrameDelayed >= 0 && --sendScreenChangeEventFrameDelayed < 0)
            OnDeviceScreenChange?.Invoke();

        // A window has no sensor: its shape is its orientation.
        var isLandscape = Screen.Width >= Screen.Height;
        if (isLandscape != _currentOrientation || ProtectAspectRatio != lastAspectRatioSetting)
        {
            (_currentOrientation, lastAspectRatioSetting) = (isLandscape, ProtectAspectRatio);
            OnDeviceScreenChange?.Invoke();
        }

        if (Screen.Width != CurrentWidth || Screen.Height != CurrentHeight)
        {
            // Saved before the event, so that handlers read the new size and the next update finds
            // no difference.
            SaveScreenSize();
            OnDeviceScreenChange?.Invoke();
        }
    }
}
