namespace Tidewake.Game.Media;

/// <summary>An effect that is one instance of the effect runtime.</summary>
public sealed class FXController_Nodra : AFXController, IEffectListener
{
    public const int TRIGGER_Stop = EffectInstance.StopTrigger;
    public const string Event_End = "end";

    private bool receivedEnd;

    public bool SoftDeactivate { get; set; } = true;

    public EffectInstance? NodraInstance => Get<EffectInstance>();

    /// <summary>An effect may send "end" early, to let the game go on while its last sparks fade.</summary>
    public override bool IsPlaying => NodraInstance is { Playing: true } && !receivedEnd;

    /// <summary>A hidden template that plays <paramref name="effect"/> and hides itself again, as pools expect.</summary>
    public static FXController_Nodra Template(string name, EffectDefinition effect)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        root.Add(new EffectInstance { Effect = effect });
        root.Add<ParticleAutoDisable>();
        return root.Add<FXController_Nodra>();
    }

    public override void Play()
    {
        Object.SetActive(true);
        Arm();
        NodraInstance?.Play();
    }

    public override void Stop(bool useSoftDeactivation)
    {
        if (!useSoftDeactivation || !SoftDeactivate)
            Object.SetActive(false);
        else if (!KickTrigger(TRIGGER_Stop))
            NodraInstance?.Stop();
    }

    public override bool KickTrigger(int trigger) => NodraInstance?.KickTrigger(trigger) ?? false;

    public override void SetMainColor(Color color) => NodraInstance?.Color = color;

    public override void SetOpacity(float opacity) => NodraInstance?.Opacity = opacity;

    public override void SetSimulationSpeed(float simulationSpeed) => NodraInstance?.PlaySpeed = simulationSpeed;

    public void SetBindTarget(Transform? target)
    {
        NodraInstance?.TargetTransform = target;
        NodraInstance?.TargetTransformOffset = Vector3.Zero;
    }

    public void OnNodraEvent(ClipEventData data)
    {
        if (
            data.UniqueParam == NodraInstance?.UniqueParam
            && data.StrParam1.Equals(Event_End, StringComparison.OrdinalIgnoreCase)
        )
            receivedEnd = true;
    }

    void IEffectListener.OnEffectEvent(ClipEventData data) => OnNodraEvent(data);

    // A cut-in keeps one instance for all its plays, and starts it just by showing it.
    protected override void OnEnabled() => Arm();

    private void Arm()
    {
        receivedEnd = false;
        if (NodraInstance is { } instance)
            instance.UniqueParam = instance.InstanceId;
    }
}
