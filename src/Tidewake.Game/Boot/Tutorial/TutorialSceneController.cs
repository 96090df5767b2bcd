namespace Tidewake.Game.Boot;

/// <summary>The neutral scene from which the current step of an unfinished tutorial is started.</summary>
public sealed class TutorialSceneController : ASceneController
{
    protected override void OnStart() => StartTask(WaitLoading_IE());

    private static IEnumerator WaitLoading_IE()
    {
        while (!WorldManager.GetInstance.IsReady)
            yield return null;
        yield return null;
        if (TutorialManager.CurrentTutorial == null)
            TutorialManager.TryLaunchNextTutorial();
    }
}
