namespace Tidewake.ContentBuilder.Sounds;

/// <summary>A timbre: a few sine partials, or noise through a filter tuned to the note.</summary>
/// <param name="Partials">Multiples of the note's frequency, each with its level. None for noise.</param>
/// <param name="Decay">Seconds to fall to a third; 0 holds the level. Higher partials fall faster.</param>
public sealed record Instrument((float Ratio, float Level)[] Partials, float Attack, float Decay, float Release)
{
    public static IReadOnlyDictionary<string, Instrument> Named { get; } =
        new Dictionary<string, Instrument>
        {
            ["sine"] = new([(1, 1)], 0.006f, 0, 0.05f),
            ["flute"] = new([(1, 0.8f), (2, 0.22f), (3, 0.09f), (4, 0.03f)], 0.035f, 0, 0.1f) { Vibrato = 0.005f },
            ["reed"] = new(
                [(1, 0.55f), (1.004f, 0.25f), (2, 0.25f), (3, 0.22f), (4, 0.08f), (5, 0.08f)],
                0.025f,
                0,
                0.06f
            ),
            ["brass"] = new(
                [(1, 0.55f), (2, 0.36f), (3, 0.24f), (4, 0.14f), (5, 0.08f), (6, 0.04f)],
                0.025f,
                2.5f,
                0.08f
            )
            {
                Vibrato = 0.003f,
            },
            ["strings"] = new([(0.997f, 0.4f), (1.003f, 0.4f), (2, 0.2f), (3.004f, 0.1f)], 0.25f, 0, 0.35f),
            ["harp"] = new([(1, 0.8f), (2, 0.3f), (3, 0.13f), (4, 0.05f)], 0.004f, 0.4f, 0.4f),
            ["marimba"] = new([(1, 1), (4, 0.25f)], 0.003f, 0.14f, 0.15f),
            ["bell"] = new([(1, 0.75f), (2, 0.25f), (3.01f, 0.13f), (4.2f, 0.07f)], 0.003f, 0.4f, 0.6f),
            ["gong"] = new([(1, 0.5f), (1.19f, 0.3f), (2, 0.3f), (2.76f, 0.2f), (4.07f, 0.12f)], 0.004f, 0.8f, 0.9f),
            ["clank"] = new([(1, 0.45f), (1.47f, 0.35f), (2.09f, 0.3f), (2.56f, 0.2f)], 0.002f, 0.09f, 0.15f),
            ["buzz"] = new([(1, 0.5f), (1.03f, 0.3f), (3, 0.25f), (5, 0.15f), (7, 0.08f)], 0.008f, 0, 0.05f)
            {
                Vibrato = 0.02f,
            },
            ["bass"] = new([(1, 0.8f), (2, 0.4f), (3, 0.15f), (4, 0.05f)], 0.006f, 0.7f, 0.05f),
            ["thump"] = new([(1, 1), (2, 0.2f)], 0.002f, 0.1f, 0.06f),
            ["crack"] = new([], 0.002f, 0.05f, 0.05f),
            ["burst"] = new([], 0.004f, 0.3f, 0.2f),
            ["whoosh"] = new([], 0.07f, 0, 0.12f),
            ["surf"] = new([], 0.7f, 0, 0.9f),
        };

    /// <summary>How far the pitch wavers, as a share of the frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>The level at a time after the note began. It starts and ends at nothing, so no note clicks.</summary>
    public float Envelope(float time, float held) =>
        MathF.Min(time / Attack, 1f) * Math.Clamp(1f - (time - held) / Release, 0f, 1f);
}
