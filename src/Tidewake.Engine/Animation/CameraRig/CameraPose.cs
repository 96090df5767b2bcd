namespace Tidewake.Engine.Animation;

/// <summary>A framing. It mixes by the point looked at, so a blend keeps its subject in view and the horizon level.</summary>
internal readonly record struct CameraPose(Vector3 Position, Vector3 Aim, float FieldOfView, float Roll = 0)
{
    /// <summary>How far ahead a camera with nothing to look at is taken to be looking.</summary>
    public const float DefaultAimDistance = 6;

    public static CameraPose Of(Camera camera) =>
        new(
            camera.Transform.Position,
            camera.Transform.Position + camera.Transform.Forward * DefaultAimDistance,
            camera.FieldOfView
        );

    public static CameraPose Mix(CameraPose from, CameraPose to, float weight) =>
        new(
            Vector3.Lerp(from.Position, to.Position, weight),
            Vector3.Lerp(from.Aim, to.Aim, weight),
            from.FieldOfView + (to.FieldOfView - from.FieldOfView) * weight,
            float.Lerp(from.Roll, to.Roll, weight)
        );

    public void Place(Transform transform, CameraNoise? noise)
    {
        var rotation = Aim == Position ? transform.Rotation : Quaternion.LookRotation(Aim - Position);
        var (shift, turn) = noise != null ? noise.Sample() : default;
        transform.Position = Position + rotation.Rotate(shift);
        transform.Rotation = rotation * Quaternion.Euler(turn.X, turn.Y, turn.Z + Roll);
    }
}
