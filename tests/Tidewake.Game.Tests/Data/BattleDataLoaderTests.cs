/*
 * Follows a saved battle from its record to the choice of resuming it. Record builds the tables,
 * the player and the save; OfferToResume adds the server's answers and runs the check until the
 * question is open. The tests then answer the question, or have the server refuse, and look at the
 * calls made, the error shown and whether the save is still valid.
 */
using Tidewake.Game.Tests.Net;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class BattleDataLoaderTests : NetTest
{
    /// <summary>
    /// An ADV quest is neither checked with the server nor reset there, so it makes no call.
    /// </summary>
    [Theory]
    [InlineData(QuestTypes.Battle, new[] { "GET api/v1/battles", "POST api/v1/battles/reset" })]
    [InlineData(QuestTypes.ADV, new string[0])]
    public void Giving_up_clears_the_record_and_abandons_only_a_battle(QuestTypes type, string[] calls)
    {
        OfferToResume($$"""{"id":5, "quest_type":{{(int)type}}}""");

        Dialogs.YESNOController.OnTap_NO();
        Frames(10);

        Assert.Equal(calls, Network.Calls.Select(call => call.Line));
        Assert.False(SaveManager.GetInstance.HasValidSave());
    }

    [Fact]
    public void A_battle_the_server_has_ended_is_not_offered_and_its_record_goes()
    {
        Record("""{"id":5, "quest_type":1}""");
        // This error code ends the matter quietly: no question, no error dialog, and the save is
        // cleared.
        Network.Answer(9000);

        New<BattleDataLoader>().DoBattleDataCheck();
        Frames(10);

        Assert.Equal(
            ("GET api/v1/battles", false, false, null),
            (
                string.Join(", ", Network.Calls.Select(call => call.Line)),
                Dialogs.YESNOController.IsOpen,
                SaveManager.GetInstance.HasValidSave(),
                ShownError
            )
        );
    }

    [Fact]
    public void A_quest_that_no_longer_exists_is_reported_and_dropped()
    {
        // The save names quest 5 but the table has no rows, which comes to light only on
        // accepting.
        OfferToResume("");

        Dialogs.YESNOController.OnTap_YES();

        Assert.Equal(1070001, ShownError);
        Assert.False(SaveManager.GetInstance.HasValidSave());
    }

    private void OfferToResume(string questRows)
    {
        Record(questRows);
        // The server still holds the battle, and is asked whether it does before the offer is made.
        Network.Answer();
        // The second answer serves the reset sent on giving up; the ADV case uses neither.
        Network.Answer();

        New<BattleDataLoader>().DoBattleDataCheck();
        Until(() => Dialogs.YESNOController.IsOpen);
    }

    private static void Record(string questRows)
    {
        LoadMasters($"\"mst_quests\":[{questRows}]");
        SetServerTime("2030-03-01 12:00:00");
        User.UserAccount.SetLoginInfo(Table(""" "userId":1 """));
        Receive(""" "user_profile":{"tutorial_progress":9999} """);
        SessionData.GetInstance.SelectedQuest = new QuestDataWrapper { id = 5 };
        // Saving reads the state set above, so the player and the selected quest must be in place
        // first.
        New<SaveManager>().DoSaveProcess();
    }
}
