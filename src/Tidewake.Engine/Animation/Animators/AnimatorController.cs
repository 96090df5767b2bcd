namespace Tidewake.Engine.Animation;

/// <summary>
/// A state machine of clips, shared by every animator that uses it. The first state is the default one, and a
/// parameter exists as soon as a transition or a blend names it.
/// <code>
/// var controller = new AnimatorController(show, idle, hide);
/// controller["SHOW"].Then("Idle");
/// controller["Idle"].Tagged("LOOP").To("HIDE").When("Tap").Fade(0.1f);
/// </code>
/// </summary>
public sealed class AnimatorController : EngineObject
{
    public AnimatorController() { }

    /// <summary>One state for each clip, under the clip's name.</summary>
    public AnimatorController(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public List<AnimatorState> States { get; } = [];

    /// <summary>Tried from every state, before the state's own.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; } = [];

    /// <summary>Parameters that start at something other than 0, or that no transition names.</summary>
    public Dictionary<string, float> Defaults { get; } = [];

    /// <summary>Every clip once, in the order of the states.</summary>
    public IEnumerable<AnimationClip> Clips =>
        States.SelectMany(state => state.Motions).Select(motion => motion.Clip).Distinct();

    public IEnumerable<string> Parameters =>
        States
            .SelectMany(state => state.Transitions)
            .Concat(AnyStateTransitions)
            .SelectMany(transition => transition.Conditions.Select(condition => condition.Parameter))
            .Concat(States.Select(state => state.BlendParameter))
            .Concat(Defaults.Keys)
            .Where(name => name != "")
            .Distinct();

    public AnimatorState this[string stateName] =>
        Find(Animator.Hash(stateName)) ?? throw new KeyNotFoundException($"The controller has no state '{stateName}'.");

    public AnimatorState Add(AnimationClip clip) => Add(clip.Name, clip);

    /// <summary>Without a clip the state shows the authored pose and counts one pass a second.</summary>
    public AnimatorState Add(string stateName, AnimationClip? clip = null)
    {
        var state = new AnimatorState { Name = stateName };
        if (clip is not null)
            state.Motions.Add(new BlendMotion { Clip = clip });
        States.Add(state);
        return state;
    }

    /// <summary>A state that mixes the two clips whose thresholds lie either side of a float parameter.</summary>
    public AnimatorState AddBlend(
        string stateName,
        string parameter,
        params (float Threshold, AnimationClip Clip)[] clips
    )
    {
        var state = Add(stateName);
        state.BlendParameter = parameter;
        foreach (var (threshold, clip) in clips.OrderBy(entry => entry.Threshold))
            state.Motions.Add(new BlendMotion { Threshold = threshold, Clip = clip });
        return state;
    }

    public AnimatorTransition FromAnyState(string target)
    {
        AnyStateTransitions.Add(new AnimatorTransition { Target = target });
        return AnyStateTransitions[^1];
    }

    /// <summary>Answers a trigger with an event, whatever state is playing.</summary>
    public void React(string trigger, AnimationEvent reaction) => FromAnyState("").When(trigger).Event = reaction;

    internal AnimatorState? Find(int nameHash)
    {
        foreach (var state in States)
        {
            if (state.NameHash == nameHash)
                return state;
        }
        return null;
    }
}
