namespace Tidewake.Game.Quest;

/// <summary>
/// Keeps room enough under the last cell of a snapping list that is taller than its focus point needs, so that the
/// last cell too can come to rest on the point.
/// </summary>
internal sealed class SnappingRoom : UIComponent
{
    public LayoutGroup Cells { get; set; } = null!;
    public float FocusFromTop { get; set; }
    public float CellHeight { get; set; }

    protected override void OnLateUpdate()
    {
        var padding = Cells.Padding;
        var below = MathF.Max(padding.Top, RectTransform.Size.Y - FocusFromTop - CellHeight / 2);
        if (padding.Bottom != below)
            Cells.Padding = padding with { Bottom = below };
    }
}
