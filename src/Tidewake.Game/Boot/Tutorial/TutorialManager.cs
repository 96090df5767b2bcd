namespace Tidewake.Game.Boot;

/// <summary>
/// Owns the tutorial step, which is kept both on the device and on the server, and starts each step's controller.
/// It lives in the base scene, as the controllers do, so that both outlast the scene changes they cause.
/// </summary>
public sealed partial class TutorialManager : SimpleSingleton<TutorialManager>
{
    public enum TutorialSteps
    {
        BEGIN = -1,
        Prologue,
        Video,
        BattleTutorial_001,
        ActorEnhance,
        Gacha,
        DeckEdit,
        END,

        /// <summary>Outside the chain: its quest starts it.</summary>
        BattleTutorial_002,
    }

    /// <summary>
    /// The further of the two stored steps. A local 9999 that never reached the server is not <c>END</c>, which is
    /// what makes <see cref="SyncTutorial"/> send it again.
    /// </summary>
    public static TutorialSteps CurrentStep
    {
        get
        {
            if (!UserData.GetInstance.UserAccount.IsLoggedIn || UserTutorialStep >= (int)TutorialSteps.END)
                return TutorialSteps.END;
            if (UserTutorialStep > PlayerPrefsHelper.GetTutorialStep())
                PlayerPrefsHelper.SetTutorialStep(UserTutorialStep);
            return (TutorialSteps)PlayerPrefsHelper.GetTutorialStep();
        }
    }

    public static bool IsFinished => CurrentStep == TutorialSteps.END;

    public static bool IsInTutorial =>
        !IsFinished || SessionData.GetInstance.IsInQuestTutorial || CurrentTutorial is { IsInTutorial: true };

    /// <summary>
    /// A lesson has the screen: a step controller runs, or a quest tutorial is under way. Unlike
    /// <see cref="IsInTutorial"/>, not yet at the title, where a new player gives a name before the first lesson.
    /// </summary>
    public static bool IsLessonRunning =>
        SessionData.GetInstance.IsInQuestTutorial || CurrentTutorial is { IsInTutorial: true };

    /// <summary>The scene in which a signed-in player with all their bundles belongs.</summary>
    public static string EntryScene => IsFinished ? Constants.Scene_Main : Constants.Scene_Tutorial;

    public static UserProfileWrapper Profile => UserData.GetInstance.UserProfileContainer.profile;

    public static int UserTutorialStep => Profile.TutorialStep;

    public static bool IsSendingTutorialStep { get; set; }

    public static ATutorialController? CurrentTutorial
    {
        get => field.OrNone();
        set;
    }

    public TutorialAPIController TutorialAPIController { get; set; } = null!;

    public UserProfileAPIController ProfileAPI { get; set; } = null!;

    /// <summary>Sends the local step if the server is behind it; null otherwise.</summary>
    public static TaskHandle? SyncTutorial() =>
        !IsFinished && PlayerPrefsHelper.GetTutorialStep() > UserTutorialStep ? SaveTutorialStep(CurrentStep) : null;

    public static TaskHandle SetCurrentStepFinished() => SaveTutorialStep(GetNextTutorialStep());

    /// <summary>Also reports the step being finished as a milestone.</summary>
    public static TutorialSteps GetNextTutorialStep()
    {
        InstallAttributionManager.GetInstance.SendTutorialProgress(CurrentStep);
        return GetNextTutorialStep(CurrentStep);
    }

    public static TutorialSteps GetNextTutorialStep(TutorialSteps step) =>
        step < TutorialSteps.END ? step + 1 : TutorialSteps.END;

    public static TaskHandle SaveTutorialStep(TutorialSteps step) =>
        GetInstance.StartTask(GetInstance.SendTutorialStep_IE(step));

    public static void TryLaunchNextTutorial()
    {
        CurrentTutorial = null;
        if (!IsFinished)
            Launch(Scenes.FindAll<ATutorialController>().Find(controller => controller.ShouldStartTutorial));
    }

    public static void SetCurrentTutorialFinished() => CurrentTutorial = null;

    public static bool TryTriggerBattleTutorial(QuestDataWrapper questData) =>
        CanTriggerQuestTutorial(questData.id)
        && Launch(
            Scenes.FindAll<ATutorialBattleController>().Find(controller => controller.QuestIDTutorial == questData.id)
        );

    public static bool CanTriggerQuestTutorial(int questID) =>
        !UserData.GetInstance.UserQuestContainer.IsQuestCleared(questID);

    public static TaskHandle? OnBattleEnd() => CurrentTutorial?.OnBattleEnd();

    public static void LaunchQuest(int questID)
    {
        var quest = SessionData.GetInstance.SelectedQuest = QuestDataMaster.GetQuestForQuestID(questID);
        if (quest is null)
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.MASTER_INVALID_DATA);
        else
            Quest.QuestManager.GetInstance.GotoBattleADVQuest(SaveManager.SaveTypes.None);
    }

    public static void LaunchADV(string advID)
    {
        SessionData.GetInstance.SelectedADVId = advID;
        SessionData.GetInstance.IsADVVoiceValid = true;
        WorldManager.LoadLevel(Constants.Scene_ADV, useLoadingScene: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsMarkedForDestroy)
            return;
        Object.SurviveSceneChanges();
        // A restart may have cut a send short.
        IsSendingTutorialStep = false;
    }

    private static bool Launch(ATutorialController? controller)
    {
        if (controller == null)
            return false;
        CurrentTutorial = controller;
        controller.StartProcess();
        return true;
    }

    // The device is told first: if the send fails, it stays ahead and the next sign-in sends the step again.
    private IEnumerator SendTutorialStep_IE(TutorialSteps step)
    {
        var stored = step == TutorialSteps.END ? APIConstants.TUTORIAL_END_STEP : (int)step;
        IsSendingTutorialStep = true;
        PlayerPrefsHelper.SetTutorialStep(stored);
        yield return TutorialAPIController.LaunchAPI(stored);
        IsSendingTutorialStep = false;
    }
}
