using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>An animator's triggers, bools, ints and floats, by name hash.</summary>
/// <remarks>
/// Every transition of every animator reads its parameters each frame. An animator has a handful, so they are kept in
/// two short arrays that a scan reads faster than a table would be hashed, and most of the time no trigger is waiting.
/// </remarks>
internal sealed class AnimatorParameters
{
    private readonly HashSet<int> triggers = [];
    private int[] hashes = new int[8];
    private float[] values = new float[8];
    private int count;

    public float this[int hash]
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (triggers.Count > 0 && triggers.Contains(hash))
                return 1;
            var index = IndexOf(hash);
            return index < 0 ? 0 : values[index];
        }
        set => Store(hash, value);
    }

    public void SetTrigger(int hash) => triggers.Add(hash);

    public void ResetTrigger(int hash) => triggers.Remove(hash);

    /// <summary>Leaves alone whatever the code has already set.</summary>
    public void AddDefaults(AnimatorController controller)
    {
        foreach (var (name, value) in controller.Defaults)
        {
            var hash = Animator.Hash(name);
            if (IndexOf(hash) < 0)
                Store(hash, value);
        }
    }

    public void Clear()
    {
        count = 0;
        triggers.Clear();
    }

    /// <summary>Uses up the transition's triggers when all its conditions hold.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryTake(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var index = 0; index < conditions.Count; index++)
        {
            if (!conditions[index].Holds(this[conditions[index].ParameterHash]))
                return false;
        }
        for (var index = 0; index < conditions.Count && triggers.Count > 0; index++)
            triggers.Remove(conditions[index].ParameterHash);
        return true;
    }

    private int IndexOf(int hash) => hashes.AsSpan(0, count).IndexOf(hash);

    private void Store(int hash, float value)
    {
        var index = IndexOf(hash);
        if (index < 0)
        {
            if (count == hashes.Length)
            {
                Array.Resize(ref hashes, count * 2);
                Array.Resize(ref values, count * 2);
            }
            hashes[index = count++] = hash;
        }
        values[index] = value;
    }
}
