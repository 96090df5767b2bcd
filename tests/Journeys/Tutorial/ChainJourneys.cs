/*
 * Plays the tutorial chain, whole or from a chosen step, and checks that it ends at home even when
 * a lesson cannot be carried out. StartAtStep seeds the account, lets a journey rearrange it, and
 * signs in. A Newcomer then obeys pages and pointers until a condition holds, and the outcome is
 * read from the saved account, the requests sent and the log. Arrangements go into the seed,
 * before the game starts; the one journey that changes the running game's data first waits for
 * that data to arrive.
 */
using Tidewake.Game.Boot;
using Tidewake.Game.Home;
using Tidewake.Game.Scenario;
using Tidewake.Server;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>A new player's tutorial, played as a newcomer would, to the home menu.</summary>
public static class ChainJourneys
{
    // Water's material for the first board, which panel 1 of Maren's takes.
    private const int MarensMaterial = 102;

    /// <summary>
    /// Follows the chain unbroken from registration, stopping at the prologue, the film and home.
    /// The download list is asked for with the same argument before and after, so its change from
    /// filled to empty shows that the bundles came in between.
    /// </summary>
    [Journey(Patience = 900, Tour = true)]
    public static void A_new_player_is_led_from_the_title_through_every_lesson_to_home(Player player)
    {
        player.SkipsTutorial = false;
        player.StartGame();
        player.Register();
        var newcomer = new Newcomer(player, "chain");
        newcomer.FollowUntil(() => player.Find<ScenarioController>() != null, "the prologue begins");
        player.Wait(3);
        player.Picture("tutorial-chain-prologue");
        var film = DialogManager.GetInstance.DialogVideoController;
        newcomer.FollowUntil(() => film.IsOpen, "the film begins");
        player.Wait(2);
        player.Picture("tutorial-chain-film");
        // While the film plays, the account is still saved at the first battle's step.
        Assert.Equal(
            (int)TutorialManager.TutorialSteps.BattleTutorial_001,
            player.Saved(account => account.Profile.TutorialProgress)
        );
        // The charts, the shop and the stills wait until the lessons are over.
        Assert.NotEmpty(AssetBundleInitializer.BuildBundleListToDownload(isTutorialFinished: true));

        newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
        // The day's news and bonuses come only now.
        player.WaitUntil(() => DialogManager.HasAnyDialogOpen(), what: "the news is out");
        // Closes the dialogs one after another, with a second between them for the next to open.
        // Ten rounds at the most keep a dialog that will not close from holding the journey for
        // ever.
        for (var read = 0; read < 10 && DialogManager.HasAnyDialogOpen(); read++, player.Wait(1))
            player.Tap(player.CanTap("Generic_Button_OK") ? "Generic_Button_OK" : "Close");
        player.Picture("tutorial-chain-home");
        Assert.Empty(AssetBundleInitializer.BuildBundleListToDownload(isTutorialFinished: true));
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, player.Saved(account => account.Profile.TutorialProgress));
        Assert.Equal(1, player.Saved(account => account.Progress.Quest(Tutorial_Battle001.QuestID).ClearCount));
        // Exactly one summon was sent, so the lesson neither skipped it nor paid twice.
        Assert.Equal(1, player.Requests("POST api/v1/gachas"));
        // The summon brought a keeper new to the player, as its lesson says: a third card, and no copy awakened.
        Assert.Equal(
            [1, 1, 1],
            player.Saved(account => account.Record.UserCards.Select(card => card.AwakeningLevel).ToList())
        );
        // Three cards are held by now, yet two stand in the party: a summoned card does not join
        // by itself.
        Assert.Equal(2, player.Saved(account => account.Record.UserDecks[0].UserCardDeck.Members().Count()));
    }

    /// <summary>
    /// Begins at the summon, so a failure here points to the menu lessons and not to the battle or
    /// the enhancement before them.
    /// </summary>
    [Journey(Patience = 600)]
    public static void The_summon_and_the_party_lessons_lead_home(Player player)
    {
        player.StartAtStep(TutorialManager.TutorialSteps.Gacha);
        var newcomer = new Newcomer(player, "menus");
        newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, player.Saved(account => account.Profile.TutorialProgress));
    }

    [Journey(Patience = 600)]
    public static void After_the_lessons_the_crew_and_the_tales_count_the_same_keepers_met_with_Pip_among_them(
        Player player
    )
    {
        // An id of a character, not of a card: it is put in the same list as the mst_character_id
        // values.
        const int Pip = 901;
        player.StartAtStep(TutorialManager.TutorialSteps.Gacha);
        new Newcomer(player).FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
        player.WaitUntil(() => DialogManager.HasAnyDialogOpen(), what: "the news is out");
        // Unlike a loop that taps blindly, this one lets a round pass when neither button can be
        // tapped yet, as while a dialog is still opening. Such rounds count towards the twenty.
        for (var read = 0; read < 20 && DialogManager.HasAnyDialogOpen(); read++, player.Wait(1))
        {
            if (new[] { "Generic_Button_OK", "Close" }.FirstOrDefault(way => player.CanTap(way)) is { } way)
                player.Tap(way);
        }

        // Every keeper whose card the player holds, and the navigator who has talked them through every lesson.
        var met = player.Saved(account =>
            account
                .Record.UserCards.Select(card => account.World.Masters["mst_cards"].Get(card.MstCardId))
                .Select(card => card.Int("mst_character_id"))
                .Append(Pip)
                .Distinct()
                .Count()
        );
        var everyone = CharacterDataMaster.GetCharacters().Count;

        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        player.WaitFor<MainUI_InteractController>();
        // Two cards of one keeper count once, and Pip is counted without a card: cards of
        // characters 1, 1 and 2 would give 3. The tales' menu further down must show the same two
        // numbers.
        player.Sees($"Keepers met: {met} / {everyone}");
        // Entries that are inactive or have no model yet are passed over, so the wait ends on
        // Pip's entry as it is shown.
        var pip = player.WaitFor<InteractCharacterEntry>(entry =>
            entry.Object.ActiveInHierarchy && entry.model?.characterModel?.id == Pip
        );
        Assert.Equal("Pip", pip.nameText.Content);
        Assert.True(pip.characterButton.Interactable, "Pip's page cannot be opened.");
        player.Picture("rest-after-lessons");

        player.TapTo("Back", Menu.Home);
        player.Tap("Story");
        player.WaitForMenu(Menu.QuestSelection);
        player.Tap("Keeper Tales");
        player.WaitForMenu(Menu.ActorSelection);
        player.Sees($"{met}/{everyone}");
        player.Wait(0.5f);
        player.Picture("quest-tales-after-lessons");
    }

    /// <summary>
    /// Runs over three launches, each entering the method from the top, with LaunchNumber choosing
    /// what to do. The first ends by Kill in the summon, the second by Restart in the choice of
    /// cards, and the third goes home. StartAtStep seeds the account on the first launch alone, so
    /// the later ones go on from what was saved.
    /// </summary>
    [Journey(Patience = 600)]
    public static void A_player_who_quits_in_the_summon_or_the_party_lesson_is_told_again_where_to_go(Player player)
    {
        player.StartAtStep(TutorialManager.TutorialSteps.Gacha);
        var newcomer = new Newcomer(player, $"resumed-{player.LaunchNumber}");
        if (player.LaunchNumber > 1)
        {
            // Stops at the first pointer, before it is tapped. By then exactly one page must have
            // been turned, and it must name the tile of the interrupted lesson: the summon's on
            // launch 2, the party's on launch 3.
            newcomer.FollowUntil(() => Newcomer.Overlay.TapIconTransform.Object.ActiveInHierarchy, "the way is shown");
            var tile = player.LaunchNumber == 2 ? "FrontMenu_Portal_Gacha" : "FrontMenu_Portal_Decks";
            Assert.Contains(Localization.Get(tile), Assert.Single(newcomer.Pages));
        }
        switch (player.LaunchNumber)
        {
            case 1:
                newcomer.FollowUntil(() => IsTop(Menu.NormalGacha), "the summon shows");
                player.Kill();
                break;
            case 2:
                newcomer.FollowUntil(() => IsTop(Menu.DeckCardSelection), "the cards to choose from show");
                player.Restart();
                break;
            default:
                newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
                // The default case would take any other number too, so the count is checked here.
                Assert.Equal(3, player.LaunchNumber);
                break;
        }
    }

    /// <summary>
    /// With no free currency the summon cannot be paid for. The lesson must move on to the party by
    /// itself, close the price dialog, log the reason and send no summon.
    /// </summary>
    [Journey]
    public static void A_player_who_cannot_pay_for_the_summon_is_let_through_to_the_party(Player player)
    {
        player.StartAtStep(
            TutorialManager.TutorialSteps.Gacha,
            account => account.Inventory.SetCount(ItemIds.FreeCurrency, 0)
        );
        var newcomer = new Newcomer(player);
        newcomer.FollowUntil(
            () => TutorialManager.CurrentStep == TutorialManager.TutorialSteps.DeckEdit,
            "the summon lesson has let the player go"
        );
        // The step can change while the price is still on the screen, so its closing is waited for
        // separately.
        player.WaitUntil(() => !DialogManager.GetInstance.CustomDialogController.IsOpen, what: "the price has gone");
        Assert.Contains(player.Logged, entry => entry.Message.Contains("cannot pay", StringComparison.Ordinal));
        Assert.Equal(0, player.Requests("POST api/v1/gachas"));
        newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
    }

    /// <summary>
    /// Takes away the card that the enhancement lesson raises. The lesson must name the card in the
    /// log, send no enhancement and pass on to the summon.
    /// </summary>
    [Journey]
    public static void A_player_without_the_card_to_raise_is_let_through_to_the_summon(Player player)
    {
        player.StartAtStep(
            TutorialManager.TutorialSteps.ActorEnhance,
            account =>
            {
                // FindCard takes the id of the kind of card, while decks and the icon hold the Id
                // of the player's own copy. Both copies are fetched first, and the places are
                // handed to the spare before Maren's card is removed, so that none of these four
                // is left pointing at a card the player no longer has.
                var (maren, spare) = (account.Inventory.FindCard(10111001)!, account.Inventory.FindCard(10211001)!);
                account.Record.UserDecks[0].UserCardDeck.UserCard1Id = spare.Id;
                account.Record.UserSupportDecks[0].UserCardFreeId = spare.Id;
                account.Record.UserFavoriteDecks[0].UserCard1Id = spare.Id;
                account.Profile.IconCardId = spare.Id;
                account.Record.UserCards.Remove(maren);
            }
        );
        new Newcomer(player).FollowUntil(
            () => TutorialManager.CurrentStep == TutorialManager.TutorialSteps.Gacha,
            "the enhancement lesson has let the player go"
        );
        Assert.Contains(player.Logged, entry => entry.Message.Contains("card 10111001", StringComparison.Ordinal));
        Assert.Equal(0, player.Requests("PATCH api/v1/cards/"));
    }

    /// <summary>
    /// Here the card to raise is still held and just its material is missing, so the lesson has to
    /// give way at the price of the panel and not at the card.
    /// </summary>
    [Journey]
    public static void A_player_short_of_materials_for_the_panel_is_let_through_to_the_summon(Player player)
    {
        player.StartAtStep(
            TutorialManager.TutorialSteps.ActorEnhance,
            account => account.Inventory.SetCount(MarensMaterial, 0)
        );
        new Newcomer(player).FollowUntil(
            () => TutorialManager.CurrentStep == TutorialManager.TutorialSteps.Gacha,
            "the enhancement lesson has let the player go"
        );
        Assert.Contains(player.Logged, entry => entry.Message.Contains("skips ActorEnhance", StringComparison.Ordinal));
        Assert.Equal(0, player.Requests("PATCH api/v1/cards/"));
    }

    [Journey]
    public static void A_summon_that_shows_no_pearl_panel_lets_the_player_through(Player player)
    {
        player.StartAtStep(TutorialManager.TutorialSteps.Gacha);
        // As if the harbour summon were closed today.
        player.WaitUntil(() => Newcomer.Overlay.TutorialTapObject.ActiveInHierarchy, what: "the lesson speaks");
        // The update has to finish before the summons are taken out, or its answer could put them
        // back. A null update counts as finished, since null is not equal to false.
        var update = DailyData.GetInstance.DailyUpdate();
        player.WaitUntil(() => update?.IsDone != false, what: "today's summons are known");
        // Taken out of the running game's list alone, so the saved account still has its currency
        // and the lesson cannot give way for want of payment.
        DailyData.GetInstance.Gachas!.RemoveAll(gacha => gacha.Type == GachaDataWrapper.GachaType.Normal);
        var newcomer = new Newcomer(player);
        newcomer.FollowUntil(
            () => TutorialManager.CurrentStep == TutorialManager.TutorialSteps.DeckEdit,
            "the summon lesson has let the player go"
        );
        Assert.Contains(player.Logged, entry => entry.Message.Contains("no panel", StringComparison.Ordinal));
        Assert.Equal(0, player.Requests("POST api/v1/gachas"));
        newcomer.FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
    }

    /// <summary>
    /// Leaves the player no card but 10111001, so there is none to offer for the party's empty
    /// place. The lesson must log this and still save the last step.
    /// </summary>
    [Journey]
    public static void A_player_with_no_card_to_add_is_let_through_to_home(Player player)
    {
        player.StartAtStep(
            TutorialManager.TutorialSteps.DeckEdit,
            account => account.Record.UserCards.RemoveAll(card => card.MstCardId != 10111001)
        );
        new Newcomer(player).FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
        Assert.Contains(player.Logged, entry => entry.Message.Contains("no card on show", StringComparison.Ordinal));
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, player.Saved(account => account.Profile.TutorialProgress));
    }

    /// <summary>
    /// Fills all four places of the party. The lesson must find no empty one, send no change of the
    /// party and lead home.
    /// </summary>
    [Journey]
    public static void A_player_whose_party_is_full_is_let_through_to_home(Player player)
    {
        player.StartAtStep(
            TutorialManager.TutorialSteps.DeckEdit,
            account =>
            {
                var party = account.Record.UserDecks[0].UserCardDeck;
                party.UserCard2Id = account.Inventory.FindCard(10211001)!.Id;
                party.UserCard3Id = account.Inventory.AddCard(10311001).Id;
                party.UserCard4Id = account.Inventory.AddCard(10411001).Id;
                // A fifth card is held outside the party, so that there is one to choose and the
                // lesson stops for want of a place, not of a card.
                account.Inventory.AddCard(10511001);
            }
        );
        new Newcomer(player).FollowUntil(() => Newcomer.IsAtHome, "the player has come home");
        Assert.Contains(player.Logged, entry => entry.Message.Contains("no empty place", StringComparison.Ordinal));
        Assert.Equal(0, player.Requests("PUT api/v1/decks/"));
    }

    /// <summary>
    /// With no current menu the comparison is with null and gives false, so it can be asked while
    /// menus change.
    /// </summary>
    private static bool IsTop(Menu menu) => UIMenuManager.GetInstance.CurrentMenu.OrNone()?.MenuType == menu;

    /// <summary>Signs in to a new account that has come as far as the step, and lets the tutorial take over.</summary>
    internal static void StartAtStep(
        this Player player,
        TutorialManager.TutorialSteps step,
        Action<SavedAccount>? arrange = null
    )
    {
        // Seeding again on a later launch would set the progress back to the step and undo what
        // the player has done since.
        if (player.IsFirstLaunch)
        {
            player.SeedAccount(account =>
            {
                account.Profile.TutorialProgress = (int)step;
                var party = account.Record.UserDecks[0].UserCardDeck;
                (party.UserCard2Id, party.UserCard3Id) = (null, null);
                // Runs last, so a journey finds places 2 and 3 already empty and may fill them
                // again, as the one with the full party does.
                arrange?.Invoke(account);
            });
        }
        player.StartGame();
        player.EnterFromTitle();
    }
}
