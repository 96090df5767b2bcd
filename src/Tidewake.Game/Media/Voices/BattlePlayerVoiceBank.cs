namespace Tidewake.Game.Media;

/// <summary>The battle lines of a keeper or of the navigator. Hold it as an <see cref="IBattleVoiceBank"/>.</summary>
public sealed class BattlePlayerVoiceBank : ADataVoiceBank<VoiceBattleDataWrapper>, IBattleVoiceBank
{
    public IVoiceData? GetVoiceDataForClip(AudioClip? clip) =>
        clip == null ? null : VoiceBattleDataMaster.GetVoiceDataForFilename(clip.Name);

    protected override List<VoiceBattleDataWrapper> GetVoiceDataWrappers(int characterID) =>
        VoiceBattleDataMaster.GetVoiceDataForCharacterID(characterID);
}
