/*
 * Turns what happens to a unit into triggers and values on the animator of its current model.
 * setModelInfos takes over each model that is loaded or switched in, moves the event relay to it
 * and applies the stun and idle state again. refreshIdleBlend works out the idle stance anew
 * whenever HP, charge phase or model changes. While the unit is enabled, a looping task plays idle
 * actions at random intervals. Setters do nothing without an animator, so callers need not wait
 * for the model.
 */
using static Tidewake.Game.Battle.AnimatorEventDispatcher;

namespace Tidewake.Game.Battle;

/// <summary>Drives the animator of the model that a unit shows, and relays that model's clip events.</summary>
public sealed class EntityAnimationController : EntityPart
{
    /// <summary>
    /// These must match the tags on the animator's states, as the queries below know a state only
    /// by its tag.
    /// </summary>
    public const string TagAttack = "attack";
    public const string TagStepForward = "stepForward";
    public const string TagStepBack = "stepBack";
    public const string TagAttachment = "attachment";

    /// <summary>
    /// The strings must match the animator's parameter names; the hashes are worked out once for
    /// all units.
    /// </summary>
    public static readonly int TRIGGER_Spawn = Animator.Hash("Spawn");
    public static readonly int TRIGGER_Dead = Animator.Hash("Dead");
    public static readonly int TRIGGER_ForceDead = Animator.Hash("ForceDead");
    public static readonly int TRIGGER_IdleAction = Animator.Hash("IdleAction");
    public static readonly int TRIGGER_Attack = Animator.Hash("Attack");
    public static readonly int TRIGGER_ExAttack = Animator.Hash("ExAttack");
    public static readonly int TRIGGER_Attachment = Animator.Hash("Attachment");
    public static readonly int TRIGGER_EnterExMode = Animator.Hash("EnterExMode");
    public static readonly int TRIGGER_Knockback = Animator.Hash("Knockback");
    public static readonly int TRIGGER_Reset = Animator.Hash("Reset");
    public static readonly int TRIGGER_SetBack = Animator.Hash("SetBack");
    public static readonly int BOOL_ExecuteAttackSteps = Animator.Hash("ExecuteAttackSteps");
    public static readonly int BOOL_UseHeavyKnockback = Animator.Hash("UseHeavyKnockback");
    public static readonly int BOOL_IsStunned = Animator.Hash("IsStunned");
    public static readonly int INT_AttachmentGroup = Animator.Hash("AttachmentGroup");
    public static readonly int FLOAT_Idle = Animator.Hash("Idle");
    public static readonly int FLOAT_IdleActionIndex = Animator.Hash("IdleActionIndex");

    /// <summary>
    /// The blend values do not follow the enum's numbers: Normal is 0 there but 1 here, and LowHP
    /// is 1 there but 0 here. Casting the enum would swap the two poses.
    /// </summary>
    private static readonly Dictionary<IdleTypes, float> IdleValueForTypes = new()
    {
        [IdleTypes.LowHP] = 0,
        [IdleTypes.Normal] = 1,
        [IdleTypes.ExMode] = 2,
    };

    private ModelInfos? currentModelInfos;
    private TaskHandle? idleActionCoroutine;
    /// <summary>
    /// Kept here and not in the animator, so that a stun outlives a change of model.
    /// </summary>
    private int stunLockCount;

    public event Action<AnimEvents, AnimationEvent>? OnAnimationEvent;

    /// <summary>The ways a unit stands when it is doing nothing.</summary>
    public enum IdleTypes
    {
        Normal,
        LowHP,
        ExMode,
    }

    public Animator? Animator { get; private set; }
    public AnimatorRootMove? AnimatorRootMove { get; private set; }
    public IdleTypes IdleType { get; private set; }

    /// <summary>
    /// Falls back to None without an animator, so the tag queries need no null check.
    /// </summary>
    private AnimatorStateInfo Current => Animator?.CurrentState ?? AnimatorStateInfo.None;
    private AnimatorStateInfo Next => Animator?.NextState ?? AnimatorStateInfo.None;

    /// <summary>Ignored while the model is hidden, where it would wait to fire at the wrong moment.</summary>
    public void SetTrigger(int id)
    {
        if (Animator is { Object.ActiveInHierarchy: true })
            Animator.SetTrigger(id);
    }

    /// <summary>
    /// Unlike a trigger, a value is also written while the model is hidden. An attack asked for
    /// then still changes ExecuteAttackSteps, but its trigger is dropped.
    /// </summary>
    public void SetBool(int id, bool value) => Animator?.SetBool(id, value);

    public void SetInt(int id, int value) => Animator?.SetInt(id, value);

    public void SetFloat(int id, float value) => Animator?.SetFloat(id, value);

    public void SetSpawn() => SetTrigger(TRIGGER_Spawn);

    /// <summary>The pose lasts until the next reset.</summary>
    public void SetVictory() => SetTrigger(Animator.Hash(nameof(PlayAnimatorTrigger.TriggerTypes.CutScene_Finish)));

    public void SetDead() => SetTrigger(TRIGGER_Dead);

    public void SetEnterExModeTrigger() => SetTrigger(TRIGGER_EnterExMode);

    public void KickBack() => SetTrigger(TRIGGER_SetBack);

    public void SetAttackTrigger(bool executeSteps)
    {
        // Set before the trigger, so that the attack starts with its own value and not the one
        // left by the last.
        SetBool(BOOL_ExecuteAttackSteps, executeSteps);
        SetTrigger(TRIGGER_Attack);
    }

    public void SetExAttackTrigger(bool executeSteps)
    {
        SetBool(BOOL_ExecuteAttackSteps, executeSteps);
        SetTrigger(TRIGGER_ExAttack);
    }

