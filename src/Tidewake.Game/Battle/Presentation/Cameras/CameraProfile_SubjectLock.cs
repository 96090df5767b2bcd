/*
 * Moves the follow anchor on enabling and on every update to an offset from the acting unit, or
 * from the anchor's authored place. OffsetType chooses the axes of the offset, and
 * OffsetHeightType may replace its height. Subclasses adjust PositionOffset in OnChangeSubject,
 * which runs before the offset is used. Without a valid subject both anchors stay put.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps the camera at an offset from the acting unit.</summary>
public class CameraProfile_SubjectLock : CameraProfile
{
    private Vector3 DefaultTargetPos;

    public enum OffsetTypes
    {
        IgnoreOffset = -1,
        WorldOffset,
        ModelForward,
        LookAtForward,
    }

    public enum OffsetHeightTypes
    {
        Default,
        TargetHighestHeight,
        TargetHighestHeight_CustomOffset,
    }

    /// <summary>Otherwise the offset counts from where the anchor was authored.</summary>
    public bool UseSubjectAsTargetPosition { get; set; } = true;

    public TargetGroup? TargetGroup { get; set; }
    public bool UseTargetGroupAsLookAtTarget { get; set; } = true;
    public Vector3 PositionOffset { get; set; }
    /// <summary>
    /// The initialiser matters, because the enum's zero value is WorldOffset.
    /// </summary>
    public OffsetTypes OffsetType { get; set; } = OffsetTypes.IgnoreOffset;
    public OffsetHeightTypes OffsetHeightType { get; set; }

    /// <summary>From the subject's height at 0 to that of the group's highest member at 1.</summary>
    public float OffsetHeightPercent { get; set; } = 0.5f;

    protected virtual void OnChangeSubject(Transform subjectTransform) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Read once, before PlaceAnchors starts to move the anchor.
        DefaultTargetPos = TargetTransform.Position;
    }

    protected override void OnEnabled()
    {
        // The base call comes first because it chooses the next group and fills in its members.
        base.OnEnabled();
        PlaceAnchors();
    }

    protected override void OnUpdate() => PlaceAnchors();

    private void PlaceAnchors()
    {
        if (BattleCameraTargetController.GetSubjectTarget() is not { IsValid: true, Transform: { } subject })
            return;
        // Runs before the aim anchor moves, so an override sees LookAtTarget where the previous
        // call left it.
        OnChangeSubject(subject);
        if (TargetGroup != null && UseTargetGroupAsLookAtTarget)
            LookAtTarget.Position = TargetGroup.Transform.Position;

        if (OffsetHeightType != OffsetHeightTypes.Default && GetHighestTargetFromGroup() is { } highest)
        {
            // With the subject at height 0 and the highest member at 2, the share of 1 gives 2 and
            // the default percentage gives 1. The result overwrites the Y of PositionOffset.
            var share = OffsetHeightType == OffsetHeightTypes.TargetHighestHeight ? 1 : OffsetHeightPercent;
            PositionOffset = PositionOffset with { Y = Maths.Lerp(subject.Position.Y, highest.Position.Y, share) };
        }
        var offset = OffsetType switch
        {
            OffsetTypes.WorldOffset => PositionOffset,
            OffsetTypes.ModelForward => subject.Forward * PositionOffset.Z
                + Vector3.Up * PositionOffset.Y
                + subject.Right * PositionOffset.X,
            OffsetTypes.LookAtForward => AlongHeading(LookAtTarget.Position - subject.Position, PositionOffset),
            _ => Vector3.Zero,
        };
        TargetTransform.Position = (UseSubjectAsTargetPosition ? subject.Position : DefaultTargetPos) + offset;
    }

    /// <summary>
    /// Null without a group or without members that have a transform; the height is then left
    /// alone.
    /// </summary>
    private Transform? GetHighestTargetFromGroup() =>
        TargetGroup
            ?.Members.Select(member => member.Transform)
            .Where(member => member != null)
            .MaxBy(member => member!.Position.Y);
}
