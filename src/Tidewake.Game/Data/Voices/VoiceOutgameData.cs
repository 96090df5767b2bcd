namespace Tidewake.Game.Data;

/// <summary>The columns of a menu line.</summary>
public class VoiceOutgameData : AVoiceData;

/// <summary>A line spoken at the title or in a menu.</summary>
public sealed class VoiceOutgameDataWrapper : VoiceOutgameData
{
    public DefineMaster.VoiceOutgameType Type => (DefineMaster.VoiceOutgameType)voice_type;
}

/// <summary>Every menu line.</summary>
public sealed class VoiceOutgameDataMaster : ADataMaster<VoiceOutgameDataWrapper>
{
    public override string DataName => "mst_voice_outgames";

    /// <summary>All of the character's lines, locked or not.</summary>
    public static List<VoiceOutgameDataWrapper> GetVoiceDataForCharacterID(int character_id) =>
        Rows.FindAll(row => row.mst_character_id == character_id);
}
