/*
 * Checks how the tutorial's progress is kept in step between the device and the server. Each test
 * stores a step on the device, receives one from the server and signs in where needed, then looks
 * at the current step, the stored one and the calls sent.
 */
using Tidewake.Game.Boot;
using Tidewake.Game.Tests.Net;
using static Tidewake.Game.Tests.Data.Arrange;
using Step = Tidewake.Game.Boot.TutorialManager.TutorialSteps;

namespace Tidewake.Game.Tests.Boot;

public sealed class TutorialStepTests : NetTest
{
    public TutorialStepTests()
    {
        Scenes.Load(Constants.Scene_Base, SceneLoadMode.Additive);
        Frames(2);
    }

    /// <summary>
    /// With 0 on the device and 3 on the server, the step is 3, the device takes it over and
    /// nothing is sent. With 2 against 0 the device is ahead, so 2 is sent. Without a sign-in the
    /// step reads as END whatever the device holds.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, Step.END, 2, null)]
    [InlineData(true, 2, 0, Step.BattleTutorial_001, 2, 2)]
    [InlineData(true, 0, 3, Step.ActorEnhance, 3, null)]
    [InlineData(true, 4, 4, Step.Gacha, 4, null)]
    [InlineData(true, 9999, 5, (Step)9999, 9999, 9999)]
    [InlineData(true, 1, 6, Step.END, 1, null)]
    [InlineData(true, 1, 7, Step.END, 1, null)]
    [InlineData(true, 9999, 9999, Step.END, 9999, null)]
    public void The_step_is_the_further_of_the_device_s_and_the_server_s_and_sign_in_sends_the_device_s_if_ahead(
        bool signedIn,
        int onDevice,
        int onServer,
        Step current,
        int onDeviceAfter,
        int? sent
    )
    {
        PlayerPrefsHelper.SetTutorialStep(onDevice);
        Receive($$""" "user_profile": {"tutorial_progress": {{onServer}}} """);
        if (signedIn)
            Assert.True(User.UserAccount.SetLoginInfo(Table(""" "userId": 7 """)));

        Assert.Equal(current, TutorialManager.CurrentStep);
        Assert.Equal(onDeviceAfter, PlayerPrefsHelper.GetTutorialStep());
        Network.Answer();
        // SyncTutorial returns null when there is nothing to send, and then no call may have been
        // made.
        if (TutorialManager.SyncTutorial() is { } sync)
            Finish(sync);
        Assert.Equal(
            sent is null ? [] : [$"{{\"tutorial_progress\":{sent}}}"],
            Network.Calls.Select(call => call.Text)
        );
    }

    [Fact]
    public void Finishing_the_last_step_stores_and_sends_the_finished_mark_which_the_answer_makes_the_end()
    {
        PlayerPrefsHelper.SetTutorialStep((int)Step.DeckEdit);
        Receive(""" "user_profile": {"tutorial_progress": 5} """);
        Assert.True(User.UserAccount.SetLoginInfo(Table(""" "userId": 7 """)));
        Network.Answer(members: """ "user": {"user_profile": {"tutorial_progress": 9999}} """);

        var send = TutorialManager.SetCurrentStepFinished();
        // The finished mark is on the device before the answer comes, so it is kept even while the
        // sending still runs.
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, PlayerPrefsHelper.GetTutorialStep());
        Assert.True(TutorialManager.IsSendingTutorialStep);
        Finish(send);

        Assert.Equal("""{"tutorial_progress":9999}""", Assert.Single(Network.Calls).Text);
        Assert.False(TutorialManager.IsSendingTutorialStep);
        Assert.True(TutorialManager.IsFinished);
    }
}
