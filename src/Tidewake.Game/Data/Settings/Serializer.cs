/*
 * Saves an object as deflated JSON headed by its type name, and reads it back only as that same
 * type. Saving runs Pack, then Encrypt if wanted, then the file write; loading runs the reverse
 * through Read. Exceptions do not reach the caller: Attempt logs them and returns false, while
 * Read returns them so that Load can log and LoadEncrypted can stay silent. Both directions must
 * agree on GraphOptions, the header and the key derivation, or files already saved stop loading.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Game.Data;

/// <summary>Keeps a whole object graph in a file of the data folder, plain or encrypted with a key bound to this device.</summary>
/// <remarks>The payload is deflated JSON. The caller names the type, so a file cannot choose what gets built.</remarks>
public static class Serializer
{
    private const int IVSize = 16;
    /// <summary>
    /// Counted in bits: 128 / 8 gives the 16 bytes asked for in DeviceCipher.
    /// </summary>
    private const int keySize = 128;
    /// <summary>
    /// Part of the file format in effect, since another count derives another key and existing
    /// encrypted files no longer open.
    /// </summary>
    private const int DeriveIterationCount = 1000;

    // Unlike the wire format, this keeps shared references and cycles.
    private static readonly System.Text.Json.JsonSerializerOptions GraphOptions = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        ReferenceHandler = System.Text.Json.Serialization.ReferenceHandler.Preserve,
    };

    public static bool Save<T>(string filename, T data) =>
        Attempt(nameof(Save), filename, () => FileTools.WriteToFile(filename, Pack(data)));

    /// <summary>
    /// Returns nothing, so a failure shows only in the log.
    /// </summary>
    public static void SaveEncrypted<T>(string filename, T data) =>
        Attempt(nameof(SaveEncrypted), filename, () => FileTools.WriteToFile(filename, Encrypt(Pack(data))));

    /// <summary>A file that does not exist is a success without a result.</summary>
    public static bool Load<T>(string filename, out T? result)
    {
        var failure = Read(filename, bytes => bytes, out result);
        if (failure != null)
            Report(nameof(Load), filename, failure);
        return failure == null;
    }

    /// <summary>As <see cref="Load"/>, but quiet: a file from another device is expected to fail.</summary>
    public static bool LoadEncrypted<T>(string filename, out T? result) => Read(filename, Decrypt, out result) == null;

    public static void Clear(string filename) => Attempt(nameof(Clear), filename, () => FileTools.Delete(filename));

    private static bool Attempt(string operation, string filename, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Report(operation, filename, error);
            return false;
        }
    }

    private static void Report(string operation, string filename, Exception error) =>
        Debug.LogError($"Serializer.{operation} exception at {filename} : {error.Message}");

    /// <summary>
    /// Returns the exception instead of throwing it; null means success, including a missing file,
    /// for which result stays at its default.
    /// </summary>
    private static Exception? Read<T>(string filename, Func<byte[], byte[]> unwrap, out T? result)
    {
        result = default;
        try
        {
            // Reading, unwrapping and unpacking all happen inside the try, so a damaged file ends
            // up as a returned error too.
            if (FileTools.LoadFileIntoBytes(filename) is { } bytes)
                result = Unpack<T>(unwrap(bytes));
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private static byte[] Pack<T>(T data)
    {
        using var payload = new MemoryStream();
        // The writer must be disposed before ToArray, because closing it makes the deflate stream
        // write its last block. ToArray still works on the closed MemoryStream.
        using (var writer = new BinaryWriter(new DeflateStream(payload, CompressionLevel.Fastest)))
        {
            // The full type name leads the payload and Unpack compares it exactly, so renaming or
            // moving T makes its older files fail to load.
            writer.Write(typeof(T).ToString());
            writer.Write(System.Text.Json.JsonSerializer.Serialize(data, GraphOptions));
        }
        return payload.ToArray();
    }

    private static T? Unpack<T>(byte[] payload)
    {
        using var reader = new BinaryReader(new DeflateStream(new MemoryStream(payload), CompressionMode.Decompress));
        if (reader.ReadString() != typeof(T).ToString())
            throw new InvalidCastException($"The file does not hold a {typeof(T).Name}.");
        return System.Text.Json.JsonSerializer.Deserialize<T>(reader.ReadString(), GraphOptions);
    }

    private static byte[] Encrypt(byte[] payload)
    {
        using var aes = DeviceCipher();
        var iv = RandomNumberGenerator.GetBytes(IVSize);
        // The IV goes in front in the clear, as Decrypt needs it. With the default padding a
        // 20-byte payload grows to 32, and the file to 48 bytes.
        return [.. iv, .. aes.EncryptCbc(payload, iv)];
    }

    private static byte[] Decrypt(byte[] file)
    {
        using var aes = DeviceCipher();
        // The first 16 bytes are the IV and the rest is ciphertext. A shorter file throws on the
        // slice, which Read catches.
        return aes.DecryptCbc(file.AsSpan(IVSize), file.AsSpan(0, IVSize));
    }

    private static Aes DeviceCipher()
    {
        var aes = Aes.Create();
        // The key is derived afresh on each call and not stored. If one of the three device values
        // changes, files encrypted earlier can no longer be read.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.ASCII.GetBytes(DeviceInfo.UniqueId + DeviceInfo.Model),
            Encoding.ASCII.GetBytes(DeviceInfo.UniqueId + DeviceInfo.GraphicsVendor),
            DeriveIterationCount,
            HashAlgorithmName.SHA1,
            keySize / 8
        );
        return aes;
    }
}
