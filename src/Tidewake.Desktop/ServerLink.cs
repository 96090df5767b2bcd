using Tidewake.Formats;
using Tidewake.Game.Net;
using Tidewake.Server;

namespace Tidewake.Desktop;

/// <summary>The server the game will play on: the one of a connection file, or the local one, started while the window opens.</summary>
internal sealed class ServerLink(LaunchOptions options, ContentFolder content) : IDisposable
{
    private readonly Task<LocalServer>? local = options.ServerFile is null
        ? Task.Run(() => StartLocal(options, content))
        : null;

    /// <summary>Points the game at the server, or says in a sentence why it cannot.</summary>
    public string? Connect()
    {
        try
        {
            GameConnection.Use(local?.GetAwaiter().GetResult().Connection ?? ConnectionFile.Load(options.ServerFile!));
            return null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    public void Dispose()
    {
        if (local is { IsCompletedSuccessfully: true })
            local.Result.Dispose();
    }

    private static LocalServer StartLocal(LaunchOptions options, ContentFolder content) =>
        LocalServer.Start(
            new ServerOptions(Path.Combine(options.DataFolder, "server"))
            {
                Content = content,
                SkipTutorial = options.SkipTutorial,
            }
        );
}
