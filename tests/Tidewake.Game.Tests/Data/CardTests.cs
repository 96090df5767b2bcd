/*
 * Checks what cards, characters and guest supports derive from their master rows. The constructor
 * loads one full card, two plain ones and two guest rows, and the tests read levels, stats,
 * commands and picture paths from them. Some rows point at nothing on purpose, to show that such
 * references are left out.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class CardTests : DataTest
{
    /// <summary>
    /// Twenty-five set bits, one for each panel of a five by five board.
    /// </summary>
    private const int Full = 0x1FFFFFF;

    public CardTests() =>
        LoadMasters(
            """
            "mst_characters":[{"id":1, "name":"Maren"}],
            "mst_card_rarities":[{"id":3, "max_bingo_sheet_num":3}],
            "mst_card_commands":[{"id":1}],
            "mst_cards":[
              {"id":1001, "mst_character_id":1, "rarity":3, "hp":900, "sp":8, "attack":70, "defense":40,
               "attack_command":1, "special_skill":1, "skill1":1, "skill2":99, "ascension_skill":1, "coop_skill":1},
              {"id":1002, "mst_character_id":1, "rarity":2}, {"id":1003, "mst_character_id":1, "rarity":2}],
            "mst_guest_supports":[{"mst_quest_id":5, "mst_card_id":1001, "level":5, "hp":100}, {"mst_quest_id":5, "mst_card_id":9}]
            """
        );

    /// <summary>
    /// Every open panel is a level, so two full boards and a 5, which has two bits, give 25 + 25 +
    /// 2 = 52. A full board opens the next sheet, but the rarity's limit of 3 holds even when a
    /// fourth board is present.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 0)]
    [InlineData(new[] { 4096, 0, 0, 0 }, 1, 1)]
    [InlineData(new[] { Full }, 2, 25)]
    [InlineData(new[] { Full, Full, 5 }, 3, 52)]
    [InlineData(new[] { Full, Full, Full, 0 }, 3, 75)]
    public void The_level_counts_the_opened_panels(int[] boards, int sheet, int level)
    {
        var card = new UserCardWrapper { mst_card_id = 1001, bingo = [.. boards] };

        Assert.Equal((sheet, level, 25 * sheet), (card.BingoSheet, card.Level, card.MaxLevel));
    }

    [Fact]
    public void A_line_needs_all_five_of_its_panels()
    {
        var board = new BingoBitFlag();
        // The first five panels are a diagonal. The other three leave the top row one short, at
        // panel 5, so it must not count.
        foreach (var panel in new[] { 1, 7, 13, 19, 25, 2, 3, 4 })
            board.EnableBingoFlag(panel);

        Assert.Equal([12], Enumerable.Range(0, 14).Where(board.CheckBingo));
        // Fourteen indexes are asked but a full board has twelve lines: five rows, five columns
        // and two diagonals. The two spare indexes must answer false.
        Assert.Equal(12, Enumerable.Range(0, 14).Count(BingoBitFlag.MaxValue.CheckBingo));
    }

    [Fact]
    public void A_preview_shows_the_base_stats_once_and_commands_of_level_one()
    {
        var card = CardDataMaster.GetCardForId(1001)!.getUserCardData;

        Assert.Equal((900, 8, 70, 40), (card.HP, card.SP, card.Attack, card.Defense));
        Assert.Equal((1, 1, 1), (card.Level, card.AttackCommandLevel, card.Skill1CommandLevel));
    }

    [Fact]
    public void A_command_without_a_row_is_left_out()
    {
        var card = CardDataMaster.GetCardForId(1001)!;
        // Skill2 points at command 99, which has no row, so it is missing from both lists. Frenzy
        // and Combi belong to battle only.
        CommandTypes[] inMenu = [CommandTypes.Normal, CommandTypes.SpecialAttack, CommandTypes.Skill_1];

        Assert.Equal(inMenu, card.MenuBattleActions.Select(command => command.CommandType));
        Assert.Equal(
            [.. inMenu, CommandTypes.Frenzy, CommandTypes.Combi],
            card.BattleCommands.Select(command => command.CommandType)
        );
    }

    /// <summary>
    /// The lowest rarity wins, which rules out 1001, and the earlier of the two equals is taken.
    /// </summary>
    [Fact]
    public void A_character_stands_as_the_first_of_its_plainest_cards() =>
        Assert.Equal(
            "Textures/Cards/1002/IngamePack/card_stand_1002_01",
            CharacterDataMaster.GetCharacterForId(1)!.CharacterStandPath
        );

    [Fact]
    public void A_guest_lends_its_card_in_the_free_slot()
    {
        // The second guest row names card 9, which does not exist, so only one guest remains.
        var guest = Assert.Single(GuestSupportDataMaster.GetGuestSupportDataListForQuestId(5));
        var card = guest.GetSupportDeckMember(DefineMaster.NAttributeEnum.NoAttribute)!;

        Assert.Equal(FriendType.GuestSupport, guest.FriendType);
        // The row's hp is added to the card's own: 900 + 100.
        Assert.Equal((5, 1000), (card.Level, card.HP));
        Assert.Null(guest.GetSupportDeckMember(DefineMaster.NAttributeEnum.Earth));
    }
}
