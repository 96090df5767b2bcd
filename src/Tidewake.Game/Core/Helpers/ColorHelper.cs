/*
 * Reads two hexadecimal digits for each channel and scales them from 0-255 to 0-1.
 */
using System.Globalization;

namespace Tidewake.Game.Core;

/// <summary>Colours from hexadecimal text.</summary>
public static class ColorHelper
{
    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without "#". Anything unreadable is white.</summary>
    public static Color FromRGBHex(string? RBGAHex)
    {
        var digits = RBGAHex.AsSpan().Trim('#');
        // Null becomes an empty span, so it ends here too.
        if (digits.Length < 6)
            return Color.White;

        // Alpha starts at 1, so six digits give an opaque colour.
        Span<float> channels = [1, 1, 1, 1];
        // An odd last digit and anything past eight digits are ignored.
        for (var i = 0; i < Math.Min(digits.Length / 2, channels.Length); i++)
        {
            var pair = digits.Slice(i * 2, 2);
            if (!byte.TryParse(pair, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
                return Color.White;
            channels[i] = value / 255f;
        }
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
