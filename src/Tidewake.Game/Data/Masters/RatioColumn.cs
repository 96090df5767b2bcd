namespace Tidewake.Game.Data;

/// <summary>Ratio columns are whole parts of <see cref="ConfigMaster.ThousandMinutesRate"/>.</summary>
internal static class RatioColumn
{
    public static float ToFraction(int parts) => (float)parts / ConfigMaster.ThousandMinutesRate;

    /// <summary>A random number of parts, below the whole.</summary>
    public static int Roll() => Dice.Range(0, ConfigMaster.ThousandMinutesRate);
}
