/*
 * Plays purchases of pearls through the game's own screens and checks the outcome in the texts
 * shown, the saved account and the store's pending orders. A journey first settles the birth
 * month, by answering the picker or by placing a date on the device or the account, since that
 * month decides which packs can be tapped. Buying then runs through TapPack, which waits for a
 * usable list with OpenList and finds the pack's button with Cell; Buy adds opening the shop and
 * paying. Expected paid balances come from the product sheet, so they follow the sheet when its
 * numbers change.
 */
using Tidewake.Game.Shop;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class PearlShopJourneys
{
    private const string Pouch = "game.tidewake.pearls.pouch";
    private const string Chest = "game.tidewake.pearls.chest";
    private const string Handful = "game.tidewake.pearls.small";
    /// <summary>
    /// Names one request by method and path. The same text counts purchases sent, refuses the next
    /// one and loses an answer, so it must match the request the game makes.
    /// </summary>
    private const string Purchase = "POST api/v1/cashes";

    /// <summary>
    /// Only the year is chosen, so the picker's own month, June, goes into the confirmation and the
    /// saved date. With a calendar in 2027 the year is 2014 and the account ends with 2014/06/01.
    /// </summary>
    [Journey(Tour = true)]
    public static void A_first_buyer_gives_a_birth_month_then_buys_within_the_limit(Player player)
    {
        player.StartAtHome();
        player.Tap("PearlShop");
        var picker = player.WaitFor<SelectYearMonthContent>();
        player.Sees("Keepers under 15 may spend up to ¥5000 a month, and keepers from 15 to 18 up to ¥20000.");
        player.Picture("shop-age-picker");
        // Taking 13 from the year gives an age of 12 or 13, depending on whether June has passed.
        // Both are under 15, so the lowest limit applies whenever the journey runs.
        var thirteen = Clock.Calendar.GetLocalNow().Year - 13;
        player.Choose(picker.dropDownYear, $"{thirteen}");
        player.Tap("Generic_Button_OK");
        player.Sees($"June {thirteen}");
        player.Picture("shop-age-confirm");
        player.Tap("Generic_Button_OK");
        player.Sees("Dialog_PayCurrencyShop_AgeConfirm_Complete");
        player.Picture("shop-age-complete");
        player.Tap("Generic_Button_OK");

        var list = player.WaitFor<JewelItemListContent>();
        player.Picture("shop-pearls");
        var packs = list.payCurrencyCellList;
        // The two packs are checked together to show that the limit shuts single packs and not the
        // whole list.
        Assert.False(Cell(packs, "game.tidewake.pearls.vault").button.Interactable);
        Assert.True(Cell(packs, Pouch).button.Interactable);
        // Read before paying, because the pack's extra pearls are added to whatever free balance
        // the account starts with.
        var freeBefore = player.Saved(account => account.Record.UserCurrency.BalanceFreePoint);
        TapPack(player, Pouch);
        player.WaitFor<StoreSheetController>(sheet => sheet.IsOpen);
        player.Picture("shop-store-sheet");
        player.Tap("StoreSheet_Pay");
        player.Sees("Purchaser_PurchaseSuccess_Content");
        player.Picture("shop-pearls-arrived");
        player.Tap("Generic_Button_OK");

        OpenList(player);
        var pouch = Tidewake.Formats.StoreProductSheet.Find(Pouch)!;
        // Paid and free pearls are separate balances: Num goes to the paid one, expected to start
        // from zero, and ExtraNum is added to the free one.
        Assert.Equal(
            (pouch.Num, freeBefore + pouch.ExtraNum, $"{thirteen}/06/01"),
            player.Saved(account =>
                (
                    account.Record.UserCurrency.BalancePaidPoint,
                    account.Record.UserCurrency.BalanceFreePoint,
                    account.Profile.BirthdayCashLimit
                )
            )
        );
        Assert.Empty(StandInStore.PendingOrders);
    }

    /// <summary>No on the question asks nothing more; No on the check asks again; closing the thanks keeps the month.</summary>
    [Journey]
    public static void A_birth_month_is_kept_only_once_it_is_confirmed(Player player)
    {
        player.StartAtHome();
        player.Tap("PearlShop");
        player.WaitFor<SelectYearMonthContent>();
        player.Tap("Generic_Button_NO");
        player.WaitForNo<SelectYearMonthContent>();
        // Gives a list ten frames in which to appear. Without them the next check could pass just
        // because it looked too early.
        player.Frames(10);
        Assert.Null(player.Find<JewelItemListContent>());

        player.Tap("PearlShop");
        // A different year is picked on each round, 2001 and then 2002, so the date saved at the
        // end tells which answer was kept.
        player.Choose(player.WaitFor<SelectYearMonthContent>().dropDownYear, "2001");
        player.Tap("Generic_Button_OK");
        player.Sees("June 2001");
        player.Tap("Generic_Button_NO");
        player.Choose(player.WaitFor<SelectYearMonthContent>().dropDownYear, "2002");
        player.Tap("Generic_Button_OK");
        player.Sees("June 2002");
        // Checked while the second confirmation is still open: picking a month and pressing OK
        // once must not store it on the device.
        Assert.Equal("", PlayerPrefsHelper.GetShopBirthDate(""));
        player.Tap("Generic_Button_OK");
        player.Sees("Dialog_PayCurrencyShop_AgeConfirm_Complete");
        player.Tap("Close");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the thanks to close");
        Assert.Null(player.Find<JewelItemListContent>());
        // The month is kept twice, encoded on the device and as plain year/month/day text on the
        // account, both with the first as the day.
        Assert.Equal(
            (CashManager.EncodeBirthDate(new DateTime(2002, 6, 1)), "2002/06/01"),
            (PlayerPrefsHelper.GetShopBirthDate(""), player.Saved(account => account.Profile.BirthdayCashLimit))
        );

        player.Tap("PearlShop");
        // Waiting for the list first means the shop has finished opening, so a missing picker
        // below really means the question was not asked.
        OpenList(player);
        Assert.Null(player.Find<SelectYearMonthContent>());
    }

    /// <summary>As after a device change: the month is on the account but not on this device.</summary>
    [Journey]
    public static void A_birth_month_given_on_another_device_is_not_asked_again_and_keeps_its_limit(Player player)
    {
        var thirteen = Clock.Calendar.GetLocalNow().Year - 13;
        // The month is put on the account alone, so whatever the device holds later must have come
        // from there.
        player.StartAtHome(account => account.Profile.BirthdayCashLimit = $"{thirteen}/06/01");
        player.Tap("PearlShop");

        var list = OpenList(player);
        Assert.Null(player.Find<SelectYearMonthContent>());
        Assert.False(Cell(list.payCurrencyCellList, "game.tidewake.pearls.vault").button.Interactable);
        Assert.True(Cell(list.payCurrencyCellList, Pouch).button.Interactable);
        // Opening the shop has copied the account's month to the device in its encoded form; the
        // journey itself never wrote it.
        Assert.Equal(CashManager.EncodeBirthDate(new DateTime(thirteen, 6, 1)), PlayerPrefsHelper.GetShopBirthDate(""));
    }

    /// <summary>A month on this device that no longer reads is no month, not the oldest one, which has no limit.</summary>
    [Journey]
    public static void A_stored_birth_month_that_does_not_read_gives_way_to_the_accounts(Player player)
    {
        var thirteen = Clock.Calendar.GetLocalNow().Year - 13;
        player.StartAtHome(account => account.Profile.BirthdayCashLimit = $"{thirteen}/06/01");
        // Written before the shop is opened, so that opening it has to deal with text that cannot
        // be decoded.
        PlayerPrefsHelper.SetShopBirthDate("not a month");
        player.Tap("PearlShop");

        var list = OpenList(player);
        Assert.Null(player.Find<SelectYearMonthContent>());
        // A shut vault pack shows that the thirteen-year limit is in force. Had the bad text been
        // read as a very old date, this pack could be tapped.
        Assert.False(Cell(list.payCurrencyCellList, "game.tidewake.pearls.vault").button.Interactable);
        Assert.Equal(CashManager.EncodeBirthDate(new DateTime(thirteen, 6, 1)), PlayerPrefsHelper.GetShopBirthDate(""));
    }

    [Journey]
    public static void A_cancelled_or_failed_payment_says_so_and_credits_nothing(Player player)
    {
        player.StartAtHome();
        // A month in 1990 on the device makes the buyer an adult and takes the journey past the
        // picker, straight to the list.
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        player.Tap("PearlShop");
        player.WaitFor<JewelItemListContent>();
        foreach (
            var (choice, message) in new[]
            {
                ("StoreSheet_Cancel", "Purchaser_PurchaseCancel_Content"),
                ("StoreSheet_Fail", "Purchaser_PurchaseError_Content"),
            }
        )
        {
            // On the second pass this also waits for the list to be usable again after the first
            // message has closed.
            TapPack(player, Chest);
            player.Tap(choice);
            player.Sees(message);
            player.Picture("shop-payment-" + (choice == "StoreSheet_Fail" ? "failed" : "cancelled"));
            player.Tap("Generic_Button_OK");
        }

        // Neither choice leads to a purchase request, so the server had nothing to credit.
        Assert.Equal(0, player.Requests(Purchase));
        Assert.Empty(StandInStore.PendingOrders);
    }

    /// <summary>
    /// The notice of the new day is looked for at three points: over the failed payment's message,
    /// on the open list, and after the shop closes. Only the last may show it.
    /// </summary>
    [Journey]
    public static void The_new_day_waits_until_the_shop_is_closed_and_leaves_a_failed_payment_its_words(Player player)
    {
        // Two minutes before the day turns at four in the morning, by the server's clock.
        player.Calendar.Set(new(2027, 3, 15, 18, 58, 0, TimeSpan.Zero));
        player.StartAtHome();
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        player.Tap("PearlShop");
        player.WaitFor<JewelItemListContent>();
        TapPack(player, Chest);
        player.Tap("StoreSheet_Fail");
        player.Sees("Purchaser_PurchaseError_Content");

        // Moves the calendar from 18:58 to 19:01 UTC, one minute past the turn of the day.
        player.Calendar.Advance(TimeSpan.FromMinutes(3));
        GameLoop.Step(3 * 60);
        player.Wait(2);
        // Proves that the game has noticed the new day. Without this, the missing notice below
        // could just mean that it had not looked yet.
        Assert.True(DailyData.GetInstance.IsGameDateUpdateRequired);
        player.Sees("Purchaser_PurchaseError_Content");
        player.SeesNo("Home_DayTurned_LoginBonusAtHome");
        player.Tap("Generic_Button_OK");
        OpenList(player);
        // The message is gone but the shop is still open, so the notice gets time to appear and
        // must still hold back.
        player.Wait(2);
        player.SeesNo("Home_DayTurned_LoginBonusAtHome");

        player.Tap("Close");
        player.Sees("Home_DayTurned_LoginBonusAtHome");
        player.Picture("shop-day-turned");
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the notice to close");
    }

    /// <summary>
    /// As when another device has bought since this list was fetched: the server's own count decides, says why, and
    /// the player carries on shopping.
    /// </summary>
    [Journey]
    public static void A_pack_the_server_holds_to_a_limit_says_why_and_the_shop_stays_open(Player player)
    {
        // Both refusals show a code that begins with these characters, and here such errors are
        // expected.
        player.AllowError("(e");
        player.StartAtHome();
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        foreach (
            var (index, (code, shown)) in new[]
            {
                (ApiError.PurchaseLimit, "(e14015)"),
                (ApiError.MonthlySpendingLimit, "(e14016)"),
            }.Index()
        )
        {
            // Must be set before paying, since it applies to the next purchase request.
            player.Server.Controls.RefuseNext(code, Purchase);
            // The first pass opens the shop from home. The second taps a pack on the list left
            // open by the first refusal, which is what shows that the shop carries on.
            Buy(player, Pouch, reopen: index == 0);
            player.Sees(shown);
            player.Picture($"shop-refused-{(int)code}");
            player.Tap("Generic_Button_OK");
        }

        OpenList(player);
        Assert.Equal(0, player.Saved(account => account.Record.UserCurrency.BalancePaidPoint));
        // A refused order must not stay with the store, or it would be offered again later.
        Assert.Empty(StandInStore.PendingOrders);
    }

    /// <summary>Each way of losing touch between paying and being credited ends with the pearls credited once.</summary>
    [Journey]
    public static void A_purchase_cut_off_at_any_point_is_credited_exactly_once(Player player)
    {
        player.AllowError("(e");
        player.AllowError("Request error");
        player.StartAtHome();
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        // The journey is played over several launches, and these lines run anew on each. The
        // account and the store's pending orders carry over: the pouch is bought on the first
        // launch, the chest and the handful on the second, and the last one counts them.
        switch (player.LaunchNumber)
        {
            case 1:
                // The server credits the pouch, but its answer never arrives.
                player.Server.Controls.LoseNextAnswer(Purchase);
                Buy(player, Pouch);
                player.Sees("ERROR_MSG_REQUEST_FAILED");
                player.Picture("shop-answer-lost");
                // The game ends without having heard of the credit, so the pouch's order is still
                // pending at the next launch.
                player.Kill();
                break;
            case 2:
                // Offered again by the store: the server has credited this one already, which is no failure.
                player.Tap("PearlShop");
                OpenList(player);
                // An open list does not mean the old order is done, so the journey waits for the
                // store to have none left before it looks for an error.
                player.WaitUntil(() => StandInStore.PendingOrders.Count == 0, what: "the pouch is finished");
                player.SeesNo("(e14011)");
                player.Picture("shop-credited-before");
                // Closes the shop, because the next Buy opens it again from home.
                player.Tap("Generic_Button_NO");
                player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the pearl shop is closed");

                // The server times out and the player gives up: the game starts again, the chest still pending.
                player.Server.Controls.RefuseNext(ApiError.PurchaseTimeout, Purchase);
                Buy(player, Chest);
                player.Sees("(e14000)");
                player.Tap("Generic_Button_NO");
                player.EnterFromTitle();
                player.WaitForScene(Constants.Scene_Main);
                // Giving up must keep the chest's order, as it has been paid for but not credited.
                Assert.Single(StandInStore.PendingOrders);
                player.Tap("PearlShop");
                // Opening the shop sends the pending order again, so success is announced without
                // a new payment.
                player.Sees("Purchaser_PurchaseSuccess_Content");
                player.Tap("Generic_Button_OK");
                OpenList(player);

                // The server is down altogether, and the game is closed.
                player.Server.Controls.Down = true;
                // The list is still open from the step before, so the shop is not opened again.
                Buy(player, Handful, reopen: false);
                player.Sees("ERROR_MSG_REQUEST_FAILED");
                player.Restart();
                break;
            default:
                player.Tap("PearlShop");
                player.Sees("Purchaser_PurchaseSuccess_Content");
                player.Tap("Generic_Button_OK");
                OpenList(player);
                player.Picture("shop-pearls-after-recovery");

                int[] bought = [Paid(Pouch), Paid(Chest), Paid(Handful)];
                // Each pack's paid pearls are counted once. A pouch credited on both the first and
                // the second launch would make the balance too large by Paid(Pouch).
                Assert.Equal(bought.Sum(), player.Saved(account => account.Record.UserCurrency.BalancePaidPoint));
                Assert.Empty(StandInStore.PendingOrders);
                break;
        }
    }

    /// <summary>
    /// The poster is found once, before buying, and the same one is read at the end. The journey
    /// never leaves the menu in between, so the count has to change in place.
    /// </summary>
    [Journey]
    public static void Black_pearls_bought_for_a_summon_are_counted_on_its_poster_at_once(Player player)
    {
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Standard", Menu.NormalGacha);
        var poster = player.WaitFor<PaidGachaPanelView>();
        Assert.Equal("0", poster.tollValue.Content);

        player.Tap("Bonus");
        player.Tap(player.WaitFor<CurrencyConsumptionGachaContent>().buyCurrencyButton);
        player.Choose(player.WaitFor<SelectYearMonthContent>().dropDownYear, "2000");
        // The three taps answer the picker, the confirmation and the thanks, after which the list
        // opens.
        player.Tap("Generic_Button_OK");
        player.Tap("Generic_Button_OK");
        player.Tap("Generic_Button_OK");
        TapPack(player, Handful);
        player.Tap("StoreSheet_Pay");
        player.Sees("Purchaser_PurchaseSuccess_Content");
        player.Tap("Generic_Button_OK");
        // The list must be back before No is tapped, so that the tap closes the shop and not a
        // dialog on its way out.
        OpenList(player);
        player.Tap("Generic_Button_NO");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the pearl shop is closed");
        Assert.Equal($"{Paid(Handful)}", poster.tollValue.Content);
    }

    /// <summary>
    /// Returns as soon as payment is tapped, without waiting for the outcome, so callers can check
    /// for success, refusal or a lost connection. Pass false for reopen when the list is already on
    /// screen; otherwise the player must be where the shop's button can be tapped.
    /// </summary>
    internal static void Buy(Player player, string productId, bool reopen = true)
    {
        if (reopen)
            player.Tap("PearlShop");
        TapPack(player, productId);
        player.Tap("StoreSheet_Pay");
    }

    /// <summary>
    /// Needs the shop open or opening. It scrolls before tapping because the pack may lie outside
    /// the visible part of the list.
    /// </summary>
    private static void TapPack(Player player, string productId)
    {
        var list = OpenList(player);
        player.ScrollTo(productId);
        player.Tap(Cell(list.payCurrencyCellList, productId).button);
    }

    /// <summary>The list on screen, and not one that is closing to make way for a fresh one.</summary>
    private static JewelItemListContent OpenList(Player player)
    {
        var dialog = DialogManager.GetInstance.CustomDialogController;
        // The conditions are tested again while waiting. Requiring at least one cell matters
        // because Cell throws on an empty list.
        return player.WaitFor<JewelItemListContent>(list =>
            dialog.IsOpen && !dialog.IsClosing && list.payCurrencyCellList.Count > 0
        );
    }

    /// <summary>
    /// Counts the paid pearls alone, without the free extra ones. An id missing from the sheet
    /// makes this throw.
    /// </summary>
    private static int Paid(string productId) => Tidewake.Formats.StoreProductSheet.Find(productId)!.Num;

    /// <summary>
    /// Exactly one cell must carry the id: a missing or repeated pack throws and so fails the
    /// journey.
    /// </summary>
    private static PayCurrencyCellView Cell(IEnumerable<PayCurrencyCellView> cells, string productId) =>
        cells.Single(cell => cell.productID == productId);
}
