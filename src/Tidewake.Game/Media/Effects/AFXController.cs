namespace Tidewake.Game.Media;

/// <summary>The root of every effect template: one way to play, stop and tint it, whatever kind of effect it is.</summary>
[Bundled]
public abstract class AFXController : Component
{
    public Transform LocalTransform => Transform;

    public abstract bool IsPlaying { get; }

    /// <summary>Shows the effect and starts it where it stands.</summary>
    public abstract void Play();

    /// <summary>A soft stop lets what is on screen finish; a hard one hides it at once.</summary>
    public abstract void Stop(bool useSoftDeactivation);

    public void Stop() => Stop(true);

    public virtual void Play(Vector3 position, Vector3 forward) => Play(position, forward, localPosition: false);

    public virtual void Play(Vector3 position, Vector3 forward, bool localPosition)
    {
        if (localPosition)
            LocalTransform.LocalPosition = position;
        else
            LocalTransform.Position = position;
        LocalTransform.Rotation = Quaternion.LookRotation(forward);
        Play();
    }

    /// <summary>Whether the effect knew the number.</summary>
    public virtual bool KickTrigger(int trigger) => false;

    public virtual void SetMainColor(Color color) { }

    public virtual void SetOpacity(float opacity) { }

    public virtual void SetSimulationSpeed(float simulationSpeed) { }
}
