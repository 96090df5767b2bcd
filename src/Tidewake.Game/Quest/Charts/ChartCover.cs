namespace Tidewake.Game.Quest;

/// <summary>
/// Scales a chart up just enough to cover a screen of another shape than the one it was drawn for, so that no window
/// looks past its edge or onto the rim that its picture keeps out of sight, and keeps a chart dragged to a side from
/// showing the rim there. It never shrinks the chart.
/// </summary>
public sealed class ChartCover : UIComponent
{
    /// <summary>How much of each edge, in the chart's own units, stays out of view.</summary>
    public Vector2 Rim { get; set; }

    /// <summary>
    /// Whether a taller screen than the chart's grows it too. A chart whose footer covers its foot keeps its height,
    /// where the bars hide its rim, and grows only for a wider screen.
    /// </summary>
    public bool CoversHeight { get; set; } = true;

    protected override void OnLateUpdate()
    {
        var shown = RectTransform.Size - 2 * Rim;
        if (RectTransform.Parent is not RectTransform { Size: var room } || shown.X <= 0 || shown.Y <= 0)
            return;

        var scale = MathF.Max(1, MathF.Max(room.X / shown.X, CoversHeight ? room.Y / shown.Y : 0));
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale, scale, 1);

        // The chart may be dragged as far as its edge, and the rim at its sides is no part of what it shows. Above and
        // below, the bars keep it out of sight.
        var reach = MathF.Max(0, (shown.X * scale - room.X) / 2);
        var at = RectTransform.AnchoredPosition;
        if (MathF.Abs(at.X) > reach)
            RectTransform.AnchoredPosition = at with { X = Math.Clamp(at.X, -reach, reach) };
    }
}
