namespace Tidewake.Game.Battle;

/// <summary>Stands beside the acting unit, on the side nearer the middle of the field.</summary>
public sealed class CameraProfile_ExecuteAction : CameraProfile
{
    public const float XOffset = 1.5f;

    private Transform? lastTarget;

    /// <summary>Sideways, up, and towards the framed group.</summary>
    public Vector3 PositionOffset { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lastTarget = null;
        PlaceAnchors();
        if (lastTarget != null)
            PositionOffset = PositionOffset with { X = lastTarget.Position.X > 0 ? -XOffset : XOffset };
    }

    protected override void OnUpdate() => PlaceAnchors();

    private void PlaceAnchors()
    {
        if (BattleCameraTargetController.GetSubjectTarget() is not { IsValid: true, Transform: { } subject })
            return;
        lastTarget = subject;
        TargetTransform.Position =
            subject.Position + AlongHeading(TargetGroups[0].Transform.Position - subject.Position, PositionOffset);
    }
}
