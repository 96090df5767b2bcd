/*
 * Plays the shop's token and event exchanges through the game's own menus, and checks each outcome
 * both on screen and in the account the server saved. Each journey stocks an account with tokens,
 * opens an exchange, picks an offer and confirms or fails the trade. The helpers at the end carry
 * the waiting: they return only once a page or dialog can be used, so the journeys can tap
 * straight on. Journeys about closing times move the calendar before they start, and later move
 * the calendar and the game loop together.
 */
using Tidewake.Game.Shop;

namespace Tidewake.Journeys;

/// <summary>
/// Offers are told apart by their row id in ExchangeItemDataMaster and tokens by item id, so the
/// numbers below have to agree with the game's data.
/// </summary>
public static class ExchangeJourneys
{
    /// <summary>
    /// Method and path of one trade, by which the journeys count how often the game asked the
    /// server.
    /// </summary>
    private const string Trade = "POST api/v1/exchanges";
    private const int Bronze = 5;
    private const int Silver = 6;
    private const int Gold = 7;

    // Of the token exchange: three Bronze a Flask, five a month; five Gold for the card, once.
    private const int FlaskOffer = 104;
    private const int BeaconOffer = 103;
    private const int KeepersFlask = 9;
    private const int HeartOfTheBeacon = 10111003;

    // The two event stalls: lanterns, sea glass and starfish; then bells, sea glass and starfish.
    private const int Lantern = 134;
    private const int SeaGlass = 131;
    private const int Starfish = 132;
    private const int Bell = 133;
    private const int ShillingsOffer = 303;
    private const int QueenOffer = 301;

