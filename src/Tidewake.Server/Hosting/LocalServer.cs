using Microsoft.AspNetCore.Http;

namespace Tidewake.Server;

/// <summary>The running server: the web API and the content files, over HTTPS on this machine.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly DataFolder folder;
    private readonly Realm realm;
    private readonly ApiGateway api;
    private readonly ContentFiles files;
    private readonly HttpsListener listener;

    private LocalServer(ServerOptions options, DataFolder folder)
    {
        this.folder = folder;
        Controls = options.Controls;
        var installation = new Installation(folder.Root, options.LogError);
        realm = new Realm(options, installation.Keys, PrivateDatabase(folder));
        OwnerOnly.Folder(folder.Root);
        api = new ApiGateway(realm);
        files = new ContentFiles(options.Content, installation.Keys, realm.Masters);
        listener = Listen(options.Port, installation);
        Connection = installation.Publish(listener.Address);
        ConnectionPath = installation.ConnectionPath;
    }

    public ConnectionFile Connection { get; }

    public string ConnectionPath { get; }

    public ServerControls Controls { get; }

    /// <exception cref="IOException">It cannot start; the message is fit to show.</exception>
    public static LocalServer Start(ServerOptions options)
    {
        if (!File.Exists(options.Content.MasterDocument))
            throw new IOException("The game's content is not built yet: run ./play once.");
        var folder = DataFolder.Open(options.DataFolder);
        try
        {
            return new LocalServer(options, folder);
        }
        catch (IOException)
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Makes a named account that is past the tutorial, and lets a test arrange it.</summary>
    public Credentials SeedAccount(Action<Player>? arrange = null) => realm.Transact(world => Seed(world, arrange));

    /// <summary>Makes that many accounts as <see cref="SeedAccount"/> does, all at once.</summary>
    public List<Credentials> SeedAccounts(int count, Action<Player>? arrange = null) =>
        realm.Transact(world => Enumerable.Range(0, count).Select(_ => Seed(world, arrange)).ToList());

    /// <summary>Changes a player's saved state behind the client's back.</summary>
    public void Edit(string publicId, Action<Player> edit) =>
        Read(
            publicId,
            player =>
            {
                edit(player);
                return player;
            }
        );

    public T Read<T>(string publicId, Func<Player, T> read) =>
        realm.Transact(world =>
            read(world.Players.Find(publicId) ?? throw new ArgumentException($"No player has the id {publicId}."))
        );

    public void Dispose()
    {
        listener.Dispose();
        realm.Dispose();
        folder.Dispose();
    }

    private static Credentials Seed(World world, Action<Player>? arrange)
    {
        var player = NewPlayer.Create(world, skipTutorial: true);
        player.Profile.Name = "Robin";
        player.Profile.Birthday = "2012/03/14";
        arrange?.Invoke(player);
        return world.Players.IssueCredentials(player);
    }

    /// <summary>
    /// The store makes its journal files with the rights of the database file, so that file is made first, for its
    /// user alone. What opening it made besides, such as a fresh file in place of one set aside, is then shut too.
    /// </summary>
    private static string PrivateDatabase(DataFolder folder)
    {
        var path = Path.Combine(folder.Root, "players.db");
        OwnerOnly.Open(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
        return path;
    }

    // Keeping the port keeps copies of the connection file good from one run to the next.
    private HttpsListener Listen(int port, Installation installation)
    {
        try
        {
            return new HttpsListener(port == 0 ? installation.LastPort : port, installation.Certificate, Handle);
        }
        catch (IOException) when (port == 0)
        {
            return new HttpsListener(0, installation.Certificate, Handle);
        }
    }

    private async Task Handle(HttpContext http)
    {
        var path = http.Request.Path.Value?.TrimStart('/') ?? "";
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body);

        var mishap = Controls.Take($"{http.Request.Method} {path}");
        if (mishap.DropRequest)
        {
            http.Abort();
            return;
        }

        var address = $"https://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}/";
        var request = new ApiRequest(
            http.Request.Method,
            path,
            $"{http.Request.Headers.Authorization}",
            body.ToArray(),
            address,
            $"{http.Request.Headers[AnsweredCall.Header]}"
        );
        var reply =
            api.Answer(request, mishap.Code, mishap.Rewrite, mishap.Answer)
            ?? (HttpMethods.IsGet(request.Method) ? files.Read(path, mishap.Rewrite) : null);
        if (mishap.DropAnswer)
            http.Abort();
        else if (reply is null)
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        else if (mishap.Replace is { } replace)
            await Send(http, reply with { Body = replace(reply.Body) }, mishap);
        else
            await Send(http, mishap.Corrupt ? reply.Corrupted() : reply, mishap);
    }

    private const int SentAtOnce = 1 << 20;

    private static async Task Send(HttpContext http, Reply reply, Mishap mishap)
    {
        var (response, drip) = (http.Response, mishap.Drip);
        response.ContentType = reply.ContentType;
        response.ContentLength = mishap.Announced ?? reply.Body.Length;
        if (drip <= TimeSpan.Zero)
        {
            // In pieces, each sent before the next is written, so that a large answer is not copied whole into the
            // transport's buffers, which keep what they once took.
            for (var sent = 0; sent < reply.Body.Length; sent += SentAtOnce)
                await response.Body.WriteAsync(
                    reply.Body.AsMemory(sent, Math.Min(SentAtOnce, reply.Body.Length - sent))
                );
            return;
        }
        try
        {
            for (var sent = 0; sent < reply.Body.Length; sent++)
            {
                await Task.Delay(drip, http.RequestAborted);
                await response.Body.WriteAsync(reply.Body.AsMemory(sent, 1), http.RequestAborted);
                await response.Body.FlushAsync(http.RequestAborted);
            }
        }
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            // The client stopped listening, which is what a drip is there to bring about.
        }
    }
}
