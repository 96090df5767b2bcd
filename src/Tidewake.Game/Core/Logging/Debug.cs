using Tidewake.Game.DebugTools;
using EngineLog = Tidewake.Engine.Log;
using Mode = Tidewake.Game.DebugTools.ConsoleWatcher.LogMessageMode;

namespace Tidewake.Game.Core;

/// <summary>
/// The game's log: everything goes to the engine's, with a time-stamped copy for the debug console. The copy goes by
/// the engine's log too, so that what an answer logs while it is read away from the frame reaches the console on the
/// frame, in its place among the lines around it.
/// </summary>
public static class Debug
{
    public const string ConditionalString = "DEVELOPMENT_BUILD";

    /// <summary>Set by the <c>--debug</c> option. Only then do errors reach the debug console.</summary>
    public static bool isDebugBuild { get; set; }

    public static void Log(object? message, EngineObject? context = null)
    {
        ToConsole(message, Mode.None);
        EngineLog.Info(Describe(message, context));
    }

    public static void LogWarning(object? message, EngineObject? context = null)
    {
        ToConsole(message, Mode.Warning);
        EngineLog.Warning(Describe(message, context));
    }

    public static void LogError(object? message, EngineObject? context = null)
    {
        if (isDebugBuild)
            ToConsole(message, Mode.Error);
        EngineLog.Error(Describe(message, context));
    }

    public static void LogException(Exception exception, EngineObject? context = null)
    {
        if (isDebugBuild)
            ToConsole(exception, Mode.Error);
        EngineLog.Exception(exception);
        if (context is not null)
            EngineLog.Info($"The exception above concerns {context}.");
    }

    public static void LogFormat(string format, params object?[] objs) => EngineLog.Info(format.Fmt(objs));

    public static void LogWarningFormat(string format, params object?[] objs) => EngineLog.Warning(format.Fmt(objs));

    public static void LogErrorFormat(string format, params object?[] objs) => EngineLog.Error(format.Fmt(objs));

    /// <summary>The engine has no scene view to draw in, so a debug line is described in the log.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0) =>
        LogFormat("Line from {0} to {1}, #{2}, for {3} s", start, end, (color ?? Color.White).ToHex(), duration);

    public static void DrawRay(Vector3 start, Vector3 direction, Color? color = null, float duration = 0) =>
        DrawLine(start, start + direction, color, duration);

    public static void Assert(bool condition, string message = "Assertion failed.")
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }

    /// <summary>A place for a breakpoint; the game itself never pauses here.</summary>
    public static void Break() { }

    private static void ToConsole(object? message, Mode mode)
    {
        var text = formatMessage(message);
        EngineLog.Copy(() => ConsoleWatcher.AddLog(text, mode));
    }

    private static string formatMessage(object? message) =>
        "{0:HH:mm:ss} :\n{1}\n".Fmt(Clock.LocalNow, message ?? "NULL");

    private static string Describe(object? message, EngineObject? context) =>
        context is null ? $"{message ?? "NULL"}" : $"{message ?? "NULL"} [{context}]";
}
