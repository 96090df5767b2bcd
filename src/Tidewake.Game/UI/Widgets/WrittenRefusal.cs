using System.Globalization;
using Tidewake.Formats;

namespace Tidewake.Game.UI;

/// <summary>
/// What the game will not take from a player's typing, beyond the server's own rule: letters that it cannot set as
/// they are read and emoji joined into one, which the server refuses too, and characters that no font on this device
/// can draw, which would show as empty boxes.
/// </summary>
public static class WrittenRefusal
{
    /// <summary>The sentence that names what in the text cannot be shown, or null when all of it can.</summary>
    public static string? Of(string text)
    {
        if (WrittenText.UnsetScriptIn(text) is { } script)
            return Localization.Format("Written_UnsetScript", script);
        if (WrittenText.JoinsEmoji(text))
            return Localization.Get("Written_JoinedEmoji");
        if (Fonts.FirstUndrawable(text) is { } codePoint)
            return Localization.Format("Written_NoFont", codePoint.ToString("X4", CultureInfo.InvariantCulture));
        return null;
    }
}
