/*
 * Moves the attacker through a melee attack by following its animation states. OnExecuteAction_IE
 * decides from the distance whether a run-in is needed, and ExecuteAttackProcess_IE then sets the
 * subclass's trigger, steps forward or just turns, waits for the attack clip, steps back and waits
 * for the launched attacks. Both steps share Step_IE, which moves the body for as long as the
 * animator reports the stepping state. The coroutines only poll the animator, so the trigger must
 * be set before any of them waits.
 */
namespace Tidewake.Game.Battle;

/// <summary>An attack that the model acts out: it runs in when out of range, strikes, and runs back.</summary>
/// <remarks>Nothing here deals damage. The attack's clip launches attack objects, and their hit effects do.</remarks>
public abstract class ABattleAction_Step : ABattleAction
{
    /// <summary>The distance that a step clip's root motion covers.</summary>
    public const float DefaultMotionStepDistance = 5;
    public const float DelayAfterAttackIfUseAttackDelay = 0.75f;

    private EntityAnimationController Animation => Unit.AnimationController;
    private ModelInfos Model => Unit.ModelLoader.ModelInfos!;
    private ModelInfos.AttackData AttackData => Unit.CurrentAttackData!;
    private Vector3 Position => Unit.LocalTransform.Position;
    private Vector3 TargetPosition => SelectedTarget.Entity.LocalTransform.Position;

    protected abstract void setAttackAnimation(bool executeStep);

    protected override IEnumerator OnExecuteAction_IE()
    {
        // Compares squares to avoid a root: with range 2, a target 3 away gives 9 > 4 and the unit
        // steps in. Exactly at range it stays.
        var range = AttackData.AttackRange;
        return ExecuteAttackProcess_IE(Vector3.DistanceSquared(Position, TargetPosition) > range * range);
    }

    protected IEnumerator ExecuteAttackProcess_IE(bool executeStep)
    {
        setAttackAnimation(executeStep);
        // A step turns the unit by itself. Without one, a direction type other than these two
        // leaves the facing as it is.
        if (executeStep)
            yield return StepForward_IE();
        else if (AttackData.AttackDirectionType == ModelInfos.DirectionTypes.LookAtMainTarget)
            SetForward(TargetPosition);
        else if (AttackData.AttackDirectionType == ModelInfos.DirectionTypes.LookAtGroupCenter)
            SetForward(AEntityContainer.GetAveragePosition(Targets));

        yield return Attack_IE();
        if (executeStep)
            yield return StepBack_IE();

        // The clip can be over while launched attacks are still pending, and ending now would
        // close the action before their hits.
        yield return Wait.While(() => Unit.AttackController.IsWaitingForAttacks);
        if (Model.UseAttackDelay)
            yield return Wait.Seconds(DelayAfterAttackIfUseAttackDelay);
    }

    private static void LaunchStepSE() => SoundManager.PlaySE(Constants.BattleEffectSEs.Step);

    private IEnumerator Attack_IE()
    {
        // The animator may not have entered the attack state yet. Waiting only for its end would
        // then return at once.
        yield return Wait.Until(Animation.IsAttacking);
        yield return Wait.While(Animation.IsAttacking);
    }

    private IEnumerator StepForward_IE()
    {
        var targetModel = SelectedTarget.Entity.ModelLoader.ModelInfos!;
        var toTarget = (TargetPosition - Position).Normalized;
        // Stops short of the target by the range plus its radius. For a target at z 5 with no
        // collider offset, range 2 and radius 0.5, an attacker coming from z 0 halts at 2.5.
        var attackPosition =
            TargetPosition + targetModel.ColliderPosition - toTarget * (AttackData.AttackRange + targetModel.Radius);
        Unit.SetForward(toTarget);
        return Step_IE(attackPosition, Animation.IsSteppingForward, Animation.GetStepForwardNormalizedTime);
    }

    /// <summary>
    /// Returns to the spawn point, not to where the run began, and does not turn the unit.
    /// </summary>
    private IEnumerator StepBack_IE() =>
        Step_IE(
            Subject.Loader.GetSpawnPointTransform()!.Position,
            Animation.IsSteppingBack,
            Animation.GetStepBackNormalizedTime
        );

    private IEnumerator Step_IE(Vector3 destination, Func<bool> isStepping, Func<float> progress)
    {
        var body = Unit.LocalTransform;
        var start = body.Position;
        var rootMotion = Model.UseRootMotionData ? Animation.AnimatorRootMove : null;
        // Stretches the root motion to the real distance: 7.5 to cover gives 7.5 / 5 = 1.5 times
        // each frame's movement.
        var stride = Vector3.Distance(start, destination) / DefaultMotionStepDistance;

        yield return Wait.Until(isStepping);
        LaunchStepFX();
        LaunchStepSE();
        while (isStepping())
        {
            body.Position =
                rootMotion != null
                    ? body.Position + rootMotion.DeltaPosition * stride
                    : Maths.Lerp(start, destination, progress());
            yield return null;
        }
        LaunchStepFX();
        // Scaled root motion or the last sampled progress can miss the goal slightly, so the body
        // is put exactly on it.
        body.Position = destination;
    }

    /// <summary>
    /// Drops the height difference, so that the unit turns without tilting.
    /// </summary>
    private void SetForward(Vector3 lookAt) => Unit.SetForward(((lookAt - Position) with { Y = 0 }).Normalized);

    private void LaunchStepFX() => Unit.FXController.LaunchCommonFX(BattleFXManager.CommonFXTypes.Footstep);
}
