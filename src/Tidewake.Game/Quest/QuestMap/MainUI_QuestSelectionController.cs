using Tidewake.Game.Boot;

namespace Tidewake.Game.Quest;

/// <summary>The chapter that the quest map is to show.</summary>
public sealed record QuestSelectionUIMenuModel(int chapter_id) : IUIMenuModel;

/// <summary>The quest map: ties a chapter's chart, its quest list, its route panel and its unlockings together.</summary>
public sealed partial class MainUI_QuestSelectionController : AChartMenuController
{
    private const int MainStory = 0;

    private QuestSelectionUIMenuModel? model;
    private TaskHandle? routesOffer;

    public QuestSelectionScene_NodeController spotController { get; set; } = null!;
    public QuestSelectionScene_QuestListController questListController { get; set; } = null!;
    public QuestSelectionScene_CrossroadController crossroadController { get; set; } = null!;
    public QuestSelectionScene_UnlockingEffectController unlockEffectController { get; set; } = null!;
    public Text chapterLabel { get; set; } = null!;
    public Button fullSizeButton { get; set; } = null!;
    public Button worldMapButton { get; set; } = null!;
    public Button crossRoadButton { get; set; } = null!;

    public ChapterReference? chapterReference { get; private set; }

    private static StoryReferenceManager Story => StoryReferenceManager.GetInstance;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as QuestSelectionUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastStoryType, MainStory);
        crossroadController.WhenInactive();
        var lastQuestId = GameCache.GetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId);
        chapterReference =
            model is not null ? Story.GetChapter(model.chapter_id)
            : lastQuestId != 0 ? Story.GetPreviousChapterDataWrapper()
            : Story.GetLatestStoryChapter();
        if (chapterReference is not { chapterDataWrapper: var row } chapter)
            return;

        chapter.SwitchState();
        _SceneBGM = row.bgm_id;
        spotController.OnMenuActivate(chapter);
        questListController.OnMenuActivate(chapter.Quests, lastQuestId);
        QuestUnlockEffect(chapter.spots);
        chapterLabel.Content = $"{row.name}: {row.chapter_title}";
        StopTask(routesOffer);
        routesOffer = StartTask(OfferRoutes_IE(chapter));
    }

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.QuestSelection);
    }

    protected override void OnStart()
    {
        fullSizeButton.Clicked.Add(OnTap_FullSizeButton);
        worldMapButton.Clicked.Add(OnTap_WorldMapButton);
        crossRoadButton.Clicked.Add(OnTap_OpenCrossRoadButton);
        crossroadController.OnTap_ButtonObservable.Subscribe(_ => OnTap_CloseCrossRoadButton()).AddTo(this);
        spotController.OnTapNodeButton.Subscribe(OnTap_NodeButton).AddTo(this);
        spotController.OnTapClearButton.Subscribe(_ => OnTap_NodeClearButton()).AddTo(this);
        questListController.FocusElementObservable.Subscribe(OnFocus_QuestNode).AddTo(this);
    }

    // Escape lists every quest again, as the filter's clear button does, while the list is narrowed to a spot. With the
    // route panel out in the list's place, the key is the panel's.
    protected override void OnUpdate()
    {
        if (questListController.questListPanel.ActiveSelf && spotController.nodeSelectedView.Object.ActiveSelf)
            BackKey.TapWayOut(spotController.nodeSelectedView.clearButton);
    }

    // A chapter finished under the player's eyes is settled only once its completion has been shown, and the dialog
    // that announces its routes points at this button then.
    private IEnumerator OfferRoutes_IE(ChapterReference chapter)
    {
        var isCrossroadExists = chapter.Quests.Any(quest => quest.IsRoute);
        crossRoadButton.SetActiveSafe(isCrossroadExists && chapter.IsSettled);
        if (!isCrossroadExists || chapter.IsSettled)
            yield break;
        yield return Wait.While(() => unlockEffectController.IsPlaying);
        chapter.SwitchState();
        crossRoadButton.SetActiveSafe(chapter.IsSettled);
    }

    private static void OnTap_FullSizeButton() => SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);

    private static void OnTap_WorldMapButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(Menu.AreaSelection);
    }

    private void OnTap_OpenCrossRoadButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        listHandle.IsOn = true;
        questListController.WhenInactive();
        crossroadController.WhenActivate(chapterReference!);
    }

    private void OnTap_CloseCrossRoadButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        // The list comes back whole, so it no longer stands for one spot; a new route may have opened spots of its own.
        spotController.HideNodeSelectedView();
        spotController.RefreshNodes();
        questListController.OnMenuActivate(chapterReference!.Quests, focusQuestId: 0);
        crossroadController.WhenInactive();
        QuestUnlockEffect(chapterReference.spots);
    }

    private void OnTap_NodeButton(int spotId)
    {
        spotController.ShowNodeSelectedView(spotId);
        questListController.FilteringQuestListFromNodeId(spotId);
    }

    private void OnTap_NodeClearButton()
    {
        spotController.HideNodeSelectedView();
        questListController.UnfilteredQuestList();
    }

    private void OnFocus_QuestNode(QuestCellView? cell)
    {
        if (cell != null && QuestDataMaster.GetQuestForQuestID(cell.QuestId) is { } quest)
            spotController.OnFocusQuestNode(quest.mst_spot_id);
    }
}
