/*
 * Checks what the debug scenes prepare for trying out battles and stories: a deck from five card
 * ids, a quest made of given waves, and the folders and maps under which stories and stages are
 * listed. The tests call the helpers directly and start no scene. The last one counts the entries
 * of built-in tables, so it has to change along with them.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Tests.DebugTools;

public sealed class BattleTestTests
{
    [Theory]
    [InlineData(new[] { -1, -1, 1010, -1, -1 }, true)]
    [InlineData(new[] { 1010, -1, -1, -1, -1 }, true)]
    [InlineData(new[] { -1, -1, -1, 1010, 1020 }, false)]
    public void The_test_party_takes_the_battle_only_with_a_card_in_the_first_three_slots(int[] cards, bool usable)
    {
        var party = new PartyDataWrapper
        {
            chara1_id = cards[0],
            chara2_id = cards[1],
            chara3_id = cards[2],
            chara4_id = cards[3],
            chara5_id = cards[4],
        };

        var deck = BattleTestSceneController.PartyDeck(party);

        Assert.Equal(usable, deck.IsEnable);
        // An empty slot is given as -1 and comes back without a card, read here as 0. Deck slots
        // count from 1, the array from 0.
        Assert.Equal(
            cards.Select(card => card < 1 ? 0 : card),
            Enumerable.Range(1, 5).Select(slot => deck.GetDeckMember(slot).CardStatusModel?.mst_card_id ?? 0)
        );
    }

    [Fact]
    public void A_composed_quest_keeps_its_waves_when_the_battle_rolls_them()
    {
        var quest = QuestDataWrapper.Composed(
            101020,
            [
                new WaveDataWrapper { mst_enemy1_id = 4011, adv_script = "" },
                new WaveDataWrapper { mst_enemy1_id = 4021, adv_script = "SM01_00_01_0_2_0" },
            ]
        );

        // Init must leave the waves handed over as they are, in their order and with their
        // scripts.
        quest.Init();

        // The number given is the background model; the quest's own id stays 0.
        Assert.Equal((0, 101020), (quest.id, quest.quest_bg_model));
        Assert.Equal([4011, 4021], quest.Waves.Select(wave => wave.mst_enemy1_id));
        Assert.Equal("SM01_00_01_0_2_0", quest.Waves[1].adv_script);
    }

    /// <summary>
    /// The chapter may begin inside the id: abc12_3 gives bc12_3, two letters, digits, an
    /// underscore and digits, and the text before is dropped. An id without such a piece goes to
    /// OTHER.
    /// </summary>
    [Theory]
    [InlineData("boss_test", "OTHER")]
    [InlineData("abc12_3", "bc12_3")]
    [InlineData("SA02_01_01_0_1_0", "SA02_01")]
    [InlineData("SM01_05_19_0_2_2", "SM01_05")]
    public void A_story_is_filed_under_the_first_chapter_in_its_id(string id, string folder) =>
        Assert.Equal(folder, ADVFolders.FolderOf(id));

    /// <summary>
    /// Blanks and tabs around an id are cut off, and the carriage return of a Windows line end does
    /// not stay on it.
    /// </summary>
    [Fact]
    public void The_server_list_is_one_id_a_line_without_spaces_or_empty_lines() =>
        Assert.Equal(
            ["SA02_01_01_0_1_0", "boss_test"],
            ADVTestSceneController.ServerIds(" SA02_01_01_0_1_0 \n\n\tboss_test\r\n")
        );

    [Fact]
    public void The_story_table_makes_twenty_three_folders_and_the_stages_twenty_five_maps()
    {
        var folders = Game.DebugTools.ADVTest.ADVDataHolder.ADVNames.Select(ADVFolders.FolderOf).Distinct().ToList();
        Assert.Equal((338, 23), (Game.DebugTools.ADVTest.ADVDataHolder.ADVNames.Length, folders.Count));
        Assert.Equal(["OTHER", "SA02_01"], folders.Take(2));

        // The name "cave" goes in besides the table's own, and the 25 maps and both end ids are
        // expected with it there.
        var maps = TestMapSelector.MapsOf([
            .. Game.DebugTools.BattleMapWatcher.BattleMapWatcherDataHolder.BattleMaps,
            "cave",
        ]);
        Assert.Equal((25, 101010, 105030), (maps.Count(), maps.First().id, maps.Last().id));
    }
}
