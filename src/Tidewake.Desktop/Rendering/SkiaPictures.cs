using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>Decodes pictures for the engine on any thread. A JPEG decodes at an eighth of its size or more for less.</summary>
public sealed class SkiaPictures : IPictureDecoder
{
    private const int Eighths = 8;

    private static readonly SkiaPictures Instance = new();

    private SkiaPictures() { }

    /// <summary>Lets the engine decode pictures away from the main thread. Needs no window.</summary>
    public static void Install() => Texture.Decoder = Instance;

    public unsafe (int Width, int Height)? SizeFor(ReadOnlySpan<byte> bytes, int width, int height)
    {
        fixed (byte* start = bytes)
        {
            using var data = SKData.Create((nint)start, bytes.Length);
            using var codec = SKCodec.Create(data);
            if (codec is null)
                return null;

            var whole = codec.Info.Size;
            var needed = Math.Max((float)width / whole.Width, (float)height / whole.Height);
            if (needed >= 1)
                return (whole.Width, whole.Height);
            // The codec rounds to the nearest size it can reach, which may be smaller than the picture is drawn.
            var scaled = codec.GetScaledDimensions(MathF.Ceiling(needed * Eighths) / Eighths);
            return scaled.Width >= width && scaled.Height >= height
                ? (scaled.Width, scaled.Height)
                : (whole.Width, whole.Height);
        }
    }

    public unsafe bool Decode(ReadOnlySpan<byte> bytes, int width, int height, Span<byte> rgba, out bool isOpaque)
    {
        isOpaque = false;
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (rgba.Length != layout.BytesSize)
            return false;
        fixed (byte* start = bytes)
        fixed (byte* pixels = rgba)
        {
            using var data = SKData.Create((nint)start, bytes.Length);
            using var codec = SKCodec.Create(data);
            isOpaque = codec?.Info.AlphaType == SKAlphaType.Opaque;
            return codec?.GetPixels(layout, (nint)pixels) == SKCodecResult.Success;
        }
    }
}
