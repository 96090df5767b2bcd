using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>Holds the choice of who acts, with what and against whom, and is the one place that carries a command out.</summary>
/// <remarks>The menu, auto mode and the enemies all set subject, target and command, then call <see cref="ExecuteCommand"/>.</remarks>
public sealed partial class BattleStateManager : SimpleSingleton<BattleStateManager>
{
    public event Action? OnSubjectChange;
    public event Action? OnTargetChange;
    public event Action? OnActionChanged;
    public event Action? OnResetAction;
    public event Action? OnSelectedActionButtonChanged;

    public AEntityContainer? Subject { get; private set; }
    public BattleCommandModel? SelectedAction { get; private set; }
    public CommandActionButton? SelectedActionButton { get; private set; }

    /// <summary>The main target.</summary>
    public AEntityContainer? Target { get; private set; }

    /// <summary>Everyone the command reaches. The camera frames this list.</summary>
    public List<AEntityContainer> Targets { get; set; } = [];

    public AEntityContainer? LastSubject { get; set; }
    public BattleCommandModel? LastAction { get; set; }
    public AEntityContainer? LastTarget { get; set; }

    public bool IsSubjectLocked { get; private set; }

    /// <summary>While set, units do not flinch at each hit.</summary>
    public bool HideActionFeedbacks { get; set; }

    /// <summary>While set, the selection cannot be changed.</summary>
    public bool IsExecutingAction { get; private set; }

    public List<AEntityContainer> ResonanceValidPlayers => PlayerManager.GetInstance.GetValidEntities();

    private static BattleCommandModel? MenuCommand =>
        PlayerManager.GetInstance.SelectedCommandActionButton.OrNone()?.BattleAction;

    public static bool CanEntityExecuteCommand(EntityController entity, BattleCommandModel command) =>
        entity.CharacteristicsController.CurrSP >= command.SPCost && !entity.IsActionAlreadyExecuted(command);

    /// <summary>None clears the selection. A unit is refused while the subject is locked, and unless it is ready.</summary>
    public void SetSubject(AEntityContainer? subject, bool lockOnSubject = false)
    {
        if (IsExecutingAction)
            return;
        if (subject != null && (IsSubjectLocked || subject.Entity.ActionState != EntityController.ActionStates.Ready))
            return;
        Subject = subject;
        IsSubjectLocked = lockOnSubject;
        OnSubjectChange?.Invoke();
    }

    public void SetTarget(AEntityContainer? target, bool forceChange = false)
    {
        if (IsExecutingAction && !forceChange)
            return;
        Target = target;
        OnTargetChange?.Invoke();
    }

    public void SetAction(BattleCommandModel? command)
    {
        if (IsExecutingAction)
            return;
        SelectedAction = command;
        OnActionChanged?.Invoke();
    }

    public void SetSelectedActionButton(CommandActionButton? button)
    {
        if (button == SelectedActionButton)
            return;
        SelectedActionButton = button;
        OnSelectedActionButtonChanged?.Invoke();
    }

    public void ResetCommand(AEntityContainer? subject = null)
    {
        IsSubjectLocked = false;
        SetSubject(subject);
        SetAction(null);
        OnResetAction?.Invoke();
    }

    public void ClearCommandHistory() => (LastSubject, LastAction, LastTarget) = (null, null, null);

    public bool CanExecuteCommand() =>
        Subject != null
        && Target != null
        && SelectedAction != null
        && CanEntityExecuteCommand(Subject.Entity, SelectedAction)
        && BattleWaveManager.GetInstance.IsInBattle;

    /// <summary>Whether the selected special attack follows an ally's directly, and both have a half to combine.</summary>
    public bool CheckCombiActions() =>
        BattleWaveManager.GetInstance.IsInBattle
        && LastAction?.CommandType == CommandTypes.SpecialAttack
        && SelectedAction?.CommandType == CommandTypes.SpecialAttack
        && CombiHalfOf(LastSubject) != null
        && CombiHalfOf(Subject) != null
        && LastSubject != Subject
        && LastSubject!.Faction == Subject!.Faction;

    /// <summary>Stores whom the highlighted button's command would reach, and gives them without the main target.</summary>
    public List<AEntityContainer>? GetSubTargets()
    {
        if (TargetsOf(SelectedActionButton.OrNone()?.BattleAction) is not { } targets)
            return null;
        Targets = targets;
        return targets.FindAll(target => target != Target);
    }

    public List<AEntityContainer>? GetNowTargets() => TargetsOf(MenuCommand);

    public bool IsOnlyPartyMemberTarget() =>
        MenuCommand?.TargetType
            is TargetTypeEnum.SelfSingle
                or TargetTypeEnum.SelfTeam
                or TargetTypeEnum.SelfTeamWithoutSelf;

    private List<AEntityContainer>? TargetsOf(BattleCommandModel? command) =>
        Subject == null || Target == null || command == null ? null : TargetsOf(Subject, command);

    private List<AEntityContainer> TargetsOf(AEntityContainer subject, BattleCommandModel command) =>
        DamageManager.GetTargets(subject.Entity, Target?.Entity, command.TargetType);
}
