/*
 * Implements the ICommand columns once for both card and enemy commands. The derived classes add
 * only what their own side needs, such as the growth columns of cards.
 */
namespace Tidewake.Game.Data;

/// <summary>The columns of an action in battle, whichever side takes it.</summary>
public abstract class CommandData : ICommand
{
    public int id { get; set; }
    public string? name { get; set; }
    public int is_end { get; set; }
    public int target_type { get; set; }
    public int critical_ratio { get; set; }
    public int critical_damage_ratio { get; set; }
    public int damage_range_min { get; set; }
    public int damage_range_max { get; set; }
    /// <summary>
    /// The value before growth. Card commands add damage_ratio_hp_growth per level, while enemy
    /// commands have no such column.
    /// </summary>
    public int damage_ratio_hp { get; set; }
    public int fixed_damage_hp { get; set; }
    public int damage_ratio_ex_gauge { get; set; }
    public int fixed_damage_ex_gauge { get; set; }
    public string? prev_attachment_01 { get; set; }
    public int prev_attachment_success_ratio_01 { get; set; }
    public string? prev_attachment_02 { get; set; }
    public int prev_attachment_success_ratio_02 { get; set; }
    /// <summary>
    /// Names an attack effect, unlike the prev_attachment columns, which list attachments.
    /// </summary>
    public string? attack_attachment_normal_id { get; set; }
    public int attack_attachment_normal_success_ratio { get; set; }
    public string? attack_attachment_critical_id { get; set; }
    public int attack_attachment_critical_success_ratio { get; set; }
    public string? command_value { get; set; }
}
