using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>What the window showed.</summary>
/// <param name="rgba">Top row first.</param>
public sealed class Picture(int width, int height, byte[] rgba)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The pixel at a screen position: from the bottom left, as everywhere in the engine.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var at = ((height - 1 - y) * width + x) * 4;
            return Color.FromBytes(rgba[at], rgba[at + 1], rgba[at + 2]);
        }
    }

    public Color this[Vector2 point] => this[(int)point.X, (int)point.Y];

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            rgba
        );
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Formats.AtomicFile.Write(path, png.ToArray());
    }
}
