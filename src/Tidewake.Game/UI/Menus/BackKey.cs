namespace Tidewake.Game.UI;

/// <summary>
/// The back key for a panel that is not a dialog. It stands for a tap on the panel's own way out, and only where a tap
/// could reach that button: a dialog, an input lock or an unfolded drop-down in front keeps it, as it keeps the tap.
/// </summary>
public static class BackKey
{
    /// <summary>Taps the button when this frame's back key is the player's to spend on it.</summary>
    /// <returns>Whether the key went to the button.</returns>
    public static bool TapWayOut(Button wayOut)
    {
        if (!InputManager.PressedBackButton || DialogManager.IsBackKeyWithheld)
            return false;
        if (!wayOut.Object.ActiveInHierarchy || !wayOut.IsInteractable)
            return false;
        if (HitTest.ReachablePoint(wayOut.RectTransform) is null)
            return false;
        InputManager.EatBackButtonEvent();
        wayOut.Clicked.Raise();
        return true;
    }
}
