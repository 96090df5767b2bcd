namespace Tidewake.Engine.UI;

/// <summary>A named cut of the game's typeface.</summary>
public sealed class Font : EngineObject
{
    public Font(string name, FontStyle style = FontStyle.Normal)
    {
        Name = name;
        Style = style;
    }

    public FontStyle Style { get; }
}
