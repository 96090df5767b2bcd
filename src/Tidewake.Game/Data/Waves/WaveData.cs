namespace Tidewake.Game.Data;

/// <summary>One wave of a quest.</summary>
public class WaveData
{
    public int id { get; set; }
    public int mst_quest_id { get; set; }
    public int sort_order { get; set; }

    /// <summary>The chance that the wave takes part in a play.</summary>
    public int pop_ratio { get; set; }

    public int wave_type { get; set; }
    public int player_preemptive { get; set; }
    public int enemy_preemptive { get; set; }

    /// <summary>A story played at the wave's first turn, if any.</summary>
    public string? adv_script { get; set; }

    /// <summary>Below 1, the quest's own music plays.</summary>
    public int override_bgm { get; set; }

    public int mst_enemy1_id { get; set; }
    public int mst_enemy2_id { get; set; }
    public int mst_enemy3_id { get; set; }
    public int destroy_targets { get; set; }
    public int attack_sort { get; set; }
    public int exp { get; set; }
    public int mst_item1_id { get; set; }
    public int mst_item2_id { get; set; }
    public int mst_item3_id { get; set; }
    public int mst_item_rare_id { get; set; }
    public int item1_drop_rate { get; set; }
    public int item2_drop_rate { get; set; }
    public int item3_drop_rate { get; set; }
    public int item_rare_drop_rate { get; set; }
    public int item1_drop_quantity { get; set; }
    public int item2_drop_quantity { get; set; }
    public int item3_drop_quantity { get; set; }
    public int item_rare_drop_quantity { get; set; }
}

/// <summary>The waves of every quest.</summary>
public sealed class WaveDataMaster : ADataMaster<WaveDataWrapper>
{
    public override string DataName => "mst_waves";

    public static List<WaveDataWrapper> GetWavesForQuestID(int questId) =>
        Rows.FindAll(row => row.mst_quest_id == questId);
}
