namespace Tidewake.Desktop;

/// <summary>
/// Turns what the engine is playing into one stereo signal. The game's thread calls <see cref="Follow"/> after each
/// frame and the device's thread <see cref="Mix"/>. Each voice keeps its own place, so a slow frame never stutters.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Every change of volume, a stop included, is spread over some milliseconds so that it does not click.
    private const float VolumeStep = 1 / (0.01f * SampleRate);
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly Dictionary<Playback, Voice> voices = [];

    public void Follow(IReadOnlyList<Playback> playbacks)
    {
        lock (gate)
        {
            for (var i = 0; i < playbacks.Count; i++)
            {
                if (playbacks[i].State == PlaybackState.Playing && !voices.ContainsKey(playbacks[i]))
                    voices[playbacks[i]] = new Voice(playbacks[i]);
            }
            foreach (var (playback, voice) in voices)
            {
                voice.Follow(playback);
                if (voice.IsSpent)
                    voices.Remove(playback);
            }
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices.Values)
                voice.AddTo(output);
        }

        // Many sounds at once are rounded off instead of clipped.
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(
                    LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)),
                    sample
                );
        }
    }

    private sealed class Voice(Playback start)
    {
        // The device runs a little behind the engine, so a sound's end is heard after the engine is done with it.
        // A device that has gone away never gets there, hence the limit.
        private const int LingerFrames = GameLoop.FramesPerSecond;

        private readonly AudioClip clip = start.Clip;
        private double frame = start.Frame;
        private float volume = start.Frame == 0 ? start.Volume : 0;
        private float wantedVolume;
        private int? loopStart;
        private bool runs;
        private int framesOver;

        public bool IsSpent => framesOver > LingerFrames;

        public void Follow(Playback playback)
        {
            runs = playback.State is PlaybackState.Playing or PlaybackState.Finished;
            wantedVolume = runs ? playback.Volume : 0;
            loopStart = playback.LoopStart;
            framesOver += playback.IsOver ? 1 : 0;
        }

        public void AddTo(Span<float> output)
        {
            var stride = (double)clip.SampleRate / SampleRate;
            for (var i = 0; i < output.Length && frame < clip.Frames && (runs || volume > 0); i += Channels)
            {
                volume += Math.Clamp(wantedVolume - volume, -VolumeStep, VolumeStep);
                var (here, between) = ((int)frame, (float)(frame % 1));
                var next = (int)Playback.Wrap(here + 1, clip.Frames, loopStart);
                for (var channel = 0; channel < Channels; channel++)
                    output[i + channel] +=
                        float.Lerp(clip.SampleAt(here, channel), clip.SampleAt(next, channel), between) * volume;
                frame = Playback.Wrap(frame + stride, clip.Frames, loopStart);
            }
        }
    }
}
