/*
 * Holds the fonts by role in a static table that the manager fills when it is created, and
 * FontReplacer reads once when its own object is created.
 */
namespace Tidewake.Game.UI;

/// <summary>The fonts that texts ask for by role.</summary>
public sealed class FontManager : SimpleSingleton<FontManager>
{
    private static readonly Dictionary<FontTypes, Font?> FontForFontTypes = [];

    public enum FontTypes
    {
        None,
        Display,
    }

    public Font? FNT_Display { get; set; }

    public static Font? GetFontForType(FontTypes fontType) => FontForFontTypes.GetValueOrDefault(fontType);

    protected override void OnCreated()
    {
        base.OnCreated();
        FontForFontTypes.Clear();
        FontForFontTypes[FontTypes.Display] = FNT_Display;
    }
}

/// <summary>Gives a text the font of a role.</summary>
public sealed class FontReplacer : Component
{
    public Text? Text { get; set; }
    public FontManager.FontTypes FontType { get; set; }

    /// <summary>
    /// The manager must be created first: a role not yet in the table gives null, which is assigned
    /// to the text and not looked up again.
    /// </summary>
    protected override void OnCreated() => Text.OrNone()?.Font = FontManager.GetFontForType(FontType);
}
