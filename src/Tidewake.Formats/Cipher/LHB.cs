namespace Tidewake.Formats.Cipher;

/// <summary>The stream codec, for bundles and the master document. Failures are <see cref="CipherException"/>s.</summary>
public sealed class LHB(Ostrel key) : IDisposable
{
    /// <summary>How many bytes encoding adds.</summary>
    public const int Overhead = Envelope.Overhead;

    private static readonly Envelope Format = new(
        "TWLS",
        fault =>
            fault switch
            {
                Envelope.Fault.ShortHeader or Envelope.Fault.Magic => LHB_RESULT.INVALID_STREAM_HEADER,
                Envelope.Fault.HeaderChecksum => LHB_RESULT.HEADER_CHECKSUM_INCORRECT,
                Envelope.Fault.Version => LHB_RESULT.INVALID_VERSION,
                Envelope.Fault.Length => LHB_RESULT.INVALID_STREAM_LENGTH,
                _ => LHB_RESULT.CHECKSUM_INCORRECT,
            }
    );

    private Ostrel ostrel = new(key);
    private byte[] encodeBuffer = [];
    private byte[] decodeBuffer = [];

    public void SetKey(Ostrel key)
    {
        var duplicate = new Ostrel(key);
        ostrel.Dispose();
        ostrel = duplicate;
    }

    public Result Encode(byte[] data, ENCODE encode)
    {
        var output = new byte[data.Length + Overhead];
        Format.Seal(ostrel, encode, data, output);
        return new Result(output);
    }

    public Result Decode(byte[] data, LHB_OPTION option = LHB_OPTION.VALIDATE_CHECKSUM)
    {
        var output = new byte[Format.ReadHeader(data)];
        Format.Open(ostrel, data, output);
        return new Result(output);
    }

    /// <summary>Encodes into a kept buffer, which the next call may overwrite.</summary>
    public Result EncodeEx(byte[] data, ENCODE encode)
    {
        Array.Resize(ref encodeBuffer, data.Length + Overhead);
        Format.Seal(ostrel, encode, data, encodeBuffer);
        return new Result(encodeBuffer);
    }

    /// <summary>Decodes into a kept buffer, which the next call may overwrite.</summary>
    public Result DecodeEx(byte[] data, LHB_OPTION option = LHB_OPTION.VALIDATE_CHECKSUM)
    {
        Array.Resize(ref decodeBuffer, Format.ReadHeader(data));
        Format.Open(ostrel, data, decodeBuffer);
        return new Result(decodeBuffer);
    }

    public void Dispose()
    {
        encodeBuffer = decodeBuffer = [];
        ostrel.Dispose();
    }

    /// <summary>The output of one operation.</summary>
    public readonly record struct Result(byte[] Data)
    {
        public int Length => Data.Length;
    }
}
