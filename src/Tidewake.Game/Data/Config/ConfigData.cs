/*
 * Carries the numbers that tune the battle and gives access to the one row that counts.
 * ConfigMaster asks HasConfig whether that row can be used and otherwise supplies its own
 * defaults. Columns are plain numbers, so a missing one cannot be told from a stored 0.
 */
namespace Tidewake.Game.Data;

/// <summary>The battle's tuning values. Read them through <see cref="ConfigMaster"/>.</summary>
public class ConfigData
{
    public int id { get; set; }
    /// <summary>
    /// The three attribute values are factors on damage, so 1 leaves it unchanged.
    /// </summary>
    public float attribute_win { get; set; }
    public float attribute_draw { get; set; }
    public float attribute_lose { get; set; }
    public int rp_get_normal { get; set; }
    public int rp_get_special { get; set; }
    public int rp_get_combi { get; set; }
    public float dmg2rp_ratio { get; set; }
    public float sp2rp_ratio { get; set; }
    public float turn_first_add_sp { get; set; }
    public float ex_bonus_rp { get; set; }
    /// <summary>
    /// Gauge bands are fractions of a full gauge, so 0.75 stands for three quarters.
    /// </summary>
    public float fullHP { get; set; }
    public float highHP { get; set; }
    public float midHP { get; set; }
    public float lowHP { get; set; }
    public float zeroHP { get; set; }
    public float fullSP { get; set; }
    public float highSP { get; set; }
    public float midSP { get; set; }
    public float lowSP { get; set; }
    public float zeroSP { get; set; }
    public float fullRP { get; set; }
    public float highRP { get; set; }
    public float midRP { get; set; }
    public float lowRP { get; set; }
    public float zeroRP { get; set; }
    /// <summary>
    /// The amount that counts as 100% in the integer ratio columns. With 10000, a ratio of 2500
    /// means 25%.
    /// </summary>
    public int thousand_minutes_rate { get; set; }
    /// <summary>
    /// From here on, most limits come in pairs of max and min, and both ends need to be set
    /// together to keep min at or below max.
    /// </summary>
    public float atk_hp_ratio_max { get; set; }
    public float atk_hp_ratio_min { get; set; }
    public float atk_chg_ratio_max { get; set; }
    public float atk_chg_ratio_min { get; set; }
    public float def_hp_ratio_max { get; set; }
    public float def_hp_ratio_min { get; set; }
    public float def_chg_ratio_max { get; set; }
    public float def_chg_ratio_min { get; set; }
    public float crt_ratio_max { get; set; }
    public float crt_ratio_min { get; set; }
    public float crt_dmg_ratio_max { get; set; }
    public float crt_dmg_ratio_min { get; set; }
    public float attach_success_ratio_max { get; set; }
    public float attach_success_ratio_min { get; set; }
    public int act_count_max { get; set; }
    public int act_count_min { get; set; }
    public int dmg_max { get; set; }
    public int dmg_min { get; set; }
    public int rp_max { get; set; }
    public int rp_min { get; set; }
    public int hate_max { get; set; }
    public int hate_min { get; set; }
    public int default_hate { get; set; }
    public int default_hate_weight { get; set; }
    /// <summary>
    /// A starting value, which belongs within act_count_min and act_count_max.
    /// </summary>
    public int default_act_count { get; set; }
    public int chg_gauge_max { get; set; }
    public int chg_gauge_min { get; set; }
    public int max_act_wave_opening { get; set; }
    public int max_act_count_up { get; set; }
    public int max_act_pinch { get; set; }
    public int max_act_chance { get; set; }
    public int max_act_ex_trigger { get; set; }
    public int max_act_normal { get; set; }
}

/// <summary>A row of <see cref="ConfigDataMaster"/>.</summary>
public sealed class ConfigDataWrapper : ConfigData;

/// <summary>The battle configuration; only its first row counts.</summary>
public sealed class ConfigDataMaster : ADataMaster<ConfigDataWrapper>
{
    public override string DataName => "mst_configs";

    /// <summary>
    /// Gives null for an empty table instead of failing on the index.
    /// </summary>
    public static ConfigDataWrapper? Config => Rows.Count > 0 ? Rows[0] : null;

    /// <summary>
    /// The order matters: the rows are not touched until the master data reports that it is
    /// initialized.
    /// </summary>
    public static bool HasConfig => MasterData.GetInstance.IsInitialized && Config != null;
}
