namespace Tidewake.Engine.Audio;

/// <summary>Plays one clip at a time. Hiding its object or disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;
    private float startTime;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Apply();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => playback is { State: PlaybackState.Playing };

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where the clip will start.</summary>
    public float Time
    {
        get => playback is { IsOver: false } ? (float)(playback.Frame / playback.Clip.SampleRate) : startTime;
        set
        {
            var state = playback?.State;
            Stop();
            startTime = value;
            if (state is PlaybackState.Playing or PlaybackState.Paused)
                Play();
            if (state is PlaybackState.Paused)
                Pause();
        }
    }

    /// <summary>Starts the clip afresh. Does nothing without a clip, or while hidden or disabled.</summary>
    public void Play()
    {
        var from = startTime;
        Stop();
        if (Clip == null || !Enabled || !Object.ActiveInHierarchy)
            return;
        playback = new Playback(Clip, from);
        Apply();
    }

    public void Stop()
    {
        if (playback is { IsOver: false })
            playback.State = PlaybackState.Stopped;
        playback = null;
        startTime = 0;
    }

    public void Pause()
    {
        if (playback is { State: PlaybackState.Playing })
            playback.State = PlaybackState.Paused;
    }

    public void Resume()
    {
        if (playback is { State: PlaybackState.Paused })
            playback.State = PlaybackState.Playing;
    }

    /// <summary>The samples it played last, at its volume and oldest first; silence when it is not playing.</summary>
    public void GetOutputSamples(Span<float> samples, int channel)
    {
        samples.Clear();
        if (playback is not { State: PlaybackState.Playing })
            return;
        var first = (int)playback.Frame - samples.Length;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = playback.Clip.SampleAt(first + i, channel) * Volume;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Apply()
    {
        playback?.Volume = Volume;
        playback?.LoopStart = Loop ? 0 : null;
    }
}
