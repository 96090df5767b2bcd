using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Game.Net;

/// <summary>PBKDF2 of a password, salted with an id. One iteration only disguises it: never store a password this way.</summary>
public static class Rfc2898PasswordEncoder
{
    private const int _byteLength = 32;
    private const int _iterations = 1;

    public static string EncodePassword(string password, string viewID) =>
        Convert.ToBase64String(CreateHash(password, CreateSalt(viewID), _iterations));

    public static byte[] CreateSalt(string viewID)
    {
        ArgumentException.ThrowIfNullOrEmpty(viewID);
        var id = Encoding.ASCII.GetBytes(viewID);
        return [.. Enumerable.Range(0, _byteLength).Select(i => id[i % id.Length])];
    }

    public static byte[] CreateHash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA1, _byteLength);
}
