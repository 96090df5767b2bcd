/*
 * Shows one reward as an icon with an optional day, amount and stamp. SetModel sets the stamp from
 * the acquisition status and then fills the icon and labels. Today's stamp is only prepared here:
 * its animation is added to the sequence in the model, and the owning view decides when that
 * plays.
 */
namespace Tidewake.Game.Home;

public enum AcquisitionStatus
{
    /// <summary>
    /// The day is still to come, so the stamp is hidden.
    /// </summary>
    Unacquired,

    /// <summary>Reached today.</summary>
    Acquisition,
    /// <summary>
    /// An earlier day, whose stamp shows at rest.
    /// </summary>
    Acquired,
}

/// <param name="sequence">The view's sequence, to which today's stamp adds its fall.</param>
public sealed record BonusItemViewModel(
    Sequence sequence,
    AcquisitionStatus state,
    LoginBonusData bonusData,
    Action<ObjectType, int>? onTap_ObjectIcon,
    Action<ObjectType, int>? onLongPress_ObjectIcon
);

/// <summary>One day of a bonus calendar: its reward, and a stamp once it is earned.</summary>
public sealed class BonusItemView : Component
{
    private const float StampSeconds = 0.5f;

    public ObjectIconView objectIcon { get; set; } = null!;
    public Image stampImage { get; set; } = null!;
    /// <summary>
    /// Null in slots built without a day, which SetModel then skips.
    /// </summary>
    public Text? dateToEarn { get; set; }
    public Text? num { get; set; }

    /// <summary>
    /// Static so that the reward dialog can use it too. It sets no tap actions; SetModel adds those
    /// for slots.
    /// </summary>
    public static ObjectIconModel IconOf(LoginBonusData reward) =>
        new()
        {
            objectType = reward.ObjectType,
            objectId = reward.obj_id,
            quantity = reward.amount,
        };

    public void SetModel(BonusItemViewModel model)
    {
        ApplyStamp(model.state, model.sequence);
        var icon = IconOf(model.bonusData);
        (icon.onTap, icon.onLongPress) = (model.onTap_ObjectIcon, model.onLongPress_ObjectIcon);
        objectIcon.SetModel(icon);
        dateToEarn?.Content = $"{model.bonusData.login_count}";
        num?.Content = "×{0}".Fmt(model.bonusData.amount);
    }

    private void ApplyStamp(AcquisitionStatus state, Sequence sequence)
    {
        stampImage.Object.SetActive(state != AcquisitionStatus.Unacquired);
        if (state != AcquisitionStatus.Acquisition)
            return;
        // Today's stamp is active but transparent, so it stays unseen until the sequence plays.
        stampImage.Color = Color.White.WithAlpha(0);
        SoundManager.PlaySE(Constants.OutGameSEs.EarnReward);
        // From makes the scale start at 2 and end at its present value, while the joined tween
        // fades the stamp in over the same half second. OutBack carries it slightly past its end
        // before it settles.
        sequence.Append(
            Tween
                .Sequence()
                .Append(stampImage.Transform.TweenScale(new Vector3(2), StampSeconds).From())
                .Join(stampImage.TweenColor(Color.White, StampSeconds))
                .WithEase(Ease.OutBack)
        );
    }
}
