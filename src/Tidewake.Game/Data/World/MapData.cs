namespace Tidewake.Game.Data;

/// <summary>A map of the story world.</summary>
public class MapData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public string? map_bg_model { get; set; }
    public int bgm_id { get; set; }
    public int prev { get; set; }
}

/// <summary>A row of <see cref="MapDataMaster"/>.</summary>
public sealed class MapDataWrapper : MapData;

/// <summary>The top of the story's tree: maps hold areas, then chapters, spots and quests.</summary>
public sealed class MapDataMaster : ADataMaster<MapDataWrapper>
{
    public override string DataName => "mst_maps";

    public static MapDataWrapper? GetMapDataForID(int mapId) =>
        FindOrLog(row => row.id == mapId, "no WorldData for : ", mapId);
}
