/*
 * Plays quests away from the main story and checks the list of supporters that comes before a
 * quest. Each journey starts at home with an account of its own and goes through the menus with
 * the steps of QuestSteps, whose ArriveAt has to follow each change of menu so that the next tap
 * meets a settled screen. Where the outcome hangs on the server, the journey steers its clock or
 * its answers first and then plays on into the effect.
 */
using Tidewake.Game.Quest;
using Tidewake.Server;
using static Tidewake.Journeys.QuestSteps;

namespace Tidewake.Journeys;

public static class SideQuestJourneys
{
    private const int MarensStairs = 20101010;
    private const int NightOff = 20101020;

    [Journey]
    public static void A_keepers_tale_opens_quest_by_quest(Player player)
    {
        player.StartAtHome();
        player.OpenQuestMap();
        player.Tap("Keeper Tales");
        player.ArriveAt(Menu.ActorSelection);
        player.Sees("5/7");
        player.Picture("quest-tales");
        Assert.False(player.CanTap("???"));

        // The team's tab hides Isla and keeps Maren, so the taps that follow work on the narrowed
        // list.
        player.Tap("Quest_Team_1");
        player.SeesNo("Isla");
        player.Tap("Maren");
        player.ArriveAt(Menu.ActorQuestSelection);
        player.Tap("Back");
        player.Tap("Pip");
        player.Sees("Quest_NoneYet");
        player.ArriveAt(Menu.ActorQuestSelection);
        player.Picture("quest-tale-none");
        player.Tap("Back");

        player.Tap("Maren");
        player.ArriveAt(Menu.ActorQuestSelection);
        player.TapQuest(MarensStairs);
        // The lender's profile cannot be had, which costs the follow offer and nothing else.
        player.SetSail("Wick");
        player.SkipStory();
        player.WinOnAuto();
        player.SkipStory();
        // Both are set before TapHomeTo, since the lender's profile is asked for on the way
        // through the results; set any later, the request would already have been answered.
        player.ExpectError("(e2000)");
        player.Server.Controls.RefuseNext(ApiError.NoUserFound, "api/v1/friends");
        player.TapHomeTo(Menu.ActorSelection);

        player.Tap("Maren");
        player.ArriveAt(Menu.ActorQuestSelection);
        Assert.Equal([MarensStairs, NightOff], player.ListedQuests());
        Assert.Equal(StoryState.New, StateOf(NightOff));
        player.Picture("quest-tale");

        // A few quests close their panel around them, with the newest in focus; more than fit take the whole height
        // and snap the newest onto the focus point.
        var quests = player.WaitFor<MainUI_ActorStoryQuestSelectionController>().poolingView;
        var list = quests.poolingScrollView;
        var panel = (RectTransform)list.Transform.Parent!.Parent!;
        var cells = list
            .ElementList.OfType<QuestCellView>()
            .Where(cell => cell.Object.ActiveInHierarchy)
            .Select(cell => ((RectTransform)cell.Transform).ScreenRect)
            .ToList();
        // A quarter of a cell may stay free at either end, so cells 200 high allow 50. The lower
        // bound of zero also fails a cell that sticks out of the panel.
        var margin = cells[0].Height / 4;
        Assert.InRange(cells.Min(cell => cell.Y) - panel.ScreenRect.Y, 0, margin);
        Assert.InRange(panel.ScreenRect.YMax - cells.Max(cell => cell.YMax), 0, margin);
        Assert.Equal(NightOff, quests.FocusElement?.QuestId);

        var shown = list.ViewModelList;
        // Hands the view four copies of its two models, eight cells in all, to overflow the panel
        // without clearing more quests.
        quests.WhenActivate(new([.. Enumerable.Repeat(shown, 4).SelectMany(models => models)], shown.Count * 4));
        player.Wait(1);
        Assert.Equal(((RectTransform)panel.Parent!).ScreenRect.Height, panel.ScreenRect.Height, 1f);
        var newest = list
            .ElementList.OfType<QuestCellView>()
            .Where(cell => cell.Object.ActiveInHierarchy)
            .MinBy(cell => ((RectTransform)cell.Transform).ScreenRect.Y)!;
        // The copies share their quest ids, so an id could not tell them apart; the cell itself is
        // compared.
        Assert.Same(newest, quests.FocusElement);
        Assert.InRange(quests.OrderByNearestObject(newest), 0, ASnappingListView<QuestCellView>.EFFECTIVE_DISTANCE);
    }

