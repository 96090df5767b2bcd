using Tidewake.Formats;

namespace Tidewake.Engine.UI;

/// <summary>Plays a Motion-JPEG movie from an address, fitted inside its rectangle between black bars. Hiding it stops it.</summary>
public sealed class VideoPlayer : Graphic
{
    private Download? download;
    private Movie? movie;
    private Texture? picture;
    private AudioClip? sound;

    /// <summary>The movie could not be fetched or read. The player has stopped.</summary>
    public event Action<string>? Failed;

    public string Url { get; set; } = "";

    public bool Loop { get; set; }

    /// <summary>Plays the movie's sound. Without one the movie is silent.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>The movie has arrived and its first picture is up.</summary>
    public bool IsPrepared => movie is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the movie. It keeps real time, as its sound does.</summary>
    public double Time { get; private set; }

    public int Frame { get; private set; }

    /// <summary>Fetches the movie and plays it from its start as soon as it is there.</summary>
    public void Play()
    {
        Stop();
        download = Download.Start(Url);
    }

    public void Stop()
    {
        download?.Dispose();
        picture?.Destroy();
        if (sound is not null)
            AudioSource.OrNone()?.Clip = null;
        (download, movie, picture, sound, IsPlaying) = (null, null, null, null, false);
    }

    protected override void OnUpdate()
    {
        if (download is { IsDone: true })
            Prepare(download);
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
            picture = Texture.FromEncoded("Movie", movie.Frames[0].Jpeg);
            if (movie.Sound is { } track)
                sound = new AudioClip("Movie", track.Samples, track.SampleRate, track.Channels);
            Rewind();
        }
        catch (InvalidDataException error)
        {
            Fail(error.Message);
        }
    }

    private void Rewind()
    {
        (Time, IsPlaying) = (0, true);
        if (AudioSource != null)
        {
            AudioSource.Clip = sound;
            AudioSource.Play();
        }
        Show(0);
    }

    private void Advance(Movie playing)
    {
        Time += Clock.UnscaledDeltaTime;
        if (Time >= playing.Seconds)
        {
            IsPlaying = false;
            if (Loop)
                Rewind();
            return;
        }

        var due = Frame;
        while (due + 1 < playing.Frames.Count && playing.Frames[due + 1].Start <= Time)
            due++;
        if (due != Frame)
            Show(due);
    }

    private void Show(int frame)
    {
        Frame = frame;
        if (picture?.SetEncoded(movie!.Frames[frame].Jpeg) != true)
            Fail($"Picture {frame} of the movie is damaged.");
    }

    private void Fail(string reason)
    {
        Stop();
        Failed?.Invoke(reason);
    }
}
