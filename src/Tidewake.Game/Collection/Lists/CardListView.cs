using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>The cells of a card list, each a <see cref="CardListIconModel"/>.</summary>
public sealed class CardListModel
{
    public List<IElementModel> cardIconModels = [];
}

/// <summary>A grid of the player's cards.</summary>
public sealed class CardListView : ACardListView
{
    private bool isTransitionFromSupportDeck;

    protected override string FilterTitleKey => "Deck_DeckCardSelection_FilterTitle";
    protected override string SortTitleKey => "Deck_DeckCardSelection_SortTitle";
    protected override bool OffersAttributeFilter => !isTransitionFromSupportDeck;

    protected override string FilterStateName =>
        Localization.Get(IsFiltered ? "Deck_DeckCardSelection_FilterOn" : "Deck_DeckCardSelection_FilterOff");

    private bool IsFiltered =>
        weaponFilterModel.bitFlag.BitFlags > 0
        || (!isTransitionFromSupportDeck && attributeFilterModel.bitFlag.BitFlags > 0);

    /// <summary>Drops the attribute filter, unless a support place has fixed it.</summary>
    public void SetModel(CardListModel model)
    {
        if (!isTransitionFromSupportDeck)
            attributeFilterModel.bitFlag.BitFlags = 0;
        Show(model.cardIconModels);
    }

    /// <summary>While on, the attribute filter is not the player's to change.</summary>
    public void SetIsTransitionFromSupportDeck(bool flag) => isTransitionFromSupportDeck = flag;

    /// <summary>Filters by one attribute. NoAttribute, the free place's, and NStrong leave every card in.</summary>
    public void SearchAttribute(NAttributeEnum type)
    {
        for (var attribute = NAttributeEnum.NoAttribute; attribute < NAttributeEnum.NWeak; attribute++)
        {
            if (attribute != type)
                attributeFilterModel.bitFlag.DisableFlagFromType(attribute);
            else if (attribute != NAttributeEnum.NoAttribute)
                attributeFilterModel.bitFlag.EnableFlagFromType(attribute);
        }
    }

    protected override void Filter()
    {
        // With no filter on every card passes, and a long list need not be asked card by card.
        if (weaponFilterModel.bitFlag.BitFlags == 0 && attributeFilterModel.bitFlag.BitFlags == 0)
        {
            poolingList.FilterListElements<CardListIconModel>(_ => true);
            return;
        }
        poolingList.FilterListElements<CardListIconModel>(cell =>
            CardOf(cell) is not { } card
            || (
                attributeFilterModel.bitFlag.Passes(card.AttributeType)
                && weaponFilterModel.bitFlag.Passes(card.WeaponType)
            )
        );
    }

    protected override void Sort() =>
        poolingList.SortListElements(
            (CardListIconModel cell) => cell.elementType,
            cell => CardSorting.GetValue(CardOf(cell), SortKey),
            cell => CardOf(cell)?.ID ?? 0,
            IsAscending
        );

    private static UserCardWrapper? CardOf(CardListIconModel cell) =>
        cell.elementType == ElementType.Normal ? cell.cardModel : null;
}
