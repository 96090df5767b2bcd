/*
 * Checks which music, effects and voices are heard, how loud and for how long. The constructor
 * registers silent clips under the paths that the game looks up, so music 71 and 72 and the lines
 * a, b and c of character 7 exist, while other ids serve as missing assets. A test asks for sounds
 * through SoundManager or a class above it, steps the loop, and then reads MusicPlayer for music
 * or Sounding for the rest. The frame counts rest on the length of the clips that Silence makes.
 */
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.VoiceBattleDataWrapper;

namespace Tidewake.Game.Tests.Media;

public sealed class SoundTests : DataTest
{
    public SoundTests()
    {
        // Empties the cache first, so that a clip loaded by an earlier test is not served in place
        // of the ones registered here.
        AssetLoader.ClearCache();
        foreach (var id in (int[])[71, 72])
            BuiltIn.Register(Constants.SoundBGMPath.Fmt(id), () => new MusicTrack(Silence($"{id}"), loopStart: 0));
        foreach (var name in (string[])["a", "b", "c"])
            BuiltIn.Register(Constants.SoundVOICEPath.Fmt(7, name), () => Silence(name));
        // Reading the property is enough to bring the manager up, so each test starts with one in
        // place.
        _ = SoundManager.GetInstance;
    }

    /// <summary>
    /// Searches the scenes anew on each read, so the list holds what is playing at that moment and
    /// must be read again after a step.
    /// </summary>
    private static List<AudioSource> Sounding => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void The_last_request_wins_and_missing_music_leaves_the_old_playing()
    {
        // Both requests fall into the same frame, before either track can settle, and the later
        // one has to win.
        SoundManager.PlayBGM(71);
        SoundManager.PlayBGM(72);
        GameLoop.StepFrames(5);
        // No track is registered for 73, so both the playing track and the reported id must stay
        // at 72.
        SoundManager.PlayBGM(73);
        GameLoop.StepFrames(5);
        Assert.Equal((72, "72"), (SoundManager.CurrentBGMID, MusicPlayer.Track?.Name));
    }

    /// <summary>
    /// The cases are silence, the very track that is fading out, and another track. Id 0 stands for
    /// no music.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(71, "71")]
    [InlineData(72, "72")]
    public void Music_asked_for_during_a_fade_out_is_not_stopped_with_it(int askedFor, string? heard)
    {
        SoundManager.PlayBGM(71);
        GameLoop.StepFrames(5);
        SoundManager.FadeOutBGM(1f);
        GameLoop.StepFrames(5);
        SoundManager.PlayBGM(askedFor);
        // Sixty frames carry the loop past the end of the one-second fade, so a stop still waiting
        // there would have silenced the new request.
        GameLoop.StepFrames(60);
        Assert.Equal((askedFor, heard), (SoundManager.CurrentBGMID, MusicPlayer.Track?.Name));
    }

    /// <summary>
    /// Without a mode all seven overlap. The other two modes leave a single source, one by refusing
    /// the later requests and one by ending the earlier sound.
    /// </summary>
    [Theory]
    [InlineData(SoundManager.SEPlayModes.None, 7)]
    [InlineData(SoundManager.SEPlayModes.DoNotPlayIfPlaying, 1)]
    [InlineData(SoundManager.SEPlayModes.KillOldInstanceIfPlaying, 1)]
    public void Effects_overlap_as_their_mode_says_and_return_to_the_pool(SoundManager.SEPlayModes mode, int sounding)
    {
        var clip = Silence("step");
        for (var i = 0; i < 7; i++)
            SoundManager.PlaySE(clip, mode);
        Assert.Equal(sounding, Sounding.Count);
        GameLoop.StepFrames(62);
        // This searches for every source and not just the playing ones, so a finished source has
        // to be out of the scene and not merely silent.
        Assert.Empty(Scenes.FindAll<AudioSource>());
    }

    [Fact]
    public void A_window_opened_from_a_button_that_also_asks_for_its_click_is_heard_once()
    {
        BuiltIn.Register(Constants.CommonSEPath.Fmt((int)Constants.CommonSEs.Window_Open), () => Silence("window"));
        WindowOpenSound.Play();
        WindowOpenSound.Play();
        Assert.Single(Sounding);

        // The sound is held back only within one frame. A step later it plays again, next to the
        // first, which has not ended yet.
        GameLoop.StepFrames(1);
        WindowOpenSound.Play();
        Assert.Equal(2, Sounding.Count);
    }

    // The clip lasts two seconds of real time: 60 frames, at any game speed.
    [Theory]
    [InlineData(2f)]
    [InlineData(0f)]
    public void An_effect_and_a_voice_are_heard_to_their_end_whatever_the_game_speed(float timeScale)
    {
        SoundManager.PlaySE(Silence("step"));
        SoundManager.PlayVoice(Silence("line"));
        Clock.TimeScale = timeScale;

        // A clip timed by the game clock would be over after 30 frames at double speed and would
        // never end at speed zero. The checks at 50 and 62 frames catch both.
        GameLoop.StepFrames(50);
        Assert.Equal(["step", "line"], Sounding.Select(source => source.Clip!.Name));
        GameLoop.StepFrames(12);
        Assert.Empty(Scenes.FindAll<AudioSource>());
    }

