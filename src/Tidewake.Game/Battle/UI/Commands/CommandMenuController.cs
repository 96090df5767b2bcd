/*
 * Holds the buttons of one party member and keeps the selection in step with the rest of the
 * battle. CommandMenuManager copies the menu, calls Initialize once and then opens or closes it
 * through SetVisible. Every selection goes through SelectActionButton, which passes it to
 * PlayerManager and BattleStateManager, marks the friendly targets and fills in the explanation.
 * Tapping the selected button again hands its command to BattleStateManager, which decides whether
 * it may run.
 */
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>One member's commands. A first tap selects and explains a command; a second carries it out.</summary>
public sealed class CommandMenuController : Component
{
    private CommandActionButton? selectedActionButton;

    public Sprite? NameLabel_Attack { get; set; }
    public Sprite? NameLabel_Skill { get; set; }
    public Sprite? NameLabel_Special { get; set; }
    public Image? NameLabel { get; set; }
    public CommandActionButton ActionAttackButtonPrefab { get; set; } = null!;
    public CommandActionButton ActionButtonPrefab { get; set; } = null!;
    public Transform AttackHolder { get; set; } = null!;
    public Transform SpecialHolder { get; set; } = null!;
    public Transform[] SkillHolder { get; set; } = [];
    public Tweener VisibilityTweener { get; set; } = null!;
    public Text? ActionName { get; set; }
    public Text? ExplanationText { get; set; }
    /// <summary>
    /// Set at the start of Initialize, whereas Subject is set only after the buttons of a player
    /// character have been made.
    /// </summary>
    public AEntityContainer EntityContainer { get; private set; } = null!;
    public AEntityContainer? Subject { get; private set; }
    public List<CommandActionButton> ActionButtons { get; } = [];

    /// <summary>Its unit is the one to act, and the player is the one to choose how.</summary>
    public bool IsAwaitingCommand =>
        !BattleWaveManager.GetInstance.IsAuto
        && State.Subject == EntityContainer
        && !State.IsExecutingAction
        && EntityContainer.Entity.ActionState == EntityController.ActionStates.Ready;

    private static BattleStateManager State => BattleStateManager.GetInstance;

    /// <summary>
    /// Must run before the menu is shown, since IsAwaitingCommand and the target marks compare
    /// against EntityContainer. A container without a player model logs an error and gets no
    /// buttons.
    /// </summary>
    public void Initialize(AEntityContainer container)
    {
        EntityContainer = container;
        // Subscribed after EntityContainer is set, because the handler reads it through
        // IsAwaitingCommand. AddTo ties the subscription to this component's life.
        BattleWaveManager.GetInstance.OperationMode.Subscribe(onOperationModeChange).AddTo(this);
        if (container.Entity.EntityModel is not BattlePlayerModel { CardData: var card })
        {
            Debug.LogError("Trying to initialize a command menu for a nonplayer character.");
            return;
        }

        // The index counts skipped commands too, so only the very first command in the list can be
        // preselected here.
        foreach (var (index, command) in card.CardMaster.MenuBattleActions.Index())
        {
            if (command.CommandType == CommandTypes.Skill_2 && !card.Skill2CommandUnlock)
                continue;
            if (AddButton(command) is { } button && index == 0)
                SelectActionButton(button);
        }
        Subject = container;
        VisibilityTweener.ResetToBeginning();
        Object.SetActive(false);
    }

    public void SetVisible(bool visible)
    {
        // A request to show the menu in auto mode falls through to the other branch and closes it
        // if it is open.
        if (visible && !BattleWaveManager.GetInstance.IsAuto)
        {
            Object.SetActive(true);
            VisibilityTweener.PlayForward();
            // Repeated even for an unchanged selection, because the target marks and the two
            // managers are shared by all menus and may still reflect another member's command.
            SelectActionButton(selectedActionButton);
        }
        else if (Object.ActiveInHierarchy)
        {
            BattleUIManager.GetInstance.Set3DUIVisible(true);
            VisibilityTweener.ResetToBeginning();
            Object.SetActive(false);
        }
    }

    /// <summary>
    /// Null clears the selection, the target marks and the explanation. The old button is unmarked
    /// first, so choosing the same one again still leaves it marked.
    /// </summary>
    public void SelectActionButton(CommandActionButton? button)
    {
        selectedActionButton?.SetSelected(false);
        PlayerManager.GetInstance.SelectedCommandActionButton = selectedActionButton = button;
        var command = button?.BattleAction;
        if (command != null)
            button!.SetSelected(true);
        RefreshFriendlyTargets(command?.TargetType);
        Explain(command);
        State.SetSelectedActionButton(button);
    }

