using Tidewake.Server;

namespace Tidewake.Benchmarks;

/// <summary>A local server on a folder of its own in the temporary folder's disk, which goes with it.</summary>
internal sealed class ServerOfItsOwn : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-bench-").FullName;

    public ServerOfItsOwn(ServerControls? controls = null)
    {
        try
        {
            Server = LocalServer.Start(new ServerOptions(folder) { Controls = controls ?? new ServerControls() });
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public LocalServer Server { get; }

    public string Folder => folder;

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
