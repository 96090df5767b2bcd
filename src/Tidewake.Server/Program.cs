using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tidewake.Server;

/// <summary>Runs the server on its own, until it is interrupted.</summary>
internal static class Program
{
    // Set by a test to kill the server right after that many file operations of its start-up repair.
    private const string CutRepairAfter = "TIDEWAKE_CUT_REPAIR_AFTER";

    // Set by a test to kill the server right after that many steps of its checkpoints, counted from its start.
    private const string CutCheckpointAfter = "TIDEWAKE_CUT_CHECKPOINT_AFTER";

    // Set by a test to have each step of the checkpoints told on the standard error, as it is taken.
    private const string TellCheckpointSteps = "TIDEWAKE_TELL_CHECKPOINT_STEPS";

    // Set by a test to have the journal written into the file at another size than the usual.
    private const string JournalLimit = "TIDEWAKE_JOURNAL_LIMIT";

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the server keeps its keys and players.",
            DefaultValueFactory = _ => Path.Combine(DataFolder.Default, "server"),
        };
        var port = new Option<ushort>("--port") { Description = "The loopback port, in place of the one used last." };
        var skipTutorial = new Option<bool>("--skip-tutorial")
        {
            Description = "New accounts start past the tutorial.",
        };
        var command = new RootCommand("Tidewake's server.") { dataFolder, port, skipTutorial };
        command.SetAction(given =>
            Serve(
                new ServerOptions(given.GetValue(dataFolder)!)
                {
                    Port = given.GetValue(port),
                    SkipTutorial = given.GetValue(skipTutorial),
                    Controls = Controls(),
                    JournalLimit = Number(JournalLimit) ?? ServerOptions.DefaultJournalLimit,
                }
            )
        );
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static ServerControls Controls()
    {
        var controls = new ServerControls();
        if (Number(CutRepairAfter) is { } cut)
            controls.RepairStepTaken += step =>
            {
                if (step == cut)
                    Process.GetCurrentProcess().Kill();
            };
        if (Environment.GetEnvironmentVariable(TellCheckpointSteps) is "1")
            controls.CheckpointStepTaken += step => Console.Error.WriteLine($"Checkpoint step {step}");
        if (Number(CutCheckpointAfter) is { } cutCheckpoint)
            controls.CheckpointStepTaken += step =>
            {
                if (step == cutCheckpoint)
                    Process.GetCurrentProcess().Kill();
            };
        return controls;
    }

    private static int? Number(string variable) =>
        int.TryParse(
            Environment.GetEnvironmentVariable(variable),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : null;

    private static int Serve(ServerOptions options)
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            using var server = LocalServer.Start(options);
            Console.WriteLine(
                $"Serving at {server.Connection.Address} - join with: ./play --server {server.ConnectionPath}"
            );
            stop.Wait();
            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
    }
}
