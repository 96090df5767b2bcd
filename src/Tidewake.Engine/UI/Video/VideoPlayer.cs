using System.Diagnostics;
using System.Runtime.InteropServices;
using Tidewake.Formats;

namespace Tidewake.Engine.UI;

/// <summary>
/// Plays a Motion-JPEG movie from an address, fitted inside its rectangle between black bars. Hiding it stops it.
/// Where the host has a <see cref="Texture.Decoder"/>, pictures are decoded ahead on a thread of their own, no larger
/// than they are drawn; elsewhere each due picture is handed to the host as it stands.
/// </summary>
public sealed class VideoPlayer : Graphic
{
    private static readonly List<VideoPlayer> Decoding = [];

    private Download? download;
    private Movie? movie;
    private MovieDecoder? decoder;
    private Texture? picture;
    private AudioClip? sound;
    private int due;
    private int pass;

    /// <summary>The movie could not be fetched or read. The player has stopped.</summary>
    public event Action<string>? Failed;

    public string Url { get; set; } = "";

    /// <summary>
    /// A movie from anywhere on the web, as a page may link to. The game's own movies set this off: they come over
    /// https alone and from a host that holds the server's certificate, as its other content does.
    /// </summary>
    public bool FromTheWeb { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Plays the movie's sound. Without one the movie is silent.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>The movie has arrived and its first picture is up.</summary>
    public bool IsPrepared => picture is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the movie. It keeps real time, as its sound does.</summary>
    public double Time { get; private set; }

    /// <summary>The picture that is up. One decoded ahead that is late goes up when it comes, if it is still due.</summary>
    public int Frame { get; private set; }

    /// <summary>
    /// For whoever steps frames faster than real time: blocks until each movie's picture for the next frame is
    /// decoded, as real time would have let it be. Called before each step, it keeps pictures on time on any machine.
    /// </summary>
    /// <returns>False when the limit passed first.</returns>
    public static bool WaitForPictures(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var player in Decoding)
        {
            var left = limit - Stopwatch.GetElapsedTime(start);
            if (!player.decoder!.WaitFor(player.NextDueCount(player.movie!), left))
                return false;
        }
        return true;
    }

    /// <summary>Fetches the movie and plays it from its start as soon as it is there.</summary>
    public void Play()
    {
        Stop();
        download = Download.Start(Url, FromTheWeb);
    }

    public void Stop()
    {
        download?.Dispose();
        StopDecoding();
        picture?.Destroy();
        if (sound is not null)
            AudioSource.OrNone()?.Clip = null;
        (download, movie, decoder, picture, sound, IsPlaying) = (null, null, null, null, null, false);
    }

    protected override void OnUpdate()
    {
        if (download is { IsDone: true })
            Prepare(download);
        else if (movie is not null && picture is null)
            AwaitFirstPicture();
        else if (IsPlaying)
            Advance(movie!);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        list.Use(null);
        list.AddQuad(rect, Rect.Unit, Color.Black.WithAlpha(color.A));
        if (picture == null)
            return;

        var size = picture.Size * MathF.Min(rect.Width / picture.Width, rect.Height / picture.Height);
        list.Use(picture, Material);
        list.AddQuad(new Rect(rect.Center - size / 2, size), Rect.Unit, color);
    }

    private void Prepare(Download finished)
    {
        download = null;
        try
        {
            movie = Mp4Reader.Read(
                finished.Error is null ? finished.Bytes : throw new InvalidDataException(finished.Error)
            );
            if (movie.Sound is { } track)
                sound = new AudioClip("Movie", track.Samples, track.SampleRate, track.Channels);
            (due, pass) = (0, 0);
            if (Texture.Decoder is { } host)
            {
                decoder = new MovieDecoder(movie.Frames, host, DrawnSize(movie));
                Decoding.Add(this);
                return;
            }
            picture = Texture.FromEncoded("Movie", movie.Frames[0].Jpeg);
            Rewind();
        }
        catch (InvalidDataException error)
        {
            Fail(error.Message);
        }
    }

