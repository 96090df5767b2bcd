using SkiaSharp;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Tidewake.Desktop;

/// <summary>
/// A texture on the graphics card. Its rows run upwards and its colours are multiplied by their alpha,
/// which is what lets a render texture be laid over another picture without dark or faint edges.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private Surface? surface;

    public GpuTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Wrap = TextureWrap.Clamp;
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public bool HasMipmaps { get; private set; }
    public long Bytes => Width * Height * (4L + (HasMipmaps ? 1 : 0) + (surface is { HasDepth: true } ? 4 : 0));

    public TextureWrap Wrap
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            var mode = value == TextureWrap.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, mode);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, mode);
        }
    } = TextureWrap.Repeat;

    /// <summary>The texture as something to draw into.</summary>
    public Surface Surface => surface ??= new Surface(this);

    /// <summary>Uploads a bitmap with its bottom left at (x, y). The bitmap is left upside down.</summary>
    public void Write(int x, int y, SKBitmap bitmap) =>
        Write(x, y, bitmap.Width, bitmap.Height, new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount));

    /// <summary>Uploads pixels, top row first and packed, with their bottom left at (x, y). They are left upside down.</summary>
    public void Write(int x, int y, int width, int height, Span<byte> pixels)
    {
        TurnUpsideDown(pixels, width * 4, height);
        fixed (byte* start = pixels)
            WriteUpwards(x, y, width, height, start);
    }

    /// <summary>Swaps the rows of packed pixels end for end, in place, as a texture's bottom-first rows want them.</summary>
    internal static void TurnUpsideDown(Span<byte> pixels, int stride, int height)
    {
        Span<byte> spare = stride <= 16 * 1024 ? stackalloc byte[stride] : new byte[stride];
        for (var row = 0; row < height / 2; row++)
        {
            var upper = pixels.Slice(row * stride, stride);
            var lower = pixels.Slice((height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    /// <summary>Uploads packed pixels that run as the texture's rows do, bottom row first.</summary>
    public void WriteUpwards(int x, int y, int width, int height, byte* pixels) =>
        Rlgl.UpdateTexture(Id, x, y, width, height, Format, pixels);

    public void MakeMipmaps()
    {
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        HasMipmaps = true;
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Rlgl.UnloadTexture(Id);
    }
}
