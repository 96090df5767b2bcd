/*
 * Synthesises the opening's music into one buffer of samples. Play adds the instruments, then the
 * echo, then the surf, and last scales and fades the sum into 16-bit samples. The order matters:
 * the echo repeats whatever is already in the mix, so the surf stays free of it, and the loudest
 * sample is known only when everything is in. Notes are timed in beats, while the surf follows the
 * storyboard's seconds.
 */
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.Opening;

/// <summary>The opening's music: bells over a pad, a bass and the surf. It darkens for the storm and lifts for the crew.</summary>
internal sealed class OpeningTune
{
    /// <summary>
    /// In seconds. CrewShot brings in its banners by the same beat, so a change here moves picture
    /// and music together.
    /// </summary>
    public const float Beat = 0.45f;
    public const float Bar = 4 * Beat;

    private const int SampleRate = 22050;
    private const float Peak = 0.6f;

    // Pitches are semitones above the D below middle C, and times are beats.
    private static readonly (float At, float Length, int[] Pitches)[] Chords =
    [
        (0, 4, [0, 4, 7]),
        (4, 4, [5, 9, 12]),
        (8, 4, [0, 3, 7]),
        (12, 4, [-4, 0, 3]),
        (16, 3, [-2, 2, 5]),
        (19, 3, [-5, 2, 7]),
        (22, 4, [0, 4, 7]),
        (26, 3, [5, 9, 12]),
        (29, 3, [7, 11, 14]),
        (32, 9, [0, 4, 7, 14]),
    ];

    private static readonly (float At, int Pitch)[] Melody =
    [
        (1, 19),
        (2, 24),
        (3, 26),
        (4, 29),
        (5.5f, 28),
        (6, 24),
        (7, 21),
        (8, 15),
        (10, 14),
        (11, 12),
        (12, 15),
        (14, 8),
        (16, 14),
        (17, 17),
        (18, 22),
        (19, 19),
        (20, 23),
        (21, 26),
        (22, 24),
        (23, 26),
        (24, 28),
        (25, 31),
        (26, 29),
        (27, 33),
        (28, 36),
        (29, 35),
        (30, 31),
        (31, 33),
        (31.5f, 35),
        (32, 36),
        (33, 31),
        (33.5f, 28),
        (34, 31),
        (35, 36),
    ];

    /// <summary>
    /// As long as the film, whose frames are also counted from Storyboard.End. Notes that run past
    /// it are cut off by Add.
    /// </summary>
    private readonly float[] mix = new float[(int)(Storyboard.End * SampleRate)];

    public static MovieSound Play()
    {
        var tune = new OpeningTune();
        tune.AddInstruments();
        tune.AddEcho();
        tune.AddSurf();

        // Brings the loudest sample to 0.6 of the 16-bit range, about 19660, so the cast below has
        // room to spare.
        var gain = Peak * short.MaxValue / tune.mix.Max(MathF.Abs);
        float Fade(float second) =>
            Storyboard.Ramp(second, 0, 0.5f) * Storyboard.Ramp(Storyboard.End - second, 0, 1.5f);
        return new MovieSound(
            SampleRate,
            1,
            [.. tune.mix.Select((sample, i) => (short)(sample * gain * Fade((float)i / SampleRate)))]
        );
    }

    /// <summary>
    /// Twelve semitones double the frequency, so pitch 12 gives 293.66 Hz, and negative pitches go
    /// below the base note. The partial multiplies the result.
    /// </summary>
    private static float Wave(int pitch, float second, float partial = 1) =>
        MathF.Sin(MathF.Tau * 146.83f * MathF.Pow(2, pitch / 12f) * partial * second);

    private void AddInstruments()
    {
        // Chords last half a beat longer than written, 0.225 seconds, so that one fades out while
        // the next fades in.
        foreach (var (at, length, pitches) in Chords)
        {
            // The bass takes the first pitch of the chord, an octave down, so the order within a
            // chord matters.
            Add(at, length + 0.5f, 0.25f, t => 0.5f * (Wave(pitches[0] - 12, t) + 0.3f * Wave(pitches[0], t)));
            // At 2.004 the upper tone is slightly sharp of the octave and slides against the lower
            // one, which keeps the pad from sounding still.
            foreach (var pitch in pitches)
                Add(at, length + 0.5f, 0.25f, t => 0.14f * (Wave(pitch, t) + Wave(pitch, t, 2.004f)));
        }
        // Each note rings for 4 beats, 1.8 seconds, over those that follow; by then it has decayed
        // to under a hundredth. Its third partial dies sooner, as a bell's does.
        foreach (var (at, pitch) in Melody)
            Add(
                at,
                4,
                0.005f,
                t => 0.7f * MathF.Exp(-3 * t) * (Wave(pitch, t) + 0.3f * MathF.Exp(-6 * t) * Wave(pitch, t, 3))
            );

        // The drum is a low note that falls as it dies away.
        foreach (var at in Enumerable.Range(22, 11).Concat([8, 12, 14]))
            Add(
                at,
                1,
                0.004f,
                t => 0.9f * MathF.Exp(-11 * t) * MathF.Sin(MathF.Tau * (52 * t + 3 * (1 - MathF.Exp(-25 * t))))
            );
    }

    /// <param name="ease">Seconds over which the note comes and goes, so that it never clicks.</param>
    private void Add(float beat, float beats, float ease, Func<float, float> voice)
    {
        // The start is counted in samples but the length in seconds.
        var (start, length) = ((int)(beat * Beat * SampleRate), beats * Beat);
        for (var i = 0; i < length * SampleRate && start + i < mix.Length; i++)
        {
            var second = (float)i / SampleRate;
            mix[start + i] += voice(second) * MathF.Min(1, MathF.Min(second, length - second) / ease);
        }
    }

    private void AddEcho()
    {
        // Three quarters of a beat, about a third of a second. The loop must run forwards: it
        // reads samples that already hold their own echo, so repeats follow at 0.22, 0.048 and so
        // on.
        var delay = (int)(0.75f * Beat * SampleRate);
        for (var i = delay; i < mix.Length; i++)
            mix[i] += 0.22f * mix[i - delay];
    }

    private void AddSurf()
    {
        var (noise, rumble) = (new Scatter(1), 0f);
        for (var i = 0; i < mix.Length; i++)
        {
            var second = (float)i / SampleRate;
            // Rises around the storm's start and sinks again around the lamp's, lifting the surf's
            // level from 0.25 to 1.15 in between.
            var storm =
                Storyboard.Ramp(second, Storyboard.StormAt - 0.5f, 1)
                - Storyboard.Ramp(second, Storyboard.LampAt - 0.5f, 1);
            // Moves only 12% of the way to each new random value, which smooths hiss into a low
            // rumble. The value carries over from sample to sample.
            rumble += (noise.Between(-1, 1) - rumble) * 0.12f;
            mix[i] += rumble * (0.25f + 0.9f * storm) * (0.6f + 0.4f * MathF.Sin(second * 1.7f));
        }
    }
}
