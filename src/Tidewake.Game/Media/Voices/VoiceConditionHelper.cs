namespace Tidewake.Game.Media;

/// <summary>Decides whether the player has come far enough to hear a line.</summary>
public static class VoiceConditionHelper
{
    /// <summary>What a line can ask of the player.</summary>
    public enum VoiceConditions
    {
        None = 0,
        QuestClear = 2,
        ObtainedChara = 3,
    }

    public static bool IsConditionValid(IVoiceConditionTypedData voice) =>
        (VoiceConditions)voice.condition switch
        {
            VoiceConditions.None => true,
            VoiceConditions.QuestClear => UserData.GetInstance.UserQuestContainer.IsQuestCleared(voice.condition_param),
            VoiceConditions.ObtainedChara => UserData.GetInstance.UserCharacterContainer.IsJoined(
                voice.condition_param
            ),
            _ => false,
        };
}
