namespace Tidewake.Benchmarks;

/// <summary>One figure of ./bench. A subclass joins by existing, and is measured in a process of its own.</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }
    public abstract string Unit { get; }

    /// <summary>The most the figure may be, or with <see cref="HigherIsBetter"/> the least.</summary>
    public abstract double Target { get; }

    public virtual bool HigherIsBetter => false;

    public abstract double Measure();
}
