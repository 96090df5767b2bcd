using System.Security.Cryptography;

namespace Tidewake.Formats.Cipher;

/// <summary>A refused key or undecodable data. The message is the name of the result, such as CHECKSUM_INCORRECT.</summary>
public sealed class CipherException(Enum result) : CryptographicException(result.ToString())
{
    public Enum Result { get; } = result;
}

/// <summary>Results of a key context. Every failure has bit 31 set.</summary>
public enum CryptoResult : uint
{
    OK = 0,
    FAILED = 0x80000000,
    ALLOC_FAILED = 0x80000001,
    INVALID_KEY = 0x80000002,
    INVALID_KEY_LENGTH = 0x80000004,
    INVALID_DATA_LENGTH = 0x80000008,
    INVALID_ENCODE = 0x80000010,
    INVALID_IV = 0x80000020,
    IV_NOT_SET = 0x80000040,
}

/// <summary>Results of the stream codec.</summary>
public enum LHB_RESULT : uint
{
    OK = 0,
    FAILED = 0x80000000,
    ALLOC_FAILED = 0x80000001,
    CRYPTO_FAILED = 0x80000002,
    INVALID_STREAM_HEADER = 0x80000004,
    CHECKSUM_INCORRECT = 0x80000008,
    INVALID_BUFFER_SIZE = 0x80000010,
    INVALID_STREAM_LENGTH = 0x80000020,
    HEADER_CHECKSUM_INCORRECT = 0x80000040,
    INVALID_VERSION = 0x80000080,
}

/// <summary>Results of the data-file codec.</summary>
public enum ODF_RESULT : uint
{
    OK = 0,
    FAILED = 0x80000000,
    ALLOC_FAILED = 0x80000001,
    INVALID_ENCODING = 0x80000002,
    ENCODE_FAILED = 0xC0000000,
    DECODE_FAILED = 0xA0000000,
    INVALID_DATA_LENGTH = 0xA0000004,
    INVALID_STREAM_LENGTH = 0xA0000008,
    INVALID_HEADER_LENGTH = 0xA0000010,
    CHECKSUM_INCORRECT = 0xA0000020,
    VERSION_INVALID = 0xA0000040,
    INVALID_HEADER = 0xA0000080,
    INVALID_MAGIC = 0xA0000100,
    INVALID_METHOD = 0xA0000200,
    INVALID_FLAG = 0xA0000400,
    INVALID_EXTRA_FLAG = 0xA0000800,
    HEADER_CHECKSUM_INCORRECT = 0xA0001000,
}
