namespace Tidewake.Game.Quest;

/// <summary>
/// Keeps room enough under the last cell of a snapping list that is taller than its focus point needs, so that the
/// last cell too can come to rest on the point.
/// </summary>
internal sealed class SnappingRoom : UIComponent
{
    public PoolingScrollView List { get; set; } = null!;
    public float FocusFromTop { get; set; }
    public float CellHeight { get; set; }

    // The list's own room, to which it adds the room of the lines it has no views for: set on the cells' grid, the
    // room under the last cell would take the place of those lines and shorten a long list.
    protected override void OnLateUpdate()
    {
        var padding = List.LinePadding;
        var below = MathF.Max(padding.Top, RectTransform.Size.Y - FocusFromTop - CellHeight / 2);
        if (padding.Bottom != below)
            List.LinePadding = padding with { Bottom = below };
    }
}
