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
    public const int ShortestLength = 6;
    public const int LongestLength = 12;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Iterations = 210_000;

    public byte[]? Salt { get; set; }
    public byte[]? Hash { get; set; }

    /// <summary>Kept beside the hash, so that a later, slower setting still checks the passwords set before it.</summary>
    public int Rounds { get; set; }

    [JsonIgnore]
    public bool IsSet => Salt is not null && Hash is not null;

    /// <summary>Lengths count UTF-16 units, as the client counts them.</summary>
    public static bool IsAcceptable(string? password) => password is { Length: >= ShortestLength and <= LongestLength };

    public void Set(string password)
    {
        Salt = RandomNumberGenerator.GetBytes(SaltBytes);
        Rounds = Iterations;
        Hash = Derive(password, Salt, Rounds);
    }

    public bool Matches(string? password) =>
        IsSet
        && IsAcceptable(password)
        && CryptographicOperations.FixedTimeEquals(Derive(password!, Salt!, Rounds), Hash);

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, HashBytes);
}