    [Journey]
    public static void A_daily_quest_can_be_played_until_its_day_is_over(Player player)
    {
        var midnight = player.Server.Controls.Now.Date.AddDays(1);
        // Moves the server's clock to 23:57 of its own day. That leaves three minutes to win the
        // quest once, and the wait for midnight below stays within its 180 seconds.
        player.Calendar.Advance(midnight.AddMinutes(-3) - player.Server.Controls.Now);
        player.StartAtHome();
        player.OpenQuestMap();
        player.Tap("Daily Tides");
        player.ArriveAt(Menu.DayOfWeekSelection);
        // The master data counts weekdays from 1 where DayOfWeek starts with Sunday at 0, so a
        // Wednesday, 3, is looked up as 4. Single throws unless exactly one offer belongs to the
        // day.
        var today = EventDataMaster.Rows.Single(offer =>
            offer.repeat_week == (int)player.Server.Controls.Now.DayOfWeek + 1
        );
        // A chapter's quests are numbered in tens: chapter 5 would have 5010 first and 5020 next,
        // the one that the win below adds to the list.
        var shallows = today.mst_chapter_id * 1000 + 10;
        player.Picture("quest-daily");
        player.Tap("DailyQuest_Schedule_Title");
        player.Picture("quest-daily-schedule");
        player.Tap("Generic_Button_Close");
        player.Tap("DailyQuest_Materials");
        player.Picture("quest-daily-materials");
        player.Tap("Generic_Button_Close");

        player.Tap(today.description!);
        player.ArriveAt(Menu.DayOfWeekQuestSelection);
        player.TapQuest(shallows);
        player.SetSail();
        player.WinOnAuto();
        player.TapHomeTo(Menu.DayOfWeekSelection);

        player.Tap(today.description!);
        player.ArriveAt(Menu.DayOfWeekQuestSelection);
        Assert.Equal([shallows, shallows + 10], player.ListedQuests());
        player.Picture("quest-daily-quests");

        // The list opened before midnight stays on the screen, so the tap is made on an offer that
        // has just run out. It leads to the title scene, and the count of one shows that only the
        // first play was posted.
        player.WaitUntil(() => APIManager.GetCurrentServerTime() > midnight, seconds: 180);
        player.TapQuest(shallows);
        player.Sees("ERROR_CODE_8003");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
        Assert.Equal(1, player.Requests("POST api/v1/quests"));
    }

    [Journey]
    public static void Supporters_are_listed_by_slot_with_guests_on_top(Player player)
    {
        player.StartAtHome(account => account.Reach(10100030));
        player.OpenQuestMap();
        player.TapQuest(10100030);
        player.ArriveAt(Menu.SupportSelection);
        var list = player.WaitFor<SupportListView>().poolingList;
        // Reads the list anew on each call, because sorting and changing the slot alter what it
        // holds.
        List<OtherUserDataWrapper> Listed() =>
            [.. list.ViewModelList.Cast<SupportCellModel>().Select(cell => cell.supportModel)];
        List<int> Rarities() => [.. Listed().Skip(1).Select(other => other.GetSupportDeckMember(0)!.Rarity)];
        Assert.Equal("GUEST", Listed()[0].nickname);
        // Comparing the list with its own sorted copy lets supporters of equal rarity stand in any
        // order. The guest is skipped, having its place on top whichever way the rest is sorted.
        Assert.Equal(Rarities().OrderDescending(), Rarities());

        player.Tap("Sort");
        player.Tap("Sort_Ascending");
        player.Tap("Generic_Button_YES");
        Assert.Equal("GUEST", Listed()[0].nickname);
        Assert.Equal(Rarities().Order(), Rarities());

        // The guest comes back in a cell that has shown a player.
        player.ScrollTo(Listed()[^1].nickname!, list);
        player.Tap("SuppoterSelection_Slot_Fire");
        player.Wait(0.5f);
        var guest = player.WaitFor<SupportCellView>(cell => cell.userName.Content == "GUEST");
        // A name, rank or points left over from the player shown before would turn up here in
        // place of the dashes.
        Assert.Equal(["-", "-", "-"], [guest.cardName.Content, guest.userRank.Content, guest.supportPoint.Content]);

        player.Hold(
            player
                .WaitFor<SupportCellView>(cell => cell.userName.Content == Listed()[1].nickname)
                .commandList[1]
                .button,
            1.2f
        );
        player.Sees("GachaPickUpInfo_CommandSpecial");
        player.Picture("quest-support-skill");
        player.Tap("Close");

        player.Tap("GUEST");
        player.ArriveAt(Menu.PartySelection);
        // The guest leads on to the party like any supporter, but leaves no supporter selected in
        // the session.
        Assert.Null(SessionData.GetInstance.SelectedSpport);
    }
}
