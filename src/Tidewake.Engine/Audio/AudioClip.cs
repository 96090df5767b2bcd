namespace Tidewake.Engine.Audio;

/// <summary>A sound held in memory as 16-bit samples, the channels interleaved.</summary>
public sealed class AudioClip : EngineObject
{
    public AudioClip(string name, short[] samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        Frames = samples.Length / channels;
    }

    public short[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>From -1 to 1. Silence outside the clip; a channel it does not have reads its last.</summary>
    public float SampleAt(int frame, int channel) =>
        (uint)frame < Frames ? Samples[frame * Channels + Math.Clamp(channel, 0, Channels - 1)] / 32768f : 0;
}
