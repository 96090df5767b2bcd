using Tidewake.Game.Tests.Net;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class BattleDataLoaderTests : NetTest
{
    [Theory]
    [InlineData(QuestTypes.Battle, new[] { "POST api/v1/battles/reset" })]
    [InlineData(QuestTypes.ADV, new string[0])]
    public void Giving_up_clears_the_record_and_abandons_only_a_battle(QuestTypes type, string[] calls)
    {
        OfferToResume($$"""{"id":5, "quest_type":{{(int)type}}}""");
        Network.Answer();

        Dialogs.YESNOController.OnTap_NO();
        Frames(10);

        Assert.Equal(calls, Network.Calls.Select(call => call.Line));
        Assert.False(SaveManager.GetInstance.HasValidSave());
    }

    [Fact]
    public void A_quest_that_no_longer_exists_is_reported_and_dropped()
    {
        OfferToResume("");

        Dialogs.YESNOController.OnTap_YES();

        Assert.Equal(1070001, ShownError);
        Assert.False(SaveManager.GetInstance.HasValidSave());
    }

    private static void OfferToResume(string questRows)
    {
        LoadMasters($"\"mst_quests\":[{questRows}]");
        SetServerTime("2030-03-01 12:00:00");
        User.UserAccount.SetLoginInfo(Table(""" "userId":1 """));
        Receive(""" "user_profile":{"tutorial_progress":9999} """);
        SessionData.GetInstance.SelectedQuest = new QuestDataWrapper { id = 5 };
        New<SaveManager>().DoSaveProcess();

        New<BattleDataLoader>().DoBattleDataCheck();
        Assert.True(Dialogs.YESNOController.IsOpen);
    }
}
