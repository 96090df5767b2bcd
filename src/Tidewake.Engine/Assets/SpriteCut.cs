using System.Text.Json;

namespace Tidewake.Engine.Assets;

/// <summary>How a sprite is taken from a picture, as sprite and atlas entries give it in JSON. Every member is optional.</summary>
public sealed record SpriteCut
{
    public string? Name { get; init; }

    /// <summary>For an atlas: the picture's name in the same bundle, or its full path.</summary>
    public string? Picture { get; init; }

    /// <summary>X, y, width and height in pixels from the bottom left.</summary>
    public float[]? Region { get; init; }

    /// <summary>Left, bottom, right and top.</summary>
    public float[]? Border { get; init; }

    public float[]? Pivot { get; init; }
    public float PixelsPerUnit { get; init; } = Sprite.DefaultPixelsPerUnit;

    internal static SpriteCut Read(byte[] json) =>
        JsonSerializer.Deserialize<SpriteCut>(json, JsonSerializerOptions.Web) ?? new();

    internal static IEnumerable<SpriteCut> ReadAll(byte[] json) =>
        JsonSerializer.Deserialize<SpriteCut?[]>(json, JsonSerializerOptions.Web)?.OfType<SpriteCut>() ?? [];

    internal Sprite From(Texture texture) =>
        new(
            texture,
            Region is [var x, var y, var width, var height]
                ? new Rect(x, y, width, height)
                : new Rect(0, 0, texture.Width, texture.Height)
        )
        {
            Name = Name ?? texture.Name,
            Border = Border is [var left, var bottom, var right, var top]
                ? new Border(left, bottom, right, top)
                : default,
            Pivot = Pivot is [var across, var up] ? new Vector2(across, up) : new Vector2(0.5f),
            PixelsPerUnit = PixelsPerUnit,
        };
}
