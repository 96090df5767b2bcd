namespace Tidewake.Game.Data;

/// <summary>What opening a panel gives.</summary>
public class BingoEffectData
{
    public int id { get; set; }
    public int effect_type { get; set; }

    /// <summary>The item or voice that is given.</summary>
    public int effect_id { get; set; }

    public int effect_value { get; set; }
}

/// <summary>A row of <see cref="BingoEffectDataMaster"/>.</summary>
public sealed class BingoEffectDataWrapper : BingoEffectData
{
    public DefineMaster.BingoEffectType EffectType => (DefineMaster.BingoEffectType)effect_type;
}

/// <summary>Every panel effect.</summary>
public sealed class BingoEffectDataMaster : ADataMaster<BingoEffectDataWrapper>
{
    public override string DataName => "mst_bingo_effects";

    public static BingoEffectDataWrapper? GetEffectForId(int id) =>
        FindOrLog(row => row.id == id, "no BingoEffectData for Id: ", id);
}
