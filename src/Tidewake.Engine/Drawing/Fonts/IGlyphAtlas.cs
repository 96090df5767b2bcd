namespace Tidewake.Engine.Drawing;

/// <summary>One look of one character, in real pixels.</summary>
/// <param name="Spread">How far the shape is grown on every side, to serve as an outline.</param>
/// <param name="Shift">How far right of a whole pixel the pen stands.</param>
public readonly record struct GlyphKey(int CodePoint, FontStyle Style, float Size, float Spread, float Shift);

/// <param name="Box">In pixels from the pen on the baseline, y up; empty for a blank.</param>
/// <param name="InColour">The picture has colours of its own, as an emoji has, rather than white to be tinted.</param>
public readonly record struct GlyphImage(Texture Page, Rect Uv, Rect Box, bool InColour = false);

/// <summary>Pictures of characters, made the first time each is asked for.</summary>
public interface IGlyphAtlas
{
    GlyphImage Get(GlyphKey key);
}
