namespace Tidewake.Game.Collection;

/// <summary>Where touching a place leads, in every kind of deck.</summary>
public static class SlotActions
{
    /// <summary>A selection that was left through the portal lingers in the history, and must not keep this one shut.</summary>
    public static void OpenSelection(Menu menu, IUIMenuModel model)
    {
        if (UIMenuManager.GetInstance.CurrentMenu?.MenuType != menu)
            UIMenuManager.GetInstance.ReplaceMenu(menu, model);
    }

    public static void OpenDetails(DeckOrganizationModel slot)
    {
        OpenDetails(slot.CardStatusModel);
        OpenDetails(slot.StillModel);
    }

    /// <param name="afterClose">Shows the deck again, since a picture switched in the details replaces the card's record.</param>
    public static void OpenDetails(DeckOrganizationModel slot, Action afterClose)
    {
        if (slot.CardStatusModel is { } card)
            DialogManager.OpenDialog_OverlayCardDetails(card, afterClose);
        else
            OpenDetails(slot.StillModel);
    }

    public static void OpenDetails(UserCardWrapper? card)
    {
        if (card is not null)
            DialogManager.OpenDialog_OverlayCardDetails(card);
    }

    /// <param name="afterClose">Shows the card again, since a picture switched in the details replaces its record.</param>
    public static void OpenDetails(UserCardWrapper? card, Action? afterClose)
    {
        if (card is not null)
            DialogManager.OpenDialog_OverlayCardDetails(card, afterClose);
    }

    public static void OpenDetails(UserStillWrapper? still)
    {
        if (still is not null)
            DialogManager.OpenDialog_OverlayStillDetails(still);
    }
}
