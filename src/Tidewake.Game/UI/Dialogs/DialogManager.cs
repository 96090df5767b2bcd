namespace Tidewake.Game.UI;

/// <summary>
/// The way to every dialog. Each kind exists once: opening one that is open refills it, and only the custom dialog
/// waits its turn. A dialog runs the caller's action first and closes afterwards.
/// </summary>
public sealed partial class DialogManager : ServiceSingleton<DialogManager>
{
    private static readonly List<ADialog> openedDialogs = [];
    private static readonly List<Component> openedWindows = [];

    /// <summary>Every dialog that is open or still closing, the loading icon included.</summary>
    public static IReadOnlyList<ADialog> OpenedDialogs => openedDialogs;

    public DialogOKController OKController { get; set; } = null!;
    public DialogYESNOController YESNOController { get; set; } = null!;
    public DialogLoadingIconController LoadingIconController { get; set; } = null!;
    public DialogInputFieldController InputFieldController { get; set; } = null!;
    public DialogCustomController CustomDialogController { get; set; } = null!;
    public DialogAttributeCompatibilityController AttributeCompatibilityController { get; set; } = null!;
    public DialogDownloadGaugeController DialogDownloadGaugeController { get; set; } = null!;
    public OverlayCustomController OverlayCustomController { get; set; } = null!;
    public DialogLoadingIconController? CurrentLoadingIconController { get; set; }

    // A manager built on demand would have no dialogs, and would make the real one remove itself when it arrives.
    private static DialogManager Dialogs =>
        Loaded ?? throw new InvalidOperationException("The dialog scene is not loaded.");

    private static DialogManager? Loaded => TryFindInstance();

    public static bool HasAnyDialogOpen() => openedDialogs.Count > 0;

    /// <summary>
    /// Whether the player has something before them to read or answer: a dialog (the loading icon and an error on its
    /// way included), a window of the story, or a lesson's page or pointer. What would open a dialog of its own waits
    /// for all of them, so as not to come up over one.
    /// </summary>
    public static bool IsAnythingAsking =>
        HasAnyDialogOpen() || GameErrors.IsOpen || openedWindows.Count > 0 || IsLessonWaiting;

    /// <summary>A window of another layer, such as the story's, counts as open while its object is shown.</summary>
    public static void AddOpenedWindow(Component window)
    {
        if (!openedWindows.Contains(window))
            openedWindows.Add(window);
    }

    public static void RemoveOpenedWindow(Component window) => openedWindows.Remove(window);

    public static bool IsDialogOpen(ADialog dialog) => openedDialogs.Contains(dialog);

    public static void AddOpenedDialog(ADialog dialog) => openedDialogs.Add(dialog);

    public static void RemoveOpenedDialog(ADialog dialog) => openedDialogs.Remove(dialog);

    /// <summary>Takes one lock on the loading icon; pair it with <see cref="CloseDialog_LoadingIcon"/>.</summary>
    public static void OpenDialog_LoadingIcon() => Loaded?.LoadingIconController.OrNone()?.OpenDialog();

    public static void CloseDialog_LoadingIcon() => Loaded?.LoadingIconController.OrNone()?.Close();

    /// <summary>Opens at once when the custom dialog is free, else once it has closed completely.</summary>
    public static void OpenDialog_Custom(DialogCustomConfig config) =>
        CoroutineManager.GetInstance.StartCoroutine(OpenCustomWhenFree_IE(Dialogs.CustomDialogController, config));

    /// <summary>Runs no action and leaves the last result as it is.</summary>
    public static void CloseDialog_Custom() => Dialogs.CustomDialogController.Close();

    public static void OpenOverlay_Custom(OverlayCustomConfig config) =>
        Dialogs.OverlayCustomController.OpenDialog(config);

    public static void CloseOverlay_Custom() => Dialogs.OverlayCustomController.Close();

    public static void OpenDialog_AttributeCompatibility() => Dialogs.AttributeCompatibilityController.OpenDialog();

    public static void CloseDialog_AttributeCompatibility() => Dialogs.AttributeCompatibilityController.Close();

    /// <summary>Leaves the web view, the help pages, the download gauge, the video and the tutorial as they are.</summary>
    public static void CloseAllDialogs()
    {
        if (Loaded is not { } dialogs)
            return;
        dialogs.LoadingIconController.ForceClose();
        ADialog?[] closing =
        [
            dialogs.OKController,
            dialogs.YESNOController,
            dialogs.InputFieldController,
            dialogs.CustomDialogController,
            dialogs.ItemDetailesController,
            dialogs.AttributeCompatibilityController,
            dialogs.DialogStorySettingController,
            dialogs.DialogVoiceDownloadController,
            dialogs.DialogFriendFollowController,
            dialogs.DialogGameSettingController,
            dialogs.DialogTextDownloadController,
            dialogs.OverlayCustomController,
            dialogs.OverlayStillDetailsController,
            dialogs.OverlayCardDetailsController,
        ];
        foreach (var dialog in closing)
            dialog?.Close();
    }

    private static IEnumerator OpenCustomWhenFree_IE(DialogCustomController dialog, DialogCustomConfig config)
    {
        while (dialog.IsOpen)
            yield return null;
        dialog.OrNone()?.OpenDialog(config);
    }
}
