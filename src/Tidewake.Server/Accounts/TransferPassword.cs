using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Tidewake.Server;

/// <summary>
/// The password that moves an account to another device. Only a salted, slow hash of it is kept, so that a copy of
/// the database does not hand out accounts.
/// </summary>
public sealed class TransferPassword
{
    public const int ShortestLength = TransferRules.ShortestPassword;
    public const int LongestLength = TransferRules.LongestPassword;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Iterations = 210_000;

    /// <summary>Stands in for the password of an id that has none, so that checking it takes as long.</summary>
    public static readonly TransferPassword Decoy = new()
    {
        Salt = RandomNumberGenerator.GetBytes(SaltBytes),
        Hash = RandomNumberGenerator.GetBytes(HashBytes),
        Rounds = Iterations,
    };

    public byte[]? Salt { get; set; }
    public byte[]? Hash { get; set; }

    /// <summary>Kept beside the hash, so that a later, slower setting still checks the passwords set before it.</summary>
    public int Rounds { get; set; }

    /// <summary>
    /// The account has moved with this password. It is forgotten when the account signs in on the new device, and not
    /// before: a device that could not keep what it was sent must be able to move the account again.
    /// </summary>
    public bool Moved { get; set; }

    [JsonIgnore]
    public bool IsSet => Salt is not null && Hash is not null;

    /// <summary>Lengths count UTF-16 units, as the client counts them.</summary>
    public static bool IsAcceptable(string? password) => password is { Length: >= ShortestLength and <= LongestLength };

    public void Set(string password)
    {
        Salt = RandomNumberGenerator.GetBytes(SaltBytes);
        Rounds = Iterations;
        Hash = Derive(password, Salt, Rounds);
        Moved = false;
    }

    /// <summary>Once the moved account is in use, whoever knew its password can no longer take it back.</summary>
    public void ForgetIfMoved()
    {
        if (Moved)
            (Salt, Hash, Rounds, Moved) = (null, null, 0, false);
    }

    /// <summary>Whether this is still the password that was checked, and not one set since.</summary>
    public bool IsSameAs(TransferPassword other) =>
        IsSet && other.IsSet && CryptographicOperations.FixedTimeEquals(Salt, other.Salt);

    public bool Matches(string? password) =>
        IsSet
        && IsAcceptable(password)
        && CryptographicOperations.FixedTimeEquals(Derive(password!, Salt!, Rounds), Hash);

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, HashBytes);
}
