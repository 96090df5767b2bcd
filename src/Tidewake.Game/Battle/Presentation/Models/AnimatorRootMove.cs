namespace Tidewake.Game.Battle;

/// <summary>Takes a model's root motion, so that the battle can move the whole unit by it while the model stays under it.</summary>
[Bundled]
public sealed class AnimatorRootMove : Component, IRootMotionReceiver
{
    public event Action? OnAnimatorMoveEvent;

    public Vector3 TargetPosition { get; private set; }
    public Vector3 DeltaPosition { get; private set; }
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    public void OnAnimatorMove()
    {
        if (Get<Animator>() is { } animator)
            (TargetPosition, DeltaPosition, DeltaRotation) = (
                animator.RootPosition,
                animator.DeltaPosition,
                animator.DeltaRotation
            );
        OnAnimatorMoveEvent?.Invoke();
    }
}
