/*
 * Scales its object so that one side matches the parent's, once a frame after start and then
 * whenever a caller asks through RefreshScale.
 */
namespace Tidewake.Game.UI;

/// <summary>Scales its rectangle to its parent's width or height.</summary>
public sealed class UIFitParentScaler : UIComponent
{
    private Vector3 originalScale = Vector3.One;

    public enum FitDirectionType
    {
        None,
        Width,
        Height,
    }

    public FitDirectionType fitDirectionType { get; set; }

    /// <summary>Shrink when larger than the parent.</summary>
    public bool Exceeded { get; set; } = true;

    /// <summary>Grow when smaller than the parent.</summary>
    public bool LessThan { get; set; } = true;

    public void RefreshScale()
    {
        if (fitDirectionType == FitDirectionType.None || Transform.Parent is not RectTransform parent)
            return;
        var axis = fitDirectionType == FitDirectionType.Width ? 0 : 1;
        var (own, room) = (RectTransform.Size[axis], parent.Size[axis]);
        // Starts from the original scale, so repeated calls do not compound: 2000 wide in a parent
        // of 1600 gives 0.8 each time. A size of 0 is skipped, and a direction that is switched
        // off leaves the last scale standing.
        if (own > 0 && (own > room ? Exceeded : own == room || LessThan))
            Transform.LocalScale = originalScale * (room / own);
    }

    protected override void OnCreated() => originalScale = Transform.LocalScale;

    protected override void OnStart() => StartTask(Fit_IE());

    private IEnumerator Fit_IE()
    {
        yield return null;
        RefreshScale();
    }
}
