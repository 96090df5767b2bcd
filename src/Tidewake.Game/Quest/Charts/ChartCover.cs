namespace Tidewake.Game.Quest;

/// <summary>
/// Scales a chart up just enough to cover a screen of another shape than the one it was drawn for, so that no window
/// looks past its edge or onto the rim that its picture keeps out of sight. It never shrinks the chart.
/// </summary>
public sealed class ChartCover : UIComponent
{
    /// <summary>How much of each edge, in the chart's own units, stays out of view.</summary>
    public Vector2 Rim { get; set; }

    protected override void OnLateUpdate()
    {
        var shown = RectTransform.Size - 2 * Rim;
        if (RectTransform.Parent is not RectTransform { Size: var room } || shown.X <= 0 || shown.Y <= 0)
            return;

        var scale = MathF.Max(1, MathF.Max(room.X / shown.X, room.Y / shown.Y));
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