    /// <summary>
    /// Runs in two launches. The first trades, sells out and crosses into the next month, then
    /// restarts; the second enters the branch at the top and checks what was kept.
    /// </summary>
    [Journey]
    public static void The_token_exchange_trades_several_at_once_and_restocks_each_month(Player player)
    {
        player.StartAtHome(account =>
        {
            // Sixteen Bronze pay for five Flasks at three each and leave one, too few for another
            // after the restock. Five Gold pay for the card exactly.
            account.Inventory.SetCount(Bronze, 16);
            account.Inventory.SetCount(Silver, 2);
            account.Inventory.SetCount(Gold, 5);
        });
        if (!player.IsFirstLaunch)
        {
            // After the restart the month's fresh stock and the card that was taken once are both as they were.
            player.GreetTheDayUntil("Shop");
            var again = player.OpenExchange("Shop_TokenExchange");
            Assert.False(player.Offer(again, FlaskOffer).alreadyExchangedButton.ActiveSelf);
            Assert.True(player.Offer(again, BeaconOffer).alreadyExchangedButton.ActiveSelf);
            // What the first launch left: 16 − 5 × 3 = 1 Bronze, the Silver untouched, and 5 − 5 =
            // 0 Gold.
            Assert.Equal(["1", "2", "0"], again.possessionTokenCountTexts.Select(count => count.Content));
            return;
        }

        var exchange = player.OpenExchange("Shop_TokenExchange");
        player.Picture("exchange-tokens");
        Assert.Equal(["16", "2", "5"], exchange.possessionTokenCountTexts.Select(count => count.Content));
        Assert.False(exchange.timeLimitObj.ActiveSelf, "the token exchange never closes");

        // Three Flasks in one go are three trades on the server.
        var confirm = player.OpenOffer(exchange, FlaskOffer);
        player.Sees("Trade Bronze Token ×3 for each Keeper's Flask ×1?");
        // The dialog starts at one, so two taps make three.
        player.Tap(confirm.plusButton);
        player.Tap(confirm.plusButton);
        // Three Flasks cost nine Bronze, and 16 − 9 leaves 7.
        Assert.Equal(("3", "7"), (confirm.exchangeCountText.Content, confirm.afterPossesionCountText.Content));
        player.Picture("exchange-confirm");
        player.Tap(confirm.exchangeButton);
        player.Sees("ItemExchange_ExchangeComplete");
        player.Picture("exchange-complete");
        player.Tap("Generic_Button_OK");
        Assert.Equal(3, player.Requests(Trade));
        // The Flasks received, the Bronze left and the server's own count of trades, read from the
        // saved account so that a display that is merely right cannot pass.
        Assert.Equal(
            (3, 7, 3),
            player.Saved(account =>
                (
                    account.Inventory.Count(KeepersFlask),
                    account.Inventory.Count(Bronze),
                    account
                        .Record.UserExchangeItems.Single(trades => trades.MstExchangeItemId == FlaskOffer)
                        .ExchangeCount
                )
            )
        );

        // The most left this month is two, though the tokens would pay for more.
        confirm = player.OpenOffer(exchange, FlaskOffer);
        // Five a month less the three already taken leaves two. Seven Bronze at three each also
        // pay for two, with one left over.
        player.Tap(confirm.maxButton);
        Assert.Equal("2", confirm.exchangeCountText.Content);
        Assert.False(confirm.plusButton.Interactable);
        player.Tap(confirm.exchangeButton);
        player.Tap("Generic_Button_OK");

        confirm = player.OpenOffer(exchange, BeaconOffer);
        player.Tap(confirm.exchangeButton);
        player.Tap("Generic_Button_OK");
        // The cell turns to sold out only after the trade has been answered and the list
        // refreshed, so this waits where a plain check could come too early.
        player.WaitUntil(() => player.Offer(exchange, FlaskOffer).alreadyExchangedButton.ActiveSelf, what: "sold out");
        player.ScrollTo("Heart of the Beacon ×1");
        player.Picture("exchange-sold-out");
        Assert.True(player.Offer(exchange, BeaconOffer).alreadyExchangedButton.ActiveSelf);
        Assert.False(player.Offer(exchange, BeaconOffer).limitTimeText.Object.ActiveSelf, "it never closes");
        Assert.NotNull(player.Saved(account => account.Inventory.FindCard(HeartOfTheBeacon)));

        // On the first of the month the Flasks come back, but the card does not.
        var now = player.Server.Controls.Now;
        // AddMonths carries December over into January, and the five minutes put the clock clearly
        // past midnight.
        var nextMonth = new DateTime(now.Year, now.Month, 1).AddMonths(1).AddMinutes(5);
        // The calendar and the game loop are moved by the same span, so that the server's date and
        // the time that has passed in the game agree.
        player.Calendar.Advance(nextMonth - now);
        GameLoop.Step((float)(nextMonth - now).TotalSeconds);
        player.Tap("Generic_Button_OK");
        player.Tap("Back");
        // OpenExchange taps "Shop" unless the shop menu has focus, so the way back has to be
        // finished before it is called.
        player.WaitFor<MainUI_ShopController>(shop => shop.IsMenuFocused);
        exchange = player.OpenExchange("Shop_TokenExchange");
        var flask = player.Offer(exchange, FlaskOffer);
        Assert.False(flask.alreadyExchangedButton.ActiveSelf);
        Assert.Contains("5", flask.limitBuyCountText.Content);
        // The stock is back at five, yet the single Bronze left does not reach the price of three,
        // so the offer is open but cannot be tapped.
        Assert.False(flask.button.Interactable, "one Bronze Token is too few");
        Assert.True(player.Offer(exchange, BeaconOffer).alreadyExchangedButton.ActiveSelf);
        player.Picture("exchange-restocked");
        // Ends the first launch; the checks after the restart are in the branch near the top.
        player.Restart();
    }

