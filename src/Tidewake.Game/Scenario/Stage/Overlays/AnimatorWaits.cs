namespace Tidewake.Game.Scenario;

/// <summary>Waiting for an animator, as the story's views do.</summary>
public static class AnimatorWaits
{
    /// <summary>Plays a state from its start and lasts until it has played once.</summary>
    public static IEnumerator PlayThrough(this Animator animator, string state)
    {
        animator.Play(state);
        // Shown in this frame, so that the time read below is never that of an earlier play.
        animator.Step(0);
        while (animator.CurrentState.NormalizedTime < 1)
            yield return null;
    }
}
