namespace Tidewake.Game.Battle;

/// <summary>Flies in a straight line at its target's hips.</summary>
[Bundled]
public sealed class Projectile_Straight : AProjectile
{
    private const float ArrivalThreshold = 0.5f;

    private Transform? targetTransform;
    private Vector3 initForward;

    protected override void OnLaunch()
    {
        targetTransform =
            Target?.ModelBoneAttacher?.GetTransformForBone(ModelBoneAttacher.Bones.Hips) ?? Target?.LocalTransform;
        initForward = targetTransform == null ? Transform.Forward : targetTransform.Position - Transform.Position;
        if (initForward != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(initForward);
    }

    protected override bool OnUpdateMove()
    {
        Transform.Position += Transform.Forward * Speed * TimeManager.DeltaTime;

        // The product turns negative past the target, so a fast shot cannot fly through it.
        if (
            targetTransform == null
            || Vector3.Dot(initForward, targetTransform.Position - Transform.Position) > ArrivalThreshold
        )
            return true;
        ExecuteAttackEffects(Owner, Target);
        return false;
    }
}
