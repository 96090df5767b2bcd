using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewake.Server;

/// <summary>
/// Moving an account to another device: the old device learns the id and sets a password, and the new device
/// names both to receive a fresh token, which signs the old device out.
/// </summary>
public sealed class DeviceChangeEndpoints : EndpointGroup
{
    public override void Map(Routes routes)
    {
        routes.Post("devicechange/id", call => call.Answer(new JsonObject { ["publicUserId"] = call.Player.PublicId }));
        routes.Post("devicechange/password", SetPassword);
        routes.PostSlow(
            "devicechange/id/link",
            call => Unlock(call, (found, player) => found.Answer(new JsonObject { ["userId"] = player.Id })),
            Access.Registered
        );
        routes.PostSlow("devicechange/id/complete", call => Unlock(call, Complete), Access.Registered);
    }

    private static void SetPassword(Call call)
    {
        var password = call.Body<PasswordBody>().DeviceChangePassword;
        Refusal.Unless(TransferPassword.IsAcceptable(password), ApiError.IllegalParameter);
        call.Player.State<TransferPassword>().Set(password!);
    }

    // The token is not kept for a repeat: until the new device signs in, the password still moves the account, so a
    // repeat after a lost answer moves it again with a newer token.
    private static void Complete(Call call, Player player)
    {
        player.State<TransferPassword>().Moved = true;
        call.AnswerSecret(SignInEndpoints.Describe(call.World.Players.IssueCredentials(player)));
    }

    /// <summary>
    /// The password's hash is derived outside the world's lock, for it is slow on purpose. An unknown id and a wrong
    /// password are refused alike, and take as long, so that neither tells which ids exist.
    /// </summary>
    private static SlowPart Unlock(Call call, Action<Call, Player> act)
    {
        var sent = call.Body<TransferBody>();
        var tries = call.World.Realm.TransferTries;
        Refusal.Unless(tries.Take(sent.PublicUserId, call.Now), ApiError.TransferPaused);
        var kept = call.World.Players.Find(sent.PublicUserId)?.State<TransferPassword>();
        var expected = kept is { IsSet: true } ? kept : TransferPassword.Decoy;

        return () =>
        {
            var matches = expected.Matches(sent.DeviceChangePassword);
            return found =>
            {
                // The owner may have set another password while this one was checked.
                var player = found.World.Players.Find(sent.PublicUserId);
                Refusal.Unless(
                    matches && player is not null && player.State<TransferPassword>().IsSameAs(expected),
                    ApiError.NoUserFound
                );
                tries.Forget(sent.PublicUserId);
                act(found, player);
            };
        };
    }

    // These two calls speak as the account calls do, in camelCase.
    private sealed record PasswordBody(
        [property: JsonPropertyName("deviceChangePassword")] string? DeviceChangePassword
    );

    private sealed record TransferBody(
        [property: JsonPropertyName("publicUserId")] string? PublicUserId,
        [property: JsonPropertyName("deviceChangePassword")] string? DeviceChangePassword
    );
}
