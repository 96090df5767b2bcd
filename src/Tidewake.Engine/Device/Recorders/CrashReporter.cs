namespace Tidewake.Engine.Device;

/// <summary>What the game was doing, written beside each exception in the log file. Nothing is sent anywhere.</summary>
public static class CrashReporter
{
    private const int MaxBreadcrumbs = 20;

    private static readonly SortedDictionary<string, string> Values = [];
    private static readonly Queue<string> Trail = [];

    public static string UserId { get; set; } = "";
    public static IReadOnlyDictionary<string, string> Data => Values;

    public static void SetData(string key, string value) => Values[key] = value;

    public static void LeaveBreadcrumb(string text)
    {
        Trail.Enqueue(text);
        if (Trail.Count > MaxBreadcrumbs)
            Trail.Dequeue();
    }

    public static string Describe() =>
        string.Join(", ", [$"user={UserId}", .. Values.Select(pair => $"{pair.Key}={pair.Value}"), .. Trail]);
}
