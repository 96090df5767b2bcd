namespace Tidewake.Engine.Drawing;

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A picture: encoded bytes that the host decodes when it first draws them, or plain pixels.
/// Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public class Texture : EngineObject
{
    public const int MaxSize = 8192;

    private const int BytesPerPixel = 4;

    // Held weakly, so that asking which textures exist keeps none of them alive.
    private static readonly List<WeakReference<Texture>> Made = [];

    private static Texture? white;

    protected Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
        lock (Made)
            Made.Add(new WeakReference<Texture>(this));
    }

    /// <summary>Every texture that is neither destroyed nor collected, of every kind, in the order they were made.</summary>
    public static List<Texture> Loaded
    {
        get
        {
            lock (Made)
            {
                Made.RemoveAll(reference => !reference.TryGetTarget(out var texture) || texture.IsDestroyed);
                return
                [
                    .. Made.Select(reference => reference.TryGetTarget(out var texture) ? texture : null)
                        .OfType<Texture>(),
                ];
            }
        }
    }

    /// <summary>The pixels as they lie in video memory.</summary>
    public long MemorySize => (long)Width * Height * BytesPerPixel;

    /// <summary>Raised by <see cref="Prepare"/>, for the host.</summary>
    public static event Action<Texture>? Preparing;

    /// <summary>The host's decoder, for work away from the main thread; none where nothing is drawn.</summary>
    public static IPictureDecoder? Decoder { get; set; }

    public static Texture White => white = white == null ? FromPixels("White", 1, 1, [255, 255, 255, 255]) : white;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public TextureWrap Wrap { get; set; }

    /// <summary>The PNG, JPEG or WebP bytes; empty when the texture is made of <see cref="Pixels"/>.</summary>
    public ReadOnlyMemory<byte> Encoded { get; private set; }

    /// <summary>Red, green, blue and straight alpha, top row first; empty when the texture is <see cref="Encoded"/>.</summary>
    public ReadOnlyMemory<byte> Pixels { get; private set; }

    /// <summary>Every pixel is fully opaque, as a JPEG's are, so the host need not multiply colours by alpha.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Rises with each change of the picture, so that the host knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>None when the bytes are not a PNG, JPEG or WebP picture.</summary>
    public static Texture? FromEncoded(string name, ReadOnlyMemory<byte> bytes) =>
        PictureHeader.TryReadSize(bytes.Span, out var width, out var height)
            ? new Texture(name, width, height) { Encoded = bytes }
            : null;

    public static Texture FromPixels(string name, int width, int height, byte[] rgba)
    {
        var texture = new Texture(name, width, height);
        texture.SetPixels(rgba);
        return texture;
    }

    /// <summary>Paints a texture pixel by pixel; the painter is given x from the left and y from the bottom.</summary>
    public static Texture Paint(string name, int width, int height, Func<int, int, Color> painter) =>
        FromPixels(name, width, height, PaintPixels(width, height, painter));

    /// <summary>The pixels that <see cref="Paint"/> gives the texture, on any thread for a painter that allows it.</summary>
    public static byte[] PaintPixels(int width, int height, Func<int, int, Color> painter)
    {
        var rgba = new byte[width * height * 4];
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, PackedColor>(rgba.AsSpan());
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            pixels[(height - 1 - y) * width + x] = painter(x, y);
        return rgba;
    }

    /// <summary>
    /// Asks the host to have the picture ready ahead of its first drawing: decoded on another thread where it can be,
    /// and put on the card between frames.
    /// </summary>
    public void Prepare() => Preparing?.Invoke(this);

    public void SetPixels(byte[] rgba) => SetPixels(Width, Height, rgba, isOpaque: false);

    /// <summary>Swaps the picture for pixels of any size, as a movie does.</summary>
    public void SetPixels(int width, int height, byte[] rgba, bool isOpaque)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * BytesPerPixel);
        (Width, Height, IsOpaque) = (width, height, isOpaque);
        Pixels = rgba;
        Encoded = default;
        Version++;
    }

    /// <summary>Swaps the picture for another of any size, as a movie does; false, and no change, for bad bytes.</summary>
    public bool SetEncoded(ReadOnlyMemory<byte> bytes)
    {
        if (!PictureHeader.TryReadSize(bytes.Span, out var width, out var height))
            return false;
        (Width, Height, IsOpaque) = (width, height, false);
        Encoded = bytes;
        Pixels = default;
        Version++;
        return true;
    }

    protected override void TearDown() => (Encoded, Pixels) = (default, default);
}
