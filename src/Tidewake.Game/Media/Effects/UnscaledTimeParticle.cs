namespace Tidewake.Game.Media;

/// <summary>Runs a particle effect in real time, so that it plays while the game is paused.</summary>
[Bundled]
public sealed class UnscaledTimeParticle : Component
{
    public ParticleSystem? ParticleSystem { get; set; }

    public void Reset() => ParticleSystem?.Simulate(0, restart: true);

    protected override void OnCreated() => ParticleSystem ??= Get<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (ParticleSystem == null)
            return;
        ParticleSystem.Simulate(Clock.UnscaledDeltaTime);
        if (ParticleSystem.Time >= ParticleSystem.Duration)
            Object.SetActive(false);
    }
}
