using System.Text.Json.Nodes;
using Tidewake.Server;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>
/// Every call of the main road meets each fault once: a dropped connection, an answer lost after the work was done,
/// a retry code, maintenance and an unreadable answer. The road is then walked on to a cleared quest, and what the
/// server holds shows each cost and reward exactly once.
/// </summary>
public static class RoadFaultJourneys
{
    private const string MasterDocument = "GET master_data";
    private const string RetryCode = "(e13005)";

    // The master document is a download of its own, which has no retry: the game starts again.
    private const string MasterDocumentLost = "(e1020001)";

    // In the order of the road. A reset after the quest's end leads back to the map, not to the calls that follow it,
    // so those are each faulted on a walk of their own.
    private static readonly string[][] Stretches =
    [
        [
            "GET version_check",
            "POST user/auth",
            "GET api/v1/inits",
            MasterDocument,
            "GET api/v1/users",
            "POST api/v1/login_bonuses",
            "GET api/v1/homes",
            "GET api/v1/battles/supporters",
            "POST api/v1/quests",
            "POST api/v1/battles",
            "PUT api/v1/battles/",
            "PUT api/v1/quests/",
        ],
        ["GET api/v1/friends/"],
        ["POST api/v1/friends"],
    ];

    // All fifty when asked for; a few in ./test.
    private const string KillsVariable = "TIDEWAKE_KILLS";
    private const int MostKills = 50;
    private const int ShortRunKills = 3;

    // Game seconds from the splash to the quest map after a first clear, with room to spare.
    private const float LongestRoad = 160;

    private static readonly string[] Calls = [.. Stretches.SelectMany(calls => calls)];

    [Journey]
    public static void A_dropped_connection_on_each_call_is_sent_again_on_yes(Player player)
    {
        player.ExpectError(MasterDocumentLost);
        FaultEachCallOnce(player, "Request error", Calls, player.Server.Controls.DropNext, "faults-dropped");
    }

    [Journey]
    public static void A_lost_answer_on_each_call_is_sent_again_and_counts_once(Player player)
    {
        player.ExpectError(MasterDocumentLost);
        FaultEachCallOnce(player, "Request error", Calls, player.Server.Controls.LoseNextAnswer, "faults-lost-answer");
    }

    [Journey]
    public static void A_retry_code_on_each_call_is_sent_again_on_yes(Player player) =>
        FaultEachCallOnce(
            player,
            RetryCode,
            [.. Calls.Where(call => call != MasterDocument)],
            call => player.Server.Controls.RefuseNext(ApiError.ProfileUpdateError, call),
            "faults-retry-code"
        );

    /// <summary>Each call meets the fault once and is sent again on yes, and the road still pays out once.</summary>
    private static void FaultEachCallOnce(
        Player player,
        string error,
        IReadOnlyList<string> calls,
        Action<string> fault,
        string picture
    )
    {
        player.ExpectError(error);
        SetOut(player);
        foreach (var call in calls)
            fault(call);

        var asked = WalkAndCount(player, picture);

        Assert.Equal(calls.Count, asked);
        FindEverythingOnce(player);
    }

    [Journey]
    public static void An_unreadable_answer_on_each_call_starts_the_game_again(Player player)
    {
        player.AllowError("");
        var calls = StretchOfThisLaunch(player);
        foreach (var call in calls)
            player.Server.Controls.CorruptNext(call);

        var told = WalkAndCount(player, "faults-unreadable");

        // Every damaged answer is told of, some twice when it leaves a quest that the server can no longer resume. The
        // two calls of the home screen go out together, and one tap answers both of their dialogs.
        Assert.All(calls, call => Assert.InRange(player.Requests(call), 1, int.MaxValue));
        Assert.InRange(told, calls.Length - 1, calls.Length * 2);
        FindEverythingOnce(player);
        GoOnToTheNextStretch(player);
    }

