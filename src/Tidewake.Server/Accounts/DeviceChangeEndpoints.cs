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
        routes.Post(
            "devicechange/id/link",
            call => call.Answer(new JsonObject { ["userId"] = Unlock(call).Id }),
            Access.Registered
        );
        routes.Post("devicechange/id/complete", Complete, Access.Registered);
    }

    private static void SetPassword(Call call)
    {
        var password = call.Body<PasswordBody>().DeviceChangePassword;
        Refusal.Unless(TransferPassword.IsAcceptable(password), ApiError.IllegalParameter);
        call.Player.State<TransferPassword>().Set(password!);
    }

    private static void Complete(Call call) =>
        call.Answer(SignInEndpoints.Describe(call.World.Players.IssueCredentials(Unlock(call))));

    // An unknown id and a wrong password are refused alike, so that neither tells which ids exist.
    private static Player Unlock(Call call)
    {
        var sent = call.Body<TransferBody>();
        var player = call.World.Players.Find(sent.PublicUserId);
        Refusal.Unless(
            player is not null && player.State<TransferPassword>().Matches(sent.DeviceChangePassword),
            ApiError.NoUserFound
        );
        return player;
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
