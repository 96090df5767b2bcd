/*
 * Edits the party through the selection menus, by dragging, by resetting and by renaming, and
 * checks the places, the requests sent and the saved account. The long journey runs its private
 * helpers in a fixed order, each starting from the deck that the one before it left, and reads the
 * result again after a restart. The others cover a square window, paging between decks, a name
 * that looks like markup, and setting sail with a borrowed card. Cards and Stills turn the places
 * into ids, with 0 for an empty one.
 */
using Tidewake.Game.Collection;
using Tidewake.Server;
using static Tidewake.Journeys.DeckSteps;

namespace Tidewake.Journeys;

/// <summary>Editing the party decks.</summary>
public static class PartyJourneys
{
    private const string Yes = "Generic_Button_YES";
    /// <summary>
    /// The third card of keeper 105 in GiveAllCards: 105 * 100000 + 11001 + 2. An account started
    /// without that arrangement can still borrow it, as its data comes from the master.
    /// </summary>
    private const int Suki = 10511003;

    [Journey(Tour = true)]
    public static void A_party_is_edited_by_selection_and_by_dragging_and_is_the_same_after_a_restart(Player player)
    {
        player.StartAtDecks(account =>
        {
            GiveAllCards(account);
            Array.ForEach([20064, 20041, 20053, 20122, 20031, 20083], id => account.Inventory.AddStill(id));
        });
        if (player.IsFirstLaunch)
            player.Picture("deck-menu");
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        var deck = player.WaitFor<DeckView>();
        if (player.IsFirstLaunch)
        {
            // The order matters: the drags in Rearrange lead to the places expected below only
            // from the cards and stills that these two steps leave.
            ChooseCards(player, deck);
            ChooseStills(player, deck);
            Rearrange(player);
            RenameTooLong(player);
            player.Picture("deck-party");
            player.TapTo("Back", Menu.Deck);
            // The deck must have reached the server before the restart, or the second launch would
            // read the old one.
            player.WaitUntil(() => player.Saved(account => account.Record.UserDecks[0].Name) == "The Night Watch!");
            player.Restart();
        }

        // Reached on both passes, so the same places are expected whether the deck was edited in
        // this launch or loaded after the restart.
        Assert.Equal([0, Maren, Suki, Isla, Bram], deck.members.Cards());
        // The supporter's place was the empty one at index 2, and the drag took it to the front
        // with its role.
        Assert.True(deck.members[0].model!.cardModel.IsSupporter);
        Assert.Equal([0, 2001, 0, 0, 0, 0, 0, 0, 0, 2006], Stills(deck));
        player.Sees("The Night Watch!");
    }

    [Journey(Width = 1024, Height = 768)]
    public static void A_square_window_stands_the_card_in_place_over_its_choice(Player player)
    {
        player.StartAtDecks(GiveAllCards);
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        player.OpenPlace(player.WaitFor<DeckView>().members[1]);
        var menu = player.WaitFor<MainUI_DeckCardSelectionController>();
        // A card is picked first so that the figures checked below are those of a real choice.
        player.PickCard(Suki);
        player.Picture("deck-card-selection-square");

        // Y grows upwards in these rectangles, so the upper card's Y is compared with the lower
        // card's YMax.
        var (before, after) = (
            menu.beforeCardView.cardButton.Frame.ScreenRect,
            menu.AfterCardView.cardButton.Frame.ScreenRect
        );
        // Played in a wide window on purpose, the two stand side by side as they do on the design screen.
        if (Reflow.IsTallScreen)
            Assert.True(before.Y > after.YMax, "the card in place stands over the one chosen");
        else
            Assert.True(before.XMax < after.X, "the card in place stands left of the one chosen");
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // With both corners on the screen, the whole rectangle is. The OK label is included
        // because it too could be pushed out by stacked cards.
        foreach (var value in menu.AfterCardView.statusValues.Append(menu.OKButton.Label))
            Assert.True(screen.Contains(value.Frame.ScreenRect.Min) && screen.Contains(value.Frame.ScreenRect.Max));
    }

