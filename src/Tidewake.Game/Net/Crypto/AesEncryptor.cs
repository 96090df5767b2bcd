using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Net;

/// <summary>Decrypts the bundle-infos file. Bad input raises a format or a cryptographic exception.</summary>
public static class AesEncryptor
{
    public static string DecryptString(string base64) => DecryptString(Convert.FromBase64String(base64));

    public static string DecryptString(byte[] bytes) => Encoding.UTF8.GetString(Decrypt(bytes));

    public static byte[] Decrypt(byte[] bytes) => AesText.Decrypt(bytes, GameConnection.Keys.BundleInfosKey);
}
