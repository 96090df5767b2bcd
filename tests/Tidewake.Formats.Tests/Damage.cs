using CsCheck;

namespace Tidewake.Formats.Tests;

/// <summary>Ways in which bytes go bad: cut off, extended, or changed in one place.</summary>
internal static class Damage
{
    public static readonly Gen<Func<byte[], byte[]>> Any = Gen.Select(Gen.Int[0, 2], Gen.Int[0, 9999], Gen.Byte[1, 255])
        .Select<int, int, byte, Func<byte[], byte[]>>(
            (way, place, bits) =>
                bytes =>
                    way switch
                    {
                        0 => bytes[..(place % bytes.Length)],
                        1 => [.. bytes, bits],
                        _ => [.. bytes.Select((value, i) => i == place % bytes.Length ? (byte)(value ^ bits) : value)],
                    }
        );
}
