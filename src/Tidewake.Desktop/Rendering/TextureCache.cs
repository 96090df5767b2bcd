using System.Buffers;
using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>A texture whose pixels the host itself writes.</summary>
internal sealed class HostTexture(string name, int width, int height) : Texture(name, width, height);

/// <summary>Puts textures on the graphics card when they are first drawn, and takes off those that no longer are.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 10 * GameLoop.FramesPerSecond;

    private readonly Dictionary<Texture, Entry> entries = [];
    private int frame;

    public TextureCache() => Texture.Preparing += Prepare;

    public long Bytes => entries.Values.Sum(entry => entry.Gpu.Bytes);

    public GpuTexture Get(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry = new Entry(Create(texture), texture.Version);
        else if (entry.Version != texture.Version)
            Refresh(texture, entry);
        entry.LastUsed = frame;
        entry.Gpu.Wrap = texture.Wrap;
        return entry.Gpu;
    }

    /// <summary>Between frames.</summary>
    public void Trim()
    {
        frame++;
        foreach (var (texture, entry) in entries)
        {
            var idle = frame - entry.LastUsed > IdleFrames && texture is not HostTexture;
            if (idle || texture.IsDestroyed)
            {
                entry.Gpu.Dispose();
                entries.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        Texture.Preparing -= Prepare;
        foreach (var entry in entries.Values)
            entry.Gpu.Dispose();
        entries.Clear();
    }

    private void Prepare(Texture texture) => Get(texture);

    private static GpuTexture Create(Texture texture)
    {
        var gpu = new GpuTexture(texture.Width, texture.Height);
        if (texture is RenderTexture or HostTexture)
        {
            gpu.Surface.Clear(gpu.Surface.Whole, Color.Clear);
            return gpu;
        }
        Upload(texture, gpu);
        gpu.MakeMipmaps();
        return gpu;
    }

    // A picture that changes is most likely a movie, for which mipmaps are not worth their time.
    private static void Refresh(Texture texture, Entry entry)
    {
        if (entry.Gpu.HasMipmaps || entry.Gpu.Width != texture.Width || entry.Gpu.Height != texture.Height)
        {
            entry.Gpu.Dispose();
            entry.Gpu = new GpuTexture(texture.Width, texture.Height);
        }
        entry.Version = texture.Version;
        Upload(texture, entry.Gpu);
    }

    private static unsafe void Upload(Texture texture, GpuTexture gpu)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!texture.Pixels.IsEmpty)
        {
            UploadPixels(texture, gpu, layout);
            return;
        }

        using var bitmap = new SKBitmap(layout);
        bitmap.Erase(SKColors.Empty);
        using var source = texture.Encoded.Pin();
        using var data = SKData.Create((nint)source.Pointer, texture.Encoded.Length);
        using var codec = SKCodec.Create(data);
        if (codec?.GetPixels(layout, bitmap.GetPixels()) != SKCodecResult.Success)
            Log.Error($"The picture \"{texture.Name}\" is damaged.");
        gpu.Write(0, 0, bitmap);
    }

    // A movie sends its pixels every frame, so they go through borrowed memory: a new bitmap of that size costs more
    // than the upload itself. Opaque pixels are premultiplied already and only need turning upside down.
    private static unsafe void UploadPixels(Texture texture, GpuTexture gpu, SKImageInfo layout)
    {
        var (size, rows, stride) = (layout.BytesSize, layout.Height, layout.RowBytes);
        var scratch = ArrayPool<byte>.Shared.Rent(size);
        try
        {
            if (texture.IsOpaque)
            {
                var pixels = texture.Pixels.Span;
                for (var row = 0; row < rows; row++)
                    pixels.Slice(row * stride, stride).CopyTo(scratch.AsSpan((rows - 1 - row) * stride, stride));
                fixed (byte* upwards = scratch)
                    gpu.WriteUpwards(0, 0, layout.Width, rows, upwards);
                return;
            }

            using (var source = texture.Pixels.Pin())
            using (var straight = new SKPixmap(layout.WithAlphaType(SKAlphaType.Unpremul), (nint)source.Pointer))
                fixed (byte* premultiplied = scratch)
                    straight.ReadPixels(layout, (nint)premultiplied, stride);
            gpu.Write(0, 0, layout.Width, rows, scratch.AsSpan(0, size));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
        }
    }

    private sealed class Entry(GpuTexture gpu, int version)
    {
        public GpuTexture Gpu { get; set; } = gpu;
        public int Version { get; set; } = version;
        public int LastUsed { get; set; }
    }
}
