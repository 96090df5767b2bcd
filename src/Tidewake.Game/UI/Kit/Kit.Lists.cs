namespace Tidewake.Game.UI;

// Recycling lists. The element is a detached view, which the list copies and sizes.
public static partial class Kit
{
    /// <summary>Rows as wide as the list.</summary>
    public static PoolingScrollView RowList(ElementView element, float rowHeight, float spacing = Space.Small) =>
        GridList(element, 1, new(0, rowHeight), spacing);

    /// <summary>Lines of cells, scrolling down. With a cell width of 0 the columns share the list's width.</summary>
    public static PoolingScrollView GridList(
        ElementView element,
        int columns,
        Vector2 cellSize,
        float spacing = Space.Small
    )
    {
        var list = new PoolingScrollView { Prefab = element, StretchCells = cellSize.X == 0 };
        var grid = Grid(columns, list.StretchCells ? cellSize with { X = cellSize.Y } : cellSize, spacing);
        return Scroll(list, grid.Aligned(Alignment.UpperCenter)).Named("List");
    }

    /// <summary>One line of cells, scrolling sideways.</summary>
    public static PoolingScrollView SideList(ElementView element, Vector2 cellSize, float spacing = Space.Small)
    {
        var grid = Grid(1, cellSize, spacing).Aligned(Alignment.MiddleLeft);
        (grid.Constraint, grid.StartAxis) = (GridConstraint.FixedRows, Axis.Vertical);
        return Scroll(new PoolingScrollView { Prefab = element }, grid, Axis.Horizontal).Named("List");
    }

    /// <summary>On a screen taller than the design's, the cells grow up to the factor to fill the list across.</summary>
    public static PoolingScrollView GrowingOnTallScreens(this PoolingScrollView list, float most)
    {
        list.TallGrowth = most;
        return list;
    }

    /// <summary>
    /// While the whole list is in view, its cells grow up to the factor, with fewer to a line if that lets them grow
    /// more, and stand in the middle, so that a short list fills the room it was given.
    /// </summary>
    public static PoolingScrollView FillingWhileShort(this PoolingScrollView list, float most)
    {
        list.ShortGrowth = most;
        return list;
    }

    /// <summary>
    /// A list filling while short that asks for the height of its grown lines instead of all the room, down to the least
    /// height, so that what holds it closes around a few cells.
    /// </summary>
    public static PoolingScrollView FittingWhileShort(this PoolingScrollView list, float least)
    {
        list.Get<LayoutElement>()!.FlexibleHeight = 0;
        return list.With(new ShortListToContent { List = list, Least = least });
    }

    /// <summary>What the list says while it has nothing to show.</summary>
    public static PoolingScrollView WhenEmpty(this PoolingScrollView list, string icon, string key)
    {
        var note = EmptyNote(icon, key).Hidden();
        list.EmptyNote = note.Object;
        return list.Holding(note);
    }

    /// <summary>Makes any graphic, with all that it holds, a button that also reports being held.</summary>
    public static LongPressButton Holdable(this Graphic face) => Operated(face, new LongPressButton());
}
