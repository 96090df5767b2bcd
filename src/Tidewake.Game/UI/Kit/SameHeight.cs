namespace Tidewake.Game.UI;

/// <summary>
/// Asks the row around it for the height that another rectangle has, so that the two stand on one line at the top and
/// the foot; what it holds shrinks or scrolls to fit.
/// </summary>
public sealed class SameHeight : UIComponent
{
    public RectTransform Source { get; set; } = null!;

    // The source is laid out with the row, so a change of its height is only seen a frame later.
    protected override void OnLateUpdate()
    {
        var height = Source.Size.Y;
        var request = Get<LayoutElement>() ?? Add<LayoutElement>();
        if (request.PreferredHeight == height)
            return;
        (request.MinHeight, request.PreferredHeight, request.FlexibleHeight) = (height, height, 0);
    }
}
