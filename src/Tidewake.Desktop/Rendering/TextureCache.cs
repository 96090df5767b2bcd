using System.Buffers;
using System.Diagnostics;
using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>A texture whose pixels the host itself writes.</summary>
internal sealed class HostTexture(string name, int width, int height) : Texture(name, width, height);

/// <summary>
/// Puts textures on the graphics card when they are first drawn, and takes off those that no longer are. Decoding a
/// picture is the costly part, so a window drawn every frame decodes pictures itself only until the frame has spent
/// its share on them: later ones are decoded on another thread meanwhile and show a few frames on, as do those
/// prepared ahead.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int IdleFrames = 10 * GameLoop.FramesPerSecond;

    // What one frame may spend on decoding and uploading pictures before the rest wait for later frames.
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(12);

    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Dictionary<Texture, (int Version, Task<byte[]?> Pixels)> decoding = [];
    private GpuTexture? placeholder;
    private TimeSpan spent;
    private int frame;
    private int lastGameFrame = -1;
    private bool drawnEveryFrame;

    public TextureCache()
    {
        Texture.Preparing += Prepare;
        BuildMipmapPrograms();
    }

    public long Bytes => entries.Values.Sum(entry => entry.Gpu.Bytes);

    public GpuTexture Get(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            if (Make(texture) is not { } made)
                return placeholder ??= Blank();
            entries[texture] = entry = made;
        }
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
        spent = TimeSpan.Zero;
        // A window drawn only now and then, as for a picture, has no frames going by to spread the work over.
        drawnEveryFrame = Clock.Frame == lastGameFrame + 1;
        lastGameFrame = Clock.Frame;
        foreach (var (texture, (version, pixels)) in decoding)
        {
            if (texture.IsDestroyed || version != texture.Version)
                decoding.Remove(texture);
            else if (pixels.IsCompleted && spent < FrameShare && !entries.ContainsKey(texture))
                entries[texture] = Finish(texture, pixels.GetAwaiter().GetResult());
        }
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
        decoding.Clear();
        placeholder?.Dispose();
    }

    // A picture prepared ahead is decoded on another thread and put on the card between frames; anything else at once.
    private void Prepare(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry))
            entry.LastUsed = frame;
        else if (IsPicture(texture))
            DecodeElsewhere(texture);
        else
            Get(texture);
    }

    private static bool IsPicture(Texture texture) =>
        texture is not (RenderTexture or HostTexture) && texture.Pixels.IsEmpty && !texture.Encoded.IsEmpty;

    // None while the picture is still on its way.
    private Entry? Make(Texture texture)
    {
        if (decoding.TryGetValue(texture, out var pending) && pending.Version == texture.Version)
            return pending.Pixels.IsCompleted || !drawnEveryFrame
                ? Finish(texture, pending.Pixels.GetAwaiter().GetResult())
                : null;
        if (IsPicture(texture) && spent >= FrameShare && drawnEveryFrame)
        {
            DecodeElsewhere(texture);
            return null;
        }
        var start = Stopwatch.GetTimestamp();
        var entry = new Entry(Create(texture), texture.Version);
        spent += Stopwatch.GetElapsedTime(start);
        return entry;
    }

    private void DecodeElsewhere(Texture texture)
    {
        if (decoding.TryGetValue(texture, out var pending) && pending.Version == texture.Version)
            return;
        var (encoded, width, height) = (texture.Encoded, texture.Width, texture.Height);
        decoding[texture] = (texture.Version, DecodingAhead.Run(() => DecodeUpwards(encoded, width, height)));
    }

    private Entry Finish(Texture texture, byte[]? upwards)
    {
        decoding.Remove(texture);
        var start = Stopwatch.GetTimestamp();
        var gpu = new GpuTexture(texture.Width, texture.Height);
        if (upwards is null)
            Log.Error($"The picture \"{texture.Name}\" is damaged.");
        else
        {
            fixed (byte* pixels = upwards)
                gpu.WriteUpwards(0, 0, texture.Width, texture.Height, pixels);
        }
        gpu.MakeMipmaps();
        spent += Stopwatch.GetElapsedTime(start);
        return new Entry(gpu, texture.Version);
    }

    // Premultiplied, bottom row first, as the card takes them; none for damaged bytes. On any thread.
    private static byte[]? DecodeUpwards(ReadOnlyMemory<byte> encoded, int width, int height)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[layout.BytesSize];
        fixed (byte* start = encoded.Span)
        fixed (byte* target = pixels)
        {
            using var data = SKData.Create((nint)start, encoded.Length);
            using var codec = SKCodec.Create(data);
            if (codec is null || codec.GetPixels(layout, (nint)target) != SKCodecResult.Success)
                return null;
        }
        GpuTexture.TurnUpsideDown(pixels, layout.RowBytes, height);
        return pixels;
    }

    // A driver that compiles its programs in software builds one for making mipmaps for each mix of sides that are or are
    // not a power of two, the first time it meets it, some 80 ms each: pictures with both or neither come in the first
    // frames anyway, but one of a mixed shape, such as the particles' sheet or the sea chart's fog, would stall the first
    // battle or the chart. Those are built here, while the window opens, with a few levels to each as pictures have.
    private static void BuildMipmapPrograms()
    {
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(16, 12), (12, 16)])
        {
            using var shape = new GpuTexture(width, height);
            shape.MakeMipmaps();
        }
    }

    private static GpuTexture Blank()
    {
        var gpu = new GpuTexture(1, 1);
        gpu.Surface.Clear(gpu.Surface.Whole, Color.Clear);
        return gpu;
    }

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
