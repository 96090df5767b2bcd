/*
 * Carries the steps shared by event menus: show a spot's quests, play the unlock effects and
 * launch the tapped quest. Activation calls the subclass's ApplyModel, which is expected to pass
 * its quests and music to ShowQuests. A tap goes through the choice of playback mode to GotoQuest,
 * which leads to the choice of support or straight into the quest.
 */
namespace Tidewake.Game.Quest;

/// <summary>A menu with the quests of one spot of an event: a keeper's tale or a daily offer.</summary>
public abstract class AEventQuestSelectionController : ASceneMenuController
{
    /// <summary>
    /// Holds the reachable quests in the order of the cells; OnFocus_QuestEffect relies on the two
    /// matching.
    /// </summary>
    private List<QuestReference> questList = [];
    private int _SceneBGM;

    public QuestUnlockEffectController unlockEffect { get; set; } = null!;
    public QuestListView poolingView { get; set; } = null!;

    public override Constants.GameBGMs SceneBGM => (Constants.GameBGMs)_SceneBGM;

    /// <summary>Where the player is after the quest.</summary>
    protected abstract Menu ReturnMenu { get; }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        ApplyModel();
        FrontMenuManager.GetInstance.SetHideFooterTab(Menu.EventSelection);
    }

    public virtual void OnTap_QuestCell(QuestCellModel cell) =>
        StartTask(QuestLaunch.ConfirmPlaybackMode(cell.questReference.ID, GotoQuest));

    public void GotoQuest(QuestDataWrapper quest, StoryPlaybackSettingType mode)
    {
        // A refused selection ends the launch here, before any menu changes.
        if (!QuestLaunch.TrySelect(quest, mode))
            return;
        if (QuestLaunch.NeedsParty(quest, mode))
            QuestLaunch.ChooseSupport(quest, ReturnMenu);
        else
            QuestLaunch.Depart(ReturnMenu);
    }

    protected abstract void ApplyModel();

    protected void ShowQuests(IReadOnlyList<QuestReference> quests, int music)
    {
        _SceneBGM = music;
        questList = [.. quests.Where(quest => quest.IsReachable)];
        poolingView.WhenActivate(new([.. questList.Select(CreateQuestCellModel)], focusNum: questList.Count));
        // Comes after the list is filled, because the effect's callbacks move to and animate its
        // cells.
        unlockEffect.OnMenuActivate(new(questList, OnFocus_QuestEffect, OnPlay_QuestEffect));
    }

    private QuestCellModel CreateQuestCellModel(QuestReference quest) => new(MenuType, quest, OnTap_QuestCell);

    /// <summary>
    /// Turns a quest's ID into its place in the list: with IDs 21, 22 and 25, quest 25 gives index
    /// 2.
    /// </summary>
    private Tween OnFocus_QuestEffect(int questId) =>
        poolingView.SetFocus(questList.FindIndex(quest => quest.ID == questId));

    /// <summary>
    /// Gives null when no cell has the focus, though the sound is still played.
    /// </summary>
    private Tween? OnPlay_QuestEffect()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Quest_Unlock);
        return poolingView.FocusElement?.PlayUnlockEffect();
    }
}
