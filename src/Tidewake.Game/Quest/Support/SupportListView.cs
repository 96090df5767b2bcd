/*
 * Shows, filters and sorts supporters by the card each one lends for the chosen slot. A slot
 * toggle writes cardDisplayObserver, which the cells watch to redraw themselves, and then has the
 * list filtered again. Filter and Sort both go through CardOf, so they judge the card on view and
 * not some other card of the same supporter.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Quest;

/// <summary>The cells of the support list, each a <see cref="SupportCellModel"/>.</summary>
public sealed record SupportListModel(IReadOnlyList<IElementModel> supportModels);

/// <summary>The supporters, each with their card for the chosen slot. Guests stay on top whatever the order.</summary>
public sealed class SupportListView : ACardListView
{
    /// <summary>
    /// Starts at the free slot, in step with the toggle that the layout switches on beforehand.
    /// </summary>
    private readonly ReactiveProperty<NAttributeEnum> cardDisplayObserver = new(NAttributeEnum.NoAttribute);

    /// <summary>By attribute; the first is the free slot's.</summary>
    public Toggle[] supportAttributeButtons { get; set; } = [];
    public Button attributeCompatibilityButton { get; set; } = null!;

    /// <summary>Which slot of the support decks is on show.</summary>
    public Observable<NAttributeEnum> CardDisplayObservable => cardDisplayObserver;

    protected override string FilterTitleKey => "SuppoterSelection_ConfigTitle_Filter";
    protected override string SortTitleKey => "SuppoterSelection_ConfigTitle_Sort";

    protected override string FilterStateName =>
        Localization.Get(
            attributeFilterModel.bitFlag.BitFlags > 0 || weaponFilterModel.bitFlag.BitFlags > 0
                ? "SuppoterSelection_Filter_On"
                : "SuppoterSelection_Filter_Off"
        );

    /// <summary>
    /// Read on each use, so the answer changes with the slot; Passes relies on it too.
    /// </summary>
    protected override bool OffersAttributeFilter => cardDisplayObserver.Value == NAttributeEnum.NoAttribute;

    public void SetModel(SupportListModel model) => Show(model.supportModels);

    protected override void OnStart()
    {
        base.OnStart();
        attributeCompatibilityButton.Clicked.Add(DialogManager.OpenDialog_AttributeCompatibility);
        // A toggle's position is cast to its attribute, so the array must follow the enum's
        // values.
        foreach (var (attribute, tab) in supportAttributeButtons.Index())
        {
            tab.ValueChanged.Add(isOn =>
            {
                // Changing slots switches one toggle off and another on; without this test the one
                // going off would select its slot as well.
                if (isOn)
                    OnTap_SupportAttributeToggle((NAttributeEnum)attribute);
            });
        }
    }

    /// <summary>
    /// A blank entry, or a supporter with nothing in this slot, has no card to test and stays in
    /// the list.
    /// </summary>
    protected override void Filter() =>
        poolingList.FilterListElements<SupportCellModel>(cell =>
            cell.supportModel.FriendType == FriendType.Blank || CardOf(cell) is not { } card || Passes(card)
        );

    protected override void Sort() =>
        poolingList.SortListElements(
            (SupportCellModel cell) =>
                cell.supportModel.FriendType == FriendType.GuestSupport ? ElementType.First : ElementType.Normal,
            cell => CardSorting.GetValue(CardOf(cell), SortKey),
            cell => cell.supportModel.user_id,
            IsAscending
        );

    /// <summary>
    /// On an attribute's slot the attribute filter is skipped even if flags are still set from the
    /// free slot, and only the weapon filter decides.
    /// </summary>
    private bool Passes(UserCardWrapper card) =>
        (!OffersAttributeFilter || attributeFilterModel.bitFlag.Passes(card.AttributeType))
        && weaponFilterModel.bitFlag.Passes(card.WeaponType);

    private UserCardWrapper? CardOf(SupportCellModel cell) =>
        cell.supportModel.GetSupportDeckMember(cardDisplayObserver.Value);

    private void OnTap_SupportAttributeToggle(NAttributeEnum attribute)
    {
        cardDisplayObserver.Value = attribute;
        // The cells redraw during the write above, while filtering waits for the next frame. AddTo
        // ends the wait if the view goes away first.
        Observable.NextFrame().Subscribe(_ => ApplyFiltering()).AddTo(this);
    }
}
