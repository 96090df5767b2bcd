namespace Tidewake.Engine.Animation;

/// <summary>A component beside an animator that takes its root motion, which the animator then does not apply.</summary>
public interface IRootMotionReceiver
{
    /// <summary>Called once per animation step, with the animator's delta position ready to read.</summary>
    void OnAnimatorMove();
}
