namespace Tidewake.Engine.Animation;

/// <summary>An animator's triggers, bools, ints and floats, by name hash.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, float> values = [];
    private readonly HashSet<int> triggers = [];

    public float this[int hash]
    {
        get => triggers.Contains(hash) ? 1 : values.GetValueOrDefault(hash);
        set => values[hash] = value;
    }

    public void SetTrigger(int hash) => triggers.Add(hash);

    public void ResetTrigger(int hash) => triggers.Remove(hash);

    /// <summary>Leaves alone whatever the code has already set.</summary>
    public void AddDefaults(AnimatorController controller)
    {
        foreach (var (name, value) in controller.Defaults)
            values.TryAdd(Animator.Hash(name), value);
    }

    public void Clear()
    {
        values.Clear();
        triggers.Clear();
    }

    /// <summary>Uses up the transition's triggers when all its conditions hold.</summary>
    public bool TryTake(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(this[condition.ParameterHash]))
                return false;
        }
        foreach (var condition in transition.Conditions)
            triggers.Remove(condition.ParameterHash);
        return true;
    }
}
