/*
 * Maps the game's drawing layers to canvas sorting orders and turns world or screen points into
 * canvas positions. The conversions share one path: a camera, the given one or else the main one,
 * yields a viewport point, which FromViewport stretches over the canvas rectangle.
 */
namespace Tidewake.Game.UI;

/// <summary>The game's drawing layers, and positions as seen from a canvas.</summary>
public static class CanvasExtensions
{
    /// <summary>
    /// These numbers only identify the layers and do not give the drawing order: Portal is 7 and
    /// Dialog 1, yet Portal sorts at 100, far behind Dialog at 5000. A new layer also needs an
    /// entry in SortingOrderForTypes, or it sorts at 0 like Default.
    /// </summary>
    public enum SortingLayerTypes
    {
        None = -1,
        Default = 0,
        Dialog = 1,
        ScreenFade = 2,
        Loading = 3,
        TouchEffect = 4,
        TopDialog = 5,
        InputLock = 6,
        Portal = 7,
        AbovePortal = 8,
        Notification = 9,
        Tutorial = 10,
        TutorialFG = 11,
        WebView = 12,
        Overlay = 13,
    }

    private static readonly Dictionary<SortingLayerTypes, int> SortingOrderForTypes = new()
    {
        [SortingLayerTypes.Default] = 0,
        [SortingLayerTypes.Portal] = 100,
        [SortingLayerTypes.AbovePortal] = 150,
        [SortingLayerTypes.Overlay] = 4000,
        [SortingLayerTypes.Dialog] = 5000,
        [SortingLayerTypes.Tutorial] = 5050,
        [SortingLayerTypes.TutorialFG] = 6000,
        [SortingLayerTypes.ScreenFade] = 10000,
        [SortingLayerTypes.InputLock] = 10050,
        [SortingLayerTypes.Loading] = 10100,
        [SortingLayerTypes.Notification] = 10150,
        [SortingLayerTypes.TopDialog] = 10200,
        [SortingLayerTypes.TouchEffect] = 10500,
        [SortingLayerTypes.WebView] = 15000,
    };

    /// <summary>
    /// None has no entry and so gets 0, the same as Default; SetCanvasLayer tells the two apart by
    /// OverrideSorting.
    /// </summary>
    public static int GetSortingOrderForLayerType(SortingLayerTypes sortingLayerType) =>
        SortingOrderForTypes.GetValueOrDefault(sortingLayerType);

    /// <summary>With <see cref="SortingLayerTypes.None"/> the canvas draws with its parent again.</summary>
    public static void SetCanvasLayer(this Canvas canvas, SortingLayerTypes layerType)
    {
        canvas.OverrideSorting = layerType != SortingLayerTypes.None;
        canvas.SortingOrder = GetSortingOrderForLayerType(layerType);
    }

    /// <summary>Measured from the canvas's centre, as the canvas's own camera or else the main one sees it.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition) =>
        canvas.WorldToCanvas(worldPosition, canvas.Camera);

    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera) =>
        canvas.RectTransform.WorldToCanvas(worldPosition, camera);

    /// <summary>
    /// Only the size of canvasRect enters the result; its own position and pivot do not.
    /// </summary>
    public static Vector2 WorldToCanvas(this RectTransform canvasRect, Vector3 worldPosition, Camera? camera) =>
        FromViewport(canvasRect, OrMain(camera)?.WorldToViewportPoint(worldPosition));

    public static Vector2 ScreenToCanvas(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ScreenToCanvas(screenPosition, canvas.Camera);

    public static Vector2 ScreenToCanvas(this Canvas canvas, Vector3 screenPosition, Camera? camera) =>
        FromViewport(canvas.RectTransform, OrMain(camera)?.ScreenToViewportPoint(screenPosition));

    /// <summary>
    /// With no main camera either, this is null and both conversions end in Vector2.Zero.
    /// </summary>
    private static Camera? OrMain(Camera? camera) => camera.OrNone() ?? Camera.Main;

    /// <summary>
    /// Viewport coordinates run from 0 to 1, so taking off a half puts the origin in the centre:
    /// (0.75, 0.5) on a 1280 by 720 canvas becomes (320, 0). Zero is also the answer without a
    /// camera, so a caller cannot tell that case from the true centre.
    /// </summary>
    private static Vector2 FromViewport(RectTransform canvasRect, Vector3? viewportPoint) =>
        viewportPoint is { } point ? (point.XY - new Vector2(0.5f)) * canvasRect.Rect.Size : Vector2.Zero;
}
