using System.Text.RegularExpressions;

namespace Tidewake.Game.Scenario;

/// <summary>Where a story's resources are kept.</summary>
public static partial class DataLoader
{
    /// <summary>Numbered backgrounds are filed under their first three digits, all others together.</summary>
    public static string GetBGPath(string name)
    {
        var numbered = NumberedBackground().Match(name);
        return "{0}/bgs/{1}/{2}".Fmt("ADV", numbered.Success ? numbered.Groups[1].Value : "common", name);
    }

    [GeneratedRegex("^bg_([0-9]{3})[0-9]*$")]
    private static partial Regex NumberedBackground();
}
