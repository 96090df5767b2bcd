namespace Tidewake.Game.Data;

/// <summary>The limits and amounts of everything outside battle.</summary>
public class OutgameConfigData
{
    public int id { get; set; }
    public int username_max { get; set; }
    public int comment_max { get; set; }
    public string? attribute_time { get; set; }
    public int exp_max { get; set; }
    public int stamina_max { get; set; }
    public string? stamina_heal_time { get; set; }

    /// <summary>Stamina restored by the small item.</summary>
    public int stamina_heal_item1 { get; set; }

    /// <summary>Stamina restored by the large item.</summary>
    public int stamina_heal_item2 { get; set; }

    /// <summary>Stamina restored by a heal paid in currency.</summary>
    public int stamina_heal_orb { get; set; }

    /// <summary>The price of that heal.</summary>
    public int stamina_heal_orb_amount { get; set; }

    public int gold_max { get; set; }
    public int paid_currency_max { get; set; }
    public int free_currency_max { get; set; }
    public int party_deck_name_max { get; set; }
    public int support_deck_name_max { get; set; }
    public int favorite_deck_name_max { get; set; }
    public int badge_max_count { get; set; }
    public int n_atk_level_max { get; set; }
    public int skill_level_max { get; set; }
    public int special_skill_level_max { get; set; }
    public int paid_currency_month_under15 { get; set; }
    public int paid_currency_month_16_19 { get; set; }
    public int still_max { get; set; }
    public int demolition_point_max { get; set; }
    public int follow_up_max { get; set; }
    public int followers { get; set; }
    public int friendpoint_none { get; set; }
    public int friendpoint_follow_up { get; set; }
    public int friendpoint_followers { get; set; }
    public int friendpoint_friend { get; set; }
    public int present_limit_max { get; set; }
    public int present_nolimit_max { get; set; }
    public int battle_continue_orb_amount { get; set; }
}

/// <summary>A row of <see cref="OutgameConfigDataMaster"/>.</summary>
public sealed class OutgameConfigDataWrapper : OutgameConfigData;

/// <summary>The out-game configuration; only its first row counts.</summary>
public sealed class OutgameConfigDataMaster : ADataMaster<OutgameConfigDataWrapper>
{
    public override string DataName => "mst_outgame_configs";

    public static OutgameConfigDataWrapper? Config => Rows.Count > 0 ? Rows[0] : null;

    public static bool HasConfig => MasterData.GetInstance.IsInitialized && Config != null;
}