    /// <summary>
    /// Covers paging between two stalls, the details of a prize, and a run of trades that the
    /// server breaks off halfway.
    /// </summary>
    [Journey]
    public static void The_event_exchange_pages_its_stalls_and_a_refused_trade_stops_without_a_completion(Player player)
    {
        // The refusal further down is provoked on purpose and must not fail the journey as an
        // unexpected error.
        player.AllowError("(e11000)");
        player.StartAtHome(account =>
        {
            account.Inventory.SetCount(Lantern, 60);
            account.Inventory.SetCount(SeaGlass, 5);
            account.Inventory.SetCount(Starfish, 3);
            account.Inventory.SetCount(Bell, 10);
        });
        var exchange = player.OpenExchange("Shop_EventExchange");
        player.Picture("exchange-event");
        Assert.Equal("Lantern Festival Stall", exchange.exchangeNameText.Content);
        Assert.True(exchange.timeLimitObj.ActiveSelf);
        // 21:00 on the server's clock, which is 12:00 in UTC, the zone of the journeys.
        Assert.Contains("08/31 12:00", exchange.timeLimitText.Content);
        Assert.Equal(["60", "5", "3"], exchange.possessionTokenCountTexts.Select(count => count.Content));

        // Next from the last stall comes round to the first, and previous from the first to the last.
        player.Turn(exchange, "NextExchange", 1);
        player.Picture("exchange-event-page-2");
        Assert.Equal("Salvage Market", exchange.exchangeNameText.Content);
        Assert.Equal([Bell, SeaGlass, Starfish], exchange.possessionTokenIconViewList.Select(HeldItem));
        Assert.Equal(["10", "5", "3"], exchange.possessionTokenCountTexts.Select(count => count.Content));

        // Holding a prize shows what it is before any token is spent.
        player.Hold(player.Offer(exchange, QueenOffer).objectIconview.iconButton!, 1.2f);
        var details = DialogManager.GetInstance.OverlayCardDetailsController!;
        // IsOpen alone could still hold while the window is on its way out, so both flags are
        // asked.
        player.WaitUntil(() => details.IsOpen && !details.IsClosing, what: "the card's details are open");
        player.Picture("exchange-prize-details");
        player.Tap(details.closeButton);
        player.WaitUntil(() => !details.IsOpen, what: "the card's details are closed");

        player.Turn(exchange, "NextExchange", 0);
        Assert.Equal([Lantern, SeaGlass, Starfish], exchange.possessionTokenIconViewList.Select(HeldItem));
        player.Turn(exchange, "PreviousExchange", 1);

        // The server counts one more trade than the game knows of: of three, the second is refused and the third
        // is never asked for.
        player.EditAccount(account =>
            account.Record.UserExchangeItems.Add(new() { MstExchangeItemId = ShillingsOffer, ExchangeCount = 9 })
        );
        var confirm = player.OpenOffer(exchange, ShillingsOffer);
        player.Tap(confirm.maxButton);
        // Three Starfish at one each allow three trades as far as the game can tell.
        Assert.Equal("3", confirm.exchangeCountText.Content);
        player.Picture("exchange-event-confirm");
        player.Tap(confirm.exchangeButton);
        player.Sees("(e11000)");
        player.Picture("exchange-error");
        player.Tap("Generic_Button_OK");
        player.WaitUntil(
            () => player.Offer(exchange, ShillingsOffer).alreadyExchangedButton.ActiveSelf,
            what: "sold out"
        );
        // Absence can only be checked after a while: thirty frames give a late completion message
        // or a third request the time to appear.
        player.Frames(30);
        Assert.Null(player.Find<ExchangeConfirmContent>());
        player.SeesNo("ItemExchange_ExchangeComplete");
        // A lock left on the loading icon would mean that the failed run never released it.
        Assert.Equal(0, DialogManager.GetInstance.LoadingIconController.LockCount);
        Assert.Equal(2, player.Requests(Trade));
        // Only the accepted trade was paid for: 3 − 1 = 2.
        Assert.Equal(2, player.Saved(account => account.Inventory.Count(Starfish)));
        Assert.True(player.Offer(exchange, QueenOffer).button.Interactable, "ten bells pay for the card");
    }

    /// <summary>
    /// The stall closes between the opening of the shop and the opening of the exchange, so the
    /// exchange has to show an empty page although the shop had cached a stall.
    /// </summary>
    [Journey(Tour = true)]
    public static void The_event_exchange_says_so_once_its_last_stall_has_closed(Player player)
    {
        // Ten minutes before the Salvage Market, the last stall open, closes.
        var closing = new DateTime(2027, 9, 30, 20, 55, 0);
        // Moved before the game starts, so that its first look at the shop already falls on this
        // evening.
        player.Calendar.Advance(closing - player.Server.Controls.Now);
        player.StartAtHome();
        player.GreetTheDayUntil("Shop");
        player.Tap("Shop");
        var shop = player.WaitFor<MainUI_ShopController>(menu => menu.IsMenuFocused);
        Assert.Equal([3], shop.exchangeDataCache.Select(exchange => exchange.id));

        player.Calendar.Advance(TimeSpan.FromMinutes(10));
        // With ten minutes more it is 21:05 and the stall has closed. The loop is stepped by the
        // same 600 seconds.
        GameLoop.Step(10 * 60);
        player.Tap("Shop_EventExchange");
        var exchange = player.WaitFor<MainUI_ItemExchangeController>(menu => menu.IsMenuFocused);
        player.Sees("ItemExchange_NoEvent");
        Assert.False(exchange.eventObjs[0].ActiveSelf);
        Assert.False(exchange.pageButtons.ActiveSelf);
        player.Picture("exchange-event-empty");
    }

