namespace Tidewake.Engine.Animation;

/// <summary>A sound that keeps to the cut scene's time: it fades with the clip's blends, pauses with it and ends on a skip.</summary>
public class PlayAudio : CutsceneClip
{
    private AudioSource? source;

    public AudioClip? AudioClip { get; set; }

    public float Volume { get; set; } = 1;

    public override bool IsValid => AudioClip != null;

    /// <summary>Lets a subclass follow one of the player's volume settings.</summary>
    protected virtual float VolumeFactor => 1;

    protected override void OnEnter()
    {
        source ??= Add<AudioSource>();
        source.Clip = AudioClip;
        source.Volume = 0;
        source.Play();
    }

    protected override void OnClipUpdate(float time, float weight) => source!.Volume = Volume * weight * VolumeFactor;

    protected override void OnPaused(bool isPaused)
    {
        if (isPaused)
            source!.Pause();
        else
            source!.Resume();
    }

    protected override void OnExit() => source!.Stop();
}
