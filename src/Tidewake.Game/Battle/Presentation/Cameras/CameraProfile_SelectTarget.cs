namespace Tidewake.Game.Battle;

/// <summary>Looks past the unit that is choosing: further inward the further out it stands, and higher for taller foes.</summary>
public sealed class CameraProfile_SelectTarget : CameraProfile_SubjectLock
{
    public const float XMaxDist = 3;

    private const float HighestAim = 3;

    public Curve YOffsetForTargetY { get; set; } = new();

    protected override void OnChangeSubject(Transform subjectTransform) =>
        PositionOffset = PositionOffset with
        {
            X = -Math.Clamp(subjectTransform.Position.X / XMaxDist, -1, 1),
            Y = YOffsetForTargetY.Evaluate(Math.Clamp(LookAtTarget.Position.Y, 0, HighestAim)),
        };
}
