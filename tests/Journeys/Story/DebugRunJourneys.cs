/*
 * Checks two aids for debugging: the marks that a debug run shows on the title and main scenes,
 * and the view that collects logged warnings and errors.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Journeys.Story;

public static class DebugRunJourneys
{
    [Journey(Tour = true)]
    public static void Only_a_debug_run_shows_the_server_and_its_tag(Player player)
    {
        // This one flag decides both how the game is started and what is expected, so the same
        // checks serve either kind of run.
        var isDebug = player.IsFirstLaunch;
        if (isDebug)
            player.SeedAccount();
        player.StartGame(isDebug);
        player.WaitForScene(Constants.Scene_Top);
        Assert.Equal(isDebug, player.IsShowing(GameConnection.Address));
        Assert.Equal(isDebug, Scenes.Find<TopDebugController>() != null);
        if (isDebug)
            player.Picture("debug-title");

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(isDebug, player.IsShowing("Debug_Run"));
        if (isDebug)
            player.Restart();
    }

    [Journey]
    public static void The_script_log_takes_warnings_and_errors_until_it_is_told_to_stop(Player player)
    {
        var log = player.Show(() =>
            Templates.Of<Game.Scenario.ScenarioController>().debugLogView.Object.CopyDetached().Get<DebugLogView>()!
        );
        player.AllowError("leak");
        log.OnShow();
        log.AddLogReceiver();
        Debug.Log("calm");
        Debug.LogWarning("two\nlines");
        Debug.LogError("leak");
        log.RemoveLogReceiver();
        // Adding the receiver again does not revive it: "late" must be missing from the text
        // below.
        log.AddLogReceiver();
        Debug.LogWarning("late");
        player.Frames();

        // The break inside the warning is shown as a backslash and an n, so real breaks only part
        // the entries. The plain "calm" is left out.
        Assert.Equal("<color=yellow>two\\nlines</color>\n<color=red>leak</color>", log.logTextView.Content);
    }
}
