namespace Tidewake.Game.Data;

/// <summary>Something a character does unasked when the situation calls for it.</summary>
public class ImpulseActData
{
    public int id { get; set; }
    public int mst_character_id { get; set; }
    public int act_priority { get; set; }
    public int act_condition { get; set; }
    public int act_ratio { get; set; }
    public int pair_character_id { get; set; }
}

/// <summary>A row of <see cref="ImpulseActDataMaster"/>.</summary>
public sealed class ImpulseActDataWrapper : ImpulseActData
{
    public DefineMaster.ActConditionEnum ActCondition => (DefineMaster.ActConditionEnum)act_condition;
    public float ActRatio => RatioColumn.ToFraction(act_ratio);
}

/// <summary>The characters' impulse acts.</summary>
public sealed class ImpulseActDataMaster : ADataMaster<ImpulseActDataWrapper>
{
    public override string DataName => "mst_impulse_acts";

    public static List<ImpulseActDataWrapper> GetImpulseActForCharacterID(int characterId) =>
        Rows.FindAll(row => row.mst_character_id == characterId);
}
