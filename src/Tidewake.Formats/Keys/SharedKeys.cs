using System.Security.Cryptography;
using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.Formats;

/// <summary>The keys and peppers one server shares with its clients. Not a record, so that it never prints them.</summary>
public sealed class SharedKeys
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>32 bytes; protects the client's master-data cache.</summary>
    public required byte[] DataFileKey { get; init; }

    public required byte[] BundleKey { get; init; }
    public required byte[] BundleIV { get; init; }

    /// <summary>16 ASCII characters; protects the master document on its way down.</summary>
    public required string MasterKey { get; init; }

    public required byte[] MasterIV { get; init; }

    /// <summary>Hides asset folders behind the hashed names of their bundles.</summary>
    public required string NamePepper { get; init; }

    public required string BundleInfosKey { get; init; }

    /// <summary>32 ASCII characters; with the 16 of <see cref="SignInIV"/> it wraps each sign-in's request key.</summary>
    public required string SignInKey { get; init; }

    public required string SignInIV { get; init; }

    /// <summary>
    /// The stand-in store's private signing key, as PKCS#8. The server checks receipts against it. Absent from
    /// connection files written before there was a store; <see cref="WithStoreKey"/> adds one.
    /// </summary>
    public byte[]? StoreKey { get; init; }

    internal bool IsWellFormed =>
        this
            is {
                DataFileKey.Length: 32,
                BundleKey.Length: 32,
                BundleIV.Length: 16,
                MasterKey.Length: 16,
                MasterIV.Length: 16,
                BundleInfosKey.Length: >= 16,
                SignInKey.Length: 32,
                SignInIV.Length: 16,
            }
        && Ascii.IsValid(MasterKey + SignInKey + SignInIV);

    public static SharedKeys Generate() =>
        new()
        {
            DataFileKey = RandomNumberGenerator.GetBytes(32),
            BundleKey = RandomNumberGenerator.GetBytes(32),
            BundleIV = RandomNumberGenerator.GetBytes(16),
            MasterKey = RandomNumberGenerator.GetString(Alphabet, 16),
            MasterIV = RandomNumberGenerator.GetBytes(16),
            NamePepper = RandomNumberGenerator.GetString(Alphabet, 24),
            BundleInfosKey = RandomNumberGenerator.GetString(Alphabet.AsSpan(0, 36), 33),
            SignInKey = RandomNumberGenerator.GetString(Alphabet, 32),
            SignInIV = RandomNumberGenerator.GetString(Alphabet, 16),
            StoreKey = StoreReceipt.NewStoreKey(),
        };

    /// <summary>These keys, with a new store key when they have none.</summary>
    public SharedKeys WithStoreKey() =>
        StoreKey is not null
            ? this
            : new()
            {
                DataFileKey = DataFileKey,
                BundleKey = BundleKey,
                BundleIV = BundleIV,
                MasterKey = MasterKey,
                MasterIV = MasterIV,
                NamePepper = NamePepper,
                BundleInfosKey = BundleInfosKey,
                SignInKey = SignInKey,
                SignInIV = SignInIV,
                StoreKey = StoreReceipt.NewStoreKey(),
            };

    /// <summary>The name under which the bundle of an asset folder or package is served and cached.</summary>
    public string BundleName(string folder) => Digest.Of(folder.ToLowerInvariant(), NamePepper);

    public Ostrel NewBundleContext() => new(BundleKey, KEY_REQUEST.BRISOL) { IV = BundleIV };

    public Ostrel NewMasterContext() => new(MasterKey, KEY_REQUEST.BRISOL) { IV = MasterIV };

    public byte[] EncodeBundle(byte[] bundle) => EncodeStream(NewBundleContext(), bundle);

    public byte[] EncodeMaster(byte[] document) => EncodeStream(NewMasterContext(), document);

    /// <summary>The "key" of a sign-in answer: Base64 of the request key under AES-256-CBC.</summary>
    public string WrapRequestKey(byte[] requestKey)
    {
        using var aes = SignInCipher();
        return Convert.ToBase64String(aes.EncryptCbc(requestKey, Encoding.UTF8.GetBytes(SignInIV)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It does not decrypt.</exception>
    public byte[] UnwrapRequestKey(string wrapped)
    {
        using var aes = SignInCipher();
        return aes.DecryptCbc(Convert.FromBase64String(wrapped), Encoding.UTF8.GetBytes(SignInIV));
    }

    private static byte[] EncodeStream(Ostrel context, byte[] data)
    {
        using (context)
        using (var codec = new LHB(context))
            return codec.Encode(data, ENCODE.BRISOL_CBC).Data;
    }

    private Aes SignInCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(SignInKey);
        return aes;
    }
}
