namespace Tidewake.Benchmarks;

/// <summary>
/// The most memory the server's own process holds over a start on a journal of 300 MB, from its launch until it
/// serves: the journal is judged as it is read, and never held whole.
/// </summary>
public sealed class JournalStart : Benchmark
{
    private static long JournalBytes => Sized(300L << 20, 4L << 20);

    public override string Name => "journal-start";
    public override string Unit => "MB";

    // A start on a journal of a few megabytes holds about 80 MB; a large one may add a window and SQLite's index of
    // the journal, and not the journal itself.
    public override double Target => 150;

    public override double Measure()
    {
        using var killed = new KilledServer(JournalBytes);
        // The start writes the journal into the file and empties it.
        var journal = killed.JournalBytes;
        var (peak, took) = killed.Start();
        Console.Error.WriteLine($"{journal >> 20} MB journal: served after {took.TotalSeconds:0.00} s");
        return peak;
    }
}
