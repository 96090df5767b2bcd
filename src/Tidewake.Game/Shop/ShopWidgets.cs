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

    /// <summary>The window of a full-screen overlay: a heading, a body that takes the rest, and the way out.</summary>
    public static RectTransform Sheet(string titleKey, Component body, Button close) =>
        Layer(
            titleKey,
            DialogFrame(Heading(titleKey), body.GrowHigh(), close)
                .Sized(Constants.PopupFrameSizeL_Width, 656)
                .At(Alignment.MiddleCenter)
        );
}
