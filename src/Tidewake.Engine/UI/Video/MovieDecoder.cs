using System.Diagnostics;
using Tidewake.Formats;

namespace Tidewake.Engine.UI;

/// <summary>A movie's picture in pixels, or why it could not be had. Pictures are counted on through every loop.</summary>
internal readonly record struct DecodedPicture(
    long Count,
    int Width,
    int Height,
    byte[]? Rgba,
    bool IsOpaque,
    string? Fault
);

/// <summary>
/// Decodes a movie's pictures on a thread of its own, a little ahead of the one that is due, so that the main thread
/// only puts them up. A picture that comes late is still handed over once it is there, and the thread then skips
/// ahead to the one that is due by then.
/// </summary>
internal sealed class MovieDecoder : IDisposable
{
    // Two in hand ride out one slow decode; each picture of a full HD movie is 8 MB.
    private const int Ahead = 2;

    private readonly IReadOnlyList<MovieFrame> frames;
    private readonly IPictureDecoder decoder;
    private readonly object gate = new();
    private readonly Queue<DecodedPicture> ready = [];
    private readonly Stack<byte[]> spare = [];
    private long next;
    private long due;
    private long decoded = -1;
    private (int Width, int Height) size;
    private bool isBroken;
    private bool ended;

    public MovieDecoder(IReadOnlyList<MovieFrame> frames, IPictureDecoder decoder, (int Width, int Height) size)
    {
        (this.frames, this.decoder, this.size) = (frames, decoder, size);
        // It ends by itself soon after it is disposed or meets a fault, and never keeps the game from closing.
        new Thread(Run) { Name = "Movie pictures", IsBackground = true }.Start();
    }

    /// <summary>Where the picture is drawn at this size, those decoded from now on need be no larger.</summary>
    public void DrawAt((int Width, int Height) drawn)
    {
        lock (gate)
            size = drawn;
    }

    /// <summary>
    /// The newest picture up to the due one that came since the last call, and the thread told to make the due one
    /// next if it has fallen behind. A fault among them is what is handed over.
    /// </summary>
    public DecodedPicture? Take(long dueCount)
    {
        lock (gate)
        {
            due = Math.Max(due, dueCount);
            DecodedPicture? newest = null;
            while (ready.TryPeek(out var head) && head.Count <= dueCount)
            {
                ready.Dequeue();
                if (newest?.Fault is not null)
                    continue;
                if (newest?.Rgba is { } passedOver)
                    spare.Push(passedOver);
                newest = head;
            }
            Monitor.PulseAll(gate);
            return newest;
        }
    }

    /// <summary>
    /// For frames stepped faster than real time: blocks until the picture with this count is decoded or a fault has
    /// stopped the thread. False when the limit passed first.
    /// </summary>
    public bool WaitFor(long count, TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        lock (gate)
        {
            while (!ended && !isBroken && decoded < count)
            {
                // Those in hand before it would only be passed over in the next frame.
                if (ready.Count >= Ahead && ready.Dequeue().Rgba is { } passedOver)
                    spare.Push(passedOver);
                Monitor.PulseAll(gate);
                var left = limit - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(gate, left);
            }
            return true;
        }
    }

    /// <summary>Takes back the pixels of a picture that is no longer up, to decode into again.</summary>
    public void Recycle(byte[] rgba)
    {
        lock (gate)
        {
            if (!ended && spare.Count < Ahead)
                spare.Push(rgba);
        }
    }

    /// <summary>Returns at once; a decode under way finishes on its thread and is thrown away.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            ended = true;
            ready.Clear();
            spare.Clear();
            Monitor.PulseAll(gate);
        }
    }

    private void Run()
    {
        while (true)
        {
            long count;
            (int Width, int Height) wanted;
            lock (gate)
            {
                while (!ended && ready.Count >= Ahead)
                    Monitor.Wait(gate);
                if (ended)
                    return;
                count = next = Math.Max(next, due);
                next++;
                wanted = size;
            }

            var picture = Decode(count, wanted);
            lock (gate)
            {
                if (ended)
                    return;
                ready.Enqueue(picture);
                (decoded, isBroken) = (count, picture.Fault is not null);
                Monitor.PulseAll(gate);
                // The player stops at a fault, so there is nothing more to do.
                if (isBroken)
                    return;
            }
        }
    }

    private DecodedPicture Decode(long count, (int Width, int Height) wanted)
    {
        var index = (int)(count % frames.Count);
        var bytes = frames[index].Jpeg.Span;
        try
        {
            if (decoder.SizeFor(bytes, wanted.Width, wanted.Height) is var (width, height))
            {
                var rgba = Buffer(width * height * 4);
                if (decoder.Decode(bytes, width, height, rgba, out var isOpaque))
                    return new DecodedPicture(count, width, height, rgba, isOpaque, null);
                Recycle(rgba);
            }
            return Failure(count, $"Picture {index} of the movie is damaged.");
        }
        // An exception must not end the thread unseen, nor the game with it: the player fails with its message.
        catch (Exception error)
        {
            return Failure(count, $"Picture {index} of the movie could not be decoded: {error.Message}");
        }
    }

    private static DecodedPicture Failure(long count, string fault) => new(count, 0, 0, null, false, fault);

    private byte[] Buffer(int length)
    {
        lock (gate)
        {
            while (spare.TryPop(out var rgba))
                if (rgba.Length == length)
                    return rgba;
        }
        return new byte[length];
    }
}
