namespace Tidewake.Game.Data;

/// <summary>A hint of the navigator while the player chooses a command.</summary>
public class CommandNaviData
{
    public int id { get; set; }
    public int act_priority { get; set; }
    public int command_navi { get; set; }
    public int voice_type { get; set; }
    public int act_ratio { get; set; }
}

/// <summary>A row of <see cref="CommandNaviDataMaster"/>.</summary>
public sealed class CommandNaviDataWrapper : CommandNaviData, INaviRemark
{
    public float ActRatio => RatioColumn.ToFraction(act_ratio);
    public DefineMaster.CommandNaviEnum CommandNavi => (DefineMaster.CommandNaviEnum)command_navi;
    public VoiceBattleDataWrapper.BattleVoices BattleVoice => (VoiceBattleDataWrapper.BattleVoices)voice_type;
}

/// <summary>The navigator's command hints.</summary>
public sealed class CommandNaviDataMaster : ADataMaster<CommandNaviDataWrapper>
{
    public override string DataName => "mst_command_navis";

    public static List<CommandNaviDataWrapper> GetPrioritySortedData() => INaviRemark.SortByPriority(Rows);
}
