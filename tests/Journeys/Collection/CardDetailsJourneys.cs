/*
 * Plays through the card menus and the card details overlay, comparing what the overlay shows with
 * the client's data and the server's saved account. The journeys that switch a picture prepare the
 * account with OnHerLastBoard, open the details from some menu, tap the second picture, answer YES
 * through Confirm and wait for the new texture. The four that start from the party, the profile, a
 * card choice and the boards share SwitchToSecondPicture, and then wait for the view underneath to
 * follow. Texture names carry the outcome: Isla's second picture ends in 10311001_02.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Server;
using static Tidewake.Journeys.DeckSteps;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>The card menus, and a card's details with its picture and the profile icon.</summary>
public static class CardDetailsJourneys
{
    private const string Yes = "Generic_Button_YES";

    // Isla's boards are full but for the last one's centre: her second picture and icon are open.
    private static void OnHerLastBoard(SavedAccount account) =>
        account.Inventory.FindCard(Isla)!.Bingo = [.. Enumerable.Repeat(UserCard.FullBoard, 3), UserCard.CentrePanel];

    /// <summary>
    /// Two passes go through this one method. The first launch makes both choices and ends in
    /// Restart; the pass with IsFirstLaunch false checks that they came back, and returns early.
    /// OnHerLastBoard sets boards alone, so it cannot itself bring about the picture or icon that
    /// the second pass expects.
    /// </summary>
    [Journey]
    public static void A_card_on_its_last_board_switches_picture_and_icon_and_keeps_them_after_a_restart(Player player)
    {
        player.StartAtHome(OnHerLastBoard);
        var details = OpenDetails(player, Isla);
        var dialog = DialogManager.GetInstance.OverlayCardDetailsController!;
        if (!player.IsFirstLaunch)
        {
            // The on frame marks the first picture and the off frame the second, so (false, true)
            // means that the second one is chosen.
            Assert.Equal((false, true), (dialog.onButtonSelectedFrame.Enabled, dialog.offButtonSelectedFrame.Enabled));
            Assert.True(dialog.myProfileSelectedFrame.Enabled);
            player.Picture("card-details-evolved");
            return;
        }

        Assert.Equal((true, false), (dialog.onButtonSelectedFrame.Enabled, dialog.offButtonSelectedFrame.Enabled));
        Assert.False(dialog.myProfileSelectedFrame.Enabled);
        player.Picture("card-details");
        // The facts stand as high as the card with its choices, so that the two columns start and end on one line.
        var side = ((RectTransform)dialog.imageButton.Transform.Parent!.Parent!).ScreenRect;
        // Two parents up from a control stands for the whole column on either side, so a change of
        // nesting in the dialog changes what is measured here.
        var facts = ((RectTransform)dialog.statusScrollView.Transform.Parent!.Parent!).ScreenRect;
        Assert.Equal(side.Y, facts.Y, 1f);
        Assert.Equal(side.YMax, facts.YMax, 1f);
        player.Tap("CardDetails_Tab_Profile");
        player.Sees("CardDetails_Birthday");
        player.Picture("card-details-profile");
        player.Tap("CardDetails_Tab_Status");

        // The picture already shown asks nothing.
        player.Tap("CardDetails_PictureBefore");
        Assert.False(DialogManager.GetInstance.YESNOController.IsOpen);
        player.Tap("CardDetails_PictureAfter");
        player.Picture("card-details-switch");
        player.Confirm();
        // The saved account and the shown texture are waited for separately, as neither proves the
        // other. ImageType counts from 0, so 1 is the second picture.
        player.WaitUntil(() => player.Saved(account => account.Inventory.FindCard(Isla)!.ImageType) == 1);
        player.WaitUntil(() => dialog.cardImage.actorImage.Texture?.Name.EndsWith($"{Isla}_02") == true);

        player.Tap("CardDetails_ProfileIcon");
        player.Confirm();
        // The profile holds the id of the player's own card, details.ID, and not the master id
        // Isla. The frame is asserted after this wait, once the profile has changed.
        player.WaitUntil(() => UserData.GetInstance.UserProfileContainer.profile.icon_card_id == details.ID);
        Assert.True(dialog.myProfileSelectedFrame.Enabled);

        player.Tap("search");
        player.Picture("card-details-enlarged");
        player.Tap("CloseEnlarged");
        player.Restart();
    }

    /// <summary>
    /// RefuseNext is armed before the tap that sends the request, and its path picks the request to
    /// refuse: first the picture's, then the icon's. After both refusals the dialog must fall back
    /// to what it showed before the tap.
    /// </summary>
    [Journey]
    public static void A_refused_change_shows_the_card_as_it_was(Player player)
    {
        player.ExpectError("(e2000)");
        player.StartAtHome(OnHerLastBoard);
        OpenDetails(player, Isla);
        var dialog = DialogManager.GetInstance.OverlayCardDetailsController!;

        player.Server.Controls.RefuseNext(ApiError.NoUserFound, "api/v1/cards");
        player.Tap("CardDetails_PictureAfter");
        player.Confirm();
        player.Tap("Generic_Button_OK");
        // The error has to be gone before the journey goes on, or the next tap would meet it on
        // top of the details.
        player.WaitUntil(() => !DialogManager.GetInstance.OKController.IsOpen);
        Assert.Equal((true, false), (dialog.onButtonSelectedFrame.Enabled, dialog.offButtonSelectedFrame.Enabled));

        player.Server.Controls.RefuseNext(ApiError.NoUserFound, "api/v1/profile");
        player.Tap("CardDetails_ProfileIcon");
        player.Confirm();
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => !DialogManager.GetInstance.OKController.IsOpen);
        Assert.False(dialog.myProfileSelectedFrame.Enabled);
        // The frames show the client's side; this shows that the refused picture did not reach the
        // saved account either, where 0 is the first picture.
        Assert.Equal(0, player.Saved(account => account.Inventory.FindCard(Isla)!.ImageType));
    }

    /// <summary>
    /// One overlay instance serves three uses in turn: a card of the player's own, a preview, and a
    /// card held in the list of cards to raise. Each use waits for the overlay to close before the
    /// next, so that IsOpen cannot be true from the use before.
    /// </summary>
    [Journey]
    public static void A_card_not_on_its_last_board_keeps_its_first_picture_and_a_card_to_raise_is_held_for_its_details(
        Player player
    )
    {
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.Picture("cards-menu");
        player.TapTo("Card_Menu_List", Menu.CardList);
        // This view is asked again further down, in the list of cards to raise, so the journey
        // relies on one list view serving both menus.
        var list = player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
        player.Sees("4 cards");
        player.Picture("cards-list");

        player.PickCard(Maren);
        var dialog = player.WaitFor<OverlayCardDetailsController>(overlay => overlay.IsOpen);
        Assert.False(player.CanTap(dialog.evolutionOffButton));

        // Maren is the profile's icon, and stops being it.
        Assert.True(dialog.myProfileSelectedFrame.Enabled);
        player.Tap("CardDetails_ProfileIcon");
        player.Confirm();
        // An account without an icon has null here, not 0.
        player.WaitUntil(() => player.Saved(account => account.Profile.IconCardId) is null, what: "the icon is gone");
        Assert.False(dialog.myProfileSelectedFrame.Enabled);
        player.Tap(dialog.closeButton);
        player.WaitUntil(() => !dialog.IsOpen);

        // A friend's card, or one from a summon, is only looked at.
        var preview = CardDataMaster.GetCardForId(Bram)!.ConvertToUserData(0, 0);
        // The preview is made from master data instead of the player's container, and its id is
        // set to 0 before the dialog sees it.
        preview.id = 0;
        DialogManager.OpenDialog_OverlayCardDetails(preview);
        player.WaitUntil(() => dialog.IsOpen);
        // Assert.False over an "or" demands that the icon button and the profile tab are both
        // hidden.
        Assert.False(
            dialog.myProfileIconButton.Object.ActiveInHierarchy || dialog.cardProfileTab.Object.ActiveInHierarchy
        );
        player.Picture("card-details-preview");
        player.Tap(dialog.closeButton);
        player.WaitUntil(() => !dialog.IsOpen);

        // Holding a card in the list of cards to raise shows it; a tap opens its boards.
        player.TapTo("Back", Menu.Card);
        player.TapTo("Card_Menu_Enhance", Menu.CardEnhancementList);
        player.WaitUntil(() => list.PoolingScrollView.IsCreated && !UIMenuManager.GetInstance.IsBusy);
        player.Hold(player.WaitFor<CardListIconView>(cell => cell.Model?.cardModel?.MasterCardID == Tobin), 1.3f);
        player.WaitUntil(() => dialog.IsOpen);
        // The hold must not count as a tap too: a tap would have moved on to the boards, as
        // PickCard does below.
        Assert.Equal(Menu.CardEnhancementList, UIMenuManager.GetInstance.CurrentMenu?.MenuType);
        player.Tap(dialog.closeButton);
        player.WaitUntil(() => !dialog.IsOpen);
        player.PickCard(Tobin);
        player.WaitForMenu(Menu.CardEnhancement);
    }

    /// <summary>Answers YES over an overlay, which stays open.</summary>
    public static void Confirm(this Player player)
    {
        // Waits for the question alone. Answer in DeckSteps waits until no dialog is left, which
        // does not suit a question asked over details that stay open.
        player.Tap(Yes);
        player.WaitUntil(() => !DialogManager.GetInstance.YESNOController.IsOpen, what: "the question has closed");
    }

    /// <summary>
    /// The place is found by the card in it, and that same view is kept, so the check is that it
    /// redraws without the menu being opened again.
    /// </summary>
    [Journey]
    public static void A_picture_switched_from_the_party_shows_on_the_party_once_the_details_close(Player player)
    {
        player.StartAtDecks(OnHerLastBoard);
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        var place = player
            .WaitFor<DeckView>()
            .members.First(member => member.model?.cardModel.CardStatusModel?.MasterCardID == Isla);
        player.Hold(place.cardButton, 1.2f);
        SwitchToSecondPicture(player);

        // SwitchToSecondPicture returns right after tapping the close button, so this wait covers
        // the closing as well as the redraw.
        player.WaitUntil(
            () => place.cardItem.actorImage.Texture?.Name.EndsWith($"{Isla}_02") == true,
            what: "the party shows the second picture"
        );
    }

    [Journey]
    public static void A_picture_switched_from_the_profile_shows_on_the_profile_once_the_details_close(Player player)
    {
        // Isla must be the icon beforehand, or the switch would have nothing to change on the
        // profile. IconCardId takes the Id of her inventory card.
        player.StartAtHome(account =>
        {
            OnHerLastBoard(account);
            account.Profile.IconCardId = account.Inventory.FindCard(Isla)!.Id;
        });
        player.TapTo("Profile", Menu.MyProfile);
        var icon = player.WaitFor<MainUI_MyProfileController>().userIcon;
        player.Tap(icon.cardImage);
        SwitchToSecondPicture(player);

        player.WaitUntil(
            () => icon.cardImage.actorImage.Texture?.Name.EndsWith("_02") == true,
            what: "the profile's icon shows the second picture"
        );
    }

    /// <summary>
    /// The place opened already holds Isla, so she stands in the list, as the card before and as
    /// the card after, and one switch has to reach three views.
    /// </summary>
    [Journey]
    public static void A_picture_switched_from_a_card_choice_shows_in_the_list_and_both_cards_once_the_details_close(
        Player player
    )
    {
        player.StartAtDecks(OnHerLastBoard);
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        player.OpenPlace(
            player
                .WaitFor<DeckView>()
                .members.First(member => member.model?.cardModel.CardStatusModel?.MasterCardID == Isla)
        );
        var menu = player.WaitFor<MainUI_DeckCardSelectionController>();
        player.Hold(player.WaitFor<CardListIconView>(cell => cell.Model?.cardModel?.MasterCardID == Isla), 1.3f);
        SwitchToSecondPicture(player);

        // The cell is looked up afresh at every poll. While it is missing the comparison gives
        // null, which is not true, so the wait goes on instead of failing.
        player.WaitUntil(
            () =>
                new[]
                {
                    player.Find<CardListIconView>(cell => cell.Model?.cardModel?.MasterCardID == Isla)?.cardImage,
                    menu.beforeCardView.cardItem,
                    menu.AfterCardView.cardItem,
                }.All(picture => picture?.actorImage.Texture?.Name.EndsWith($"{Isla}_02") == true),
            what: "the list and both cards show the second picture"
        );
        player.Picture("deck-card-selection-switched");
        player.TapTo("Generic_Button_OK", Menu.DeckFormation);
    }

    [Journey]
    public static void A_picture_switched_from_the_boards_shows_on_the_card_raised_once_the_details_close(Player player)
    {
        player.StartAtHome(OnHerLastBoard);
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_Enhance", Menu.CardEnhancementList);
        var list = player.WaitFor<CardListView>();
        player.WaitUntil(() => list.PoolingScrollView.IsCreated && !UIMenuManager.GetInstance.IsBusy);
        player.PickCard(Isla);
        var card = player.WaitFor<MainUI_CardEnhancementController>().EnhancementCardView;
        // The menu must have finished changing before the hold, which would otherwise begin in the
        // middle of the transition.
        player.WaitUntil(() => !UIMenuManager.GetInstance.IsBusy);
        player.Hold(card.cardButton, 1.2f);
        SwitchToSecondPicture(player);

        player.WaitUntil(
            () => card.cardItem.actorImage.Texture?.Name.EndsWith($"{Isla}_02") == true,
            what: "the card raised shows the second picture"
        );
        player.Picture("card-enhancement-switched");
    }

    /// <summary>In the card details just opened, switches Isla to her second picture and closes them.</summary>
    private static void SwitchToSecondPicture(Player player)
    {
        // An overlay that is still closing also counts as open, so IsClosing is ruled out before
        // the first tap.
        var dialog = player.WaitFor<OverlayCardDetailsController>(overlay => overlay.IsOpen && !overlay.IsClosing);
        player.Tap("CardDetails_PictureAfter");
        player.Confirm();
        // The overlay is closed once its own picture has changed, so a caller's wait tests the
        // view underneath and not a switch still under way.
        player.WaitUntil(() => dialog.cardImage.actorImage.Texture?.Name.EndsWith($"{Isla}_02") == true);
        player.Tap(dialog.closeButton);
    }

    /// <summary>
    /// Needs the player at home, since it starts from the portal there. The card is given by master
    /// id, while the wrapper returned carries the player's own id in ID. The player must own the
    /// card, or PickCard has no cell to tap.
    /// </summary>
    private static UserCardWrapper OpenDetails(Player player, int card)
    {
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_List", Menu.CardList);
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
        player.PickCard(card);
        player.WaitFor<OverlayCardDetailsController>(overlay => overlay.IsOpen);
        return UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(card)!;
    }
}
