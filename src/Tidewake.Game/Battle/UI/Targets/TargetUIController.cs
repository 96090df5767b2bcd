/*
 * Keeps one marker over one unit. SetTarget picks the sprite and stores the unit, TargetChange
 * finds the point to follow and replays the tweens, and Follow then decides each late frame
 * whether the marker shows and where. A null unit is how a caller hides the marker.
 */
namespace Tidewake.Game.Battle;

/// <summary>A marker that follows a unit on the screen while the player chooses a command.</summary>
public sealed class TargetUIController : Component
{
    private Transform? TargetTransform;

    public Sprite? EnemyTargetSprite { get; set; }
    public Sprite? FriendTargetSprite { get; set; }
    public Image TargetImage { get; set; } = null!;
    public Canvas Canvas { get; set; } = null!;
    public SceneObject VisualObj { get; set; } = null!;
    public Tweener[] Tweens { get; set; } = [];
    public AEntityContainer? CurrentTarget { get; private set; }

    private RectTransform LocalRectTransform => (RectTransform)Transform;

    public void SetTarget(AEntityContainer? unit, bool friendly)
    {
        TargetImage.Sprite = friendly ? FriendTargetSprite : EnemyTargetSprite;
        CurrentTarget = unit;
        TargetChange();
    }

    public void TargetChange()
    {
        // Cleared first, so a missing unit, or one whose model is not loaded, leaves nothing to
        // follow and the marker stays hidden.
        TargetTransform = null;
        if (CurrentTarget != null && CurrentTarget.Entity.OrNone()?.ModelLoader.ModelInfos != null)
        {
            var unit = CurrentTarget.Entity;
            // The model's target bone is preferred; without an attacher or that bone the marker
            // follows the unit's own transform.
            TargetTransform =
                unit.ModelBoneAttacher?.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UITarget) ?? unit.Transform;
            foreach (var tweener in Tweens)
                tweener.Replay();
            unit.ModelLoader.ModelInfos!.GetInChildren<TweenToonOutlineWidth>()?.Replay();
        }
        // Applied at once, so the marker does not keep its old place or visibility until the next
        // late update.
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var isShown =
            TargetTransform != null
            && CurrentTarget != null
            && CurrentTarget.IsValid()
            && BattleWaveManager.GetInstance.IsInPlayerTurn
            && !BattleStateManager.GetInstance.IsExecutingAction;
        VisualObj.SetActive(isShown);
        if (isShown)
        {
            LocalRectTransform.AnchoredPosition = Canvas.WorldToCanvas(
                TargetTransform!.Position,
                BattleCameraController.GetInstance.Camera
            );
        }
    }
}
