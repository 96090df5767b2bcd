using Tidewake.Game.Boot;

namespace Tidewake.Game.UI;

// The back key (Escape on the desktop) answers the dialog in front, the way that dialog's own way out would. Only a
// dialog that the player could tap is answered, and none while an input lock, a lesson's page or pointer, or a request
// holds the screen.
public sealed partial class DialogManager
{
    private static readonly List<Graphic> Hits = [];

    // The field that had the keyboard when the last frame ended. Escape has taken the keyboard from it by the time the
    // dialogs hear the key, and that is all the key does then, as a phone's back key first puts its keyboard away.
    private InputField? typing;

    /// <summary>Whether an input lock, a lesson or the loading icon keeps this frame's back key from everyone.</summary>
    public static bool IsBackKeyWithheld =>
        InputLocker.HasInstance && InputLocker.GetInstance.IsLocked
        || IsLessonWaiting
        || Loaded?.LoadingIconController.OrNone()?.LockCount > 0;

    // A running lesson keeps the key only while it shows a page or points: it waits for the answer it points at, not
    // for another way out. A lesson that has started and shows nothing yet leaves every way out to the player, as a
    // tap would, so that the dialogs over its quest's results answer the key as they do after the lessons.
    private static bool IsLessonWaiting =>
        TutorialManager.IsLessonRunning && Loaded?.TutorialUIController.OrNone()?.HoldsTheScreen != false;

    /// <summary>The open dialog that a tap in the middle of the screen would reach, or none.</summary>
    public static ADialog? FrontDialog()
    {
        HitTest.All(Screen.Size / 2, Hits);
        try
        {
            foreach (var hit in Hits)
            {
                // A dialog on its way out takes no taps: what lies behind it is in front.
                if (hit.GetInParents<ADialog>() is not { IsClosing: false } dialog)
                    continue;
                return dialog.IsOpen ? dialog : null;
            }
            return null;
        }
        finally
        {
            Hits.Clear();
        }
    }

    protected override void OnUpdate()
    {
        if (!InputManager.PressedBackButton || InputLocker.HasInstance && InputLocker.GetInstance.IsLocked)
            return;
        if (IsLessonWaiting)
            return;
        if (LoadingIconController.OrNone()?.LockCount > 0 || IsFolding())
        {
            InputManager.EatBackButtonEvent();
            return;
        }
        if (FrontDialog() is not { } dialog)
            return;

        // Taken even when the dialog has no way out, so that nothing behind it hears the key.
        InputManager.EatBackButtonEvent();
        if (dialog.IsEscapable)
            dialog.OnEscape();
    }

    protected override void OnLateUpdate() => typing = Focus.Current as InputField;

    // A drop-down folds itself up on Escape, and a field gives up the keyboard: either is the whole answer to the key.
    private bool IsFolding()
    {
        if (typing.OrNone() is { } field && HitTest.ReachablePoint(field.RectTransform) is not null)
            return true;
        return HitTest.Top(Screen.Size / 2)?.GetInParents<Dropdown>() is { IsOpen: true };
    }
}
