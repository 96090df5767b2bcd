/*
 * Holds what changes a unit's numbers in battle, next to the natural values that come from its
 * model. Attachments write the settable sums, and damage, healing and turn-start code reads them.
 * The natural values are read from entityModel at each access, so SetModelCharacter has to run
 * before they are used. Few totals are formed here: the maximums of HP and SP, the critical ratio
 * and the number of commands take in their modifiers, while HP_ATK and HP_DEF do not.
 */
namespace Tidewake.Game.Battle;

// Every modifier is a running sum: an attachment adds its share when it starts and takes it away when it ends.
// A factor is a fraction that is added to 1; a bonus is a flat amount.
public sealed partial class EntityCharacteristicsController
{
    public event Action? OnChangeACTCount;

    /// <summary>
    /// The two maximum factors start at 1 because they multiply the natural value directly. The
    /// other factors start at 0 and need the 1 added where they are used.
    /// </summary>
    public float factor_MaxHP { get; set; } = 1;
    public float factor_MaxSP { get; set; } = 1;

    /// <summary>
    /// Shares add up and do not multiply: 0.2 and 0.1 make 0.3, which stands for 1.3 times the
    /// natural value.
    /// </summary>
    public float factor_HP_ATK { get; set; }
    public int bonus_HP_ATK { get; set; }
    public float factor_BREAK2_HP_ATK { get; set; }
    public int bonus_BREAK2_HP_ATK { get; set; }
    public float factor_CHARGE_ATK { get; set; }
    public int bonus_CHARGE_ATK { get; set; }
    public float factor_BREAK2_CHARGE_ATK { get; set; }
    public int bonus_BREAK2_CHARGE_ATK { get; set; }
    public float factor_EX_GAUGE_ATK { get; set; }
    public float factor_LOW_HP_ATTACK_HP_Up { get; set; }
    public int fix_DAMAGE_HP { get; set; }

    public float factor_EX_MODE_KILLER_HP_ATK { get; set; }
    public int bonus_EX_MODE_KILLER_HP_ATK { get; set; }
    public float factor_BIND_KILLER_HP_ATK { get; set; }
    public int bonus_BIND_KILLER_HP_ATK { get; set; }
    public float factor_INJURY_KILLER_HP_ATK { get; set; }
    public int bonus_INJURY_KILLER_HP_ATK { get; set; }

    /// <summary>The attachments' part of <see cref="factor_CRT_RATIO"/>.</summary>
    public float attached_CRT_RATIO { get; set; }
    /// <summary>
    /// Has no setter because it already includes the natural rate. Attachments write
    /// attached_CRT_RATIO: 0.1 there and a natural 0.05 give 0.15.
    /// </summary>
    public float factor_CRT_RATIO => attached_CRT_RATIO + CRT_RATE;
    public float bonus_CRT_RATIO { get; set; }
    public float factor_CRT_DMG { get; set; }
    public float bonus_CRT_DMG { get; set; }

    public float factor_HP_DEF { get; set; }
    public int bonus_HP_DEF { get; set; }
    public float factor_DAMAGE_CUT_HP { get; set; }
    public float factor_DEBUFF_RESIST { get; set; }
    public float bonus_DEBUFF_RESIST { get; set; }
    public float factor_ENDURE_DAMAGE_NOW_HP_AND_OVER { get; set; }
    public float bonus_ENDURE_DAMAGE_NOW_HP_AND_OVER { get; set; }
    /// <summary>
    /// A count, so that when two such attachments overlap, the end of one leaves 1 and the effect
    /// goes on.
    /// </summary>
    public int count_BUFF_Invalidate { get; set; }
    public bool is_BUFF_Invalidate => count_BUFF_Invalidate > 0;

    public int bonus_EXT_HATE { get; set; }
    public int EXT_HATE => bonus_EXT_HATE;

    /// <summary>
    /// The raw sum is kept and only ACT_COUNT clamps it, so a bonus that went past the limits can
    /// be taken away again without a remainder. The event follows the store, so listeners that read
    /// ACT_COUNT get the new number.
    /// </summary>
    public int bonus_ACT_COUNT
    {
        get;
        set
        {
            field = value;
            OnChangeACTCount?.Invoke();
        }
    }

    /// <summary>Commands a turn.</summary>
    public int ACT_COUNT =>
        Maths.Clamp(natural_ACT_COUNT + bonus_ACT_COUNT, ConfigMaster.ActCountMin, ConfigMaster.ActCountMax);

    /// <summary>
    /// Each min and max pair is the range of one draw at the start of a turn. EntityController
    /// takes a minimum below 1 as no effect, so both ends of a pair have to be added and removed
    /// together.
    /// </summary>
    public float random_min_TURN_HP_HEAL { get; set; }
    public float random_max_TURN_HP_HEAL { get; set; }
    public float random_min_INJURY { get; set; }
    public float random_max_INJURY { get; set; }
    public float random_min_DIRTY { get; set; }
    public float random_max_DIRTY { get; set; }
    public float random_min_BURN { get; set; }
    public float random_max_BURN { get; set; }

    public int natural_MaxHP => entityModel.hp;
    public int natural_MaxSP => entityModel.sp;
    /// <summary>
    /// Also the size of the EX gauge, through MaxExGauge.
    /// </summary>
    public int natural_MaxCHARGE => entityModel.charge;
    public int natural_HP_ATK => entityModel.hpatk;
    public int natural_HP_DEF => entityModel.hpdef;
    public int natural_ACT_COUNT => entityModel.act_count;
    public float natural_CRIT_RATE => entityModel.crit_rate;
    /// <summary>
    /// Fixed at 0, so critical damage has no share from the model and comes from factor_CRT_DMG and
    /// bonus_CRT_DMG.
    /// </summary>
    public float natural_CRIT_DMG => 0;
    public float natural_WeakResistance => entityModel.weak_resist;
    public float natural_SPRecoveryRate => entityModel.sp_recovery;
    public DefineMaster.NAttributeEnum NaturalAttribute => entityModel.Attribute;

    /// <summary>
    /// The bare natural value: a caller that wants the modified attack has to bring in
    /// factor_HP_ATK and bonus_HP_ATK itself. The same goes for HP_DEF.
    /// </summary>
    public int HP_ATK => natural_HP_ATK;
    public int HP_DEF => natural_HP_DEF;
    public float CRT_RATE => natural_CRIT_RATE;
    public float CRT_DMG => natural_CRIT_DMG;
    public float WeakResistance => natural_WeakResistance;
    /// <summary>
    /// Used by TurnStartSpRecovery as the chance of one extra SP, not as an amount.
    /// </summary>
    public float SPRecoveryRate => natural_SPRecoveryRate;

    public int AttackCommandLevel => entityModel.AttackCommandLevel;
    public int Skill1CommandLevel => entityModel.Skill1CommandLevel;
    public int Skill2CommandLevel => entityModel.Skill2CommandLevel;
    public int SpecialCommandLevel => entityModel.SpecialCommandLevel;
}
