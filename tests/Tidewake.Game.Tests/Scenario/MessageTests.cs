/*
 * Covers the message box, its typing and taps, auto mode, the backlog's voices, sound slots and
 * the skip window. Messages go in through the handlers a script would call, with time advanced by
 * Run and the outcome read from Completions and the views. Several tests interrupt one transition
 * with another, checking that the later request wins and that no report is lost or doubled.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

public sealed class MessageTests : StageTest
{
    private const string TenLetters = "0123456789";

    private WindowTextView Window => Messages.WindowTextView;

    [Fact]
    public void Typing_starts_when_the_box_has_flown_in_and_two_taps_complete_and_dismiss()
    {
        var typed = false;
        Messages.OnMessageHandle(Actor(x: 400), "Maren", TenLetters, false, () => typed = true, Done);
        Run(0.2f);
        Assert.False(Window.Started);
        // At 0.52 s in all, the box has arrived and four of the ten letters are typed. The "<"
        // after them opens the tag that hides the rest.
        Run(0.32f);
        Assert.StartsWith("0123<", Window.UIText.Content);
        Assert.Same(
            Messages.messageArrowView.arrowList[^1],
            Messages.messageArrowView.arrowList.Single(arrow => arrow.ActiveSelf)
        );

        // The first tap finishes the typing without dismissing, the second dismisses, and the
        // third must not report a second time.
        Messages.OnNextAction();
        GameLoop.Step();
        Assert.Equal((true, 0), (typed, Completions));
        Messages.OnNextAction();
        Messages.OnNextAction();
        Assert.Equal(1, Completions);
    }

    [Fact]
    public void Hiding_the_box_in_flight_still_starts_the_message_and_an_interrupted_hide_reports()
    {
        Say(null);
        Run(0.1f);
        // Hiding would otherwise cut off the flight that the message waits for, so the text has to
        // start right here.
        Messages.SetActiveMessageWindow(false, 5, Done);
        Assert.True(Window.Started);

        Run(0.1f);
        Say(null);
        // Six seconds outlast the five-second hide that the second message interrupted, so a
        // leftover of it would show as a hidden or faded box.
        Run(6);
        Assert.Equal(
            (1, true, 1),
            (Completions, Messages.IsMessageWindowActive(), Messages.messageView.messageViewPanel.Alpha)
        );
    }

    /// <summary>
    /// The seconds are when the line should finish, tested 0.15 s to either side: for 1.3, not yet
    /// at 1.15 but done at 1.45.
    /// </summary>
    [Theory]
    [InlineData("heard", 2)]
    [InlineData("cut", 1.3f)]
    [InlineData("faded twice", 1.3f)]
    [InlineData("no slot", 1.3f)]
    public void Auto_mode_waits_a_second_after_the_voice_however_that_ends(string fate, float seconds)
    {
        (Config.auto, Config.intervalForCharacterDisplayOverride) = (true, 0);
        var actor = Actor();
        // Looping voices take all the slots, so the line's own voice finds none free.
        for (var i = 0; fate == "no slot" && i < AudioManager.voiceSlotNum; i++)
        {
            Audio.RegistVoice($"v_{i}");
            Audio.PlayVoice($"v_{i}", loop: true);
        }
        actor.Voice.Setup("v_line");
        // Otherwise the line would silence the other voices and free the slots just filled.
        actor.Voice.StopOtherPlay = false;
        Say(actor, Done);
        if (fate == "cut")
            Audio.StopAllVoice();
        if (fate == "faded twice")
        {
            // The second, five-second stop must not prolong a voice that has already been stopped.
            Audio.StopVoice("v_line", 0);
            actor.Voice.Stop(5);
        }

        Run(seconds - 0.15f);
        Assert.Equal(0, Completions);
        Run(0.3f);
        Assert.Equal(1, Completions);
    }

    [Fact]
    public void Appending_keeps_what_is_shown_and_also_works_after_a_clear()
    {
        Config.messageAppendSeparator = "--";
        Messages.OnMessageScreenClearHandle();
        Messages.OnMessageScreenAppendHandle(null, "", TenLetters, false, Done, null);
        Run(1);
        Messages.OnMessageScreenAppendHandle(null, "", "abc", false, Done, null);
        GameLoop.Step();
        // Each appended message is preceded by the separator, and the earlier text stays fully
        // shown while "abc" is still hidden behind the tag.
        Assert.StartsWith($"--{TenLetters}--<", Messages.ScreenTextView.UIText.Content);
        Run(1);
        Assert.Equal(2, Completions);
    }

    [Fact]
    public void A_line_of_two_voices_says_both_again_together_from_the_backlog()
    {
        // Each voice is set to stop others when played. Replayed from the backlog they must spare
        // each other, yet still stop the unrelated one.
        var (gasp, line) = (new VoiceData(Audio), new VoiceData(Audio));
        (gasp.StopOtherPlay, line.StopOtherPlay) = (true, true);
        var entry = new MessageLog("Maren", "Oh!", "", null);
        gasp.Setup("v_gasp");
        line.Setup("v_line");
        entry.AddVoice(gasp);
        entry.AddVoice(line);
        var other = new VoiceData(Audio);
        other.Setup("v_other");
        other.Play();

        View.MessageLogView.AddMessageLogIfMissing(entry);
        View.MessageLogView.GetInChildren<MessageLogCell>()!.PlayVoice();
        GameLoop.Step();
        Assert.Equal((true, true, false), (gasp.Playing, line.Playing, other.Playing));
    }

    [Fact]
    public void Voices_queued_for_a_line_that_never_came_end_with_the_story()
    {
        // The list is static, so voices left in it would carry over to the next story unless
        // destroying the view empties it.
        MessageLog.stackVoiceDat.Add(new VoiceData(Audio));
        View.Root.DestroyNow();
        Assert.Empty(MessageLog.stackVoiceDat);
    }

    [Fact]
    public void A_sixth_sound_is_refused_until_one_has_faded_out()
    {
        string[] sounds = ["a", "b", "c", "d", "e", "f"];
        // The sounds loop, so none of the five slots frees itself and the sixth sound is refused
        // with an error.
        foreach (var sound in sounds)
            Audio.RegistSE(sound, () => Audio.PlaySE(sound, duration: 1, loop: true));
        Assert.Equal(["Not Found Empty SE Slot: f"], TakeErrors());
        Audio.StopSE("a", 0.2f);
        Run(0.4f);
        Audio.PlaySE("f");
    }

    [Fact]
    public void A_window_opened_while_it_closes_stays_open_and_closes_again()
    {
        var window = View.SkipView;
        window.Open();
        Run(0.3f);
        window.Close();
        Run(0.05f);
        // The callback given to Open reports the closing, so it is still at 0 while the window is
        // open. The two Close calls below must then yield a single report.
        window.Open(Done);
        Run(1);
        Assert.Equal((true, 0), (window.Object.ActiveSelf, Completions));

        window.Close();
        window.Close();
        Run(1);
        Assert.Equal((false, 1), (window.Object.ActiveSelf, Completions));
    }

    private void Say(ActorEntity? actor, Action? onFinish = null) =>
        Messages.OnMessageHandle(actor, "Maren", TenLetters, false, null, onFinish);
}
