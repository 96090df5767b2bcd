using System.Diagnostics.CodeAnalysis;
using System.Net.Security;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>The network as all exchanges share it. They run in the background and are seen to end at the start of a frame.</summary>
public static class Http
{
    private static readonly List<HttpExchange> UnderWay = [];
    private static HttpMessageInvoker? transport;

    static Http()
    {
        GameLoop.On(FramePhase.Loading, () => UnderWay.RemoveAll(exchange => exchange.Poll()));
        GameLoop.Resetting += () => UnderWay.ForEach(exchange => exchange.Abort());
    }

    /// <summary>How long an exchange may stay silent. Measured on the wall clock, however fast frames are stepped.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    public static bool IsBusy => UnderWay.Count > 0;

    internal static HttpMessageInvoker Transport => transport ??= new HttpMessageInvoker(NewHandler());

    /// <summary>From now on only the certificate with this pin is accepted. Without a pin the system decides.</summary>
    public static void Trust(Uri server, string? certificatePin)
    {
        var handler = NewHandler();
        handler.UseProxy = !server.IsLoopback;
        if (!string.IsNullOrEmpty(certificatePin))
        {
            // A server may leave its content to another host, which is then checked like any other.
            handler.SslOptions.RemoteCertificateValidationCallback = (sender, certificate, _, errors) =>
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
        Use(handler);
    }

    /// <summary>Sends everything through the handler, which may stand in for the network.</summary>
    public static void Use(HttpMessageHandler handler)
    {
        transport?.Dispose();
        transport = new HttpMessageInvoker(handler);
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

    public static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    internal static void Track(HttpExchange exchange) => UnderWay.Add(exchange);

    private static bool IsHost(Uri server, string host) =>
        host.Length == 0 || host.Equals(server.IdnHost, StringComparison.OrdinalIgnoreCase);

    private static SocketsHttpHandler NewHandler() => new() { UseCookies = false };
}
