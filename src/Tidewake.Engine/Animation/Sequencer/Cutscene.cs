namespace Tidewake.Engine.Animation;

/// <summary>
/// A timeline of clips. Its object's descendants are its groups, theirs its tracks and theirs its clips, so a cut
/// scene is copied and travels in a bundle like any other template. <see cref="CutsceneAuthoring"/> builds one.
/// </summary>
public sealed class Cutscene : SteppedComponent
{
    private readonly List<CutsceneGroup> groups = [];
    private readonly List<CutsceneTrack> tracks = [];
    private readonly List<CutsceneClip> clips = [];
    private Action? onFinished;

    /// <summary>In seconds.</summary>
    public float Length { get; set; }

    /// <summary>The camera that shots move, and whose post effects clips may change: the scene's main camera.</summary>
    public Camera? DirectorCamera => Camera.Main;

    public float Time { get; private set; }

    /// <summary>True from the play to the end, also while paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    internal override StepOrder Order => StepOrder.Cutscenes;

    public CutsceneGroup? FindGroup(string name) =>
        GetAllInChildren<CutsceneGroup>(includeInactive: true).FirstOrDefault(group => group.Object.Name == name);

    /// <summary>Casts an actor, or none, for the named group. A cut scene without that group ignores it.</summary>
    public void SetGroupActor(string name, SceneObject? actor) => FindGroup(name)?.Actor = actor;

    /// <summary>Plays from the start; the opening clips are entered inside the call.</summary>
    public void Play(Action? finished = null)
    {
        Rewind();
        Collect();
        onFinished = finished;
        IsPlaying = true;
        foreach (var group in groups)
            group.Begin();
        foreach (var track in tracks)
            track.Begin();
        foreach (var clip in clips)
            clip.Initialize();
        Evaluate();
    }

    public void Pause() => SetPaused(IsPlaying);

    public void Resume() => SetPaused(false);

    /// <summary>Leaves the open clips, passes over those still ahead and reports the end.</summary>
    public void Skip()
    {
        if (!IsPlaying)
            return;
        Time = Length;
        foreach (var clip in clips)
            clip.SkipOver();
        Finish();
    }

    /// <summary>Stops without reporting an end and goes back to the start.</summary>
    public void Rewind()
    {
        Halt();
        onFinished = null;
        for (var index = clips.Count - 1; index >= 0; index--)
            clips[index].Rewind();
        Time = 0;
    }

    internal override void StepFrame()
    {
        if (!IsPlaying || IsPaused)
            return;
        Time = Math.Min(Time + Clock.DeltaTime, Length);
        Evaluate();
        if (IsPlaying && Time >= Length)
            Finish();
    }

    // Hidden or destroyed in mid-play: whoever waits for the end must still get it.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsPlaying)
            Finish();
    }

    private void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        foreach (var clip in clips)
            clip.NotePause(isPaused);
    }

    private void Collect()
    {
        groups.Clear();
        tracks.Clear();
        clips.Clear();
        groups.AddRange(GetAllInChildren<CutsceneGroup>(includeInactive: true));
        tracks.AddRange(GetAllInChildren<CutsceneTrack>(includeInactive: true).Where(track => track.Group.IsCast));
        clips.AddRange(
            GetAllInChildren<CutsceneClip>(includeInactive: true)
                .Where(clip => clip.Track.Group.IsCast && clip.IsValid)
                .OrderBy(clip => clip.StartTime)
        );
    }

    // In order of start, so that a clip has put its setting back before the one after it reads the same setting.
    private void Evaluate()
    {
        for (var index = 0; index < clips.Count && IsPlaying; index++)
            clips[index].Evaluate(Time);
        if (!IsPlaying)
            return;
        foreach (var group in groups)
            group.PlaceActor();
    }

    private void Finish()
    {
        Halt();
        var finished = onFinished;
        onFinished = null;
        finished?.Invoke();
    }

    private void Halt()
    {
        if (!IsPlaying)
            return;
        IsPlaying = IsPaused = false;
        for (var index = clips.Count - 1; index >= 0; index--)
            clips[index].Leave();
        foreach (var group in groups)
            group.End();
    }
}
