namespace Tidewake.Game.Scenario;

/// <summary>Reads a script's word as a value of an enumeration.</summary>
public static class EnumHelper
{
    /// <summary>By name only, in any letter case: a number or a list of names is no value.</summary>
    public static bool TryParse<T>(string? word, out T value)
        where T : struct, Enum
    {
        var name = Array.Find(Enum.GetNames<T>(), known => known.Equals(word, StringComparison.OrdinalIgnoreCase));
        return Enum.TryParse(name, out value);
    }
}
