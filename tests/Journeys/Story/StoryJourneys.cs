/*
 * Plays whole stories as a player meets them: the prologue with its tip, choice and titles, each
 * scene that the quest table names, and one story through its menu. A story is opened by id from
 * the main scene, and a callback gives its result when it ends. Journeys read to a known line
 * before acting, because the controls and sounds they check belong to that moment. The helper that
 * chooses from the menu is shared with other journeys.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

public static class StoryJourneys
{
    /// <summary>
    /// Also part of the names of this story's voice clips, which the prologue's journey looks for
    /// with "v_" in front.
    /// </summary>
    private const string Prologue = "SM01_00_00_0_0_0";

    [Journey]
    public static void The_prologue_is_read_from_start_to_end(Player player)
    {
        // The name contains markup, and the line that greets the captain must show it as typed
        // instead of reading it as bold.
        player.StartAtHome(account => account.Profile.Name = "Jo @b{}");
        string? result = null;
        player.OpenStory(Prologue, onEnd: ended => result = ended);

        player.ReadUntil("most interesting thing");
        player.Picture("story-narration");
        player.ReadUntil("You must be Captain Jo @b{}!");
        // The introduction is an animation and not a line, so the tapping stops when its object is
        // found.
        player.TapOnUntil(() => player.Find<AnimatorAnimation_CharacterIntro>() != null, "Pip is introduced");
        player.Picture("story-introduction", settle: 1.5f);

        player.ReadUntil("Welcome to the keepers");
        player.WaitUntil(
            () => IsSounding("v_" + Prologue) && IsSounding("bgm_2001"),
            what: "Maren speaks over the music"
        );
        player.Picture("story-line");
        player.Tap("TipsButtonCollider");
        player.Sees("Six young people");
        player.Picture("story-tip");
        player.Tap("Close", within: player.WaitFor<TipsView>());
        player.WaitForNo<TipsView>();

        player.TapOnUntil(() => player.Find<SelectionView>() != null, "the captain is asked");
        player.Picture("story-choice");
        player.AnswerChoice(1);
        player.ReadUntil("Sailed ten minutes ago");
        player.TapOnUntil(() => player.Find<AnimatorAnimation_Chapter>() != null, "the chapter's title shows");
        player.Picture("story-chapter", settle: 1.5f);
        player.ReadStory();

        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal("", result);
    }

    [Journey]
    public static void Every_scene_of_the_sample_world_reaches_its_end(Player player)
    {
        player.StartAtHome();
        var quests = QuestDataMaster.Rows.SelectMany(quest => new[] { quest.prev_adv, quest.next_adv });
        // A quest may lack a story before or after it, and several may share one, so blanks are
        // dropped and each id is played once.
        var ids = quests.Where(id => !string.IsNullOrEmpty(id)).Distinct().ToList();
        // Without ids the loop would do nothing and the journey would pass.
        Assert.NotEmpty(ids);
        foreach (var (index, id) in ids.Index())
        {
            player.OpenStory(id!);
            // Answers alternate with the position in the list: 0 for the first scene, 1 for the
            // second, 0 for the third, so both choices get played.
            player.ReadStory(answer: index % 2);
            player.WaitForScene(Constants.Scene_Main);
        }
    }

    [Journey]
    public static void The_menu_pauses_hides_and_skips_a_story(Player player)
    {
        player.StartAtHome();
        string? result = null;
        player.OpenStory("SM01_00_02_0_0_0", onEnd: ended => result = ended);
        var story = player.WaitFor<ScenarioController>();
        player.ReadUntil("Those are evidence");

        ChooseFromMenu(player, story, "Auto");
        player.WaitUntil(() => ScenarioConfig.Instance.auto, what: "automatic play is on");
        player.TapOnUntil(() => player.IsShowing("They were evidence"), "Suki answers");
        player.Sees("And this is the new captain");

        ChooseFromMenu(player, story, "Log");
        player.Sees("Fresh brass claws", within: story.messageLogView);
        player.Picture("story-backlog");
        var linesSoFar = story.MessageCommandHandler.MessageLog.Count;
        player.Tap("Close", within: story.messageLogView);
        player.Wait(10);
        // Auto was on before the log was opened. Ten seconds without a new line show that it does
        // not go on once the log is closed.
        Assert.Equal(linesSoFar, story.MessageCommandHandler.MessageLog.Count);

        ChooseFromMenu(player, story, "Hide");
        player.SeesNo("And this is the new captain");
        player.Picture("story-hidden");
        // This tap only brings the box back: the same line has to be seen again, so the story has
        // not moved on.
        player.TapAt(StorySteps.StagePoint);
        player.Sees("And this is the new captain");

        ChooseFromMenu(player, story, "Settings");
        player.Picture("story-settings");
        player.Tap("Cancel", within: story.settingView);
        ChooseFromMenu(player, story, "Skip");
        player.Picture("story-skip");
        player.Tap("ADV_Skip_Cancel");

        // The back key keeps reading, as the question's own answer does, and then puts the bar away.
        ChooseFromMenu(player, story, "Skip");
        player.Back();
        player.WaitUntil(() => !story.skipView.Object.ActiveSelf, what: "the question has closed");
        Assert.True(story.menuButtonsView.IsVisible);
        // The callback has not run, so the story is still open behind the question.
        Assert.Null(result);
        player.Back();
        player.WaitUntil(() => !story.menuButtonsView.Object.ActiveSelf, what: "the bar has closed");
        player.ReadUntil("singing spring");

        ChooseFromMenu(player, story, "Cinema");
        player.WaitFor<SelectionView>();
        // Cinema mode has run on to the choice by itself, and its lines stay out of sight even
        // there.
        Assert.False(player.IsShowing("live in the way"));
        player.AnswerChoice();
        player.Tap("Leave cinema");
        player.Sees("Asked nicely");

        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal("skip", result);
    }

    [Journey]
    public static void A_story_plays_without_its_voices_and_a_missing_one_is_an_error(Player player)
    {
        player.StartAtHome();
        SessionData.GetInstance.IsADVVoiceValid = false;
        player.OpenStory("SM01_00_01_0_1_0");
        player.ReadUntil("off the ladder");
        // The prefix fits the voices of all stories whose id starts with SM01, so it would catch
        // one from another scene too.
        Assert.False(IsSounding("v_SM01"));
        player.SkipStory();
        player.WaitForScene(Constants.Scene_Main);

        // The error is expected, so it is allowed before the story is opened. The player must see
        // the same code on the screen.
        player.AllowError("1010010");
        player.OpenStory("no_such_story");
        player.Sees("1010010");
    }

    /// <summary>
    /// Opens the bar only if it is not on show, then looks for the action inside the bar alone, so
    /// that the same word elsewhere on the screen is not tapped.
    /// </summary>
    internal static void ChooseFromMenu(Player player, ScenarioController story, string action)
    {
        if (!story.menuButtonsView.IsVisible)
            player.Tap(story.openMenuButton.Transform);
        player.Tap(action, within: story.menuButtonsView);
    }

    /// <summary>
    /// Looks only at what is playing at this moment and matches any part of the clip's name,
    /// whatever its case. A caller that expects a sound therefore has to wait on it.
    /// </summary>
    private static bool IsSounding(string clip) =>
        Playback.Active.Any(sound => sound.Clip.Name.Contains(clip, StringComparison.OrdinalIgnoreCase));
}
