namespace Tidewake.Engine.Animation;

/// <summary>Timed changes to an object and its descendants. <see cref="ClipAuthoring"/> is the short way to fill one.</summary>
public sealed class AnimationClip : EngineObject
{
    public AnimationClip() { }

    public AnimationClip(string name, float length, bool loops = false)
    {
        Name = name;
        Length = length;
        Loops = loops;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; set; }

    public bool Loops { get; set; }

    public List<ClipTrack> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    public List<AnimationEvent> Events { get; } = [];

    /// <summary>Root motion: how far one pass of the clip carries its owner, in the owner's own axes.</summary>
    public Vector3 RootTravel { get; set; }
}
