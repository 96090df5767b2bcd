/*
 * Builds the widget trees of the two daily menus: the list of offers, and one offer with its
 * quests. Each Build first adds the menu's controller to the scene, then assigns widgets to the
 * controller's properties while it composes them, and at last registers the tree under its Menu
 * value. The controllers fill those widgets later, so a widget left unassigned here would be null
 * when its menu opens.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>Today's tide and the two information buttons at the left, the offers' banners at the right.</summary>
public sealed class DayOfWeekSelectionLayout() : MenuLayout(Menu.DayOfWeekSelection)
{
    /// <summary>
    /// With the shape below, a picture 208 high is 832 wide, before the small inset of the art
    /// layer; at 1.14 times the height, about 237, it is about 948 wide.
    /// </summary>
    private const float BannerHeight = 208;
    private const float BannerShape = 4;

    // Where the screen is taller the banners stand higher, so that the day's offers fill the list.
    private const float TallGrowth = 1.14f;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_DayOfWeekSelectionController>();
        // The timetable is built once, together with the menu, and OnTap_ScheduleButton hands this
        // same object to its dialog each time.
        menu.DialogScheduleContentPrefab = Schedule().Object;
        // The spacers above and below the day's texts share the spare height, which keeps the
        // texts in the middle and the two buttons at the bottom.
        var today = Panel(
            Spacer(),
            Icon("calendar", 72).Tinted(Palette.Gold),
            Column(
                Space.None,
                Caption("DailyQuest_Today").Centered(),
                menu.dayOfWeek = Title().Centered().OneLineCut()
            ),
            Paragraph("DailyQuest_About").OfSize(TextSize.Small).Tinted(Palette.Muted).Centered(),
            Spacer(),
            SecondaryButton("DailyQuest_Schedule_Title", menu.OnTap_ScheduleButton, "calendar"),
            SecondaryButton("DailyQuest_Materials", menu.OnTap_PossessionButton, "stone")
        );
        menu.poolingView = RowList(Banner(), BannerHeight, Space.Medium)
            .GrowingOnTallScreens(TallGrowth)
            .WhenEmpty("calendar", "DailyQuest_None");
        // Today's panel keeps its width of 328 and the list takes whatever width is left.
        var columns = Row(Space.Medium, today.Wide(328).GrowHigh(), Panel(menu.poolingView).Grow());
        scene.AddMenu(Menu.DayOfWeekSelection, menu, columns);
    }

    /// <summary>
    /// The pattern for the list's cells. It holds no offer of its own;
    /// DayOfWeekEventElementView.SetModel fills in picture, name and yield.
    /// </summary>
    private static DayOfWeekEventElementView Banner()
    {
        var view = new DayOfWeekEventElementView
        {
            eventImage = LoadedPicture().With(new AspectFitter { Mode = AspectMode.CoverParent, Ratio = BannerShape }),
            eventName = Title().Outlined().OneLineCut(),
            eventYield = Label().Tinted(Palette.Gold).Outlined().OneLineCut(),
        };
        // The words fill the tile apart from the picture's layer, so the clip on the art does not
        // cut them.
        var words = Column(Space.Tiny, view.eventName, view.eventYield).Aligned(Alignment.MiddleLeft).Fill(Space.Huge);
        // A higher banner loses the ends of its picture rather than stretching it.
        var art = Layer("Art", view.eventImage).Fill(Space.Tiny).With(new RectClip());
        view.dayOfWeekEventButton = Tile("Offer", null, art, words).With(new UIButtonSound());
        return view.dayOfWeekEventButton.Object.Add(view);
    }

    /// <summary>
    /// Takes in each event of the DayOfWeek type without asking whether it is open today, so the
    /// whole week can be read. The day's caption comes from a key built on repeat_week: 3 gives
    /// DailyQuest_Week_3. A missing name or description becomes an empty text, so the row keeps its
    /// columns.
    /// </summary>
    private static VerticalLayout Schedule() =>
        Column(
            Space.Small,
            EventDataMaster
                .Rows.Where(offer => offer.EventType == DefineMaster.EventType.DayOfWeek)
                .Select(offer =>
                    Row(
                        Space.Medium,
                        Label($"DailyQuest_Week_{offer.repeat_week}").Bold().Tinted(Palette.Gold).Wide(160),
                        Label().Saying(offer.name ?? "").OneLineCut().Wide(200),
                        Caption().Saying(offer.description ?? "").OneLineCut()
                    )
                )
        );
}

/// <summary>The offer's banner and name, beside its quests.</summary>
public sealed class DayOfWeekQuestSelectionLayout() : MenuLayout(Menu.DayOfWeekQuestSelection)
{
    /// <summary>
    /// A quarter of this is the banner's height, 664 / 4 = 166, the same shape of 4 to 1 as in the
    /// list of offers. Change both together, as both menus load the same picture.
    /// </summary>
    private const float BannerWidth = 664;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_DayOfWeekQuestSelectionController>();
        var offer = Panel(
            menu.eventImage = LoadedPicture().Sized(BannerWidth, BannerWidth / 4),
            menu.dayOfWeek = Title().OneLineCut(),
            Divider(),
            Row(
                Space.Small,
                Icon("gift").Tinted(Palette.Gold),
                menu.eventYield = Label().Tinted(Palette.Gold).OneLineCut()
            ),
            Paragraph("DailyQuest_Advice").OfSize(TextSize.Small).Tinted(Palette.Muted)
        );
        // The panel is wider than its banner by Space.Large at either side, and follows
        // BannerWidth when that changes.
        scene.AddMenu(
            Menu.DayOfWeekQuestSelection,
            menu,
            Layer(
                "Offer",
                offer.Wide(BannerWidth + Space.Large * 2).At(Alignment.MiddleLeft),
                ListLayouts.EventQuests(scene, menu)
            )
        );
    }
}
