namespace Tidewake.Game.Data;

/// <summary>An action of a card. Each growth column is added for every command level.</summary>
public class CardCommandData : CommandData
{
    public string? explain_text { get; set; }
    public string? command_icon { get; set; }
    public int special_cut_id { get; set; }
    public int sp_use { get; set; }
    public int rp_get { get; set; }
    public int rp_get_growth { get; set; }
    public int hate_up { get; set; }
    public int damage_ratio_hp_growth { get; set; }
    public int fixed_damage_hp_growth { get; set; }
    public int damage_ratio_ex_gauge_growth { get; set; }
    public int fixed_damage_ex_gauge_growth { get; set; }
    public int prev_attachment_success_ratio_growth_01 { get; set; }
    public int prev_attachment_success_ratio_growth_02 { get; set; }
    public int attack_attachment_normal_success_ratio_growth { get; set; }
    public int attack_attachment_critical_success_ratio_growth { get; set; }
}

/// <summary>A row of <see cref="CardCommandDataMaster"/>.</summary>
public sealed class CardCommandDataWrapper : CardCommandData;

/// <summary>The actions of every card.</summary>
public sealed class CardCommandDataMaster : ADataMaster<CardCommandDataWrapper>
{
    public override string DataName => "mst_card_commands";
}
