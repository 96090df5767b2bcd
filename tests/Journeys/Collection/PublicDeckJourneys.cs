/*
 * Drives the favourite and support deck menus by taps and checks the outcome on screen, in the
 * saved account and after a restart. Both editing journeys are entered twice: the first launch
 * makes the edits and ends in Restart, the second skips them and runs just the checks at the foot,
 * which therefore read a freshly loaded deck. The wait on the saved record has to come before
 * Restart, since the second launch can show nothing that was not saved. The last journey edits
 * nothing and measures two panels in a 1024 by 768 window with AssertCloses.
 */
using Tidewake.Game.Collection;
using static Tidewake.Journeys.DeckSteps;

namespace Tidewake.Journeys;

/// <summary>Editing the decks that other players see.</summary>
public static class PublicDeckJourneys
{
    private const string Yes = "Generic_Button_YES";
    private const Menu Favorites = Menu.FavoriteDeckFormation;
    private const Menu Support = Menu.SupportDeckFormation;

    [Journey(Tour = true)]
    public static void Favourites_keep_their_best_and_their_name_through_edits_and_a_restart(Player player)
    {
        player.StartAtDecks();
        player.TapTo("Deck_Menu_Favorite", Favorites);
        var deck = player.WaitFor<FavoriteDeckView>();
        if (player.IsFirstLaunch)
        {
            player.Fill(deck.members[1], Isla, Favorites);
            player.Fill(deck.members[2], Bram, Favorites);

            // Closing the dialog must drop the toggle picked in it: opened again and confirmed
            // untouched, it leaves the best at the first place.
            Choose("Close", "Favorite2");
            player.Tap("Deck_Favorite_ChooseBest");
            player.Picture("deck-best-favourite");
            player.Answer(Yes);
            Assert.Equal(1, Best());
            Choose(Yes, "Favorite2", "Deck_Favorite_NoBest");
            Assert.Equal(0, Best());
            Choose(Yes, "Favorite2", "Favorite3");
            Assert.Equal(3, Best());

            player.Rename("Dear Crew");
            // Bram already stands in the third place, so the two cards change places, which is how
            // Maren ends there without being picked. The best was place 3 and follows Bram to
            // place 1.
            player.Fill(deck.members[0], Bram, Favorites);
            player.Picture("deck-favourites");
            player.TapTo("Back", Menu.Deck);
            player.WaitUntil(() => player.Saved(account => account.Record.UserFavoriteDecks[0].FavoritePosition) == 1);
            player.Restart();
        }

        player.Sees("Dear Crew");
        Assert.Equal([Bram, Isla, Maren, 0, 0, 0], deck.members.Cards());
        Assert.Equal(1, Best());

        // Places count from one, as in the saved FavoritePosition: FindIndex gives -1 when no icon
        // is lit, which becomes 0 for no best, and index 2 becomes 3.
        int Best() => Array.FindIndex(deck.bestFavoriteIcons, icon => icon.container.ActiveSelf) + 1;

        // The toggles are tapped in the order given and the last one counts, so Favorite2 then
        // Favorite3 makes the best 3.
        void Choose(string answer, params string[] toggles)
        {
            player.Tap("Deck_Favorite_ChooseBest");
            Array.ForEach(toggles, toggle => player.Tap(toggle));
            player.Answer(answer);
        }
    }

    [Journey]
    public static void Support_places_offer_their_attribute_and_edits_survive_leaving_the_scene(Player player)
    {
        player.StartAtDecks(GiveAllCards);
        player.TapTo("Deck_Menu_Support", Support);
        var deck = player.WaitFor<SupportDeckView>();
        if (player.IsFirstLaunch)
        {
            var offered = player.OpenPlace(deck.members[1]).PoolingScrollView.ViewModelList.Cast<CardListIconModel>();
            Assert.All(
                offered.Skip(1),
                cell => Assert.Equal(DefineMaster.NAttributeEnum.Fire, cell.cardModel!.AttributeType)
            );
            player.Sees("Deck_DeckCardSelection_FilterOff");
            player.PickCard(Isla);
            player.TapTo("Generic_Button_OK", Support);
            player.Fill(deck.members[2], Maren, Support);
            player.Fill(deck.members[4], Bram, Support);
            player.Rename("For Hire");
            player.Picture("deck-support");

            // A selection that was left through the portal stays in the history, as does this menu.
            player.OpenPlace(deck.members[5]);
            UIMenuManager.GetInstance.ReplaceMenu(Support);
            player.WaitForMenu(Support);
            player.OpenPlace(deck.members[5]);
            player.PickCard(Tobin);
            player.Tap("Generic_Button_OK");
            player.WaitUntil(() => !UIMenuManager.GetInstance.IsBusy && !DialogManager.HasAnyDialogOpen());

            // The menu is left here without tapping Back, and the edits must reach the saved deck
            // all the same.
            WorldManager.LoadLevel(Constants.Scene_Main);
            player.WaitUntil(() =>
                player.Saved(account => account.Record.UserSupportDecks[0].UserCardWindId) is not null
            );
            player.Restart();
        }

        player.Sees("For Hire");
        // Maren may fill two support places at once, while in the favourites picking a card again
        // moves it. A 0 is an empty place.
        Assert.Equal([Maren, Isla, Maren, 0, Bram, Tobin], deck.members.Cards());
    }

    [Journey(Width = 1024, Height = 768)]
    public static void A_square_window_closes_the_favourites_and_the_card_details_around_what_they_hold(Player player)
    {
        player.StartAtDecks();
        player.TapTo("Deck_Menu_Favorite", Favorites);
        var deck = player.WaitFor<FavoriteDeckView>();
        var places = deck.members.Select(member => Sight.Box(member)).ToList();
        AssertCloses(Sight.Box(deck.Get<Plate>()!), places.Min(box => box.YMin), deck.members[0].Frame, "favourites");

        var card = CardDataMaster.GetCardForId(Bram)!.ConvertToUserData(0, 0);
        card.id = 0;
        DialogManager.OpenDialog_OverlayCardDetails(card);
        var dialog = player.WaitFor<OverlayCardDetailsController>(overlay => overlay.IsOpen);
        player.Frames(3);
        var last = dialog.cardCommands[^1].details.GetInParents<Plate>()!;
        var facts = dialog.statusScrollView.GetInParents<Plate>()!;
        AssertCloses(Sight.Box(facts), Sight.Box(last).YMin, last.Frame, "card details");
    }

    // A panel that closes around its content keeps no more than a wide gap under it, in units of the design screen.
    private static void AssertCloses(Rect panel, float contentFoot, RectTransform measure, string what)
    {
        // Boxes are in screen pixels, so the gap is divided by how large one design unit is drawn:
        // a frame of 100 units drawn 80 pixels high gives 0.8, and a gap of 40 pixels counts as 50
        // units.
        var scale = Sight.Box(measure).Height / measure.Size.Y;
        Assert.True((contentFoot - panel.YMin) / scale < Space.Huge, $"the {what} panel closes around what it holds");
    }
}
