namespace Tidewake.Journeys;

/// <summary>The server's dice, loaded: every roll comes up as low as it can, so every draw gives a gacha's first lot.</summary>
public sealed class StackedDice : Random
{
    public override int Next(int maxValue) => 0;

    public override int Next(int minValue, int maxValue) => minValue;

    public override int Next() => 0;
}
