using System.Buffers;
using System.Buffers.Text;
using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Net;

/// <summary>Decrypts the bundle-infos file. Bad input raises a format or a cryptographic exception.</summary>
public static class AesEncryptor
{
    public static string DecryptString(string base64) => DecryptString(Convert.FromBase64String(base64));

    public static string DecryptString(byte[] bytes) => Encoding.UTF8.GetString(Decrypt(bytes));

    /// <summary>The text of a file that holds it in base64, decoded and decrypted in one buffer of its own.</summary>
    public static string DecryptFile(ReadOnlySpan<byte> base64)
    {
        var bytes = new byte[Base64.GetMaxDecodedFromUtf8Length(base64.Length)];
        if (Base64.DecodeFromUtf8(base64, bytes, out _, out var length) != OperationStatus.Done)
            throw new FormatException("The file is not base64.");
        return Encoding.UTF8.GetString(
            AesText.DecryptInPlace(bytes.AsSpan(0, length), GameConnection.Keys.BundleInfosKey)
        );
    }

    public static byte[] Decrypt(byte[] bytes) => AesText.Decrypt(bytes, GameConnection.Keys.BundleInfosKey);
}