    [Journey]
    public static void A_damaged_version_check_is_told_of_and_the_next_tap_asks_again(Player player)
    {
        const string VersionCheck = "GET version_check";
        player.ExpectError("(e1)");
        player.ExpectError("request decode");
        player.Server.Controls.CorruptNext(VersionCheck);
        SetOut(player);
        player.TapTheTitle();

        player.Sees("ERROR_MSG_NO_JSON_DATA");
        player.Picture("faults-version-check");
        player.Tap("Generic_Button_OK");
        player.TapTheTitle();

        player.Sees("Bundle_AlertTitle");
        Assert.Equal((2, 1), (player.Requests(VersionCheck), player.Requests("POST user/auth")));
    }

    [Journey]
    public static void Maintenance_on_each_call_shows_its_notice_and_the_game_comes_back(Player player)
    {
        const string Notice = "The lamps are being trimmed.";
        // Maintenance before the battle opened leaves a record that the server cannot resume, and says so.
        player.AllowError("(e9000)");
        var calls = new Queue<string>(StretchOfThisLaunch(player).Where(call => call != MasterDocument));
        var controls = player.Server.Controls;
        controls.Requested += request =>
        {
            lock (calls)
            {
                if (calls.TryPeek(out var next) && request.Contains(next, StringComparison.Ordinal))
                    (controls.Maintenance, _) = (Notice, calls.Dequeue());
            }
        };

        var noticed = 0;
        player.WalkTheRoad(onAnswer: answer =>
        {
            if (answer != "Maintenance_BackToStart")
                return;
            player.Sees(Notice);
            if (noticed++ == 0)
                player.Picture("faults-maintenance");
        });

        Assert.Empty(calls);
        Assert.InRange(noticed, 1, int.MaxValue);
        FindEverythingOnce(player);
        GoOnToTheNextStretch(player);
    }

    private const string BattleEnd = "PUT api/v1/battles/";
    private const string QuestEnd = "PUT api/v1/quests/";

    [Journey]
    public static void Maintenance_on_a_won_battles_report_is_followed_by_its_results_not_by_the_battle_again(
        Player player
    ) => FailTheFinishOfAWin(player, BattleEnd, isMaintenance: true);

    [Journey]
    public static void An_unreadable_answer_to_a_won_battles_report_is_followed_by_its_results_not_by_the_battle_again(
        Player player
    ) => FailTheFinishOfAWin(player, BattleEnd, isMaintenance: false);

    [Journey]
    public static void Maintenance_on_the_end_of_a_won_quest_is_followed_by_its_results_not_by_the_battle_again(
        Player player
    ) => FailTheFinishOfAWin(player, QuestEnd, isMaintenance: true);

    [Journey]
    public static void An_unreadable_answer_to_the_end_of_a_won_quest_is_followed_by_its_results_not_by_the_battle_again(
        Player player
    ) => FailTheFinishOfAWin(player, QuestEnd, isMaintenance: false);

    // Two drops of money that no count can hold together: the report counted on the server, but not on the device.
    [Journey]
    public static void A_battle_report_whose_money_overflows_is_told_as_unreadable_and_followed_by_its_results(
        Player player
    ) => FailTheFinishOfAWin(player, BattleEnd, isMaintenance: false, rewrite: WithMoneyPastACount);

    // The day for which an interrupted quest may be resumed does not apply to a win that the server has not heard of.
    [Journey]
    public static void A_won_battles_report_lost_to_two_days_of_maintenance_is_followed_by_its_results(Player player) =>
        FailTheFinishOfAWin(player, BattleEnd, isMaintenance: true, away: TimeSpan.FromDays(2));

