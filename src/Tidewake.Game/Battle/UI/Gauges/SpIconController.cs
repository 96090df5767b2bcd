/*
 * Holds the status of a single pip, sets its image to match and plays an effect when the status
 * changes. Setup has to come first to put the image in a known state; later calls to SetStatus act
 * only on a change unless forced.
 */
namespace Tidewake.Game.Battle;

/// <summary>One pip of skill points, which sparkles as it fills and as it empties.</summary>
public sealed class SpIconController : Component
{
    private SPStatuses _isLastValue;
    private TaskHandle? effectTask;

    public enum SPStatuses
    {
        /// <summary>Beyond what the unit can hold.</summary>
        Invalid,
        Active,
        Inactive,
    }

    public Sprite? SP_Invalid { get; set; }
    public Sprite? SP_Active { get; set; }
    public Transform FXHolder { get; set; } = null!;

    private Image Image => field ??= Get<Image>()!;

    /// <summary>
    /// Invalid is also the field's default value, so without force this call would return early and
    /// leave the image unset.
    /// </summary>
    public void Setup() => SetStatus(SPStatuses.Invalid, force: true);

    public void SetStatus(SPStatuses status, bool force)
    {
        if (status == _isLastValue && !force)
            return;
        _isLastValue = status;
        Image.Sprite = status == SPStatuses.Invalid ? SP_Invalid : SP_Active;
        // An emptied pip has no sprite of its own: the image is just switched off.
        Image.Enabled = status != SPStatuses.Inactive;
        // The look is updated even on a hidden pip, but no effect is started for it.
        if (status == SPStatuses.Invalid || !Object.ActiveInHierarchy)
            return;
        // Only the latest change keeps a running task, as when a point is gained and spent at
        // once.
        StopTask(effectTask);
        effectTask = StartTask(status == SPStatuses.Active ? FxActivePlay() : FxDeactivePlay());
    }

    private IEnumerator FxActivePlay() => PlayEffect(BattleFXManager.UIFXTypes.SP_Gauge_Recover);

    private IEnumerator FxDeactivePlay() => PlayEffect(BattleFXManager.UIFXTypes.SP_Gauge_Use);

    private IEnumerator PlayEffect(BattleFXManager.UIFXTypes type)
    {
        var effect = BattleFXManager.GetInstance.GetFXForType(type);
        if (effect == null)
            yield break;
        effect.Transform.SetParent(FXHolder);
        effect.Object.Layer = Kit.UILayer;
        effect.Play();
        while (effect.IsPlaying)
            yield return null;
        effect.Stop(useSoftDeactivation: true);
    }
}
