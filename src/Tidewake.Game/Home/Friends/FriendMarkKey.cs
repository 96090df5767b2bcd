using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>What each relation badge of the friend list means, with the badge beside its words.</summary>
public sealed class FriendMarkKey : Component
{
    private const float MarkWidth = 96;
    private const float MarkHeight = 28;

    private readonly List<(FriendMark Mark, FriendType Type)> samples = [];

    public static Plate Create()
    {
        var key = new FriendMarkKey();
        var well = Well(
                Caption("FriendList_KeyTitle").Bold(),
                key.Line(FriendType.Follow, "FriendList_KeyFollow"),
                key.Line(FriendType.Follower, "FriendList_KeyFollower"),
                key.Line(FriendType.Friend, "FriendList_KeyFriend")
            )
            .Named("BadgeKey")
            .Padded(Space.Small)
            .Spaced(Space.Small);
        well.Object.Add(key);
        return well;
    }

    // The sprite lists have their manager only once the game runs, after the menus are built.
    protected override void OnStart()
    {
        foreach (var (mark, type) in samples)
            mark.SetData(type);
    }

    private HorizontalLayout Line(FriendType type, string words)
    {
        var mark = FriendMark.Create(MarkWidth, MarkHeight);
        samples.Add((mark, type));
        return Row(Space.Small, mark, Caption(words).GrowWide()).High(MarkHeight);
    }
}
