using static Tidewake.Game.Data.VoiceBattleDataWrapper;

namespace Tidewake.Game.Media;

/// <summary>What a unit can say in battle. Every query gives none when there is no such clip.</summary>
public interface IBattleVoiceBank
{
    int CharacterID { get; }
    VoiceBankAccessor? BankAccessor { get; }

    AudioClip? GetRandomClip(BattleVoices battleVoice) => BankAccessor?.GetRandomClip((int)battleVoice);

    /// <summary>The row with the clip's subtitle, face and pose.</summary>
    IVoiceData? GetVoiceDataForClip(AudioClip? clip);

    AudioClip? GetImpulseSoloClip() => GetRandomClip(BattleVoices.Impulse_Solo);

    AudioClip? GetImpulsePair1Clip(int pairCharaID) => VoiceBankHelper.GetImpulsePair1Clip(CharacterID, pairCharaID);

    AudioClip? GetImpulsePair2Clip(int pairCharaID) => VoiceBankHelper.GetImpulsePair2Clip(CharacterID, pairCharaID);

    AudioClip? GetCombiClip(int pairCharaID) =>
        VoiceBankHelper.GetCombiClip(CharacterID, pairCharaID) ?? GetRandomClip(BattleVoices.Combi);
}
