/*
 * Checks what Mixer writes when sounds overlap, stop or loop. Play or MusicPlayer starts a sound;
 * Listen then has the mixer follow Playback.Active, mixes the wanted length and returns the left
 * channel. The mixer is kept for the whole test, so a second Listen carries on where the first
 * ended.
 */
namespace Tidewake.Desktop.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Sounds_add_up_at_their_volumes_for_their_length_whatever_their_rate()
    {
        // While both sound, 0.5 * 0.5 + 0.125 * 1 gives 0.375. After 0.1 s the second is alone at
        // 0.125, and after 0.2 s there is silence.
        Play(Steady(0.5f, seconds: 0.1f, rate: 22050), volume: 0.5f);
        Play(Steady(0.125f, seconds: 0.2f, rate: 48000), volume: 1);

        var heard = Listen(0.3f);

        Assert.Equal(
            [0.375f, 0.125f, 0],
            new[] { 0.09f, 0.19f, 0.21f }.Select(time => heard[(int)(time * Mixer.SampleRate)])
        );
    }

    [Fact]
    public void A_stop_fades_without_a_click_and_a_pile_of_sounds_does_not_clip()
    {
        // Three times 0.4 is 1.2, past full scale, so the peak has to be held under 1. The clips
        // last 5 s, so the silence at the end comes from Stop.
        var sources = Enumerable.Range(0, 3).Select(_ => Play(Steady(0.4f, 5, 44100), 1)).ToList();
        var heard = Listen(0.1f);
        sources.ForEach(source => source.Stop());
        heard.AddRange(Listen(0.1f));

        Assert.InRange(heard.Max(), 0.9f, 0.999f);
        Assert.Equal(0, heard[^1]);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void A_tune_repeats_only_what_follows_its_intro()
    {
        // 1024 / 32768 * 32 is 1, so the samples read 1, 2, 4, 8, and looping from index 2 repeats
        // 4, 8.
        MusicPlayer.Play(
            new MusicTrack(new AudioClip("Tune", [1024, 2048, 4096, 8192], Mixer.SampleRate), loopStart: 2)
        );

        Assert.Equal([1, 2, 4, 8, 4, 8, 4], Listen(0.01f).Take(7).Select(sample => sample * 32));
    }

    private static AudioClip Steady(float level, float seconds, int rate) =>
        new("Steady", [.. Enumerable.Repeat((short)(level * 32768), (int)(seconds * rate))], rate);

    private static AudioSource Play(AudioClip clip, float volume) =>
        Props.Put(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                PlayOnEnable = true,
            }
        );

    /// <summary>The left channel.</summary>
    private List<float> Listen(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Follow(Playback.Active);
        mixer.Mix(output);
        return [.. output.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
