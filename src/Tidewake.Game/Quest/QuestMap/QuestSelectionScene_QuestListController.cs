/*
 * Lists a chapter's open quests and carries a tapped one through to its launch. OnMenuActivate
 * keeps the quests it is given and derives the listed ones from them, so it has to run before a
 * quest can be focused. A plain quest's tap goes to the playback question at once, while a route's
 * tap first opens a dialog to choose among its group. Both paths end in GotoQuest, which selects
 * the quest and then either departs or prepares a battle.
 */
using Tidewake.Game.Boot;
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Quest;

/// <summary>Lists a chapter's open quests, and starts the one that is tapped.</summary>
public sealed class QuestSelectionScene_QuestListController : Component
{
    /// <summary>
    /// The quests as given, kept beside the listed ones because the route dialog gathers a whole
    /// group, whose members need not all be in the list.
    /// </summary>
    private IReadOnlyList<QuestReference> questReferenceList = [];
    private List<QuestReference> questList = [];

    public SceneObject questListPanel { get; set; } = null!;
    public QuestListView questListView { get; set; } = null!;

    public QuestCellView? FocusQuest => questListView.FocusElement;

    public Observable<QuestCellView?> FocusElementObservable => questListView.FocusElementObservable;

    public void OnMenuActivate(IReadOnlyList<QuestReference> quests, int focusQuestId)
    {
        // WhenInactive may have switched the panel off for the routes, so opening the list also
        // brings the panel back.
        questListPanel.SetActive(true);
        questReferenceList = quests;
        questList = CrossroadRules.ListedQuests(quests);
        questListView.WhenActivate(
            new(
                [.. questList.Select(quest => new QuestCellModel(Menu.QuestSelection, quest, OnTap_QuestCell))],
                IndexOf(focusQuestId)
            )
        );
    }

    public void WhenInactive() => questListPanel.SetActive(false);

    /// <summary>None for a quest that is not listed.</summary>
    public Tween? SetFocus(int questId) =>
        IndexOf(questId) is >= 0 and var index ? questListView.SetFocus(index) : null;

    public void FilteringQuestListFromNodeId(int spotId) => questListView.FilteringQuestListFromNodeId(spotId);

    public void UnfilteredQuestList() => questListView.UnfilteredListElements();

    public void OnTap_QuestCell(QuestCellModel cell)
    {
        // A route's cell stands for its whole group, so the quest that starts is the one picked in
        // the dialog, which need not be the one tapped.
        if (cell.questReference.IsRoute)
            CreateCrossRoadDialog(cell.questReference.questDataWrapper.quest_group);
        else
            StartTask(QuestLaunch.ConfirmPlaybackMode(cell.questReference.ID, GotoQuest));
    }

    /// <summary>
    /// Called by the route dialog's choices. It closes that dialog and then joins the path of a
    /// plain quest.
    /// </summary>
    public void OnTap_CrossRoad(int questId)
    {
        DialogManager.CloseDialog_Custom();
        StartTask(QuestLaunch.ConfirmPlaybackMode(questId, GotoQuest));
    }

    public static void GotoQuest(QuestDataWrapper quest, StoryPlaybackSettingType mode)
    {
        if (quest.QuestType == QuestTypes.CrossRoad)
            GameCache.AddIntValueInList(CacheKeyDefinitions.KeyOfIntList.CrossRoads, quest.id);
        if (!QuestLaunch.TrySelect(quest, mode))
            return;
        // Written only after the selection succeeded, so a refused quest does not become the one
        // that the map focuses on, or whose clearing it celebrates, at its next opening.
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId, quest.id);
        if (QuestLaunch.NeedsParty(quest, mode))
            BattlePreparation(quest, Menu.QuestSelection);
        else
            QuestLaunch.Depart(Menu.QuestSelection);
    }

    private static void BattlePreparation(QuestDataWrapper quest, Menu returnMenu)
    {
        if (IsTutorialQuest(quest))
            BattlePreparationTutorial(quest, returnMenu);
        else
            QuestLaunch.ChooseSupport(quest, returnMenu);
    }

    /// <summary>
    /// Both conditions must hold: a listed tutorial quest whose lesson can no longer be triggered
    /// goes to the ordinary choice of support.
    /// </summary>
    private static bool IsTutorialQuest(QuestDataWrapper quest) =>
        Constants.TutorialQuestIDs.Contains(quest.id) && TutorialManager.CanTriggerQuestTutorial(quest.id);

    private static void BattlePreparationTutorial(QuestDataWrapper quest, Menu returnMenu) =>
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Tutorial_LaunchTutorialQuest"),
            () => LaunchTutorialQuest(quest, returnMenu),
            null
        );

    // The lesson is fought by the quest's guests, not by the player's own party.
    private static void LaunchTutorialQuest(QuestDataWrapper quest, Menu returnMenu)
    {
        var guests = GuestSupportDataMaster.GetGuestSupportDataListForQuestId(quest.id);
        // The pattern fails for a missing deck as well as for one that is not enabled. It is
        // checked before the session is touched, so bad master data ends in an error dialog with
        // the tutorial flag and the deck override unchanged.
        if (VirtualUserDeckWrapper.GenerateVirtualUserDeck(guests) is not { IsEnable: true } deck)
        {
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.MASTER_INVALID_DATA, resetGame: false);
            return;
        }
        // The flag and the guests' deck are both in place before Depart leaves the map.
        SessionData.GetInstance.IsInQuestTutorial = true;
        SessionData.GetInstance.OverrideDeck = deck;
        QuestLaunch.Depart(returnMenu);
    }

    /// <summary>
    /// Searches the listed quests only and gives -1 for any other. When the routes close, the menu
    /// passes 0 as the quest to focus; with no quest of that ID the list gets -1, whereas SetFocus
    /// turns -1 into null.
    /// </summary>
    private int IndexOf(int questId) => questList.FindIndex(quest => quest.ID == questId);

    private void CreateCrossRoadDialog(int questGroup)
    {
        // Searches the full chapter instead of questList, and hands each choice the quest's own
        // ID, which comes back through OnTap_CrossRoad.
        var routes = questReferenceList
            .Select(quest => quest.questDataWrapper)
            .Where(quest => quest.quest_group == questGroup)
            .Select(quest => new CrossRoadSelectModel(
                quest.id,
                questGroup,
                quest.name,
                quest.description,
                OnTap_CrossRoad
            ))
            .ToList();
        QuestDialogs
            .Framed()
            .TitleNameWithLocalize("Dialog_Crossroad_Title")
            .TextContentWithLocalize("Dialog_Crossroad_Text1", 66)
            .HorizontalLayoutContent(Templates.Of<CrossRoadSelectView>(), routes, null, routes.Count < 3 ? 40 : 10)
            .TextContentWithLocalize("Dialog_Crossroad_Annotation", 54, TextType.Small)
            .CancelButtonWithLocalize("Dialog_Crossroad_Cancel", null)
            .Open();
    }
}
