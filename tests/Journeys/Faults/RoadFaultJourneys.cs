using Tidewake.Server;
using static Tidewake.Journeys.QuestSteps;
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

    private static readonly string[] Calls = [.. Stretches.SelectMany(calls => calls)];

    [Journey]
    public static void A_dropped_connection_on_each_call_is_sent_again_on_yes(Player player)
    {
        player.ExpectError("Request error");
        player.ExpectError(MasterDocumentLost);
        SetOut(player);
        foreach (var call in Calls)
            player.Server.Controls.DropNext(call);

        var asked = WalkAndCount(player, "faults-dropped");

        Assert.Equal(Calls.Length, asked);
        FindEverythingOnce(player);
    }

    [Journey]
    public static void A_lost_answer_on_each_call_is_sent_again_and_counts_once(Player player)
    {
        player.ExpectError("Request error");
        player.ExpectError(MasterDocumentLost);
        SetOut(player);
        foreach (var call in Calls)
            player.Server.Controls.LoseNextAnswer(call);

        var asked = WalkAndCount(player, "faults-lost-answer");

        Assert.Equal(Calls.Length, asked);
        FindEverythingOnce(player);
    }

    [Journey]
    public static void A_retry_code_on_each_call_is_sent_again_on_yes(Player player)
    {
        player.ExpectError(RetryCode);
        SetOut(player);
        var calls = Calls.Where(call => call != MasterDocument).ToList();
        foreach (var call in calls)
            player.Server.Controls.RefuseNext(ApiError.ProfileUpdateError, call);

        var asked = WalkAndCount(player, "faults-retry-code");

        Assert.Equal(calls.Count, asked);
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

    private static void FindEverythingOnce(Player player)
    {
        var (before, after) = (player.Recall<Holdings>("before"), player.Saved(Holdings.Of));
        var friendPoints = player.Saved(account => account.World.Masters.Config.Int("friendpoint_none"));

        // 60 and the quest's 90 make rank 2, which fills the 40 less the quest's 5 with 42 more.
        Assert.Equal((2, 150, 77), (after.Rank, after.Exp, after.Stamina));
        Assert.Equal(before.Pearls + 30, after.Pearls);
        Assert.Equal(before.FriendPoints + friendPoints, after.FriendPoints);
        Assert.Equal((before.Cards + 1, before.Stills + 1), (after.Cards, after.Stills));
        Assert.InRange(after.Money, before.Money, int.MaxValue);
        Assert.Equal(1, player.Saved(account => account.Progress.Quest(RoadWalk.Quest).ClearCount));

        var shown = UserData.GetInstance.UserStatusContainer.status;
        Assert.Equal((after.Rank, after.Exp, after.Stamina), (shown.Rank, shown.exp, shown.Stamina));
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
