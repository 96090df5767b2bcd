namespace Tidewake.Server;

/// <summary>The players one follows or is followed by, looking another player up, following and unfollowing.</summary>
public sealed class FollowEndpoints : EndpointGroup
{
    public override void Map(Routes routes)
    {
        routes.Get("api/v1/friends", List);
        routes.Get("api/v1/friends/{id}", LookUp);
        routes.Post("api/v1/friends", Follow);
        routes.Put("api/v1/friends/{id}", Unfollow);
    }

    private static void List(Call call)
    {
        var player = call.Player;
        var related = call.World.Players.RelatedTo(player);
        call.Answer(new { Friends = related.Select(other => PublicProfile.Of(other, player)).ToList() });
    }

    // An id that names nobody is no fault: the answer simply has no player in it. The player's own id is
    // answered too, so that the game can tell them it is theirs.
    private static void LookUp(Call call)
    {
        if (call.World.Players.Find(call.IdText) is { } found)
            call.Answer(new { Friend = PublicProfile.Of(found, call.Player) });
    }

    private static void Follow(Call call)
    {
        var player = call.Player;
        foreach (var other in call.Body<FollowBody>().UserIds.Select(id => Other(call, id)))
        {
            if (player.Following.Contains(other.Id))
                continue;
            var limit = FollowLimits.Check(player, other);
            Refusal.If(limit != ApiError.None, limit);
            player.Following.Add(other.Id);
        }
    }

    private static void Unfollow(Call call) => call.Player.Following.Remove(Other(call, call.IdText).Id);

    private static Player Other(Call call, string? publicId) =>
        call.World.Players.Find(publicId) is { } other && other != call.Player
            ? other
            : throw new Refusal(ApiError.NoUserFound);

    private sealed record FollowBody(List<string> UserIds);
}
