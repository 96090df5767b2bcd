namespace Tidewake.Engine.Audio;

public enum PlaybackState
{
    Playing,
    Paused,

    /// <summary>It ran to its end.</summary>
    Finished,
    Stopped,
}

/// <summary>
/// One run through a clip. It moves with the engine's unscaled clock, so the game behaves the same with and
/// without an audio device; the host only makes <see cref="Active"/> heard.
/// </summary>
public sealed class Playback
{
    private static readonly List<Playback> Running = [];

    static Playback()
    {
        GameLoop.On(FramePhase.Input, AdvanceAll);
        GameLoop.Resetting += () => Running.ForEach(playback => playback.State = PlaybackState.Stopped);
    }

    internal Playback(AudioClip clip, double seconds)
    {
        Clip = clip;
        Frame = Math.Clamp(seconds * clip.SampleRate, 0, clip.Frames);
        Running.Add(this);
    }

    /// <summary>What is playing or paused, and what ended since the frame began.</summary>
    public static IReadOnlyList<Playback> Active => Running;

    public AudioClip Clip { get; }
    public PlaybackState State { get; internal set; }
    public float Volume { get; internal set; }

    /// <summary>Where it stands in the clip.</summary>
    public double Frame { get; private set; }

    /// <summary>The frame it goes back to at the clip's end; none to finish there.</summary>
    public int? LoopStart { get; internal set; }

    public bool IsOver => State is PlaybackState.Finished or PlaybackState.Stopped;

    /// <summary>A position that may have run past the clip's end, brought back into the loop if there is one.</summary>
    public static double Wrap(double frame, int frames, int? loopStart) =>
        frame >= frames && loopStart is { } start && start < frames
            ? start + (frame - start) % (frames - start)
            : frame;

    private static void AdvanceAll()
    {
        foreach (var playback in Running)
            playback.Advance();
        Running.RemoveAll(static playback => playback.IsOver);
    }

    private void Advance()
    {
        if (Clip.IsDestroyed)
            State = PlaybackState.Stopped;
        if (State != PlaybackState.Playing)
            return;
        Frame = Wrap(Frame + (double)Clock.UnscaledDeltaTime * Clip.SampleRate, Clip.Frames, LoopStart);
        if (Frame >= Clip.Frames)
            State = PlaybackState.Finished;
    }
}
