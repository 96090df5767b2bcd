/*
 * Splits the children into columns and rows, then places them one axis at a time. Measure and
 * Arrange both take the cell counts from CellsFor, so the size asked for and the places given
 * follow the same rule. Alignment moves the block of cells as a whole within the padding.
 */
namespace Tidewake.Engine.UI;

public enum GridConstraint
{
    /// <summary>As many cells in a line as fit.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Children in equal cells, from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100, 100);

    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis StartAxis
    {
        get;
        set => SetLayout(ref field, value);
    }

    public GridConstraint Constraint
    {
        get;
        set => SetLayout(ref field, value);
    }

    public int ConstraintCount
    {
        get;
        set => SetLayout(ref field, Math.Max(value, 1));
    } = 1;

    /// <summary>
    /// Minimum and preferred are equal where the count of cells is already decided. Along the lines
    /// of a flexible grid they differ: five cells of 100 with spacing 10 need 100 and prefer 540.
    /// </summary>
    public override LayoutSize Measure(Axis axis)
    {
        var count = CollectMembers().Count;
        var cells = CellsFor(count);
        var preferred = Span(axis, axis == Axis.Horizontal ? cells.Columns : cells.Rows) + Padding.Total(axis);
        if (Constraint != GridConstraint.Flexible || axis != StartAxis)
            return new(preferred, preferred);

        // Along its lines a flexible grid wraps, so it can do with one cell and would like them all.
        return new(Span(axis, Math.Min(count, 1)) + Padding.Total(axis), Span(axis, count) + Padding.Total(axis));
    }

    protected internal override void Arrange(Axis axis)
    {
        var members = CollectMembers();
        var (columns, rows) = CellsFor(members.Count);
        var start = Start(axis, Span(axis, axis == Axis.Horizontal ? columns : rows));
        var pitch = (CellSize + Spacing).On(axis);
        var perLine = StartAxis == Axis.Horizontal ? columns : rows;
        for (var i = 0; i < members.Count; i++)
        {
            // With three to a line filling row by row, child 4 gets column 4 % 3 = 1 and row 4 / 3
            // = 1.
            var step = axis == StartAxis ? i % perLine : i / perLine;
            Place(members[i], axis, start + step * pitch, CellSize.On(axis));
        }
    }

    private (int Columns, int Rows) CellsFor(int count)
    {
        // Without this, the clamp below would have a maximum under its minimum and throw.
        if (count == 0)
            return (0, 0);

        var limited = Constraint switch
        {
            GridConstraint.FixedColumns => Axis.Horizontal,
            GridConstraint.FixedRows => Axis.Vertical,
            _ => StartAxis,
        };
        var limit = Math.Clamp(Constraint == GridConstraint.Flexible ? Fitting(limited) : ConstraintCount, 1, count);
        // Division rounded up, so a part-filled line counts: 7 children at 3 to a line need 3
        // lines.
        var other = (count + limit - 1) / limit;
        return limited == Axis.Horizontal ? (limit, other) : (other, limit);
    }

    /// <summary>
    /// The last cell has no spacing after it, so one spacing is added before dividing by the pitch:
    /// room 320 with cells of 100 and spacing 10 gives 330 / 110 = 3. The 0.01 keeps rounding from
    /// losing a cell that fits exactly.
    /// </summary>
    private int Fitting(Axis axis) => (int)((Room(axis) + Spacing.On(axis) + 0.01f) / (CellSize + Spacing).On(axis));

    private float Span(Axis axis, int cells) => cells * CellSize.On(axis) + Math.Max(cells - 1, 0) * Spacing.On(axis);
}
