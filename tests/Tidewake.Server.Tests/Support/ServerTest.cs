using System.Collections.Concurrent;

namespace Tidewake.Server.Tests;

/// <summary>Gives each test a real server on the sample world, in a new folder, with a clock that stands still.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>A Wednesday.</summary>
    protected static readonly DateTime Noon = new(2030, 5, 15, 12, 0, 0);

    private readonly ConcurrentQueue<string> errors = [];

    protected ServerTest()
    {
        Controls.Now = Noon;
        Server = Start();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tidewake-server-").FullName;

    protected ServerControls Controls { get; } =
        new() { TimeSource = () => DateTimeOffset.UnixEpoch, Random = new Random(1) };

    protected LocalServer Server { get; private set; }

    /// <summary>The sample world's content, unless the test has changed its master data.</summary>
    private ContentFolder Content { get; set; } = ContentFolder.Find();

    private string ChangedContent => Folder + "-content";

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        if (Directory.Exists(ChangedContent))
            Directory.Delete(ChangedContent, recursive: true);
        Assert.Empty(errors);
    }

    /// <summary>
    /// Starts the server again on master data changed by <paramref name="change"/>, as a limit small enough to reach.
    /// Only the master document is carried over: no bundles or pages are served.
    /// </summary>
    protected void ChangeMasters(Action<JsonNode> change)
    {
        var masters = JsonNode.Parse(File.ReadAllBytes(Content.MasterDocument))!;
        change(masters);
        Directory.CreateDirectory(Path.Combine(ChangedContent, "pages"));
        File.WriteAllText(Path.Combine(ChangedContent, "masters.json"), masters.ToJsonString());
        Content = new ContentFolder(ChangedContent);
        Restart();
    }

    /// <summary>A signed-in client of a new account that is past the tutorial.</summary>
    protected ApiClient SignIn(Action<Player>? arrange = null) =>
        new ApiClient(Server.Connection) { Account = Server.SeedAccount(arrange) }.SignIn();

    /// <param name="skipTutorial">Whether accounts registered from now on start past the tutorial.</param>
    protected void Restart(Action? whileStopped = null, bool skipTutorial = false)
    {
        Server.Dispose();
        whileStopped?.Invoke();
        Server = Start(skipTutorial);
    }

    /// <summary>The faults the server has logged, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private LocalServer Start(bool skipTutorial = false) =>
        LocalServer.Start(
            new ServerOptions(Folder)
            {
                Content = Content,
                Controls = Controls,
                LogError = errors.Enqueue,
                SkipTutorial = skipTutorial,
            }
        );
}