    public void OnTap_ActionButton(CommandActionButton? button)
    {
        if (button == null)
            return;
        if (button != selectedActionButton)
        {
            SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
            SelectActionButton(button);
            return;
        }

        BattleSystemMessageManager.GetInstance.HideSystemMessage();
        // The action has to be set before the check, which takes no argument and judges what the
        // state holds. On refusal the menu stays open with its selection.
        State.SetAction(button.BattleAction);
        // A refused command would still use up the action.
        if (!State.CanExecuteCommand())
            return;
        State.ExecuteCommand();
        SetVisible(false);
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
    }

    public Sprite? GetLabelForAction(CommandTypes type) =>
        type switch
        {
            CommandTypes.Normal => NameLabel_Attack,
            CommandTypes.SpecialAttack => NameLabel_Special,
            CommandTypes.Skill_1 or CommandTypes.Skill_2 => NameLabel_Skill,
            _ => null,
        };

    /// <summary>
    /// Each time the menu is enabled the selection returns to the first command. The count is zero
    /// while a fresh copy has not been initialized.
    /// </summary>
    protected override void OnEnabled()
    {
        if (ActionButtons.Count > 0)
            SelectActionButton(ActionButtons[0]);
    }

    /// <summary>
    /// Decides what counts towards the next skill's place. A normal command with an HpAttack
    /// attachment counts as well, which moves later skills on by one.
    /// </summary>
    private static bool TakesSkillSlot(BattleCommandModel command) =>
        CommandActionButton.SkillTypes.Contains(command.CommandType)
        || (
            command.CommandType == CommandTypes.Normal
            && command.AllPrevAttachments.Any(attachment => attachment.AttachmentType == AttachmentTypeEnum.HpAttack)
        );

    /// <summary>
    /// Every menu hears the change, so the check lets only the one whose member is due to act open
    /// again.
    /// </summary>
    private void onOperationModeChange(BattleWaveManager.OperationModeEnum mode)
    {
        if (mode == BattleWaveManager.OperationModeEnum.Auto)
            SetVisible(false);
        else if (IsAwaitingCommand)
            SetVisible(true);
    }

    private CommandActionButton? AddButton(BattleCommandModel command)
    {
        // Skills fill the places in order: with one counted the next takes index 1, and with two
        // counted the two places are used up, the lookup gives null and the command gets no
        // button.
        var holder = command.CommandType switch
        {
            CommandTypes.Normal => AttackHolder,
            CommandTypes.SpecialAttack => SpecialHolder,
            _ => SkillHolder.ElementAtOrDefault(ActionButtons.Count(other => TakesSkillSlot(other.BattleAction!))),
        };
        if (holder == null)
            return null;
        var button = (holder == AttackHolder ? ActionAttackButtonPrefab : ActionButtonPrefab).Copy(holder);
        // Initialized before it joins the list, because the count above reads BattleAction of each
        // listed button as not null.
        button.Initialize(EntityContainer, command);
        button.OnTapButton += OnTap_ActionButton;
        ActionButtons.Add(button);
        return button;
    }

    /// <summary>
    /// Without a command the label and texts go blank, and the colours stay as they were since
    /// there is nothing to tint.
    /// </summary>
    private void Explain(BattleCommandModel? command)
    {
        NameLabel?.Sprite = GetLabelForAction(command?.CommandType ?? CommandTypes.None);
        ActionName?.Content = command?.ActionName ?? "";
        ExplanationText?.Content = command?.ActionDescr ?? "";
        if (command == null)
            return;
        var colors = BattleUIResourceManager.GetInstance.GetColorPairForBattleCommand(command);
        NameLabel?.Color = colors.SpriteColor;
        ActionName?.Color = colors.TextColor;
    }

    /// <summary>
    /// SelfTeam sets the main mark on the member's own block and the sub mark on the others.
    /// SelfSingle marks only the own block, SelfTeamWithoutSelf only the others. A dead member gets
    /// neither, and a null aim clears both marks everywhere.
    /// </summary>
    private void RefreshFriendlyTargets(TargetTypeEnum? aim)
    {
        foreach (var (member, block) in BattleUIManager.GetInstance.PlayerUIManager.PlayerUIControllerForEntities)
        {
            var (isAlive, isOwn) = (!member.Entity.DeathController.IsDead, member == EntityContainer);
            block.SetFriendlyTargetContainerActive(
                isAlive && isOwn && aim is TargetTypeEnum.SelfSingle or TargetTypeEnum.SelfTeam
            );
            block.SetFriendlySubTargetContainerActive(
                isAlive && !isOwn && aim is TargetTypeEnum.SelfTeam or TargetTypeEnum.SelfTeamWithoutSelf
            );
        }
    }
}
