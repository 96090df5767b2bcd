/*
 * Plays through the quest chart: the list and the chart steering each other, the fog lifting from
 * a new area, and a crossroads whose routes can be changed. Each journey seeds an account with
 * Reach, opens the map and then checks both what is shown and what the client or server holds.
 * Battles are skipped: WinUnseen writes a clear straight into the saved account, the cache and the
 * story state, and Finish adds the reload of the main scene that brings up the chapter-clear
 * screen. That screen is still open when Finish returns, so the caller has to tap it away.
 */
using Tidewake.Game.Quest;
using static Tidewake.Journeys.QuestSteps;

namespace Tidewake.Journeys;

public static class ChartJourneys
{
    private const int Dredger = 10100080;
    private const int TwoWaysDown = 10105010;
    /// <summary>
    /// ShoalsRoute and StairRoute are the quests that record which route was taken; Shoals and
    /// Stair below are the quests that each route opens.
    /// </summary>
    private const int ShoalsRoute = 10105021;
    private const int StairRoute = 10105022;
    private const int Shoals = 10105031;
    private const int Stair = 10105032;
    private const int Kraken = 10105060;
    /// <summary>
    /// A spot's ID on the chart, compared with SpotNodeView.ID, and not a quest ID like the others.
    /// </summary>
    private const int ShoalsSpot = 101052;

    [Journey]
    public static void The_list_snaps_and_the_chart_follows_it(Player player)
    {
        player.StartAtHome(account => account.Reach(Dredger));
        player.OpenQuestMap();
        var menu = player.WaitFor<MainUI_QuestSelectionController>();
        var list = menu.questListController.questListView;
        // With the account at the Dredger, the list opens on that quest and the chart on the spot
        // that holds it.
        Assert.Equal((Dredger, 101005), (list.FocusElement!.QuestId, menu.spotController.FocusNode!.ID));
        player.Picture("quest-map-chapter");

        // A little more than two cells down: the list must draw back to the second one before.
        player.Drag(list.FocusElement, new Vector2(0, -280));
        player.Wait(2);
        // The rows run 10100050, 10100060, Dredger, so two back from the Dredger is 10100050, and
        // the chart has to move from spot 101005 to 101004 with it.
        Assert.Equal((10100050, 101004), (list.FocusElement.QuestId, menu.spotController.FocusNode.ID));
        Assert.InRange(list.OrderByNearestObject(list.FocusElement), 0, 3);

        player.Tap("The Lamp Room");
        // Tapping a spot filters the list to the quests fought there, two of the chapter's seven.
        Assert.Equal([10100040, 10100050], player.ListedQuests());
        player.Picture("quest-map-spot");
        player.Tap("ShowAllQuests");
        Assert.Equal(7, player.ListedQuests().Count);

        // Escape leaves the full-size chart first, then lifts the filter as its button does, and then does nothing.
        player.Tap("The Lamp Room");
        player.Tap("FullSize");
        // The button goes away once the chart is full size. Going back before that could lift the
        // filter instead of leaving the full-size chart.
        player.WaitUntil(() => !player.CanTap("FullSize"));
        player.Back();
        player.WaitUntil(() => player.CanTap("FullSize"), what: "the chart's controls are back");
        // The filter has outlived the first step back, which shows that one press undoes one thing
        // only.
        Assert.Equal([10100040, 10100050], player.ListedQuests());
        player.Back();
        player.WaitUntil(() => player.ListedQuests().Count == 7, what: "every quest listed again");
        Assert.False(menu.spotController.nodeSelectedView.Object.ActiveInHierarchy);
        player.Back();
        // Nothing should change here, so there is no condition to wait for; a few frames give a
        // wrong menu change time to show itself.
        player.Frames(5);
        Assert.Equal(Menu.QuestSelection, UIMenuManager.GetInstance.CurrentMenu?.MenuType);
        Assert.True(player.CanTap("FullSize"));

        player.Tap("ListHandle");
        // The handle folds the list away until no cell is left, and the second tap brings it back.
        player.WaitForNo<QuestCellView>();
        player.Tap("ListHandle");
        player.Tap("FullSize");
        player.Picture("quest-map-full");
        player.TapAt();

        player.Tap("Quest_SeaChart");
        player.ArriveAt(Menu.AreaSelection);
        player.Picture("quest-world-fog");
        // Only the first chapter has been reached, so the second area's name stays hidden.
        Assert.False(player.IsShowing("The Sea Caves"));
        player.Tap<ChapterCellView>();
        player.ArriveAt(Menu.QuestSelection);
        // The nodes are new ones now.
        player.Tap("The Bell Buoy");
        Assert.Equal([10100060, Dredger], player.ListedQuests());
    }

