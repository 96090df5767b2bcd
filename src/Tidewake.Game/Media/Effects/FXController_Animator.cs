/*
 * Plays an effect through the Animator on its own object, which is shown before its state starts
 * and hidden again by a stop.
 */
namespace Tidewake.Game.Media;

/// <summary>An effect that is an animated object with a state named "Default".</summary>
public sealed class FXController_Animator : AFXController
{
    public const string DefaultStateName = "Default";

    private static readonly int STATE_Default = Animator.Hash(DefaultStateName);

    public Animator? Animator => Get<Animator>();

    /// <summary>
    /// A missing or uninitialised animator counts as not playing.
    /// </summary>
    public override bool IsPlaying => Animator is { IsInitialized: true, CurrentState.NormalizedTime: < 1 };

    public override void Play()
    {
        Object.SetActive(true);
        Animator?.Play(STATE_Default);
    }

    /// <summary>
    /// The flag changes nothing here: soft or hard, the object is hidden at once.
    /// </summary>
    public override void Stop(bool useSoftDeactivation)
    {
        Animator?.StopPlayback();
        Object.SetActive(false);
    }

    public override void SetSimulationSpeed(float simulationSpeed) => Animator?.Speed = simulationSpeed;
}
