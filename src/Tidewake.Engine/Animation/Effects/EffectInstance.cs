namespace Tidewake.Engine.Animation;

/// <summary>Plays an effect. It starts when its object is shown, and ends by itself unless a part loops.</summary>
public sealed class EffectInstance : EffectRenderer
{
    /// <summary>The trigger that fades out whatever is running, and starts the effect's own ending if it has one.</summary>
    public const int StopTrigger = 32;

    private readonly List<RunningPart> running = [];
    private readonly List<EffectEvent> due = [];
    private readonly Dictionary<int, Texture?> slots = [];
    private int starts;

    public EffectDefinition? Effect { get; set; }

    /// <summary>Hides the object at the end, which is what frees it in a pool.</summary>
    public bool HidesWhenDone { get; set; }

    /// <summary>Comes back with every event, so that a listener can tell whose it is.</summary>
    public int UniqueParam { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Opacity { get; set; } = 1;

    public float PlaySpeed { get; set; } = 1;

    /// <summary>Of effects drawn in the same place, the higher draws on top.</summary>
    public int DrawPriority { get; set; }

    /// <summary>The transform that the effect follows, or that its homing layers fly to.</summary>
    public Transform? TargetTransform { get; set; }

    public Vector3 TargetTransformOffset { get; set; }

    public bool Playing { get; private set; }

    /// <summary>Has played, and has run out or been stopped since.</summary>
    public bool PlayEnded { get; private set; }

    private protected override bool IsFlat => Effect?.Flat ?? false;

    private protected override int Priority => DrawPriority;

    /// <summary>Starts afresh. On a hidden object the effect waits at its start until it is shown.</summary>
    public void Play()
    {
        running.Clear();
        (Playing, PlayEnded) = (true, false);
        StartParts(0);
    }

    public void Stop()
    {
        running.Clear();
        (Playing, PlayEnded) = (false, true);
    }

    /// <summary>Starts the parts of that number, and the effect too if need be. False when it has none.</summary>
    public bool KickTrigger(int trigger)
    {
        if (trigger == StopTrigger)
            return StopSoftly();
        if (trigger <= 0 || Effect == null || !Effect.Parts.Exists(part => part.Trigger == trigger))
            return false;
        if (!Playing)
            Play();
        StartParts(trigger);
        return true;
    }

    /// <summary>Whether a part started by that trigger is running.</summary>
    public bool IsRunning(int trigger) => running.Exists(part => part.Part.Trigger == trigger);

    /// <summary>Gives the layers that show that slot their picture.</summary>
    public void SetTexture(int slot, Texture? texture) => slots[slot] = texture;

    public Texture? GetTexture(int slot) => slots.GetValueOrDefault(slot);

    public override void Draw(DrawList list)
    {
        if (running.Count == 0 || Effect == null)
            return;
        Vector3? target = TargetTransform != null ? TargetTransform.Position + TargetTransformOffset : null;
        var painter = NewPainter(list, target is { } followed && !Effect.HasHoming ? followed : Transform.Position);
        foreach (var part in running)
            part.Draw(painter, Color.WithAlpha(Color.A * Opacity), slots, target);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Playing)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (!Playing)
            return;
        due.Clear();
        foreach (var part in running)
            part.Advance(FrameSeconds * PlaySpeed, due);
        running.RemoveAll(static part => part.IsOver);
        foreach (var timed in due)
            Announce(timed);

        if (running.Count > 0)
            return;
        Stop();
        if (HidesWhenDone)
            Object.SetActive(false);
    }

    private bool StopSoftly()
    {
        if (!Playing || Effect == null)
            return false;
        var isEnding = IsRunning(StopTrigger);
        foreach (var part in running.Where(part => part.Part.Trigger != StopTrigger))
            part.FadeOut(Effect.FadeOutSeconds);
        if (!isEnding)
            StartParts(StopTrigger);
        // A hidden effect is not stepped, so its fade would never be over.
        if (!IsActiveAndEnabled)
            Stop();
        return true;
    }

    private void StartParts(int trigger)
    {
        foreach (var part in Effect?.Parts ?? [])
        {
            if (part.Trigger == trigger)
                running.Add(new RunningPart(part, seed: ++starts * 101));
        }
    }

    private void Announce(EffectEvent timed)
    {
        var data = new ClipEventData(InstanceId, UniqueParam, timed.Name, timed.Number, timed.Amount);
        Log.Guard(() => EffectRuntime.ClipEventCallback?.Invoke(data));
        foreach (var listener in Object.GetAll<IEffectListener>())
            Log.Guard(() => listener.OnEffectEvent(data));
    }
}

/// <summary>A component beside an effect instance that hears that instance's events.</summary>
public interface IEffectListener
{
    void OnEffectEvent(ClipEventData data);
}
