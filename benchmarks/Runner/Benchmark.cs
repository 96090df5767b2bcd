namespace Tidewake.Benchmarks;

/// <summary>One figure of ./bench. A subclass joins by existing, and is measured in a process of its own.</summary>
public abstract class Benchmark
{
    /// <summary>
    /// Whether the figure is only tried, as the tests do: once, at a small size, and its value not judged. A figure
    /// chooses its size with <see cref="Sized"/>; rounds and frames counted by <see cref="Middle"/> and
    /// <see cref="FrameTimes"/> shrink of themselves.
    /// </summary>
    public static bool Smoke { get; set; }

    public abstract string Name { get; }
    public abstract string Unit { get; }

    /// <summary>The most the figure may be, or with <see cref="HigherIsBetter"/> the least.</summary>
    public abstract double Target { get; }

    public virtual bool HigherIsBetter => false;

    /// <summary>Figures measured in the same run, each printed on a line of its own after this one; lower is better.</summary>
    public virtual IReadOnlyList<OtherFigure> Others => [];

    /// <summary>The values of <see cref="Others"/> by name, set by <see cref="Measure"/>; one not set is no number.</summary>
    public Dictionary<string, double> OtherValues { get; } = [];

    public abstract double Measure();

    /// <summary>The size to measure at: the full one, or the small one when the figure is only tried.</summary>
    public static T Sized<T>(T full, T small) => Smoke ? small : full;
}

public sealed record OtherFigure(string Name, string Unit, double Target);
