/*
 * Checks the driver that the other journeys rely on: impossible actions and logged errors must
 * fail, and saved data must outlive a restart but not a kill. The first journey provokes failures
 * on the widget gallery; the second runs through three launches.
 */
namespace Tidewake.Journeys;

/// <summary>The driver itself: what must fail a journey does, and a restart or a kill is a real one.</summary>
public static class DriverJourneys
{
    [Journey]
    public static void What_a_player_could_not_do_fails(Player player)
    {
        static void Fails(string reason, Action act) =>
            Assert.Contains(reason, Assert.Throws<JourneyFailure>(act).Message);

        var gallery = player.Show(KitGallery.Build);
        Fails("is disabled", () => player.Tap("Locked"));
        Fails("off the screen", () => player.Tap("Go 20"));
        // Raises the veil, so the next tap finds its button covered.
        player.Tap("help");
        Fails("covered by Canvas/Gallery/Veil", () => player.Tap("Set sail"));
        Fails("in vain", () => player.Sees("Land ho!", seconds: 1));
        // The refused taps left no trace; "help" itself is not recorded.
        Assert.Empty(gallery.Events);

        // Words that outgrow their box shrink to fit, below what a player reads with ease.
        Scenes.FindAll<Text>().First(text => text.Content == "HP").Content = "Hit points left";
        Fails("below the smallest text size", () => player.Picture("toolkit-squeezed-caption"));

        Log.Error("The lamp went out.");
        Fails("The lamp went out.", () => player.Frames());
    }

    [Journey]
    public static void A_restart_saves_and_a_kill_does_not(Player player)
    {
        // The method starts again from the top in a new process. Launch one saves and restarts,
        // launch two writes and is killed, and launch three passes both blocks and must still find
        // the first value.
        if (player.IsFirstLaunch)
        {
            KeyValueStore.SetString("tide", "saved on closing");
            player.Remember("process", Environment.ProcessId);
            player.Calendar.Advance(TimeSpan.FromDays(2));
            player.Restart();
        }

        Assert.NotEqual(player.Recall<int>("process"), Environment.ProcessId);
        Assert.Equal(2, (Clock.UtcNow - SteppedCalendar.FirstDay).Days);
        Assert.Equal("saved on closing", KeyValueStore.GetString("tide"));
        if (player.LaunchNumber == 2)
        {
            KeyValueStore.SetString("tide", "lost in the crash");
            player.Kill();
        }
    }
}
