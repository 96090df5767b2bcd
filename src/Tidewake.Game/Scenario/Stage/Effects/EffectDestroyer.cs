/*
 * Adds up frame time and destroys its own object once the sum reaches deathTimer, 2 unless set.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Destroys its effect after a time.</summary>
[Bundled]
public sealed class EffectDestroyer : Component
{
    private float timer;

    public float deathTimer { get; set; } = 2;

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer >= deathTimer)
            Object.Destroy();
    }
}
