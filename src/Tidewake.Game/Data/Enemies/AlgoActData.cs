namespace Tidewake.Game.Data;

/// <summary>One rule of an enemy's act script.</summary>
public class AlgoActData
{
    public int id { get; set; }
    public string? algo_id { get; set; }
    public int act_priority { get; set; }
    public int act_condition { get; set; }
    public string? command_act_id { get; set; }
    public int act_ratio { get; set; }

    /// <summary>How often one unit may fire the rule.</summary>
    public int try_count { get; set; }
}

/// <summary>A row of <see cref="AlgoActDataMaster"/>.</summary>
public sealed class AlgoActDataWrapper : AlgoActData
{
    public DefineMaster.ActConditionEnum ActCondition => (DefineMaster.ActConditionEnum)act_condition;
    public float ActRatio => RatioColumn.ToFraction(act_ratio);
}

/// <summary>The enemies' act scripts.</summary>
public sealed class AlgoActDataMaster : ADataMaster<AlgoActDataWrapper>
{
    public override string DataName => "mst_algo_acts";
}
