namespace Tidewake.Server;

/// <summary>How a server is set up.</summary>
/// <param name="DataFolder">Holds its keys, certificate, connection file and database.</param>
public sealed record ServerOptions(string DataFolder)
{
    public ContentFolder Content { get; init; } = ContentFolder.Find();

    /// <summary>0 takes the port of the last run if it is free, else any free one.</summary>
    public int Port { get; init; }

    /// <summary>New accounts start past the tutorial.</summary>
    public bool SkipTutorial { get; init; }

    public ServerControls Controls { get; init; } = new();

    /// <summary>
    /// Once the journal of changes not yet in players.db is this large, in bytes, the server writes it into the file
    /// between two calls and empties it.
    /// </summary>
    public long JournalLimit { get; init; } = DefaultJournalLimit;

    public const long DefaultJournalLimit = 4 << 20;

    /// <summary>Told of the server's own faults, never of a refused call.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
