namespace Tidewake.Game.Data;

/// <summary>How often the player has drawn at one price, as the server sends it.</summary>
public class UserGachaModel
{
    public long id { get; set; }
    public int mst_gacha_price_id { get; set; }
    public int count { get; set; }
}

/// <summary>A draw count with the limit of its price.</summary>
public sealed class UserGachaWrapper : UserGachaModel
{
    public GachaPriceDataWrapper? GachaPriceMaster =>
        field ??= GachaPriceDataMaster.GetGachaPriceFromId(mst_gacha_price_id);
    public bool ItIsExecutable =>
        GachaPriceMaster is { } price && (price.draw_limit_type < 1 || count < price.draw_limit);

    public UserGachaWrapper Clone() => (UserGachaWrapper)MemberwiseClone();
}

/// <summary>The player's draw counts, updated in place.</summary>
public sealed class UserGachaContainer : IUser
{
    public List<UserGachaWrapper> gachas { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response) =>
        gachas.MergeInPlace(
            response.user?.user_gachas,
            gacha => gacha.id,
            gacha => gacha.Clone(),
            (held, news) => held.count = news.count
        );

    /// <summary>The held record, or a new one of no draws.</summary>
    public UserGachaWrapper GetItemFromMstId(int mst_gacha_price_id) =>
        gachas.Find(gacha => gacha.mst_gacha_price_id == mst_gacha_price_id)
        ?? new() { mst_gacha_price_id = mst_gacha_price_id };
}
