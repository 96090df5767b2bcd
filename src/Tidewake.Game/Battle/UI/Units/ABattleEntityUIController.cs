/*
 * Ties a HUD widget to one unit, shows or hides it, and moves it to the unit's place on the
 * canvas. Initialize stores the unit before it calls OnInitialize, so a subclass can already read
 * Target there. With a null unit OnInitialize is not called, and RefreshPosition returns early
 * while Target is null.
 */
namespace Tidewake.Game.Battle;

/// <summary>A widget that follows a unit on the screen.</summary>
public abstract class ABattleEntityUIController : Component
{
    public Tweener? VisibilityTweener { get; set; }
    public RectTransform LocalRectTransform => (RectTransform)Transform;
    public EntityController? Target { get; private set; }

    /// <summary>Neither hidden nor faded out.</summary>
    public bool IsShown => IsActiveAndEnabled && (Get<CanvasGroup>() is not { } fade || fade.Alpha > 0);

    /// <summary>Where it stands on the HUD canvas, whose middle is the origin.</summary>
    public Rect CanvasBox =>
        Rect.FromCorners(
            LocalRectTransform.AnchoredPosition + LocalRectTransform.Rect.Min,
            LocalRectTransform.AnchoredPosition + LocalRectTransform.Rect.Max
        );

    public void Initialize(EntityController? unit)
    {
        Target = unit;
        if (unit != null)
            OnInitialize(unit);
    }

    public void SetVisible(bool visible)
    {
        // With a tweener this method leaves the object's active flag alone, which is why IsShown
        // has to look at the alpha as well.
        if (VisibilityTweener != null)
            VisibilityTweener.Play(forward: visible);
        else
            Object.SetActive(visible);
    }

    public virtual void RefreshPosition(Vector3 worldPosition)
    {
        if (Target == null)
            return;
        LocalRectTransform.AnchoredPosition = BattleUIManager.GetInstance.UICanvasRectTransform.WorldToCanvas(
            worldPosition,
            BattleCameraController.GetInstance.Camera
        );
    }

    protected abstract void OnInitialize(EntityController unit);
}
