namespace Tidewake.Game.DebugTools;

/// <summary>Turns a light as the pointer is dragged, to try out a model's shading.</summary>
public sealed class DebugLightInput : Component
{
    /// <summary>Zero while nothing is pressed.</summary>
    private Vector3 lastPoint;

    public static bool UseInput { get; set; }

    public Transform LightTransform { get; set; } = null!;

    /// <summary>Degrees a pixel.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnUpdate()
    {
        if (UseInput)
            UpdateLight();
    }

    private void UpdateLight()
    {
        var panel = InputManager.GetInstance.ActionPanel;
        if (!panel.IsPressed)
        {
            lastPoint = Vector3.Zero;
            return;
        }
        var drag = lastPoint == Vector3.Zero ? Vector3.Zero : panel.CurrentPoint - lastPoint;
        Turn(Vector3.Up, drag.X);
        Turn(LightTransform.Right, -drag.Y);
        lastPoint = panel.CurrentPoint;
    }

    private void Turn(Vector3 axis, float pixels) =>
        LightTransform.Rotation =
            Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(pixels * RotationSpeed))
            * LightTransform.Rotation;
}
