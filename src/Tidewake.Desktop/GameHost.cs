using Tidewake.Formats;
using Tidewake.Game;
using Tidewake.Game.DebugTools;

namespace Tidewake.Desktop;

/// <summary>The program from start to end: data folder, content, server, window, game.</summary>
internal static class GameHost
{
    public static int Run(LaunchOptions options)
    {
        if (options.Scene is { } scene && !TestScenes.IsKnown(scene))
            return Fail(TestScenes.Refusal(scene));
        var content = ContentFolder.Find();
        if (!File.Exists(content.BuiltInPack))
            return Fail("The game's content is not built yet; ./play builds it.");
        if (ClaimDataFolder(options.DataFolder) is { } trouble)
            return Fail(trouble);

        using var log = new LogFile();
        Log.Written += options.Debug ? entry => Console.Error.WriteLine(entry) : null;
        using var server = new ServerLink(options, content);
        if (server.Refusal is { } refusal)
            return Fail(refusal);
        using var window = GameWindow.Open();
        window.FitToDisplay();
        using var sound = SoundOutput.Open();
        Browser.Launcher = Browser.LaunchSystemBrowser;
        BuiltIn.Mount(Path.GetDirectoryName(content.BuiltInPack)!);
        if (BuiltIn.Load<Texture>("Logo/mark") is { } mark)
            window.SetIcon(mark);
        if (server.Connect() is { } unreachable)
            return Fail(unreachable);

        TidewakeGame.Start(options.Debug, options.Scene);
        new FrameRunner(window).Run();

        // Destroying everything lets each part of the game save, before the stores are written out.
        GameLoop.Reset();
        DeviceStorage.Close();
        return 0;
    }

    private static string? ClaimDataFolder(string folder)
    {
        try
        {
            return DeviceStorage.Open(folder) ? null : $"Tidewake is already running on the data folder {folder}.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"The data folder {folder} cannot be used: {error.Message}";
        }
    }

    private static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
