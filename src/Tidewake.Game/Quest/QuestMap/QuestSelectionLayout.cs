/*
 * Builds the quest map's object tree and hands its parts to the controllers that drive them. Build
 * adds the menu controller and its helpers first, because Quests, Captions and Buttons write
 * labels, buttons and views into their properties while they lay them out. Captions needs
 * menu.spotController, and the route panel needs menu.crossroadController, so both are assigned
 * before the panels are made. The chart fills the screen, the controls layer lies with it, and a
 * hidden tap area leads back from the full-size view.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The chapter's chart over the whole screen, with the quests or the routes in a panel at the right.</summary>
public sealed class QuestSelectionLayout() : MenuLayout(Menu.QuestSelection)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_QuestSelectionController>();
        var spots = menu.spotController = scene.AddController<QuestSelectionScene_NodeController>();
        menu.crossroadController = scene.AddController<QuestSelectionScene_CrossroadController>();
        menu.unlockEffectController = scene.AddController<QuestSelectionScene_UnlockingEffectController>();
        menu.unlockEffectController.touchProtectionPanel = ListLayouts.TouchProtection(scene);
        menu.challengebattlePrefab = Announcement("crown").Object;
        menu.crossroadPrefab = Announcement("swap").Object;

        // The picture is assigned to areaMap while it is passed to the chart, so the object laid
        // out here is the one whose texture, colour and size the spot controller sets when a
        // chapter loads.
        var chart = ChartLayouts.Chart(
            spots,
            new SpotNodeView(),
            spots.areaMap = LoadedPicture().Sized(ChartLayouts.ChartSize).At(Alignment.MiddleCenter)
        );
        spots.content.With(ChartLayouts.Cover(coversHeight: false));
        // The quest sheet and the route panel share this place: the menu switches the quest sheet
        // off before it opens the routes, and on again when they close.
        var panel = ChartLayouts.SidePanel(
            menu,
            Quests(scene, menu),
            CrossroadLayouts.RoutePanel(menu.crossroadController)
        );
        // Made before the controls, because the eye button takes its Enter method; Controls and
        // WayBack can be given to it only once both exist.
        var fullSize = new FullSizeView();
        var controls = Layer("Controls", MenuScene.InSafeArea(Captions(menu), Buttons(menu, fullSize)), panel);
        var wayBack = TapArea("LeaveFullSize", fullSize.Leave).Hidden();
        (fullSize.Controls, fullSize.WayBack) = (controls.Add<CanvasGroup>(), wayBack.Object);
        scene.AddFullScreenMenu([Menu.QuestSelection], menu, chart, controls.With(fullSize), wayBack);
    }

    private static RectTransform Quests(MenuScene scene, MainUI_QuestSelectionController menu)
    {
        var quests = menu.questListController = scene.AddController<QuestSelectionScene_QuestListController>();
        quests.questListView = scene.AddController<QuestListView>();
        var list = ListLayouts.Snapping(quests.questListView, Templates.Of<QuestCellView>());
        quests.questListView.poolingScrollView.WhenEmpty("swap", "Quest_OtherRoute");
        var sheet = ChartLayouts.Sheet(list);
        // The list controller switches the whole sheet on and off, not the list alone, and the
        // menu reads this same object to tell whether the back key may clear the filter.
        quests.questListPanel = sheet.Object;
        return sheet.Frame;
    }

    private static VerticalLayout Captions(MainUI_QuestSelectionController menu)
    {
        // The view is attached to the filter row below, so switching its object off hides the
        // spot's name and the clear button together. It starts hidden, as no spot is chosen yet.
        var selected = menu.spotController.nodeSelectedView = new()
        {
            nodeName = Label().OfSize(TextSize.Small).Bold(),
            clearButton = IconButton("close").Named("ShowAllQuests"),
        };
        var filter = Row(Space.Small, ChartLayouts.Cartouche("filter", selected.nodeName), selected.clearButton);
        return Column(
                Space.Small,
                ChartLayouts.Cartouche("book", menu.chapterLabel = Label().Bold()),
                filter.With(selected).Hidden()
            )
            .Loose()
            .At(Alignment.UpperLeft);
    }

    /// <summary>
    /// The eye button gets its Enter action here, and the menu's OnStart adds the sound to it; the
    /// other two buttons get their actions only there.
    /// </summary>
    private static HorizontalLayout Buttons(MainUI_QuestSelectionController menu, FullSizeView fullSize) =>
        Row(
                Space.Small,
                menu.fullSizeButton = IconButton("eye", fullSize.Enter).Named("FullSize"),
                menu.worldMapButton = SmallButton("Quest_SeaChart", icon: "map"),
                menu.crossRoadButton = SmallButton("Quest_Crossroad_Routes", icon: "swap")
            )
            .At(Alignment.LowerLeft);

    private static HorizontalLayout Announcement(string icon) =>
        Row(
                Space.None,
                Surface(Palette.Panel, Metrics.Round)
                    .Edged(Palette.Gold, bold: true)
                    .Sized(112, 112)
                    .Holding(Icon(icon, 64).Tinted(Palette.Gold).At(Alignment.MiddleCenter))
            )
            .Centered();
}
