namespace Tidewake.Game.Data;

/// <summary>The columns of a battle line.</summary>
public class VoiceBattleData : AVoiceData
{
    public int condition { get; set; }
    public int condition_param { get; set; }
}

/// <summary>Every battle line.</summary>
public sealed class VoiceBattleDataMaster : ADataMaster<VoiceBattleDataWrapper>
{
    public override string DataName => "mst_voice_battles";

    /// <summary>The character's lines that have a situation and are not still locked.</summary>
    public static List<VoiceBattleDataWrapper> GetVoiceDataForCharacterID(int character_id)
    {
        var unlocked = UserData.GetInstance.UserVoiceContainer.GetUserBattleVoice();
        return Rows.FindAll(row =>
            row.mst_character_id == character_id
            && row.Type != VoiceBattleDataWrapper.BattleVoices.None
            && (!row.LockFlag || unlocked.Exists(voice => voice.mst_voice_id == row.id))
        );
    }

    public static VoiceBattleDataWrapper? GetVoiceDataForFilename(string filename) =>
        Rows.Find(row => row.filename == filename);
}