    /// <summary>
    /// The call that finishes a won battle fails in a way that starts the game again, perhaps only after some time
    /// away. The next start reports the win again in place of the battle, and the results follow once.
    /// </summary>
    private static void FailTheFinishOfAWin(
        Player player,
        string call,
        bool isMaintenance,
        TimeSpan away = default,
        Func<string, string>? rewrite = null
    )
    {
        const string Notice = "The lamps are being trimmed.";
        var controls = player.Server.Controls;
        if (isMaintenance)
        {
            var isDue = true;
            controls.Requested += request =>
            {
                if (request.StartsWith(call, StringComparison.Ordinal) && isDue)
                    (controls.Maintenance, isDue) = (Notice, false);
            };
        }
        else if (rewrite is not null)
        {
            player.ExpectError("(e1)");
            player.ExpectError("the answer could not be read");
            controls.RewriteNext(call, rewrite);
        }
        else
        {
            player.ExpectError("(e1)");
            player.ExpectError("request decode");
            controls.CorruptNext(call);
        }
        SetOut(player);

        var (told, results) = (0, 0);
        var wasOnResults = false;
        player.WalkTheRoad(
            until: () =>
            {
                // A new day brings its news, which the win waits for.
                if (away != default && player.IsShowing("Harbour News") && player.CanTap("Generic_Button_Close"))
                {
                    player.Picture("faults-finish-days-later");
                    player.Tap("Generic_Button_Close");
                }
                var isOnResults = UIMenuManager.GetInstance.CurrentMenu.OrNone() is { MenuType: Menu.BattleResult };
                // The journeys run side by side, so a picture is the battle report's alone, not also the quest end's.
                if (isOnResults && !wasOnResults && results++ == 0 && call == BattleEnd)
                    player.Picture(
                        away != default ? "faults-finish-results-days-later"
                        : isMaintenance ? "faults-finish-results"
                        : rewrite is not null ? "faults-finish-results-overflow"
                        : "faults-finish-results-unreadable"
                    );
                wasOnResults = isOnResults;
                return player.IsBackOnTheMap;
            },
            onAnswer: answer =>
            {
                if (answer != "Maintenance_BackToStart" && !player.IsShowing("ERROR_MSG_NO_JSON_DATA"))
                    return;
                if (told++ != 0)
                    return;
                if (away == default && call == BattleEnd)
                    player.Picture(
                        isMaintenance ? "faults-finish-maintenance"
                        : rewrite is not null ? "faults-finish-overflow"
                        : "faults-finish-unreadable"
                    );
                player.Calendar.Advance(away);
            }
        );

        Assert.Equal(1, told);
        Assert.Equal(1, results);
        // One battle opened, and none resumed to be fought again.
        int Exactly(string request) => controls.Requests.Count(asked => asked == request);
        Assert.Equal((1, 0), (Exactly("POST api/v1/battles"), Exactly("GET api/v1/battles")));
        Assert.Equal(2, player.Requests(call));
        if (away == default)
            FindEverythingOnce(player);
        else
        {
            // Days away bring stamina and login rewards of their own, so only the quest's own gains are counted.
            var (before, after) = (player.Recall<Holdings>("before"), player.Saved(Holdings.Of));
            Assert.Equal((before.Exp + 90, before.Cards + 1), (after.Exp, after.Cards));
            Assert.Equal(1, player.Saved(account => account.Progress.Quest(RoadWalk.Quest).ClearCount));
        }
    }

    private static string WithMoneyPastACount(string answer)
    {
        var root = JsonNode.Parse(answer)!.AsObject();
        JsonObject Money() => new() { ["obj_id"] = ItemConstants.GameMoney, ["quantity"] = int.MaxValue - 1 };
        (root["waves"] ??= new JsonArray())
            .AsArray()
            .Add(new JsonObject { ["drop_items"] = new JsonArray(Money(), Money()) });
        return root.ToJsonString();
    }

