/*
 * Runs short story scripts through the real scenario view and checks how long they hold the story,
 * where they put things, what the log keeps and how the game carries on after a bad one. Journeys
 * first call StartOverScene, which readies the main scene. Run then sets a script between two
 * triggers, returns the time between them and hands back the story still open for inspection. The
 * journeys about whole stories and broken lines start theirs themselves, because they need a real
 * ending.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>Single words on the real stage. A semicolon ends a statement and a space ends a cell.</summary>
public static class WordJourneys
{
    /// <summary>
    /// Ends with a trigger, so the clock in Run starts after the scene is built, and with a
    /// semicolon, so a script can be appended directly.
    /// </summary>
    private const string SetUp =
        "include scene;camera_all_on;ui_show;bg pier;static_actor Maren;still vstill_2001;trigger go;";

    [Journey]
    public static void Words_wait_as_long_as_their_cells_say_and_never_for_nothing(Player player)
    {
        // Errors in the log fail a journey, so those that the scripts below provoke are announced
        // before the first one runs.
        StartOverScene(player);
        foreach (
            var error in (string[])
                ["Find Not Found", "not actor", "Pane not found", "cannot be deleted", "A choice cannot be shown"]
        )
            player.ExpectError(error);
        (string Script, float Seconds)[] cases =
        [
            ("actor_hide Maren", 0.4f),
            ("actor_enter Maren;actor_exit Maren 1 left false", 1),
            ("actor_pose_crossfade Maren Aggressive smile;actor_aura_enable Maren", 1),
            ("actor_motion Maren jump;actor_emotion Maren Music;actor_emotion Maren nonsense true", 0),
            ("bg_move 0 0 1 2;bg_move 0 0 1 2 false", 2),
            ("color Maren;fade_in;still_move vstill_2001", 3),
            ("move_anim Maren 0 20 0.3 true 1 linear true", 1.2f),
            ("move_anim Maren 0 20 0.3 true -1 linear true;rotate_anim Maren 5 9", 0),
            ("pane_hide __DEFAULT_PANE__ wave 1 false;pane_show __DEFAULT_PANE__ wave 1 0 false", 1),
            ("pane_postfx __DEFAULT_PANE__ Sepia 1;pane_postfx __DEFAULT_PANE__ nonsense 1 true", 0),
            ("msg_box_color 0 0 0 1 5;mes_screen_hide 0.5;shake_off 3", 0.5f),
            ("move nobody 1 1 5;color nobody;actor_move nobody 1 5;still_hide Maren 5;pane_show nowhere wave 5", 0),
            ("actor;bg;caption;del;sprite_hide;fx_launch nothing 0 0 0 true;selection", 0),
            ("fx_launch fx_rain 1 0 0 true;voice Maren v_in_no_bundle;sprite nothing", 0),
            ("pane_del __DEFAULT_PANE__;actor_show Maren 1", 1),
        ];

        // Two moves of 2 s, the second marked false, are expected to take 2 s together and not 4.
        // A script with 0 must get past unknown names and empty cells without waiting.
        foreach (var (script, seconds) in cases)
        {
            var took = Run(player, script, out var story);
            // The margin is wider above than below, since time passes in whole frames: 0.4 s may
            // measure from 0.35 to 0.65.
            Assert.True(
                took >= seconds - 0.05f && took <= seconds + 0.25f,
                $"\"{script}\" took {took} s, not {seconds}"
            );
            // The story would otherwise sit in the long wait that Run puts after the script.
            story.Skip();
        }

        // Run copies the prefab, so this reaches the stories started from here on and must come
        // after the table.
        ScenarioConfig.Instance.ScenarioViewPrefab!.selectionView = null;
        Run(player, "set yes=5;selection Aye:yes", out var unasked);
        // The variable starts at 5, so a 0 shows that the choice which could not be shown wrote
        // its own result. Run returning at all shows that it did not block.
        Assert.Equal(0, unasked.ip.HeapValue("yes"));
    }

    [Journey]
    public static void Words_put_things_where_their_cells_say(Player player)
    {
        StartOverScene(player);

        Run(
            player,
            "static_actor_setup \"Maren:twin\" 1.5;actor_enter twin 0.1 RIGHT;actor_exit Maren 0.1 stage_left;pos vstill_2001 10 20;move vstill_2001 5 5;pivot vstill_2001 1.5 -2;replace pier_night pier 0.1;pane_create inset 1;clone twin extra inset 7;pane_rename inset side;pane_select side;pane_create spare;pane_select spare;pane_del spare",
            out var story
        );

        // The script deletes the pane it had selected last, and the current pane is then the one
        // that holds the twin, not "side".
        var pane = story.ip.currentPane;
        Assert.Equal(320, pane.FindEntity("twin")!.GetPosition().X, 0.1f);
        // 640 is half of 1280 and 2 * 1280 / 6 is about 426.7, so Maren ends near -1066.7, well
        // past the left edge at -640.
        Assert.Equal(-(640 + 2 * 1280 / 6f), pane.FindEntity("Maren")!.GetPosition().X, 0.1f);
        // The script asks for 1.5 and -2; a pivot is held between 0 and 1.
        Assert.Equal(new Vector2(1, 0), pane.FindEntity("vstill_2001")!.Pivot);
        Assert.Equal("bg_101030", Assert.Single(pane.AllEntity<BGEntity>()).Name);
        story.ip.OnPaneSelectHandle("side");
        // The clone was made while the pane was called "inset", so finding it here with order 7
        // shows that renaming kept the contents.
        Assert.Equal(7, story.ip.currentPane.FindEntity("extra")!.GetOrder());
    }

    [Journey]
    public static void Voices_are_filed_with_the_line_that_follows_them(Player player)
    {
        StartOverScene(player);
        // This voice has no line after it. The next story's first line must have no voices, which
        // shows that nothing is carried over.
        Run(player, "voice Maren v_adv_cmn_01_gasp", out var abandoned);
        abandoned.Skip();

        Run(
            player,
            "mes_speed;mes_auto Maren  Silent;clone Maren twin;voice twin v_adv_cmn_01_gasp;mes_auto twin:Other  Once;voice_play twin v_adv_cmn_01_gasp;mes_auto Maren v_adv_cmn_01_laugh Two\\nlines;log_message_load SM01_00_01_0_2_0",
            out var story
        );

        var log = story.MessageCommandHandler.MessageLog;
        Assert.Equal(["Maren", "Other", "Maren", "Pip", "Pip", "Pip"], log.Select(line => line.ActorName));
        // "Silent" has an empty voice cell, "Once" takes the voice before it, and the third line
        // takes the played voice and its own. The last three come from the loaded log.
        Assert.Equal([0, 1, 2, 1, 1, 1], log.Select(line => line.Voices.Count));
        // The script holds a backslash and an n, not a real line break, which would have ended the
        // statement.
        Assert.Equal("Two\nlines", log[2].Message);

        // A line from the other story says its words again from that story's voices.
        var borrowed = log[3].Voices.Single();
        player.WaitUntil(
            () => DataLoader.LoadVoice(borrowed.Name) != null,
            what: "the other story's voice is fetched",
            seconds: 10
        );
        borrowed.LoadAndPlay();
        player.WaitUntil(
            () =>
                Playback.Active.Any(sound =>
                    sound.Clip.Name.Contains(borrowed.Name, StringComparison.OrdinalIgnoreCase)
                ),
            what: "Pip's line is heard again"
        );
    }

    [Journey]
    public static void A_story_over_another_scene_always_lets_that_scene_go_on(Player player)
    {
        var manager = StartOverScene(player);
        manager.StartADV("SM01_00_01_0_2_0");
        // ReadUntil leaves the line showing, so the next check looks at the manager in the middle
        // of the story.
        player.ReadUntil("The bell rang again");
        Assert.True(manager.IsInADV);
        player.ReadStory();
        player.WaitUntil(() => !manager.IsInADV, what: "the scene goes on");

        var missing = manager.StartADV("no_such_story");
        player.WaitUntil(() => missing.IsDone, what: "a missing story is passed over");

        player.ExpectError("invalid scenario view prefab.");
        // Taken away last, because the first story needs the view.
        ScenarioConfig.Instance.ScenarioViewPrefab = null;
        var unseen = manager.StartADV("SM01_00_01_0_2_0");
        player.WaitUntil(() => unseen.IsDone, what: "a story without a view is passed over");
        Assert.False(manager.IsInADV);
    }

    [Journey]
    public static void A_broken_line_ends_the_story_where_it_stands_and_the_game_goes_on(Player player)
    {
        StartOverScene(player);
        player.ExpectError("failed at statement");
        player.Frames();
        var view = ScenarioConfig.Instance.ScenarioViewPrefab!.Copy();
        List<string> results = [];
        var text = $"{SetUp}mes Maren  Ahoy!;set 1+;mes Maren  Never!;end".Replace(' ', '\t').Replace(';', '\n');
        // Run would wait for a second trigger that a broken script does not reach, and it passes
        // no end callback, so the story is started directly.
        ScenarioLoader.ShowScenario("broken", text, view, null, results.Add, new GameAssetLoader());

        player.ReadUntil("Ahoy!");
        player.TapOnUntil(() => view == null, "the story ends");
        // One entry means that the end was reported once, even though the script's own end was not
        // reached.
        Assert.Equal([""], results);
        Assert.False(player.IsShowing("Never!"));
        player.Picture("story-broken-line-ends");
    }

    /// <summary>Gives the main scene what the battle scene has for stories.</summary>
    private static BattleADVManager StartOverScene(Player player)
    {
        player.StartAtHome();
        StoryServices.AddTo(Scenes.Active);
        var scripts = AssetLoader.LoadBundleAsync("ADV/scripts")!;
        player.WaitUntil(() => scripts.IsDone, what: "the scripts are loaded");
        return Scenes.Active.AddRoot<BattleADVManager>();
    }

    /// <summary>The seconds that the script took. Its story is left showing.</summary>
    private static float Run(Player player, string script, out ScenarioController story)
    {
        player.Frames();
        var view = story = ScenarioConfig.Instance.ScenarioViewPrefab!.Copy();
        List<float> marks = [];
        // Two spaces in a row make an empty cell, as in "mes Maren  Ahoy!", and a text cell cannot
        // contain a space or a semicolon. The long wait keeps "end" from closing the story before
        // the caller has looked at it.
        var text = $"{SetUp}{script};trigger done;wait 999;end".Replace(' ', '\t').Replace(';', '\n');
        ScenarioLoader.ShowScenario(
            "words",
            text,
            view,
            () => view.ip.onTrigger += (_, _) => marks.Add(Clock.Time),
            null,
            new GameAssetLoader()
        );
        // The marks are the trigger in SetUp and "done", so a script must not fire a trigger of
        // its own.
        player.WaitUntil(() => marks.Count == 2, what: $"\"{script}\" has run", seconds: 20);
        return marks[1] - marks[0];
    }
}
