namespace Tidewake.Game.Quest;

/// <summary>
/// Closes the panel of a snapping list around its cells while they all fit in the room, standing it from the top, with
/// the focus point on the last cell, where the list comes to rest; a longer list takes the whole height and snaps
/// about the design's focus point, and an empty one keeps the least height for its note.
/// </summary>
internal sealed class ShortSnappingPanel : UIComponent
{
    public PoolingScrollView List { get; set; } = null!;
    public RectTransform Focus { get; set; } = null!;
    public SnappingRoom Room { get; set; } = null!;
    public float CellHeight { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the focus point stands and what the cells keep over the first while the list is long.</summary>
    public float LongFocusFromTop { get; set; }

    /// <summary>What the cells keep above and below while the panel closes around them.</summary>
    public float Edge { get; set; }

    /// <summary>The least the panel keeps while it holds no cell.</summary>
    public float Least { get; set; }

    private (int Count, float Room) arranged = (-1, -1);

    protected override void OnLateUpdate()
    {
        var room = ((RectTransform)Transform.Parent!).Size.Y;
        var count = List.ViewModelList.Count;
        if (arranged == (count, room))
            return;
        arranged = (count, room);

        var cells = count * CellHeight + Math.Max(count - 1, 0) * Spacing;
        var height = count == 0 ? Least : cells + 2 * Edge;
        var closed = height <= room;
        var focus = closed ? Edge + cells - CellHeight / 2 : LongFocusFromTop;
        var frame = RectTransform;
        frame.Pivot = frame.Pivot with { Y = closed ? 1 : 0.5f };
        frame.SetAnchors(Axis.Vertical, closed ? 1 : 0, 1);
        frame.SetSize(Axis.Vertical, closed ? height : room);
        Focus.AnchoredPosition = Focus.AnchoredPosition with { Y = -focus };
        Room.FocusFromTop = focus;
        // The list keeps the room over its first cell as its own, so it is told, not its grid.
        var top = closed ? Edge : LongFocusFromTop - CellHeight / 2;
        List.LinePadding = List.LinePadding with { Top = top, Bottom = top };
    }
}