    [Journey(MostLaunches = MostKills + 2)]
    public static void A_kill_at_random_moments_of_the_road_loses_and_doubles_nothing(Player player)
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var asked)
            ? Math.Clamp(asked, 0, MostKills)
            : ShortRunKills;
        if (player.IsFirstLaunch)
            SetOut(player);
        else
            player.StartGame();

        var end = Clock.RealSeconds + new Random(player.LaunchNumber).NextSingle() * LongestRoad;
        var isChecked = false;
        bool IsTimeToStop()
        {
            if (!isChecked && SceneHelper.IsCurrentSceneName(Constants.Scene_Main) && WorldManager.GetInstance.IsReady)
                isChecked = AgreesWithTheServer(player);
            return player.LaunchNumber <= kills ? Clock.RealSeconds >= end : player.IsBackOnTheMap;
        }
        player.WalkTheRoad(until: IsTimeToStop);
        if (player.LaunchNumber <= kills)
            player.Kill();

        FindEverythingOnce(player);
    }

    /// <summary>A new account, one quest short of its first clear, at the title.</summary>
    private static void SetOut(Player player)
    {
        player.SeedAccount(account =>
        {
            account.Reach(RoadWalk.Quest);
            account.Record.UserStatus.Exp = 60;
            player.Remember("before", Holdings.Of(account));
        });
        player.StartGame();
    }

    private static string[] StretchOfThisLaunch(Player player)
    {
        SetOut(player);
        return Stretches[player.LaunchNumber - 1];
    }

    private static void GoOnToTheNextStretch(Player player)
    {
        if (player.LaunchNumber < Stretches.Length)
            player.Restart();
    }

    /// <summary>Walks the road, and counts the error dialogs on the way.</summary>
    private static int WalkAndCount(Player player, string picture)
    {
        var count = 0;
        player.WalkTheRoad(onAnswer: _ =>
        {
            if (!player.IsShowing("Generic_Dialog_Error"))
                return;
            if (count++ == 0)
                player.Picture(picture);
        });
        return count;
    }

    /// <summary>The battle was won and paid for once, and the first clear rewarded once.</summary>
    private static void FindEverythingOnce(Player player)
    {
        var (before, after) = (player.Recall<Holdings>("before"), player.Saved(Holdings.Of));
        var friendPoints = player.Saved(account => account.World.Masters.Config.Int("friendpoint_none"));
        const int Exp = 90;
        const int Stamina = 5;

        Assert.Equal(before.Exp + Exp, after.Exp);
        // 60 and the quest's 90 make rank 2, which adds its 42 to what is left.
        Assert.Equal((2, before.Stamina - Stamina + 42), (after.Rank, after.Stamina));
        Assert.Equal(before.Pearls + 30, after.Pearls);
        Assert.InRange(after.FriendPoints, before.FriendPoints + friendPoints, int.MaxValue);
        Assert.Equal((before.Cards + 1, before.Stills + 1), (after.Cards, after.Stills));
        Assert.InRange(after.Money, before.Money, int.MaxValue);
        Assert.Equal(1, player.Saved(account => account.Progress.Quest(RoadWalk.Quest).ClearCount));

        AgreesWithTheServer(player);
    }

    /// <summary>What the game shows of the player's rank, experience and stamina is what the server holds.</summary>
    private static bool AgreesWithTheServer(Player player)
    {
        var saved = player.Saved(Holdings.Of);
        var shown = UserData.GetInstance.UserStatusContainer.status;
        Assert.Equal((saved.Rank, saved.Exp, saved.Stamina), (shown.Rank, shown.exp, shown.Stamina));
        return true;
    }

    private sealed record Holdings(
        int Rank,
        int Exp,
        int Stamina,
        int Money,
        int Pearls,
        int FriendPoints,
        int Cards,
        int Stills
    )
    {
        public static Holdings Of(SavedAccount account) =>
            new(
                account.Progress.Rank.Id,
                account.Record.UserStatus.Exp,
                account.Record.UserStatus.Stamina,
                account.Inventory.Count(ItemIds.Money),
                account.Inventory.Count(ItemIds.FreeCurrency),
                account.Inventory.Count(ItemIds.FriendPoint),
                account.Record.UserCards.Sum(card => 1 + card.AwakeningLevel),
                account.Record.UserStills.Count
            );
    }
}
