namespace Tidewake.Engine;

/// <summary>The one random source. Seeding it makes a run repeatable.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

#pragma warning disable RS0030 // This is the source that everything else is sent to.
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Never <paramref name="max"/> itself, unless the range is empty.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;
#pragma warning restore RS0030

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
