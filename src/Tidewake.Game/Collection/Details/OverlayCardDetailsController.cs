namespace Tidewake.Game.Collection;

/// <summary>Everything about one card, over the whole screen.</summary>
public sealed class OverlayCardDetailsController : ADialog
{
    public void OpenDialog(UserCardWrapper cardData, Action? closeAction = null) => Pending.Feature("A card's details");
}