    // The movie's clock and sound start with its first picture, however long that takes to decode.
    private void AwaitFirstPicture()
    {
        if (TakeDecoded())
            Rewind();
    }

    private void Rewind()
    {
        (Time, IsPlaying, due) = (0, true, 0);
        if (AudioSource != null)
        {
            AudioSource.Clip = sound;
            AudioSource.Play();
        }
        if (decoder is null)
            ShowEncoded(0);
    }

    private void Advance(Movie playing)
    {
        Time += Clock.UnscaledDeltaTime;
        if (Time >= playing.Seconds)
        {
            IsPlaying = false;
            if (!Loop)
            {
                // The last picture stays up, even one that comes late; only the thread and its pictures in hand go.
                if (decoder is not null)
                    TakeDecoded();
                StopDecoding();
                return;
            }
            pass++;
            Rewind();
        }

        while (due + 1 < playing.Frames.Count && playing.Frames[due + 1].Start <= Time)
            due++;
        if (decoder is not null)
        {
            decoder.DrawAt(DrawnSize(playing));
            TakeDecoded();
        }
        else if (due != Frame)
            ShowEncoded(due);
    }

    private void ShowEncoded(int frame)
    {
        Frame = frame;
        if (picture?.SetEncoded(movie!.Frames[frame].Jpeg) != true)
            Fail($"Picture {frame} of the movie is damaged.");
    }

    /// <summary>Puts up the newest decoded picture up to the due one; false when none has come since the last.</summary>
    private bool TakeDecoded()
    {
        var frames = movie!.Frames.Count;
        if (decoder!.Take((long)pass * frames + due) is not { } decoded)
            return false;
        if (decoded.Fault is { } fault)
        {
            Fail(fault);
            return false;
        }

        var before = picture?.Pixels ?? default;
        picture ??= Texture.FromPixels("Movie", decoded.Width, decoded.Height, decoded.Rgba!);
        picture.SetPixels(decoded.Width, decoded.Height, decoded.Rgba!, decoded.IsOpaque);
        if (MemoryMarshal.TryGetArray(before, out var shown) && shown.Array is { Length: > 0 } pixels)
            decoder.Recycle(pixels);
        Frame = (int)(decoded.Count % frames);
        return true;
    }

    // The count of the picture that the next frame will show, if it is as long as this one.
    private long NextDueCount(Movie playing)
    {
        var frames = playing.Frames.Count;
        if (!IsPlaying)
            return 0;
        var time = Time + Clock.UnscaledDeltaTime;
        if (time >= playing.Seconds)
            return Loop ? (pass + 1L) * frames : (long)pass * frames + due;
        var next = due;
        while (next + 1 < frames && playing.Frames[next + 1].Start <= time)
            next++;
        return (long)pass * frames + next;
    }

    private void StopDecoding()
    {
        decoder?.Dispose();
        decoder = null;
        Decoding.Remove(this);
    }

    /// <summary>In screen pixels, as the picture is fitted into the rectangle; the movie's own size until that is known.</summary>
    private (int Width, int Height) DrawnSize(Movie playing)
    {
        var rect = RectTransform.Rect;
        var toScreen = Canvas.ToScreen(Transform);
        var scale = MathF.Max(
            new Vector2(toScreen.M11, toScreen.M12).Length(),
            new Vector2(toScreen.M21, toScreen.M22).Length()
        );
        var fit = scale * MathF.Min(rect.Width / playing.Width, rect.Height / playing.Height);
        return float.IsFinite(fit) && fit > 0
            ? (Maths.RoundToInt(playing.Width * fit), Maths.RoundToInt(playing.Height * fit))
            : (playing.Width, playing.Height);
    }

    private void Fail(string reason)
    {
        Stop();
        Failed?.Invoke(reason);
    }
}
