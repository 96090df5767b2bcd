/*
 * Copies a target's position, rotation and scale in the late update, each only if its switch is
 * on. Every change of target through SetTarget, including the one on creation, also enables or
 * disables the component.
 */
namespace Tidewake.Game.Media;

/// <summary>Keeps its object on another one without being its child.</summary>
[Bundled]
public sealed class FollowTransform : Component
{
    public Transform? TargetTransform { get; set; }
    public bool FollowTranslationX { get; set; } = true;
    public bool FollowTranslationY { get; set; } = true;
    public bool FollowTranslationZ { get; set; } = true;
    public bool FollowRotation { get; set; } = true;
    public bool FollowScale { get; set; } = true;

    /// <summary>Counts only on the axes that are followed.</summary>
    public Vector3 PositionOffset { get; set; }

    /// <summary>Euler degrees.</summary>
    public Vector3 RotationOffset { get; set; }

    public void SetTarget(Transform? targetTransform)
    {
        TargetTransform = targetTransform;
        Enabled = targetTransform != null;
        // Moves at once instead of waiting for the late update; rotation and scale follow only
        // then.
        FollowPosition();
    }

    public void UnsetTarget() => SetTarget(null);

    protected override void OnCreated() => SetTarget(TargetTransform);

    protected override void OnLateUpdate()
    {
        if (TargetTransform == null)
            return;
        FollowPosition();
        // The offset stands on the left, so it turns about the world's axes, not the target's own.
        if (FollowRotation)
            Transform.Rotation = Quaternion.Euler(RotationOffset) * TargetTransform.Rotation;
        if (FollowScale)
            Transform.LocalScale = TargetTransform.LocalScale;
    }

    private void FollowPosition()
    {
        // An inactive target no longer pulls the position along, though rotation and scale are
        // still copied.
        if (TargetTransform == null || !TargetTransform.Object.ActiveInHierarchy)
            return;
        var (own, wanted) = (Transform.Position, TargetTransform.Position + PositionOffset);
        Transform.Position = new(
            FollowTranslationX ? wanted.X : own.X,
            FollowTranslationY ? wanted.Y : own.Y,
            FollowTranslationZ ? wanted.Z : own.Z
        );
    }
}
