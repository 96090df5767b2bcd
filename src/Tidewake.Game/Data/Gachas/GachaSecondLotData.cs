namespace Tidewake.Game.Data;

/// <summary>The second stage of a draw, which settles the object within its rarity.</summary>
public class GachaSecondLotData
{
    public int id { get; set; }
    public int mst_gacha_first_lot_id { get; set; }
    public int obj_type { get; set; }
    public int obj_id { get; set; }
    public int weight { get; set; }

    /// <summary>1 when the object is featured.</summary>
    public int pick_up_flag { get; set; }
}

/// <summary>A row of <see cref="GachaSecondLotDataMaster"/>.</summary>
public sealed class GachaSecondLotDataWrapper : GachaSecondLotData;

/// <summary>The object weights of every first lot.</summary>
public sealed class GachaSecondLotDataMaster : ADataMaster<GachaSecondLotDataWrapper>
{
    public override string DataName => "mst_gacha_second_lots";

    public static List<GachaSecondLotDataWrapper> GetGachaSecondLotListFromFirstLotId(int first_lot_id) =>
        FindAllOrLog(
            row => row.mst_gacha_first_lot_id == first_lot_id,
            "no GachaSecondLotDataMaster for : ",
            first_lot_id
        );
}
