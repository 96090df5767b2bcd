namespace Tidewake.Game.Data;

/// <summary>One way to draw a gacha: how many cards, for what, and how often.</summary>
public class GachaPriceData
{
    public int id { get; set; }
    public int mst_gacha_id { get; set; }
    public int bonus_type { get; set; }
    public int draw_count { get; set; }
    public int item_id { get; set; }
    public int item_amount { get; set; }
    public int draw_limit { get; set; }

    /// <summary>0 for no limit, 1 for a limit in all, 2 for a limit a day.</summary>
    public int draw_limit_type { get; set; }

    public int bonus_rarity { get; set; }
}

/// <summary>A row of <see cref="GachaPriceDataMaster"/>.</summary>
public sealed class GachaPriceDataWrapper : GachaPriceData
{
    public GachaDataWrapper? GachaMaster => field ??= GachaDataMaster.GetGachaFromId(mst_gacha_id);
}

/// <summary>The prices of every gacha, in the order of their buttons.</summary>
public sealed class GachaPriceDataMaster : ADataMaster<GachaPriceDataWrapper>
{
    public override string DataName => "mst_gacha_prices";

    private const string Complaint = "no GachaPriceDataMaster for : ";

    public static GachaPriceDataWrapper? GetGachaPriceFromId(int gacha_price_id) =>
        FindOrLog(row => row.id == gacha_price_id, Complaint, gacha_price_id);

    public static List<GachaPriceDataWrapper> GetGachaPriceListFromGachaId(int gacha_id) =>
        FindAllOrLog(row => row.mst_gacha_id == gacha_id, Complaint, gacha_id);
}
