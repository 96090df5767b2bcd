namespace Tidewake.Game.Data;

/// <summary>One thing that a drop group can yield.</summary>
public class DropGroupData
{
    public int id { get; set; }
    public int drop_group_id { get; set; }
    public int obj_type { get; set; }
    public int obj_id { get; set; }
    public int value_min { get; set; }
    public int value_max { get; set; }
    public int ratio { get; set; }
}

/// <summary>A row of <see cref="DropGroupDataMaster"/>.</summary>
public sealed class DropGroupDataWrapper : DropGroupData
{
    public float Ratio => RatioColumn.ToFraction(ratio);

    /// <summary>The whole group that this row belongs to.</summary>
    public List<DropGroupDataWrapper> DropGroupDatas
    {
        get => field ??= DropGroupDataMaster.Rows.FindAll(row => row.drop_group_id == drop_group_id);
        set;
    }
}

/// <summary>What each drop group holds.</summary>
public sealed class DropGroupDataMaster : ADataMaster<DropGroupDataWrapper>
{
    public override string DataName => "mst_drop_groups";

    public static List<DropGroupDataWrapper> GetDropGroupForDropGroupId(int groupId) =>
        FindAllOrLog(row => row.drop_group_id == groupId, "no DropGroupData for dropGroupId: ", groupId);

    public static DropGroupDataWrapper? GetDropGroupForId(int id) =>
        FindOrLog(row => row.id == id, "no DropGroupData for Id: ", id);
}
