/*
 * Drives a group of particle systems as one effect: playing, stopping and speed go to the whole
 * group, while IsPlaying asks just the system on this object.
 */
namespace Tidewake.Game.Media;

/// <summary>An effect made of the particle system on its object and those below it.</summary>
public sealed class FXController_Particle : AFXController
{
    private List<ParticleSystem>? systems;

    public bool SoftDeactivate { get; set; } = true;

    public ParticleSystem? ParticleSystem => Get<ParticleSystem>();

    /// <summary>
    /// Gathered on first use and then kept, so systems added below the object later are not part of
    /// it.
    /// </summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => systems ??= GetAllInChildren<ParticleSystem>();

    public override bool IsPlaying => ParticleSystem?.IsPlaying ?? false;

    public override void Play()
    {
        Object.SetActive(true);
        foreach (var system in ParticleSystems)
            system.Play();
    }

    public override void Stop(bool useSoftDeactivation)
    {
        // Both the caller and SoftDeactivate must agree to a soft stop; otherwise the object is
        // hidden.
        if (!useSoftDeactivation || !SoftDeactivate)
        {
            Object.SetActive(false);
            return;
        }
        foreach (var system in ParticleSystems)
            system.StopEmitting();
    }

    public override void SetSimulationSpeed(float simulationSpeed)
    {
        foreach (var system in ParticleSystems)
            system.SimulationSpeed = simulationSpeed;
    }
}
