namespace Tidewake.Engine.Animation;

/// <summary>A clip of a state, with its place on the state's blend parameter.</summary>
public sealed class BlendMotion
{
    public float Threshold { get; set; }

    public AnimationClip Clip { get; set; } = null!;
}

/// <summary>One state of a controller: what it plays, and the ways out of it.</summary>
public sealed class AnimatorState
{
    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public float Speed { get; set; } = 1;

    public string BlendParameter { get; set; } = "";

    /// <summary>None, one, or several in rising order of threshold.</summary>
    public List<BlendMotion> Motions { get; } = [];

    /// <summary>The first whose conditions hold is taken.</summary>
    public List<AnimatorTransition> Transitions { get; } = [];

    internal int NameHash => Animator.Hash(Name);

    public AnimatorState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Leaves for <paramref name="target"/> as soon as the conditions added to the transition hold.</summary>
    public AnimatorTransition To(string target)
    {
        Transitions.Add(new AnimatorTransition { Target = target });
        return Transitions[^1];
    }

    /// <summary>Leaves for <paramref name="target"/> once this state has played through.</summary>
    public AnimatorTransition Then(string target) => To(target).After(1);

    /// <summary>Uses up a trigger without leaving, so that it cannot fire later in another state.</summary>
    public AnimatorTransition Ignore(string trigger) => To("").When(trigger);
}
