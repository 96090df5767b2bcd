/*
 * Supplies the still-specific half of AFilteredListView: its filters, its sort keys and their
 * texts. SetModel passes the cells to Show, which runs Filter and Sort once the grid is ready, and
 * the dialogs run them again later. A still has to pass both filters to stay in the list.
 */
namespace Tidewake.Game.Collection;

/// <summary>The cells of a still list, each a <see cref="StillListIconModel"/>.</summary>
public sealed class StillListModel
{
    public List<IElementModel> stillIconModels = [];
}

/// <summary>A grid of stills that filters by attribute and unlocked effect, and sorts by grade or attribute.</summary>
public sealed class StillListView() : AFilteredListView(ListType.Still)
{
    private readonly StillEffectSelectModel stillFilterModel = new();

    public StillEffectSelectContent stillEffectFilterContentPrefab { get; set; } = null!;

    protected override string FilterTitleKey => "Deck_DeckStillSelection_FilterTitle";
    protected override string SortTitleKey => "Deck_DeckStillSelection_SortTitle";

    protected override string FilterStateName =>
        Localization.Get(IsFiltered ? "Deck_DeckStillSelection_FilterOn" : "Deck_DeckStillSelection_FilterOff");

    /// <summary>
    /// Covers the same keys as SortValueOf. A key missing here leaves the label empty, and one
    /// missing there sorts as 0.
    /// </summary>
    protected override string SortKeyName =>
        SortKey switch
        {
            SortOrderType.Grade => Localization.Get("Deck_Dialog_SortOrder_Grade"),
            SortOrderType.属性 => Localization.Get("Deck_Dialog_SortOrder_Attribute"),
            _ => "",
        };

    /// <summary>
    /// Reads the flags that Filter uses, so the label says on as soon as one is set, even if no
    /// still drops out.
    /// </summary>
    private bool IsFiltered => attributeFilterModel.bitFlag.BitFlags > 0 || stillFilterModel.bitFlag.BitFlags > 0;

    /// <summary>Keeps the filters.</summary>
    public void SetModel(StillListModel model) => Show(model.stillIconModels);

    /// <summary>After filtering, blank cells included.</summary>
    public int GetViewModelListCount() => poolingList.ViewModelList.Count;

    protected override void OnStart()
    {
        // The base binds the attribute filter and the two buttons; the effect filter belongs to
        // this view and is bound after it.
        base.OnStart();
        BindFilter(stillFilterModel);
    }

    protected override void AddFilterRows(DialogCustomConfig dialog) =>
        dialog
            .CreateElementContent(attributeFilterContentPrefab, attributeFilterModel)
            .CreateElementContent(stillEffectFilterContentPrefab, stillFilterModel);

    /// <summary>
    /// A cell without a still passes, so the blank cell that removes one survives any filter.
    /// </summary>
    protected override void Filter() =>
        poolingList.FilterListElements<StillListIconModel>(cell =>
            StillOf(cell) is not { } still
            || (attributeFilterModel.bitFlag.Passes(still.AttributeType) && HasWantedEffect(still))
        );

    /// <summary>
    /// GradeId tells apart stills whose chosen value is equal, such as two of the same grade. Cells
    /// without a still give 0 for both numbers.
    /// </summary>
    protected override void Sort() =>
        poolingList.SortListElements(
            (StillListIconModel cell) => cell.elementType,
            cell => StillOf(cell) is { } still ? SortValueOf(still) : 0,
            cell => StillOf(cell)?.GradeId ?? 0,
            IsAscending
        );

    /// <summary>
    /// The element type decides first: a still carried by a cell of another type is neither
    /// filtered nor used for sorting.
    /// </summary>
    private static UserStillWrapper? StillOf(StillListIconModel cell) =>
        cell.elementType == ElementType.Normal ? cell.stillModel : null;

    /// <summary>
    /// With no flag set every still passes, so the three skills are checked only when an effect has
    /// been chosen.
    /// </summary>
    private bool HasWantedEffect(UserStillWrapper still) =>
        stillFilterModel.bitFlag.BitFlags == 0
        || stillFilterModel.bitFlag.CheckFlagFromType([
            still.Skill1_StillEffectType,
            still.Skill2_StillEffectType,
            still.Skill3_StillEffectType,
        ]);

    private int SortValueOf(UserStillWrapper still) =>
        SortKey switch
        {
            SortOrderType.Grade => still.Grade,
            SortOrderType.属性 => (int)still.AttributeType,
            _ => 0,
        };
}
