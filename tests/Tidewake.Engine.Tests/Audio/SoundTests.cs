/*
 * Plays clips and music with no sound device and checks position, volume and end against the time
 * stepped. AudioSource plays a clip for an object, MusicPlayer handles tunes with fades and loops,
 * and Playback.Active lists what both have going. The last test takes a wave file through
 * WaveFile.Write and Read.
 */
namespace Tidewake.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// At 1000 samples a second each sample is a millisecond, so frame numbers read as time. Sample
    /// i is i * 32, or i / 1024 of full scale.
    /// </summary>
    private readonly AudioClip second = new(
        "Second",
        [.. Enumerable.Range(0, 1000).Select(i => (short)(i * 32))],
        1000
    );

    [Fact]
    public void A_clip_lasts_its_length_in_real_time_without_any_device()
    {
        Clock.TimeScale = 0;
        var source = SceneObject.Spawn("Voice").Add(new AudioSource { Clip = second, Volume = 0.5f });
        source.Play();
        Assert.True(source.IsPlaying);

        GameLoop.Step(0.5f);
        var samples = new float[2];
        source.GetOutputSamples(samples, channel: 1);
        // The two samples just before frame 500, at half volume: 498 / 1024 * 0.5 = 498 / 2048.
        Assert.Equal([498 / 2048f, 499 / 2048f], samples);

        source.Pause();
        GameLoop.Step(5);
        source.Resume();
        GameLoop.Step(0.4f);
        Assert.True(source.IsPlaying);
        GameLoop.Step(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_is_hidden()
    {
        var source = SceneObject
            .Spawn("Rain")
            .Add(
                new AudioSource
                {
                    Clip = second,
                    Loop = true,
                    Time = 0.5f,
                }
            );
        source.Play();
        GameLoop.Step(2.75f);
        // 0.5 + 2.75 = 3.25 s, which is 0.25 s into a later round.
        Assert.Equal(0.25f, source.Time);

        source.Object.SetActive(false);
        GameLoop.Step();
        Assert.Empty(Playback.Active);
    }

    [Fact]
    public void Tunes_cross_fade_pause_and_go_on_from_where_they_were()
    {
        MusicPlayer.Volume = 0.5f;
        MusicPlayer.Play(new MusicTrack(second, loopStart: 0));
        MusicPlayer.Play(new MusicTrack(second, loopStart: 500), fadeIn: 1);
        GameLoop.Step(0.25f);
        // A quarter through the fade, the old tune has 0.75 and the new one 0.25 of the volume
        // 0.5.
        Assert.Equal([0.375f, 0.125f], Playback.Active.Select(playback => playback.Volume));

        GameLoop.Step(1);
        MusicPlayer.Pause();
        GameLoop.Step(3);
        var tune = Assert.Single(Playback.Active);
        // After 1.25 s the tune has passed frame 1000 by 250 and gone back to 500, hence 750. The
        // paused seconds add nothing.
        Assert.Equal((false, 750), (MusicPlayer.IsPlaying, tune.Frame));

        MusicPlayer.Resume(fadeIn: 0.25f);
        GameLoop.Step(0.125f);
        Assert.Equal((0.25f, 875), (tune.Volume, tune.Frame));
    }

    [Fact]
    public void A_jingle_ends_by_itself()
    {
        MusicPlayer.Play(new MusicTrack(second, loopStart: null));
        GameLoop.Step(1.1f);

        Assert.Null(MusicPlayer.Track);
    }

    [Fact]
    public void A_wave_file_keeps_its_samples_and_loop_and_is_refused_when_cut_short()
    {
        var file = WaveFile.Write([0, 1, -1, 2], 22050, channels: 2, loopStart: 1);

        var (clip, loopStart) = WaveFile.Read("Tune", file);

        // Samples beyond full scale are clamped, so 2 is written as 1. Four samples in two
        // channels make two frames.
        Assert.Equal([0, 32767, -32767, 32767], clip.Samples);
        Assert.Equal((22050, 2, 1), (clip.SampleRate, clip.Frames, loopStart));
        Assert.Throws<InvalidDataException>(() => WaveFile.Read("Tune", file.AsSpan(0, 47)));
    }
}
