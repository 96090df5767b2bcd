using static Tidewake.Game.Battle.BattleFXManager;
using static Tidewake.Game.Core.Constants;

namespace Tidewake.Game.Battle;

/// <summary>A buff, a debuff or a one-shot action on a unit. There is one object for each launch.</summary>
public abstract class AAttachment(
    CommonFXTypes effect = CommonFXTypes.None,
    BattleEffectSEs sound = BattleEffectSEs.None
)
{
    /// <summary>Phases left. Most kinds count two for each turn.</summary>
    public int TurnRemaining { get; private set; }

    /// <summary>The unit that caused it; none after a resume and for the stun of an EX break.</summary>
    public EntityController? Self { get; private set; }

    /// <summary>The unit that carries it.</summary>
    public EntityController Target { get; private set; } = null!;

    /// <summary>A later launch with the same identifier replaces this one, unless it is empty.</summary>
    public string AttachmentIdentifier { get; private set; } = "";
    public bool IsRunning { get; private set; }
    public AttachmentDataWrapper AttachmentData { get; private set; } = null!;
    public int AttachmentLevel { get; private set; }

    public DefineMaster.AttachmentTypeEnum EffectType => AttachmentData.AttachmentType;
    public int VisibleTurnRemaining => TurnRemaining / PhasesPerTurn;
    public bool DisplayStatusIcon => AttachmentData.turn > 0;
    public CommonFXTypes LaunchFXType => effect;
    public ModelBoneAttacher.Bones LaunchFXBone => ModelBoneAttacher.Bones.Helper_FXReference;
    public BattleEffectSEs LaunchSE => sound;

    public float GetGrowthedRatioValue =>
        RatioColumn.ToFraction(AttachmentData.ratio_value)
        + RatioColumn.ToFraction(AttachmentData.ratio_value_growth) * GrowthSteps;

    public int GetGrowthedFixedValue => AttachmentData.fixed_value + AttachmentData.fixed_value_growth * GrowthSteps;

    protected EntityCharacteristicsController Stats => Target.CharacteristicsController;
    protected float RangeMin => RatioColumn.ToFraction(AttachmentData.rand_range_min);
    protected float RangeMax => RatioColumn.ToFraction(AttachmentData.rand_range_max);

    private int GrowthSteps => AttachmentLevel > 0 ? AttachmentLevel - 1 : AttachmentLevel;
    private int PhasesPerTurn => AttachmentHelper.IsPhaseProgressShorter(EffectType) ? 1 : 2;

    /// <summary>Starts it. A <paramref name="maxTurn"/> of 0 or more replaces the phases that the row gives.</summary>
    public void LaunchEffect(
        EntityController? self,
        EntityController target,
        AttachmentDataWrapper attachmentData,
        string attachmentIdentifier,
        int maxTurn,
        int attachmentLevel
    )
    {
        Self = self;
        Target = target;
        AttachmentData = attachmentData;
        AttachmentIdentifier = attachmentIdentifier;
        AttachmentLevel = attachmentLevel;
        TurnRemaining = maxTurn >= 0 ? maxTurn : attachmentData.turn * PhasesPerTurn;
        StartEffect();
    }

    public void StopEffect()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnEffectEnd();
    }

    public void OnNewTurn() => TurnRemaining--;

    protected virtual void OnEffectStart() { }

    protected virtual void OnEffectEnd() { }

    private void StartEffect()
    {
        SoundManager.PlaySE(LaunchSE, SoundManager.SEPlayModes.KillOldInstanceIfPlaying);
        IsRunning = true;
        OnEffectStart();
    }
}
