using static Tidewake.Game.Battle.BattleCommandModel;

namespace Tidewake.Game.Battle;

// Carrying one command out.
public sealed partial class BattleStateManager
{
    private readonly Dictionary<CommandTypes, ABattleAction> BattleActions = new()
    {
        [CommandTypes.Normal] = new BattleAction_Attack(),
        [CommandTypes.Skill_1] = new BattleAction_Skill(),
        [CommandTypes.Skill_2] = new BattleAction_Skill(),
        [CommandTypes.SpecialAttack] = new BattleAction_Special(),
        [CommandTypes.ExAttack] = new BattleAction_ExAttack(),
        [CommandTypes.Frenzy] = new BattleAction_Resonance(),
        [CommandTypes.Combi] = new BattleAction_Combi(),
    };

    /// <summary>A command has started, and its targets are known.</summary>
    public event Action? OnExecuteAction;

    /// <summary>The command's main step starts, after its attachments.</summary>
    public event Action? OnExecuteBattleAction;
    public event Action? OnFinishBattleAction;

    /// <summary>Starts the selected command. A refusal costs the subject an action: ask <see cref="CanExecuteCommand"/> first.</summary>
    public TaskHandle? ExecuteCommand()
    {
        if (!IsExecutingAction && CanExecuteCommand())
            return StartTask(ExecuteCommand_IE(Subject!, SelectedAction!));
        Subject?.Entity.SetCommandEnd(addActionCount: true);
        return null;
    }

    public TaskHandle ExecuteBattleAction(
        ABattleAction action,
        AEntityContainer subject,
        AEntityContainer mainTarget,
        List<AEntityContainer> targets,
        BattleCommandModel command
    ) => StartTask(ExecuteBattleAction_IE(action, subject, mainTarget, targets, command));

    /// <summary>Lets the subject enter EX mode when its charge is full.</summary>
    public IEnumerator EnemyShowExModeIfNeeded()
    {
        if (Subject?.Entity.ChargeController is { CurrentPhase: EntityChargeController.ChargePhases.ReadyToEx } charge)
            yield return charge.TriggerExMode();
    }

    private IEnumerator ExecuteCommand_IE(AEntityContainer subject, BattleCommandModel command)
    {
        IsExecutingAction = true;
        Targets = TargetsOf(subject, command);
        OnExecuteAction?.Invoke();

        var unit = subject.Entity;
        var usesAction = command.IsEnd;
        if (BattleActions.TryGetValue(command.CommandType, out var action))
        {
            unit.StartCommand(Targets, command);
            yield return ExecuteBattleAction(action, subject, Target!, Targets, command);
        }
        else
        {
            // Counted all the same, or an enemy could choose it again in every frame.
            Debug.LogError("Invalid battle action for action type : " + command.CommandType);
            usesAction = true;
        }
        unit.SetCommandEnd(usesAction);
        if (unit.HasActionCount)
            unit.ResetActionState(resetActionCount: false);

        if (CheckCombiActions() && EnemyManager.GetInstance.HasAnyValidEntity())
            yield return StartTask(ExecuteCombiActions_IE(LastSubject!, subject, command));

        (LastSubject, LastAction, LastTarget) = (subject, command, Target);
        IsExecutingAction = false;

        // A free command leaves its unit selected for the next one.
        var followUp = !usesAction && subject.IsReady() ? subject : null;
        ResetCommand(followUp);
        if (followUp != null)
            SetSubject(followUp);
    }

    private IEnumerator ExecuteBattleAction_IE(
        ABattleAction action,
        AEntityContainer subject,
        AEntityContainer mainTarget,
        List<AEntityContainer> targets,
        BattleCommandModel command
    )
    {
        action.InitializeAction(subject, mainTarget, targets, command);
        if (SelectedAction?.HpAttackRow != null)
            DamageManager.GetInstance.SetIsHpAttackWaiting(true);
        if (action.HasPreAttachments)
            yield return action.ExecutePreAttachments();

        // A unit that its own attachments killed would never enter the attack's animation.
        if (action.HasExecuteAction && !subject.Entity.IsDead)
        {
            OnExecuteBattleAction?.Invoke();
            yield return action.ExecuteAction();
        }
        if (action.HasAttackEffects)
            yield return action.ExecuteAttackEffects();
        action.GetPoints();
        yield return action.EndAction();
        OnFinishBattleAction?.Invoke();
    }
}
