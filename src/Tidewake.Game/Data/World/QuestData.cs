namespace Tidewake.Game.Data;

/// <summary>A quest: its cost, its stories, its rewards and its place in the order.</summary>
public class QuestData
{
    public int id { get; set; }
    public int mst_spot_id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }

    /// <summary>The battle stage.</summary>
    public int quest_bg_model { get; set; }

    public int difficulty_lv { get; set; }
    public int bgm_id { get; set; }
    public string? attribute_type { get; set; }
    public int stamina_consume { get; set; }
    public int sort_order { get; set; }
    public string? prev_list { get; set; }

    /// <summary>The free currency given at the first clear.</summary>
    public int first_clear_reward { get; set; }

    /// <summary>The reward group of the further first-clear rewards.</summary>
    public int ex_first_clear_reward { get; set; }

    public int quest_type { get; set; }

    /// <summary>Shared by the routes of one crossroads.</summary>
    public int quest_group { get; set; }

    /// <summary>The crossroads group that choosing this quest leads to.</summary>
    public int crossroad_group { get; set; }

    public int key_quest { get; set; }

    /// <summary>The story before the battle, if any.</summary>
    public string? prev_adv { get; set; }

    /// <summary>The story after the battle, if any.</summary>
    public string? next_adv { get; set; }

    public int exp { get; set; }
}

/// <summary>Every quest.</summary>
public sealed class QuestDataMaster : ADataMaster<QuestDataWrapper>
{
    public override string DataName => "mst_quests";

    public static QuestDataWrapper? GetQuestForQuestID(int questID) =>
        FindOrLog(row => row.id == questID, "no QuestData for Id: ", questID);

    public static List<QuestDataWrapper> GetQuestsForStageId(int spotId) =>
        FindAllOrLog(row => row.mst_spot_id == spotId, "no QuestData for spotId: ", spotId);

    /// <summary>The quest's number, from 1, among the routes of its crossroads; 0 for an unknown quest.</summary>
    public static int GetRouteId(int questId) =>
        GetQuestForQuestID(questId) is { } quest
            ? 1 + Rows.Count(row => row.quest_group == quest.quest_group && row.id < questId)
            : 0;
}
