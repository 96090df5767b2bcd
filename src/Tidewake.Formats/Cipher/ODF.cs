namespace Tidewake.Formats.Cipher;

/// <summary>The data-file codec, for API bodies and the master cache. Failures are <see cref="CipherException"/>s.</summary>
public sealed class ODF(Ostrel key) : IDisposable
{
    private static readonly Envelope Format = new(
        "TWDF",
        fault =>
            fault switch
            {
                Envelope.Fault.ShortHeader => ODF_RESULT.INVALID_HEADER_LENGTH,
                Envelope.Fault.Magic => ODF_RESULT.INVALID_MAGIC,
                Envelope.Fault.HeaderChecksum => ODF_RESULT.HEADER_CHECKSUM_INCORRECT,
                Envelope.Fault.Version => ODF_RESULT.VERSION_INVALID,
                Envelope.Fault.Length => ODF_RESULT.INVALID_STREAM_LENGTH,
                _ => ODF_RESULT.CHECKSUM_INCORRECT,
            }
    );

    /// <summary>How many bytes longer the encoded data is than the plain.</summary>
    public const int Overhead = Envelope.Overhead;

    /// <summary>Where the data lies within the encoded bytes.</summary>
    public const int DataAt = Envelope.DataAt;

    private Ostrel ostrel = new(key);

    public void SetKey(Ostrel key)
    {
        var duplicate = new Ostrel(key);
        ostrel.Dispose();
        ostrel = duplicate;
    }

    public Result Encode(byte[] data, ENCODE encode)
    {
        var output = new byte[data.Length + Envelope.Overhead];
        Format.Seal(ostrel, encode, data, output);
        return new Result(output);
    }

    public Result Decode(byte[] data)
    {
        var output = new byte[Format.ReadHeader(data)];
        Format.Open(ostrel, data, output);
        return new Result(output);
    }

    /// <summary>
    /// Encodes where the data lies: <paramref name="room"/> holds it from <see cref="DataAt"/>, with
    /// <see cref="Overhead"/> bytes in all around it, and becomes the encoded data.
    /// </summary>
    public void EncodeInPlace(byte[] room, ENCODE encode)
    {
        if (room.Length < Overhead)
            throw new CipherException(ODF_RESULT.INVALID_STREAM_LENGTH);
        Format.Seal(ostrel, encode, room.AsSpan(DataAt, room.Length - Overhead), room);
    }

    /// <summary>
    /// Decodes where the data lies, so that a large body is never held coded and plain at once: the plain data is the
    /// part of <paramref name="data"/> that this gives, and the coded data is gone, even when decoding fails.
    /// </summary>
    public ArraySegment<byte> DecodeInPlace(byte[] data)
    {
        var plain = new ArraySegment<byte>(data, DataAt, Format.ReadHeader(data));
        Format.Open(ostrel, data, plain);
        return plain;
    }

    public void Dispose() => ostrel.Dispose();

    /// <summary>The output of one operation.</summary>
    public readonly record struct Result(byte[] Data)
    {
        public int Length => Data.Length;
    }
}