    [Journey(Tour = true)]
    public static void Paging_saves_a_reset_deck_and_stops_at_the_last_one_unlocked(Player player)
    {
        player.StartAtDecks();
        // As after a battle fought with the second deck.
        UserData.GetInstance.UserDeckContainer.DeckIndex = 2;
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        var strip = player.WaitFor<DeckSwitchingView>();
        // DeckIndex counts from 1 and the toggles from 0, so deck 2 is toggle 1.
        Assert.Equal(1, strip.deckToggle.FindIndex(toggle => toggle.IsOn));

        // The first tap goes from deck 2 to 3. The second has nowhere to go while deck 4 is
        // locked, so Party 3 stays.
        player.Tap("NextDeck");
        player.Tap("NextDeck");
        player.Sees("Party 3");
        player.Tap("ScrollRight");
        // Lets the strip come to rest before asking what can be tapped.
        player.Wait(0.6f);
        Assert.False(player.CanTap("Deck4"));
        player.Picture("deck-empty");
        player.Tap("PreviousDeck");
        player.Tap("PreviousDeck");
        player.Wait(0.6f);
        Assert.True(player.CanTap("Deck1"));
        // Paging through unchanged decks must send nothing, so the save at the end comes from the
        // reset.
        Assert.Equal(0, player.Requests("decks/"));

        player.Tap("Deck_Button_Auto");
        player.Tap("Deck_Target_Cards");
        player.Tap("Filter_Thunder");
        player.Picture("deck-auto");
        player.Answer(Yes);
        Assert.Equal([Maren, Isla, 0, Bram, 0], player.WaitFor<DeckView>().members.Cards());

        player.Tap("Deck_Button_Reset");
        player.Picture("deck-reset");
        player.Tap("Deck_Target_Party");
        player.Sees("Deck_Dialog_ResetParty");
        player.Picture("deck-reset-confirm");
        player.Answer(Yes);
        // Leaving the reset deck is what saves it, so this tap has to come before the wait.
        player.Tap("Deck2");
        player.WaitUntil(() => player.Saved(account => !account.Record.UserDecks[0].UserCardDeck.Members().Any()));
    }

    [Journey]
    public static void A_deck_is_named_as_typed_in_the_questions_about_it(Player player)
    {
        // The name looks like the markup that sets a text's size, and has to appear letter by
        // letter in both questions.
        const string Typed = "<size=60>Lamps";
        player.StartAtDecks(account => account.Record.UserDecks[0].Name = Typed);
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        player.Sees(Typed);
        player.Tap("Deck_Button_Reset");
        player.Sees($"What should be taken out of {Typed}?");
        player.Tap("Deck_Target_Party");
        player.Sees($"Take every card and still out of {Typed}?");
        player.Picture("deck-reset-typed-name");
        player.Answer("Generic_Button_NO");
    }

    [Journey(Tour = true)]
    public static void Setting_sail_needs_a_card_in_front_and_a_deck_that_the_server_has_taken(Player player)
    {
        player.StartAtDecks();
        var borrowed = CardDataMaster.GetCardForId(Suki)!.getUserCardData;
        // The quest is put into the session directly, and the menu is opened with its model, as
        // this journey does not pass through the choice of quests.
        SessionData.GetInstance.SelectedQuest = QuestDataMaster.Rows.Find(quest => quest.id == 10100010);
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.PartySelection,
            new DeckFormationUIMenuModel { supportMember = borrowed, isQuestTransition = true }
        );
        player.WaitForMenu(Menu.PartySelection);
        var deck = player.WaitFor<DeckView>();
        player.Picture("deck-set-sail");

        player.Tap("Deck_Button_Rearrange");
        var cells = player.WaitFor<DragDropPartyContent>().members;
        // The deck is Maren, Isla, the borrowed Suki, Bram and an empty place. The drag swaps the
        // first with the last, and emptying index 1 then gives 0, 0, Suki, Bram, Maren.
        player.Drag(cells[0], cells[4]);
        player.Answer("Deck_Button_Confirm");
        player.Fill(deck.members[1], null, Menu.PartySelection);
        player.Tap("Deck_Button_GoToQuest");
        // Three places are filled, but neither of the first two, so the quest is refused. Tobin at
        // index 0 is enough to change that.
        player.Sees("Deck_Dialog_CannotGoToQuestTitle");
        player.Answer("Generic_Button_OK");
        Assert.Equal([0, 0, Suki, Bram, Maren], deck.members.Cards());

        player.Fill(deck.members[0], Tobin, Menu.PartySelection);
        // Armed after the last edit, so that it meets the deck sent by setting sail.
        player.Server.Controls.RefuseNext(ApiError.NoUserFound, "decks");
        player.AllowError("2000");
        player.Tap("Deck_Button_GoToQuest");
        player.Answer("Generic_Button_OK");
        // Leaves time for a request that should not come, or the count of zero would prove little.
        player.Wait(1);
        // The deck stays modified after a refusal, so the next attempt sends it again.
        Assert.True(SessionData.GetInstance.SelectedDeck.IsModified);
        Assert.Equal(0, player.Requests("quests") + player.Requests("battles"));

