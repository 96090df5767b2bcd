using System.Diagnostics;

namespace Tidewake.Journeys;

/// <summary>An X server of one journey's own, so that no other window can take its clicks or show on a real screen.</summary>
internal static class VirtualScreen
{
    public static ProcessStartInfo For(JourneyAttribute settings) =>
        new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-nolisten",
                "tcp",
                "-noreset",
                "-screen",
                "0",
                $"{Math.Max(settings.Width, WindowShapes.Room.Width)}x{Math.Max(settings.Height, WindowShapes.Room.Height)}x24",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>The server picks a free display, and names it once it is ready.</summary>
    public static async Task<string> DisplayOf(Process server)
    {
        var complaints = server.StandardError.ReadToEndAsync();
        return await server.StandardOutput.ReadLineAsync() is { } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb did not start: {await complaints}");
    }
}
