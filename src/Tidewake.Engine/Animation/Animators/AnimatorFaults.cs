/*
 * Yields one message for each transition whose target state is missing, then one for each clip
 * event that nothing receives, lazily as the caller enumerates.
 */
namespace Tidewake.Engine.Animation;

/// <summary>Finds, without playing it, the mistakes in an animator that would otherwise show as a wait that never ends.</summary>
public static class AnimatorFaults
{
    public static IEnumerable<string> Of(Animator animator)
    {
        // A controller for which PathOf gives a path ends the sequence here, so neither its
        // transitions nor its clips are checked.
        if (animator.Controller is not { } controller || AssetLink.PathOf(controller) != null)
            yield break;
        foreach (
            var transition in controller
                .States.SelectMany(state => state.Transitions)
                .Concat(controller.AnyStateTransitions)
        )
        {
            // An empty target marks a reaction, which stays in its state and so has none to look
            // up.
            if (transition.Target != "" && !animator.HasState(transition.Target))
                yield return $"the animator of {animator.Name} leads to the state \"{transition.Target}\", which it does not have";
        }
        foreach (var clip in controller.Clips.Where(clip => AssetLink.PathOf(clip) == null))
        {
            foreach (
                var clipEvent in clip.Events.Where(clipEvent => !EventReceivers.IsReceived(clipEvent, animator.Object))
            )
                yield return $"nothing on {animator.Name} receives the event \"{clipEvent.FunctionName}\" of the clip {clip.Name}";
        }
    }
}
