using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>How an attribute looks: a colour, a symbol, and the places its cards are painted in.</summary>
public sealed record Element(string Glyph, SKColor Colour, string Home, string EvolvedHome)
{
    /// <summary>In the order of <c>attribute_type</c>.</summary>
    public static IReadOnlyList<Element> All { get; } =
    [
        new("ring", Hues.Hex("#B8C2D6"), "bg_101050", "bg_101051"),
        new("fire", Hues.Hex("#FF6B4A"), "bg_101041", "bg_101091"),
        new("water", Hues.Hex("#4AA8FF"), "bg_101090", "bg_101092"),
        new("thunder", Hues.Hex("#FFD23F"), "bg_101070", "bg_101051"),
        new("earth", Hues.Hex("#C98F52"), "bg_101040", "bg_101060"),
        new("wind", Hues.Hex("#5FD68A"), "bg_101080", "bg_101090"),
    ];
}
