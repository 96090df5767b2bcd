namespace Tidewake.Game.Data;

/// <summary>The number on one badge, as the server sends it.</summary>
public class UserBadgesModel
{
    public int badge_type { get; set; }
    public int count { get; set; }
}

/// <summary>The held form of <see cref="UserBadgesModel"/>.</summary>
public sealed class UserBadgesWrapper : UserBadgesModel
{
    public UserBadgesWrapper() { }

    public UserBadgesWrapper(DefineMaster.BadgeType type) => badge_type = (int)type;

    public DefineMaster.BadgeType BadgeType => (DefineMaster.BadgeType)badge_type;

    public UserBadgesWrapper Clone() => (UserBadgesWrapper)MemberwiseClone();
}

/// <summary>The badge counters, updated in place so that the menus can watch them.</summary>
public sealed class UserBadgesContainer : IUser
{
    public List<UserBadgesWrapper> badges { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response) =>
        badges.MergeInPlace(
            response.user?.user_badges,
            badge => badge.badge_type,
            badge => badge.Clone(),
            (held, news) => held.count = news.count
        );

    /// <summary>The held counter, which is added at 0 when the server has not sent one yet.</summary>
    public UserBadgesWrapper GetBadgeFromBadgeType(DefineMaster.BadgeType type)
    {
        var badge = badges.Find(held => held.BadgeType == type);
        if (badge == null)
            badges.Add(badge = new UserBadgesWrapper(type));
        return badge;
    }

    /// <summary>The count now, and then on the frame after each change.</summary>
    public Observable<int> GetBadgeObservableFromBadgeType(DefineMaster.BadgeType type) =>
        Observable.EveryValueChanged(GetBadgeFromBadgeType(type), badge => badge.count);
}
