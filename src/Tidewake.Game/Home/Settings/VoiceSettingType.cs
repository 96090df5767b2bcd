namespace Tidewake.Game.Home;

/// <summary>Whether a story's voices are downloaded. The values are stored.</summary>
public enum VoiceSettingType
{
    SelectEveryTime = 0,
    VoiceOn = 1,
    VoiceOff = 2,
}
