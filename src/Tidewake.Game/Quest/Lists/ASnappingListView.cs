namespace Tidewake.Game.Quest;

/// <summary>
/// A vertical list that knows which cell is nearest to its focus point, and glides to rest with that cell on the point.
/// It belongs on an object that stays shown, since the list itself may be folded away.
/// </summary>
public abstract class ASnappingListView<TCell> : Component
    where TCell : AFocusCellView
{
    public const float MAX_SCALE = 0.99f;
    public const float EFFECTIVE_DISTANCE = 3;
    private const float FocusSeconds = 0.5f;

    private readonly Subject<TCell?> focusElementObserver = new();
    private Vector2 watchedPosition;
    private bool isPositionCorrection;

    public PoolingScrollView poolingScrollView { get; set; } = null!;
    public RectTransform focusPosition { get; set; } = null!;

    /// <summary>The distance at which a cell looks as far away as it can.</summary>
    public float endDistance { get; set; } = 1000;

    /// <summary>Below this speed the list stops coasting, and it is pulled to the focused cell at this speed.</summary>
    public float minInertialVelocity { get; set; } = 50;

    [NotAuthored]
    public TCell? FocusElement
    {
        get;
        set => focusElementObserver.OnNext(field = value);
    }

    public Observable<TCell?> FocusElementObservable => focusElementObserver.DistinctUntilChanged();

    private IEnumerable<TCell> Cells =>
        poolingScrollView.ElementList.OfType<TCell>().Where(cell => cell.Object.ActiveSelf);

    public Tween SetFocus(int focusIndex)
    {
        isPositionCorrection = true;
        return poolingScrollView.Content.TweenAnchoredY(poolingScrollView.GetFocusPosition(focusIndex).Y, FocusSeconds);
    }

    public void UnfilteredListElements()
    {
        poolingScrollView.UnfilteredListElements();
        ShowFromTop();
    }

    public void OnValueChangedForScrollView()
    {
        Layouts.Flush();
        foreach (var cell in Cells)
            UpdateListElementScale(cell);
        if (NearestCell() is not { } nearest || nearest == FocusElement)
            return;
        SoundManager.PlaySE(Constants.OutGameSEs.QuestList_CellChange);
        FocusElement = nearest;
    }

    public float OrderByNearestObject(TCell view) => OffsetOf(view).Length();

    public void UpdateListElementScale(TCell view) =>
        view.SetScaleRatio(MathF.Min(MAX_SCALE, OrderByNearestObject(view) / endDistance));

    /// <summary>Drops whatever the last filling was still doing.</summary>
    protected void Fill(IReadOnlyList<IElementModel> models)
    {
        StopAllTasks();
        isPositionCorrection = false;
        poolingScrollView.Clear();
        poolingScrollView.SetModelList(models);
        FocusElement = null;
    }

    protected void Filter<TModel>(Func<TModel, bool> match)
        where TModel : IElementModel
    {
        poolingScrollView.FilterListElements(match);
        ShowFromTop();
    }

    /// <summary>The first focus of a filling makes no sound.</summary>
    protected IEnumerator FocusNearest_IE()
    {
        yield return Wait.Until(() => poolingScrollView.IsCreated);
        Layouts.Flush();
        FocusElement = NearestCell();
        OnValueChangedForScrollView();
    }

    protected override void OnUpdate()
    {
        if (poolingScrollView.IsDragging)
            isPositionCorrection = true;
        else if (isPositionCorrection && FocusElement != null && !Tween.IsTweening(poolingScrollView.Content))
            PullTo(FocusElement);
    }

    protected override void OnLateUpdate()
    {
        var position = poolingScrollView.Content.AnchoredPosition;
        if (position == watchedPosition)
            return;
        watchedPosition = position;
        if (FocusElement != null)
            OnValueChangedForScrollView();
    }

    private void PullTo(TCell cell)
    {
        if (poolingScrollView.Velocity.Length() >= minInertialVelocity)
            return;
        var offset = OffsetOf(cell);
        isPositionCorrection = offset.Length() > EFFECTIVE_DISTANCE;
        poolingScrollView.Velocity = isPositionCorrection
            ? new Vector2(0, offset.Y < 0 ? minInertialVelocity : -minInertialVelocity)
            : Vector2.Zero;
    }

    // The view that held the focus now shows another model, which its listeners must hear of.
    private void ShowFromTop()
    {
        poolingScrollView.VerticalPosition = 1;
        FocusElement = null;
        OnValueChangedForScrollView();
    }

    private TCell? NearestCell() => Cells.MinBy(OrderByNearestObject);

    private Vector3 OffsetOf(TCell view) => focusPosition.InverseTransformPoint(view.Transform.Position);
}
