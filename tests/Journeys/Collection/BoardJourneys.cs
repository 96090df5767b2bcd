/*
 * Opens panels on Maren's growth boards and follows the effects through dialogs, saved account,
 * card and battle. A board is 25 panels in rows of five, saved as one bit word per board in the
 * card's Bingo list. Journeys write those words before the start, so that a single tap completes
 * the line or board they are about. StartAtBoard stocks materials and walks the menus to the
 * board, and Open builds the words from panel numbers. Most checks compare with the saved account,
 * which shows that the server took part and not only the screen.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Server;
using static Tidewake.Journeys.DeckSteps;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>Raising a card on its growth boards.</summary>
public static class BoardJourneys
{
    /// <summary>
    /// The word of a board with all panels open; Full &amp; ~1 leaves only panel 1 shut.
    /// </summary>
    private const int Full = UserCard.FullBoard;
    private const int BrineShell = 102;
    private const int FirstQuest = 10100010;

    [Journey]
    public static void Panels_open_for_materials_and_for_pearls_and_two_lines_complete_at_once(Player player)
    {
        // Row 1 lacks panels 1 and 3, column 1 lacks panel 1; panel 3 asks for rope, of which there is none.
        player.StartAtBoard(account =>
        {
            account.Inventory.FindCard(Maren)!.Bingo = [Open(13, 2, 4, 5, 6, 11, 16, 21)];
            account.Inventory.SetCount(125, 0);
        });
        player.Picture("boards-menu");
        // The caption names the side on show and the switch the other side.
        var menu = player.WaitFor<MainUI_CardEnhancementController>();
        player.Sees("CardEnhance_SwitchStatus", within: menu.switchButton);
        player.Tap(menu.switchButton);
        player.Sees("GachaPickUpInfo_CommandSpecial");
        player.SeesNo("Deck_Status_ATK");
        player.Sees("CardEnhance_Skills", within: menu.switchCaption);
        player.Sees("CardEnhance_SwitchValues", within: menu.switchButton);
        player.Picture("boards-skills");
        player.Tap(menu.switchButton);
        player.Sees("Deck_Status_ATK");
        player.SeesNo("GachaPickUpInfo_CommandSpecial");
        player.Sees("CardEnhance_Values", within: menu.switchCaption);
        player.Sees("CardEnhance_SwitchStatus", within: menu.switchButton);

        // Panel 3 has to be opened first. Panel 1 is then the last gap of both row 1 and column 1,
        // and one tap completes the two lines.
        player.Tap("Panel3");
        player.Sees("CardEnhance_MaterialShortage");
        player.Picture("boards-panel-short");
        player.Tap("UsePearls");
        player.Sees("CardEnhance_PearlsAfter");
        player.Picture("boards-pearls");
        // Read before the release, since the price of five pearls is checked as a difference.
        var pearls = player.Saved(account => account.Record.UserCurrency.BalanceFreePoint);
        player.Tap("CardEnhance_ReleaseButtton");
        // The save follows the tap with a delay, so the whole word is awaited: panel 3 added and
        // the others untouched.
        player.WaitUntil(() =>
            player.Saved(account => account.Inventory.FindCard(Maren)!.Bingo[0]) == Open(13, 2, 3, 4, 5, 6, 11, 16, 21)
        );
        Assert.Equal(pearls - 5, player.Saved(account => account.Record.UserCurrency.BalanceFreePoint));

        player.Tap("Panel1");
        player.Picture("boards-panel");
        // The cost stands under the material as "1 / 30"; the icon itself counts nothing.
        Assert.False(player.IsShowing("×0"));
        // Counted after panel 3 was paid with pearls, so the difference belongs to panel 1 alone.
        var shells = player.Saved(account => account.Inventory.Count(BrineShell));
        player.Tap("UseMaterials");
        // Column 1, then row 1.
        player.Sees("Max HP +20");
        player.Picture("boards-line");
        player.Tap("Generic_Button_OK");
        player.Sees("Defence +3");
        player.Tap("Generic_Button_OK");
        // Two lines were completed, so no third dialog may follow.
        player.SeesNo("CardEnhance_ExtraPanelRelease_Title");
        Assert.Equal(shells - 1, player.Saved(account => account.Inventory.Count(BrineShell)));
        // Panel 1 and column 1 give 20 HP each.
        Assert.Equal(40, player.Saved(account => account.Inventory.FindCard(Maren)!.ExtraStatus.Hp));

        // Once the last line's dialog is closed the board is drawn anew, so the next panel announces no line again.
        player.Tap("Panel7");
        player.Tap("UseMaterials");
        // The shift binds before the &, so this tests 1 << 6 = 64, the bit of panel 7.
        player.WaitUntil(() => player.Saved(account => account.Inventory.FindCard(Maren)!.Bingo[0] & 1 << 6) != 0);
        // A wrongly repeated line dialog gets 30 frames to appear before its absence is checked.
        player.Frames(30);
        Assert.False(player.IsShowing("CardEnhance_ExtraPanelRelease_Title"));

        // An open panel only tells, and no longer offers the level and value it has given.
        player.Tap("Panel1");
        player.Sees("Generic_Button_Close");
        // The dialog's view counts only once it has a model, and the searches are confined to it
        // because the board behind may show the same words.
        var opened = player.WaitFor<EnhancementDialogPartsView>(view => view.model is not null);
        player.Sees("CardEnhance_PanelOpened", within: opened);
        Assert.False(player.IsShowing("CardEnhance_Level", within: opened));
        player.Picture("boards-panel-open");
        player.Tap("Generic_Button_Close");

        player.Tap("Materials");
        player.Picture("boards-materials");
        player.Tap("Generic_Button_Close");
        player.Tap("Bonuses");
        player.Picture("boards-bonuses");
        player.Tap("Generic_Button_Close");
    }

    [Journey]
    public static void A_cleared_board_shows_the_new_look_and_the_battle_has_the_raised_values(Player player)
    {
        // Board 1 is done and board 2 lacks only panel 1, the corner shared by row 1, column 1 and
        // the falling diagonal.
        player.StartAtBoard(account => account.Inventory.FindCard(Maren)!.Bingo = [Full, Full & ~1]);
        // Taken before the panel opens, as the base for the gain checked below.
        var before = player.Saved(account => account.Inventory.FindCard(Maren)!.ExtraStatus.Attack);

        player.Tap("Panel1");
        player.Tap("UseMaterials");
        // Column 1, row 1 and the falling diagonal each have their dialog, then the board its announcement.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            player.Sees("CardEnhance_ExtraPanelRelease_Title");
            player.Tap("Generic_Button_OK");
        }
        // Held in a variable because the view can no longer be found once it has gone, while
        // IsEvolution is read after that.
        var cleared = player.WaitFor<BingoAnimationController>();
        player.Sees("BINGO_CLEAR_TITLE");
        player.Frames(20);
        player.Picture("boards-cleared");
        player.TapAt(new(640, 600));
        player.Sees("BINGO_EVOLUTION_TITLE");
        player.Frames(20);
        player.Picture("boards-evolution");
        player.TapAt(new(640, 600));
        player.WaitForNo<BingoAnimationController>();
        Assert.True(cleared.IsEvolution);
        // With board 2 cleared, the menu must have moved on to board 3 by itself.
        player.Sees("CardEnhance_SheetNo3");
        player.Picture("boards-next");

        var card = UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(Maren)!;
        Assert.Equal(1, card.image_type);
        // Panel 1 and column 1 give 10 attack each on the reef, and the board 10 more.
        Assert.Equal(before + 30, player.Saved(account => account.Inventory.FindCard(Maren)!.ExtraStatus.Attack));

        player.TapTo("Back", Menu.CardEnhancementList);
        player.EnterBattle(FirstQuest);
        player.WaitForCommand();
        // The party's order is not relied on: the unit is found by its master card id.
        var maren = PlayerManager
            .GetInstance.Players.Select(unit => unit.Entity.EntityModel)
            .OfType<BattlePlayerModel>()
            .First(model => model.CardData.MasterCardID == Maren);
        var saved = player.Saved(account => account.Inventory.FindCard(Maren)!.ExtraStatus.Attack);
        // The battle's value is the card's attack from the master data plus what the boards gave.
        // Whatever the name Natural_HP_ATK suggests, it is compared with attack alone.
        Assert.Equal(CardDataMaster.GetCardForId(Maren)!.attack + saved, maren.Natural_HP_ATK);
    }

    [Journey]
    public static void The_last_board_ends_with_every_board_clear_and_a_skip(Player player)
    {
        // Two boards are full and the third lacks panel 1, so this tap leaves nothing to open.
        player.StartAtBoard(account => account.Inventory.FindCard(Maren)!.Bingo = [Full, Full, Full & ~1]);

        player.Tap("Panel1");
        player.Tap("UseMaterials");
        // Row 1, column 1 and the falling diagonal each bring a dialog, and all three must be
        // closed before the animation is awaited.
        foreach (var _ in Enumerable.Range(0, 3))
            player.Tap("Generic_Button_OK");
        player.WaitFor<BingoAnimationController>();
        player.Sees("BINGO_ALL_CLEAR");
        player.Frames(20);
        player.Picture("boards-all-clear");
        // The back key skips, as the skip button does.
        player.Back();
        player.WaitForNo<BingoAnimationController>();
        // There is no board after the third, so the menu stays on it.
        player.Sees("CardEnhance_SheetNo3");
        player.Sees("CardEnhance_LvMax");
    }

    [Journey]
    public static void A_gated_panel_and_a_later_board_cannot_be_opened(Player player)
    {
        // Nothing is arranged, so the usual 20 of each material are in stock and a shortage cannot
        // be what bars the panel.
        player.StartAtBoard();

        // Row 5's fourth panel waits for a quest.
        player.Tap("Panel24");
        player.Sees("CardEnhance_ConditionNotAchieved");
        Assert.False(player.CanTap("UseMaterials"));
        // A gated panel must not be open to purchase either.
        Assert.False(player.IsShowing("UsePearls"));
        player.Picture("boards-panel-gated");
        player.Tap("CardEnhance_Cancel");

        player.Tap("NextBoard");
        player.Sees("Clear every panel of the Shallows board to chart this one.");
        player.Wait(0.6f);
        player.Picture("boards-locked");
    }

    [Journey]
    public static void A_diagonal_lets_the_keeper_say_a_line_kept_back_until_then(Player player)
    {
        const string Kept = "I keep a better watch when you are here.";
        // The falling diagonal lacks only its last panel, and neither column 5 nor row 5 is near.
        player.StartAtBoard(account => account.Inventory.FindCard(Maren)!.Bingo = [Open(1, 7, 13, 19)]);
        player.Tap("Panel25");
        player.Tap("UseMaterials");
        player.Sees("A new line to hear!");
        player.Picture("boards-line-voice");
        player.Tap("Generic_Button_OK");
        // The new line must have reached the game's own data before the player leaves for home.
        player.WaitUntil(() => UserData.GetInstance.UserVoiceContainer.GetUserHomeVoice().Count == 1);

        // At home she says it, in its turn among the others.
        player.TapTo("Back", Menu.CardEnhancementList);
        player.Tap("OpenPortal");
        player.TapTo("FrontMenu_Portal_Home", Menu.Home);
        var heard = false;
        // Each tap brings one line, and the order is not known here, so up to 40 taps are allowed
        // and the loop stops at the first match.
        for (var tap = 0; tap < 40 && !heard; tap++)
        {
            player.Tap("HomeCharacter");
            player.Frames(5);
            // While no character is found the text is null, which does not equal the line, and the
            // tapping goes on.
            heard = player.Find<MainUI_HomeCharacter>()?.Text.Content == Kept;
        }
        Assert.True(heard, "the line kept back was never said");
        player.Picture("boards-voice-heard");
    }

    [Journey]
    public static void First_watch_ends_its_rising_diagonal_with_a_tale_to_read(Player player)
    {
        // The rising diagonal lacks only its foot, which no column or row near completion shares.
        player.StartAtBoard(account => account.Inventory.FindCard(Maren)!.Bingo = [Open(5, 9, 13, 17)]);
        player.Tap("Panel21");
        player.Tap("UseMaterials");
        player.Sees("A new tale to read!");
        player.Picture("boards-line-tale");
        player.Tap("Generic_Button_OK");
        player.SeesNo("CardEnhance_ExtraPanelRelease_Title");
        // The whole word is compared, so a panel opened by mistake would show up as well.
        Assert.Equal(Open(5, 9, 13, 17, 21), player.Saved(account => account.Inventory.FindCard(Maren)!.Bingo[0]));
    }

    [Journey]
    public static void The_board_stays_whole_while_the_window_changes_its_shape(Player player)
    {
        player.StartAtBoard();
        var menu = player.WaitFor<MainUI_CardEnhancementController>();
        player.ResizeThrough(
            "boards-resized",
            menu.sheetName,
            menu.enhancementCard.cardButton,
            menu.currentSheet,
            menu.completeBunusButton
        );
    }

    /// <summary>
    /// Panel n is bit n - 1, so Open(1, 3) gives 1 | 4 = 5. Order and repeats do not matter, and no
    /// panels give 0.
    /// </summary>
    private static int Open(params int[] panels) => panels.Aggregate(0, (word, panel) => word | 1 << (panel - 1));

    /// <summary>With materials for the first boards, and Maren's board reached from the portal.</summary>
    private static void StartAtBoard(this Player player, Action<SavedAccount>? arrange = null)
    {
        player.StartAtHome(account =>
        {
            foreach (var item in new[] { BrineShell, 112, 121, 122, 124, 125 })
                account.Inventory.AddItem(item, 20);
            account.Inventory.AddItem(ItemIds.Money, 20000);
            // Runs after the stock is filled, so that a journey can take something away again, as
            // the first one does with SetCount(125, 0).
            arrange?.Invoke(account);
        });
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_Enhance", Menu.CardEnhancementList);
        var list = player.WaitFor<CardListView>();
        // The cards can be picked only when the list has built its entries and the menu change is
        // over.
        player.WaitUntil(() => list.PoolingScrollView.IsCreated && !UIMenuManager.GetInstance.IsBusy);
        player.PickCard(Maren);
        // The menu type alone is not enough, since the change may still be running and the
        // journey's first tap would come too early.
        player.WaitUntil(() =>
            UIMenuManager.GetInstance.CurrentMenu?.MenuType == Menu.CardEnhancement && !UIMenuManager.GetInstance.IsBusy
        );
    }
}
