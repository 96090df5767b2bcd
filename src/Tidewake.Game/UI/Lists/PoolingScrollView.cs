using System.Runtime.CompilerServices;

namespace Tidewake.Game.UI;

/// <summary>
/// A list of any length of which only the lines in and around the viewport have views. Its content carries a grid,
/// whose padding stands in for the other lines. It builds its views once it has been shown for a frame.
/// </summary>
public sealed partial class PoolingScrollView : ScrollView
{
    /// <summary>
    /// A list at least this long is shown in the frame after the one in which it was given, which has spent its share
    /// on making its models. A list that filters and sorts it waits as long, so that it never shows unsorted.
    /// </summary>
    public const int LongList = 2000;

    private const float FocusSeconds = 0.1f;

    private IReadOnlyList<IElementModel> baseModelList = [];
    private List<IElementModel> viewModelList = [];

    /// <summary>Raised each time a view is given a model. <see cref="Clear"/> drops the subscribers.</summary>
    public event Action<IElementModel, ElementView>? onCreateElement;

    public ElementView? Prefab { get; set; }

    /// <summary>Lines kept beyond the visible ones. With 0 the last line is never reached.</summary>
    public int Margin { get; set; } = 1;

    /// <summary>The cells of a line share the viewport's whole breadth.</summary>
    public bool StretchCells { get; set; }

    /// <summary>
    /// How far the cells may grow on a screen taller than the design's, keeping their shape, so that the lines fill
    /// the viewport across instead of leaving bands beside them. At 1 they keep their size.
    /// </summary>
    public float TallGrowth { get; set; } = 1;

    /// <summary>
    /// How far the cells may grow, keeping their shape, while the whole list is in view, so that a short list fills its
    /// viewport instead of leaving most of it empty: a line may then hold fewer cells, and the lines stand in the
    /// middle. At 1 they keep their size. For a list that scrolls down in a fixed number of columns.
    /// </summary>
    public float ShortGrowth { get; set; } = 1;

    /// <summary>Shown while the list has been filled and holds nothing.</summary>
    public SceneObject? EmptyNote { get; set; }

    public GridLayout GridLayout { get; private set; } = null!;
    public bool IsInitialized { get; private set; }

    /// <summary>The views for the list last handed in exist.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>The models as shown, after filter and sort.</summary>
    public IReadOnlyList<IElementModel> ViewModelList => viewModelList;

    /// <summary>Every view handed out since the last <see cref="Clear"/>, shown or parked.</summary>
    public IReadOnlyList<ElementView> ElementList => elementList;

    public void SetPrefab(ElementView prefab)
    {
        Prefab = prefab;
        elementPool.GeneratePoolFromPrefab(prefab, Content);
    }

    public void Init()
    {
        if (Object.ActiveInHierarchy)
            StartTask(Init_IE());
    }

    /// <summary>Keeps the list itself, for undoing a filter, and the scroll position.</summary>
    public void SetModelList(IReadOnlyList<IElementModel>? viewModelList) =>
        CoroutineManager.GetInstance.StartCoroutine(CreateModelList_IE(viewModelList ?? []));

    /// <summary>Empties the list on screen. <see cref="UnfilteredListElements"/> would bring the models back.</summary>
    public void Clear()
    {
        IsCreated = false;
        onCreateElement = null;
        viewModelList = [];
        ScrollToTop();
        Rebuild();
        elementList.Clear();
        EmptyNote.SetActiveSafe(false);
    }

    /// <summary>Filters the full list, dropping any sort order, and scrolls to the top.</summary>
    public IReadOnlyList<IElementModel> FilterListElements<T>(Func<T, bool> match)
        where T : IElementModel
    {
        ScrollToTop();
        return Show(baseModelList.Cast<T>().Where(match));
    }

    public IReadOnlyList<IElementModel> UnfilteredListElements() => Show(baseModelList);

    public IReadOnlyList<IElementModel> SortListElements<T, K>(Func<T, K> sortFunc, bool isAscend)
        where T : IElementModel => SortListElements(sortFunc, _ => 0, isAscend);

    /// <summary>The second key always ascends.</summary>
    public IReadOnlyList<IElementModel> SortListElements<T, K1, K2>(
        Func<T, K1> sortFunc,
        Func<T, K2> thenFunc,
        bool isAscend
    )
        where T : IElementModel => SortListElements(_ => ElementType.Normal, sortFunc, thenFunc, isAscend);

