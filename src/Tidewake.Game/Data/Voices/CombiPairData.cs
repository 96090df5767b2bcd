namespace Tidewake.Game.Data;

/// <summary>A character who has a special line for combining with another.</summary>
public class CombiPairData
{
    public int id { get; set; }
    public int self_character_id { get; set; }
    public int other_character_id { get; set; }
}

/// <summary>A row of <see cref="CombiPairDataMaster"/>.</summary>
public sealed class CombiPairDataWrapper : CombiPairData;

/// <summary>The pairs with a combination line. A pair does not count the other way round.</summary>
public sealed class CombiPairDataMaster : ADataMaster<CombiPairDataWrapper>
{
    public override string DataName => "mst_combi_pairs";

    public static bool Exists(int characterId, int otherCharacterId) =>
        Rows.Exists(row => row.self_character_id == characterId && row.other_character_id == otherCharacterId);
}
