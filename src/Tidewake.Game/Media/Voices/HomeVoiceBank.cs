namespace Tidewake.Game.Media;

/// <summary>What a character says on the home screen.</summary>
public sealed class HomeVoiceBank : ADataVoiceBank<VoiceHomeDataWrapper>
{
    protected override List<VoiceHomeDataWrapper> GetVoiceDataWrappers(int characterID) =>
        VoiceHomeDataMaster.GetVoiceDataForCharacterID(characterID);
}
