using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tidewake.Server;

/// <summary>Kestrel on a loopback port, with no configuration files, logging or signal handlers of its own.</summary>
internal sealed class HttpsListener : IDisposable
{
    private const int MaxBodyBytes = 256 * 1024;

    private readonly WebApplication app;

    /// <exception cref="IOException">The port is taken.</exception>
    public HttpsListener(int port, X509Certificate2 certificate, RequestDelegate handle)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Listen(
                    IPAddress.Loopback,
                    port,
                    listen =>
                    {
                        listen.Protocols = HttpProtocols.Http1;
                        listen.UseHttps(certificate);
                    }
                );
            });
        app = builder.Build();
        app.Run(handle);
        try
        {
            app.Start();
        }
        catch (IOException)
        {
            ((IDisposable)app).Dispose();
            throw;
        }
        // Another program that binds the port at the same moment takes it between binding and listening.
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            ((IDisposable)app).Dispose();
            throw new IOException($"The port {port} is taken.", error);
        }
    }

    /// <summary>Ends with "/".</summary>
    public string Address => app.Urls.Single() + "/";

    public void Dispose()
    {
        // Open connections are cut, not waited for: every call is a transaction that either counted or did not.
        app.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
