namespace Tidewake.Game.Boot;

/// <summary>Plays the opening film.</summary>
public sealed class Tutorial_VideoIntro : ATutorialController
{
    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.Video;

    public override string TutorialScene => Constants.Scene_Tutorial;

    protected override IEnumerator DoTutorial_IE()
    {
        yield return WaitScene(TutorialScene);
        // Done before it starts, so that a film which cannot be played to its end is not met at every start.
        yield return TutorialManager.SetCurrentStepFinished();
        DialogManager.OpenDialog_Video(GameConfig.URLs.IntroMovie);
        yield return Wait.While(DialogManager.HasAnyDialogOpen);
    }
}
