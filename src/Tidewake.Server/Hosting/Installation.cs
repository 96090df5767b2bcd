/*
 * Loads a data folder's connection file and certificate, or makes what is missing, so that
 * address, pin and keys can stay the same between runs. The constructor does the loading; the
 * listener then starts with the certificate and perhaps the last port, and only then can Publish
 * record the address it got. The certificate and the keys are replaced independently: losing one
 * file leaves the other's contents in use.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tidewake.Server;

/// <summary>The certificate and keys of one data folder: made on the first run, and again if they will not load.</summary>
internal sealed class Installation
{
    private readonly ConnectionFile? previous;

    public Installation(string folder, Action<string> logError)
    {
        ConnectionPath = Path.Combine(folder, "connection.json");
        var certificatePath = Path.Combine(folder, "certificate.pfx");
        previous = LoadOrSetAside(ConnectionPath, ConnectionFile.Load, logError);
        Certificate = LoadOrSetAside(certificatePath, LoadCertificate, logError) ?? MakeCertificate(certificatePath);
        Keys = previous?.Keys.WithStoreKey() ?? SharedKeys.Generate();
    }

    public string ConnectionPath { get; }

    public X509Certificate2 Certificate { get; }

    public SharedKeys Keys { get; }

    /// <summary>0 on the first run.</summary>
    public int LastPort => previous is null ? 0 : new Uri(previous.Address).Port;

    /// <summary>Writes the connection file for the address the server has got.</summary>
    public ConnectionFile Publish(string address)
    {
        var connection = new ConnectionFile
        {
            Address = address,
            CertificatePin = ConnectionFile.PinOf(Certificate),
            Keys = Keys,
        };
        // With no previous file the first test is already true, so the later ones never meet a
        // null. A file without a store key is rewritten even when address and pin match, so that
        // the keys now in use reach the disk.
        if (
            previous?.Address != address
            || previous.CertificatePin != connection.CertificatePin
            || previous.Keys.StoreKey is null
        )
            connection.Save(ConnectionPath);
        return connection;
    }

    private static T? LoadOrSetAside<T>(string path, Func<string, T> load, Action<string> logError)
        where T : class
    {
        try
        {
            // Null, for a missing file or one set aside, tells the constructor to make a new one.
            // Other failures, such as a denied read, pass through and leave the file in place.
            return File.Exists(path) ? load(path) : null;
        }
        catch (Exception error) when (error is InvalidDataException or CryptographicException)
        {
            logError($"{path} would not load and was set aside: {error.Message}");
            // Only the latest unreadable copy is kept.
            AtomicFile.Move(path, path + ".unreadable", overwrite: true);
            return null;
        }
    }

    private static X509Certificate2 LoadCertificate(string path) =>
        X509CertificateLoader.LoadPkcs12FromFile(path, null);

    private static X509Certificate2 MakeCertificate(string path)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Tidewake local server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The server is addressed by IP, so the certificate must name the loopback address itself.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(50));
        AtomicFile.Write(path, certificate.Export(X509ContentType.Pkcs12));
        // The certificate made above is disposed on return, so the caller gets one loaded from the
        // file, as on later runs.
        return LoadCertificate(path);
    }
}
