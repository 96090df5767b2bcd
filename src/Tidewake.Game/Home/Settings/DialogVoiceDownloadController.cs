namespace Tidewake.Game.Home;

/// <summary>Asks whether a story should be played with its voices.</summary>
public sealed class DialogVoiceDownloadController : ADialog
{
    public void OpenDialogIfNeeded(Action? onClose, Action? onVoiceOn, Action? onVoiceOff) =>
        Pending.Feature("The voice question");
}
