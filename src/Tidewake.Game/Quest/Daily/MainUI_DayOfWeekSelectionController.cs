/*
 * Fills the menu of daily offers and opens what the player taps there. Each activation reads the
 * events anew and makes one banner for each of their chapters. A tapped banner replaces this menu
 * with the offer's quest menu and passes the chapter along as its model; the two buttons only open
 * dialogs.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Quest;

/// <summary>Lists the daily offers that are open today.</summary>
public sealed class MainUI_DayOfWeekSelectionController : ASceneMenuController
{
    private const int DailyQuests = 1;

    public SceneObject DialogScheduleContentPrefab { get; set; } = null!;
    public PoolingScrollView poolingView { get; set; } = null!;
    public Text dayOfWeek { get; set; } = null!;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        FrontMenuManager.GetInstance.SetHideFooterTab(Menu.EventSelection);
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastStoryType, DailyQuests);

        var offers = StoryReferenceManager.GetInstance.GetEventsFromType(DefineMaster.EventType.DayOfWeek);
        // Without offers the day's name and the list are left as they were.
        if (offers.Count == 0)
            return;
        // The heading comes from the first offer alone, while the list takes the chapters of them
        // all: two offers with one and two chapters give three banners.
        dayOfWeek.Content = offers[0].eventDataWrapper.name ?? "";
        poolingView.SetModelList([.. offers.SelectMany(offer => offer.chapters).Select(CreateElementModel)]);
    }

    public void OnTap_PossessionButton() =>
        CreateCustomDialog()
            .TitleNameWithLocalize("CardEnhance_PossessionMaterialList")
            .ContentFrame(ContentFrameType.NoFrame)
            .FrameSizeType(FrameType.L_Size)
            .CloseButton(true)
            .CreateElementContent(Templates.Of<EnhancementMaterialOrderContent>(), null)
            .CancelButtonWithLocalize("Generic_Button_Close", null)
            .Open();

    /// <summary>
    /// The content was built by DayOfWeekSelectionLayout and must be set before the first tap.
    /// </summary>
    public void OnTap_ScheduleButton() =>
        QuestDialogs
            .Framed()
            .TitleNameWithLocalize("DailyQuest_Schedule_Title")
            .CreateObjectContent(DialogScheduleContentPrefab)
            .TextContentWithLocalize("DailyQuest_Schedule_Message", 18, TextType.Small)
            .CancelButtonWithLocalize("Generic_Button_Close", null)
            .Open();

    private static DayOfWeekEventElementModel CreateElementModel(ChapterReference chapter) =>
        new(chapter, OnTap_DayOfWeekEventSelect);

    /// <summary>
    /// The quest menu reads this model in OnMenuCall and casts it to this very type; with another
    /// type it would have no offer to show.
    /// </summary>
    private static void OnTap_DayOfWeekEventSelect(ChapterReference chapter) =>
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.DayOfWeekQuestSelection,
            new DayOfWeekQuestSelectionUIMenuModel(chapter)
        );
}
