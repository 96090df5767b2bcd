using Tidewake.Formats;

namespace Tidewake.Game.UI;

/// <summary>What a player wrote, put into the game's own sentences, as <see cref="Styling"/> shows it on its own.</summary>
public static class WrittenWords
{
    /// <summary>Stands in for a name that would show nothing, which the server may have kept from before it refused such.</summary>
    public static string Blank => Localization.Get("Written_NoName");

    /// <summary>A name on one line, ready to be escaped into a sentence.</summary>
    public static string Name(string? name) =>
        name is null or "" ? ""
        : WrittenText.ShowsNothing(name) ? Blank
        : WrittenText.OnOneLine(name);
}
