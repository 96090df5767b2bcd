/*
 * Puts effects on a unit's model and plays them there. The overloads of LaunchFX fill in a target
 * and direction and end in the one that takes a transform. LaunchCommonFX draws from
 * BattleFXManager's pools first, and launched attachments reach it through an event.
 */
using static Tidewake.Game.Battle.BattleFXManager;
using static Tidewake.Game.Battle.ModelBoneAttacher;

namespace Tidewake.Game.Battle;

/// <summary>Places effects on a unit's primary model.</summary>
public sealed class EntityFXController : EntityPart
{
    public ModelFXAttacher? ModelFXAttacher => Model?.ModelFXAttacher;
    public Transform RootTarget => Transform;
    /// <summary>
    /// The first that exists wins: the model's own reference, the pivot bone, then the unit's
    /// transform, so there is a target even before a model has loaded.
    /// </summary>
    public Transform FXTarget => Model?.FXReference ?? BoneOf(Bones.Pivot) ?? RootTarget;

    private ModelInfos? Model => entityController.ModelLoader.ModelInfos;

    public void LaunchFX(ModelFXAttacher.FXIds id) => ModelFXAttacher?.PlayFX(id);

    public void LaunchFX(AFXController? effect) => LaunchFX(effect, FXTarget.Forward);

    public void LaunchFX(AFXController? effect, Vector3 forward) => LaunchFX(effect, FXTarget, forward);

    public void LaunchFX(AFXController? effect, Bones bone)
    {
        var target = BoneOf(bone) ?? FXTarget;
        LaunchFX(effect, target, target.Forward);
    }

    public void LaunchFX(AFXController? effect, Transform target, Vector3 forward)
    {
        if (effect == null)
            return;
        // Scaled by the body's target even when placed on a bone. It is set at each launch because
        // a pooled instance may bring the scale of its last unit.
        effect.LocalTransform.LocalScale = FXTarget.WorldScale;
        // An effect without FollowTransform stays where it was started.
        effect.Get<FollowTransform>()?.SetTarget(target);
        effect.Play(target.Position, forward);
    }

    /// <summary>Plays one of the battle's pooled effects on the unit, and gives it.</summary>
    public AFXController? LaunchCommonFX(CommonFXTypes type, Bones bone = Bones.Pivot)
    {
        // None gives a null effect, which LaunchFX ignores and the caller gets back.
        var effect = type == CommonFXTypes.None ? null : BattleFXManager.GetInstance.GetFXForType(type);
        LaunchFX(effect, bone);
        return effect;
    }

    /// <summary>The explosion with which a cut scene's blow lands.</summary>
    public void LaunchPostCutsceneFX(CommonFXTypes type)
    {
        LaunchCommonFX(type);
        // The explosion also plays on a dead unit, but the knockback would disturb its death pose.
        if (!entityController.IsDead)
            entityController.AnimationController.SetKnockbackTrigger(useHeavyKnockback: false);
    }

    protected override void OnStart() =>
        entityController.AttachmentController.OnLaunchAttachment += attachment =>
        {
            // A sleeping reserve gets its attachments back when a battle is resumed.
            if (IsActiveAndEnabled)
                LaunchCommonFX(attachment.LaunchFXType, attachment.LaunchFXBone);
        };

    private Transform? BoneOf(Bones bone) => entityController.ModelBoneAttacher?.GetTransformForBone(bone);
}
