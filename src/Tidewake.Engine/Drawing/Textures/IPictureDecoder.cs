namespace Tidewake.Engine.Drawing;

/// <summary>
/// Turns PNG, JPEG or WebP bytes into pixels on any thread, so that a picture that changes every frame costs the frame
/// no more than its upload. The host that draws connects one as <see cref="Texture.Decoder"/>; the engine has none.
/// </summary>
public interface IPictureDecoder
{
    /// <summary>
    /// The size to decode the picture at when it is drawn at least <paramref name="width"/> by
    /// <paramref name="height"/> pixels: its own, or a smaller one that the decoder reaches for less. None for bytes
    /// that are no picture.
    /// </summary>
    (int Width, int Height)? SizeFor(ReadOnlySpan<byte> bytes, int width, int height);

    /// <summary>
    /// Writes the picture, at a size that <see cref="SizeFor"/> gave, as red, green, blue and straight alpha, top row
    /// first, and tells whether it is opaque throughout. False when the bytes are damaged.
    /// </summary>
    bool Decode(ReadOnlySpan<byte> bytes, int width, int height, Span<byte> rgba, out bool isOpaque);
}
