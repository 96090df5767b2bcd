using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The game's colours, and the few ways the pictures mix them.</summary>
public static class Hues
{
    public static readonly SKColor Navy = Hex("#0F1B33");
    public static readonly SKColor Panel = Hex("#1B2C4F");
    public static readonly SKColor Paper = Hex("#EEF2F8");
    public static readonly SKColor Mist = Hex("#A9B7D0");
    public static readonly SKColor SeaGlass = Hex("#3FD0C9");
    public static readonly SKColor Gold = Hex("#F6C453");
    public static readonly SKColor Coral = Hex("#FF6B6B");
    public static readonly SKColor Ink = Hex("#2A1E33");
    public static readonly SKColor Lamp = Hex("#FFE9A3");
    public static readonly SKColor White = SKColors.White;

    public static SKColor Hex(string text) => SKColor.Parse(text);

    public static SKColor Mix(this SKColor from, SKColor to, float amount) =>
        new(
            Blend(from.Red, to.Red, amount),
            Blend(from.Green, to.Green, amount),
            Blend(from.Blue, to.Blue, amount),
            Blend(from.Alpha, to.Alpha, amount)
        );

    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha(Blend(0, colour.Alpha, opacity));

    /// <summary>The one shade tone of the cel style: warm colours turn rosy, the others violet.</summary>
    public static SKColor Shade(this SKColor colour) =>
        colour.Red > colour.Blue + 24 ? colour.Times(0.9f, 0.76f, 0.76f) : colour.Times(0.76f, 0.77f, 0.88f);

    public static SKColor Light(this SKColor colour)
    {
        colour.ToHsl(out float hue, out float saturation, out float lightness);
        return SKColor.FromHsl(hue, saturation, Math.Min(lightness + 14, 98), colour.Alpha);
    }

    /// <summary>The tone of creases and inner lines.</summary>
    public static SKColor Deep(this SKColor colour) => colour.Shade().Mix(Ink, 0.36f);

    /// <summary>Outlines keep a little of the colour they enclose, which is softer than plain ink.</summary>
    public static SKColor Outline(this SKColor colour) => colour.Shade().Mix(Ink, 0.76f);

    private static SKColor Times(this SKColor colour, float red, float green, float blue) =>
        new((byte)(colour.Red * red), (byte)(colour.Green * green), (byte)(colour.Blue * blue), colour.Alpha);

    private static byte Blend(byte from, byte to, float amount) =>
        (byte)MathF.Round(from + (to - from) * Math.Clamp(amount, 0, 1));
}
