namespace Tidewake.Game.Data;

/// <summary>A remark of the navigator in a wave's first turn.</summary>
public class FirstTurnData
{
    public int id { get; set; }
    public int act_priority { get; set; }
    public int first_turn { get; set; }
    public int voice_type { get; set; }
    public int act_ratio { get; set; }
}

/// <summary>A row of <see cref="FirstTurnDataMaster"/>.</summary>
public sealed class FirstTurnDataWrapper : FirstTurnData, INaviRemark
{
    public float ActRatio => RatioColumn.ToFraction(act_ratio);
    public DefineMaster.FirstTurnEnum FirstTurn => (DefineMaster.FirstTurnEnum)first_turn;
    public VoiceBattleDataWrapper.BattleVoices BattleVoice => (VoiceBattleDataWrapper.BattleVoices)voice_type;
}

/// <summary>The navigator's first-turn remarks.</summary>
public sealed class FirstTurnDataMaster : ADataMaster<FirstTurnDataWrapper>
{
    public override string DataName => "mst_first_turns";

    public static List<FirstTurnDataWrapper> GetPrioritySortedData() => INaviRemark.SortByPriority(Rows);
}
