/*
 * Checks the record that lets a player resume a quest: what it holds, how long it is valid, and
 * how a won battle is kept beside it until its report is answered. DoSaveProcess writes the record
 * from the session, HasValidSave judges it by the server time, and DoMetaGameLoad and
 * DoInGameStateLoad read it back. KeepWonBattle needs a record to attach to, and both ClearSave
 * and the next DoSaveProcess drop what it kept. The tests share the session and the device's
 * storage with the manager, so the order of their calls matters.
 */
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class SaveManagerTests : DataTest
{
    private const string OldBattle = """{"WaveIndex":3, "RP":40, "DropState":{"DropsPerWaves":[[], [{"id":7}]]}}""";

    /// <summary>
    /// C# runs this initializer before the DataTest constructor, so the component is spawned before
    /// that constructor resets the loop and closes the storage. The tests drive it by direct calls.
    /// </summary>
    private readonly SaveManager saves = SceneObject.Spawn("Saves").Add<SaveManager>();

    public SaveManagerTests()
    {
        // The quest row has to be loaded before the last line of this constructor can select it; a
        // save without a selected quest would not be valid.
        LoadMasters(""" "mst_quests":[{"id":5}] """);
        SetServerTime("2030-03-01 12:00:00");
        User.UserAccount.SetLoginInfo(Table(""" "userId":1 """));
        Receive(
            """ "user_profile":{"tutorial_progress":9999}, "user_decks":[{"id":1, "sort_order":1}, {"id":2, "sort_order":2}] """
        );
        Session.SelectedQuest = QuestDataMaster.Rows[0];
    }

    private static SessionData Session => SessionData.GetInstance;

    [Fact]
    public void A_resumed_quest_has_its_deck_and_its_whole_supporter_again()
    {
        // Deck 2 is chosen first because SelectedDeck follows this index, and the supporter below
        // must go into the deck that is saved.
        User.UserDeckContainer.DeckIndex = 2;
        Session.SelectedSpport = Record<OtherUserDataWrapper>(
            """
            "nickname":"Néa", "user_support_decks":[{"user_card_fire_id":31}],
            "user_cards":[{"id":31, "bingo":[5], "extra_status":{"hp":60}}]
            """
        );
        Session.SelectedDeck.SetSupportMember(Session.SelectedSpport.user_cards![0]);
        saves.DoSaveProcess();
        // The supporter, the battle session and the deck choice are undone here, so what the
        // assertions find can only come from the record.
        Session.SelectedDeck.SetSupportMember(null);
        Session.ClearBattleSession();
        User.UserDeckContainer.DeckIndex = 1;

        Assert.True(saves.HasValidSave() && saves.DoMetaGameLoad());

        Assert.Equal(
            (5, 2, "Néa"),
            (Session.SelectedQuest!.id, Session.SelectedDeck.sort_order, Session.SelectedSpport!.nickname)
        );
        // The fire slot holds just the id 31; the card is found only if the supporter's cards came
        // back with the support deck.
        Assert.Equal(31, Session.SelectedSpport.GetSupportDeckMember(DefineMaster.NAttributeEnum.Fire)!.id);
        Assert.True(Session.SelectedDeck.GetSupportMember() is { bingo: [5], CardStatus.hp: 60 });
    }

    // 2038-01-19 12:14:07 on the wall clock is the last second that 32 bits count.
    [Theory]
    [InlineData("2030-03-01 12:00:00", "2030-03-02 11:59:59", true)]
    [InlineData("2030-03-01 12:00:00", "2030-03-02 12:00:00", false)]
    [InlineData("2030-03-01 12:00:00", "2030-02-01 12:00:00", true)]
    [InlineData("2038-01-19 12:14:07", "2038-01-20 12:14:06", true)]
    [InlineData("2038-01-19 12:14:08", "2038-01-19 12:14:09", true)]
    [InlineData("2038-01-19 12:14:08", "2038-01-20 12:14:08", false)]
    [InlineData("2100-06-30 23:00:00", "2100-07-01 22:59:59", true)]
    [InlineData("2100-06-30 23:00:00", "2100-07-01 23:00:00", false)]
    public void A_record_lasts_less_than_a_day(string written, string now, bool isValid)
    {
        SetServerTime(written);
        saves.DoSaveProcess();
        SetServerTime(now);

        Assert.Equal(isValid, saves.HasValidSave());
    }

    [Fact]
    public void A_record_whose_time_an_earlier_version_kept_in_32_bits_reads_as_it_was()
    {
        saves.DoSaveProcess();
        var written = APIManager.GetCurrentServerTimeStamp();
        // This puts a 32-bit value in place of the time just saved. A time in 2030 still fits, so
        // the cast loses nothing and the one-day limit must fall at the same second.
        KeyValueStore.SetInt(SaveManager.KEY_SaveTime, (int)written);

        SetServerTime("2030-03-02 11:59:59");
        Assert.True(saves.HasValidSave());
        SetServerTime("2030-03-02 12:00:00");
        Assert.False(saves.HasValidSave());
    }

    /// <summary>
    /// A day and a month later the record alone would have run out; the kept battle holds it valid
    /// until ClearSave removes both.
    /// </summary>
    [Theory]
    [InlineData("2030-03-02 12:00:00")]
    [InlineData("2030-04-01 12:00:00")]
    public void A_won_battle_outlasts_the_day_until_its_report_is_answered(string now)
    {
        saves.DoSaveProcess();
        saves.KeepWonBattle(
            new SaveManager.WonBattle
            {
                report = new() { battle_id = 4, battle_status = 1 },
            }
        );
        SetServerTime(now);

        Assert.True(saves.HasValidSave());
        Assert.Equal(4, saves.GetWonBattle()!.report.battle_id);
        saves.ClearSave();
        Assert.False(saves.HasValidSave());
    }

    [Fact]
    public void The_record_of_the_next_quest_drops_a_won_battle_that_the_server_has_let_go()
    {
        saves.DoSaveProcess();
        saves.KeepWonBattle(
            new SaveManager.WonBattle
            {
                report = new() { battle_id = 4, battle_status = 1 },
            }
        );

        // Writing a record anew is enough to drop the battle, without a ClearSave in between.
        saves.DoSaveProcess();

        Assert.Null(saves.GetWonBattle());
    }

    [Fact]
    public void A_tutorial_writes_nothing_and_a_write_without_a_quest_spoils_the_record()
    {
        saves.DoSaveProcess();
        Session.SelectedQuest = null;

        // In the tutorial the call returns without writing, so the good record survives although
        // no quest is selected. With the flag off, the same call overwrites it with one that is
        // not valid.
        Session.IsInQuestTutorial = true;
        saves.DoSaveProcess();
        Assert.True(saves.HasValidSave());

        Session.IsInQuestTutorial = false;
        saves.DoSaveProcess();
        Assert.False(saves.HasValidSave());
    }

    [Fact]
    public void A_quest_resumed_before_its_battle_inherits_nothing_from_an_earlier_one()
    {
        PlayerPrefsHelper.SetStringValue(SaveManager.KEY_Battle_BattleState, OldBattle);
        PlayerPrefsHelper.SetBoolValue(SaveManager.KEY_HasInGame, true);
        saves.DoInGameStateLoad();
        // The old state must first be seen to load, or the empty state further down would prove
        // nothing.
        Assert.True(saves.LoadedBattleState is { WaveIndex: 3, RP: 40, DropState.DropsPerWaves: [[], [{ id: 7 }]] });

        saves.ClearSave();
        saves.DoSaveProcess();
        saves.DoInGameStateLoad();
        // The loaded state is an empty object and not null: wave 0, no RP and no drops.
        Assert.True(saves.LoadedBattleState is { WaveIndex: 0, RP: 0, DropState.DropsPerWaves: [] });
    }

    [Fact]
    public void A_won_battle_keeps_its_whole_report_with_the_record_and_goes_with_it()
    {
        // The battle id and the second drop id are beyond the range of a signed 32-bit number, so
        // a field narrowed on the way to the storage and back would show.
        var won = new SaveManager.WonBattle
        {
            report = new()
            {
                battle_id = 9_000_000_001,
                battle_status = 1,
                waves = [new() { wave = 1 }, new() { wave = 2, drop_ids = [7, 3_000_000_000] }],
            },
            expBefore = 60,
            isNew = true,
        };
        // There is no record yet, so nothing is kept. The same call after DoSaveProcess is.
        saves.KeepWonBattle(won);
        Assert.Null(saves.GetWonBattle());

        saves.DoSaveProcess();
        saves.KeepWonBattle(won);

        Assert.Equivalent(won, saves.GetWonBattle(), strict: true);
        saves.ClearSave();
        // The new record after the clearing must not bring the old battle back.
        saves.DoSaveProcess();
        Assert.Null(saves.GetWonBattle());
    }

    /// <summary>
    /// The cases are broken JSON, an array where an object belongs, and a bingo entry of the wrong
    /// kind. Each costs the supporter alone: the load still succeeds and logs no error.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("""{"user_cards":[{"bingo":[true]}]}""")]
    public void An_unreadable_supporter_is_left_out(string text)
    {
        saves.DoSaveProcess();
        PlayerPrefsHelper.SetStringValue(SaveManager.KEY_SupporterData, text);

        Assert.True(saves.DoMetaGameLoad());
        Assert.Null(Session.SelectedSpport);
    }
}
