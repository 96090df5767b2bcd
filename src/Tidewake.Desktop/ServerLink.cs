using Tidewake.Formats;
using Tidewake.Game.Net;
using Tidewake.Server;

namespace Tidewake.Desktop;

/// <summary>
/// The server the game will play on: the one of a connection file, read before the window opens, or the local one,
/// started while the window opens.
/// </summary>
internal sealed class ServerLink : IDisposable
{
    private readonly Task<LocalServer>? local;
    private readonly ConnectionFile? chosen;

    public ServerLink(LaunchOptions options, ContentFolder content)
    {
        if (options.ServerFile is null)
            local = Task.Run(() => StartLocal(options, content));
        else
        {
            try
            {
                chosen = ConnectionFile.Load(options.ServerFile);
            }
            catch (Exception error) when (IsRefusal(error))
            {
                Refusal = error.Message;
            }
        }
    }

    /// <summary>Why the connection file cannot be used, in a sentence; the game then does not open.</summary>
    public string? Refusal { get; }

    /// <summary>Points the game at the server, or says in a sentence why it cannot.</summary>
    public string? Connect() =>
        Refusal ?? Attempt(() => GameConnection.Use(chosen ?? local!.GetAwaiter().GetResult().Connection));

    public void Dispose()
    {
        if (local is { IsCompletedSuccessfully: true })
            local.Result.Dispose();
    }

    private static string? Attempt(Action connect)
    {
        try
        {
            connect();
            return null;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return error.Message;
        }
    }

    private static bool IsRefusal(Exception error) =>
        error is IOException or InvalidDataException or UnauthorizedAccessException;

    private static LocalServer StartLocal(LaunchOptions options, ContentFolder content) =>
        LocalServer.Start(
            new ServerOptions(Path.Combine(options.DataFolder, "server"))
            {
                Content = content,
                SkipTutorial = options.SkipTutorial,
            }
        );
}
