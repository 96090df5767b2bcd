/*
 * Goes from home into the shop menu, checks that exchange data has arrived and the event button is
 * active, then opens the pearl shop.
 */
using Tidewake.Game.Shop;

namespace Tidewake.Journeys;

public static class ShopMenuJourneys
{
    [Journey]
    public static void The_shop_opens_the_pearl_shop_and_shows_the_open_event_exchange(Player player)
    {
        player.StartAtHome();
        // Without a stored birth date, buying pearls asks for year and month first.
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        player.Tap("Shop");
        var shop = player.WaitFor<MainUI_ShopController>(menu => menu.IsMenuActive);
        player.Picture("shop-menu");
        Assert.NotEmpty(shop.exchangeDataCache);
        Assert.True(shop.eventItemExchangeButton.Object.ActiveSelf);

        player.Tap("Shop_PearlShop");
        player.WaitFor<JewelItemListContent>();
    }
}
