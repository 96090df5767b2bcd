namespace Tidewake.Game.UI;

/// <summary>
/// Lets a scrolling paragraph wrap to its scroll's whole width, and narrows its viewport by the bar's room only while
/// the paragraph, set at that whole width, is taller than the scroll and so scrolls.
/// </summary>
public sealed class ScrollBarRoom : UIComponent
{
    public Text Paragraph { get; set; } = null!;

    /// <summary>What the bar takes from the viewport's right while it shows.</summary>
    public float Room { get; set; }

    private (string Content, float FontSize, Vector2 Size)? decided;

    /// <summary>The paragraph is longer than its scroll, at the width it would have without the bar.</summary>
    public bool Scrolls(Vector2 box) => Paragraph.HeightAt(box.X) > box.Y + 0.5f;

    // The scroll's height follows its paragraph's a frame later, so the choice is made again whenever either changes.
    protected override void OnLateUpdate()
    {
        var now = (Paragraph.Content, Paragraph.FontSize, RectTransform.Size);
        if (now == decided)
            return;
        decided = now;
        var viewport = (RectTransform)Paragraph.Transform.Parent!;
        var right = Scrolls(now.Size) ? -Room : 0;
        if (viewport.OffsetMax.X != right)
            viewport.OffsetMax = viewport.OffsetMax with { X = right };
    }
}
