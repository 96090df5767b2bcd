namespace Tidewake.Engine.UI;

/// <summary>How the web view sets every page. A page's own style sheets are not read.</summary>
public sealed record PageStyle
{
    public Color Background { get; init; } = Color.Hex(0x0F1B33);

    public Color Text { get; init; } = Color.Hex(0xEEF2F8);

    public Color Muted { get; init; } = Color.Hex(0xA9B7D0);

    public Color Heading { get; init; } = Color.Hex(0xF6C453);

    public Color Link { get; init; } = Color.Hex(0x3FD0C9);

    public float TextSize { get; init; } = 22;

    public float Margin { get; init; } = 32;

    public float Spacing { get; init; } = 12;
}
