namespace Tidewake.Game.Data;

/// <summary>A place in a chapter where quests are found.</summary>
public class SpotData
{
    public int id { get; set; }
    public int mst_chapter_id { get; set; }
    public string? name { get; set; }
    public string? spot_model { get; set; }
    public string? spot_bg_model { get; set; }
    public string? model_position { get; set; }
    public int bgm_id { get; set; }
    public int sort_order { get; set; }
    public string? spot_description { get; set; }
}

/// <summary>A row of <see cref="SpotDataMaster"/>.</summary>
public sealed class SpotDataWrapper : SpotData
{
    private Vector3? modelPosition;

    public Vector3 ModelPosition => modelPosition ??= ListColumn.Position(model_position);
}

/// <summary>Every spot.</summary>
public sealed class SpotDataMaster : ADataMaster<SpotDataWrapper>
{
    public override string DataName => "mst_spots";
}