    [Fact]
    public void Volumes_are_scaled_and_outlive_the_manager()
    {
        (SoundManager.GetInstance.ScaledBGMVolume, SoundManager.GetInstance.ScaledSEVolume) = (0.5f, 0.4f);
        // What is played gets half of the scaled value: 0.5 becomes 0.25 here, and 0.4 becomes 0.2
        // for the effect below.
        Assert.Equal(0.25f, MusicPlayer.Volume);

        // The next read of GetInstance brings up a new manager, which must find the volumes again
        // although the one they were set on is gone.
        SoundManager.GetInstance.Object.DestroyNow();
        Assert.Equal(0.5f, SoundManager.GetInstance.ScaledBGMVolume);
        SoundManager.PlaySE(Silence("step"));
        Assert.Equal(0.2f, Assert.Single(Sounding).Volume);
    }

    [Fact]
    public void A_new_system_voice_fades_the_old_one_and_locked_lines_stay_unheard()
    {
        Arrange.LoadMasters(
            """
            "mst_voice_outgames": [
              {"id": 1, "mst_character_id": 7, "voice_type": 4, "filename": "a"},
              {"id": 2, "mst_character_id": 7, "voice_type": 6, "filename": "b"},
              {"id": 3, "mst_character_id": 7, "voice_type": 7, "filename": "c", "lock_flag": 1}]
            """
        );
        var voices = SceneObject.Spawn("Voices").Add<SystemVoiceManager>();
        foreach (
            var type in (VoiceOutgameType[])
                [VoiceOutgameType.EnterQuest, VoiceOutgameType.EnterDeckSelection, VoiceOutgameType.PresentConfirmation]
        )
        {
            // The third request meets only a locked line. It must neither sound nor fade the
            // second voice, which therefore stays at full volume.
            voices.PlaySystemVoiceFromCharacterID(type, 7);
            GameLoop.StepFrames(12);
        }
        // The first voice is 36 frames into its 60, so its source still plays, but it has been
        // faded down to 0.
        Assert.Equal([("a", 0f), ("b", 1f)], Sounding.Select(source => (source.Clip!.Name, source.Volume)));
        Assert.Equal(2, voices.CurrentVoiceData?.id);

        // The second voice began at frame 12 and ends near frame 72. By frame 96 it is over and
        // its data must have been let go.
        GameLoop.StepFrames(60);
        Assert.Null(voices.CurrentVoiceData);
    }

    /// <summary>
    /// Character 7 has a registered clip for a but none for the first line, which is skipped.
    /// Character 8 has no clips at all, and both lookups then give nothing without failing.
    /// </summary>
    [Theory]
    [InlineData(7, "a")]
    [InlineData(8, null)]
    public void A_bank_skips_what_is_missing_and_a_character_without_a_bundle_is_silent(int character, string? heard)
    {
        Arrange.LoadMasters(
            $$"""
            "mst_voice_battles": [
              {"id": 1, "mst_character_id": {{character}}, "voice_type": 16, "filename": "missing"},
              {"id": 2, "mst_character_id": {{character}}, "voice_type": 16, "filename": "a"},
              {"id": 3, "mst_character_id": {{character}}, "voice_type": 16, "filename": "b", "condition": 2, "condition_param": 5}]
            """
        );
        var bank = new BattlePlayerVoiceBank();
        bank.Initialize(SoundManager.GetInstance, character);
        GameLoop.StepFrames(5);

        // Line b has a clip but also a condition, so it must not be listed beside a, or
        // SingleOrDefault would throw. Asking for pair 9 gives the same answer, as the condition
        // names 5.
        Assert.Equal(heard, bank.BankAccessor!.GetClipsForVoiceType((int)BattleVoices.Combi)!.SingleOrDefault()?.Name);
        Assert.Equal(heard, ((IBattleVoiceBank)bank).GetCombiClip(pairCharaID: 9)?.Name);
    }

    [Theory]
    [InlineData(Constants.OutGameSEs.TabTap, "tab tab tab")]
    [InlineData(Constants.OutGameSEs.None, "")]
    public void A_button_sounds_on_each_tap_and_a_toggle_only_when_it_turns_on(Constants.OutGameSEs sound, string heard)
    {
        // The number is the one that the path for TabTap must lead to, or nothing would be heard.
        BuiltIn.Register(Constants.OutGameSEPath.Fmt(12), () => Silence("tab"));
        var button = SceneObject.Spawn("Button").Add<Button>();
        button.Object.Add(new MainUIButtonSE { ClickSound = sound });
        var toggle = SceneObject.Spawn("Toggle").Add<Toggle>();
        toggle.Object.Add(new MainUIToggleSE { ClickSound = sound });

        // Two taps and one switch to on make three sounds, and the switch back to off adds none.
        button.Clicked.Raise();
        button.Clicked.Raise();
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal(heard, string.Join(' ', Sounding.Select(source => source.Clip!.Name)));
    }

    /// <summary>
    /// 200 samples at 100 a second last two seconds, or 60 frames. Changing either number shifts
    /// the frame counts throughout the tests.
    /// </summary>
    private static AudioClip Silence(string name) => new(name, new short[200], sampleRate: 100);
}
