namespace Tidewake.Server;

/// <summary>
/// How many players one may follow, by rank, and be followed by. They hold for everyone, the harbour's neighbours
/// included, so that a follow is never refused for a limit that something else was let past.
/// </summary>
internal static class FollowLimits
{
    /// <summary>None when the one may follow the other, else the limit in the way.</summary>
    public static ApiError Check(Player follower, Player followed)
    {
        if (follower.Following.Count >= follower.Progress.Rank.Int("follow_count"))
            return ApiError.FollowLimit;
        if (followed.FollowerCount() >= follower.World.Masters.Config.Int("followers"))
            return ApiError.FollowerLimit;
        return ApiError.None;
    }
}
