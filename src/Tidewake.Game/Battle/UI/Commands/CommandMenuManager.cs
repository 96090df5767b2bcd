/*
 * Listens to the player, state and wave managers while enabled, and reacts to what they report. A
 * new party member gets its own copy of the menu template, stored by container. Changes of
 * subject, action or phase all lead to RefreshMenu, which closes the menu of whoever can no longer
 * act and opens the one that is due. ActiveContainer ties these steps together.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes a command menu for each member of the party, and shows that of the one who is to act.</summary>
public sealed class CommandMenuManager : Component
{
    public CommandMenuController CommandMenuPrefab { get; set; } = null!;
    public Transform Holder { get; set; } = null!;
    public Dictionary<AEntityContainer, CommandMenuController> PlayerUIControllerForEntities { get; } = [];

    /// <summary>Whose menu it is. That menu is closed while a command runs and in auto mode.</summary>
    public AEntityContainer? ActiveContainer { get; private set; }

    private static BattleStateManager State => BattleStateManager.GetInstance;

    /// <summary>
    /// Also forgets the active member, so the next RefreshMenu treats even the same subject as new
    /// and opens its menu again.
    /// </summary>
    public void HideCurrentCommandMenu()
    {
        if (ActiveContainer != null)
            PlayerUIControllerForEntities[ActiveContainer].SetVisible(false);
        ActiveContainer = null;
    }

    protected override void OnEnabled()
    {
        PlayerManager.GetInstance.OnAddEntity += OnAddEntity;
        PlayerManager.GetInstance.OnResonanceActivate += HideCurrentCommandMenu;
        State.OnSubjectChange += RefreshMenu;
        State.OnResetAction += RefreshMenu;
        BattleWaveManager.GetInstance.OnChangePhase += OnChangePhase;
    }

    protected override void OnDisabled()
    {
        // The managers may be gone first when the battle is torn down, so each is asked for only
        // while it has an instance.
        if (PlayerManager.HasInstance)
        {
            PlayerManager.GetInstance.OnAddEntity -= OnAddEntity;
            PlayerManager.GetInstance.OnResonanceActivate -= HideCurrentCommandMenu;
        }
        if (BattleStateManager.HasInstance)
        {
            State.OnSubjectChange -= RefreshMenu;
            State.OnResetAction -= RefreshMenu;
        }
        if (BattleWaveManager.HasInstance)
            BattleWaveManager.GetInstance.OnChangePhase -= OnChangePhase;
    }

    private static bool TakesCommands(AEntityContainer? subject) =>
        subject != null
        && subject.Faction == AEntityContainer.Factions.Players
        && subject.IsValid()
        && EnemyManager.GetInstance.HasAnyValidEntity()
        && BattleWaveManager.GetInstance.IsInPlayerTurn
        && !PlayerManager.GetInstance.IsResonanceActivated;

    /// <summary>
    /// A container that already has a menu is ignored, so a repeated event adds no second copy.
    /// </summary>
    private void OnAddEntity(AEntityContainer container)
    {
        if (PlayerUIControllerForEntities.ContainsKey(container))
            return;
        var menu = CommandMenuPrefab.Copy(Holder);
        // Moves the copy one place forward among its siblings: index 2 becomes 1, and 0 stays 0
        // because it cannot go below.
        menu.Transform.SiblingIndex = Math.Max(menu.Transform.SiblingIndex - 1, 0);
        menu.Initialize(container);
        PlayerUIControllerForEntities.Add(container, menu);
    }

    private void OnChangePhase(BattleWaveManager.States state) => RefreshMenu();

    private void RefreshMenu()
    {
        var subject = State.Subject;
        if (subject != ActiveContainer || !TakesCommands(subject))
            HideCurrentCommandMenu();
        if (!TakesCommands(subject))
            return;

        // After a skill that does not end the action the subject is the same, and its menu has to come back.
        var menu = PlayerUIControllerForEntities[subject!];
        // For an unchanged subject only a closed menu that awaits a command goes on. Otherwise
        // each event would play the opening sound and select again.
        if (subject == ActiveContainer && (menu.Object.ActiveSelf || !menu.IsAwaitingCommand))
            return;
        ActiveContainer = subject;
        SoundManager.PlaySE(Constants.CommonSEs.Window_Open);
        // In auto mode this leaves the menu closed, and its own mode handler opens it on the
        // return to manual.
        menu.SetVisible(true);
    }
}
