/*
 * Turns battle events into sound effects for one unit. OnStart subscribes to the damage, healing,
 * charge and death events, small mapping methods choose a sound for each, and Play drops it while
 * the unit is inactive. The weapon's attack sound takes another path: callers ask for it, and its
 * clip is looked up from the model's weapon and pattern, then kept for later attacks.
 */
using static Tidewake.Game.Battle.EntityChargeController;
using static Tidewake.Game.Core.Constants;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Media.SoundManager;

namespace Tidewake.Game.Battle;

/// <summary>Plays a unit's sound effects: its weapon, the blows it takes, its fall and its EX mode.</summary>
public sealed class EntitySEController : EntityPart
{
    /// <summary>The motion sound of each weapon's light and heavy pattern.</summary>
    private static readonly Dictionary<WeaponType, (int Light, int Heavy)> SEMatrix = new()
    {
        [WeaponType.Sword] = (34, 57),
        [WeaponType.Katana] = (35, 36),
        [WeaponType.Dagger] = (58, 59),
        [WeaponType.Spear] = (63, 64),
        [WeaponType.Bow] = (60, 61),
        [WeaponType.Gun] = (37, 62),
        [WeaponType.Fist] = (69, 70),
        [WeaponType.Hammer] = (67, 68),
        [WeaponType.Whip] = (65, 66),
    };

    /// <summary>
    /// Filled by the first attack that finds a clip. A failed lookup leaves it null, so the next
    /// attack tries again.
    /// </summary>
    private AudioClip? defaultAttackClip;

    /// <summary>How heavy a model's attack sounds.</summary>
    public enum AttackSEPatterns
    {
        None = -1,
        Light,
        Heavy,
    }

    public void PlayDefaultAttackSE(SEPlayModes playMode = SEPlayModes.None)
    {
        defaultAttackClip = defaultAttackClip.OrNone() ?? LoadDefaultAttackClip();
        PlaySE(defaultAttackClip, playMode);
    }

    /// <summary>
    /// Reads the primary model's weapon and pattern, even while the other form is shown. A Sword
    /// with the Heavy pattern gives number 57, which is formatted into the asset path; with Light
    /// it gives 34. A missing model, the None pattern or a weapon outside the table gives null.
    /// </summary>
    public AudioClip? LoadDefaultAttackClip()
    {
        if (entityController.ModelLoader.ModelInfos is not { AttackSEPattern: not AttackSEPatterns.None } model)
            return null;
        if (!SEMatrix.TryGetValue(model.WeaponType, out var sounds))
            return null;
        var number = model.AttackSEPattern == AttackSEPatterns.Heavy ? sounds.Heavy : sounds.Light;
        return AssetLoader.LoadAsset<AudioClip>(BattleMotionSEPath.Fmt(number));
    }

    /// <summary>For a gauge that wants to be heard filling; the unit does not sound it by itself.</summary>
    public void OnChargeChanged()
    {
        // Only the Charging phase is heard. A ratio of 0.5 plays the add sound, and 1 or more
        // plays the full one.
        if (entityController.ChargeController.CurrentPhase == ChargePhases.Charging)
            PlaySE(
                Characteristics.CurrCHARGERatio >= 1 ? BattleEffectSEs.ChargeGaugeMax : BattleEffectSEs.ChargeGaugeAdd
            );
    }

    protected override void OnStart()
    {
        // The preview carries a single hit and picks the sound by element, while OnHPDamage
        // carries the total and picks it by attribute match, so one attack can sound both ways.
        Characteristics.OnHPDamagePreview += (_, hit) => Play(SoundOfHit(hit));
        Characteristics.OnHPDamage += (_, _, total) => Play(SoundOfTotal(total));
        Characteristics.OnSPHeal += _ => Play(BattleEffectSEs.SPRecover);
        entityController.ChargeController.OnChargePhaseChange += OnChargePhaseChange;
        if (entityController.IsPlayer)
            entityController.DeathController.OnDeath += () => Play(BattleEffectSEs.PlayerDead);
    }

    /// <summary>
    /// The critical arm comes first and ignores the attribute, so a critical Fire hit sounds
    /// critical, not fiery. A hit with no source has a null attribute and falls to the last arm.
    /// </summary>
    private static BattleEffectSEs SoundOfHit(DamageManager.DamageResult hit) =>
        hit.from?.EntityModel.Attribute switch
        {
            _ when hit.isCritical => BattleEffectSEs.DamageCritical,
            NAttributeEnum.Fire => BattleEffectSEs.DamageFire,
            NAttributeEnum.Water => BattleEffectSEs.DamageWater,
            NAttributeEnum.Thunder => BattleEffectSEs.DamageThunder,
            NAttributeEnum.Earth => BattleEffectSEs.DamageEarth,
            NAttributeEnum.Wind => BattleEffectSEs.DamageWind,
            _ => BattleEffectSEs.DamageNoAttribute,
        };

    private static BattleEffectSEs SoundOfTotal(DamageManager.DamageResult total) =>
        total.attributeMatch switch
        {
            AttributeMatchEnum.AttributeWin => BattleEffectSEs.DamageWeak,
            AttributeMatchEnum.AttributeDraw or AttributeMatchEnum.AttibuteLose => BattleEffectSEs.DamageNormal,
            _ => BattleEffectSEs.None,
        };

    private void OnChargePhaseChange() =>
        Play(
            entityController.ChargeController.CurrentPhase switch
            {
                ChargePhases.ExMode => BattleEffectSEs.TriggerExMode,
                ChargePhases.ExBreakExecuted => BattleEffectSEs.TriggerExBreak,
                _ => BattleEffectSEs.None,
            }
        );

    /// <summary>A sleeping unit makes no sound.</summary>
    private void Play(BattleEffectSEs sound)
    {
        // The subscriptions outlive a disabled unit, so the check has to be made here at each
        // event.
        if (IsActiveAndEnabled)
            PlaySE(sound, SEPlayModes.KillOldInstanceIfPlaying);
    }
}
