using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidewake.Formats.Cipher;

namespace Tidewake.Server;

/// <summary>An HTTP request, as far as the API cares.</summary>
/// <param name="CallId">The same for every attempt at one call of the client, so that a retry is known as one.</param>
internal sealed record ApiRequest(
    string Method,
    string Path,
    string Authorization,
    byte[] Body,
    string Address,
    string CallId = ""
);

/// <summary>What every call goes through: the token, the cipher, one transaction, and the envelope of the answer.</summary>
internal sealed class ApiGateway(Realm realm)
{
    private const string Scheme = "Bearer ";
    private const string ApiPrefix = "api/";

    private static readonly Routes.Route Unknown = new(_ => throw new Refusal(ApiError.BadRequest), Access.SignedIn);

    private readonly Routes routes = new();

    /// <summary>Null when the path is none of the API's.</summary>
    /// <param name="rewrite">A test's change to the answer's JSON, made after the call and before the encoding.</param>
    /// <param name="answer">A test's answer in place of the JSON, in its room, as <see cref="ServerControls.AnswerNext"/> says.</param>
    public Reply? Answer(
        ApiRequest request,
        ApiError forced,
        Func<string, string>? rewrite = null,
        Func<string, byte[]>? answer = null
    )
    {
        var match = routes.Match(request.Method, request.Path);
        if (match is null && !request.Path.StartsWith(ApiPrefix, StringComparison.Ordinal))
            return null;
        var (route, id) = match ?? (Unknown, "");

        byte[]? key = null;
        JsonObject members;
        try
        {
            var (done, slow) = realm.Transact(world => Serve(world, request, route, id, forced, route.Handle, ref key));
            // The slow part runs with no lock held, and what it found then finishes the call.
            if (slow is not null)
            {
                var finish = slow();
                (done, _) = realm.Transact(world =>
                    Serve(world, request, route, id, forced, call => Finally(finish, call), ref key)
                );
            }
            members = done!;
        }
        catch (Refusal refusal)
        {
            members = Envelope(refusal.Code, []);
        }
        catch (StorageFull)
        {
            // The realm has told of the full disk already, and a stack for each call would only fill it further.
            members = Envelope(Unsaved(request), []);
        }
        catch (Exception fault)
        {
            realm.Options.LogError($"The server failed at {request.Method} {request.Path}: {fault}");
            members = Envelope(ApiError.ServerFault, []);
        }

        var json = JsonSerializer.SerializeToUtf8Bytes(members);
        if (answer is not null)
            return InPlace(answer(Encoding.UTF8.GetString(json)), key);
        if (rewrite is not null)
            json = Encoding.UTF8.GetBytes(rewrite(Encoding.UTF8.GetString(json)));
        return key is null ? new Reply(json, "application/json") : new Reply(RequestCodec.Encode(key, json));
    }

    private static Reply InPlace(byte[] room, byte[]? key)
    {
        if (key is not null)
        {
            RequestCodec.EncodeInPlace(key, room);
            return new Reply(room);
        }
        return new Reply(room[ODF.DataAt..^(ODF.Overhead - ODF.DataAt)], "application/json");
    }

    /// <summary>
    /// Checks the caller and takes a step of the call, in one transaction. The step ends the call, and gives its
    /// answer, unless it leaves a slow part to do before the call can end.
    /// </summary>
    private (JsonObject? Answer, SlowPart? Slow) Serve(
        World world,
        ApiRequest request,
        Routes.Route route,
        string id,
        ApiError forced,
        Func<Call, SlowPart?> step,
        ref byte[]? key
    )
    {
        var token = request.Authorization.StartsWith(Scheme, StringComparison.Ordinal)
            ? request.Authorization[Scheme.Length..]
            : "";
        var player = route.Access == Access.Anyone ? null : world.Players.FindByToken(token);
        if (route.Access == Access.SignedIn || request.Body is not ([] or [(byte)'{', ..]))
            key = player?.RequestKey;

        Refusal.If(realm.Options.Controls.Maintenance is not null, ApiError.Maintenance);
        Refusal.If(forced != ApiError.None, forced);
        Refusal.If(route.Access != Access.Anyone && player is null, ApiError.AuthUserNotFound);
        Refusal.If(route.Access == Access.SignedIn && key is null, ApiError.AuthInvalidParameter);

        if (AnsweredCall.Repeated(player, request) is { } repeated)
            return (Envelope(ApiError.None, repeated), null);
        var call = new Call(world, player, request with { Body = Decode(request.Body, key) }, id);
        if (step(call) is { } slow)
            return (null, slow);
        var members = call.Finish();
        if (call.IsKept)
            AnsweredCall.Keep(player, request, members);
        return (Envelope(ApiError.None, members), null);
    }

    // Signing in and registering leave the game on its title, waiting for another tap; any other call sends it back there.
    private static ApiError Unsaved(ApiRequest request) =>
        request.Path is "user/auth" or "user/register" ? ApiError.DiskFullAtSignIn : ApiError.DiskFull;

    private static SlowPart? Finally(Action<Call> finish, Call call)
    {
        finish(call);
        return null;
    }

    private static byte[] Decode(byte[] body, byte[]? key)
    {
        try
        {
            return key is null || body.Length == 0 ? body : RequestCodec.Decode(key, body);
        }
        catch (CipherException)
        {
            throw new Refusal(ApiError.BadRequest);
        }
    }

    private JsonObject Envelope(ApiError code, JsonObject members)
    {
        var controls = realm.Options.Controls;
        members["meta"] = new JsonObject
        {
            ["code"] = (int)code,
            ["server_time"] = ServerTime.UnixSeconds(controls.Now),
            ["message"] = controls.Maintenance ?? "",
        };
        return members;
    }
}
