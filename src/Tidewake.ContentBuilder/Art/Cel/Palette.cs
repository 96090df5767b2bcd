using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>
/// A drawing's named colours. Each name also answers to "-light", "-shade" and "-deep", so a colourway only has to
/// list base colours.
/// </summary>
public sealed class Palette
{
    private readonly Dictionary<string, SKColor> colours;

    private Palette(Dictionary<string, SKColor> colours) => this.colours = colours;

    public static Palette Empty { get; } = new([]);

    public SKColor this[string name] =>
        colours.TryGetValue(name, out var colour)
            ? colour
            : name.Split('-') switch
            {
                [var root, "light"] => this[root].Light(),
                [var root, "shade"] => this[root].Shade(),
                [var root, "deep"] => this[root].Deep(),
                _ => throw new InvalidDataException($"The drawing has no colour named \"{name}\"."),
            };

    /// <summary>This palette with the custom properties of a style attribute ("--main:#1FA9A6;...") laid over it.</summary>
    public Palette With(string? style)
    {
        var merged = new Dictionary<string, SKColor>(colours);
        foreach (string entry in (style ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = entry.Split(':', StringSplitOptions.TrimEntries);
            merged[halves[0].TrimStart('-')] = Resolve(halves[1]);
        }
        return new Palette(merged);
    }

    /// <summary>The colour of a fill or stroke attribute: "none", "#RRGGBB" or "var(--name)".</summary>
    public SKColor Resolve(string paint) =>
        paint == "none" ? SKColors.Transparent
        : paint.StartsWith("var(--", StringComparison.Ordinal) ? this[paint[6..^1]]
        : SKColor.Parse(paint);
}
