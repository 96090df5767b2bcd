/*
 * Has the test server send very long words, then walks the menus that show them and checks that
 * their buttons, counts and balances stay clear. Each journey sets its rewrite on
 * player.Server.Controls before it starts the game, so that what is loaded on the way in is long
 * too: RewriteNext alters one named answer, RewriteEvery works on all of them. Some checks compare
 * the boxes that Sight measures on the screen; others lie in the walk itself, which stops where a
 * button cannot be tapped. The pictures keep a view of each stop.
 */
using System.Text.Json.Nodes;
using Tidewake.Game.Battle;
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Game.Shop;
using Tidewake.Server;
using static Tidewake.Journeys.DeckSteps;

namespace Tidewake.Journeys;

/// <summary>
/// Words from the server and the masters as long as an answer may hold them: a line is cut to its box, a paragraph
/// scrolls in its own, and no button, count or balance goes under either.
/// </summary>
public static class LongTextJourneys
{
    /// <summary>
    /// The length in characters that the rewrites ask for. The first journey also waits for a
    /// description of exactly this length, so a rewrite that came out longer or shorter would leave
    /// it waiting.
    /// </summary>
    private const int Paragraph = 600;
    private const int CrabsOnTheSteps = 10100010;
    /// <summary>
    /// The item that the long walk's account is given 20 of, so that the token exchange has an
    /// offer whose button can be tapped.
    /// </summary>
    private const int BronzeToken = 5;

    /// <summary>
    /// Compared with the "type" of each row under "gachas" to tell the friend summon from the
    /// others.
    /// </summary>
    private const int FriendSummon = 4;

    // The friend summon's description is as long as an answer may hold, every other one a long paragraph.
    [Journey]
    public static void A_summon_with_a_long_description_scrolls_it_above_its_balance_and_buttons(Player player)
    {
        // Used as it is and negated in the rewrite below, so that each summon's row gets one of
        // the two lengths and none gets both.
        static bool IsFriends(JsonObject gacha) => (int)gacha["type"]! == FriendSummon;
        // The inner call runs first and gives the other summons 600 characters; the outer one
        // takes its result and gives the friend summon the longest text. The rewrite serves one
        // answer only, so it has to be in place before the game first asks for the summons.
        player.Server.Controls.RewriteNext(
            "GET api/v1/gachas",
            answer =>
                LongWords.InRows(
                    LongWords.InRows(answer, "gachas", "description", gacha => !IsFriends(gacha), Paragraph),
                    "gachas",
                    "description",
                    IsFriends,
                    JsonSerializer.LongestText
                )
        );
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        // Waiting for the exact length proves that the rewritten words have reached the panel
        // before anything is measured.
        var panel = player.WaitFor<PaidGachaPanelView>(view => view.description.Content.Length == Paragraph);
        player.Picture("long-summon-description");

        // The scroll view around the description is measured, not the text itself, whose 600
        // characters may run on far beyond the frame that shows them.
        var words = panel.description.GetInParents<ScrollView>()!;
        var clear = new Component[]
        {
            panel.resourcesPanel.Transform,
            panel.pickupButton,
            panel.proportionButton,
            panel.oneShotGacha.button,
            panel.tenShotGacha.button,
        };
        Assert.All(clear, part => Assert.False(Sight.Box(words).Overlaps(Sight.Box(part)), $"{part.Name} is covered"));
        // Y grows upwards in these boxes, so the balance's lower edge must lie above the upper
        // edge of the ten-draw button. Not overlapping would not be enough, as the balance could
        // then also sit below it.
        Assert.True(Sight.Box(panel.resourcesPanel.Transform).YMin > Sight.Box(panel.tenShotGacha.button).YMax);
        Assert.True(player.CanTap("Gacha_Rates"));

        // The wheel reaches the description's last words.
        player.Wheel(words.Viewport, -40);
        player.Frames(10);
        // The position falls to 0 at the end of the text, so this holds only when the last words
        // can be reached.
        Assert.Equal(0, words.VerticalPosition, 0.01f);
        player.Picture("long-summon-description-end");

        player.TapTo("Friend", Menu.FriendGacha);
        var friends = player.WaitFor<FriendGachaPanelView>(view =>
            view.description.Content.Length == JsonSerializer.LongestText
        );
        player.Picture("long-summon-description-bound");
        var longest = friends.description.GetInParents<ScrollView>()!;
        Assert.All(
            new Component[]
            {
                friends.resourcesPanel.Transform,
                friends.oneShotGacha.button,
                friends.tenShotGacha.button,
            },
            part => Assert.False(Sight.Box(longest).Overlaps(Sight.Box(part)), $"{part.Name} is covered")
        );
        Assert.True(Sight.Box(friends.tenShotGacha.button).Y >= 0, "the draws stay on the screen");
        player.Wheel(longest.Viewport, -10);
        player.Frames(10);
        // Ten turns of the wheel need not reach the end of the longest text. It is enough that the
        // view has left the top, which is position 1.
        Assert.InRange(longest.VerticalPosition, 0, 0.999f);
    }

