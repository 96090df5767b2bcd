/*
 * Gives a canvas the camera tagged for its CameraType and sets which side its scaler follows. The
 * camera is looked for on enabling and again after each scene load, since it may arrive with a
 * later scene. Scaling is refreshed through ScreenChangeListener, on enabling and when the screen
 * changes.
 */
namespace Tidewake.Game.UI;

/// <summary>Keeps a canvas on its camera and scaled to the window's shape.</summary>
public sealed class UICanvasHelper : ScreenChangeListener
{
    private static readonly Dictionary<CanvasCameras, string> CameraTagForTypes = new()
    {
        [CanvasCameras.UICamera] = Constants.TAG_UICamera,
        [CanvasCameras.UITopCamera] = Constants.TAG_UITopCamera,
        [CanvasCameras.UICutInCamera] = Constants.TAG_UICutInCamera,
    };

    public enum CanvasCameras
    {
        None = -1,
        UICamera,
        UITopCamera,
        MainCamera,
        UICutInCamera,
    }

    public enum ScalingTypes
    {
        None,
        AspectRatioDependent,
    }

    public CanvasCameras CameraType { get; set; } = CanvasCameras.None;
    public ScalingTypes ScalingType { get; set; }

    public Canvas? Canvas => Get<Canvas>();
    public CanvasScaler? CanvasScaler => Get<CanvasScaler>();

    /// <summary>None for a type that has no tag, the main camera among them.</summary>
    public static Camera? GetUICamera(CanvasCameras cameraType) =>
        CameraTagForTypes.TryGetValue(cameraType, out var tag)
            ? Camera.All.FirstOrDefault(camera => camera.Object.Tag == tag)
            : null;

    /// <summary>Attaches the canvas to the camera of its type even when it has another.</summary>
    public void RefreshCamera() => resetCamera(forceReset: true);

    protected override void OnEnabled()
    {
        Scenes.Loaded += OnSceneLoaded;
        resetCamera(forceReset: false);
        // The base call does the first Refresh and starts listening for screen changes, so
        // overriding without it would stop the scaling.
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneLoaded;
        base.OnDisabled();
    }

    protected override void Refresh()
    {
        // A Match of 0 follows the width and 1 the height, so a screen narrower than the target
        // keeps the design's full width and any other its full height. ScalingTypes.None leaves
        // Match untouched.
        if (ScalingType == ScalingTypes.AspectRatioDependent)
            CanvasScaler?.Match = ScreenAspect < Constants.TargetAspectRatio ? 0 : 1;
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode) => resetCamera(forceReset: false);

    private void resetCamera(bool forceReset)
    {
        // Unless forced, a camera already set is kept. When none is found, as for None and
        // MainCamera, the canvas keeps what it has even when forced.
        if (Canvas is { } canvas && (forceReset || canvas.Camera == null) && GetUICamera(CameraType) is { } camera)
            canvas.Camera = camera;
    }
}
