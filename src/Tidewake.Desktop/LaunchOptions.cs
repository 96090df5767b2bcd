using System.CommandLine;
using Tidewake.Game.DebugTools;

namespace Tidewake.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="ServerFile">The connection file of another server; none for the local one.</param>
public sealed record LaunchOptions(string DataFolder, string? ServerFile, bool SkipTutorial, bool Debug, string? Scene)
{
    private const int BadUsage = 2;

    /// <summary>Runs the game with the options, or prints the help or one sentence on what is wrong. Gives the exit code.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep the account, settings and downloads in this folder.",
        };
        var server = new Option<FileInfo>("--server")
        {
            HelpName = "FILE",
            Description = "Play on the server of this connection file instead of the local one.",
        }.AcceptExistingOnly();
        var skipTutorial = new Option<bool>("--skip-tutorial")
        {
            Description = "Start a new account on the local server past the tutorial.",
        };
        var debug = new Option<bool>("--debug") { Description = "Switch on the debug tools." };
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = $"Sign in and open a test scene: {string.Join(", ", TestScenes.Names)}.",
        };

        var command = new RootCommand("Tidewake, a card-collecting role-playing game.")
        {
            dataFolder,
            server,
            skipTutorial,
            debug,
            scene,
        };
        command.SetAction(given =>
            run(
                new LaunchOptions(
                    given.GetValue(dataFolder) ?? DeviceStorage.DefaultFolder,
                    given.GetValue(server)?.FullName,
                    given.GetValue(skipTutorial),
                    given.GetValue(debug),
                    given.GetValue(scene)
                )
            )
        );

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
        return BadUsage;
    }
}
