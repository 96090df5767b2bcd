namespace Tidewake.Engine.Animation;

/// <summary>
/// Something a cut scene does over a stretch of time. However long a frame is, a clip the time passes is entered,
/// updated and left, once each; a clip of length 0 is a trigger.
/// </summary>
public abstract class CutsceneClip : Component
{
    private Phase phase;

    private enum Phase
    {
        Ahead,
        Open,
        Past,
    }

    public Cutscene Cutscene { get; set; } = null!;

    public CutsceneTrack Track { get; set; } = null!;

    public float StartTime { get; set; }

    public float Length { get; set; }

    /// <summary>Seconds over which the weight rises from 0 at the start.</summary>
    public float BlendIn { get; set; }

    /// <summary>Seconds over which the weight falls to 0 at the end.</summary>
    public float BlendOut { get; set; }

    public SceneObject? Actor => Track.Actor;

    /// <summary>A clip that is not valid is left out of the play.</summary>
    public virtual bool IsValid => true;

    /// <summary>True for a clip that must still run when a skip passes over it, such as one that undoes an earlier clip.</summary>
    protected virtual bool RunsWhenSkipped => false;

    internal void Initialize() => Log.Guard(OnInitialize);

    internal void Evaluate(float cutsceneTime)
    {
        if (phase == Phase.Past || cutsceneTime < StartTime)
            return;
        if (phase == Phase.Ahead)
        {
            phase = Phase.Open;
            Log.Guard(OnEnter);
        }
        if (phase != Phase.Open)
            return;

        var time = Math.Min(cutsceneTime - StartTime, Length);
        try
        {
            OnClipUpdate(time, WeightAt(time));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        if (cutsceneTime >= StartTime + Length)
            Leave();
    }

    internal void SkipOver()
    {
        if (phase == Phase.Ahead && RunsWhenSkipped)
            Evaluate(float.MaxValue);
        Leave();
    }

    internal void Leave()
    {
        if (phase != Phase.Open)
            return;
        phase = Phase.Past;
        Log.Guard(OnExit);
    }

    internal void NotePause(bool isPaused)
    {
        if (phase == Phase.Open)
            Log.Guard(() => OnPaused(isPaused));
    }

    internal void Rewind()
    {
        if (phase == Phase.Past)
            Log.Guard(OnRewind);
        phase = Phase.Ahead;
    }

    /// <summary>Runs at the start of every play, with the actors cast.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnEnter() { }

    /// <summary><paramref name="time"/> counts from the clip's start; <paramref name="weight"/> follows the blends, not eased.</summary>
    protected virtual void OnClipUpdate(float time, float weight) { }

    /// <summary>The cut scene pauses or resumes while this clip is open.</summary>
    protected virtual void OnPaused(bool isPaused) { }

    protected virtual void OnExit() { }

    /// <summary>The cut scene goes back over a clip that has played. Later clips are rewound first.</summary>
    protected virtual void OnRewind() { }

    private float WeightAt(float time)
    {
        var rising = BlendIn > 0 ? time / BlendIn : 1;
        var falling = BlendOut > 0 ? (Length - time) / BlendOut : 1;
        return Math.Clamp(Math.Min(rising, falling), 0, 1);
    }
}
