/*
 * Plays the game's summons from the menu through the lighthouse scene to the result list, and
 * checks prices, animation states, rates, closing times and what the account holds afterwards.
 * Most journeys give the account just the currency they need, open a tab, confirm a draw, and then
 * either follow the scene step by step or skip it. Where an exact card matters, the server's
 * random source is replaced by StackedDice before the draw; elsewhere the checks hold for any
 * cards. Journeys about days and deadlines move the server's calendar, and where the game has to
 * notice, the game loop too.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Shop;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>Summons of every kind, from the poster through the lighthouse to the list of what came.</summary>
public static class GachaJourneys
{
    /// <summary>
    /// The card that the stacked dice bring at the harbour; the first journey follows its
    /// awakening.
    /// </summary>
    private const int HarbourCard = 10111003;
    private const int SummonTicket = 51;
    /// <summary>
    /// The same item id as the bells of the event exchange.
    /// </summary>
    private const int DrownedBell = 133;

    /// <summary>Where the skip control stands, in the upper right corner, whether or not it shows.</summary>
    private static readonly Vector2 SkipAllButton = new(1280 - 16 - 88, 720 - 16 - 36);

    /// <summary>
    /// Follows one card through all it can become: new, then piled up until it is fully awakened,
    /// then exchanged for tokens. It also covers the daily offer and a purse that is too small.
    /// </summary>
    [Journey(Patience = 300)]
    public static void A_ten_summon_at_the_harbour_brings_a_new_card_that_awakens_and_then_turns_to_tokens(
        Player player
    )
    {
        // 1500 Pearls pay for a ten summon at 1000 and a single at 100, but not for a second ten.
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 1500));
        // Set before any draw, since the marks, floats and levels checked below all rest on the
        // same card coming each time.
        player.Server.Controls.Random = new StackedDice();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.Picture("gacha-featured");
        player.TapTo("Standard", Menu.NormalGacha);
        player.Sees("Harbour Summon");
        player.Picture("gacha-standard");

        // Black Pearls alone pay for the daily offer, however many Pearls there are.
        player.Tap("Bonus");
        player.Sees("Spend 30 purchased Black Pearls on a summon ×1?");
        var offer = player.WaitFor<CurrencyConsumptionGachaContent>();
        // The account holds free Pearls only, so the price of 30 is shown as −30. The button to
        // buy currency stands in place of the one to summon.
        Assert.Equal(
            (true, false, true, "-30"),
            (
                offer.paidLabel.ActiveSelf,
                offer.decisionButton.Object.ActiveSelf,
                offer.buyCurrencyButton.Object.ActiveSelf,
                offer.afterCurrency.Content
            )
        );
        player.Picture("gacha-confirm-black-pearls");
        player.Tap("Cancel");
        // The old window has to be gone first, or the next tap and the next wait could meet it
        // instead of the new one.
        player.WaitForNo<CurrencyConsumptionGachaContent>();

        player.Tap("Multiple");
        player.Sees("Spend 1000 Pearls on a summon ×10?");
        player.Picture("gacha-confirm-pearls");
        player.Tap("Terms of Sale");
        player.WaitFor<DialogTextDownloadController>(dialog => dialog.IsOpen);
        player.Picture("gacha-terms-of-sale");
        // The terms open on top of the confirmation, so closing them leaves "Summon" there to tap.
        player.Tap("Generic_Button_Close");
        player.Tap("Summon");

        // The scene must be both visible and in its waiting state; before that, a tap might not
        // light the lamp.
        var scene = player.WaitFor<GachaAnimationReferenceContainer>(scene =>
            scene.GachaModelHolder.ActiveSelf && scene.GachaAnimator.CurrentState.IsName("WAIT")
        );
        player.Picture("gacha-lamp");
        // While the lamp waits, the glints on the sea stroll along the moon's path, a sixth of their pattern a second.
        var glints = scene.GachaModelHolder.Transform.Find("Moonpath")!.Object.Get<FollowUV>()!.Material!;
        var drift = glints.MainTextureOffset.Y;
        player.Wait(1);
        // A sixth is about 0.167. Adding one before the remainder covers an offset that wraps:
        // from 0.95 to 0.12 gives 0.17, not −0.83.
        Assert.InRange((glints.MainTextureOffset.Y - drift + 1) % 1, 0.15f, 0.19f);
        // Lights the lamp. The tap on the hidden skip control right after it must do nothing,
        // which the turning wheel a second later proves.
        player.TapAt();
        // The skip control is there from the start, but it answers only once it has shown.
        player.TapAt(SkipAllButton);
        player.Wait(1);
        Assert.True(scene.GachaAnimator.CurrentState.IsTag("ROTATION"));
        // Levels count from zero, so the wait is for a float that has risen at least twice.
        player.WaitUntil(() => Floats(scene).Any(sphere => sphere.CurrLevel >= 2), what: "the floats to take colour");
        player.Picture("gacha-spheres");

        player.WaitUntil(() => scene.TeamLogoAnimator.Object.ActiveSelf, what: "the crest");
        // Each float ends on the colour of its card's five stars.
        Assert.Equal(Enumerable.Repeat(4, 10), Floats(scene).Select(sphere => sphere.CurrLevel));
        player.Picture("gacha-crest", settle: 0.3f);
        player.WaitUntil(() => scene.CharaCutInAnimator.Object.ActiveSelf, what: "the cut-in");
        player.Picture("gacha-cutin", settle: 0.9f);
        player.WaitUntil(() => scene.CharaAnimator.CurrentState.IsTag("LOOP"), what: "the keeper to stand");
        player.Picture("gacha-card");
        // A slow burst of rays turns behind the keeper for as long as they stand.
        var rays = scene.CharaAnimator.Transform.Find("Rays")!;
        var before = rays.LocalEulerAngles.Z;
        player.Wait(1);
        // The angle falls by about nine degrees a second. Adding 360 covers the passage through
        // zero: from 3 to 354 gives 9.
        Assert.InRange((before - rays.LocalEulerAngles.Z + 360) % 360, 8, 10);
        player.Tap("Next");
        // A skip during the crest ends the crest only.
        player.WaitUntil(() => scene.TeamLogoAnimator.Object.ActiveSelf, what: "the second card");
        // This tap falls within the crest, and the cut-in still follows. The skip for the whole
        // scene is tapped only after that.
        player.Tap("Next");
        player.WaitUntil(() => scene.CharaCutInAnimator.Object.ActiveSelf, what: "the second cut-in");
        player.Tap("SkipAll");
        player.WaitForNo<GachaAnimationReferenceContainer>();

        player.ArriveAt(Menu.GachaResult);
        // Comes before the marks are read, as the awakening is shown on the way to a settled
        // result list.
        var result = player.SeeWhatBecameOfThem("gacha-awakening");
        player.Picture("gacha-result");
        var marks = result.gachaResultContent.Children.Select(entry => entry.Get<GachaResultItemView>()!).ToList();
        // One new card, four copies that awaken it and five that became tokens, in drawing order.
        // The three flags are the new mark, the piled-up mark and the card's picture, which a
        // token does not have.
        Assert.Equal(
            [
                (true, false, true),
                .. Enumerable.Repeat((false, true, true), 4),
                .. Enumerable.Repeat((false, false, false), 5),
            ],
            marks.Select(entry =>
                (entry.newObj.ActiveSelf, entry.pileUpObj.ActiveSelf, entry.cardImage.Object.ActiveSelf)
            )
        );
        player.Tap(marks[0].iconButton);
        player.WaitFor<OverlayCardDetailsController>(details => details.IsOpen);
        player.Picture("gacha-result-card");
        DialogManager.CloseDialog_OverlayCardDetails();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the card to close");
        // The last entry is one of the five tokens, so it opens the item's window and not a
        // card's.
        player.Tap(marks[^1].iconButton);
        player.Sees("Gold Token");
        player.Picture("gacha-result-token");
        player.Tap("Close");

        player.Tap("Summon Again");
        // 1500 − 1000 leaves 500, half of what another ten would cost.
        player.Sees("You do not have enough Pearls.");
        player.Picture("gacha-confirm-short");
        player.Tap("Cancel");
        player.TapTo("OK", Menu.NormalGacha);

        player.Tap("Single");
        player.Tap("Summon");
        player.SkipSummon();
        player.SeeWhatBecameOfThem();
        // The single summon costs 100 of the remaining 500. Its card is one more copy, and the
        // awakening stays at five.
        Assert.Equal(400, player.Saved(account => account.Inventory.Count(ItemIds.FreeCurrency)));
        Assert.Equal(
            5,
            player.Saved(account =>
                account.Record.UserCards.Find(card => card.MstCardId == HarbourCard)!.AwakeningLevel
            )
        );
    }

    /// <summary>
    /// Goes through the three pages of the featured tab, the windows each panel opens, and then one
    /// and ten draws of two different summons.
    /// </summary>
    [Journey(Patience = 300, Tour = true)]
    public static void Featured_summons_show_their_cards_rates_and_end_and_the_navigator_cheers_a_featured_card(
        Player player
    )
    {
        // Exactly one single at 100 and one ten at 1000 for each of the two summons: 2 × 1100 =
        // 2200.
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 2200));
        player.Server.Controls.Random = new StackedDice();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        var menu = player.WaitFor<MainUI_GachaController>();
        player.Sees("Heart of the Beacon");
        // Maren's summon stays open, so its panel gives no end.
        Assert.False(
            player
                .Find<PaidGachaPanelView>(view => view.title.Content == "Heart of the Beacon")!
                .timeLimitObject.ActiveSelf
        );
        // One toggle for each open summon; the unused ones are hidden, so only active ones are
        // counted.
        Assert.Equal(3, menu.pagingToggles.Count(toggle => toggle.Object.ActiveSelf));

        var panel = player.Find<PaidGachaPanelView>()!;
        player.Tap(panel.pickupButton);
        var row = player.WaitFor<PickupElementView>();
        player.Sees("Max level");
        player.Picture("gacha-pickup");
        // The expected texts come from the card's own data, so they follow the card and need no
        // change when its skills are reworded.
        var card = CardDataMaster.GetCardForId(row.model!.pickupCard.MasterCardID)!;
        (string Title, CardCommandDataWrapper Command, string? Picture)[] commands =
        [
            ("Attack", card.AttackCommandData!, "gacha-pickup-attack"),
            ("Special", card.SpecialSkillData!, "gacha-pickup-special"),
            ("Skill 1", card.Skill1Data!, null),
            ("Skill 2", card.Skill2Data!, null),
        ];
        // Zip pairs rows and commands by position, so the list above has to keep the order of the
        // rows. A null picture means that none is taken.
        foreach (var (view, (title, command, picture)) in row.commandList.Zip(commands))
        {
            player.Hold(view.button, 1);
            var info = player.WaitFor<PickUpSkillInfoView>();
            // Each command explains itself at the level its row shows.
            player.Sees(title);
            // The pips that are lit must equal the command's SP cost. The level is compared with
            // the row's own text.
            Assert.Equal(
                (command.name, view.level.Content, command.sp_use),
                (info.title.Content, info.skillLevel.Content, info.consumptionSp.Count(pip => pip.Object.ActiveSelf))
            );
            if (picture is not null)
                player.Picture(picture);
            player.Tap("GachaPickUpInfo_Close");
            player.WaitForNo<PickUpSkillInfoView>();
        }
        // Holding the icon and tapping "Details" have to lead to the same window, so both ways are
        // tried.
        player.Hold(row.cardIcon, 1.2f);
        player.WaitFor<OverlayCardDetailsController>(details => details.IsOpen);
        DialogManager.CloseDialog_OverlayCardDetails();
        // Asks about this overlay only: the pickup window beneath it is still open, so waiting for
        // no dialog at all would never end.
        player.WaitUntil(
            () => !DialogManager.GetInstance.OverlayCardDetailsController!.IsOpen,
            what: "the card to close"
        );
        player.Tap("Details", within: row);
        player.WaitFor<OverlayCardDetailsController>(details => details.IsOpen);
        player.Picture("gacha-pickup-details");
        DialogManager.CloseDialog_OverlayCardDetails();
        player.Tap("Generic_Button_Close");
        player.WaitForNo<GachaPickupContent>();

        player.Tap(panel.proportionButton);
        player.Sees("Summon Rates");
        player.Picture("gacha-rates");
        player.Tap("Generic_Button_Close");
        player.WaitForNo<PropertieContent>();

        // Going back from the first page comes round to the last one, the birthday summon.
        player.Tap(menu.prevPageButton);
        player.Sees("Aurora Theorem");
        // A page rests at X = 0 once it has slid in. While the panel is not found the comparison
        // with null is false, so the wait goes on.
        player.WaitUntil(() =>
            player.Find<PaidGachaPanelView>(view => view.title.Content == "Aurora Theorem")?.Transform.LocalPosition.X
            == 0
        );
        // That date belongs to another page, so seeing it here would mean that a panel kept its
        // neighbour's text.
        player.SeesNo("Until 4/9 14:59");
        Assert.False(
            player.Find<PaidGachaPanelView>(view => view.title.Content == "Aurora Theorem")!.timeLimitObject.ActiveSelf
        );
        player.Picture("gacha-birthday");
        // Forward from the last page returns to the first; the toggles then jump straight to a
        // page by its index.
        player.Tap(menu.nextPageButton);
        player.Tap(menu.pagingToggles[1]);
        player.Sees("Queen of Salvage");
        // It closes after 23:59 on the server's clock, which is 14:59 in UTC, the zone of the journeys.
        player.Sees("Until 4/9 14:59");
        player.Picture("gacha-event-end");
        player.Tap(menu.pagingToggles[0]);
        player.Sees("Heart of the Beacon");

        player.Tap("Single");
        player.Tap("Summon");
        var scene = player.LightTheLamp();
        player.WaitUntil(() => scene.SystemCharaHolder.ActiveSelf, what: "the navigator to look in");
        player.Picture("gacha-navigator", settle: 0.5f);
        player.WaitUntil(() => scene.TeamLogoAnimator.Object.ActiveSelf, what: "the crest");
        // One card: only its float changes.
        Assert.Equal([4, 0, 0, 0, 0, 0, 0, 0, 0, 0], Floats(scene).Select(sphere => sphere.CurrLevel));
        player.MeetEveryCard(scene);
        var result = player.SeeWhatBecameOfThem();
        Assert.True(result.runAgainButton.Object.ActiveSelf);
        player.Sees("NEW");
        player.TapTo("OK", Menu.SpecialGacha);
        player.Sees("Heart of the Beacon");

        // Ten of the featured summon, then one and ten of the birthday summon, each shown as fast as may be.
        player.Tap("Multiple");
        player.Tap("Summon");
        player.SkipSummon();
        player.SeeWhatBecameOfThem();
        // Each return from the results lands on the first page, so the birthday summon has to be
        // reached anew before each draw.
        foreach (var draw in (string[])["Single", "Multiple"])
        {
            player.TapTo("OK", Menu.SpecialGacha);
            player.Tap(menu.prevPageButton);
            player.Sees("Aurora Theorem");
            player.Tap(draw);
            player.Tap("Summon");
            player.SkipSummon();
            player.SeeWhatBecameOfThem();
        }
        Assert.Equal(0, player.Saved(account => account.Inventory.Count(ItemIds.FreeCurrency)));
        // Each of the four prices was paid once, and the record keeps one entry for each.
        Assert.Equal(
            [21, 22, 41, 42],
            player.Saved(account => account.Record.UserGachas.Select(drawn => drawn.MstGachaPriceId).Order().ToList())
        );
    }

    /// <summary>
    /// Draws the free summon and then a paid ten, checking that neither can be repeated: one is
    /// used up for the day and the other can no longer be paid for.
    /// </summary>
    [Journey(Patience = 300, Tour = true)]
    public static void A_friend_summon_is_free_once_a_day_and_turns_the_wheel_once(Player player)
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FriendPoint, 400));
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Friend", Menu.FriendGacha);
        player.Sees("Friend Summon");
        Assert.True(player.Find<FriendGachaPanelView>()!.backgroundImage is { Enabled: true, Texture: not null });
        player.Picture("gacha-friend");

        player.Tap("Bonus");
        player.Sees("Take your free summon ×1?");
        player.Picture("gacha-confirm-free");
        player.Tap("Summon");
        var scene = player.LightTheLamp();
        player.WaitUntil(() => scene.GachaAnimator.CurrentState.IsTag("ROTATION"), what: "the wheel to turn");
        // A single friend summon has a state of its own with one turn of the wheel, and the door's
        // effect stays off.
        Assert.True(scene.GachaAnimator.CurrentState.IsName("Gacha_1Rotation"));
        Assert.False(scene.DoorFX.Object.ActiveSelf);
        // Compared by reference, so each renderer has to wear the friend material itself and not
        // one that looks alike.
        Assert.All(scene.SwapRenderers!, swap => Assert.Same(swap.FriendMaterial, swap.Renderer.SharedMaterials[0]));
        player.Picture("gacha-friend-wheel", settle: 0.6f);
        player.MeetEveryCard(scene);
        player.SeeWhatBecameOfThem();
        // A free draw cannot be run again, so the result must not offer it.
        Assert.False(player.Find<MainUI_GachaResultController>()!.runAgainButton.Object.ActiveSelf);
        player.TapTo("OK", Menu.FriendGacha);
        player.Sees("Limit reached");
        Assert.False(player.Find<FriendGachaPanelView>()!.bonusGacha.button.Interactable);

        player.Tap("Multiple");
        player.Sees("Spend 400 Friendship Knots on a summon ×10?");
        player.Tap("Summon");
        player.SkipSummon();
        var result = player.SeeWhatBecameOfThem();
        Assert.Equal(10, result.gachaResultContent.Children.Count());
        player.Picture("gacha-result-friend");
        // The dice are not stacked here, so a still may or may not be among the ten. Its window is
        // visited only when one came.
        if (
            result
                .gachaResultContent.Children.Select(entry => entry.Get<GachaResultItemView>()!)
                .FirstOrDefault(entry => entry.stillImage.Object.ActiveSelf) is
            { } still
        )
        {
            player.Tap(still.iconButton);
            player.WaitFor<OverlayStillDetailsController>(details => details.IsOpen);
            player.Picture("gacha-result-still");
            DialogManager.CloseDialog_OverlayStillDetails();
            player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the still to close");
        }

        // The ten took all 400 Knots and the free draw took none, so nothing is left for another.
        player.Tap("Summon Again");
        player.Sees("You do not have enough Friendship Knots. Bring a supporter on quests to earn more.");
        Assert.False(player.IsShowing("Summon", within: player.Find<PointConsumptionGachaContent>()));
        player.Picture("gacha-confirm-knots-short");
        player.Tap("Cancel");
        Assert.Equal(0, player.Saved(account => account.Inventory.Count(ItemIds.FriendPoint)));
    }

    /// <summary>
    /// Four ticket summons fill one page of three slots and a second page with one. The bell summon
    /// at the end takes a fixed number of bells and guarantees five stars.
    /// </summary>
    [Journey(Patience = 300, Tour = true)]
    public static void Ticket_summons_share_a_page_three_at_a_time_and_a_bell_always_rings_in_a_five_star(Player player)
    {
        player.StartAtHome(account =>
        {
            // One ticket for a single draw and five bells for the one bell summon, so the bells
            // must be used up at the end.
            account.Inventory.AddItem(SummonTicket, 1);
            account.Inventory.AddItem(DrownedBell, 5);
        });
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Ticket", Menu.TicketGacha);
        player.Sees("Ticket Summon");
        var panel = player.Find<MultipleGachaPanelView>()!;
        Assert.All(panel.individualGachas, slot => Assert.True(slot.individualGachaObj.ActiveSelf));
        Assert.True(panel.backgroundImage is { Enabled: true, Texture: not null });
        player.Picture("gacha-ticket");

        // The second slot asks for a Gold Ticket, which the account was not given, so its
        // confirmation reports the shortage.
        player.Tap(panel.individualGachas[1].playButton);
        player.Sees("You are short of this item: Gold Ticket.");
        player.Picture("gacha-confirm-ticket-short");
        player.Tap("Cancel");
        player.Tap(panel.individualGachas[0].playButton);
        player.Sees("Use Summon Ticket ×1 for a summon ×1?");
        player.Picture("gacha-confirm-ticket");
        player.Tap("Summon");
        player.SkipSummon();
        player.SeeWhatBecameOfThem();
        player.TapTo("OK", Menu.TicketGacha);

        var menu = player.WaitFor<MainUI_GachaController>();
        player.Tap(menu.nextPageButton);
        player.Sees("The Bell Tolls");
        // The next page brings a panel of its own, so the old reference is replaced, and only once
        // the new page has come to rest at X = 0.
        panel = player.WaitFor<MultipleGachaPanelView>(view => view.Transform.LocalPosition.X == 0);
        Assert.Equal([true, false, false], panel.individualGachas.Select(slot => slot.individualGachaObj.ActiveSelf));
        player.Picture("gacha-ticket-page2");
        player.Tap(panel.individualGachas[0].probabilityButton);
        player.Sees("100.00 %");
        player.Picture("gacha-rates-bell");

        // Five cards leave no empty room in the window: the way out follows right under them.
        var rates = player.WaitFor<PropertieContent>();
        var lastCard = rates.rarityRate_5.container.GetChild(rates.rarityRate_5.container.ChildCount - 1);
        var close = rates.closeButton;
        // Boxes are measured on screen and the frame in layout units. Their ratio turns the gap
        // below back into layout units, so the limit holds at any window size.
        var scale = Sight.Box(close).Height / close.Frame.Size.Y;
        // Y grows upwards, so the gap runs from the button's top edge to the lower edge of the
        // last card.
        Assert.True(
            (Sight.Box((RectTransform)lastCard).YMin - Sight.Box(close).YMax) / scale < 2 * Space.Huge,
            "the rates window closes around a short list"
        );
        player.Tap("Generic_Button_Close");
        player.WaitForNo<PropertieContent>();

        player.Tap(panel.individualGachas[0].playButton);
        player.Tap("Summon");
        var scene = player.LightTheLamp();
        player.WaitUntil(() => scene.CharaCutInAnimator.Object.ActiveSelf, what: "the cut-in");
        player.MeetEveryCard(scene);
        player.SeeWhatBecameOfThem();
        player.Picture("gacha-result-bell");
        Assert.Equal(0, player.Saved(account => account.Inventory.Count(DrownedBell)));
    }

    /// <summary>
    /// The narrower 4:3 window leaves less room at the sides, where the keeper's two name labels
    /// could be cut off.
    /// </summary>
    [Journey(Width = 1024, Height = 768)]
    public static void A_square_window_shows_a_summoned_keepers_names_whole(Player player)
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 1500));
        player.Server.Controls.Random = new StackedDice();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.Tap("Single");
        player.Tap("Summon");
        var scene = player.LightTheLamp();
        // The labels are measured only once the card has settled into its loop, as they could
        // still be moving before that.
        player.WaitUntil(() => scene.CharaAnimator.CurrentState.IsTag("LOOP"), what: "the keeper to stand");
        player.Picture("gacha-card-square");
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // With both the lowest and the highest corner on the screen, the whole rectangle is on it.
        foreach (var name in (Component[])[scene.NameImage, scene.CardNameText])
            Assert.True(screen.Contains(name.Frame.ScreenRect.Min) && screen.Contains(name.Frame.ScreenRect.Max));
    }

    /// <summary>
    /// Empties the featured tab in the game's own data after another tab has shown its pages, to
    /// see that nothing of those pages remains.
    /// </summary>
    [Journey]
    public static void A_tab_with_nothing_open_says_so_and_keeps_no_pages_from_the_tab_before(Player player)
    {
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Ticket", Menu.TicketGacha);
        var menu = player.WaitFor<MainUI_GachaController>();
        player.WaitUntil(() => menu.pagingPanel.ActiveSelf, what: "the ticket tab's two pages");

        // A day on which the server lists no featured summon.
        DailyData.GetInstance.Gachas!.RemoveAll(gacha =>
            gacha.Type is GachaDataWrapper.GachaType.Event or GachaDataWrapper.GachaType.Birthday
        );
        // Leaves the menu and enters it again, so that the tab is built from the shortened list.
        player.Tap("OpenPortal");
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.Sees("Gacha_NoneOpen");
        // The menu's own title stays; its footer tab goes.
        Assert.Single(player.VisibleTexts, text => text == "Featured");
        Assert.False(menu.pagingPanel.ActiveSelf);
        Assert.All(menu.pagingToggles, toggle => Assert.False(toggle.Object.ActiveSelf));
        // The paging controls are hidden now, so their handlers are called directly. With no pages
        // to show, they must neither fail nor build one.
        menu.OnTap_NextButton();
        menu.OnValueChanged_SelectedNumber(1, true);
        // A page wrongly started would need a few frames to appear in the container.
        player.Frames(20);
        Assert.Empty(menu.gachaContainer.Children);
        player.Picture("gacha-none-open");
    }

    /// <summary>
    /// Draws once in the last minutes of a summon and once just after its end, then checks that the
    /// page goes when the menu is next filled.
    /// </summary>
    [Journey(Patience = 300)]
    public static void A_featured_summon_draws_until_the_end_its_panel_gives_and_then_leaves_the_tab(Player player)
    {
        // Two minutes before Queen of Salvage closes, by the server's clock.
        player.Calendar.Set(new(2027, 4, 9, 14, 58, 0, TimeSpan.Zero));
        // Enough for two singles, so the second draw can only fail because of the time.
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 200));
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        var menu = player.WaitFor<MainUI_GachaController>();
        player.Tap(menu.pagingToggles[1]);
        player.Sees("Queen of Salvage");
        player.Sees("Until 4/9 14:59");
        player.Tap("Single");
        player.Tap("Summon");
        player.SkipSummon();
        player.SeeWhatBecameOfThem();
        player.TapTo("OK", Menu.SpecialGacha);

        // The first second past the minute that the panel names.
        var end = new DateTime(2027, 4, 10, 0, 0, 0);
        // Only the calendar moves here, without a step of the game loop, and the menu still offers
        // the page of the closed summon.
        player.Calendar.Advance(end - player.Server.Controls.Now);
        // Announced before the draw, which the server will answer with this error.
        player.ExpectError("(e10000)");
        player.Tap(menu.pagingToggles[1]);
        player.Sees("Queen of Salvage");
        player.Tap("Single");
        player.Tap("Summon");
        player.Sees("That summon has closed.");
        player.Picture("gacha-event-closed");
        player.Tap("OK");
        // Only the first draw was paid for: 200 − 100.
        Assert.Equal(100, player.Saved(account => account.Inventory.Count(ItemIds.FreeCurrency)));

        // Past midnight the next menu opened fetches the summons again, and the tab has one page less.
        player.Calendar.Advance(TimeSpan.FromMinutes(5));
        GameLoop.Step(5 * 60);
        // Going to another tab and back makes the featured tab fill its pages again.
        player.TapTo("Standard", Menu.NormalGacha);
        player.TapTo("Featured", Menu.SpecialGacha);
        player.Sees("Heart of the Beacon");
        player.SeesNo("Queen of Salvage");
        Assert.Equal(2, menu.pagingToggles.Count(toggle => toggle.Object.ActiveSelf));
    }

    /// <summary>
    /// Plays over two launches: the first draws the free offer and restarts, the second has to find
    /// it used, then waits a day.
    /// </summary>
    [Journey]
    public static void A_daily_offer_stays_drawn_after_a_restart_and_comes_back_the_next_day(Player player)
    {
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Friend", Menu.FriendGacha);
        var offer = player.WaitFor<FriendGachaPanelView>().bonusGacha;
        // The second launch skips the draw, so "Limit reached" can come only from what was saved.
        if (player.IsFirstLaunch)
        {
            player.Tap("Bonus");
            player.Tap("Summon");
            player.SkipSummon();
            player.Restart();
        }

        player.Sees("Limit reached");
        Assert.False(offer.button.Interactable);
        // A full day on the calendar, and the same 86,400 seconds for the game loop, so that both
        // sides reach the next date.
        player.Calendar.Advance(TimeSpan.FromDays(1));
        GameLoop.Step(24 * 60 * 60);
        // The new day is announced, and the next menu opened asks for it.
        player.Tap("OK");
        player.TapTo("Ticket", Menu.TicketGacha);
        player.TapTo("Friend", Menu.FriendGacha);
        // The panel is looked up again because the tab was left and reopened since the first one
        // was found.
        offer = player.WaitFor<FriendGachaPanelView>().bonusGacha;
        player.SeesNo("Limit reached");
        Assert.True(offer.button.Interactable);
    }

    /// <summary>
    /// Uses unstacked dice, so the expected levels are worked out from whatever cards came, not
    /// written down beforehand.
    /// </summary>
    [Journey(Patience = 300)]
    public static void The_floats_rise_turn_by_turn_as_far_as_their_cards_allow_and_bluff_just_short(Player player)
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 1000));
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Standard", Menu.NormalGacha);
        player.Tap("Multiple");
        player.Tap("Summon");
        var scene = player.LightTheLamp();
        List<int[]> seen = [];
        // Attached before the wheel turns, so that no rise is missed. Each call stores a new array
        // of numbers, since the floats themselves go on changing.
        scene.GachaAnimator.Get<GachaAnimEventDispatcher>()!.OnRotationLevelUp += _ =>
            seen.Add([.. Floats(scene).Select(sphere => sphere.CurrLevel)]);
        player.WaitUntil(() => scene.GachaAnimator.CurrentState.IsTag("ROTATION"), what: "the wheel to turn");
        // Read only once the turning state has begun; in an earlier state the name would not match
        // and three would be taken for granted.
        var turns = scene.GachaAnimator.CurrentState.IsName("Gacha_4Rotation") ? 4 : 3;
        player.WaitUntil(() => scene.TeamLogoAnimator.Object.ActiveSelf, what: "the first card");
        // The rarities come from the server's answer, in drawing order, which is also the order in
        // which Floats lists the spheres.
        var rarities = player
            .Find<GachaAPIController>()!
            .Response!.gacha_results!.Select(result => CardDataMaster.GetCardForId(result.obj_id)!.Rarity)
            .ToList();

        Assert.Equal(turns, seen.Count);
        // The last rise comes after the turns. A five-star float stands at 3 after the final turn
        // and at 4 here; a four-star one goes from 2 to 3.
        Assert.Equal([.. rarities.Select(rarity => rarity - 1)], Floats(scene).Select(sphere => sphere.CurrLevel));
        // Index counts from zero and turns from one. For five stars, three turns give 1, 2, 3 and
        // four turns give 1, 2, 2, 3; for four stars, four turns give 1, 2, 2, 2.
        foreach (var (turn, levels) in seen.Index())
            Assert.Equal(rarities.Select(rarity => RealRisesBy(turn + 1, rarity, turns)), levels);
    }

    /// <summary>
    /// Every float rises at the first turn; at the second, those of four stars or more; at the third, those of five,
    /// which with four turns hold back until the fourth.
    /// </summary>
    private static int RealRisesBy(int turn, int rarity, int turns) =>
        (turn >= 1 ? 1 : 0)
        + (turn >= 2 && rarity >= 4 ? 1 : 0)
        + (turn >= 3 && rarity >= 5 && turns == 3 ? 1 : 0)
        + (turn >= 4 && rarity >= 5 ? 1 : 0);

    /// <summary>In the order of their anchors, which is the order of the cards they stand for.</summary>
    private static List<GachaAnim_SphereController> Floats(GachaAnimationReferenceContainer scene) =>
        [
            .. scene
                .GachaContainer.GetAllInChildren<GachaAnim_SphereController>(includeInactive: true)
                .OrderBy(sphere => sphere.Transform.Parent!.Object.Name),
        ];
}
