namespace Tidewake.Game.DebugTools;

/// <summary>
/// Turns the pointer into camera moves for the developers' 3D scenes: a drag orbits the camera round its target (or
/// turns the light), two fingers or the wheel zoom, and buttons step the zoom and raise or lower the target.
/// </summary>
public sealed class ModelWatcher3DInputController : Component
{
    public const float minFOV = 1;
    public const float maxFOV = 60;

    /// <summary>Degrees for each notch of the wheel, which stands in for a pinch.</summary>
    private const float WheelDegrees = 2;

    private Vector3 lastPoint;
    private bool updateCameraInput = true;
    private bool wasMultiTouchEnabled;

    public Camera Camera { get; set; } = null!;
    public Transform CameraTransform { get; set; } = null!;
    public Transform CameraTarget { get; set; } = null!;

    /// <summary>Keeps the camera on <see cref="CameraTarget"/> while this controller steers it.</summary>
    public CameraLookAt? CameraAim { get; set; }

    public Transform? LightTransform { get; set; }

    /// <summary>Degrees for each pixel of a drag.</summary>
    public float RotationSpeed { get; set; } = 0.2f;

    /// <summary>Degrees for each pixel that the fingers close or spread.</summary>
    public float ZoomSpeed { get; set; } = 1;

    /// <summary>Units a second.</summary>
    public float TranslationSpeed { get; set; } = 1;

    public float CurrFov
    {
        get => Camera.FieldOfView;
        set => Camera.FieldOfView = Math.Clamp(value, minFOV, maxFOV);
    }

    /// <summary>True turns the light instead of the camera, which then holds still, its aim included.</summary>
    public void SwitchInput(bool newValue)
    {
        updateCameraInput = !newValue;
        CameraAim?.Enabled = updateCameraInput && Enabled;
    }

    public void TranslateCamera(float value) =>
        CameraTarget.Position += Vector3.UnitY * value * Clock.DeltaTime * TranslationSpeed;

    public void TranslateCameraUp() => TranslateCamera(1);

    public void TranslateCameraDown() => TranslateCamera(-1);

    public void ZoomIn() => CurrFov = Math.Max(Camera.FieldOfView - 1, minFOV);

    public void ZoomOut() => CurrFov = Camera.FieldOfView + 1;

    /// <summary>Orbits the camera about the target by a drag of so many pixels.</summary>
    public void Orbit(Vector2 drag)
    {
        var pivot = CameraTarget.Position;
        RotateAround(CameraTransform, pivot, Vector3.UnitY, drag.X * RotationSpeed);
        RotateAround(CameraTransform, pivot, CameraTransform.Right, -drag.Y * RotationSpeed);
    }

    protected override void OnEnabled()
    {
        wasMultiTouchEnabled = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = true;
        CameraAim?.Enabled = updateCameraInput;
        StartTask(WaitInputManager_IE());
    }

    protected override void OnDisabled()
    {
        Input.MultiTouchEnabled = wasMultiTouchEnabled;
        CameraAim?.Enabled = false;
        if (InputManager.HasInstance)
            InputManager.GetInstance.ActionPanel.OnPress -= OnPress;
    }

    protected override void OnUpdate()
    {
        if (updateCameraInput)
            UpdateCamera();
        else
            UpdateLight();
    }

    private static void RotateAround(Transform transform, Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        transform.Position = pivot + Vector3.Transform(transform.Position - pivot, turn);
        transform.Rotation = turn * transform.Rotation;
    }

    private IEnumerator WaitInputManager_IE()
    {
        yield return Wait.Until(() => InputManager.HasInstance);
        InputManager.GetInstance.ActionPanel.OnPress -= OnPress;
        InputManager.GetInstance.ActionPanel.OnPress += OnPress;
    }

    private void OnPress() => lastPoint = InputManager.GetInstance.ActionPanel.OriginPoint;

    private void UpdateCamera()
    {
        PinchZoom();
        if (InputManager.HasInstance && InputManager.GetInstance.ActionPanel is { IsPressed: true } panel)
        {
            var point = panel.CurrentPoint;
            Orbit((point - lastPoint).XY);
            lastPoint = point;
        }
    }

    private void UpdateLight()
    {
        if (LightTransform is null || !InputManager.HasInstance)
            return;
        if (InputManager.GetInstance.ActionPanel is not { IsPressed: true } panel)
            return;
        var point = panel.CurrentPoint;
        var pivot = LightTransform.Position;
        RotateAround(LightTransform, pivot, Vector3.UnitY, (point.X - lastPoint.X) * RotationSpeed);
        RotateAround(LightTransform, pivot, LightTransform.Right, -(point.Y - lastPoint.Y) * RotationSpeed);
        lastPoint = point;
    }

    // Zooming starts with the first movement of the fingers: there is no dead zone.
    private void PinchZoom()
    {
        if (Input.TouchCount == 2)
        {
            var (a, b) = (Input.Touches[0], Input.Touches[1]);
            var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            var now = Vector2.Distance(a.Position, b.Position);
            CurrFov = Camera.FieldOfView + (before - now) * ZoomSpeed;
        }
        if (Input.Wheel.Y != 0)
            CurrFov = Camera.FieldOfView - Input.Wheel.Y * WheelDegrees;
    }
}
