using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Formats.Cipher;

/// <summary>
/// The layout both codecs write: magic, version, mode, length, nonce and a header checksum, then the AES-GCM
/// ciphertext and its tag, which covers the header too. A codec supplies its magic and its names for each fault.
/// </summary>
internal sealed class Envelope(string magic, Func<Envelope.Fault, Enum> resultOf)
{
    public const int Overhead = HeaderSize + TagSize;

    /// <summary>Where the coded data begins, after the header.</summary>
    public const int DataAt = HeaderSize;

    private const uint Version = 1;
    private const int VersionAt = 4;
    private const int ModeAt = 8;
    private const int LengthAt = 12;
    private const int NonceAt = 16;
    private const int ChecksumAt = 28;
    private const int HeaderSize = 32;
    private const int TagSize = 16;

    private readonly byte[] magicBytes = Encoding.ASCII.GetBytes(magic);

    public enum Fault
    {
        ShortHeader,
        Magic,
        HeaderChecksum,
        Version,
        Length,
        Tag,
    }

    public void Seal(Ostrel key, ENCODE encode, ReadOnlySpan<byte> plain, Span<byte> output)
    {
        using var aes = new AesGcm(key.DeriveKey(magic, encode, encrypting: true), TagSize);
        var header = output[..HeaderSize];
        magicBytes.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header[VersionAt..], Version);
        BinaryPrimitives.WriteUInt32LittleEndian(header[ModeAt..], (uint)encode);
        BinaryPrimitives.WriteInt32LittleEndian(header[LengthAt..], plain.Length);
        RandomNumberGenerator.Fill(header[NonceAt..ChecksumAt]);
        Checksum(header).CopyTo(header[ChecksumAt..]);
        aes.Encrypt(header[NonceAt..ChecksumAt], plain, output[HeaderSize..^TagSize], output[^TagSize..], header);
    }

    /// <summary>Checks the header and gives the length of the plain data.</summary>
    public int ReadHeader(ReadOnlySpan<byte> data)
    {
        Check(data.Length >= HeaderSize, Fault.ShortHeader);
        Check(data.StartsWith(magicBytes), Fault.Magic);
        Check(data[ChecksumAt..].StartsWith(Checksum(data)), Fault.HeaderChecksum);
        Check(BinaryPrimitives.ReadUInt32LittleEndian(data[VersionAt..]) == Version, Fault.Version);
        var length = BinaryPrimitives.ReadInt32LittleEndian(data[LengthAt..]);
        Check(length >= 0 && length == data.Length - Overhead, Fault.Length);
        return length;
    }

    /// <summary>
    /// The output has the length that <see cref="ReadHeader"/> gave. It may be the coded data itself, which is then
    /// decoded where it lies; a failure leaves zeros there.
    /// </summary>
    public void Open(Ostrel key, ReadOnlySpan<byte> data, Span<byte> output)
    {
        var encode = (ENCODE)BinaryPrimitives.ReadUInt32LittleEndian(data[ModeAt..]);
        using var aes = new AesGcm(key.DeriveKey(magic, encode, encrypting: false), TagSize);
        try
        {
            aes.Decrypt(
                data[NonceAt..ChecksumAt],
                data[HeaderSize..^TagSize],
                data[^TagSize..],
                output,
                data[..HeaderSize]
            );
        }
        catch (AuthenticationTagMismatchException)
        {
            throw new CipherException(resultOf(Fault.Tag));
        }
    }

    private static ReadOnlySpan<byte> Checksum(ReadOnlySpan<byte> header) =>
        SHA256.HashData(header[..ChecksumAt]).AsSpan(0, HeaderSize - ChecksumAt);

    private void Check(bool holds, Fault fault)
    {
        if (!holds)
            throw new CipherException(resultOf(fault));
    }
}
