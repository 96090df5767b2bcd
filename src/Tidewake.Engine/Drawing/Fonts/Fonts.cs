namespace Tidewake.Engine.Drawing;

/// <summary>The typeface that all text is set in.</summary>
public static class Fonts
{
    public const float StandardAscent = 0.98f;
    public const float StandardDescent = 0.27f;

    /// <summary>The host puts the real fonts here. Until then Latin letters are half a size wide and all others a whole.</summary>
    public static IFontSource Source { get; set; } = new EvenFont();

    public static float LineHeight => Source.Ascent + Source.Descent;

    private sealed class EvenFont : IFontSource
    {
        public float Ascent => StandardAscent;
        public float Descent => StandardDescent;

        public float Advance(int codePoint, FontStyle style) => codePoint < 0x2000 ? 0.5f : 1;
    }
}
