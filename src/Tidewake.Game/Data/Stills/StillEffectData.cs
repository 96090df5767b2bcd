namespace Tidewake.Game.Data;

/// <summary>What a still does for the cards of its deck.</summary>
public class StillEffectData
{
    public int id { get; set; }
    public int category { get; set; }
    public string? description { get; set; }

    /// <summary>The attribute of the cards it reaches; 0 for all.</summary>
    public int attribute_type { get; set; }

    public int effect_type { get; set; }
    public int effect_up { get; set; }
    public int effect_rate { get; set; }
}

/// <summary>A row of <see cref="StillEffectDataMaster"/>.</summary>
public sealed class StillEffectDataWrapper : StillEffectData
{
    public string Description => description ?? "";
    public int Category => category;
    public DefineMaster.NAttributeEnum AttributeType => (DefineMaster.NAttributeEnum)attribute_type;
    public DefineMaster.StillEffectType StillEffectType => (DefineMaster.StillEffectType)effect_type;
    public bool EffectUP => effect_up != 0;
    public int EffectRate => effect_rate;

    /// <summary>Equal for effects that add up: the same value, for the same attribute.</summary>
    public int GroupID => attribute_type + 10 * effect_type;
}

/// <summary>Every still effect.</summary>
public sealed class StillEffectDataMaster : ADataMaster<StillEffectDataWrapper>
{
    public override string DataName => "mst_still_effects";

    public static StillEffectDataWrapper? GetStillEffectFromId(int id) => Rows.Find(row => row.id == id);
}
