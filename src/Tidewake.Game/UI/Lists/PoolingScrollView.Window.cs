namespace Tidewake.Game.UI;

// The window of lines that have views, and how it follows the scroll position. A line runs across the scrolling axis.
public sealed partial class PoolingScrollView
{
    private readonly ObjectPoolSystem<ElementView> elementPool = new();
    private readonly List<ElementView> elementList = [];
    private readonly List<ElementView> shown = [];
    private Padding basePadding;
    private Vector2 baseCellSize;
    private int baseColumns;

    /// <summary>Room before the first column and above the first line that keeps a short list in the middle.</summary>
    private Vector2 lead;
    private Vector2 elementSize;
    private Vector2 measuredViewport;
    private bool hasStarted;
    private int perLine = 1;
    private int linesInWindow = 1;

    /// <summary>The first line that has views.</summary>
    private int scrollIndex;

    private float Pitch => Horizontal ? elementSize.X : elementSize.Y;
    private int LineCount => (viewModelList.Count + perLine - 1) / perLine;
    private int scrollLimitIndex => LineCount <= linesInWindow ? 0 : LineCount - linesInWindow + Margin - 1;
    private int minIndex => scrollIndex * perLine;
    private int maxIndex => Math.Min(minIndex + linesInWindow * perLine, viewModelList.Count);

