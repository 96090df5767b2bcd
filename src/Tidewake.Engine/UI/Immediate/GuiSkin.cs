/*
 * Holds one replaceable style per kind of control, plus the gap that GuiLayout copies into groups
 * during the layout pass. GuiLayout looks the styles up at each call, so a replaced style shows
 * without further steps. Styles are mutable objects: changing a property affects all controls
 * sharing that style, and GuiStyle.Copy gives a separate one to vary.
 */
namespace Tidewake.Engine.UI;

/// <summary>The styles the immediate controls use unless given another. A game restyles them once.</summary>
public sealed class GuiSkin
{
    /// <summary>
    /// Base for buttons and toggles; factors above 1 brighten it for hovering and below 1 darken it
    /// for pressing.
    /// </summary>
    private static readonly Color Plate = new(0.22f, 0.24f, 0.3f, 0.95f);

    public GuiStyle Box { get; set; } = new() { Background = new Color(0.1f, 0.1f, 0.12f, 0.8f), Padding = new(8) };
    public GuiStyle Label { get; set; } = new() { Padding = new(4, 2) };

    public GuiStyle Button { get; set; } =
        new()
        {
            Background = Plate,
            HoverBackground = Plate * 1.2f,
            ActiveBackground = Plate * 0.7f,
            Alignment = Alignment.MiddleCenter,
            Padding = new(10, 8),
        };

    public GuiStyle Toggle { get; set; } =
        new()
        {
            Background = Plate,
            HoverBackground = Plate * 1.2f,
            OnBackground = new Color(0.25f, 0.55f, 0.55f, 0.95f),
            Alignment = Alignment.MiddleLeft,
            Padding = new(10, 8),
        };

    public GuiStyle TextField { get; set; } =
        new()
        {
            Background = new Color(0.05f, 0.05f, 0.08f, 0.95f),
            Edge = new Color(1, 1, 1, 0.3f),
            Alignment = Alignment.MiddleLeft,
            Padding = new(8, 6),
        };

    /// <summary>
    /// Scroll views read only the background, and use white when it is null.
    /// </summary>
    public GuiStyle ScrollBar { get; set; } = new() { Background = new Color(1, 1, 1, 0.35f), Padding = new(0) };

    /// <summary>Room between the entries of a group.</summary>
    public float Spacing { get; set; } = 4;
}
