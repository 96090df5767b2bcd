namespace Tidewake.Game.Data;

/// <summary>A further reward for clearing a quest the first time.</summary>
public class FirstRewardExData
{
    public int id { get; set; }
    public int reward_group { get; set; }
    public int obj_type { get; set; }
    public int obj_id { get; set; }
}

/// <summary>A row of <see cref="FirstRewardExDataMaster"/>.</summary>
public sealed class FirstRewardExDataWrapper : FirstRewardExData
{
    public ObjectType ObjectType => (ObjectType)obj_type;
}

/// <summary>The further first-clear rewards, by group.</summary>
public sealed class FirstRewardExDataMaster : ADataMaster<FirstRewardExDataWrapper>
{
    public override string DataName => "mst_first_reward_exes";

    public static List<FirstRewardExDataWrapper> GetObjectsForRewardGroupID(int groupId) =>
        FindAllOrLog(row => row.reward_group == groupId, "no First reard data ex for Id: ", groupId);

    public static bool IsAnyRewardExist(int groupId) => Rows.Exists(row => row.reward_group == groupId);
}
