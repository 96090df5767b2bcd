/*
 * Works the debug overlay as a developer would, by holding the corner, tapping its drawn controls
 * and pressing speed keys, and checks the effect on the running game. Holding the corner toggles
 * the overlay, and NEXT and PREV move through its pages in a ring, so the journeys reach a page by
 * counting steps from GENERAL. The last journey gives the same input without the debug option and
 * expects nothing to happen.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.DebugTools;

namespace Tidewake.Journeys.DebugTools;

/// <summary>The developers' overlay, held open from the top left corner of a debug run.</summary>
public static class OverlayJourneys
{
    /// <summary>
    /// These are viewer titles in the order NEXT shows them. The loop below relies on that order,
    /// and PREV from the first must land on the last.
    /// </summary>
    private static readonly string[] Pages =
    [
        "GENERAL",
        "LOADED TEXTURES",
        "ASSET BUNDLES",
        "DEBUG VALUES",
        "CONSOLE",
        "PostProcessWatcher",
        "BattleDebug",
    ];

    [Journey(Tour = true)]
    public static void A_debug_run_opens_every_page_of_the_overlay_and_sets_the_speed_from_the_keys(Player player)
    {
        player.StartAtHome(debug: true);
        Debug.LogWarning("The tide is turning.");
        Debug.Log("A keeper climbs the two hundred and twelve steps of the lamp room.");
        var scaled = SceneObject.Spawn("Scaled").Add(new DebugScaler());
        // The action has to be registered before its page is opened, where it appears as a button.
        // Tapping it sets 1.5 and one tap on "+" adds 0.05, hence the 1.55 checked later.
        DebugValuesWatcher.AddAction(() => scaled.Scale = 1.5f, "GROW THE SCALED OBJECT");
        player.HoldCorner();
        Assert.True(DebugMenu.Instance.IsDisplayed);

        foreach (var page in Pages)
        {
            player.WaitUntil(() => DebugMenu.Instance.ShownViewer?.Title == page, what: $"{page} shows");
            if (page == "LOADED TEXTURES")
            {
                player.TapGui("None");
                player.WaitUntil(() => player.SeesGui("All"));
                Assert.NotEmpty(((TextureInfosWatcher)DebugMenu.Instance.ShownViewer!).TextureInfoList);
            }
            if (page == "DEBUG VALUES")
            {
                player.TapGui("FRAME COUNTER");
                Assert.True(DebugMenu.Instance.FPSCounterContainer!.ActiveSelf);
                player.TapGui("GROW THE SCALED OBJECT");
                player.TapGui("+");
                player.Frames(2);
                Assert.Equal(1.55f, scaled.Transform.LocalScale.X, 3);
            }
            if (page == "CONSOLE")
                player.WaitUntil(() => player.SeesGui(ConsoleWatcher.LogMessages[0].Text));
            // Page titles become picture names, so "LOADED TEXTURES" is stored as
            // "debug-loaded-textures".
            player.Picture($"debug-{page.ToLowerInvariant().Replace(' ', '-')}");
            player.TapGui("NEXT");
        }
        player.WaitUntil(() => DebugMenu.Instance.ShownViewer?.Title == "GENERAL", what: "the pages go round");
        player.TapGui("PREV");
        Assert.Equal("BattleDebug", DebugMenu.Instance.ShownViewer?.Title);

        // The key for normal speed comes last, so that the rest of the journey runs at scale 1
        // again.
        foreach (var (key, scale) in (ReadOnlySpan<(Key, float)>)[(Key.F4, 5), (Key.F2, 0.5f), (Key.F3, 1)])
        {
            player.Press(key);
            Assert.Equal(scale, Clock.TimeScale);
        }
        player.HoldCorner();
        Assert.False(DebugMenu.Instance.IsDisplayed);
        player.Frames(2);
        Assert.False(player.SeesGui("NEXT"));
    }

    [Journey]
    public static void The_battle_page_blurs_around_the_second_keeper_skips_a_wave_and_wins(Player player)
    {
        player.StartBattle(Fight.Quest, debug: true);
        player.WaitForCommand();
        player.HoldCorner();
        // Two steps back from GENERAL pass BattleDebug and stop at PostProcessWatcher; the single
        // NEXT further down then returns to BattleDebug.
        player.TapGui("PREV");
        player.TapGui("PREV");
        var blur = Scenes.Find<CustomPostProcess>()!;
        // The label tells the current state, not what a tap will do: tapping OFF turns the blur
        // on, and the button then reads ON.
        player.TapGui("POST PROCESS : OFF");
        Assert.True(blur.IsActive);
        Assert.Equal(PlayerManager.GetInstance.Players[1].Entity.Transform, blur.Target);
        player.Picture("debug-post-process");
        player.TapGui("POST PROCESS : ON");
        Assert.False(blur.IsActive);

        player.TapGui("NEXT");
        player.Picture("debug-battle");
        // The wave number is read before the skip, as the wait needs the old value to compare
        // with.
        var firstWave = BattlePhaseManager.GetInstance.CurrentWave;
        player.TapGui("SKIP WAVE");
        player.WaitUntil(() => BattlePhaseManager.GetInstance.CurrentWave > firstWave, what: "the next wave comes");
        player.WaitForCommand();
        player.TapGui("FORCE WIN");
        player.LeaveWonBattle();
    }

    [Journey]
    public static void Without_the_debug_option_nothing_of_the_overlay_shows(Player player)
    {
        player.StartAtHome();
        Assert.Null(Scenes.Find<DebugMenu>());
        player.HoldCorner();
        // In a debug run this key sets the time scale to 5, so a scale of 1 afterwards shows that
        // it was ignored.
        player.Press(Key.F4);
        player.Frames(2);
        Assert.Empty(Gui.Controls);
        Assert.Equal(1, Clock.TimeScale);
    }
}
