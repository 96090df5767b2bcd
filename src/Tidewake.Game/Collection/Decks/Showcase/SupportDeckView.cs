namespace Tidewake.Game.Collection;

/// <summary>The support deck, and who hears of touches on its places.</summary>
public sealed class SupportDeckViewModel
{
    public required UserSupportDeckWrapper userSupportDeck;
    public Action<DeckOrganizationModel>? onTap_DeckMember;
    public Action<DeckOrganizationModel>? onLongPress_DeckMember;
}

/// <summary>The six places of the support deck.</summary>
public sealed class SupportDeckView : Component
{
    /// <summary>By attribute: free, fire, water, thunder, earth, wind.</summary>
    public DeckMemberExchangeView[] members { get; set; } = [];

    public void SetModel(SupportDeckViewModel model)
    {
        foreach (var (attribute, cell) in members.Index())
            cell.SetModel(
                new()
                {
                    cardModel = model.userSupportDeck.GetDeckMember(attribute),
                    onTapIconButton = model.onTap_DeckMember,
                    onLongPressIconButton = model.onLongPress_DeckMember,
                }
            );
    }
}
