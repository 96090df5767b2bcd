namespace Tidewake.Game.Core;

/// <summary>Shows the server's maintenance notice, and a way back to the start.</summary>
public sealed class MaintenanceSceneController : ASceneController
{
    public Text MaintenanceText { get; set; } = null!;

    public void OnTap_BackToStart() => ResetSceneController.ResetGame();

    protected override void OnStart()
    {
        // The notice ends the session. A road that was under way, such as a quest's, would only try to go on behind it.
        if (CoroutineManager.HasInstance)
            CoroutineManager.GetInstance.StopAllTasks();
        DialogManager.CloseAllDialogs();
        var message = SessionData.GetInstance.LastMaintenanceResponse?.meta?.message;
        MaintenanceText.Content = string.IsNullOrEmpty(message)
            ? Localization.Get("Maintenance_DefaultMessage")
            : message;
    }
}
