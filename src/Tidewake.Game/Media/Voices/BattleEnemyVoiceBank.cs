using static Tidewake.Game.Data.VoiceBattleDataWrapper;

namespace Tidewake.Game.Media;

/// <summary>Battle lines for an enemy's template. They have no subtitles, and no pair or special lines.</summary>
public sealed class BattleEnemyVoiceBank : AAssetVoiceBank, IBattleVoiceBank
{
    public Dictionary<BattleVoices, AudioClip[]> Clips { get; } = [];

    public IVoiceData? GetVoiceDataForClip(AudioClip? clip) => null;

    protected override VoiceBankAccessor CreateBankAccessor() =>
        new(
            Enumerable
                .Range(1, (int)BattleVoices.Impulse_Solo)
                .ToDictionary(type => type, type => Clips.GetValueOrDefault((BattleVoices)type))
        );
}
