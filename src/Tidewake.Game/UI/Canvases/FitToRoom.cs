namespace Tidewake.Game.UI;

/// <summary>
/// Scales its content, which stands in its middle, down until it fits its own rectangle, and on a screen taller than
/// the design's also up, so that the height such a screen adds goes to the content and not to empty bands.
/// </summary>
public sealed class FitToRoom : UIComponent
{
    public RectTransform Content { get; set; } = null!;

    /// <summary>How far it grows at most.</summary>
    public float MostScale { get; set; } = 1.4f;

    /// <summary>The room kept free round the content.</summary>
    public float Margin { get; set; } = Space.Small;

    protected override void OnLateUpdate()
    {
        var (room, size) = (RectTransform.Size - new Vector2(2 * Margin), Content.Size);
        if (size.X <= 0 || size.Y <= 0)
            return;
        var fit = MathF.Min(room.X / size.X, room.Y / size.Y);
        Content.LocalScale = new Vector3(MathF.Min(fit, Reflow.IsTallScreen ? MostScale : 1));
    }
}
