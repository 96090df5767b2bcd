using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Net;

/// <summary>Peppered SHA-256 as 64 lower-case hexadecimal characters. It names bundles and the master cache file.</summary>
public static class SHAEncryptor
{
    private static string defaultPepper => GameConnection.Keys.NamePepper;

    public static string ComputeHash(string input) => ComputeHash(input, defaultPepper);

    public static string ComputeHash(string input, string pepper) => Digest.Of(input, pepper);

    public static string ComputeHash(byte[] bytes) => Digest.Of(bytes);
}
