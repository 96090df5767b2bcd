namespace Tidewake.Game.UI;

/// <summary>
/// Scales its one child, which keeps a size of its own, by a factor on a screen taller than the design's, and asks
/// its row or column for the scaled size. Everything in the child grows alike, marks and words included.
/// </summary>
public sealed class TallScreenZoom : TallScreenListener
{
    public RectTransform Content { get; set; } = null!;
    public float Factor { get; set; } = 1;

    /// <summary>Where it stays zero, a screen of four by three or taller takes the factor too.</summary>
    public float TallerFactor { get; set; }

    protected override void Refresh()
    {
        var scale =
            !IsTall ? 1
            : Reflow.IsTallerScreen && TallerFactor > 0 ? TallerFactor
            : Factor;
        Content.LocalScale = new Vector3(scale);
        var size = Content.Size * scale;
        var request = Get<LayoutElement>()!;
        (request.MinWidth, request.PreferredWidth) = (size.X, size.X);
        (request.MinHeight, request.PreferredHeight) = (size.Y, size.Y);
        var frame = (RectTransform)Transform;
        frame.SetSize(Axis.Horizontal, size.X);
        frame.SetSize(Axis.Vertical, size.Y);
    }
}
