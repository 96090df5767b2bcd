/*
 * Synthesises notes and adds them into one growing buffer. Play reserves the note's span and sums
 * in sine partials or filtered noise, shaped by the instrument's envelope. AddEchoes and ToWave
 * work on what is there when they are called, so they come after the notes, in that order. Length
 * ends the used part, while samples may be longer. Reserve may replace the buffer, so a span from
 * it must not be used after the next call.
 */
namespace Tidewake.ContentBuilder.Sounds;

/// <summary>A mono recording that notes are played into. It grows as needed.</summary>
public sealed class Mix(int rate)
{
    private float[] samples = [];

    public int Length { get; private set; }

    /// <summary>
    /// Notes are semitones, with 69 at 440 Hz; 12 more doubles the frequency, so 81 gives 880.
    /// </summary>
    public static float Frequency(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public int FrameAt(float seconds) => (int)MathF.Round(seconds * rate);

    /// <summary>Plays a note that glides to <paramref name="toNote"/> while it is held.</summary>
    public void Play(Instrument instrument, int start, float held, float note, float toNote, float gain)
    {
        // The span runs past held by the release time, in which the envelope falls to 0.
        var span = Reserve(start, FrameAt(held + instrument.Release));
        // The glide is even in semitones, not in hertz. Vibrato fades in over the first quarter
        // second, then swings 5.5 times a second.
        float FrequencyAt(float time) =>
            Frequency(float.Lerp(note, toNote, MathF.Min(time / held, 1f)))
            * (1f + instrument.Vibrato * MathF.Min(time * 4f, 1f) * MathF.Sin(time * 5.5f * MathF.Tau));

        if (instrument.Partials.Length == 0)
            AddNoise(span, instrument, held, gain, FrequencyAt, seed: (uint)note);
        foreach (var (ratio, level) in instrument.Partials)
        {
            // A partial above half the rate would fold back as a false tone, so those near it are
            // left out, judged at the glide's higher end. At a rate of 22050 the limit is 9922.5
            // Hz.
            if (Frequency(MathF.Max(note, toNote)) * ratio < rate * 0.45f)
                AddSine(span, instrument, held, gain * level, ratio, FrequencyAt);
        }
    }

    /// <summary>Room to add samples of one's own to.</summary>
    public Span<float> Reserve(int start, int count)
    {
        Length = Math.Max(Length, start + count);
        // Taking twice the need spares a copy for each short note.
        if (Length > samples.Length)
            Array.Resize(ref samples, Length * 2);
        return samples.AsSpan(start, count);
    }

    /// <summary>A few soft reflections, which give the notes a room to stand in.</summary>
    public void AddEchoes(float amount)
    {
        // This range is a copy, so the echoes come from the dry sound alone and not from one
        // another.
        var dry = samples[..Length];
        foreach (
            var (delay, level) in (ReadOnlySpan<(float, float)>)
                [(0.043f, 0.6f), (0.101f, 0.5f), (0.187f, 0.4f), (0.293f, 0.25f)]
        )
        {
            var wet = Reserve(FrameAt(delay), dry.Length);
            var smoothed = 0f;
            // Each step goes 40% of the way to the dry sample, which dulls the echo: a jump from 0
            // to 1 gives 0.4, 0.64, 0.784.
            for (var i = 0; i < dry.Length; i++)
                wet[i] += (smoothed += (dry[i] - smoothed) * 0.4f) * level * amount;
        }
    }

    /// <summary>The recording scaled to a peak, as a file. A loop is cut off at <paramref name="end"/>.</summary>
    public byte[] ToWave(float peak, int? loopStart = null, int? end = null)
    {
        var kept = samples[..(end ?? Length)];
        // The floor avoids a division by zero on silence. At least one sample must be kept, as Max
        // throws on none.
        var scale = peak / MathF.Max(kept.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < kept.Length; i++)
            kept[i] *= scale;
        return WaveFile.Write(kept, rate, 1, loopStart);
    }

    private void AddSine(
        Span<float> span,
        Instrument instrument,
        float held,
        float level,
        float ratio,
        Func<float, float> frequencyAt
    )
    {
        const int pitchEvery = 16;
        // The root makes a partial at ratio 4 decay twice as fast as the one at 1.
        var fall = FallPerSample(instrument.Decay / MathF.Sqrt(ratio));
        float phase = 0f,
            step = 0f;
        for (var i = 0; i < span.Length; i++, level *= fall)
        {
            var time = (float)i / rate;
            // The frequency is worked out only every 16 samples. Phase carries on across the
            // change, so the wave does not jump, and wrapping it keeps the float precise.
            if (i % pitchEvery == 0)
                (step, phase) = (frequencyAt(time) * ratio * MathF.Tau / rate, phase % MathF.Tau);
            span[i] += MathF.Sin(phase += step) * level * instrument.Envelope(time, held);
        }
    }

    private void AddNoise(
        Span<float> span,
        Instrument instrument,
        float held,
        float level,
        Func<float, float> frequencyAt,
        uint seed
    )
    {
        var fall = FallPerSample(instrument.Decay);
        float low = 0f,
            band = 0f;
        for (var i = 0; i < span.Length; i++, level *= fall)
        {
            var time = (float)i / rate;
            // This kind of filter runs away when tuned too high, hence the cap. At a rate of 22050
            // it holds from about 3860 Hz up.
            var tuning = MathF.Min(frequencyAt(time) * MathF.Tau / rate, 1.1f);
            // The product wraps around as a uint, and read as an int it gives noise from about -1
            // to 1. The same note starts from the same seed, so builds repeat.
            seed = seed * 1664525 + 1013904223;
            low += tuning * band;
            band += tuning * ((int)seed / (float)int.MaxValue - low - 0.7f * band);
            // A low filter lets little through, so make up for it.
            span[i] += band * 0.6f / MathF.Sqrt(tuning) * level * instrument.Envelope(time, held);
        }
    }

    /// <summary>
    /// The factor that leaves 1/e, about 0.37, after decay seconds. For 0.1 s at 22050 that takes
    /// 2205 samples.
    /// </summary>
    private float FallPerSample(float decay) => decay > 0f ? MathF.Exp(-1f / (decay * rate)) : 1f;
}
