namespace Tidewake.Game.Core;

/// <summary>Follows one finger over the main camera's view, for those who react to touches on the 3D scene.</summary>
public sealed partial class InputManager : SimpleSingleton<InputManager>
{
    public const int DefaultButton = 0;
    public const int InvalidFingerID = -1;
    public const float BaseDPI = 160;
    public const float INCHES_TO_CENTIMETERS = 2.54f;
    public const float TIME_FOR_TAP = 0.2f;
    public const float TIME_FOR_LONG_TAP = 0.5f;

    private const float LowestBelievableDpi = 10;

    // The frame whose back key was taken. A frame number and not a flag, so that it holds in a scene without a manager.
    private static int backButtonEatenAtFrame = -1;

    /// <summary>Set by the input lock. Only the back key heeds it; touches are stopped by the lock's canvas.</summary>
    public bool IgnoreInput { get; set; }

    public InputPanel ActionPanel { get; } = new();

    public static bool PressedBackButton =>
        Input.KeyDown(Key.Escape) && backButtonEatenAtFrame != Clock.Frame && !(HasInstance && GetInstance.IgnoreInput);

    public static void EatBackButtonEvent() => backButtonEatenAtFrame = Clock.Frame;

    public static void AllowMultiTouch(bool allow) => Input.MultiTouchEnabled = allow;

    public static Vector3 PixelToCentimeters(Vector3 pixel)
    {
        var dpi = Screen.Dpi < LowestBelievableDpi ? BaseDPI : Screen.Dpi;
        return (pixel.XY / dpi * INCHES_TO_CENTIMETERS).WithZ(pixel.Z);
    }

    public static bool IsPositionInPanel(Vector2 inputPos) =>
        Camera.Main is not { } camera
        || camera.ScreenToViewportPoint(inputPos.WithZ()) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public static bool GetTouchForFingerID(int fingerID, out Touch result)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId != fingerID)
                continue;
            result = touch;
            return true;
        }
        result = default;
        return false;
    }

    public static bool IsPointerOverUI(float x, float y) =>
        HitTest.Top(new Vector2(Maths.RoundToInt(x), Maths.RoundToInt(y))) != null;

    /// <summary>Listeners hear one release even when nothing was pressed, and two when something was.</summary>
    public static void ForceReset()
    {
        if (!HasInstance)
            return;
        GetInstance.ForceRelease();
        GetInstance.ActionPanel.Release();
    }

    public void SetIgnoreInput(bool ignoreInput) => IgnoreInput = ignoreInput;

    public void ForceRelease()
    {
        if (ActionPanel.IsPressed)
            ActionPanel.Release();
    }

    public void UpdatePanel(InputPanel panel, bool shouldBeInMovePanel)
    {
        if (!panel.IsPressed && FindTouch(TouchPhase.Began, shouldBeInMovePanel) is { } began)
            panel.Press(began);
        if (FindTouch(TouchPhase.Moved, shouldBeInMovePanel) is { } moved)
            panel.Move(moved);
        if (!panel.IsPressed)
            return;

        var found = GetTouchForFingerID(panel.FingerID, out var localTouch);
        if (found)
            panel.Follow(localTouch);
        if (!found || localTouch.IsOver)
            panel.Release();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AllowMultiTouch(false);
    }

    protected override void OnUpdate() => UpdatePanel(ActionPanel, true);

    private static Touch? FindTouch(TouchPhase phase, bool inPanel)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != phase)
                continue;
            if (IsPointerOverUI(touch.Position.X, touch.Position.Y))
                return null;
            if (IsPositionInPanel(touch.Position) == inPanel)
                return touch;
        }
        return null;
    }
}
