namespace Tidewake.Game.UI;

/// <summary>
/// Asks the column around a vertical scroll for as much height as its content has and no more, so that a panel
/// holding a short text closes around it; when the room is smaller, the scroll takes what there is and scrolls.
/// </summary>
public sealed class ScrollToContent : UIComponent, ILayoutSource
{
    public RectTransform Content { get; set; } = null!;

    /// <summary>The least it keeps when the room runs short.</summary>
    public float Least { get; set; }

    /// <summary>The most it asks for, past which a long content scrolls even where there is room.</summary>
    public float Most { get; set; } = float.PositiveInfinity;

    private float measured = -1;

    public LayoutSize Measure(Axis axis)
    {
        if (axis != Axis.Vertical)
            return default;
        var wanted = MathF.Min(Content.Size.Y, Most);
        return new(MathF.Min(Least, wanted), wanted, 0);
    }

    // The content is laid out on its own, inside the viewport, so a change of its height is only seen a frame later.
    protected override void OnLateUpdate()
    {
        if (Content.Size.Y == measured)
            return;
        measured = Content.Size.Y;
        MarkLayoutDirty();
    }
}
