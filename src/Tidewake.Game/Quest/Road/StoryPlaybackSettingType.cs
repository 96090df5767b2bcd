namespace Tidewake.Game.Quest;

/// <summary>What the player wants to see of a quest they have already cleared.</summary>
public enum StoryPlaybackSettingType
{
    Default,

    /// <summary>The stories alone. The server hears nothing of it.</summary>
    ADVOnly,
    BattleOnly,
}
