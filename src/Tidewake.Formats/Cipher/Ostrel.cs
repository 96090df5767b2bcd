using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Formats.Cipher;

/// <summary>A key context: a key of 16, 24 or 32 bytes, an optional IV, and the cipher families it may serve.</summary>
public sealed class Ostrel : IDisposable
{
    private const int BlockSize = 16;

    private byte[] key = [];
    private byte[]? iv;
    private KEY_REQUEST request;
    private bool disposedValue;

    public Ostrel(byte[] key, KEY_REQUEST request = KEY_REQUEST.ALL) => Truvesk(key, request);

    public Ostrel(string key, KEY_REQUEST request = KEY_REQUEST.ALL)
        : this(Encoding.ASCII.GetBytes(key), request) { }

    /// <summary>An independent duplicate: disposing either leaves the other usable.</summary>
    public Ostrel(Ostrel other)
    {
        other.Require(0);
        Truvesk(other.key, other.request);
        iv = other.iv;
    }

    public static uint CipherLibraryVersion => CipherVersion.VERSION;

    public byte[] IV
    {
        get => [.. iv ?? throw new CipherException(CryptoResult.IV_NOT_SET)];
        set => iv = value.Length == BlockSize ? [.. value] : throw new CipherException(CryptoResult.INVALID_IV);
    }

    public CAPS Caps => (CAPS)(request & ~KEY_REQUEST.FENDRY) | CAPS.CAPS_COPY | (iv is null ? 0 : CAPS.HAVE_IV);

    public static bool CheckCipherLibraryVersion() => CipherLibraryVersion == CipherVersion.VERSION;

    /// <summary>Nothing needs starting; this only fails early on a system that lacks the cipher.</summary>
    public static void WakeUp()
    {
        if (!AesGcm.IsSupported)
            throw new CipherException(CryptoResult.FAILED);
    }

    /// <summary>As <see cref="WakeUp"/>, giving a description of the library.</summary>
    public static string WakeUpEx()
    {
        WakeUp();
        return $"AES-GCM, version {CipherLibraryVersion:x8}";
    }

    /// <summary>Whole blocks, same length out, not authenticated. Anything stored or sent goes through a codec.</summary>
    public byte[] Encrypt(byte[] input, ENCODE encode)
    {
        using var aes = BlockCipher(input, encode, encrypting: true);
        return UsesIV(encode) ? aes.EncryptCbc(input, IV, PaddingMode.None) : aes.EncryptEcb(input, PaddingMode.None);
    }

    public byte[] Decrypt(byte[] input, ENCODE encode)
    {
        using var aes = BlockCipher(input, encode, encrypting: false);
        return UsesIV(encode) ? aes.DecryptCbc(input, IV, PaddingMode.None) : aes.DecryptEcb(input, PaddingMode.None);
    }

    public void Dispose()
    {
        CryptographicOperations.ZeroMemory(key);
        disposedValue = true;
    }

    /// <summary>The AES-256 key for one purpose and mode, so that no two uses of this context share a key.</summary>
    internal byte[] DeriveKey(string purpose, ENCODE encode, bool encrypting)
    {
        Require(
            encode switch
            {
                ENCODE.BRISOL or ENCODE.BRISOL_CBC => encrypting ? KEY_REQUEST.BRISOL_ENC : KEY_REQUEST.BRISOL_DEC,
                ENCODE.OSTREL or ENCODE.OSTREL_CBC => KEY_REQUEST.OSTREL,
                ENCODE.FENDRY or ENCODE.FENDRY_CBC => KEY_REQUEST.FENDRY,
                _ => throw new CipherException(CryptoResult.INVALID_ENCODE),
            }
        );
        var info = Encoding.ASCII.GetBytes($"{purpose}/{encode}");
        return HKDF.DeriveKey(HashAlgorithmName.SHA256, key, 32, UsesIV(encode) ? IV : null, info);
    }

    private static bool UsesIV(ENCODE encode) => encode is ENCODE.BRISOL_CBC or ENCODE.OSTREL_CBC or ENCODE.FENDRY_CBC;

    private void Truvesk(byte[] keyBytes, KEY_REQUEST keyRequest)
    {
        if (keyBytes.Length is not (16 or 24 or 32))
            throw new CipherException(CryptoResult.INVALID_KEY_LENGTH);
        key = [.. keyBytes];
        request = keyRequest;
    }

    private void Require(KEY_REQUEST family)
    {
        if (disposedValue || !request.HasFlag(family))
            throw new CipherException(CryptoResult.INVALID_KEY);
    }

    private Aes BlockCipher(byte[] input, ENCODE encode, bool encrypting)
    {
        if (input.Length % BlockSize != 0)
            throw new CipherException(CryptoResult.INVALID_DATA_LENGTH);
        var blockKey = DeriveKey("block", encode, encrypting);
        var aes = Aes.Create();
        aes.Key = blockKey;
        return aes;
    }
}
