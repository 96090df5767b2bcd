/*
 * Picks a card for one deck place, comparing the present card with a candidate. OnMenuCall stores
 * the place, OnMenuActivate fills the list and shows the present card on both sides, and a tap
 * replaces the candidate through ShowCandidate. OK writes afterCardId into the deck that MenuType
 * names; cancel writes nothing. Both go out through Leave, which resets the list's filter.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>The card place to fill, and the name of its deck.</summary>
public sealed record DeckCardSelectionUIMenuModel(string selectDeckName, DeckOrganizationModel exchangeMember)
    : IUIMenuModel;

/// <summary>Chooses the card for a place of a party, support or favourite deck. The deck's own menu sends the change.</summary>
public sealed class MainUI_DeckCardSelectionController : ASceneMenuController
{
    private DeckCardSelectionUIMenuModel? model;
    /// <summary>
    /// Id that OK writes; 0 stands for no card.
    /// </summary>
    private long afterCardId;

    /// <summary>The card tapped last, who speaks on joining.</summary>
    private UserCardWrapper? afterCardCache;
    /// <summary>
    /// Taken on activation, before a swap can move the card, so that its position can be looked up
    /// again afterwards.
    /// </summary>
    private long bestFavoriteId;

    public CardExchangeView beforeCardView { get; set; } = null!;
    public CardExchangeView AfterCardView { get; set; } = null!;
    public Text userDeckName { get; set; } = null!;
    public CardListView CardListView { get; set; } = null!;
    public Button cancelButton { get; set; } = null!;
    public Button OKButton { get; set; } = null!;

    private static UserData User => UserData.GetInstance;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as DeckCardSelectionUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        afterCardCache = null;
        bestFavoriteId = User.UserFavoriteDeckContainer.GetBestFavoriteID();

        var isSupport = MenuType == Menu.SupportDeckCardSelection;
        CardListView.SetIsTransitionFromSupportDeck(isSupport);
        // A support place's index doubles as the attribute that the list is narrowed to.
        if (isSupport && model is not null)
            CardListView.SearchAttribute((NAttributeEnum)model.exchangeMember.Index);
        ShowList();

        if (model is not { exchangeMember: var slot })
            return;
        userDeckName.Content = model.selectDeckName;
        beforeCardView.SetModel(ExchangeModelOf(slot, slot.CardStatusModel));
        // The present card is the first candidate, so OK without a tap writes it back to its own
        // place.
        ShowCandidate(slot.CardStatusModel);
    }

    protected override void OnStart()
    {
        cancelButton.Clicked.Add(OnTapCancelButton);
        OKButton.Clicked.Add(OnTapOKButton);
    }

    private void ShowList()
    {
        var removal = new CardListIconModel { elementType = ElementType.First, onTap = OnTapCardIcon };
        CardListView.SetModel(
            new() { cardIconModels = [removal, .. User.UserCardContainer.cards.Select(CreateCardIconModel)] }
        );
    }

    /// <summary>
    /// The position mark is meant for slots of a numbered deck; a DeckIndex of 0 hides it.
    /// </summary>
    private CardExchangeModel ExchangeModelOf(DeckOrganizationModel slot, UserCardWrapper? card) =>
        new()
        {
            cardModel = card,
            deckFormation = slot.Index,
            isDeckFormation = slot.DeckIndex != 0,
            onDetailsClosed = ShowSwitchedPictures,
        };

    private void OpenDetails(UserCardWrapper? card) => SlotActions.OpenDetails(card, ShowSwitchedPictures);

    // A picture switched in a card's details replaces the card's record, so the list and both cards are shown
    // again from the records the player now holds. The candidate stays the one chosen.
    private void ShowSwitchedPictures()
    {
        ShowList();
        if (model is not { exchangeMember: var slot })
            return;
        beforeCardView.SetModel(ExchangeModelOf(slot, Current(slot.CardStatusModel)));
        afterCardCache = Current(afterCardCache);
        // Taken from the view and not from afterCardCache, which is null until a card is tapped.
        ShowCandidate(Current(AfterCardView.model?.cardModel));
    }

    /// <summary>
    /// Falls back to the given record when the container finds none with that id.
    /// </summary>
    private static UserCardWrapper? Current(UserCardWrapper? card) =>
        card is null ? null : User.UserCardContainer.GetCardFromCardID(card.ID) ?? card;

    private CardListIconModel CreateCardIconModel(UserCardWrapper card) =>
        new()
        {
            cardModel = card,
            isDeckMember = IsInDeck(card.ID),
            onTap = OnTapCardIcon,
            onLongPress = OpenDetails,
            statusDiaplayObservable = CardListView.StatusDisplayObservable,
        };

    /// <summary>
    /// A favourite or support deck that does not exist counts as not containing the card. For a
    /// party, -1 is the answer for a card that has no place in it.
    /// </summary>
    private bool IsInDeck(long cardId) =>
        MenuType switch
        {
            Menu.FavoriteDeckCardSelection => User.UserFavoriteDeckContainer.GetFavoriteDeck()?.GetDeckMember(cardId),
            Menu.SupportDeckCardSelection => User.UserSupportDeckContainer.GetSupportDeck()?.GetDeckMember(cardId),
            _ => SessionData.GetInstance.SelectedDeck.CheckMemberOverlap(cardId) != -1,
        } ?? false;

    // The removal cell passes no card.
    private void OnTapCardIcon(UserCardWrapper? card)
    {
        afterCardCache = card;
        ShowCandidate(card);
    }

    private void ShowCandidate(UserCardWrapper? card)
    {
        if (model is not { exchangeMember: var slot })
            return;
        afterCardId = card?.ID ?? 0;
        AfterCardView.SetModel(ExchangeModelOf(slot, card));
        // With HP 900 before and 1000 after, the value gets the rise colour. No card compares as
        // lower than any value, so removing a card colours the values as falls.
        AfterCardView.ApplyColor(Current(slot.CardStatusModel), card);
    }

    private void OnTapCancelButton() => Leave(Constants.CommonSEs.UIMenu_Back);

    private void OnTapOKButton()
    {
        if (model is not null)
            Exchange(model.exchangeMember);
        var voice =
            MenuType == Menu.FavoriteDeckCardSelection ? VoiceOutgameType.FavoriteCard : VoiceOutgameType.DeckIn;
        // Null after a removal or when nothing was tapped, and then no voice plays.
        if (afterCardCache is { } card)
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(voice, card.MasterCharacterID);
        afterCardCache = null;
        Leave(Constants.CommonSEs.UIMenu_Next);
    }

    private void Exchange(DeckOrganizationModel slot)
    {
        switch (MenuType)
        {
            // One card may be lent from two places.
            case Menu.SupportDeckCardSelection:
                User.UserSupportDeckContainer.SetDeckMember(slot.Index, afterCardId);
                break;
            // Without a favourite deck no case matches, and nothing is written.
            case Menu.FavoriteDeckCardSelection when User.UserFavoriteDeckContainer.GetFavoriteDeck() is { } favorites:
                Swap(slot, favorites.CheckMemberOverlap(afterCardId), favorites.SetDeckMember);
                // The swap may have moved the best favourite, so its position is found again by
                // id.
                favorites.favorite_position = favorites.CheckMemberOverlap(bestFavoriteId);
                break;
            case Menu.DeckCardSelection:
                var party = User.UserDeckContainer.GetDeckFromIndex(slot.DeckIndex);
                Swap(slot, party.CheckMemberOverlap(afterCardId), party.SetDeckMember);
                break;
        }
    }

    /// <summary>
    /// Makes the two cards trade places. If slot 2 holds card 50 and card 70 is chosen from place
    /// 4, place 4 gets 50 and then slot 2 gets 70. The old card's id is read before the slot is
    /// overwritten; in the other order it could already be the new one. An empty slot hands over 0.
    /// </summary>
    private void Swap(DeckOrganizationModel slot, int formerPlace, Action<int, long> setMember)
    {
        if (formerPlace != -1)
            setMember(formerPlace, slot.CardStatusModel?.ID ?? 0);
        setMember(slot.Index, afterCardId);
    }

    private void Leave(Constants.CommonSEs sound)
    {
        // Undoes the narrowing done for a support place, so that the next use of the list does not
        // inherit it.
        CardListView.SetIsTransitionFromSupportDeck(false);
        CardListView.SearchAttribute(NAttributeEnum.NStrong);
        UIMenuManager.GetInstance.Back();
        SoundManager.PlaySE(sound);
    }
}
