namespace Tidewake.Game.Boot;

/// <summary>The first scene, and the one a restart leads back to: reset, play the logo once, go to the title.</summary>
public sealed class SplashSceneController : ASceneController
{
    public Animator SplashAnimator { get; set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        SplashAnimator.Object.SetActive(false);
    }

    protected override void OnStart() => StartTask(DelayedStart());

    private IEnumerator DelayedStart()
    {
        while (!SceneHelper.IsBaseSceneLoaded())
            yield return null;
        StartUpReset.Run();

        SplashAnimator.Object.SetActive(true);
        while (SplashAnimator.CurrentState.NormalizedTime < 1)
            yield return null;
        WorldManager.LoadLevel(Constants.Scene_Top, useLoadingScene: true);
    }
}
