namespace Tidewake.Server;

/// <summary>What the home menu asks for each time it opens: friend points and the badges.</summary>
public sealed class HomeEndpoints : EndpointGroup
{
    public override void Map(Routes routes) => routes.Get("api/v1/homes", Visit);

    private static void Visit(Call call)
    {
        var player = call.Player;
        var visits = player.State<HomeVisits>();
        var today = ServerTime.CalendarDay(call.Now);
        if (visits.LastDay < today)
        {
            // Each follower ties the player knots once a calendar day, whatever they did with the player's cards.
            var points = player.FollowerCount() * call.Masters.Config.Int("friendpoint_followers");
            player.Inventory.AddItem(ItemIds.FriendPoint, points);
        }
        if (visits.LastDay is null || visits.LastDay < today)
            visits.LastDay = today;
        call.Echo(player.Inventory.Item(ItemIds.FriendPoint), player.Record.UserBadges);
    }

    private sealed class HomeVisits
    {
        public DateOnly? LastDay { get; set; }
    }
}
