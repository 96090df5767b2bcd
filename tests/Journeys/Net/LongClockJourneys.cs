using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

/// <summary>
/// The whole road, for a new player, on a clock past what 32 bits count in seconds: every answer carries the server's
/// time, and the resume record keeps it.
/// </summary>
public static class LongClockJourneys
{
    private const int FirstQuest = 10100010;

    [Journey]
    public static void A_new_player_plays_and_resumes_from_the_last_second_that_32_bits_count(Player player) =>
        PlayAndResume(player, new(2038, 1, 19, 3, 14, 7, TimeSpan.Zero));

    [Journey]
    public static void A_new_player_plays_and_resumes_from_the_second_after_it(Player player) =>
        PlayAndResume(player, new(2038, 1, 19, 3, 14, 8, TimeSpan.Zero));

    [Journey]
    public static void A_new_player_plays_and_resumes_in_2100(Player player) =>
        PlayAndResume(player, new(2100, 3, 15, 3, 0, 0, TimeSpan.Zero));

    /// <summary>Signs up, visits home and sets out on a quest, is killed in its battle, and comes back to win it.</summary>
    private static void PlayAndResume(Player player, DateTimeOffset start)
    {
        var seconds = start.ToUnixTimeSeconds();
        if (player.IsFirstLaunch)
        {
            player.Calendar.Set(start);
            player.StartGame();
            player.Register();
            player.WaitForScene(Constants.Scene_Main);
            player.GreetTheDayUntil("Story");
            Assert.Equal(1, player.Requests("GET api/v1/homes"));
            Assert.InRange(APIManager.LastServerTimestamp, seconds, seconds + 600);

            player.OpenQuestMap();
            // A map seen for the first time explains itself.
            player.Tap("Close", within: player.WaitFor<DialogSceneHelpController>(help => help.Pages.Count > 0));
            player.TapQuest(FirstQuest);
            player.SetSail();
            player.SkipStory();
            player.WaitForScene(Constants.Scene_Battle);
            player.WaitForCommand();
            player.Kill();
        }

        player.StartGame();
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.InRange(KeyValueStore.GetLong(SaveManager.KEY_SaveTime), seconds, seconds + 600);
        player.Tap("Battle_Load_Resume");
        player.WinOnAuto();
        player.TapHomeTo(Menu.Home);
        Assert.True(player.Saved(account => account.Progress.HasCleared(FirstQuest)));
    }
}
