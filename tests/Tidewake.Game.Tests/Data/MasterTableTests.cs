/*
 * Checks how rows of master data turn into the values the game asks for: defaults, parsed text
 * columns, links between tables and rules for what is open or unlocked. Each test loads just the
 * tables it needs, and adds user rows or a server time where the answer depends on them. Where a
 * lookup or a load logs errors on purpose, the test takes them, since DataTest fails on those left
 * over.
 */
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class MasterTableTests : DataTest
{
    [Fact]
    public void A_missing_table_is_logged_and_the_rest_load()
    {
        var document = Table(""" "mst_items":[{"id":1, "item_name":"first"}, {"id":1}], "mst_waves":null """);

        // The document is loaded twice so that the row count below shows the second load replacing
        // the rows of the first and not adding to them.
        MasterData.GetInstance.Load(document, 3);
        var errors = TakeErrors();
        MasterData.GetInstance.Load(document, 3);
        TakeErrors();

        Assert.Equal(51, errors.Distinct().Count());
        Assert.Equal("ERROR PARSING MASTER DATA : mst_waves", errors[0]);
        Assert.Equal("3", MasterData.GetInstance.LoadedVersionAsString);
        // Both rows with id 1 are kept, and the lookup returns the first, the one that has a name.
        Assert.Equal(2, ItemDataMaster.Rows.Count);
        Assert.Equal("first", ItemDataMaster.GetItemFromId(1)!.item_name);
        Assert.Null(ItemDataMaster.GetItemFromId(2));
        Assert.Equal(["no ItemDataMaster for : 2"], TakeErrors());
    }

    [Fact]
    public void Defaults_stand_in_for_a_missing_configuration_but_not_for_a_missing_column()
    {
        LoadMasters("");
        Assert.Equal(
            (10000, 9999, 1f),
            (ConfigMaster.ThousandMinutesRate, ConfigMaster.DmgMax, ConfigMaster.AttributeDraw)
        );

        // Once there is a row, a column it lacks reads as 0 and not as the default: dmg_max falls
        // from 9999 to 0. After Clear the row is gone and the defaults are back.
        LoadMasters(""" "mst_configs":[{"attribute_win":2.0, "attribute_draw":1}] """);
        Assert.Equal((2f, 0f, 0), (ConfigMaster.AttributeWin, ConfigMaster.AttributeDraw, ConfigMaster.DmgMax));

        MasterData.GetInstance.Clear();
        Assert.Equal(1.5f, ConfigMaster.AttributeWin);
    }

    [Fact]
    public void An_attachment_list_takes_any_separator_and_skips_unknown_ids()
    {
        LoadMasters(""" "mst_attachments":[{"id":1, "attachment_id":"burn"}, {"id":2, "attachment_id":"bind"}] """);

        // Comma, space and tab all separate. Order and repeats are kept, while BURN is skipped, as
        // ids are matched by case.
        Assert.Equal(
            [2, 1, 2],
            AttachmentDataMaster.GetAttachmentsForString("bind, burn\tBURN bind").Select(row => row.id)
        );
        Assert.Empty(AttachmentDataMaster.GetAttachmentsForString(null));
    }

    [Fact]
    public void A_quest_reads_its_text_columns_and_its_place_among_the_routes()
    {
        LoadMasters(
            """
            "mst_spots":[{"id":1, "mst_chapter_id":7}, {"id":2, "mst_chapter_id":8}],
            "mst_chapters":[{"id":7}, {"id":8}],
            "mst_quests":[
              {"id":305, "quest_group":1, "prev_list":"0, 101,abc,102", "attribute_type":"1,x,3", "mst_spot_id":1},
              {"id":301, "quest_group":1, "prev_list":"0", "quest_type":3, "mst_spot_id":2},
              {"id":302, "quest_group":2}, {"id":303, "quest_group":1, "prev_list":""}]
            """
        );
        var quests = QuestDataMaster.Rows;

        // The 0 and the piece that is no number are dropped. A quest with nothing left in its list
        // counts as a first quest, be the column "0", empty or missing.
        Assert.Equal([101, 102], quests[0].PrevList);
        Assert.Equal([false, true, true, true], quests.Select(quest => quest.IsFirstQuest));
        // Attribute n sets bit n - 1, so 1 and 3 give 1 and 4, and the x is passed over.
        Assert.Equal(1 | 4, quests[0].AttributeFlag!.BitFlags);
        // The route is the quest's place by id within its group, not by row: group 1 runs 301,
        // 303, 305, so 305 is third. Quest 302 is alone in group 2 and comes first there.
        Assert.Equal([3, 1, 1, 2], quests.Select(quest => QuestDataMaster.GetRouteId(quest.id)));
        Assert.False(ChapterDataMaster.AnyCrossRoadForSpotId(1));
        // Quest 301, with quest_type 3, stands on spot 2; the quest on spot 1 has no type.
        Assert.True(ChapterDataMaster.AnyCrossRoadForSpotId(2));
    }

    /// <summary>
    /// The pieces are read as whole numbers, so 1.5 becomes 0 while the 2 beside it still counts. A
    /// single piece gives the zero position.
    /// </summary>
    [Theory]
    [InlineData("[120,-45]", 120, -45)]
    [InlineData("[1.5,2]", 0, 2)]
    [InlineData("[3]", 0, 0)]
    [InlineData(null, 0, 0)]
    public void A_map_position_needs_two_pieces(string? text, int x, int y) =>
        Assert.Equal(new Vector3(x, y, 0), new SpotDataWrapper { model_position = text }.ModelPosition);

    [Fact]
    public void Exchanges_are_told_apart_by_id_and_name_their_tokens_by_slot()
    {
        SetServerTime("2030-01-01 00:00:00");
        LoadMasters(
            """
            "mst_items":[{"id":6}], "mst_cards":[{"id":9, "card_name":"First Watch"}],
            "mst_exchanges":[{"id":1, "token_item_id2":6}, {"id":2, "end_at":"2029-12-31 23:00:00"}, {"id":3}],
            "mst_exchange_items":[{"id":1, "mst_exchange_id":3, "obj_type":2, "obj_id":9}]
            """
        );
        Receive(""" "user_items":[{"id":1, "mst_item_id":6, "num":40}] """);

        // Exchange 2 ended an hour before the server time. Exchange 1 is open but not among those
        // of type Event, so exchange 3 is left, and its item takes its name from card 9.
        var open = Assert.Single(ExchangeDataMaster.GetOpenExchangeFromType(ExchangeDataWrapper.ExchangeType.Event));
        Assert.Equal("First Watch", Assert.Single(open.ExchangeItems).Name);
        // Slot 2 of exchange 1 is token_item_id2, which names item 6, and the user holds 40 of
        // that.
        Assert.Equal(40, User.UserItemContainer.GetItemFromExchangeTokenId(1, 2).num);
    }

    [Fact]
    public void A_locked_battle_line_waits_for_its_own_kind_of_unlock()
    {
        LoadMasters(
            """
            "mst_voice_battles":[{"id":1, "mst_character_id":12, "voice_type":0},
              {"id":2, "mst_character_id":12, "voice_type":1},
              {"id":3, "mst_character_id":12, "voice_type":1, "lock_flag":1},
              {"id":4, "mst_character_id":12, "voice_type":1, "lock_flag":1}]
            """
        );
        Receive(
            """
            "user_voices":[{"id":1, "mst_voice_type":100, "mst_voice_id":3}, {"id":2, "mst_voice_type":102, "mst_voice_id":4}]
            """
        );

        Assert.Equal([2, 4], VoiceBattleDataMaster.GetVoiceDataForCharacterID(12).Select(row => row.id));
    }
}
