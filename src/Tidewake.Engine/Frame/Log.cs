namespace Tidewake.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>The engine's log. It keeps nothing itself: the log file, the debug console and the tests listen.</summary>
/// <remarks>
/// Its listeners and copies run on the frame's thread, so work on another thread holds its lines (<see cref="Hold"/>).
/// </remarks>
public static class Log
{
    [ThreadStatic]
    private static HeldLines? held;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>
    /// Passes a line to a reader of the game's own beside the listeners, such as the debug console: at once, or, from
    /// work whose lines are held, in its place among them when the frame writes them.
    /// </summary>
    public static void Copy(Action write)
    {
        if (held is { } lines)
            lines.Add(write);
        else
            write();
    }

    /// <summary>
    /// Runs work on this thread with every line it logs or copies kept back, for the frame to write later with
    /// <see cref="HeldLines.Write"/>. What the work throws goes to the caller, and the lines before it stay held.
    /// </summary>
    public static T Hold<T>(Func<T> work, HeldLines lines)
    {
        var outer = held;
        held = lines;
        try
        {
            return work();
        }
        finally
        {
            held = outer;
        }
    }

    /// <summary>Runs someone else's code; what it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (held is { } lines)
            lines.Add(() => Written?.Invoke(entry));
        else
            Written?.Invoke(entry);
    }
}
