namespace Tidewake.Journeys;

/// <summary>What a launch tells the runner as it goes, so that even a hang or a crash shows how far it came.</summary>
internal static class Trail
{
    public const string FailureMark = "FAILED: ";
    public const string NoteMark = "note: ";

    public static void Step(string what) => Console.WriteLine($"{Clock.RealSeconds, 7:0.00}  > {what}");

    public static void Logged(LogEntry entry) =>
        Console.WriteLine($"{Clock.RealSeconds, 7:0.00}    [{entry.Level}] {entry.Message}");

    /// <summary>Shown even when the journey passes.</summary>
    public static void Note(string remark) => Console.WriteLine(NoteMark + remark);
}
