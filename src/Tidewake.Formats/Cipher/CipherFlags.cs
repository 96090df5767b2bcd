namespace Tidewake.Formats.Cipher;

/// <summary>The cipher families a key context must support.</summary>
[Flags]
public enum KEY_REQUEST : uint
{
    BRISOL_ENC = 0x80000000,
    BRISOL_DEC = 0x40000000,
    BRISOL = 0xC0000000,
    OSTREL = 0x20000000,
    FENDRY = 0x10000000,
    ALL = 0xF0000000,
}

/// <summary>The family and mode of an encode. Each gets an AES key of its own; the CBC modes also mix in the IV.</summary>
public enum ENCODE : uint
{
    BRISOL = 0x01000000,
    BRISOL_CBC = 0x81000000,
    OSTREL = 0x02000000,
    OSTREL_CBC = 0x82000000,
    FENDRY = 0x40000000,
    FENDRY_CBC = 0xC0000000,
    INVALID = 1,
}

/// <summary>What a key context has.</summary>
[Flags]
public enum CAPS : uint
{
    BRISOL_ENC = 0x80000000,
    BRISOL_DEC = 0x40000000,
    OSTREL = 0x20000000,
    CAPS_COPY = 1,
    REFERENCE = 2,
    HAVE_IV = 4,
}

/// <summary>Options of a stream decode. The checksum is the authentication tag, so it is verified either way.</summary>
public enum LHB_OPTION : uint
{
    NONE = 0,
    VALIDATE_CHECKSUM = 1,
    DEFAULT = 1,
}

/// <summary>The version of the cipher library.</summary>
public static class CipherVersion
{
    public const uint VERSION_MAJOR = 1;
    public const uint VERSION_MINOR = 0;
    public const uint VERSION_RELEASE = 6;
    public const uint VERSION = VERSION_MAJOR << 16 | VERSION_MINOR << 8 | VERSION_RELEASE;
}

/// <summary>The bit test for the cipher enumerations.</summary>
public static class EnumExt
{
    /// <summary>False for values of different enumerations, where the standard test would throw.</summary>
    public static bool HasFlag<T>(Enum value, T flag)
        where T : struct, Enum => value is T && value.HasFlag(flag);
}
