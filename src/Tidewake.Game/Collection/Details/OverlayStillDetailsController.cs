namespace Tidewake.Game.Collection;

/// <summary>Everything about one still, over the whole screen.</summary>
public sealed class OverlayStillDetailsController : ADialog
{
    public void OpenDialog(UserStillWrapper stillData) => Pending.Feature("A still's details");
}
