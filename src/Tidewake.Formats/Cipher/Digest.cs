/*
 * Hashes bytes, or the UTF-8 form of a text with its pepper appended, for such uses as bundle
 * names and certificate pins.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Formats.Cipher;

/// <summary>SHA-256 as 64 lower-case hexadecimal characters.</summary>
public static class Digest
{
    public const int Length = 64;

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static string Of(string text, string pepper = "") => Of(Encoding.UTF8.GetBytes(text + pepper));
}