    /// <summary>Every word the server and the masters send made long, for a walk through the menus that read them.</summary>
    [Journey(Patience = 600, Tour = true)]
    public static void Menus_where_every_received_word_is_long_keep_their_buttons_and_counts_in_sight(Player player)
    {
        // Set before the start, so that the master data read on the way in is lengthened along
        // with the answers of each menu.
        player.Server.Controls.RewriteEvery = json => LongWords.Everywhere(json, Paragraph);
        player.StartAtHome(account =>
        {
            // Stocks what later stops need: cards to pick, a still to open, tokens for the
            // exchange and two presents. Isla is sent as a present on top of the one among all the
            // cards, because a second copy is what brings up the awakening near the end of the
            // walk.
            GiveAllCards(account);
            account.Inventory.AddStill(20011);
            account.Inventory.AddItem(BronzeToken, 20);
            account.Presents.Send(Reward.Item(ItemIds.Money, 500), "A purse on the tide.");
            account.Presents.Send(new Reward(Tidewake.Server.ObjectType.Card, Isla), "A second Isla.");
        });
        player.Picture("long-home");

        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.Picture("long-gacha-featured");
        var featured = player.Find<PaidGachaPanelView>()!;
        player.Tap(featured.pickupButton);
        player.WaitFor<PickupElementView>();
        player.Picture("long-gacha-pickup");
        player.Tap("Generic_Button_Close");
        // The next button lies on the panel behind this dialog, so the walk goes on only once the
        // dialog has gone.
        player.WaitForNo<GachaPickupContent>();
        player.Tap(featured.proportionButton);
        player.Sees("Summon Rates");
        player.Picture("long-gacha-rates");
        player.Tap("Generic_Button_Close");
        player.TapTo("Friend", Menu.FriendGacha);
        player.Picture("long-gacha-friend");
        player.TapTo("Ticket", Menu.TicketGacha);
        player.Picture("long-gacha-ticket");
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_List", Menu.CardList);
        // The list makes its cells after the menu has opened, and until then there is no card to
        // pick.
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
        player.Picture("long-card-list");
        player.PickCard(Isla);
        player.WaitFor<OverlayCardDetailsController>(overlay => overlay.IsOpen);
        player.Picture("long-card-details");
        player.Tap("CardDetails_Tab_Profile");
        player.Picture("long-card-details-profile");
        player.Tap("Close");
        player.TapTo("Back", Menu.Card);
        player.TapTo("Card_Menu_Enhance", Menu.CardEnhancementList);
        var boards = player.WaitFor<CardListView>();
        player.WaitUntil(() => boards.PoolingScrollView.IsCreated && !UIMenuManager.GetInstance.IsBusy);
        player.PickCard(Maren);
        // PickCard, unlike TapTo, is given no menu to arrive at, so the arrival is awaited here:
        // the right menu on top, and the manager done with changing it.
        player.WaitUntil(() =>
            UIMenuManager.GetInstance.CurrentMenu?.MenuType == Menu.CardEnhancement && !UIMenuManager.GetInstance.IsBusy
        );
        player.Picture("long-boards");
        var growth = player.WaitFor<MainUI_CardEnhancementController>();
        player.Tap(growth.switchButton);
        // Looked for within the caption alone, so that the same words elsewhere on the menu cannot
        // pass for the switch having turned.
        player.Sees("CardEnhance_Skills", within: growth.switchCaption);
        player.Picture("long-boards-skills");
        // The same button turns back from the skills to the boards, where the panel tapped next
        // is.
        player.Tap(growth.switchButton);
        player.Tap("Panel1");
        player.Sees("CardEnhance_Cancel");
        player.Picture("long-boards-panel");
        player.Tap("CardEnhance_Cancel");
        player.Tap("Materials");
        player.Picture("long-boards-materials");
        player.Tap("Generic_Button_Close");
        player.Tap("Bonuses");
        player.Picture("long-boards-bonuses");
        player.Tap("Generic_Button_Close");
        player.TapTo("Back", Menu.CardEnhancementList);
        player.TapTo("Back", Menu.Card);
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Portal_Decks", Menu.Deck);
        player.Picture("long-deck");
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        player.Picture("long-party");
        player.Tap("Deck_Button_Effects");
        player.Wait(1);
        player.Picture("long-deck-effects");
        player.Answer("Generic_Button_Close");
        player.TapTo("Back", Menu.Deck);
        player.TapTo("Back", Menu.Home);

        player.OpenQuestMap();
        player.Picture("long-quests");
        player.Tap("Quest_SeaChart");
        player.ArriveAt(Menu.AreaSelection);
        player.Picture("long-sea-chart");
        player.Tap<ChapterCellView>();
        player.ArriveAt(Menu.QuestSelection);
        player.TapQuest(CrabsOnTheSteps);
        player.ArriveAt(Menu.SupportSelection);
        player.WaitFor<SupportListView>();
        player.Picture("long-supporters");
        player.TapTo("Back", Menu.QuestSelection);
        player.Tap("Keeper Tales");
        player.ArriveAt(Menu.ActorSelection);
        player.Picture("long-tales");
        // The whole name is now a long run of words, so only its beginning is compared. The match
        // relies on the lengthened name still starting with the keeper's own.
        player.Tap<ActorElementView>(tale => tale.actorName.Content.StartsWith("Maren", StringComparison.Ordinal));
        player.ArriveAt(Menu.ActorQuestSelection);
        player.Picture("long-tales-quests");
        player.TapTo("Back", Menu.ActorSelection);
        player.Tap("Daily Tides");
        player.Picture("long-daily");
        player.TapTo("Back", Menu.Home);

        player.Tap("Shop");
        player.WaitFor<MainUI_ShopController>(menu => menu.IsMenuActive);
        player.Picture("long-shop");
        player.Tap("Shop_TokenExchange");
        // Focus alone is not enough: the page must be shown and its cells made before an offer can
        // be found among them.
        player.WaitFor<MainUI_ItemExchangeController>(menu =>
            menu.IsMenuFocused && menu.IsPageShown && menu.poolingList.IsCreated
        );
        player.Picture("long-exchange");
        // Takes the first offer that can be tapped, which the 20 tokens given at the start are
        // there to allow. With none the search gives null and the journey fails here.
        player.Tap(player.Find<ExchangeItemCellView>(offer => offer.button.Interactable)!.button);
        player.WaitFor<ExchangeConfirmContent>();
        player.Picture("long-exchange-confirm");
        player.Tap("Generic_Button_NO");
        player.WaitForNo<ExchangeConfirmContent>();
        player.TapTo("Back", Menu.Shop);
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        player.Picture("long-crew");
        // Picked by the character's id, since the names on show are lengthened. An entry without a
        // model yet gives null, which is not 101, and is passed over.
        player.Tap(
            player.WaitFor<InteractCharacterEntry>(entry => entry.model?.characterModel?.id == 101).characterButton
        );
        player.WaitForMenu(Menu.CharacterDetails);
        player.Wait(1);
        player.Picture("long-character-details");
        player.TapTo("Back", Menu.Rest);
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Portal_Stills", Menu.Still);
        player.TapTo("Still_Menu_List", Menu.StillList);
        player.WaitFor<StillListView>(view => view.PoolingScrollView.IsCreated);
        player.Picture("long-stills");
        // Cells without a still are passed over; the one given to the account at the start makes
        // sure that there is a cell to open.
        player.Tap(player.WaitFor<StillListIconView>(cell => cell.model?.stillModel is not null));
        player.WaitFor<OverlayStillDetailsController>(overlay => overlay.IsOpen);
        player.Picture("long-still-details");
        player.Tap("Close");
        player.TapTo("Back", Menu.Still);
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");
        player.Picture("long-presents");
        player.Hold("RewardIcon", 1.2f);
        player.Picture("long-item-details");
        player.Tap("Generic_Button_Close");
        // The list cannot be scrolled while the item's details still lie over it.
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());
        player.ScrollTo("A second Isla");
        // Finds the row by the start of its description, as the rest is lengthened. A row without
        // a model or description counts as empty and does not match.
        var copy = player.WaitFor<PresentEntryElementView>(view =>
            (view.model?.presentModel.description ?? "").StartsWith("A second Isla", StringComparison.Ordinal)
        );
        // Tapped within that row, because other presents have a button of the same name.
        player.Tap("Receive", copy);
        var awakening = player.WaitFor<AwakeningAnimationController>(view => view.AnimationContainer.ActiveSelf);
        player.WaitForPhase(awakening, "PARAMETERS");
        player.Picture("long-awakening");
        // The tap dismisses the card's new parameters. The receipt comes after them, so the
        // overlay has to close before its picture is taken and its OK tapped.
        player.TapAt();
        player.WaitUntil(() => !DialogManager.GetInstance.OverlayCustomController.IsOpen, what: "the result to go");
        player.Picture("long-awakening-receipt");
        player.Tap("Generic_Button_OK");
        player.TapTo("Back", Menu.Home);

