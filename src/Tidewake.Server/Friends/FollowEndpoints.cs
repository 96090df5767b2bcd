namespace Tidewake.Server;

/// <summary>Looking another player up, and following them.</summary>
public sealed class FollowEndpoints : EndpointGroup
{
    public override void Map(Routes routes)
    {
        routes.Get("api/v1/friends/{id}", LookUp);
        routes.Post("api/v1/friends", Follow);
    }

    private static void LookUp(Call call) =>
        call.Answer(new { Friend = PublicProfile.Of(Other(call, call.IdText), call.Player) });

    private static void Follow(Call call)
    {
        var player = call.Player;
        foreach (var other in call.Body<FollowBody>().UserIds.Select(id => Other(call, id)))
        {
            if (player.Following.Contains(other.Id))
                continue;
            Refusal.If(player.Following.Count >= player.Progress.Rank.Int("follow_count"), ApiError.FollowLimit);
            Refusal.If(other.Followers().Count >= call.Masters.Config.Int("followers"), ApiError.FollowerLimit);
            player.Following.Add(other.Id);
        }
    }

    private static Player Other(Call call, string? publicId) =>
        call.World.Players.Find(publicId) is { } other && other != call.Player
            ? other
            : throw new Refusal(ApiError.NoUserFound);

    private sealed record FollowBody(List<string> UserIds);
}
