namespace Tidewake.Engine.Drawing;

/// <summary>The edges of a sprite that keep their size when it is stretched, in pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all)
        : this(all, all, all, all) { }

    public bool IsEmpty => this == default;
}

/// <summary>A region of a texture, with what is needed to place and stretch it.</summary>
public sealed class Sprite : EngineObject
{
    /// <summary>The sprite size at which one pixel is one unit of a canvas.</summary>
    public const float DefaultPixelsPerUnit = 100;

    private static Sprite? white;

    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Sprite(Texture texture, Rect region)
    {
        Name = texture.Name;
        Texture = texture;
        Region = region;
    }

    public static Sprite White => white = white == null ? new Sprite(Texture.White) : white;

    public Texture Texture { get; }

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Region { get; }

    public Border Border { get; init; }

    /// <summary>From (0, 0) at the region's bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Region.Width, Region.Height);

    public Rect Uv =>
        new(
            Region.X / Texture.Width,
            Region.Y / Texture.Height,
            Region.Width / Texture.Width,
            Region.Height / Texture.Height
        );

    /// <summary>Where a sprite renderer draws it: in world units around the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size / PixelsPerUnit;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }
}
