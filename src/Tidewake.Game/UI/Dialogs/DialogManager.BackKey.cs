using Tidewake.Game.Boot;

namespace Tidewake.Game.UI;

// The back key (Escape on the desktop) answers the dialog in front, the way that dialog's own way out would. Only a
// dialog that the player could tap is answered, and none while an input lock, a tutorial or a request holds the screen.
public sealed partial class DialogManager
{
    private static readonly List<Graphic> Hits = [];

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
        // A tutorial waits for the answer it points at, not for another way out.
        if (TutorialManager.IsInTutorial)
            return;
        if (LoadingIconController.OrNone()?.LockCount > 0)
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
}
