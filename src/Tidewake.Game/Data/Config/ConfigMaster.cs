/*
 * Gives the battle its tuning values without callers having to know whether the master data is
 * loaded. Each property that reads the table goes through Row and uses its own default when Row is
 * null. Nothing is cached, so values read before loading can differ from those read afterwards.
 */
namespace Tidewake.Game.Data;

/// <summary>The battle's tuning values: the configuration row once it is loaded, and defaults until then.</summary>
/// <remarks>The defaults stand in for the whole row only. A column that the row lacks reads 0.</remarks>
public static class ConfigMaster
{
    /// <summary>
    /// This limit and the two item counts below are fixed in code, and the configuration row cannot
    /// change them.
    /// </summary>
    public static int MaxImpulseActionPerCharacter => 1;
    public static int StHealLargeItemCountUseForStaminaHeal => 1;
    public static int StHealSmallItemCountUseForStaminaHeal => 1;

    // Damage factors by how the attributes match.
    public static float AttributeWin => Row?.attribute_win ?? 1.5f;
    /// <summary>
    /// With the defaults, a hit of 200 stays 200 on a draw, becomes 300 on a win and 150 on a loss.
    /// </summary>
    public static float AttributeDraw => Row?.attribute_draw ?? 1f;
    public static float AttributeLose => Row?.attribute_lose ?? 0.75f;

    // Resonance points and SP gained.
    public static float Dmg2rpRatio => Row?.dmg2rp_ratio ?? 10f;
    public static float TurnFirstAddSp => Row?.turn_first_add_sp ?? 1f;
    public static float ExBonusRP => Row?.ex_bonus_rp ?? 2f;

    // Bands of the gauges, as fractions.
    public static float FullHP => Row?.fullHP ?? 1f;
    /// <summary>
    /// The default bands fall in steps of 0.25 from full to zero. For a maximum of 1000 HP, this
    /// one lies at 750.
    /// </summary>
    public static float HighHP => Row?.highHP ?? 0.75f;
    public static float MidHP => Row?.midHP ?? 0.5f;
    public static float LowHp => Row?.lowHP ?? 0.25f;
    public static float ZeroHP => Row?.zeroHP ?? 0f;
    public static float FullSP => Row?.fullSP ?? 1f;
    public static float HighSP => Row?.highSP ?? 0.75f;
    public static float MidSP => Row?.midSP ?? 0.5f;
    public static float LowSP => Row?.lowSP ?? 0.25f;
    public static float ZeroSP => Row?.zeroSP ?? 0f;
    public static float FullRP => Row?.fullRP ?? 1f;
    public static float HighRP => Row?.highRP ?? 0.75f;
    public static float MidRP => Row?.midRP ?? 0.5f;
    public static float LowRP => Row?.lowRP ?? 0.25f;
    public static float ZeroRP => Row?.zeroRP ?? 0f;

    // What a ratio column holds for 100%.
    public static int ThousandMinutesRate => Row?.thousand_minutes_rate ?? 10000;

    // Bounds of the damage and chance terms.
    public static float AtkHpRatioMax => Row?.atk_hp_ratio_max ?? 3f;
    /// <summary>
    /// The default floor of 0.5 and ceiling of 3 let such a term halve a value at the least and
    /// triple it at the most.
    /// </summary>
    public static float AtkHpRatioMin => Row?.atk_hp_ratio_min ?? 0.5f;
    public static float AtkChgRatioMax => Row?.atk_chg_ratio_max ?? 3f;
    public static float AtkChgRatioMin => Row?.atk_chg_ratio_min ?? 0.5f;
    public static float DefHpRatioMax => Row?.def_hp_ratio_max ?? 3f;
    public static float DefHpRatioMin => Row?.def_hp_ratio_min ?? 0.5f;
    public static float DefChgRatioMax => Row?.def_chg_ratio_max ?? 3f;
    public static float DefChgRatioMin => Row?.def_chg_ratio_min ?? 0.5f;
    /// <summary>
    /// Chances are bounded as fractions here, where 1 is certainty, and not on the integer scale of
    /// ThousandMinutesRate.
    /// </summary>
    public static float CrtRatioMax => Row?.crt_ratio_max ?? 1f;
    public static float CrtRatioMin => Row?.crt_ratio_min ?? 0f;
    public static float CrtDmgRatioMax => Row?.crt_dmg_ratio_max ?? 2f;
    public static float CrtDmgRatioMin => Row?.crt_dmg_ratio_min ?? 0f;
    public static float AttachSuccessRatioMax => Row?.attach_success_ratio_max ?? 1f;
    public static float AttachSuccessRatioMin => Row?.attach_success_ratio_min ?? 0f;

    // Bounds and starting values of the counters.
    public static int ActCountMax => Row?.act_count_max ?? 3;
    public static int ActCountMin => Row?.act_count_min ?? 1;
    public static int DmgMax => Row?.dmg_max ?? 9999;
    /// <summary>
    /// With the default, damage held to these bounds is at least 1 and at most 9999.
    /// </summary>
    public static int DmgMin => Row?.dmg_min ?? 1;
    public static int RpMax => Row?.rp_max ?? 500;
    public static int RpMin => Row?.rp_min ?? 0;
    public static int HateMax => Row?.hate_max ?? 1000000;
    public static int HateMin => Row?.hate_min ?? 0;
    public static int DefaultHate => Row?.default_hate ?? 3000;
    public static int DefaultHateWeight => Row?.default_hate_weight ?? 100;
    /// <summary>
    /// The default equals the default ActCountMin, which leaves room for two more actions below the
    /// default ActCountMax of 3.
    /// </summary>
    public static int DefaultActCount => Row?.default_act_count ?? 1;
    public static int ChgGaugeMax => Row?.chg_gauge_max ?? 10;
    public static int ChgGaugeMin => Row?.chg_gauge_min ?? 0;

    /// <summary>
    /// Evaluated on every read, so the switch from defaults to the loaded row needs no call. Once a
    /// row exists it wins for every column: a dmg_max of 0 is returned as 0, not as 9999.
    /// </summary>
    private static ConfigData? Row => ConfigDataMaster.HasConfig ? ConfigDataMaster.Config : null;
}