        player.TapTo("Missions", Menu.Mission);
        player.Picture("long-missions");
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        player.Picture("long-friends");
        player.TapTo("Profile", Menu.MyProfile);
        player.Picture("long-profile");

        player.JumpTo(Menu.SpecialGacha);
        player.Tap("Single");
        player.WaitFor<CurrencyConsumptionGachaContent>();
        player.Picture("long-gacha-confirm");
        player.Tap("Summon");
        // LightTheLamp runs first, and what it returns tells MeetEveryCard what to go through
        // before the result menu can come.
        player.MeetEveryCard(player.LightTheLamp());
        player.ArriveAt(Menu.GachaResult);
        player.SeeWhatBecameOfThem();
        player.Picture("long-gacha-result");
    }

    /// <summary>
    /// Looks at the commands and at one unit's details while the battle waits for an order, then
    /// lets it play itself out to reach the rank-up and the results.
    /// </summary>
    [Journey]
    public static void A_battle_where_every_received_word_is_long_keeps_its_commands_and_counts_in_sight(Player player)
    {
        player.Server.Controls.RewriteEvery = json => LongWords.Everywhere(json, Paragraph);
        player.StartBattle(CrabsOnTheSteps);
        player.WaitForCommand();
        player.Picture("long-battle-commands");
        player.Hold(BattleSteps.BlockOf(Fight.Member(0)), 0.7f);
        player.Wait(0.5f);
        player.Picture("long-battle-unit");

        // Leaves the enemies with 1 HP whenever a player's turn begins, so that the next blow that
        // lands fells them, in later waves as well. It is hooked up before the battle goes over to
        // auto, so that the turns begun from then on are caught.
        Fight.Waves.OnChangePhase += state =>
        {
            if (state == BattleWaveManager.States.PlayerTurn)
                Fight.Enemies.GetValidEntities().ForEach(enemy => enemy.Entity.SetHp(1));
        };
        Fight.Waves.setToAuto();
        player.LeaveWonBattle();
        // A rank-up dialog may come before the drops or not at all, so either one ends the wait.
        // The dialog is then answered if it is there, and both ways meet again at the drops.
        player.WaitUntil(
            () => player.CanTap("Generic_Button_OK") || player.Find<RewardIconView>() is not null,
            what: "the results"
        );
        if (player.CanTap("Generic_Button_OK"))
        {
            player.Picture("long-battle-rank-up");
            player.Tap("Generic_Button_OK");
        }
        player.WaitFor<RewardIconView>();
        player.Wait(4);
        player.Picture("long-battle-result");
    }

    [Journey]
    public static void Login_bonuses_where_every_received_word_is_long_keep_their_buttons_in_sight(Player player)
    {
        player.Server.Controls.RewriteEvery = json => LongWords.Everywhere(json, Paragraph);
        HomeJourneys.EnterOnMarensBirthday(player);

        player.WaitUntil(() => player.CanTap("OK"), what: "the first reward");
        player.Picture("long-bonus-reward");
        player.Tap("OK");
        player.WaitFor<TotalLoginBonusOverlayContent>();
        player.Picture("long-bonus-milestone");
        player.Tap("Continue");
        player.WaitForNo<TotalLoginBonusOverlayContent>();
        player.Picture("long-bonus-daily");
        player.Tap("Next");
        // The bonuses come one after another, each brought by the Next of the one before. Collect
        // waits for one kind of view only, so these calls must keep the order in which the game
        // shows them.
        Collect<StartDashLoginBonusView>(player, "long-bonus-newcomer");
        Collect<ActorBirthDayBonusView>(player, "long-bonus-keeper-birthday");
        Collect<UserBirthDayBonusView>(player, "long-bonus-own-birthday");

        // The day's news wraps and scrolls in its own frame.
        var news = player.WaitFor<DialogWebViewController>(dialog => dialog.CurrentWebView is { IsLoading: false });
        player.Wait(1);
        player.Picture("long-news");
        // The page must fit between the title above and the close button below, and may touch
        // both: with a title whose lower edge is at 600 and a button whose upper edge is at 80, a
        // page from 80 to 600 passes.
        var page = Sight.Box(news.RectTarget);
        Assert.True(page.YMax <= Sight.Box(news.Title!.RectTransform).YMin, "the page runs over its title");
        Assert.True(page.YMin >= Sight.Box(news.GetInChildren<Button>()!).YMax, "the page runs over its close button");
        // A page shrunk to nothing could meet both limits above, so it must have a size as well.
        Assert.True(page.Width > 0 && page.Height > 0);
    }

    [Journey]
    public static void Crossroads_where_every_received_word_is_long_keep_the_change_in_sight(Player player)
    {
        player.Server.Controls.RewriteEvery = json => LongWords.Everywhere(json, Paragraph);
        player.StartAtHome(account => account.Reach(10105090));
        player.OpenQuestMap();
        player.Tap("Quest_Crossroad_Routes");
        var route = player.WaitFor<CrossRoadElementView>();
        // Picks a route that is on offer but not the current one, so that there is a change to
        // confirm. First throws if there is no such slot.
        var other = route.crossroadButton.First(slot => slot.selectButton.Object.ActiveSelf && !slot.selectButton.IsOn);
        player.Tap(other.selectButton);
        player.WaitUntil(() => other.selectButton.IsOn);
        var routes = player.WaitFor<QuestSelectionScene_CrossroadController>();
        player.Picture("long-crossroads");
        // Slots not in use are left out, as their names are not shown. The list must not be empty,
        // since Assert.All passes on nothing.
        var names = route.crossroadButton.Select(slot => slot.nameText).Where(Sight.IsShown).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.EndsWith("…", name.ShownText));
        // The route names are joined by the current route, the next route and the crossroad's
        // number, and each is held against both buttons.
        foreach (var words in names.Concat([routes.nowRouteText, routes.nextRouteText, route.crossroadNumberText]))
        {
            Assert.False(Sight.Box(words).Overlaps(Sight.Box(routes.okButton)), $"{words.Name} covers the change");
            Assert.False(Sight.Box(words).Overlaps(Sight.Box(routes.cancelButton)), $"{words.Name} covers the cancel");
        }
        player.Tap(routes.okButton);
        player.Sees("Generic_Button_NO");
        player.Picture("long-crossroads-confirm");
        // Declined, as the journey is about the words on the confirmation and not about the change
        // of route.
        player.Tap("Generic_Button_NO");
    }

    [Journey]
    public static void A_route_choice_where_every_received_word_is_long_keeps_its_routes_in_their_tiles(Player player)
    {
        // The account is brought as far as this quest and then plays it: reading its story is what
        // opens the choice. The next id is the route tapped afterwards, which brings up the tiles.
        const int TwoWaysDown = 10105010;
        const int ShoalsRoute = 10105021;
        player.Server.Controls.RewriteEvery = json => LongWords.Everywhere(json, Paragraph);
        player.StartAtHome(account => account.Reach(TwoWaysDown));
        player.OpenQuestMap();
        player.TapQuest(TwoWaysDown);
        player.ReadStory();
        player.TapHomeTo(Menu.QuestSelection);
        player.ArriveAt(Menu.QuestSelection);
        player.TapQuest(ShoalsRoute);
        player.WaitFor<CrossRoadSelectView>();
        player.Wait(1);
        // The search may also find tiles that are not on show, so these are dropped before
        // counting. Exactly two must remain, which also keeps the check below from passing on an
        // empty list.
        var tiles = Scenes.FindAll<CrossRoadSelectView>().Where(Sight.IsShown).ToList();
        Assert.Equal(2, tiles.Count);
        player.Picture("long-crossroads-choice");
        Assert.All(
            tiles,
            tile =>
            {
                // The ellipsis proves that the name was cut, but not where it lies. So its centre
                // must also be inside the tile, and its lower edge no lower than the tile's.
                Assert.EndsWith("…", tile.questNameLabel.ShownText);
                Assert.True(Sight.Box(tile.crossRoadButton).Contains(Sight.Box(tile.questNameLabel).Center));
                Assert.True(Sight.Box(tile.questNameLabel).YMin >= Sight.Box(tile.crossRoadButton).YMin);
            }
        );
    }

    /// <summary>
    /// Goes through one bonus from its arrival to its end: the view comes, a reward dialog opens
    /// over it and is answered with OK, and the picture waits until the dialog has gone, so that it
    /// shows the view uncovered. Next comes last, because it leaves this view for whatever follows.
    /// </summary>
    private static void Collect<TView>(Player player, string picture)
        where TView : Component
    {
        player.WaitFor<TView>();
        player.WaitUntil(() => DialogManager.HasAnyDialogOpen(), what: "the reward");
        player.Tap("OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());
        player.Picture(picture);
        player.Tap("Next");
    }

    [Journey]
    public static void A_card_named_as_long_as_an_answer_may_hold_is_cut_before_its_weapon(Player player)
    {
        // Only Isla's row in the card master is changed, to the longest text rather than a
        // paragraph. The rewrite is used up by the next master data answer, so it must be set
        // before the start, which loads it.
        player.Server.Controls.RewriteNext(
            "GET master_data",
            document =>
                LongWords.InRows(
                    document,
                    "mst_cards",
                    "card_name",
                    card => (int)card["id"]! == Isla,
                    JsonSerializer.LongestText
                )
        );
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_List", Menu.CardList);
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
        player.PickCard(Isla);
        var dialog = player.WaitFor<OverlayCardDetailsController>(overlay => overlay.IsOpen);
        player.Picture("long-card-name");

        Assert.EndsWith("…", dialog.cardName.ShownText);
        // Strictly less, so the name must end before the weapon's left edge: with the weapon at
        // 400, a name ending at 399 passes and one ending at 400 fails.
        Assert.True(Sight.Box(dialog.cardName).XMax < Sight.Box(dialog.weapon).X, "the name runs over the weapon");
    }
}
