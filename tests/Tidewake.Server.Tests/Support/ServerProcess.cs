using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tidewake.Server.Tests;

/// <summary>
/// The server as a process of its own on a loopback port, as `dotnet run` starts it: for what only the real process
/// shows (file modes, a damaged file at start, a kill) and for attacks from a program that is not the game.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly TaskCompletionSource<string> serving = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConnectionFile? connection;

    private readonly bool traced;

    private ServerProcess(
        string folder,
        IEnumerable<string> arguments,
        int? cutRepairAfter = null,
        string[]? tracer = null,
        bool mayStop = false,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        Folder = folder;
        traced = tracer is not null;
        string[] command = [DotnetHost, ServerAssembly, "--data-dir", folder, .. arguments];
        if (tracer is not null)
            command = [.. tracer, "--", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (cutRepairAfter is { } step)
            start.Environment[CutRepairAfter] = $"{step}";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.OutputDataReceived += (_, line) => Heard(line.Data, isOutput: true);
        process.ErrorDataReceived += (_, line) => Heard(line.Data, isOutput: false);
        // Its last lines may still be on their way when it is gone.
        process.Exited += (_, _) =>
        {
            process.WaitForExit();
            serving.TrySetException(new InvalidOperationException(Failure("stopped")));
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        if (Task.WaitAny([serving.Task], StartLimit) < 0)
        {
            Kill();
            throw new TimeoutException(Failure("did not start serving"));
        }
        if (serving.Task.IsCompletedSuccessfully)
            connection = ConnectionFile.Load(serving.Task.Result);
        else if (cutRepairAfter is null && !mayStop)
            throw new InvalidOperationException(Failure("stopped before it served"));
        else
            process.WaitForExit();
    }

    public string Folder { get; }

    public ConnectionFile Connection => connection ?? throw new InvalidOperationException(Failure("never served"));

    /// <summary>What it has printed so far, standard output and error alike, a line an entry.</summary>
    public IReadOnlyList<string> Output => [.. output];

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Starts a server on the folder and waits until it serves. Arguments go after its data folder.</summary>
    /// <exception cref="InvalidOperationException">It stopped before it served; the message holds what it printed.</exception>
    public static ServerProcess Start(string folder, params string[] arguments) => new(folder, arguments);

    /// <summary>
    /// Starts a server whose start-up repair is killed right after its numbered file operation, and waits until it is
    /// gone; a repair of fewer operations is not cut, and the server serves.
    /// </summary>
    public static ServerProcess StartCut(string folder, int afterStep) => new(folder, [], afterStep);

    /// <summary>Starts a server and waits until it serves, or has stopped.</summary>
    public static ServerProcess StartOrStop(string folder) => new(folder, [], mayStop: true);

    /// <summary>
    /// Starts a server with these variables set, and waits until it serves, or has stopped, as one that a variable
    /// has killed does.
    /// </summary>
    public static ServerProcess StartWith(
        string folder,
        IReadOnlyDictionary<string, string> environment,
        params string[] arguments
    ) => new(folder, arguments, mayStop: true, environment: environment);

    /// <summary>Kills the server right after that many steps of its checkpoints, counted from its start.</summary>
    public const string CutCheckpointAfter = "TIDEWAKE_CUT_CHECKPOINT_AFTER";

    /// <summary>Has the server tell each step of its checkpoints, as "Checkpoint step N", when set to 1.</summary>
    public const string TellCheckpointSteps = "TIDEWAKE_TELL_CHECKPOINT_STEPS";

    /// <summary>The size in bytes past which the server writes its journal into players.db.</summary>
    public const string JournalLimit = "TIDEWAKE_JOURNAL_LIMIT";

    /// <summary>Starts a server under a program that runs it, such as a tracer, given with that program's arguments.</summary>
    public static ServerProcess StartUnder(string[] tracer, string folder, params string[] arguments) =>
        new(folder, arguments, tracer: tracer);

    /// <summary>Starts a server under a program that runs it, with these variables set.</summary>
    public static ServerProcess StartUnder(
        string[] tracer,
        string folder,
        IReadOnlyDictionary<string, string> environment
    ) => new(folder, [], tracer: tracer, environment: environment);

    /// <summary>A new account, registered and signed in as the game does it.</summary>
    public ApiClient Register()
    {
        var client = new ApiClient(Connection);
        var answer = client.Post("user/register", new { osType = 1 });
        client.Account = new Credentials((string)answer["publicUserId"]!, (string)answer["token"]!);
        return client.SignIn();
    }

    /// <summary>Registers this many players, each writing the comment given for their turn, and tells who wrote what.</summary>
    public Dictionary<Credentials, string> RegisterCommenting(int players, Func<int, string> comment)
    {
        var comments = new Dictionary<Credentials, string>();
        for (var turn = 0; turn < players; turn++)
        {
            var client = Register();
            client.Comment(comment(turn));
            comments[client.Account!] = comment(turn);
        }
        return comments;
    }

    /// <summary>Ends it at once, as a crash or a pulled plug would, and waits until it is gone.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>
    /// Asks it to stop as Ctrl+C does, and gives its exit code. A program started with Ctrl+C ignored, as a shell starts
    /// a job in the background when these tests run in one, keeps ignoring it; such a server is asked to stop as the
    /// system asks at shutdown, which it takes the same way.
    /// </summary>
    public int Stop()
    {
        if (!process.HasExited)
        {
            var server = traced ? ChildOf(process.Id) : process.Id;
            _ = Signal(server, Ignores(server, Interrupt) ? Terminate : Interrupt);
        }
        if (!process.WaitForExit(StartLimit))
            Kill();
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private const int Interrupt = 2;
    private const int Terminate = 15;
    private const string CutRepairAfter = "TIDEWAKE_CUT_REPAIR_AFTER";

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);

    // A tracer stays until the program it runs has stopped, so it is that program that is asked to stop.
    private static int ChildOf(int parent) =>
        int.Parse(File.ReadAllText($"/proc/{parent}/task/{parent}/children").Split(' ')[0]);

    // The system shows the signals a process ignores as a mask, the lowest bit for the first signal.
    private static bool Ignores(int processId, int signal)
    {
        const string ignored = "SigIgn:";
        try
        {
            var line = File.ReadLines($"/proc/{processId}/status")
                .First(entry => entry.StartsWith(ignored, StringComparison.Ordinal));
            var mask = ulong.Parse(line[ignored.Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            return (mask & (1UL << (signal - 1))) != 0;
        }
        // It is gone, and there is nothing left to ask.
        catch (IOException)
        {
            return false;
        }
    }

    private static string DotnetHost => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    private static string ServerAssembly => Path.Combine(AppContext.BaseDirectory, "Tidewake.Server.dll");

    // The server names its connection file on the line that says it serves.
    private void Heard(string? line, bool isOutput)
    {
        if (line is null)
            return;
        output.Enqueue(line);
        const string join = "--server ";
        if (isOutput && line.StartsWith("Serving at", StringComparison.Ordinal) && line.Contains(join))
            serving.TrySetResult(line[(line.LastIndexOf(join, StringComparison.Ordinal) + join.Length)..].Trim());
    }

    private string Failure(string what) =>
        $"The server on {Folder} {what}. It printed:{Environment.NewLine}{string.Join(Environment.NewLine, output)}";
}
