namespace Tidewake.Game.Media;

/// <summary>Finds the lines that a character has for one particular partner, in a voice bundle that is already loaded.</summary>
public static class VoiceBankHelper
{
    public const string ADR_filename = "Sounds/VOICE/{0}/v_{0}_adr_pair{1}_pinch_{2}";
    public const string COMBI_filename = "Sounds/VOICE/{0}/v_{0}_paircombi_{1}";

    public static AudioClip? GetImpulsePair1Clip(int selfCharacterID, int pairCharaID) =>
        AssetLoader.LoadAsset<AudioClip>(ADR_filename.Fmt(selfCharacterID, 1, pairCharaID));

    public static AudioClip? GetImpulsePair2Clip(int selfCharacterID, int pairCharaID) =>
        AssetLoader.LoadAsset<AudioClip>(ADR_filename.Fmt(selfCharacterID, 2, pairCharaID));

    public static AudioClip? GetCombiClip(int selfCharacterID, int pairCharaID) =>
        AssetLoader.LoadAsset<AudioClip>(COMBI_filename.Fmt(selfCharacterID, pairCharaID));
}
