using Tidewake.Game.Collection;

namespace Tidewake.Game.Home;

/// <summary>The entries of the friend list and the relation that chooses among them.</summary>
public sealed class FriendListModel
{
    public required IReadOnlyList<IElementModel> friendModels;
    public required Observable<FriendType> filterObservable;
}

/// <summary>
/// The friend list: followed players or followers, by rank or by last login. Its order and key outlast the menu's
/// openings, and a choice made in the sort dialog stays even when the dialog is declined.
/// </summary>
public sealed class FriendListView : Component
{
    private readonly ReactiveProperty<StatusDisplayType> statusDisplayObserver = new(StatusDisplayType.LV);
    private readonly Subject<Unit> onTapDialogButton_DefaultSortObserver = new();
    private readonly OrderModel orderModel = new();
    private readonly SortOrderModel sortOrderModel = new(ListType.Friend);
    private readonly DefaultModel sortDefaultModel = new();
    private IDisposable? Dispose;

    public OrderContent orderContentPrefab { get; set; } = null!;
    public SortOrderContent sortOrderContentPrefab { get; set; } = null!;
    public DefaultContent defaultContentPrefab { get; set; } = null!;
    public PoolingScrollView poolingList { get; set; } = null!;
    public Text sortOrderLabel { get; set; } = null!;
    public Button sortOrderButton { get; set; } = null!;
    public SceneObject SortDownImage { get; set; } = null!;
    public SceneObject SortUpImage { get; set; } = null!;
    public FriendListModel? model { get; private set; }

    public Observable<StatusDisplayType> StatusDisplayObservable => statusDisplayObserver;

    public void SetModel(FriendListModel model)
    {
        this.model = model;
        poolingList.SetModelList(model.friendModels);
        CoroutineManager.GetInstance.StartCoroutine(Subscribe_IE(model));
    }

    /// <summary>Lets go of the entries, so that the next list is not read while this one is held.</summary>
    public void Forget()
    {
        model = null;
        poolingList.SetModelList([]);
    }

    public void ApplyFiltering(FriendType filterFriendType)
    {
        poolingList.FilterListElements<FriendEntryElementModel>(entry =>
            filterFriendType == FriendType.Follow
                ? entry.friendModel.FriendType is FriendType.Follow or FriendType.Friend
                : entry.friendModel.FriendType == FriendType.Follower
        );
        ApplySorting();
    }

    public void ApplySorting()
    {
        var type = (SortOrderType)sortOrderModel.value;
        poolingList.SortListElements<FriendEntryElementModel, long, int>(
            entry => GetSortValue(entry, type),
            entry => entry.friendModel.GetIconCard()?.mst_card_id ?? 0,
            orderModel.value == 0
        );
        SortUpImage.SetActive(orderModel.value == 0);
        SortDownImage.SetActive(orderModel.value == 1);
        sortOrderLabel.Content = type switch
        {
            SortOrderType.Rank => Localization.Get("Deck_Dialog_SortOrder_Rank"),
            SortOrderType.最終ログイン => Localization.Get("Deck_Dialog_SortOrder_LastLogin"),
            _ => type.ToString(),
        };
    }

    public static long GetSortValue(FriendEntryElementModel model, SortOrderType type) =>
        type switch
        {
            SortOrderType.最終ログイン => model.friendModel.LastAccessSeconds,
            SortOrderType.Rank => model.friendModel.level,
            _ => 0,
        };

    public void OnTap_DisplayStatusButton() => statusDisplayObserver.Value = statusDisplayObserver.Value.Next();

    protected override void OnStart()
    {
        orderModel.onTapObserveble_DefaultButton = onTapDialogButton_DefaultSortObserver;
        sortOrderModel.onTapObserveble_DefaultButton = onTapDialogButton_DefaultSortObserver;
        orderModel.onValueChanged = value => orderModel.value = value;
        sortOrderModel.onValueChanged = value => sortOrderModel.value = value;
        sortDefaultModel.onTap_DefaultButton = () => onTapDialogButton_DefaultSortObserver.OnNext(Unit.Default);
        sortOrderButton.Clicked.Add(OnTap_SortOrderButton);
    }

    protected override void OnDestroyed() => Dispose?.Dispose();

    private IEnumerator Subscribe_IE(FriendListModel model)
    {
        while (!IsDestroyed && !poolingList.IsInitialized)
            yield return null;
        if (IsDestroyed)
            yield break;
        Dispose?.Dispose();
        Dispose = model.filterObservable.Subscribe(ApplyFiltering).AddTo(this);
    }

    private void OnTap_SortOrderButton()
    {
        FramedDialog
            .Titled("FriendList_Sort")
            .CreateElementContent(orderContentPrefab, orderModel)
            .CreateElementContent(sortOrderContentPrefab, sortOrderModel)
            .CreateElementContent(defaultContentPrefab, sortDefaultModel)
            .YESNOButton(null, null, ApplySorting, null)
            .Open();
        SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
    }
}