    [Journey]
    public static void A_finished_chapter_lifts_the_fog_from_the_next_area(Player player)
    {
        player.StartAtHome(account => account.Reach(Dredger));
        player.OpenQuestMap();
        player.TapQuest(Dredger);
        player.Sees("Tutorial_LaunchTutorialQuest");
        // Declining the lesson leaves the Dredger unfought, and Finish then supplies the clear
        // that the next steps need.
        player.Tap("Generic_Button_NO");
        Finish(player, Dredger);
        player.Picture("quest-chapter-clear", settle: 1);
        player.TapAt();

        // The menu can be found before its fog controller is set, so the wait asks for both.
        var world = player.WaitFor<MainUI_AreaSelectionController>(menu => menu.FogController != null);
        var fog = world.FogController!.FogHolders;
        Assert.False(fog[0].Object.ActiveSelf);
        // The first area is already clear, while the second must still have its banks here: their
        // lifting is what the player is meant to watch, and the wait below ends when none is left.
        Assert.NotEmpty(fog[1].GetAllInChildren<FXController_FogBank>());
        player.Picture("quest-world-unlocking", settle: 1.6f);
        player.WaitUntil(() => fog[1].GetAllInChildren<FXController_FogBank>().Count == 0);

        player.Sees("Chapter 2: What Ticks Below");
        player.ArriveAt(Menu.QuestSelection);
        Assert.Equal([TwoWaysDown], player.ListedQuests());
        player.Tap("Quest_SeaChart");
        player.ArriveAt(Menu.AreaSelection);
        player.Tap("The Sea Caves");
        player.Picture("quest-world", settle: 1);
        // The first tap on the area only brings its chapter into focus in the list; the second
        // tap, on the same name, enters it.
        Assert.Equal(10105, player.WaitFor<ChapterListView>().FocusElement!.ChapterId);
        player.Tap("The Sea Caves");
        player.ArriveAt(Menu.QuestSelection);
    }