        player.Tap("Deck_Button_GoToQuest");
        player.WaitUntil(() => !SessionData.GetInstance.SelectedDeck.IsModified);
        player.Frames(3);
        // The borrowed card must be the very same object after the save, not one rebuilt from the
        // server's answer.
        Assert.Same(borrowed, SessionData.GetInstance.SelectedDeck.GetSupportMember());
        // Tobin, Bram and Maren. The borrowed Suki would make four, so she is not saved as a
        // member.
        Assert.Equal(3, player.Saved(account => account.Record.UserDecks[0].UserCardDeck.Members().Count()));
    }

    /// <summary>
    /// Gives StillId values such as 2001, which are shorter than the ids passed to AddStill.
    /// </summary>
    private static int[] Stills(DeckView deck) =>
        [.. deck.stills.Select(slot => slot.model!.deckOrganizationModel.StillModel?.StillId ?? 0)];

    private static void ChooseCards(Player player, DeckView deck)
    {
        player.OpenPlace(deck.members[0]);
        var after = player.WaitFor<MainUI_DeckCardSelectionController>().AfterCardView;
        player.PickCard(null);
        // With the place to be emptied, the figures have no card to show and turn to dashes in
        // their own colour.
        Assert.All(after.statusValues, text => Assert.Equal(("---", "#57B2FF".ToColor()), (text.Content, text.Color)));
        player.PickCard(Suki);
        player.Picture("deck-card-selection");
        player.TapTo("Deck_Button_Cancel", Menu.DeckFormation);
        Assert.Equal([Maren, Isla, 0, Bram, 0], deck.members.Cards());

        // Suki fills the empty last place. Isla already stands at index 1, so choosing her for
        // index 0 swaps her with Maren instead of doubling her.
        player.Fill(deck.members[4], Suki, Menu.DeckFormation);
        player.Fill(deck.members[0], Isla, Menu.DeckFormation);
        Assert.Equal([Isla, Maren, 0, Bram, Suki], deck.members.Cards());
    }

    private static void ChooseStills(Player player, DeckView deck)
    {
        player.Tap("Deck_Button_Effects");
        player.Sees("Deck_Dialog_StillIsNotSetForDeck");
        player.Answer("Generic_Button_Close");

        Pick(0, 2001);
        player.TapTo("Generic_Button_OK", Menu.DeckFormation);
        // Chosen over 2001 and then cancelled, so slot 0 keeps 2001.
        Pick(0, 2006);
        player.Picture("deck-still-selection");
        player.TapTo("Deck_Button_Cancel", Menu.DeckFormation);

        Pick(1, 2006);
        // The effects are opened before OK, while 2006 is just a choice, so the dialog can colour
        // what would rise and leave the rest plain.
        player.Tap("Deck_Button_Effects");
        var unchanged = player.WaitFor<Text>(text => text.Content == "Everyone +2%");
        var rising = player.WaitFor<Text>(text => text.Content == "Fire +12%");
        Assert.Equal((Palette.Text, Constants.PositiveTextColor), (unchanged.Color, rising.Color));
        player.Picture("deck-effects");
        player.Answer("Generic_Button_Close");
        player.TapTo("Generic_Button_OK", Menu.DeckFormation);

        // Leaves the selection menu open, so that the caller decides between OK and Cancel.
        void Pick(int slot, int still)
        {
            player.Tap(deck.stills[slot]);
            player.WaitForMenu(Menu.DeckStillSelection);
            player.Tap<StillListIconView>(cell => cell.model!.stillModel?.StillId == still);
        }
    }

    private static void Rearrange(Player player)
    {
        player.Tap("Deck_Button_Rearrange");
        var party = player.WaitFor<DragDropPartyContent>();
        // This drag is cancelled. Had it been kept, the places after the drags below would come
        // out differently.
        player.Drag(party.members[0], party.members[1]);
        player.Answer("Deck_Button_Cancel");

        player.Tap("Deck_Button_Rearrange");
        // The dialog has been opened anew, so its content is looked up again.
        party = player.WaitFor<DragDropPartyContent>();
        // From Isla, Maren, 0, Bram, Suki the three drags swap places: 0, Maren, Isla, Bram, Suki,
        // then 0, Maren, Suki, Bram, Isla, and last 0, Maren, Suki, Isla, Bram.
        player.Drag(party.members[2], party.members[0]);
        player.Drag(party.members[2], party.members[4]);
        player.Drag(party.members[4], party.members[3]);
        // A card dropped on a still's slot changes nothing: Maren stays at index 1, and slot 0
        // keeps 2001 for the last drag.
        player.Drag(party.members[1], party.stills[0]);
        player.Drag(party.stills[1], party.stills[9]);
        player.Drag(party.stills[0], party.stills[1]);
        player.Picture("deck-rearrange");
        player.Answer("Deck_Button_Confirm");
    }

    private static void RenameTooLong(Player player)
    {
        // A name of spaces alone is asked again, before the server would refuse the deck.
        player.Tap("Rename");
        player.Fill(player.WaitFor<InputField>(), "   ");
        // Tap and not Answer, since the name dialog stays open behind the message.
        player.Tap(Yes);
        player.Sees("That deck name cannot be used.");
        player.Tap("Generic_Button_OK");
        // This has 17 characters, and the field comes back with 16, one exclamation mark shorter.
        // The cut name is then accepted by a second YES.
        player.Fill(player.WaitFor<InputField>(), "The Night Watch!!");
        player.Tap(Yes);
        player.Tap("Generic_Button_OK");
        player.Sees("The Night Watch!");
        player.Answer(Yes);
    }
}
