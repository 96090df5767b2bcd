namespace Tidewake.Game.Data;

/// <summary>The columns that card commands and enemy commands share.</summary>
public interface ICommand
{
    int id { get; set; }
    string? name { get; set; }

    /// <summary>Non-zero when the command spends one of the unit's actions.</summary>
    int is_end { get; set; }

    int target_type { get; set; }
    int critical_ratio { get; set; }
    int critical_damage_ratio { get; set; }
    int damage_range_min { get; set; }
    int damage_range_max { get; set; }
    int damage_ratio_hp { get; set; }
    int fixed_damage_hp { get; set; }
    int damage_ratio_ex_gauge { get; set; }
    int fixed_damage_ex_gauge { get; set; }

    /// <summary>A list of attachment ids.</summary>
    string? prev_attachment_01 { get; set; }

    int prev_attachment_success_ratio_01 { get; set; }
    string? prev_attachment_02 { get; set; }
    int prev_attachment_success_ratio_02 { get; set; }

    /// <summary>The attack effect of a normal hit.</summary>
    string? attack_attachment_normal_id { get; set; }

    string? attack_attachment_critical_id { get; set; }
    int attack_attachment_normal_success_ratio { get; set; }
    int attack_attachment_critical_success_ratio { get; set; }
    string? command_value { get; set; }
}
