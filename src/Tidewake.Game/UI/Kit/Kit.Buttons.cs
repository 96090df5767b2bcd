namespace Tidewake.Game.UI;

// A button's object is named for its text key or icon. Buttons make no sound by themselves: most handlers choose one.
public static partial class Kit
{
    /// <summary>The one main action of a screen.</summary>
    public static Button PrimaryButton(string? key, Action? onTap = null, string? icon = null) =>
        TextButton(key, onTap, icon, Palette.SeaGlass, Palette.Ink);

    public static Button SecondaryButton(string? key, Action? onTap = null, string? icon = null) =>
        TextButton(key, onTap, icon, Palette.Control, Palette.Text);

    /// <summary>For buying and receiving.</summary>
    public static Button GoldButton(string? key, Action? onTap = null, string? icon = null) =>
        TextButton(key, onTap, icon, Palette.Gold, Palette.Ink);

    /// <summary>For what cannot be undone.</summary>
    public static Button DangerButton(string? key, Action? onTap = null, string? icon = null) =>
        TextButton(key, onTap, icon, Palette.Coral, Palette.Ink);

    /// <summary>A lesser action in a tool bar or a row, no wider than its text.</summary>
    public static Button SmallButton(string? key, Action? onTap = null, string? icon = null) =>
        SecondaryButton(key, onTap, icon).Compact();

    /// <summary>Round, with only an icon.</summary>
    public static Button IconButton(string icon, Action? onTap = null, float size = Metrics.Target) =>
        Face(icon, Palette.Control, Metrics.Round)
            .Sized(size, size)
            .Holding(Icon(icon, size * 0.55f).At(Alignment.MiddleCenter))
            .Tappable(onTap)
            .Dipping();

    /// <summary>A raised block that is one large button. Its children place themselves.</summary>
    public static Button Tile(string name, Action? onTap, params IEnumerable<Component> children) =>
        Face(name, Palette.Raised).Holding(children).Tappable(onTap);

    /// <summary>An unseen button over its whole parent.</summary>
    public static Button TapArea(string name, Action? onTap = null) =>
        Node(name, new Image { Color = Color.Clear }).Fill().Tappable(onTap);

    /// <summary>Makes any graphic, with all that it holds, a button.</summary>
    public static Button Tappable(this Graphic face, Action? onTap = null)
    {
        var button = Operated(face, new Button());
        if (onTap is not null)
            button.Clicked.Wire(onTap);
        return button;
    }

    /// <summary>Shrinks a text button to the least size that is still easy to hit.</summary>
    public static Button Compact(this Button button)
    {
        button.Label.OfSize(TextSize.Small);
        button.Get<LayoutElement>()!.MinWidth = Metrics.Target;
        return button.High(Metrics.Target).Padded(new Padding(Space.Medium, 0));
    }

    private static Button TextButton(string? key, Action? onTap, string? icon, Color fill, Color ink)
    {
        var face = Face(key ?? "Button", fill)
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Large, 0),
                    Spacing = Space.Small,
                    Alignment = Alignment.MiddleCenter,
                }
            )
            .With(new LayoutElement { MinWidth = Metrics.ButtonWidth })
            .High(Metrics.ButtonHeight);
        if (icon is not null)
            face.Holding(Icon(icon, Space.Large).Tinted(ink));
        return face.Holding(Label(key).Bold().Tinted(ink).Centered()).Tappable(onTap).Dipping();
    }

    /// <summary>The words and icon on the face darken with it while it is held, and the button dips.</summary>
    private static Button Dipping(this Button button)
    {
        button.Colors = button.Colors with { Pressed = KitLook.Pressed, Disabled = KitLook.Disabled };
        return button.With(new SyncButtonPressedColorBehaviour());
    }

    private static Plate Face(string name, Color fill, float corner = Metrics.Corner) =>
        Node(
            name,
            new Plate
            {
                Color = fill,
                Corner = corner,
                Gradient = TopLight,
                EdgeColor = Color.White.WithAlpha(0.28f),
                Elevation = 8,
            }
        );

    private static T Operated<T>(Graphic face, T widget)
        where T : Widget
    {
        face.HitTarget = true;
        face.Object.Add(new KitLook());
        return face.Object.Add(widget);
    }
}
