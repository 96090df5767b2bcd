/*
 * Shows the quests of the daily offer that was picked in the list before. OnMenuCall stores the
 * offer, and the base class calls ApplyModel when the menu is activated, so the call has to come
 * first. A tap on a quest is checked against the server's weekday before the base class launches
 * it.
 */
namespace Tidewake.Game.Quest;

/// <summary>The chosen daily offer.</summary>
public sealed record DayOfWeekQuestSelectionUIMenuModel(ChapterReference dailyEvent) : IUIMenuModel;

/// <summary>The quests of one daily offer.</summary>
public sealed class MainUI_DayOfWeekQuestSelectionController : AEventQuestSelectionController
{
    private DayOfWeekQuestSelectionUIMenuModel? model;

    public RawImage eventImage { get; set; } = null!;
    public Text dayOfWeek { get; set; } = null!;
    public Text eventYield { get; set; } = null!;

    protected override Menu ReturnMenu => Menu.DayOfWeekSelection;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as DayOfWeekQuestSelectionUIMenuModel;
    }

    // The day may have turned since the menu was opened.
    public override void OnTap_QuestCell(QuestCellModel cell)
    {
        // Counts from Sunday as 0 to Saturday as 6, by the server's clock and not the device's.
        var today = (int)APIManager.GetCurrentServerTime().DayOfWeek;
        // The offer must still be among the events and also be open on this weekday; otherwise the
        // player gets a dialog whose OK resets the game.
        var isStillOpen = StoryReferenceManager
            .GetInstance.GetEventsFromType(DefineMaster.EventType.DayOfWeek)
            .Exists(offer =>
                offer.eventDataWrapper.mst_chapter_id == model?.dailyEvent.ID && offer.CheckEventWeek(today)
            );
        if (isStillOpen)
            base.OnTap_QuestCell(cell);
        else
            DialogManager.OpenDialog_OK(Localization.Get("ERROR_CODE_8003"), ResetSceneController.ResetGame);
    }

    protected override void ApplyModel()
    {
        // Only the first spot is shown. An offer without spots fails the pattern, and the menu
        // keeps its earlier contents.
        if (model?.dailyEvent is not { spots: [var spot, ..], chapterDataWrapper: var chapter })
            return;
        dayOfWeek.Content = spot.spotDataWrapper.name ?? "";
        eventYield.Content = chapter.description ?? "";
        AssetLoader.LoadToRawImage(eventImage, DayOfWeekEventElementView.BannerPath(chapter));
        ShowQuests(spot.quests, chapter.bgm_id);
    }
}
