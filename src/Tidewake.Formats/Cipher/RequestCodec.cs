using System.Security.Cryptography;

namespace Tidewake.Formats.Cipher;

/// <summary>One-shot coding of API bodies under a sign-in's request key, safe from any thread.</summary>
public static class RequestCodec
{
    public static byte[] NewKey() => RandomNumberGenerator.GetBytes(32);

    public static byte[] Encode(byte[] requestKey, byte[] body)
    {
        using var key = new Ostrel(requestKey, KEY_REQUEST.OSTREL);
        using var codec = new ODF(key);
        return codec.Encode(body, ENCODE.OSTREL).Data;
    }

    /// <summary>As <see cref="ODF.EncodeInPlace"/>: the body lies at <see cref="ODF.DataAt"/> of its room.</summary>
    public static void EncodeInPlace(byte[] requestKey, byte[] room)
    {
        using var key = new Ostrel(requestKey, KEY_REQUEST.OSTREL);
        using var codec = new ODF(key);
        codec.EncodeInPlace(room, ENCODE.OSTREL);
    }

    /// <exception cref="CipherException">The body was not encoded with this key, or was changed.</exception>
    public static byte[] Decode(byte[] requestKey, byte[] body)
    {
        using var key = new Ostrel(requestKey, KEY_REQUEST.OSTREL);
        using var codec = new ODF(key);
        return codec.Decode(body).Data;
    }
}
