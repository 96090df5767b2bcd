namespace Tidewake.Game.Collection;

/// <summary>The favourite deck, and who hears of touches on its places.</summary>
public sealed class FavoriteDeckViewModel
{
    public required UserFavoriteDeckWrapper userFavoriteDeck;
    public Action<DeckOrganizationModel>? onTap_DeckMember;
    public Action<DeckOrganizationModel>? onLongPress_DeckMember;
}

/// <summary>The six places of the favourite deck, each under the plate that can name it the best.</summary>
public sealed class FavoriteDeckView : Component
{
    public DeckMemberExchangeView[] members { get; set; } = [];
    public ICHIOSHI[] bestFavoriteIcons { get; set; } = [];

    public void SetModel(FavoriteDeckViewModel model)
    {
        foreach (var (i, cell) in members.Index())
            cell.SetModel(
                new()
                {
                    cardModel = model.userFavoriteDeck.GetDeckMember(i + 1),
                    onTapIconButton = model.onTap_DeckMember,
                    onLongPressIconButton = model.onLongPress_DeckMember,
                }
            );
    }

    /// <summary>Anything but 1 to 6 marks no place.</summary>
    public void SetBestFavoriteIcon(int? place)
    {
        foreach (var (i, icon) in bestFavoriteIcons.Index())
        {
            var isChosen = i + 1 == place;
            icon.background.Color = Color.White.WithAlpha(isChosen ? 1 : 0.5f);
            icon.container.SetActive(isChosen);
        }
    }

    /// <summary>The best-favourite plate of one place.</summary>
    public sealed class ICHIOSHI : Component
    {
        public Image background { get; set; } = null!;
        public SceneObject container { get; set; } = null!;
    }
}
