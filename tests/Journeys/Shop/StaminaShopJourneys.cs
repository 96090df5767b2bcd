/*
 * Plays the stamina dialogs from home: a list of ways to restore, a confirmation, then a
 * completion. Each journey seeds stamina and items before the game starts, taps through the
 * dialogs, and compares what the screen says with what the server has saved. The entries of the
 * list are reached by position: 0 is pearls, 1 the flask and 2 the small tonic. Refusals are
 * covered as well, both the server's and those the game makes without asking it.
 */
using Tidewake.Game.Shop;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class StaminaShopJourneys
{
    /// <summary>
    /// Stamina that one small tonic gives back; starting from 5, the completion and the saved
    /// account must both read 15.
    /// </summary>
    private const int SmallTonicHeal = 10;

    [Journey(Tour = true)]
    public static void A_tonic_restores_stamina_and_the_completion_shows_the_servers_count(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Record.UserStatus.Stamina = 5;
            account.Inventory.Grant(Reward.Item(ItemIds.SmallStamina, 2));
        });
        player.Tap("StaminaShop");
        // The button and the window that it opens both ask for the click of a window opening, which is heard once.
        Assert.Single(Playback.Active, sound => sound.Clip.Name.Contains("se_common_003", StringComparison.Ordinal));
        player.WaitFor<SelectStaminaHealContent>();
        player.Picture("shop-stamina-choice");
        var ways = player.Find<SelectStaminaHealContent>()!.itemContents;
        Assert.False(ways[1].useButton.Interactable, "no flask is held");
        player.Tap(ways[2].useButton);
        player.WaitFor<StaminaHealConfirmContent>();
        player.Picture("shop-stamina-confirm");
        Assert.False(player.IsShowing("Terms of Sale"), "a tonic is no purchase");
        player.Tap("Dialog_Stamina_HealButton");

        var done = player.WaitFor<HealCompleteContent>();
        player.Picture("shop-stamina-restored");
        Assert.Contains($"{5 + SmallTonicHeal}", done.infoText.Content);
        Assert.Equal(5 + SmallTonicHeal, player.Saved(account => account.Record.UserStatus.Stamina));
    }

    [Journey]
    public static void A_refused_restore_shows_no_completion(Player player)
    {
        // The error text has to be allowed before the refusal brings it up on screen.
        player.AllowError("(e12005)");
        player.StartAtHome(account =>
        {
            account.Record.UserStatus.Stamina = 5;
            account.Inventory.Grant(Reward.Item(ItemIds.SmallStamina, 1));
        });
        // Set before the dialogs open, the refusal waits for the restore call itself, so the
        // choice and the confirmation still work as usual.
        player.Server.Controls.RefuseNext(ApiError.NoNeedToUse, "PUT api/v1/items/stamina");
        player.Tap("StaminaShop");
        player.Tap(player.WaitFor<SelectStaminaHealContent>().itemContents[2].useButton);
        player.Tap("Dialog_Stamina_HealButton");
        player.Sees("(e12005)");
        player.Tap("Generic_Button_OK");

        // Frames pass before the check, because a completion that opens late would be missed by
        // looking at once.
        player.Frames(30);
        Assert.Null(player.Find<HealCompleteContent>());
        Assert.Equal(5, player.Saved(account => account.Record.UserStatus.Stamina));
        // A refused call must still release its hold on the loading icon; a count left above zero
        // would mean a wait that never ended.
        Assert.Equal(0, DialogManager.GetInstance.LoadingIconController.LockCount);
    }

    [Journey]
    public static void Pearls_restore_stamina_under_their_own_name_and_earned_ones_go_first(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Record.UserStatus.Stamina = 5;
            account.Inventory.SetCount(ItemIds.FreeCurrency, 30);
            account.Inventory.SetCount(ItemIds.PaidCurrency, 40);
        });
        player.Tap("StaminaShop");
        // The two currencies are counted as one under a single name: 30 free and 40 paid show as
        // 70.
        var pearls = player.WaitFor<SelectStaminaHealContent>().itemContents[0];
        Assert.Equal(("Pearls", "70"), (pearls.itemNameText.Content, pearls.possessionValueText.Content));
        player.Tap(pearls.useButton);
        player.Sees("Use 50 Pearls to restore stamina?");
        player.Picture("shop-stamina-confirm-pearls");
        // Where pearls are spent, the terms of their sale are within reach, and the question waits beneath them.
        player.Tap("Terms of Sale");
        player.WaitFor<DialogTextDownloadController>(dialog => dialog.IsOpen);
        player.Picture("shop-stamina-terms-of-sale");
        player.Tap("Generic_Button_Close");
        player.Tap("Dialog_Stamina_HealButton");
        player.WaitFor<HealCompleteContent>();
        // The price of 50 takes the 30 free pearls first and the other 20 from the 40 paid ones,
        // which leaves 0 and 20.
        Assert.Equal(
            (0, 20),
            player.Saved(account =>
                (account.Inventory.Count(ItemIds.FreeCurrency), account.Inventory.Count(ItemIds.PaidCurrency))
            )
        );
    }

    [Journey]
    public static void Full_stamina_is_not_restored_and_too_few_pearls_lead_to_the_pearl_shop(Player player)
    {
        // Stamina is left as the account starts with it, which is full, and 10 pearls fall short
        // of the price of 50.
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 10));
        player.Tap("StaminaShop");
        player.Tap(player.WaitFor<SelectStaminaHealContent>().itemContents[2].useButton);
        player.Sees("Your stamina is already full.");
        player.Tap("Generic_Button_OK");
        Assert.Null(player.Find<StaminaHealConfirmContent>());

        player.Tap("StaminaShop");
        var pearls = player.WaitFor<SelectStaminaHealContent>().itemContents[0];
        Assert.Equal("Buy Pearls", pearls.useButton.GetInChildren<Text>()!.Content);
        // With too few pearls the same button leads to the purchase, which begins with the birth
        // date question as none is stored here.
        player.Tap(pearls.useButton);
        player.WaitFor<SelectYearMonthContent>();
        // Both ways out were decided on the device, so no restore was ever sent.
        Assert.Equal(0, player.Requests("PUT api/v1/items/stamina"));
    }
}
