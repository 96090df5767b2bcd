namespace Tidewake.ContentBuilder.Art;

/// <summary>Irregular numbers that are the same on every build, for placing houses, stars and ripples.</summary>
public sealed class Scatter(int seed)
{
    private uint state = (uint)seed * 2654435761u + 1;

    public float Between(float low, float high)
    {
        state = state * 747796405u + 2891336453u;
        uint mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737u;
        return low + (high - low) * ((mixed ^ (mixed >> 22)) >> 8) / (1 << 24);
    }

    public bool Chance(float share) => Between(0, 1) < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count) % choices.Count];
}
