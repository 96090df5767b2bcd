using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace Tidewake.Engine.Tests;

/// <summary>
/// An https host of its own on a loopback port, under a certificate of its own, that answers nothing and counts the
/// requests that reach it: where a server might send the game that the game must not go.
/// </summary>
internal sealed class CountingHost : IDisposable
{
    private readonly WebApplication app;
    private int requests;

    public CountingHost()
    {
        using var key = ECDsa.Create();
        var certificate = new CertificateRequest("CN=stranger", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate))
        );
        app = builder.Build();
        app.Run(_ =>
        {
            Interlocked.Increment(ref requests);
            return Task.CompletedTask;
        });
        app.StartAsync().GetAwaiter().GetResult();
    }

    /// <summary>Without a closing slash.</summary>
    public string Address => app.Urls.Single();

    public int Requests => Volatile.Read(ref requests);

    public void Dispose() => app.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
