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

    public void Dispose() => ostrel.Dispose();

    /// <summary>The output of one operation.</summary>
    public readonly record struct Result(byte[] Data)
    {
        public int Length => Data.Length;
    }
}
