namespace Tidewake.Engine.Animation;

/// <summary>A reading of a playing state. With no state, the name and tag are empty and the time is 0.</summary>
/// <param name="NormalizedTime">Passes played so far: it goes on past 1, whether or not the state loops.</param>
/// <param name="Length">Seconds that one pass takes at speed 1.</param>
public readonly record struct AnimatorStateInfo(string Name, string Tag, float NormalizedTime, float Length, bool Loops)
{
    public static readonly AnimatorStateInfo None = new("", "", 0, 0, false);

    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