    [Journey]
    public static void A_story_leads_to_a_crossroads_whose_routes_can_both_be_taken(Player player)
    {
        player.StartAtHome(account => account.Reach(TwoWaysDown));
        player.OpenQuestMap();
        player.TapQuest(TwoWaysDown);
        player.ReadStory();
        player.TapHomeTo(Menu.QuestSelection);
        player.ArriveAt(Menu.QuestSelection);
        // Until a route is chosen the crossroads takes one row, under the first route's quest.
        // Once Route 1-2 is taken, that row gives way to Stair.
        Assert.Equal([TwoWaysDown, ShoalsRoute], player.ListedQuests());
        Assert.False(player.CanTap("Quest_Crossroad_Routes"));
        player.Picture("quest-crossroads");

        player.TapQuest(ShoalsRoute);
        player.Picture("quest-crossroads-choice");
        player.Tap("Route 1-2");
        player.WaitUntil(() => StateOf(Stair) == StoryState.New);
        player.ArriveAt(Menu.QuestSelection);
        Assert.Equal([TwoWaysDown, Stair], player.ListedQuests());

        // These clears need no reload in between, since only the last quest, the Kraken, has to
        // bring up the chapter-clear screen.
        foreach (var quest in (int[])[Stair, 10105040, 10105050])
            WinUnseen(player, quest);
        Finish(player, Kraken);
        player.TapAt();
        // Two dialogs follow one another, the opened routes and then the giants, and each needs
        // its own OK before the chart can be used.
        player.Sees("Dialog_CrossroadRelease_Title");
        player.Picture("quest-routes-opened");
        player.Tap("Generic_Button_OK");
        player.Sees("The giants of Chapter 1 and Chapter 2");
        player.Tap("Generic_Button_OK");
        player.ArriveAt(Menu.QuestSelection);

        // The dialog has just pointed at the routes, so the chart offers them straight away.
        player.Tap("Quest_Crossroad_Routes");
        player.Sees("Route 1-2 Down the Smugglers' Stair");
        // The slots come in route order, so SeaGlass in second place marks Route 1-2 as the one
        // being looked at.
        Assert.Equal([Palette.Text, Palette.SeaGlass], RouteIconColours(player));
        player.Tap("Across the Wreck Shoals");
        player.Sees("ROUTE 1");
        // The chosen route's chart is lit; the one the player is on now steps back with the other words.
        Assert.Equal([Palette.SeaGlass, Palette.Text], RouteIconColours(player));
        player.Picture("quest-routes");
        player.Tap("Quest_Crossroad_Change");
        player.Sees("Quest_Crossroad_Dialog_Confirm_Content");
        player.Picture("quest-routes-confirm");
        player.Tap("Generic_Button_YES");
        player.WaitUntil(() => StateOf(Shoals) == StoryState.New);
        player.ArriveAt(Menu.QuestSelection);
        player.Picture("quest-routes-changed");
        // The new route's spot has been opened on the chart as well.
        Assert.Equal(Vector3.One, player.Find<SpotNodeView>(node => node.ID == ShoalsSpot)?.Transform.LocalScale);
        Assert.Contains(Shoals, player.ListedQuests());
        Assert.DoesNotContain(Stair, player.ListedQuests());
        // The cache names just the route now followed, while the server keeps both route quests
        // cleared: changing over does not take back the first choice.
        Assert.Equal([ShoalsRoute], GameCache.GetIntValueInList(CacheKeyDefinitions.KeyOfIntList.CrossRoads));
        Assert.True(
            player.Saved(account => account.Progress.HasCleared(ShoalsRoute) && account.Progress.HasCleared(StairRoute))
        );
    }

    [Journey(Width = 1024, Height = 768)]
    public static void A_square_window_keeps_the_route_choice_and_the_change_under_the_routes(Player player)
    {
        // This quest lies beyond the Kraken, so the chapter is finished and the routes are on
        // offer without playing it through.
        player.StartAtHome(account => account.Reach(10105090));
        player.OpenQuestMap();
        player.Tap("Quest_Crossroad_Routes");
        var route = player.WaitFor<CrossRoadElementView>();
        player.Sees("Quest_Crossroad_Change");
        player.Picture("quest-routes-square");

        var routes = player.WaitFor<QuestSelectionScene_CrossroadController>();
        var card = route.Get<Plate>()!;
        // Turns screen distances back into layout units. A card laid out 200 high and drawn 300
        // high gives 1.5, so a gap of 30 on the screen counts as 20 against Space.Huge.
        var scale = Sight.Box(card).Height / card.Frame.Size.Y;
        var now = routes.nowRouteText.GetInParents<HorizontalLayout>()!;
        // Y grows upwards, so this is the gap from the card's lower edge down to the top of the
        // row beneath it; a negative value would mean that they overlap.
        Assert.InRange((Sight.Box(card).YMin - Sight.Box(now).YMax) / scale, 0, Space.Huge);
        // The strip closes around the change, and the chart shows below it.
        var sheet = player.Find<Plate>(plate => plate.Object.Name == "RouteSheet")!;
        Assert.InRange((Sight.Box(routes.okButton).YMin - Sight.Box(sheet).YMin) / scale, 0, Space.Huge);
        Assert.True(Sight.Box(sheet).YMin / scale > FrameMetrics.FooterHeight + Space.Huge, "the chart shows below");
    }

