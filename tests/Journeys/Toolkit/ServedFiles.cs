/*
 * Answers HTTP requests from memory and from the folder of built pages, so journeys need no
 * network. Creating an instance installs it as the handler for Http; pages can be added to Extra
 * afterwards.
 */
using System.Net;
using Tidewake.Formats;

namespace Tidewake.Journeys;

/// <summary>Stands in for the network with the built pages and any others that a journey adds.</summary>
internal sealed class ServedFiles : HttpMessageHandler
{
    public const string Site = "https://harbour.test/";

    public ServedFiles() => Http.Use(this);

    public Dictionary<string, byte[]> Extra { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var name = request.RequestUri!.AbsolutePath[1..];
        var built = Path.Combine(ContentFolder.Find().Pages, name);
        // An extra page wins over a built file of the same name, and an empty one still counts as
        // found.
        var bytes = Extra.GetValueOrDefault(name) ?? (File.Exists(built) ? File.ReadAllBytes(built) : null);
        return Task.FromResult(
            new HttpResponseMessage(bytes is null ? HttpStatusCode.NotFound : HttpStatusCode.OK)
            {
                Content = new ByteArrayContent(bytes ?? []),
            }
        );
    }
}
