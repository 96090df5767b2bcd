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
        var lenders = call.World.Players.All().Where(other => other != player && Lends(other)).ToArray();
        call.World.Random.Shuffle(lenders);
        var byFollowed = lenders.ToLookup(other => player.Following.Contains(other.Id));
        var offered = byFollowed[true].Take(MostFollowed).Concat(byFollowed[false].Take(MostStrangers));
        call.Answer(new { Friends = offered.Select(other => PublicProfile.Of(other, player)).ToList() });
    }

    private static bool Lends(Player other) =>
        other.Profile.TutorialProgress == UserProfile.TutorialFinished
        && other.Record.UserSupportDecks.Exists(deck => deck.Members().Any());
}
