namespace Tidewake.Game.DebugTools;

/// <summary>The model viewer's scene: the finest drawing there is, and a way back to the title.</summary>
public sealed class ModelWatcherSceneController : ASceneController
{
    public void OnTap_Exit() =>
        DialogManager.OpenDialog_YESNO(
            Localization.Get("BattlePause_ConfirmExit"),
            ResetSceneController.ResetGame,
            null
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        DisplaySettings.QualityLevel = DisplaySettings.QualityLevelCount - 1;
    }
}
