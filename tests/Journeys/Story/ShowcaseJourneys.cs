/*
 * Plays one story in four ways: tapped through, on auto, with the pointer held down, and skipped
 * half way. A shared opener starts it and returns the controller with a function that reads the
 * result, which is "curtain" when the story is played out and "skip" when it is skipped. The
 * tapped run also strikes each word off a set as its line is processed, so a word that the script
 * never uses makes it fail.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>The story that uses every word, played in each of the ways that a player can.</summary>
public static class ShowcaseJourneys
{
    private const string Showcase = "new_feature";

    [Journey(Tour = true)]
    public static void Tapped_through_it_runs_every_word(Player player)
    {
        var (story, result) = Open(player);
        var unused = ScenarioCommands.All.Select(command => command.Word).ToHashSet();
        // Pins the number of words, so whoever adds one has to come here, and the last check then
        // asks for its use in the story.
        Assert.Equal(164, unused.Count);
        var script = story.ip.Source!;
        // The opening has run under the loading cover already.
        unused.ExceptWith([
            "include",
            "alias_text",
            "auto_load",
            "log_message_load",
            "bgm_load",
            "se_load",
            "voice_load",
            "init_end",
            "camera_all_on",
        ]);
        // The event passes an index into the script's source, from which the word is looked up. It
        // must be attached before the first tap, or the words run until then would count as
        // unused.
        story.ip.onProcess += line => unused.Remove(script[line].Command);

        (string Words, string Picture)[] sights =
        [
            ("Dress rehearsal,", "markup"),
            ("An aura for me", "aura"),
            ("Not the trapdoor", "trail"),
            ("One of us", "focus"),
            ("does not usually move", "shake"),
            ("Props can move", "sprites"),
            ("An exhibit", "popup"),
            ("The whole company", "still"),
            ("Weather, on cue", "effects"),
            ("Lantern, light my way", "transformation"),
            ("how Gran would have", "post-effects"),
            ("Meanwhile", "panes"),
            ("Blinds down", "wipe"),
            ("all 212 of them", "wide-box"),
            ("lens/log", "narration"),
        ];
        // Tapping only moves forward, so the sights have to stand in the order of the script.
        foreach (var (words, picture) in sights)
        {
            player.TapOnUntil(() => player.IsShowing(words), $"the story says \"{words}\"");
            // Trails and wipes are caught in the act.
            player.Picture($"story-showcase-{picture}", settle: picture is "trail" or "wipe" ? 0.4f : 2);
        }
        player.TapOnUntil(() => player.IsShowing("Script log"), "the log opens", answer: 1);
        player.Picture("story-showcase-log");
        player.Tap("CloseLog");
        player.ReadStory();

        Assert.Equal("curtain", result());
        Assert.Empty(unused);
    }

    [Journey]
    public static void On_auto_it_needs_only_the_answers(Player player)
    {
        var (story, result) = Open(player);
        player.ReadUntil("Dress rehearsal,");
        StoryJourneys.ChooseFromMenu(player, story, "Auto");

        // Nothing is tapped up to the choice, so the wait has to last for all the lines before it
        // at the pace of auto.
        player.WaitFor<SelectionView>(seconds: 180);
        player.AnswerChoice();

        player.WaitUntil(() => result() == "curtain", what: "the story ends");
    }

    [Journey]
    public static void Held_down_it_rushes_by_and_time_returns_to_normal(Player player)
    {
        var (story, result) = Open(player);
        player.ReadUntil("Dress rehearsal,");

        InputFeed.MovePointer(StorySteps.StagePoint);
        InputFeed.Press();
        player.Wait(0.9f);
        // Time still runs at its normal rate 0.9 seconds into the press, so a short hold does not
        // rush the story.
        Assert.Equal(1, Clock.TimeScale);
        player.WaitFor<SelectionView>(seconds: 60);
        Assert.Equal(1.5f, Clock.TimeScale);
        // The hold is given up for the answer, and a second press rushes the rest.
        InputFeed.Release();
        player.AnswerChoice();

        InputFeed.MovePointer(StorySteps.StagePoint);
        InputFeed.Press();
        player.WaitUntil(() => story == null, what: "the story ends under the finger");
        // The pointer is still down here, so it is the end of the story, and not a release, that
        // has set the time back to 1.
        Assert.Equal(("curtain", 1), (result(), Clock.TimeScale));
    }

    [Journey]
    public static void Skipped_half_way_it_leaves_nothing_behind(Player player)
    {
        var (_, result) = Open(player);
        player.ReadUntil("Meanwhile");

        player.SkipStory();

        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal("skip", result());
        // Another story is played straight away, which would show up anything the skipped one left
        // in the way.
        player.PlayStory("SM01_00_01_0_1_0");
    }

    /// <summary>
    /// The result is handed out as a function because it is still null at this point: onEnd fills
    /// the captured variable when the story ends.
    /// </summary>
    private static (ScenarioController Story, Func<string?> Result) Open(Player player)
    {
        string? result = null;
        player.StartAtHome();
        player.OpenStory(Showcase, onEnd: ended => result = ended);
        return (player.WaitFor<ScenarioController>(), () => result);
    }
}
