/*
 * Runs the shared cycle of a list that can be filtered and sorted. A derived view hands its cells
 * to Show, a coroutine waits until the pooled list is ready, and then the filter, the sort and the
 * labels are applied in one go. The dialogs edit model objects that live as fields here, and the
 * Yes button runs ApplyFiltering or ApplySorting, which read those models back through the derived
 * view's Filter and Sort. The widgets have to be set before OnStart runs, since it adds handlers
 * to both buttons.
 */
namespace Tidewake.Game.Collection;

/// <summary>
/// A list with a filter dialog and a sort dialog. A choice is stored as it is made and shows at the next Yes, even
/// when the dialog it was made in was declined. The choices last as long as the view.
/// </summary>
public abstract class AFilteredListView(ListType listType) : Component
{
    /// <summary>
    /// Each dialog has a subject of its own, so the default button of the sort dialog sends nothing
    /// to the filter models, and the other way round.
    /// </summary>
    private readonly Subject<Unit> onTapDialogButton_DefaultFilterObserver = new();
    private readonly Subject<Unit> onTapDialogButton_DefaultSortObserver = new();
    private readonly OrderModel orderModel = new();
    private readonly SortOrderModel sortOrderModel = new(listType);
    private readonly DefaultModel filterDefaultModel = new();
    private readonly DefaultModel sortDefaultModel = new();

    public AttributeSelectContent attributeFilterContentPrefab { get; set; } = null!;
    public OrderContent orderContentPrefab { get; set; } = null!;
    public SortOrderContent sortOrderContentPrefab { get; set; } = null!;
    public DefaultContent defaultContentPrefab { get; set; } = null!;
    public PoolingScrollView poolingList { get; set; } = null!;
    public Text listFilterLabel { get; set; } = null!;
    public Button listFilterButton { get; set; } = null!;
    public Text sortOrderLabel { get; set; } = null!;
    public SceneObject descendingOrderIconObj { get; set; } = null!;
    public Button sortOrderButton { get; set; } = null!;

    public PoolingScrollView PoolingScrollView => poolingList;
    public Observable<Unit> OnTapDialogButton_DefaultFilterObservable => onTapDialogButton_DefaultFilterObserver;
    public Observable<Unit> OnTapDialogButton_DefaultSortObservable => onTapDialogButton_DefaultSortObserver;

    protected AttributeSelectModel attributeFilterModel { get; } = new(listType);
    protected SortOrderType SortKey => (SortOrderType)sortOrderModel.value;
    /// <summary>
    /// Order value 0 means ascending. Any other value sorts descending and shows the arrow that
    /// ApplySorting switches.
    /// </summary>
    protected bool IsAscending => orderModel.value == 0;
    protected abstract string FilterTitleKey { get; }
    protected abstract string SortTitleKey { get; }
    protected abstract string FilterStateName { get; }
    protected abstract string SortKeyName { get; }

    public void ApplyFiltering()
    {
        Filter();
        listFilterLabel.Content = FilterStateName;
        ApplySorting();
    }

    public void ApplySorting()
    {
        Sort();
        sortOrderLabel.Content = SortKeyName;
        descendingOrderIconObj.SetActive(!IsAscending);
    }

    protected abstract void Filter();

    protected abstract void Sort();

    protected abstract void AddFilterRows(DialogCustomConfig dialog);

    protected override void OnStart()
    {
        listFilterButton.Clicked.Add(OnTap_ListFilterButton);
        sortOrderButton.Clicked.Add(OnTap_SortOrderButton);
        BindFilter(attributeFilterModel);
        // Writing the value straight from the callback is what keeps a choice from a declined
        // dialog. SortKey and IsAscending read these two values at the next sort.
        orderModel.onValueChanged = value => orderModel.value = value;
        sortOrderModel.onValueChanged = value => sortOrderModel.value = value;
        orderModel.onTapObserveble_DefaultButton = OnTapDialogButton_DefaultSortObservable;
        sortOrderModel.onTapObserveble_DefaultButton = OnTapDialogButton_DefaultSortObservable;
        // The tap goes through this callback into the subject, and from there to the models whose
        // onTapObserveble_DefaultButton was set to it.
        filterDefaultModel.onTap_DefaultButton = () => onTapDialogButton_DefaultFilterObserver.OnNext(Unit.Default);
        sortDefaultModel.onTap_DefaultButton = () => onTapDialogButton_DefaultSortObserver.OnNext(Unit.Default);
    }

    /// <summary>
    /// A derived view calls this for a filter model of its own, as StillListView does in OnStart. A
    /// model left out gets neither the handler that stores its flags nor the signal of the default
    /// button.
    /// </summary>
    protected void BindFilter<T>(ASelectModel<T> filter)
        where T : struct, Enum
    {
        filter.onValueChanged = filter.bitFlag.Set;
        filter.onTapObserveble_DefaultButton = OnTapDialogButton_DefaultFilterObservable;
    }

    protected void Show(IReadOnlyList<IElementModel> models)
    {
        poolingList.SetModelList(models);
        // The coroutine runs on the manager and not on this view, so it has to check IsDestroyed
        // itself after each wait.
        CoroutineManager.GetInstance.StartCoroutine(InitPoolingList_IE());
    }

    private IEnumerator InitPoolingList_IE()
    {
        // A list of exactly LongList cells already gives up a frame here; a shorter one goes
        // straight on to the check below.
        if (poolingList.ViewModelList.Count >= PoolingScrollView.LongList)
            yield return null;
        // The destroyed test ends the loop for a view that closes midway, which would otherwise
        // wait for a list that may never become ready.
        while (!IsDestroyed && !poolingList.IsInitialized)
            yield return null;
        if (!IsDestroyed)
            ApplyFiltering();
    }

    private void OnTap_ListFilterButton()
    {
        var dialog = FramedDialog.Titled(FilterTitleKey);
        AddFilterRows(dialog);
        dialog
            .CreateElementContent(defaultContentPrefab, filterDefaultModel)
            .YESNOButton(null, null, ApplyFiltering, null)
            .Open();
    }

    /// <summary>
    /// Yes runs ApplySorting alone, so the cells left by the last filtering are reordered and the
    /// filter is not run again.
    /// </summary>
    private void OnTap_SortOrderButton() =>
        FramedDialog
            .Titled(SortTitleKey)
            .CreateElementContent(orderContentPrefab, orderModel)
            .CreateElementContent(sortOrderContentPrefab, sortOrderModel)
            .CreateElementContent(defaultContentPrefab, sortDefaultModel)
            .YESNOButton(null, null, ApplySorting, null)
            .Open();
}