    /// <summary>Sorting is stable, and keeps both the filter and the scroll position.</summary>
    /// <remarks>
    /// Each key is read once a model, and the models are put in order through their places: a list of many thousands
    /// of cards is sorted within a frame.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public IReadOnlyList<IElementModel> SortListElements<T, K1, K2>(
        Func<T, ElementType> fixedFunc,
        Func<T, K1> sortFunc,
        Func<T, K2> thenFunc,
        bool isAscend
    )
        where T : IElementModel
    {
        var models = viewModelList;
        var order = new Order<K1, K2>(models.Count, isAscend);
        for (var i = 0; i < models.Count; i++)
        {
            var model = (T)models[i];
            order.Set(i, fixedFunc(model), sortFunc(model), thenFunc(model));
        }
        return Show(order.Sorted().Select(at => models[at]));
    }

    // The keys of each model by its place in the list, which keeps equals in their order. A long list is sorted in
    // the frame that shows it first, so the sorting is compiled at its best from its first use.
    private sealed class Order<K1, K2>(int count, bool ascends)
    {
        private readonly ElementType[] fixedKeys = new ElementType[count];
        private readonly K1[] keys = new K1[count];
        private readonly K2[] thenKeys = new K2[count];

        public void Set(int at, ElementType fixedKey, K1 key, K2 then) =>
            (fixedKeys[at], keys[at], thenKeys[at]) = (fixedKey, key, then);

        // A stable merge of runs that double in length, compiled at its best from the first call.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public int[] Sorted()
        {
            var (places, spare) = (new int[count], new int[count]);
            for (var i = 0; i < count; i++)
                places[i] = i;
            for (var run = 1; run < count; run *= 2)
            {
                for (var low = 0; low < count; low += 2 * run)
                {
                    var (middle, high) = (Math.Min(low + run, count), Math.Min(low + 2 * run, count));
                    var (left, right, to) = (low, middle, low);
                    while (left < middle && right < high)
                        spare[to++] = Compare(places[right], places[left]) < 0 ? places[right++] : places[left++];
                    while (left < middle)
                        spare[to++] = places[left++];
                    while (right < high)
                        spare[to++] = places[right++];
                }
                (places, spare) = (spare, places);
            }
            return places;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private int Compare(int a, int b)
        {
            var placed = Comparer<ElementType>.Default.Compare(fixedKeys[a], fixedKeys[b]);
            if (placed == 0)
                placed = ascends
                    ? Comparer<K1>.Default.Compare(keys[a], keys[b])
                    : Comparer<K1>.Default.Compare(keys[b], keys[a]);
            return placed != 0 ? placed : Comparer<K2>.Default.Compare(thenKeys[a], thenKeys[b]);
        }
    }

    public Vector3 GetFocusPosition(int focusNum) => new(0, focusNum * elementSize.Y, 0);

    /// <summary>Scrolls on by so many lines from where the list stands; a negative number goes to the end.</summary>
    public void SetFocus(int focusNum)
    {
        if (focusNum < 0)
            VerticalPosition = 0;
        else
            Content.TweenLocalPosition(GetFocusPosition(focusNum), FocusSeconds).Relative();
    }

    private IEnumerator CreateModelList_IE(IReadOnlyList<IElementModel> models)
    {
        baseModelList = models;
        viewModelList = [.. models];
        if (models.Count >= LongList)
            yield return null;
        while (!IsInitialized && !IsDestroyed)
            yield return null;
        if (IsDestroyed)
            yield break;
        Show(viewModelList);
        IsCreated = true;
    }

    private List<IElementModel> Show<T>(IEnumerable<T> models)
        where T : IElementModel
    {
        viewModelList = [.. models.Cast<IElementModel>()];
        if (IsInitialized && ShortGrowth > 1)
            DisplayQuantityCalculation();
        Rebuild();
        EmptyNote.SetActiveSafe(viewModelList.Count == 0);
        return viewModelList;
    }

    private void ScrollToTop()
    {
        if (!Vertical)
            return;
        StopMovement();
        VerticalPosition = 1;
    }
}