    protected override void OnStart()
    {
        base.OnStart();
        hasStarted = true;
        Init();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Hiding the list stopped its first attempt.
        if (hasStarted && !IsInitialized)
            Init();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!IsInitialized || Viewport.Size == measuredViewport)
            return;
        DisplayQuantityCalculation();
        Rebuild();
    }

    private IEnumerator Init_IE()
    {
        if (Content.Get<GridLayout>() is not { } grid)
        {
            Debug.LogError("Grid layout group does not exist!");
            yield break;
        }
        GridLayout = grid;
        yield return null;

        if (!IsInitialized)
        {
            basePadding = grid.Padding;
            baseCellSize = grid.CellSize;
            baseColumns = grid.ConstraintCount;
            ValueChanged.Add(OnValueChanged);
        }
        elementPool.GeneratePoolFromPrefab(Prefab, Content);
        DisplayQuantityCalculation();
        IsInitialized = true;
    }

    /// <summary>
    /// The room around the lines, to which the window adds the room of lines without views. A list whose frame changes
    /// may set it again, and its lines are laid out anew.
    /// </summary>
    public Padding LinePadding
    {
        get => IsInitialized ? basePadding : Content.Get<GridLayout>()!.Padding;
        set
        {
            if (!IsInitialized)
            {
                Content.Get<GridLayout>()!.Padding = value;
                return;
            }
            basePadding = value;
            FillMarginOfContent();
        }
    }

    private void DisplayQuantityCalculation()
    {
        measuredViewport = Viewport.Size;
        var (along, across) = Horizontal ? (Axis.Horizontal, Axis.Vertical) : (Axis.Vertical, Axis.Horizontal);
        var fixedAcross = Horizontal ? GridConstraint.FixedRows : GridConstraint.FixedColumns;
        if (TallGrowth > 1 && GridLayout.Constraint == fixedAcross)
            GridLayout.CellSize = baseCellSize * GrowthToFill(across, GridLayout.ConstraintCount);
        lead = Vector2.Zero;
        if (ShortGrowth > 1 && !Horizontal && GridLayout.Constraint == GridConstraint.FixedColumns)
            FillWhileShort();
        perLine = GridLayout.Constraint == fixedAcross ? GridLayout.ConstraintCount : CellsThatFit(across);
        if (StretchCells)
        {
            var (cell, i) = (GridLayout.CellSize, (int)across);
            cell[i] =
                (measuredViewport[i] - basePadding.Total(across) - GridLayout.Spacing[i] * (perLine - 1)) / perLine;
            GridLayout.CellSize = cell;
        }
        elementSize = GridLayout.CellSize + GridLayout.Spacing;
        linesInWindow = CellsThatFit(along) + Margin + 1;
    }

    private float GrowthToFill(Axis across, int lines)
    {
        if (!Reflow.IsTallScreen)
            return 1;
        var i = (int)across;
        var room = measuredViewport[i] - basePadding.Total(across) - GridLayout.Spacing[i] * (lines - 1);
        return Maths.Clamp(room / lines / baseCellSize[i], 1, TallGrowth);
    }

    // A list too long to be seen whole at its own size keeps its columns and scrolls. The lines keep as far from the
    // list's left edge as the viewport keeps from its right for the scroll bar, which a short list does not need, so
    // they stand in the middle of the whole list.
    private void FillWhileShort()
    {
        (GridLayout.ConstraintCount, GridLayout.CellSize) = (baseColumns, baseCellSize);
        var gutter = Gutter(measuredViewport.X);
        var room =
            measuredViewport
            - new Vector2(basePadding.Total(Axis.Horizontal) + gutter, basePadding.Total(Axis.Vertical));
        var (growth, columns, rows) = ShortLines(room, baseCellSize, baseColumns, GridLayout.Spacing);
        if (growth < 1)
            return;

        (GridLayout.ConstraintCount, GridLayout.CellSize) = (columns, baseCellSize * growth);
        var gap = GridLayout.Spacing.Y;
        lead = new(gutter, Math.Max(0, (room.Y - rows * GridLayout.CellSize.Y - (rows - 1) * gap) / 2));
    }

    /// <summary>
    /// The height that the whole list takes while short, in lines of cells grown as far as the list's width lets them;
    /// 0 while it does not grow, holds nothing or has no grid.
    /// </summary>
    public float HeightWhileShort()
    {
        if (ShortGrowth <= 1 || Horizontal || viewModelList.Count == 0 || Content.Get<GridLayout>() is not { } grid)
            return 0;
        var (padding, cell, columns) = IsInitialized
            ? (basePadding, baseCellSize, baseColumns)
            : (grid.Padding, grid.CellSize, grid.ConstraintCount);
        var width = Viewport.Size.X - padding.Total(Axis.Horizontal) - Gutter(Viewport.Size.X);
        var (growth, _, rows) = ShortLines(new(width, float.PositiveInfinity), cell, columns, grid.Spacing);
        if (growth < 1)
            (growth, rows) = (1, (viewModelList.Count + columns - 1) / columns);
        return padding.Total(Axis.Vertical) + rows * cell.Y * growth + (rows - 1) * grid.Spacing.Y;
    }

    private float Gutter(float viewportWidth) => Math.Max(0, ((RectTransform)Transform).Rect.Width - viewportWidth);

    // Of the ways to break the list into lines, the one with the largest cells that all stay in the room; of those, the
    // one with the fewest lines, and then with the fewest cells to a line, which keeps the lines even.
    private (float Growth, int Columns, int Rows) ShortLines(Vector2 room, Vector2 cell, int most, Vector2 gap)
    {
        const float tie = 0.0001f;
        var count = viewModelList.Count;
        var (growth, columns, rows) = (0f, most, int.MaxValue);
        for (var across = 1; across <= Math.Min(count, most); across++)
        {
            var lines = (count + across - 1) / across;
            var fits = Math.Min(
                ShortGrowth,
                Math.Min(
                    (room.X - gap.X * (across - 1)) / (across * cell.X),
                    (room.Y - gap.Y * (lines - 1)) / (lines * cell.Y)
                )
            );
            if (fits > growth + tie || (fits > growth - tie && lines < rows))
                (growth, columns, rows) = (fits, across, lines);
        }
        return (growth, columns, rows);
    }

    // The last cell needs no room for its spacing.
    private int CellsThatFit(Axis axis)
    {
        var (room, cell) = (measuredViewport[(int)axis], GridLayout.CellSize[(int)axis]);
        var pitch = cell + GridLayout.Spacing[(int)axis];
        return room <= pitch ? 1 : (int)(room / pitch) + (int)(room % pitch / cell);
    }

    private int DisplayRangeCalculation()
    {
        var position = Content.AnchoredPosition;
        var scrolled = Horizontal ? -position.X - basePadding.Left : position.Y - basePadding.Top;
        return Maths.Clamp(Maths.FloorToInt(scrolled / Pitch), 0, scrollLimitIndex);
    }

    private void Rebuild()
    {
        if (!IsInitialized)
            return;
        scrollIndex = DisplayRangeCalculation();
        FillMarginOfContent();
        CreateListElements();
    }

    private void OnValueChanged(Vector2 pos)
    {
        var differenceIndex = DisplayRangeCalculation() - scrollIndex;
        if (differenceIndex == 0)
            return;
        var (oldMin, oldMax) = (minIndex, maxIndex);
        scrollIndex += differenceIndex;
        FillMarginOfContent();
        if (Math.Abs(differenceIndex) >= linesInWindow)
            CreateListElements();
        else
            RecastListElements(oldMin, oldMax);
    }

    private void FillMarginOfContent()
    {
        var before = scrollIndex * Pitch;
        var after = Math.Max(LineCount - linesInWindow - scrollIndex, 0) * Pitch;
        GridLayout.Padding = Horizontal
            ? basePadding with
            {
                Left = basePadding.Left + before,
                Right = basePadding.Right + after,
            }
            : basePadding with
            {
                Left = basePadding.Left + lead.X,
                Top = basePadding.Top + lead.Y + before,
                Bottom = basePadding.Bottom + after,
            };
    }

    // The pool hands parked views out in sibling order, which is the order in which the grid places them.
    private void CreateListElements()
    {
        elementPool.PutAll();
        shown.Clear();
        for (var i = minIndex; i < maxIndex; i++)
            shown.Add(GetElemetFormPool(i));
    }

    private void RecastListElements(int oldMin, int oldMax)
    {
        Park(0, minIndex - oldMin);
        Park(shown.Count - (oldMax - maxIndex), oldMax - maxIndex);
        for (var i = oldMax; i < maxIndex; i++)
        {
            shown.Add(GetElemetFormPool(i));
            shown[^1].Transform.MoveToLast();
        }
        for (var i = oldMin - 1; i >= minIndex; i--)
        {
            shown.Insert(0, GetElemetFormPool(i));
            shown[0].Transform.MoveToFirst();
        }
    }

    private void Park(int first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            elementPool.Put(shown[first]);
            shown.RemoveAt(first);
        }
    }

    private ElementView GetElemetFormPool(int index)
    {
        var model = viewModelList[index];
        var view =
            elementPool.Get() ?? throw new InvalidOperationException($"The list {Name} has no element template.");
        view.SetModel(model);
        onCreateElement?.Invoke(model, view);
        if (!elementList.Contains(view))
            elementList.Add(view);
        return view;
    }
}
