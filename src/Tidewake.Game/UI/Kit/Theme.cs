namespace Tidewake.Game.UI;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ground { get; } = Color.Hex(0x0F1B33);
    public static Color Panel { get; } = Color.Hex(0x1B2C4F);

    /// <summary>Secondary buttons, which must stand out on a row as well.</summary>
    public static Color Control { get; } = Color.Hex(0x3A5894);

    /// <summary>Rows and tiles, which stand on a panel.</summary>
    public static Color Raised { get; } = Color.Hex(0x2B4373);

    /// <summary>Fields, tracks and slots, which are sunk into a panel.</summary>
    public static Color Well { get; } = Color.Hex(0x111E3A);

    public static Color Selected { get; } = Color.Hex(0x2F6288);
    public static Color Edge { get; } = Color.Hex(0xA9C4F0).WithAlpha(0.3f);
    public static Color Shadow { get; } = Color.Hex(0x030814).WithAlpha(0.5f);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Veil { get; } = Color.Hex(0x060C1A).WithAlpha(0.66f);

    public static Color Text { get; } = Color.Hex(0xEEF2F8);
    public static Color Muted { get; } = Color.Hex(0xA9B7D0);

    /// <summary>Text on sea-glass, gold or coral.</summary>
    public static Color Ink { get; } = Color.Hex(0x0A1528);

    /// <summary>The one main action of a screen, and what is switched on.</summary>
    public static Color SeaGlass { get; } = Color.Hex(0x3FD0C9);

    /// <summary>Rewards and rarity.</summary>
    public static Color Gold { get; } = Color.Hex(0xF6C453);

    /// <summary>Danger and loss.</summary>
    public static Color Coral { get; } = Color.Hex(0xFF6B6B);

    public static Color Health { get; } = Color.Hex(0x6FE08B);
    public static Color Sky { get; } = Color.Hex(0x63B4FF);
}

/// <summary>Distances, on the grid of 8.</summary>
public static class Space
{
    public const float None = 0;
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;

    /// <summary>Kept free along the screen's edges.</summary>
    public const float Margin = 24;
}

/// <summary>The four sizes that text is set in; none is smaller than a player reads with ease.</summary>
public static class TextSize
{
    public const float Small = 18;
    public const float Body = 22;
    public const float Heading = 28;
    public const float Title = 40;
}

/// <summary>The sizes and timings that the widgets share.</summary>
public static class Metrics
{
    public const float Corner = 12;
    public const float SmallCorner = 8;

    /// <summary>A corner so large that the ends are half circles.</summary>
    public const float Round = 999;

    public const float Target = 48;
    public const float ButtonHeight = 56;
    public const float ButtonWidth = 200;
    public const float Icon = 28;
    public const float BarHeight = 12;

    /// <summary>The height of a line of a paragraph in the body size, its spacing included.</summary>
    public const float ParagraphLine = 30;
    public const float EaseSeconds = 0.2f;
}
