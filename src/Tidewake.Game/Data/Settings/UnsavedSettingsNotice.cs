namespace Tidewake.Game.Data;

/// <summary>
/// Tells the player, once until they are saved, that the settings kept on this device could not be written. They stay
/// in effect and are written as soon as the device takes them. The message waits for the settings dialog to close,
/// so that it speaks of what was changed there, and for the message dialog to be free, so that it never takes the
/// place of another's.
/// </summary>
public static class UnsavedSettingsNotice
{
    private static bool isInstalled;
    private static bool isDue;

    public static void Install()
    {
        if (isInstalled)
            return;
        isInstalled = true;
        KeyValueStore.CouldNotSave += _ => isDue = true;
        GameLoop.On(FramePhase.Update, TellWhenFree);
    }

    private static void TellWhenFree()
    {
        if (
            !isDue
            || GameErrors.IsOpen
            || DialogManager.TryFindInstance() is not { } dialogs
            || DialogManager.IsDialogOpen(dialogs.OKController)
            || DialogManager.IsDialogOpen(dialogs.DialogGameSettingController)
        )
            return;
        isDue = false;
        // Room made in the meantime leaves nothing to tell.
        if (KeyValueStore.Unsaved is not null)
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.DB_SETTINGS_UNSAVED, resetGame: false);
    }
}
