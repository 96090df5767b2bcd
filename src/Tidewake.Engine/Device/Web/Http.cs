using System.Diagnostics.CodeAnalysis;
using System.Net.Security;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>The network as all exchanges share it. They run in the background and are seen to end at the start of a frame.</summary>
public static class Http
{
    private static readonly List<HttpExchange> UnderWay = [];
    private static HttpMessageInvoker? transport;
    private static HttpMessageInvoker? webTransport;

    static Http()
    {
        GameLoop.On(FramePhase.Loading, () => UnderWay.RemoveAll(exchange => exchange.Poll()));
        GameLoop.Resetting += () => UnderWay.ForEach(exchange => exchange.Abort());
    }

    /// <summary>How long an exchange may stay silent. Measured on the wall clock, however fast frames are stepped.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long a whole exchange may last, however steadily its answer trickles in. A download is given longer by
    /// its length, the one known before asking or else the one it announces: see <see cref="SlowestRate"/>. Measured
    /// on the wall clock.
    /// </summary>
    public static TimeSpan Limit { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>
    /// In bytes a second, the slowest link on which a download is still waited for to the end. A bundle of 100 MB is
    /// given the <see cref="Limit"/> and 53 minutes more.
    /// </summary>
    public static int SlowestRate { get; set; } = 32 * 1024;

    public static bool IsBusy => UnderWay.Count > 0;

    /// <summary>
    /// For the game's own exchanges: the API, the master data, the bundles and the documents, wherever the server
    /// sends them.
    /// </summary>
    internal static HttpMessageInvoker Transport => transport ??= new HttpMessageInvoker(NewHandler());

    /// <summary>For what pages point to, which may lie on any host of the web.</summary>
    internal static HttpMessageInvoker WebTransport => webTransport ??= new HttpMessageInvoker(NewHandler());

    /// <summary>
    /// From now on the game's own exchanges accept, on every host, only the certificate with this pin, and pages
    /// accept it on the server's host. Without a pin the system decides.
    /// </summary>
    public static void Trust(Uri server, string? certificatePin)
    {
        var own = NewHandler();
        var web = NewHandler();
        own.UseProxy = web.UseProxy = !server.IsLoopback;
        if (!string.IsNullOrEmpty(certificatePin))
        {
            // Whatever host the server names for its API or its content, it must be the server that the pin knows.
            own.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate is not null
                && certificatePin.Equals(ConnectionFile.PinOf(certificate), StringComparison.OrdinalIgnoreCase);
            // A page may lead to another host, which is then checked like any other.
            web.SslOptions.RemoteCertificateValidationCallback = (sender, certificate, _, errors) =>
                certificate is not null
                && (
                    certificatePin.Equals(ConnectionFile.PinOf(certificate), StringComparison.OrdinalIgnoreCase)
                    || (
                        errors == SslPolicyErrors.None
                        && sender is SslStream stream
                        && !IsHost(server, stream.TargetHostName)
                    )
                );
        }
        Replace(new HttpMessageInvoker(own), new HttpMessageInvoker(web));
    }

    /// <summary>Sends everything through the handler, which may stand in for the network.</summary>
    public static void Use(HttpMessageHandler handler)
    {
        var invoker = new HttpMessageInvoker(handler);
        Replace(invoker, invoker);
    }

    /// <summary>
    /// For whoever steps frames faster than real time: blocks until every exchange under way has its outcome, which
    /// the next frame delivers. Called before each step, it makes an exchange last one frame on any machine.
    /// </summary>
    /// <returns>False when the limit passed first.</returns>
    public static bool WaitForExchanges(TimeSpan? limit = null) =>
        !IsBusy
        || Task.WaitAll(
            [.. UnderWay.Select(exchange => exchange.Work)],
            limit ?? System.Threading.Timeout.InfiniteTimeSpan
        );

    /// <summary>An http or an https address, as a page may link to.</summary>
    public static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>Only https carries the game's own exchanges, so that neither the sign-in nor the content travels in the clear.</summary>
    public static bool TryParseSecureAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme == Uri.UriSchemeHttps;

    internal static void Track(HttpExchange exchange) => UnderWay.Add(exchange);

    private static void Replace(HttpMessageInvoker own, HttpMessageInvoker web)
    {
        if (webTransport != transport)
            webTransport?.Dispose();
        transport?.Dispose();
        (transport, webTransport) = (own, web);
    }

    private static bool IsHost(Uri server, string host) =>
        host.Length == 0 || host.Equals(server.IdnHost, StringComparison.OrdinalIgnoreCase);

    private static SocketsHttpHandler NewHandler() => new() { UseCookies = false };
}
