namespace Tidewake.Game.Data;

/// <summary>The columns of a home-screen line.</summary>
public class VoiceHomeData : AVoiceData
{
    public int condition { get; set; }
    public int condition_param { get; set; }
    public int priority { get; set; }
}

/// <summary>A line spoken on the home screen.</summary>
public sealed class VoiceHomeDataWrapper : VoiceHomeData, IVoiceConditionTypedData
{
    public DefineMaster.VoiceHomeType Type => (DefineMaster.VoiceHomeType)voice_type;
    public VoiceConditionHelper.VoiceConditions Condition => (VoiceConditionHelper.VoiceConditions)condition;
    public bool IsConditionValid => VoiceConditionHelper.IsConditionValid(this);
}

/// <summary>Every home-screen line.</summary>
public sealed class VoiceHomeDataMaster : ADataMaster<VoiceHomeDataWrapper>
{
    public override string DataName => "mst_voice_homes";

    /// <summary>All of the character's lines, locked or not.</summary>
    public static List<VoiceHomeDataWrapper> GetVoiceDataForCharacterID(int character_id) =>
        Rows.FindAll(row => row.mst_character_id == character_id);
}
