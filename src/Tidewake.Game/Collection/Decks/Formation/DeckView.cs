namespace Tidewake.Game.Collection;

/// <summary>A party deck on show, and who hears of its saving and of touches on its places.</summary>
public sealed class DeckModel
{
    public required UserDeckWrapper userDeck;
    public Action<long>? onSave_CurrentDeck;
    public Action<DeckOrganizationModel>? onTap_IconButton;
    public Action<DeckOrganizationModel>? onLongPress_IconButton;
}

/// <summary>One party deck. Hiding or destroying the view is what has a changed deck saved.</summary>
public sealed class DeckView : Component
{
    private DeckModel? model;

    public CanvasGroup canvasGroup { get; set; } = null!;

    /// <summary>Positions 1 to 5.</summary>
    public DeckMemberExchangeView[] members { get; set; } = [];

    /// <summary>Slots 1 to 10.</summary>
    public StillExchangeView[] stills { get; set; } = [];

    public void SetModel(DeckModel model)
    {
        this.model = model;
        foreach (var (i, cell) in members.Index())
            cell.SetModel(
                new()
                {
                    cardModel = model.userDeck.GetDeckMember(i + 1)!,
                    onTapIconButton = model.onTap_IconButton,
                    onLongPressIconButton = model.onLongPress_IconButton,
                }
            );
        foreach (var (i, cell) in stills.Index())
            cell.SetModel(
                new()
                {
                    deckOrganizationModel = model.userDeck.GetDeckStill(i + 1)!,
                    onTap = model.onTap_IconButton,
                    onLongPress = model.onLongPress_IconButton,
                }
            );
    }

    public void SetCanvasInteractable(bool interactable) => canvasGroup.Interactable = interactable;

    /// <summary>The supporter's position counts too, while nobody stands there.</summary>
    public DeckMemberExchangeView? GetFirstEmptyDeckMember() => Array.Find(members, cell => cell.IsEmpty());

    protected override void OnDisabled()
    {
        if (model is { userDeck.IsModified: true })
            model.onSave_CurrentDeck?.Invoke(model.userDeck.id);
    }
}
