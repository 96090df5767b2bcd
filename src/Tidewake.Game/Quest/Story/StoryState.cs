namespace Tidewake.Game.Quest;

/// <summary>How far the player has come with a part of the story. The rules compare these by value.</summary>
public enum StoryState
{
    None = -1,
    Disabled,

    /// <summary>Not reachable yet.</summary>
    Lock,

    /// <summary>Reachable, but its opening has not been shown.</summary>
    UnLock,
    New,
    Challenging,

    /// <summary>Just cleared for the first time; the map has yet to celebrate it.</summary>
    BeforeClearEffect,
    Clear,

    /// <summary>Everything under it is cleared.</summary>
    AllClear,
}
