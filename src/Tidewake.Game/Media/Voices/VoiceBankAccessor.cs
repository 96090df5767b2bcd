/*
 * Answers clip queries from a dictionary, giving null for an unknown type or index.
 */
namespace Tidewake.Game.Media;

/// <summary>A character's clips by voice type.</summary>
public sealed class VoiceBankAccessor(IReadOnlyDictionary<int, AudioClip[]?> clipsForVoiceTypes)
{
    public AudioClip[]? GetClipsForVoiceType(int voiceType) => clipsForVoiceTypes.GetValueOrDefault(voiceType);

    public AudioClip? GetClipAtIndex(int voiceType, int index) =>
        GetClipsForVoiceType(voiceType)?.ElementAtOrDefault(index);

    /// <summary>
    /// The length check covers the empty array that ADataVoiceBank stores when a type's clips all
    /// fail to load.
    /// </summary>
    public AudioClip? GetRandomClip(int voiceType) =>
        GetClipsForVoiceType(voiceType) is { Length: > 0 } clips ? clips[Dice.Range(0, clips.Length)] : null;
}
