namespace Tidewake.Server;

/// <summary>The players whose cards can be borrowed for a battle.</summary>
public sealed class SupporterEndpoints : EndpointGroup
{
    private const int MostFollowed = 20;
    private const int MostStrangers = 10;

    public override void Map(Routes routes) => routes.Get("api/v1/battles/supporters", Search);

    private static void Search(Call call)
    {
        var player = call.Player;
        var players = call.World.Players;
        // Only ids are shuffled, and only those offered are read, so the list costs what it shows.
        var lenders = Array.FindAll(players.LenderIds(), id => id != player.Id);
        call.World.Random.Shuffle(lenders);
        var followed = player.Following.ToHashSet();
        var offered = lenders
            .Where(followed.Contains)
            .Take(MostFollowed)
            .Concat(lenders.Where(id => !followed.Contains(id)).Take(MostStrangers))
            .Select(id => players.Find(id))
            .OfType<Player>();
        call.Answer(new { Friends = offered.Select(other => PublicProfile.Of(other, player)).ToList() });
    }
}
