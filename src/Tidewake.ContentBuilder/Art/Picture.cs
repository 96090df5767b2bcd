/*
 * Both formats share Encode, which clears a new surface, lets the caller paint on it and hands the
 * pixels to the format's own encoder.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Runs a painting on a fresh canvas and encodes the result.</summary>
public static class Picture
{
    /// <summary>A picture with clear parts.</summary>
    public static byte[] Png(int width, int height, Action<SKCanvas> paint) =>
        Encode(width, height, paint, pixels => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3)));

    /// <summary>A picture that covers its whole rectangle.</summary>
    public static byte[] Jpeg(int width, int height, Action<SKCanvas> paint) =>
        Encode(
            width,
            height,
            paint,
            pixels =>
                pixels.Encode(
                    new SKJpegEncoderOptions(90, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore)
                )
        );

    /// <summary>
    /// Areas left unpainted stay transparent, which PNG keeps; the JPEG options ignore alpha, so a
    /// JPEG painting has to cover everything.
    /// </summary>
    private static byte[] Encode(int width, int height, Action<SKCanvas> paint, Func<SKPixmap, SKData?> encode)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var data = encode(pixels) ?? throw new InvalidOperationException("The picture could not be encoded.");
        // Copies the bytes into a managed array, because the encoded data, pixels and surface are
        // all disposed on return.
        return data.ToArray();
    }
}
