using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>
/// Runs a controller. A step decides on a transition from what callers could read last frame and only then moves
/// time on, and a fade is never interrupted by a transition, so every state is seen as the current one for at least a
/// frame and at its exit time.
/// </summary>
internal sealed class StateMachine(AnimatorController controller, AnimatorParameters parameters, ClipBinding binding)
{
    private float fadeSeconds;
    private float fadeElapsed;

    public PlayingState? Current { get; private set; }

    public PlayingState? Next { get; private set; }

    public void Restart()
    {
        Current = Next = null;
        if (controller.States is [var first, ..])
            Enter(first, 0, 0);
    }

    /// <summary>Goes to a state because the code says so, whatever is playing.</summary>
    public void Jump(AnimatorState state, float normalizedTime, float fade)
    {
        Current = Next ?? Current;
        Current?.IsInterrupted = true;
        Enter(state, normalizedTime, fade);
    }

    /// <summary>Returns the root motion of the step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Step(float seconds, bool mayLeave, List<AnimationEvent> crossed)
    {
        if (Current == null)
            return Vector3.Zero;
        var isOpening = !Current.WasShown;
        React(controller.AnyStateTransitions, crossed);
        React((Next ?? Current).State.Transitions, crossed);
        if (mayLeave && Next == null)
            TakeTransition(Current, crossed);

        var travel = Current.Advance(isOpening ? 0 : seconds, crossed);
        if (Next != null)
        {
            fadeElapsed += seconds;
            if (fadeElapsed >= fadeSeconds)
                Current.Finish(crossed);
            travel += Next.Advance(seconds, crossed);
            if (fadeElapsed >= fadeSeconds)
                (Current, Next) = (Next, null);
        }

        Current.MixInto(binding, 1);
        Next?.MixInto(binding, fadeElapsed / fadeSeconds);
        return travel;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void React(List<AnimatorTransition> transitions, List<AnimationEvent> crossed)
    {
        foreach (var transition in transitions)
        {
            if (transition.Target == "" && parameters.TryTake(transition) && transition.Event is { } reaction)
                crossed.Add(reaction);
        }
    }

    private void TakeTransition(PlayingState from, List<AnimationEvent> crossed)
    {
        var transition = FirstOpen(controller.AnyStateTransitions, from) ?? FirstOpen(from.State.Transitions, from);
        if (transition == null)
            return;
        if (controller.Find(Animator.Hash(transition.Target)) is not { } target)
        {
            Log.Error($"The state '{from.State.Name}' leads to '{transition.Target}', which does not exist.");
            return;
        }

        from.IsInterrupted = transition.ExitTime <= 0;
        var fade = from.WasShown ? transition.Duration : 0;
        if (fade <= 0)
            from.Finish(crossed);
        Enter(target, 0, fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, PlayingState from)
    {
        foreach (var transition in transitions)
        {
            // A default state gives way to parameters set while it was hidden, but is not simply passed through.
            var isDue =
                from.NormalizedTime >= transition.ExitTime && (from.WasShown || transition.Conditions.Count > 0);
            if (isDue && transition.Target != "" && parameters.TryTake(transition))
                return transition;
        }
        return null;
    }

    private void Enter(AnimatorState state, float normalizedTime, float fade)
    {
        var entered = new PlayingState(state, parameters, normalizedTime);
        entered.Begin(binding);
        (fadeSeconds, fadeElapsed) = (fade, 0);
        (Current, Next) = fade > 0 && Current != null ? (Current, entered) : (entered, null);
    }
}
