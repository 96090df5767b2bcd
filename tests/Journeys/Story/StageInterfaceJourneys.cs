/*
 * Stages short scripts and works the message box, the choices, the backlog, the settings and the
 * menu as a player would. Each journey gets its controller from Stage, which returns once the
 * script runs, and reaches the views and the message log through it. What the views show is then
 * compared with the script, the saved settings or the sound volumes. Two helpers check the font
 * sizes and the place of a ruby over its words.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>The message box and its windows, by pointer.</summary>
public static class StageInterfaceJourneys
{
    /// <summary>
    /// The journey below looks for pieces of this line: "Undermouth" with its ruby, "drowned"
    /// inside the tip and "everywhere twice" at the end, so a change here has to be made there too.
    /// The tip holds its title, its text and its picture, parted by @.
    /// </summary>
    private const string Marked =
        "The @r(old town){Undermouth} rings @b{thirteen} times, @c(#ff6b6b){never twelve}, whenever the tide turns against "
        + "@t(The Drowned Bell@It went down with the old town a hundred years ago, and has been on time ever since.@bell){the great drowned bell}"
        + " that @i{nobody} has @r(so they say){ever seen}. Not even @s(34){Bram}, and he has looked everywhere twice.";

    [Journey(Width = 1920, Height = 1080)]
    public static void Ruby_and_tips_stand_on_their_words_in_the_box_the_choices_and_the_backlog(Player player)
    {
        // With two dollar signs only double braces take a value, so the single braces of the
        // markup reach the script unchanged.
        var story = player.Stage(
            $$"""
            open | lamp_room
            enter | Oriel | left | serious
            enter | Pip | right | smile
            mes |  |  | The lamp ticks as it cools.
            mes | Pip | v_adv_cmn_01_gasp | Is it true, then?
            mes | Oriel |  | {{Marked}}
            selection | Sound the @r(very loud){horn}.:horn | Put the kettle on.:kettle | Count again.:count
            mes | Pip |  | Aye aye.
            """
        );
        player.ReadUntil("everywhere twice");
        player.Picture("story-markup");
        var line = story.MessageCommandHandler.WindowTextView.UIText;
        AssertRubyStandsOver(line, "Undermouth", "old town");
        var place = story.ip.currentPane.AnimationView.PlaceLabelAnimation.Label;
        AssertThemeSizes(line, story.MessageCommandHandler.actorNameView.uiText, place);

        player.TapWords("drowned");
        player.Sees("on time ever since");
        player.Tap("ADV_Tips_ShowPicture");
        player.Picture("story-tip-picture");
        player.Tap("Close");
        player.WaitForNo<TipsView>();
        Assert.True(player.IsShowing("everywhere twice"), "a tap on a tip does not dismiss the line");

        player.TapAt(StorySteps.StagePoint);
        var choice = player.WaitFor<SelectionEntry>();
        player.Picture("story-choices");
        AssertRubyStandsOver(choice.Texts[0], "horn", "very loud");
        AssertThemeSizes(choice.Texts);
        player.AnswerChoice(0);

        player.ReadUntil("Aye aye");
        player.Tap("StoryMenu");
        player.Picture("story-menu");
        player.Tap("ADV_Menu_Log");
        player.Picture("story-backlog-markup");
        var cells = story.messageLogView.GetAllInChildren<MessageLogCell>();
        // The narrated line and the chosen answer have no name, which gives the two nulls. The
        // answer is logged between Oriel's line and Pip's last one, so cell 2 is the marked line.
        Assert.Equal([null, "Pip", "Oriel", null, "Pip"], cells.Select(cell => cell.actorNameText?.Content));
        AssertRubyStandsOver(cells[2].messageText, "Undermouth", "old town");
        // Only Pip's first line has a voice in this script, so the gasp can come from no other
        // cell.
        player.Tap("Replay");
        player.WaitUntil(() => Playback.Active.Any(sound => sound.Clip.Name.Contains("gasp")), what: "Pip gasps again");
    }

    [Journey]
    public static void Speeds_apply_on_OK_and_volumes_at_once_until_they_are_cancelled(Player player)
    {
        var story = player.Stage(
            "open | pier\nmes |  |  | First.\nmes |  |  | A line that would take seconds to type."
        );
        var (settings, sound) = (story.settingView, SoundManager.GetInstance);
        player.ReadUntil("First");
        // Taken before the slider moves, as the volume changes at once and cancelling has to bring
        // back this very value.
        var music = sound.ScaledBGMVolume;

        StoryJourneys.ChooseFromMenu(player, story, "ADV_Menu_Settings");
        player.Tap("ADV_Settings_Fastest", within: settings.TextSpeedSetting);
        player.Slide(settings.Slider_VolumBGM, 0.25f);
        // A slide by pointer lands only near its target, hence the tolerance.
        Assert.Equal(0.25f, sound.ScaledBGMVolume, 0.03f);
        player.Tap("ADV_Settings_Cancel");
        player.WaitForNo<SettingView>();
        Assert.Equal(
            (music, IntervalCharacterModes.Normal),
            (sound.ScaledBGMVolume, ScenarioConfig.Instance.IntervalMode)
        );

        StoryJourneys.ChooseFromMenu(player, story, "ADV_Menu_Settings");
        // The window must open on the speed in force and not on the choice that was cancelled.
        Assert.True(settings.TextSpeedSetting.Toggle_Normal.IsOn && !settings.TextSpeedSetting.Toggle_Fastest.IsOn);
        player.Tap("ADV_Settings_Fastest", within: settings.TextSpeedSetting);
        player.Tap("ADV_Settings_Slow", within: settings.AutoTextSpeedSetting);
        player.Tap("ADV_Settings_Voices_Min");
        player.Tap("OK");
        player.WaitForNo<SettingView>();
        // The -1 given to the getters matches neither expected value, so it cannot pass for a
        // saved setting.
        Assert.Equal(
            (0, 3, 0f),
            (PlayerPrefsHelper.GetADVIntervalMode(-1), PlayerPrefsHelper.GetADVAutoIntervalMode(-1), sound.VoiceVolume)
        );

        player.TapAt(StorySteps.StagePoint);
        player.Frames(3);
        // The line has 39 characters. Having it finished after three frames shows that the fastest
        // speed is in use, and the length shows that this is no longer "First."
        Assert.True(story.MessageCommandHandler.WindowTextView is { Finished: true, RichText.Length: > 30 });
    }

    [Journey(Width = 1024, Height = 768)]
    public static void Auto_and_cinema_mode_read_on_until_their_buttons_stop_them(Player player)
    {
        // Nine lines are enough for auto to reach the third and still leave some for cinema mode
        // to play.
        var lines = string.Join('\n', Enumerable.Range(1, 9).Select(number => $"mes | Maren |  | Line {number}."));
        var story = player.Stage(
            $"open | pier_dusk\nenter | Maren | left | smile\nenter | Tobin | right | smile\n{lines}"
        );
        var log = story.MessageCommandHandler.MessageLog;
        player.ReadUntil("Line 1");

        StoryJourneys.ChooseFromMenu(player, story, "ADV_Menu_Auto");
        player.Sees("Line 3");
        player.Picture("story-auto-4x3", settle: 0.5f);
        player.Tap("ADV_Menu_StopAuto");
        var stoppedAt = log.Count;
        player.Wait(5);
        // Each line adds an entry to the log, so a count that stands still for five seconds shows
        // that auto has stopped.
        Assert.Equal(stoppedAt, log.Count);

        StoryJourneys.ChooseFromMenu(player, story, "ADV_Menu_Drama");
        player.WaitUntil(() => log.Count == stoppedAt + 2, what: "the scene plays on");
        player.Wait(0.6f);
        // The lines are out of sight in this mode, so progress can only be told from the log, as
        // above.
        Assert.False(player.IsShowing("Line"));
        player.Tap("ADV_Menu_StopDrama");
        player.Sees("Line");
        player.Tap("StoryMenu");
    }

    // The story speaks in the four sizes of the theme, as every other screen does.
    private static void AssertThemeSizes(params Text[] texts) =>
        Assert.All(
            texts,
            text =>
                Assert.Contains(
                    text.FontSize,
                    (float[])[TextSize.Small, TextSize.Body, TextSize.Heading, TextSize.Title]
                )
        );

    /// <summary>
    /// Checks that the ruby with this reading is centred over the words and close to their top.
    /// Single fails if there is no such ruby or more than one.
    /// </summary>
    private static void AssertRubyStandsOver(Text text, string words, string reading)
    {
        var label = text.GetAllInChildren<Text>().Single(ruby => ruby != text && ruby.PlainText == reading);
        // The search runs on the plain text, because character boxes are counted without the
        // markup. Only the first and last boxes are used, so the words must stand on one row:
        // boxes from 100 to 120 and from 160 to 180 put the middle at 140.
        var start = text.PlainText.IndexOf(words, StringComparison.Ordinal);
        var (first, last) = (text.GetCharacterBox(start), text.GetCharacterBox(start + words.Length - 1));
        // The label's position is added to the centre of its bounds to compare it with the boxes
        // of the parent text.
        var middle = label.Bounds.Center + label.Transform.LocalPosition.XY;
        Assert.Equal((first.XMin + last.XMax) / 2, middle.X, 1f);
        Assert.InRange(middle.Y, first.YMax - 5, first.YMax + 20);
    }
}
