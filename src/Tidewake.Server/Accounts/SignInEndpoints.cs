/*
 * Takes a device from the title screen into the game. The version check and registration need no
 * token; registration creates the player and returns the token that sign-in then requires. Sign-in
 * hands back a wrapped request key, and the remaining calls use the default access, so the gateway
 * refuses them without that key.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>The calls of the title screen, in the order it makes them.</summary>
public sealed class SignInEndpoints : EndpointGroup
{
    public override void Map(Routes routes)
    {
        routes.Get("version_check", CheckVersion, Access.Anyone);
        routes.Post("user/register", Register, Access.Anyone);
        routes.Post("user/auth", SignIn, Access.Registered);
        routes.Get("api/v1/inits", Init);
        routes.Get("masters", call => call.Answer(JsonNode.Parse(call.Masters.Document)!));
        routes.Get("api/v1/users", GetUser);
    }

    /// <summary>The answer that gives a device an account.</summary>
    public static JsonObject Describe(Credentials credentials) =>
        new() { ["publicUserId"] = credentials.PublicId, ["token"] = credentials.Token };

    /// <summary>
    /// Address ends with "/", so paths are appended directly; only the download base is sent
    /// without the slash.
    /// </summary>
    private static void CheckVersion(Call call) =>
        call.Answer(
            new
            {
                Url = call.Address,
                AssetBundleUrl = call.Address + ContentFiles.BundlesPath,
                DownloadContentsBase = call.Address.TrimEnd('/'),
                download_contents_s3_bucket = "documents",
            }
        );

    private static void Register(Call call)
    {
        // Interpolation lets the number 1 and the string "1" both pass, while a missing osType
        // becomes "" and is refused before any player is created.
        Refusal.Unless($"{call.Body<JsonObject>()["osType"]}" is "1" or "2", ApiError.AuthInvalidParameter);
        var player = NewPlayer.Create(call.World, call.World.Realm.Options.SkipTutorial);
        call.Answer(Describe(call.World.Players.IssueCredentials(player)));
    }

    private static void SignIn(Call call)
    {
        // The gateway has already picked the key for this reply, so a new nonce does not change
        // how the reply is encrypted.
        call.Player.Saved.SignInNonce = RandomNumberGenerator.GetBytes(16);
        if (call.Player.Saved.Features.ContainsKey(nameof(TransferPassword)))
            call.Player.State<TransferPassword>().ForgetIfMoved();
        // The key opens every call of this sign-in, so it is not kept: a repeat signs in again, with a new key.
        var key = call.World.Realm.Keys.WrapRequestKey(call.Player.RequestKey!);
        call.AnswerSecret(new JsonObject { ["userId"] = call.Player.Id, ["key"] = key });
    }

    private static void Init(Call call) =>
        call.Answer(
            new
            {
                Version = new
                {
                    Master = call.World.Realm.MasterVersion,
                    NoticeUrl = call.Address + "news.html",
                    MasterDataUrl = call.Address + ContentFiles.MasterPath,
                },
            }
        );

    private static void GetUser(Call call)
    {
        // The id comes from the body even though this is a GET, so an empty body is refused as
        // BadRequest.
        Refusal.If(call.Body<UserQuery>().UserId != call.Player.Id, ApiError.NoUserFound);
        NewPlayer.Furnish(call.Player);
        call.Echo(call.Player.Record);
    }

    private sealed record UserQuery(long UserId);
}
