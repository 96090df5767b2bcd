/*
 * Checks the rules of a card's boards: what a panel or a full board gives, when either is locked,
 * and what is reported when the last panel opens. The constructor loads one card with three boards
 * and the texts, which the tests share. The text and value tests ask the code directly, while the
 * lock and opening tests build a real view, give it a model made from a card, and read its state
 * or the events it raises.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Collection.BingoPanelIconView;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Collection;

public sealed class BoardRuleTests : DataTest
{
    /// <summary>
    /// The lowest 25 bits set, one for each panel of a board.
    /// </summary>
    private const int Full = 0x1FFFFFF;

    // Card 1001 has three boards. Board 1 gives HP and attack when complete, board 2 nothing, board 3 HP.
    public BoardRuleTests()
    {
        // The panel rows stand in the order 9, 7, 8 on purpose, unlike the bonuses of board 1,
        // which name them as 7, 8, 9. This tells the two orders apart in the list of rewards.
        LoadMasters(
            """
            "mst_characters":[{"id":1}],
            "mst_card_rarities":[{"id":3, "max_bingo_sheet_num":3}],
            "mst_cards":[{"id":1001, "mst_character_id":1, "rarity":3, "hp":900, "sp":8, "attack":70, "defense":40}],
            "mst_bingo_effects":[
              {"id":1, "effect_type":1, "effect_value":100}, {"id":2, "effect_type":1, "effect_value":50},
              {"id":3, "effect_type":4, "effect_value":20}, {"id":4, "effect_type":2, "effect_value":1},
              {"id":5, "effect_type":3, "effect_value":2}, {"id":11, "effect_type":11, "effect_value":1},
              {"id":21, "effect_type":21, "effect_value":1}, {"id":22, "effect_type":22, "effect_value":1},
              {"id":31, "effect_type":31, "effect_value":1}, {"id":6, "effect_type":6, "effect_value":1},
              {"id":99, "effect_type":99, "effect_value":1}],
            "mst_bingo_panels":[
              {"id":9, "panel_type":2, "mst_bingo_effect_id":3}, {"id":7, "panel_type":2, "mst_bingo_effect_id":1},
              {"id":8, "panel_type":2, "mst_bingo_effect_id":2}, {"id":5, "panel_type":1, "mst_item_id_1":102, "item_value_1":3}],
            "mst_bingos":[
              {"id":1, "mst_card_id":1001, "sheet_index":1, "complete_bonus_1":7, "complete_bonus_2":8, "complete_bonus_3":9},
              {"id":2, "mst_card_id":1001, "sheet_index":2},
              {"id":3, "mst_card_id":1001, "sheet_index":3, "complete_bonus_1":7}]
            """
        );
        Localization.Use(Texts);
    }

    private static Dictionary<string, string> Texts { get; } =
        new()
        {
            ["CardEnhance_CompleteReward_StatusBonus"] = "Values",
            ["CardEnhance_CompleteReward_LvLimitRelease"] = "Limit +{0}",
            ["CardEnhance_CompleteReward_HP"] = "HP",
            ["CardEnhance_CompleteReward_Atk"] = "ATK",
            ["BINGO_CLEAR_EVOLUTION"] = "+new look",
            ["CardEnhance_EnhancedEffect_Skill2"] = "skill 2",
            ["CardEnhance_EnhancedEffect_Skill1LevelUp"] = "skill 1 up",
            ["CardEnhance_EnhancedEffect_Skill2LevelUp"] = "skill 2 up",
            ["CardEnhance_EnhancedEffect_AttackLevelUp"] = "attack up",
            ["CardEnhance_NotReleasePanelDescription"] = "Clear {0} first",
            ["CardEnhance_SheetNo2"] = "the reef",
        };

    /// <summary>
    /// Each argument is the word of opened panels for one board, the first for board 1. Without
    /// arguments no board has been started.
    /// </summary>
    private static UserCardWrapper Card(params int[] boards) =>
        new()
        {
            mst_card_id = 1001,
            bingo = [.. boards],
            extra_status = new StatusModel { start_sp = 1 },
        };

    /// <summary>
    /// The numbers are effect ids, not types: id 4 is of type 2 and raises SP from 8 to 9, and id 5
    /// is of type 3 and raises the starting SP in brackets from 1 to 1 + 2 = 3. An effect of
    /// unknown type gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, "900 <color=#646464>⇒</color>  <color=#ff4a82>1000</color>")]
    [InlineData(4, "8(1) <color=#646464>⇒</color>  <color=#ff4a82>9</color>(1)")]
    [InlineData(5, "8(1) <color=#646464>⇒</color>  8(<color=#ff4a82>3</color>)")]
    [InlineData(3, "70 <color=#646464>⇒</color>  <color=#ff4a82>90</color>")]
    [InlineData(6, "skill 2")]
    // The masters' numbers for the skill effects read as the client's own do.
    [InlineData(11, "skill 2")]
    [InlineData(21, "skill 1 up")]
    [InlineData(22, "skill 2 up")]
    [InlineData(31, "attack up")]
    [InlineData(99, "")]
    public void A_panel_tells_what_it_does_to_the_card(int effect, string text)
    {
        var panel = new BingoPanelData { mst_bingo_effect_id = effect };

        Assert.Equal(text, EnhancementDialogPartsView.GetEnhancedText(panel, Card()));
    }

    [Theory]
    // A full board lets the card go one level further for each of its panels.
    [InlineData(1, "Values (Limit +25/ATK/HP/HP)")]
    [InlineData(2, "Values (Limit +25)+new look")]
    [InlineData(3, "Values (HP)")]
    [InlineData(4, null)]
    [InlineData(0, null)]
    public void A_boards_rewards_are_listed_in_panel_order(int board, string? detail)
    {
        // Board 1 lists ATK before both HP, which is the order of the panel rows and not of the
        // bonus columns. An index without a board, such as 0 or 4, gives null.
        Assert.Equal(detail, TextOrderContent.DetailOf(Card(), board));
    }

    [Fact]
    public void The_cleared_boards_values_are_worked_back_from_the_card()
    {
        var board = BingoDataMaster.GetBingoSheet(1001, 1)!;

        var bonus = BingoAnimationController.ComputeParamBonuses(board);

        // 25 levels for the 25 panels, HP from the two bonuses of 100 + 50, and attack from the
        // one of 20.
        Assert.Equal(new BingoAnimationController.Parameters(25, 150, 20, 0), bonus);
    }

    [Fact]
    public void A_board_is_locked_until_the_one_before_is_complete_and_a_panel_until_it_can_be_paid()
    {
        Receive("""  "user_items":[{"id":1, "mst_item_id":102, "num":2}]  """);
        var view = Board();
        // Board 1 is full and board 2 untouched, so board 3 stays locked and the label names board
        // 2 by its text, "the reef".
        var card = Card(Full);

        view.SetModel(Model(card, sheet: 3, new BingoBitFlag()));

        Assert.True(view.lockPanel.ActiveSelf);
        Assert.Equal("Clear the reef first", view.lockLabel.Content);
        // The lock lies over the whole board and leaves the icons' own states alone. Those go by
        // price, and these panels cost nothing.
        Assert.All(view.bingoIconList, icon => Assert.Equal(PanelStateType.Enhanceable, icon.Model!.panelState));
        var needsThree = new BingoPanelData { mst_item_id_1 = 102, item_value_1 = 3 };
        // The user has 2 of item 102 and the panel asks for 3, so it is locked although nothing
        // else stands in its way.
        Assert.Equal(PanelStateType.IsLocked, view.GetIconState(needsThree, 1));
        Assert.Equal(PanelStateType.Enhanceable, view.GetIconState(new BingoPanelData(), 1));
    }

    [Fact]
    public void The_last_panel_reports_its_lines_in_order_and_then_the_board()
    {
        // Bit 0 belongs to panel 1, so all panels but the first are open.
        var card = Card(Full & ~1);
        var view = Board();
        var reported = new List<string>();
        // The model gets a copy, which keeps the state from before the opening. If it shared the
        // card's flag, the change below would show in both and no line would look new.
        var model = Model(card, sheet: 1, card.BingoFlag.Clone());
        model.event_OpenBingoPanel = (_, _, icon) => reported.Add($"line {icon.Model!.number}");
        model.event_FullOpenBingoSheet = board => reported.Add($"board {board.sheet_index}");
        view.SetModel(model);

        card.BingoFlag.EnableBingoFlag(1);
        Drain(view.PanelOpen_IE());
        // The second run finds no new line, so it adds just the board's report again.
        Drain(view.PanelOpen_IE());

        // Every line of board 1 has no panel row of its own, so the lines are reported but drawn as locked.
        Assert.Equal(["line 1", "line 6", "line 12", "board 1", "board 1"], reported);
    }

    // The tests have none of the game's pictures.
    private BingoPanelView Board()
    {
        var view = new BoardTemplate().Build();
        // Taking the errors out of the log also checks that building the view failed on nothing
        // but missing pictures.
        Assert.All(TakeErrors(), error => Assert.StartsWith("There is no built-in picture", error));
        return view;
    }

    private static BingoPanelModel Model(UserCardWrapper card, int sheet, BingoBitFlag word) =>
        new()
        {
            bingoData = BingoDataMaster.GetBingoSheet(1001, sheet)!,
            cardStatus = card,
            bingoFlag = word,
        };

    /// <summary>
    /// Runs a routine to its end at once, without stepping frames. What it yields is ignored, so a
    /// routine nested inside it would not be run.
    /// </summary>
    private static void Drain(System.Collections.IEnumerator task)
    {
        while (task.MoveNext()) { }
    }
}
