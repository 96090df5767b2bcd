using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Formats.Cipher;

/// <summary>The wrapping of the bundle-infos file: Base64 of an IV and AES-128-CBC, keyed by the start of a text.</summary>
public static class AesText
{
    private const int KeySize = 16;
    private const int IvLength = 16;

    public static string Encrypt(string text, string keyText)
    {
        using var aes = Create(keyText);
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv)]);
    }

    /// <exception cref="CryptographicException">The data is too short or its padding does not check.</exception>
    public static byte[] Decrypt(ReadOnlySpan<byte> ivAndCiphertext, string keyText)
    {
        if (ivAndCiphertext.Length <= IvLength)
            throw new CryptographicException("The data is too short to hold an IV and a block.");
        using var aes = Create(keyText);
        return aes.DecryptCbc(ivAndCiphertext[IvLength..], ivAndCiphertext[..IvLength]);
    }

    /// <summary>Decrypts where the data lies, for a file too large to copy: the text is the bytes after the IV.</summary>
    /// <exception cref="CryptographicException">The data is too short or its padding does not check.</exception>
    public static Span<byte> DecryptInPlace(Span<byte> ivAndCiphertext, string keyText)
    {
        if (ivAndCiphertext.Length <= IvLength)
            throw new CryptographicException("The data is too short to hold an IV and a block.");
        using var aes = Create(keyText);
        var ciphertext = ivAndCiphertext[IvLength..];
        return ciphertext[..aes.DecryptCbc(ciphertext, ivAndCiphertext[..IvLength], ciphertext)];
    }

    private static Aes Create(string keyText)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(keyText)[..KeySize];
        return aes;
    }
}
