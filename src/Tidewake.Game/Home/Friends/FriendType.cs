namespace Tidewake.Game.Home;

/// <summary>How another player stands to this one.</summary>
public enum FriendType
{
    None,

    /// <summary>They follow the player, and are not followed back.</summary>
    Follower,

    /// <summary>The player follows them, and is not followed back.</summary>
    Follow,

    /// <summary>Both follow each other.</summary>
    Friend,

    /// <summary>A fixed supporter of a quest, and no player at all.</summary>
    GuestSupport,

    /// <summary>The empty entry of a support list.</summary>
    Blank,
}
