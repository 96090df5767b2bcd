namespace Tidewake.Game.Media;

/// <summary>Hides an effect once all of it has ended, and tells whoever launched it.</summary>
[Bundled]
public sealed class ParticleAutoDisable : Component
{
    private List<ParticleSystem> systems = [];
    private float timer;

    /// <summary>Raised once; the next launch adds its own listener.</summary>
    public event Action? OnDisable;

    public float MinDelayBeforeCheck { get; set; }

    /// <summary>False when some of the effect loops, so that it lasts until it is stopped.</summary>
    public bool EndsByItself =>
        !systems.Exists(static system => system.Loops)
        && Get<EffectInstance>()?.Effect?.Parts.Exists(static part => part is { Loops: true, Trigger: 0 }) != true;

    protected override void OnCreated() => systems = GetAllInChildren<ParticleSystem>();

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (
            timer < MinDelayBeforeCheck
            || systems.Exists(static system => system.IsAlive)
            || Get<EffectInstance>() is { PlayEnded: false }
        )
            return;

        timer = 0;
        Object.SetActive(false);
        var listeners = OnDisable;
        OnDisable = null;
        listeners?.Invoke();
    }
}
