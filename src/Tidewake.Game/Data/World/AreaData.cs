namespace Tidewake.Game.Data;

/// <summary>An area of a map.</summary>
public class AreaData
{
    public int id { get; set; }
    public int mst_map_id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }

    /// <summary>The background of the menus while the story is in this area.</summary>
    public string? area_home_model { get; set; }

    public string? area_bg_model { get; set; }
    public string? model_position { get; set; }
    public int bgm_id { get; set; }
    public int sort_order { get; set; }
    public int prev { get; set; }
}

/// <summary>A row of <see cref="AreaDataMaster"/>.</summary>
public sealed class AreaDataWrapper : AreaData
{
    private Vector3? modelPosition;

    public Vector3 ModelPosition => modelPosition ??= ListColumn.Position(model_position);
}

/// <summary>Every area.</summary>
public sealed class AreaDataMaster : ADataMaster<AreaDataWrapper>
{
    public override string DataName => "mst_areas";

    public static AreaDataWrapper? GetAreaDataFromID(int area_id) => Rows.Find(row => row.id == area_id);
}
