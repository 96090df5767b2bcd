namespace Tidewake.Game.Data;

/// <summary>The first stage of a draw, which settles the rarity.</summary>
public class GachaFirstLotData
{
    public int id { get; set; }
    public int mst_gacha_id { get; set; }
    public object? obj_type { get; set; }
    public int rarity { get; set; }
    public int weight { get; set; }
}

/// <summary>A row of <see cref="GachaFirstLotDataMaster"/>.</summary>
public sealed class GachaFirstLotDataWrapper : GachaFirstLotData
{
    public List<GachaSecondLotDataWrapper> SecondLots =>
        field ??= GachaSecondLotDataMaster.GetGachaSecondLotListFromFirstLotId(id);
}

/// <summary>The rarity weights of every gacha.</summary>
public sealed class GachaFirstLotDataMaster : ADataMaster<GachaFirstLotDataWrapper>
{
    public override string DataName => "mst_gacha_first_lots";

    public static List<GachaFirstLotDataWrapper> GetGachaFirstLotListFromGachaId(int gacha_id) =>
        FindAllOrLog(row => row.mst_gacha_id == gacha_id, "no GachaFirstLotDataMaster for : ", gacha_id);
}
