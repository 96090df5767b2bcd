namespace Tidewake.Engine.Audio;

/// <summary>Plays one tune at a time, through scene changes. Fades are in real seconds.</summary>
public static class MusicPlayer
{
    private static readonly List<Channel> Channels = [];
    private static Channel? current;

    static MusicPlayer()
    {
        GameLoop.On(FramePhase.Input, Advance);
        GameLoop.Resetting += () =>
        {
            Channels.Clear();
            (current, Volume) = (null, 1);
        };
    }

    public static float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Channels.ForEach(static channel => channel.Advance(0));
        }
    } = 1;

    /// <summary>The tune that is playing or paused; none once it is told to stop, or a jingle has ended.</summary>
    public static MusicTrack? Track => current is { Playback.IsOver: false } ? current.Track : null;

    public static bool IsPlaying => current is { Playback.State: PlaybackState.Playing };

    /// <summary>The tune before it fades out while this one fades in.</summary>
    public static void Play(MusicTrack track, float fadeIn = 0)
    {
        Stop(fadeIn);
        Channels.Add(current = new Channel(track));
        current.FadeTo(1, fadeIn, PlaybackState.Playing);
    }

    /// <summary>Without a fade it also cuts off tunes that are still fading out.</summary>
    public static void Stop(float fadeOut = 0)
    {
        foreach (var channel in Channels)
        {
            if (channel == current || fadeOut <= 0)
                channel.FadeTo(0, channel.Playback.State == PlaybackState.Paused ? 0 : fadeOut, PlaybackState.Stopped);
        }
        current = null;
    }

    public static void Pause(float fadeOut = 0) => current?.FadeTo(0, fadeOut, PlaybackState.Paused);

    public static void Resume(float fadeIn = 0) => current?.FadeTo(1, fadeIn, PlaybackState.Playing);

    private static void Advance()
    {
        Channels.ForEach(static channel => channel.Advance(Clock.UnscaledDeltaTime));
        Channels.RemoveAll(static channel => channel.Playback.IsOver);
    }

    private sealed class Channel(MusicTrack track)
    {
        private float level;
        private float target;
        private float secondsLeft;
        private PlaybackState afterwards;

        public MusicTrack Track => track;
        public Playback Playback { get; } = new(track.Clip, 0) { LoopStart = track.LoopStart };

        public void FadeTo(float volume, float seconds, PlaybackState then)
        {
            (target, secondsLeft, afterwards) = (volume, seconds, then);
            if (then == PlaybackState.Playing && !Playback.IsOver)
                Playback.State = then;
            Advance(0);
        }

        public void Advance(float seconds)
        {
            level = seconds >= secondsLeft ? target : float.Lerp(level, target, seconds / secondsLeft);
            secondsLeft -= seconds;
            Playback.Volume = level * Volume;
            if (secondsLeft <= 0 && !Playback.IsOver)
                Playback.State = afterwards;
        }
    }
}