    /// <summary>
    /// Reads the icon colours of the visible slots in slot order. A route view must already be
    /// showing, or there is nothing to read and the call throws.
    /// </summary>
    private static Color[] RouteIconColours(Player player) =>
        [
            .. player
                .Find<CrossRoadElementView>(view => view.Object.ActiveInHierarchy)!
                .crossroadButton.Where(slot => slot.selectButton.Object.ActiveInHierarchy)
                .Select(slot => slot.iconImage.Color),
        ];

    [Journey]
    public static void What_a_row_leaves_open_is_shown_as_nothing(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Reach(10105090);
            // Comes after Reach, so that the account stands past the crossroads with no clear for
            // this route, and no route button may then be on.
            account.Progress.Quest(ShoalsRoute).ClearCount = 0;
        });
        // Blanked before the map opens, so that the cells and the support menu built later read
        // the empty attribute.
        QuestDataMaster.GetQuestForQuestID(Kraken)!.attribute_type = "";
        player.OpenQuestMap();
        player.Tap("Quest_Crossroad_Routes");
        Assert.DoesNotContain(player.WaitFor<CrossRoadElementView>().crossroadButton, slot => slot.selectButton.IsOn);
        player.Tap("Dialog_Crossroad_Cancel");
        player.ArriveAt(Menu.QuestSelection);

        // Each of these spots' first quests gets the list's first view.
        player.Tap("Echo Gallery");
        var cell = player.WaitFor<QuestCellView>(cell => cell.QuestId == 10105040);
        // The icons must be seen lit first. The same cell view is then given the Kraken, and only
        // a view that clears its old icons passes the check below.
        Assert.Contains(cell.enemyAttributeIconImages, icon => icon.Enabled);
        player.Tap("The Boiler Room");
        Assert.Equal(Kraken, cell.QuestId);
        Assert.DoesNotContain(cell.enemyAttributeIconImages, icon => icon.Enabled);

        player.TapQuest(Kraken);
        player.ArriveAt(Menu.SupportSelection);
        Assert.DoesNotContain(
            player.WaitFor<MainUI_SupportSelectionController>().enemyAttributeType,
            marker => marker.ActiveSelf
        );

        player.Tap("Back");
        player.Tap("Quest_SeaChart");
        var banner = player.WaitFor<ChapterCellView>();
        var chapters = StoryReferenceManager.GetInstance.GetStoryChapters();
        chapters[1].SetState(StoryState.UnLock);
        // One banner is given two chapters in turn: the one in state UnLock shrinks it to nothing,
        // and the next has to restore its full size.
        banner.SetModel(new ChapterCellModel(chapters[1], _ => { }));
        Assert.Equal(Vector3.Zero, banner.Transform.LocalScale);
        banner.SetModel(new ChapterCellModel(chapters[0], _ => { }));
        Assert.Equal(Vector3.One, banner.Transform.LocalScale);
    }

    /// <summary>Leaves things as the quest road would; the battles themselves are fought by other journeys.</summary>
    private static void WinUnseen(Player player, int questId)
    {
        // The server's account, the client's last quest and its story state are changed together,
        // because the reloaded chart draws on them. The quest must belong to a known chapter, or
        // the lookup gives null and this throws.
        player.EditAccount(account => account.Progress.Quest(questId).ClearCount = 1);
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId, questId);
        StoryReferenceManager.GetInstance.GetQuestFromQuestId(questId)!.SetState(StoryState.BeforeClearEffect);
    }

    private static void Finish(Player player, int keyQuestId)
    {
        WinUnseen(player, keyQuestId);
        // Set before the scene loads, so that the main scene opens on the quest chart. The wait at
        // the end holds only if keyQuestId completes its chapter.
        SessionData.GetInstance.OpenMenu = Menu.QuestSelection;
        UIMenuManager.GetInstance.CloseAllMenus();
        WorldManager.LoadLevel(Constants.Scene_Main);
        player.Sees("Quest_ChapterClear");
    }
}
