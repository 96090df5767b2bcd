using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Tidewake.Desktop;

/// <summary>Takes Raylib's warnings off the console, and catches those after which it would crash.</summary>
internal static unsafe class RaylibLog
{
    // The numbers are GLFW's for no OpenGL at all, too old a version and no usable pixel format.
    private static readonly string[] NoOpenGl =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib carries on after failing to make a window, so there is no return value to check.
        if (message.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Quit("Tidewake needs a display to open its window on, and found none.");
        if (!Raylib.IsWindowReady() && NoOpenGl.Any(sign => message.Contains(sign, StringComparison.Ordinal)))
            Quit("Tidewake needs OpenGL 3.3, which this display does not offer.");
        Log.Info($"Raylib: {message}");
    }

    private static void Quit(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Environment.Exit(1);
    }
}
