using Tidewake.Formats;

namespace Tidewake.Game.UI;

/// <summary>What a player wrote, put into the game's own sentences, as <see cref="Styling"/> shows it on its own.</summary>
public static class WrittenWords
{
    /// <summary>
    /// Stands in for a name that would show nothing: one the server kept from before it refused such, one of a player
    /// who never took a name, or one of characters that the game's fonts draw without ink.
    /// </summary>
    public static string Blank => Localization.Get("Written_NoName");

    /// <summary>A keeper's name on one line, ready to be escaped into a sentence.</summary>
    public static string Name(string? name) =>
        name is null ? ""
        : Fonts.DrawNothing(name) ? Blank
        : WrittenText.OnOneLine(name);

    /// <summary>A deck's name on one line; a deck left without a name stays without one.</summary>
    public static string DeckName(string? name) => name is null or "" ? "" : Name(name);
}