    /// <summary>
    /// Here the stall closes while the confirmation is already open, the latest moment at which a
    /// trade can still be asked for.
    /// </summary>
    [Journey]
    public static void A_trade_asked_for_after_its_stall_has_closed_is_turned_down_without_a_restart(Player player)
    {
        var closing = new DateTime(2027, 9, 30, 20, 55, 0);
        player.Calendar.Advance(closing - player.Server.Controls.Now);
        player.StartAtHome(account => account.Inventory.SetCount(Bell, 10));
        player.GreetTheDayUntil("Shop");
        var exchange = player.OpenExchange("Shop_EventExchange");
        var confirm = player.OpenOffer(exchange, QueenOffer);

        player.Calendar.Advance(TimeSpan.FromMinutes(10));
        GameLoop.Step(10 * 60);
        player.Tap(confirm.exchangeButton);
        player.Sees("ItemExchange_Closed");
        player.Tap("Generic_Button_OK");
        player.Sees("ItemExchange_NoEvent");
        // No request at all: the game turns the trade down itself, without asking the server.
        Assert.Equal(0, player.Requests(Trade));
        Assert.Equal(10, player.Saved(account => account.Inventory.Count(Bell)));
    }

    [Journey]
    public static void A_still_that_the_album_has_no_room_for_is_not_traded(Player player)
    {
        const int StillOffer = 102;
        player.StartAtHome(account =>
        {
            account.Inventory.SetCount(Silver, 2);
            // The room is read once and counted down. Reading it anew in the condition would be
            // wrong, since each added still lowers it while the counter falls too.
            for (var room = account.Inventory.RoomForStills; room > 0; room--)
                account.Inventory.AddStill(20011);
        });
        var exchange = player.OpenExchange("Shop_TokenExchange");
        player.Tap(player.OpenOffer(exchange, StillOffer).exchangeButton);
        player.Sees("ItemExchange_AlbumFull");
        player.Tap("Generic_Button_OK");
        // The full album is noticed before anything is sent, so the Silver stays as it was.
        Assert.Equal(0, player.Requests(Trade));
        Assert.Equal(2, player.Saved(account => account.Inventory.Count(Silver)));
    }

    private static int HeldItem(ItemMiniIconView icon) => icon.model!.itemModel.mst_item_id;

    extension(Player player)
    {
        /// <summary>Taps a paging arrow and waits for the page to have slid in.</summary>
        private void Turn(MainUI_ItemExchangeController exchange, string arrow, int page)
        {
            player.Tap(arrow);
            // The page number alone is not enough: the page must also be shown and its canvas take
            // input, or the next tap could be lost.
            player.WaitUntil(
                () => exchange.pageNumber == page && exchange.IsPageShown && exchange.rootCanvas.Interactable,
                what: $"page {page + 1} has slid in"
            );
        }

        /// <summary>From home, through the shop, to an exchange with its page built.</summary>
        private MainUI_ItemExchangeController OpenExchange(string door)
        {
            // The shop may already be open, as after a visit to another menu, and then its button
            // on the home screen is not needed.
            if (player.Find<MainUI_ShopController>(shop => shop.IsMenuFocused) is null)
                player.Tap("Shop");
            player.Tap(door);
            // Offer searches the list's cells, so the list has to be created before the menu is
            // handed out.
            return player.WaitFor<MainUI_ItemExchangeController>(menu =>
                menu.IsMenuFocused && menu.IsPageShown && menu.poolingList.IsCreated
            );
        }

        // The list reuses its cells, so only active ones count. Single throws when no active cell
        // shows the offer, or when two do.
        private ExchangeItemCellView Offer(MainUI_ItemExchangeController exchange, int offer) =>
            exchange
                .poolingList.ElementList.OfType<ExchangeItemCellView>()
                .Single(cell => cell.Object.ActiveInHierarchy && cell.model?.item.id == offer);

        private ExchangeConfirmContent OpenOffer(MainUI_ItemExchangeController exchange, int offer)
        {
            // The row's name and amount make up the very label the list shows, by which ScrollTo
            // finds the offer.
            var item = ExchangeItemDataMaster.Rows.Single(row => row.id == offer);
            player.ScrollTo(Localization.Get("ItemExchange_ItemNameAndQuantity").Fmt(item.Name, item.amount));
            player.Tap(player.Offer(exchange, offer).button);
            var dialog = DialogManager.GetInstance.CustomDialogController;
            // Comparing the id keeps the content of an earlier confirmation from being taken for
            // this one, and the dialog must be open and not on its way out.
            return player.WaitFor<ExchangeConfirmContent>(content =>
                dialog.IsOpen && !dialog.IsClosing && content.itemDataCache?.id == offer
            );
        }
    }
}
