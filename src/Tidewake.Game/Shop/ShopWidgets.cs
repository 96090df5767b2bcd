using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>What the layouts of the gacha and the shops have in common.</summary>
internal static class ShopWidgets
{
    /// <summary>An item's small picture, by the name of its image.</summary>
    public static Component ItemMark(string image, float size = Metrics.Icon) =>
        LoadedPicture().Sized(size, size).With(new BundledPicture { Path = $"Textures/Items/{image}_mini" });

    /// <summary>An item's small picture without a count, for the controller to fill.</summary>
    public static ItemMiniIconView BareMiniIcon(float size = 32)
    {
        var icon = ItemMiniIcon(size);
        icon.quantityText!.Hidden();
        icon.quantityText = null;
        icon.iconButton.TargetGraphic?.HitTarget = false;
        icon.Get<Image>()!.HitTarget = false;
        return icon;
    }

    /// <summary>A sunken line that shows an amount before and after: "Pearls 300 > 200".</summary>
    public static Plate BeforeAfter(Component what, Text before, Text after) =>
        Well(
                Row(
                    Space.Medium,
                    what.GrowWide(),
                    before.Wide(96),
                    Icon("chevron-right", Space.Large).Tinted(Palette.Muted),
                    after.Tinted(Palette.Gold).Aligned(Alignment.MiddleLeft).Wide(96)
                )
            )
            .Padded(new Padding(Space.Large, Space.Medium));

    /// <summary>A dialog content's own buttons.</summary>
    public static HorizontalLayout Answers(params IEnumerable<Component> buttons) =>
        Row(Space.Large, buttons).Centered().Padded(new Padding(0, 0, Space.Small, 0));

    private const float SheetHeight = 656;

    /// <summary>
    /// The window of a full-screen overlay: a heading, the body and the way out, in the middle of the screen. The window
    /// closes around a body that asks for less than its most height, so a short list leaves no empty room in it.
    /// </summary>
    public static RectTransform Sheet(string titleKey, Component body, Button close) =>
        Layer(
            titleKey,
            // The heading keeps its height when a long body leaves the window short; the body scrolls instead.
            Column(Space.None, DialogFrame(Heading(titleKey).High(Metrics.Target), body, close))
                .Aligned(Alignment.MiddleCenter)
                .Sized(Constants.PopupFrameSizeL_Width, SheetHeight)
                .At(Alignment.MiddleCenter)
        );
}
