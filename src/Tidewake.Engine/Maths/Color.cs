/*
 * Keeps a colour as four floats and converts it to and from bytes, hex text and names. Text enters
 * through TryParse, which swaps a name for a hex string and calls itself with that; ToHex goes the
 * other way and rounds each channel to a byte. The operators treat alpha like the other channels
 * and clamp nothing, so results may leave 0 to 1. Lerp needs this for its negative differences,
 * and ToHex clamps before it writes.
 */
using System.Globalization;

namespace Tidewake.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a common colour name; white on failure.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        // Every string from Named starts with "#", so the second call cannot come back here. An
        // unknown name gives null and leaves the white set above.
        if (!text.StartsWith('#'))
            return Named(text.ToString().ToLowerInvariant()) is { } hex && TryParse(hex, out color);

        var digits = text[1..];
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        // A short form has 4 bits per channel and a long one 8, so full is 15 or 255.
        var width = digits.Length <= 4 ? 4 : 8;
        var full = (1u << width) - 1;
        // Without alpha digits, an opaque alpha is appended: "#fa0" turns from 0xFA0 into 0xFA0F.
        if (digits.Length is 3 or 6)
            bits = bits << width | full;
        // Counts channels from the lowest bits, alpha being 0. For 0xFA0F, Channel(2) is 10 / 15,
        // the same as 0xAA / 255.
        float Channel(int fromEnd) => (bits >> (fromEnd * width) & full) / (float)full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"RRGGBBAA", as a colour tag takes it after its "#".</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>
    /// Clamping first keeps the result within two hex digits; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);

    /// <summary>
    /// Expects lower case. These values differ from the properties above in places: "green" is
    /// #008000, while Green equals "lime".
    /// </summary>
    private static string? Named(string name) =>
        name switch
        {
            "white" => "#fff",
            "black" => "#000",
            "red" => "#f00",
            "lime" => "#0f0",
            "blue" => "#00f",
            "yellow" => "#ff0",
            "cyan" or "aqua" => "#0ff",
            "magenta" or "fuchsia" => "#f0f",
            "green" => "#008000",
            "grey" or "gray" => "#808080",
            "silver" => "#c0c0c0",
            "orange" => "#ffa500",
            "purple" => "#800080",
            "brown" => "#a52a2a",
            "navy" => "#000080",
            "teal" => "#008080",
            _ => null,
        };
}
