namespace Tidewake.Game.DebugTools;

/// <summary>The newest log messages, for the debug console.</summary>
public static class ConsoleWatcher
{
    public const int LogListSize = 100;

    private static readonly List<(string Message, LogMessageMode Mode)> logs = [];

    public enum LogMessageMode
    {
        None,
        Warning,
        Error,
    }

    /// <summary>Newest first.</summary>
    public static IReadOnlyList<(string Message, LogMessageMode Mode)> Logs => logs;

    public static void AddLog(string message, LogMessageMode mode)
    {
        logs.Insert(0, (message, mode));
        if (logs.Count > LogListSize)
            logs.RemoveRange(LogListSize, logs.Count - LogListSize);
    }
}
