/*
 * Fills the reward and title texts from the session's selected quest, and plays a sound and effect
 * once the screen is uncovered. A tap stops the effect and calls GotoNext, which releases the wait
 * in QuestManager's ShowMenu_IE and lets the road go on.
 */
namespace Tidewake.Game.Quest;

/// <summary>Shows the pearls that a quest's first clear has brought.</summary>
public sealed class MainUI_FirstClearResultController : ASceneMenuController
{
    public Button tapScreenButton { get; set; } = null!;
    public Text firstRewardText { get; set; } = null!;
    public Text storyTitle { get; set; } = null!;
    public AFXController clearFxController { get; set; } = null!;

    public override FrontMenuType DisplayTypeOfFrontMenu => FrontMenuType.Hide;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        StartTask(FxIE());
        // Without a selected quest the texts keep what they had, and the menu can still be tapped
        // away.
        if (SessionData.GetInstance.SelectedQuest is { } quest)
            ApplyModel(quest);
    }

    public void OnTap_GoToNext()
    {
        clearFxController.KickTrigger(FXController_Nodra.TRIGGER_Stop);
        QuestManager.GetInstance.GotoNext();
    }

    protected override void OnStart() => tapScreenButton.Clicked.Add(OnTap_GoToNext);

    private void ApplyModel(QuestDataWrapper questData)
    {
        firstRewardText.Content = Localization.Format("FirstClearResult_Reward", questData.first_clear_reward);
        storyTitle.Content = questData.name ?? "";
    }

    private IEnumerator FxIE()
    {
        // Sound and effect wait for the fade to end, or they would start behind a covered screen.
        yield return Wait.While(() => ScreenManager.GetInstance.IsFaded);
        SoundManager.PlaySE(Constants.OutGameSEs.QuestCleaer);
        clearFxController.Play();
    }
}
