/*
 * Shows which way the speaker stands by lighting one tail of the message box. SetArrowForActor
 * turns all tails off before it lights at most one, so an earlier speaker's tail never lingers.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The tails along the top of the box, of which the one nearest the speaker shows.</summary>
public sealed class MessageArrowView : Component
{
    public List<SceneObject> arrowList { get; } = [];
    public List<Image> arrowImageList { get; } = [];
    public List<Sprite> arrowDesignList { get; } = [];

    /// <summary>
    /// While false, SetArrowForActor lights nothing, and switching back on does not choose a tail
    /// by itself.
    /// </summary>
    public bool IsVisible { get; private set; } = true;

    public void HideArrows() => arrowList.ForEach(arrow => arrow.SetActive(false));

    public void SetArrowVisibility(bool visible) => Object.SetActive(IsVisible = visible);

    /// <summary>
    /// An index outside the list leaves the sprites as they are.
    /// </summary>
    public void SetArrowDesign(int index)
    {
        if (arrowDesignList.ElementAtOrDefault(index) is { } design)
            arrowImageList.ForEach(image => image.Sprite = design);
    }

    public void SetArrowForActor(ActorEntity? actor)
    {
        HideArrows();
        if (IsVisible && actor != null)
            GetClosestArrowForActor(actor)?.SetActive(true);
    }

    /// <summary>
    /// With tails at -2, 0 and 3 and a speaker at 1, the distances are 3, 1 and 2, so the middle
    /// one wins.
    /// </summary>
    public SceneObject? GetClosestArrowForActor(ActorEntity actor)
    {
        if (!actor.IsShow() || !actor.IsOnScreen())
            return null;
        var x = actor.GetPositionOnScreen(pixelSpace: false).X;
        return arrowList.MinBy(arrow => MathF.Abs(arrow.Transform.Position.X - x));
    }
}
