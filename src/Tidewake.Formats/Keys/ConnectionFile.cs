using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tidewake.Formats.Cipher;

namespace Tidewake.Formats;

/// <summary>All that a client needs to use a server: where it is, how to recognise it, and the keys they share.</summary>
public sealed class ConnectionFile
{
    /// <summary>The API base address: HTTPS, ending with "/".</summary>
    public required string Address { get; init; }

    /// <summary>The server certificate's <see cref="PinOf"/>. Without one the system's validation applies.</summary>
    public string? CertificatePin { get; init; }

    public required SharedKeys Keys { get; init; }

    /// <summary>An address, a pin and the keys take under a kilobyte; this leaves room for any address.</summary>
    public const int LongestFile = 64 << 10;

    public static string PinOf(X509Certificate certificate) => Digest.Of(certificate.GetRawCertData());

    /// <exception cref="InvalidDataException">The file is not a usable connection file.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static ConnectionFile Load(string path)
    {
        var bytes = SmallFile.Read(path, LongestFile, "a connection file");
        ConnectionFile? file;
        try
        {
            file = JsonSerializer.Deserialize(bytes, ConnectionJson.Default.ConnectionFile);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not a connection file.", error);
        }

        if (file is not { Keys.IsWellFormed: true })
            throw new InvalidDataException($"The keys in {path} are missing or of the wrong length.");
        if (!Uri.TryCreate(file.Address, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            throw new InvalidDataException($"The address in {path} is not an https address.");
        return file;
    }

    public void Save(string path) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, ConnectionJson.Default.ConnectionFile));
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ConnectionFile))]
internal sealed partial class ConnectionJson : JsonSerializerContext;
