using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>One visit to a state: how far it has come, and what it adds to the pose.</summary>
internal sealed class PlayingState(AnimatorState state, AnimatorParameters parameters, float start)
{
    private readonly int blendHash = Animator.Hash(state.BlendParameter);
    private Playhead playhead = new(start);

    public AnimatorState State => state;

    /// <summary>False until the state has been posed once; it is held at its start for that frame.</summary>
    public bool WasShown { get; private set; }

    /// <summary>Set on a state that was cut short: the rest of its events never happened.</summary>
    public bool IsInterrupted { get; set; }

    public float NormalizedTime => (float)playhead.Passes;

    public AnimatorStateInfo Info => new(state.Name, state.Tag, NormalizedTime, Length, LeadingClip?.Loops ?? false);

    public float Length =>
        Blend() is ({ } lower, { } upper, var weight) ? float.Lerp(lower.Length, upper.Length, weight) : 1;

    /// <summary>The heavier clip of a blend speaks for it, so that no event fires twice.</summary>
    private AnimationClip? LeadingClip => Blend() is var (lower, upper, weight) && weight < 0.5f ? lower : upper;

    /// <summary>Returns the root motion of the step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Advance(float seconds, List<AnimationEvent> crossed)
    {
        var length = Length;
        var passes = length > 0 ? Math.Max(0, seconds * state.Speed / (double)length) : 1;
        WasShown = true;
        return playhead.Advance(passes, LeadingClip, IsInterrupted ? null : crossed);
    }

    /// <summary>Hands out the events still ahead in a state that ended a little before its clip did.</summary>
    public void Finish(List<AnimationEvent> crossed)
    {
        if (!IsInterrupted && LeadingClip is { Loops: false } clip && playhead.Passes < 1)
            playhead.Advance(1, clip, crossed);
    }

    public void Begin(ClipBinding binding)
    {
        foreach (var motion in state.Motions)
            binding.Begin(motion.Clip);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(ClipBinding binding, float weight)
    {
        var (lower, upper, blend) = Blend();
        var upperWeight = weight * blend;
        // The lower clip goes first and is partly covered by the upper one, so it gets more than its final share.
        if (upperWeight < 1)
            Mix(binding, lower, (weight - upperWeight) / (1 - upperWeight));
        if (upperWeight > 0)
            Mix(binding, upper, upperWeight);
    }

    private void Mix(ClipBinding binding, AnimationClip? clip, float weight) =>
        binding.Mix(clip, clip is null ? 0 : playhead.SecondsInto(clip), weight);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (AnimationClip? Lower, AnimationClip? Upper, float Weight) Blend()
    {
        var motions = state.Motions;
        if (motions.Count == 0)
            return (null, null, 0);
        var value = parameters[blendHash];
        var index = 0;
        while (index + 1 < motions.Count && motions[index + 1].Threshold <= value)
            index++;
        var lower = motions[index];
        if (index + 1 == motions.Count || value <= lower.Threshold)
            return (lower.Clip, lower.Clip, 0);
        var upper = motions[index + 1];
        return (lower.Clip, upper.Clip, (value - lower.Threshold) / (upper.Threshold - lower.Threshold));
    }
}