    public void SetAttachmentTrigger(int group)
    {
        SetTrigger(TRIGGER_Attachment);
        SetInt(INT_AttachmentGroup, group);
    }

    public void SetKnockbackTrigger(bool useHeavyKnockback)
    {
        SetBool(BOOL_UseHeavyKnockback, useHeavyKnockback);
        SetTrigger(TRIGGER_Knockback);
    }

    /// <summary>Counted, so that overlapping stuns keep the pose until the last has ended.</summary>
    public void SetStunned(bool isStunned)
    {
        // Two stuns count 2; the first to end leaves 1 and the pose stays, the second leaves 0 and
        // clears it. The floor of 0 keeps a surplus end from making the count -1, which would
        // swallow the next stun.
        stunLockCount = Math.Max(stunLockCount + (isStunned ? 1 : -1), 0);
        SetBool(BOOL_IsStunned, stunLockCount > 0);
    }

    public void Reset()
    {
        SetTrigger(TRIGGER_Reset);
        // For a dead unit this also sets ForceDead, so a reset is followed by the death trigger
        // again.
        RefreshAnimator();
    }

    public void RefreshAnimator()
    {
        if (Animator != null)
            refreshIdleBlend();
    }

    /// <summary>
    /// In a transition only the state being entered counts, so blending into an attack is already
    /// attacking and blending out of one no longer is. The step queries below accept either state.
    /// </summary>
    public bool IsAttacking() => (Animator is { IsInTransition: true } ? Next : Current).IsTag(TagAttack);

    public bool IsSteppingForward() => Current.IsTag(TagStepForward) || Next.IsTag(TagStepForward);

    public bool IsSteppingBack() => Current.IsTag(TagStepBack) || Next.IsTag(TagStepBack);

    /// <summary>
    /// Looks at the current state only, so a blend into an attachment does not count until it is
    /// over.
    /// </summary>
    public bool IsInAttachment() => Current.IsTag(TagAttachment);

    public float GetStepForwardNormalizedTime() => ProgressOf(TagStepForward);

    public float GetStepBackNormalizedTime() => ProgressOf(TagStepBack);

    protected override void OnEnabled()
    {
        RefreshAnimator();
        // Stopping the earlier task first keeps a single idle loop, however often the unit is
        // enabled.
        StopTask(idleActionCoroutine);
        idleActionCoroutine = StartTask(IdleAction_IE());
    }

    protected override void OnStart()
    {
        entityController.ModelLoader.AddModelLoadedEvent(setModelInfos);
        entityController.ModelLoader.OnSwitchModel += setModelInfos;
        entityController.ChargeController.OnChargePhaseChange += refreshIdleBlend;
        Characteristics.OnHPChanged += refreshIdleBlend;
        Characteristics.OnHPDamagePreview += (_, _) =>
        {
            // Read at each damage preview and not when subscribing, so the flag may change during
            // the battle.
            if (!BattleStateManager.GetInstance.HideActionFeedbacks)
                SetKnockbackTrigger(useHeavyKnockback: false);
        };
    }

    private float ProgressOf(string tag)
    {
        // The current state wins: a step at 0.8 that is blending out still gives 0.8. A result of
        // 0 can mean that the step has just begun or that there is none.
        if (Current.IsTag(tag))
            return Current.NormalizedTime;
        return Next.IsTag(tag) ? Next.NormalizedTime : 0;
    }

    private void setModelInfos(ModelInfos? model)
    {
        // The old model is let go before the new one is stored, or its clips would still raise
        // events for this unit. Should the same model come twice, it still ends with one
        // subscription.
        currentModelInfos?.AnimatorEventDispatcher?.OnAnimationEvent -= Relay;
        currentModelInfos = model;
        Animator = model?.Animator;
        AnimatorRootMove = Animator?.Get<AnimatorRootMove>();
        // The new animator has not seen earlier stuns, so the pose is restored from the count.
        SetBool(BOOL_IsStunned, stunLockCount > 0);
        RefreshAnimator();
        model?.AnimatorEventDispatcher?.OnAnimationEvent += Relay;
    }

    private void Relay(AnimEvents kind, AnimationEvent clipEvent) => OnAnimationEvent?.Invoke(kind, clipEvent);

    private void refreshIdleBlend()
    {
        // Ex mode comes before low HP: a unit in both gets ExMode and the blend value 2.
        if (entityController.ChargeController.IsInExMode)
            IdleType = IdleTypes.ExMode;
        else
            IdleType = AlgoCondition_Pinch.isInPinch(entityController) ? IdleTypes.LowHP : IdleTypes.Normal;
        currentModelInfos?.RefreshCollider(IdleType);
        SetFloat(FLOAT_Idle, IdleValueForTypes[IdleType]);
        // Runs on every refresh, so a model shown after the unit's death gets the trigger too.
        if (entityController.IsDead)
            SetTrigger(TRIGGER_ForceDead);
    }

    private IEnumerator IdleAction_IE()
    {
        // The task can start before the model has loaded; without this wait the loop would end at
        // once.
        yield return Wait.Until(() => currentModelInfos != null);
        // Read again each round, so a switched model brings its own timings. A model without idle
        // data ends the loop until the unit is next enabled.
        while (currentModelInfos?.ModelIdleData is { } idle)
        {
            // Waiting comes before the check, so a round that is skipped still yields and the loop
            // cannot spin within a frame.
            yield return Wait.Seconds(Dice.Range(idle.MinTimeBeforeIdleAction, idle.MaxTimeBeforeIdleAction));
            if (IdleType != IdleTypes.Normal || idle.IdleActionCount < 1)
                continue;
            SetFloat(FLOAT_IdleActionIndex, Dice.Range(1f, idle.IdleActionCount));
            SetTrigger(TRIGGER_IdleAction);
        }
    }
}
