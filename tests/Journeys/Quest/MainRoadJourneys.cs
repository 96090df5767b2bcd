/*
 * Plays quests of the main story through the game's screens and checks the outcome both there and
 * in the saved account. The first journey spans two launches: it wins a quest, remembers the
 * holdings and restarts, and the second launch turns off early to check that all of it was kept.
 * The second journey replays cleared quests under changing story settings. Reach prepares the
 * account in both, and the private helpers read the result and the reward dialogs in the order
 * they come up, so neither their calls nor the taps within them can change places.
 */
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Server;
using static Tidewake.Journeys.QuestSteps;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

public static class MainRoadJourneys
{
    private const int BuoyTrouble = 10100030;
    private const int NextQuest = 10100040;
    private const string Stranger = "Juniper";

    [Journey(Tour = true)]
    public static void A_quest_leads_from_home_to_the_next_one(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Reach(BuoyTrouble);
            // Starting at 60 makes the quest's 90 end at 150 with the rank raised to 2, which the
            // result screen and the second launch both check.
            account.Record.UserStatus.Exp = 60;
        });
        // Restart at the end plays this method again from the top in a new process, so the second
        // launch has to leave here or it would play the quest twice.
        if (!player.IsFirstLaunch)
        {
            FindEverythingKept(player);
            return;
        }

        var before = player.Saved(Holdings);
        player.OpenQuestMap();
        Assert.Equal([10100010, 10100020, BuoyTrouble], player.ListedQuests());
        player.Picture("quest-map");
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        player.Picture("quest-support");
        player.SetSail(Stranger);

        player.ReadStory();
        // Read before the battle is won, because the new rank adds to the stamina: 35 here becomes
        // 77 afterwards.
        Assert.Equal(35, player.Saved(account => account.Record.UserStatus.Stamina));
        player.WinOnAuto();
        player.ReadStory();

        ReadTheResult(player, before);
        player.Sees($"Follow {Stranger}?  You follow 2 of 11");
        player.Picture("quest-follow");
        // The lender's decks name their value as the cells do, where the profile names it by its code.
        var lender = player.WaitFor<DialogFriendFollowController>();
        Assert.Equal("Lv", lender.supportDeckFormation.statusChangeButton.Label.Content);
        player.Tap("Dialog_FriendFollow_Follow");
        TakeTheFirstClearRewards(player);

        // The new cell is there at scale zero until its unlocking plays, so this has to be caught
        // before ArriveAt, which waits until the unlocking is over.
        player.WaitFor<QuestCellView>(cell => cell.QuestId == NextQuest && cell.Transform.LocalScale == Vector3.Zero);
        player.WaitFor<SpotNodeView>(node => node.ID == 101004 && node.Transform.LocalScale.X > 0.5f);
        player.Picture("quest-map-unlocking", settle: 0);
        player.ArriveAt(Menu.QuestSelection);
        Assert.Equal(StoryState.New, StateOf(NextQuest));
        Assert.Equal(
            Vector3.One,
            player.WaitFor<QuestCellView>(cell => cell.QuestId == NextQuest).Transform.LocalScale
        );

        // Two followed before, as the offer said, and the lender makes three.
        Assert.Equal(3, player.Saved(account => account.Following.Count));
        Assert.Equal(before[ItemIds.FreeCurrency] + 30, player.Saved(Holdings)[ItemIds.FreeCurrency]);
        player.Remember("holdings", player.Saved(Holdings));
        player.Restart();
    }

    [Journey]
    public static void A_cleared_quest_is_replayed_as_the_story_settings_say(Player player)
    {
        player.StartAtHome(account => account.Reach(NextQuest));
        player.OpenQuestMap();
        // The story alone is played: two stories lead straight back to the list, and no request
        // goes to the quests' address.
        Prefer(StoryPlaybackSettingType.ADVOnly);
        player.TapQuest(BuoyTrouble);
        player.SkipStory();
        player.SkipStory();
        player.ArriveAt(Menu.QuestSelection);
        Assert.Equal(0, player.Requests("api/v1/quests"));

        Prefer(StoryPlaybackSettingType.BattleOnly);
        player.TapQuest(10100020);
        player.Sees("This quest has no battle.");
        player.Tap("Generic_Button_YES");

        player.TapQuest(BuoyTrouble);
        player.SetSail();
        player.WaitForScene(Constants.Scene_Battle);
        player.Retire();
        player.ArriveAt(Menu.QuestSelection);
        // Retiring reports the battle but no finished quest. The stamina of 35 is 40 less a single
        // charge of 5, so the replay of the story alone cost nothing, and no experience was
        // earned.
        Assert.Equal((1, 0), (player.Requests("PUT api/v1/battles"), player.Requests("PUT api/v1/quests")));
        Assert.Equal(
            (35, 0),
            player.Saved(account => (account.Record.UserStatus.Stamina, account.Record.UserStatus.Exp))
        );

        // A first play shows its story whatever the setting.
        player.TapQuest(NextQuest);
        player.SkipStory();
        player.Sees("FirstClearResult_Title");
    }

    /// <summary>
    /// Writes the setting straight into the game's cache, where it holds until the next call, so
    /// BattleOnly still applies to the last quest above.
    /// </summary>
    private static void Prefer(StoryPlaybackSettingType mode) =>
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.StoryPlayback, (int)mode);

    private static void ReadTheResult(Player player, Dictionary<int, int> before)
    {
        player.Sees("BattleResult_RankUp");
        player.Picture("quest-rank-up");
        player.Tap("Generic_Button_OK");
        var result = player.WaitFor<MainUI_BattleResultController>();
        player.WaitFor<RewardIconView>();
        var since = Clock.UnscaledTime;
        var chest = Scenes.FindAll<TreasureBoxIconView>().First(box => box.Object.ActiveInHierarchy);
        var lid = (RectTransform)chest.openImageObj.Transform;
        // The lid also lies at zero before it opens, so waiting only for it to rest would pass at
        // once; it has to be seen moving first.
        player.WaitUntil(() => lid.AnchoredPosition != Vector2.Zero, 4, "the first chest rattles as it opens");
        player.WaitUntil(() => lid.AnchoredPosition == Vector2.Zero, 1, "the chest comes to rest");
        // Waits out what is left of four seconds since the first reward icon, so the picture shows
        // the same moment however soon the chest settled: after 1.5 seconds it waits another 2.5.
        player.Wait(4 - (Clock.UnscaledTime - since));
        player.Picture("quest-result");

        var after = player.Saved(Holdings);
        int Gain(int item) => after.GetValueOrDefault(item) - before.GetValueOrDefault(item);
        Assert.Equal(("2", "+90"), (result.rankText.Content, result.acquiredExpText.Content));
        Assert.Equal($"+{Gain(ItemIds.Money)}", result.acquiredMoneyText.Content);
        Assert.Equal($"{after[ItemIds.Money]}", result.possessionMoneyText.Content);
        // One item may drop in several icons, so their quantities are summed: icons of 2 and 3
        // must match a gain of 5. An item without an icon gives an empty group, whose sum of 0
        // matches no gain.
        var shown = result.poolingScrollView.ViewModelList.Cast<RewardIconModel>().ToLookup(drop => drop.objectId);
        foreach (var material in after.Keys.Where(item => item > 100))
            Assert.Equal(Gain(material), shown[material].Sum(drop => drop.objectQuantity));
        // A class that dropped nothing has no chest, and nothing opens there.
        Assert.DoesNotContain(
            player.Logged,
            entry => entry.Message.Contains("hidden object: Row (TreasureBoxIconView)")
        );
        player.TapAt(new(20, 20));
    }

    private static void TakeTheFirstClearRewards(Player player)
    {
        player.Sees("30 Pearls");
        player.Picture("quest-first-clear", settle: 1.5f);
        // The wheel of light behind the pearl turns a full circle in forty seconds.
        var wheel = Scenes.FindAll<TweenLinearRotation>().Single(turning => turning.Object.ActiveInHierarchy).Transform;
        var before = wheel.LocalEulerAngles.Z;
        player.Wait(1);
        // A full circle in forty seconds is 9 degrees a second, with one either way for timing.
        // Adding 360 before the remainder carries the falling angle past zero: from 4 to 355 gives
        // 9.
        Assert.InRange((before - wheel.LocalEulerAngles.Z + 360) % 360, 8, 10);
        player.TapAt();
        // Isla came with the summon lesson, so she sails with the crew already, and her second card awakens the first.
        player.Sees("Isla already sails with your crew.");
        player.Sees("Your Night Lookout Isla awakened!");
        player.Sees("You already had Night Lookout Isla, so your copy awakened to ascension 2.");
        player.Picture("quest-reward-card");
        player.Tap("Generic_Button_OK");
        player.Sees("The One That Got Away");
        player.Picture("quest-reward-still");
        player.Tap("Generic_Button_OK");
    }

    private static void FindEverythingKept(Player player)
    {
        var status = UserData.GetInstance.UserStatusContainer.status;
        // 40, less the quest's 5, and the new rank's 42 on top.
        Assert.Equal((2, 150, 77), (status.Rank, status.exp, status.Stamina));
        Assert.Equal(player.Recall<Dictionary<int, int>>("holdings"), player.Saved(Holdings));
        player.OpenQuestMap();
        Assert.Equal(StoryState.Clear, StateOf(BuoyTrouble));
        Assert.Equal(NextQuest, player.ListedQuests()[^1]);
    }

    /// <summary>
    /// Counts every item in the master list, even those the account has none of, so two readings
    /// have the same keys and can be compared whole. Each call builds a new dictionary, which keeps
    /// an earlier reading as it was while the account changes.
    /// </summary>
    private static Dictionary<int, int> Holdings(SavedAccount account) =>
        account.World.Masters["mst_items"].ToDictionary(item => item.Id, item => account.Inventory.Count(item.Id));
}
