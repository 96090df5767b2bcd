namespace Tidewake.Game.Battle;

/// <summary>One draw shared by rows in priority order: each row that is asked takes the next slice of it.</summary>
public sealed class PriorityDraw(float? draw = null)
{
    private float remaining = draw ?? Dice.Value;

    public bool Wins(float chance)
    {
        var wins = remaining < chance;
        remaining = MathF.Max(remaining - chance, 0);
        return wins;
    }
}
