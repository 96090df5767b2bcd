/*
 * Builds the shop menu's full-screen page and registers it for Menu.Shop. Build adds the
 * controller to the scene, gives it the banner and three buttons, then places those same objects
 * in the page, with the banner on the left and the doors stacked on the right. Door makes all
 * three buttons alike, so they differ only in texts and picture.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The shop's banner over its three doors.</summary>
public sealed class ShopLayout() : MenuLayout(Menu.Shop)
{
    protected override void Build(MenuScene scene)
    {
        var shop = scene.AddController<MainUI_ShopController>();
        // The controller and the card below share this one picture, so whatever the controller
        // loads into it appears in the banner.
        shop.bannerImage = LoadedPicture();
        shop.payCurrencyShopButton = Door("Shop_PearlShop", "Shop_PearlShopHint", "pearl_paid");
        shop.tokenItemExchangeButton = Door("Shop_TokenExchange", "Shop_TokenExchangeHint", "token_gold");
        shop.eventItemExchangeButton = Door("Shop_EventExchange", "Shop_EventExchangeHint", "token_gold");
        scene.AddFullScreenMenu(
            [Menu.Shop],
            shop,
            Backdrop("Backgrounds/common"),
            MenuScene.InSafeArea(
                Row(
                        Space.Medium,
                        Card(shop.bannerImage.Fill()).Sized(600, 450).Named("Banner"),
                        Column(
                                Space.Medium,
                                shop.payCurrencyShopButton,
                                shop.tokenItemExchangeButton,
                                shop.eventItemExchangeButton
                            )
                            .GrowWide()
                    )
                    .Fill()
            )
        );
    }

    /// <summary>
    /// The image name goes without its suffix, which ItemMark adds: "pearl_paid" becomes
    /// Textures/Items/pearl_paid_mini.
    /// </summary>
    private static Button Door(string key, string hintKey, string image) =>
        Tile(
                key,
                null,
                Row(
                        Space.Small,
                        ShopWidgets.ItemMark(image, 56),
                        Column(Space.Tiny, Label(key).Bold(), Caption(hintKey)).GrowWide(),
                        Icon("chevron-right").Tinted(Palette.SeaGlass)
                    )
                    .Fill(new Padding(Space.Large, Space.Medium, Space.Medium, Space.Medium))
            )
            .High(112);
}
