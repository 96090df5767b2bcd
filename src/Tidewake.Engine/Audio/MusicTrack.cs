namespace Tidewake.Engine.Audio;

/// <summary>A tune: an intro, then a section that repeats to the clip's end.</summary>
public sealed class MusicTrack : EngineObject
{
    /// <param name="loopStart">The frame at which the intro ends; none for a jingle, which plays once.</param>
    public MusicTrack(AudioClip clip, int? loopStart)
    {
        Name = clip.Name;
        Clip = clip;
        LoopStart = loopStart;
    }

    public AudioClip Clip { get; }
    public int? LoopStart { get; }
}
