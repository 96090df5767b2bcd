using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>
/// A player's last call that may have changed something, with its answer. When a connection drops after the work is
/// done, the client cannot tell and asks again: it then gets the same answer, and the work is not done twice.
/// </summary>
internal sealed class AnsweredCall
{
    /// <summary>The header that carries the client's id for a call, the same on every attempt at it.</summary>
    public const string Header = "X_CALL_ID";

    public string CallId { get; set; } = "";

    public string Route { get; set; } = "";

    public string Answer { get; set; } = "";

    /// <summary>The answer already given to this very call, if it is one that was answered.</summary>
    public static JsonObject? Repeated(Player? player, ApiRequest request) =>
        Of(player, request) is { } id
        && Load(player!) is { } last
        && last.CallId == id
        && last.Route == RouteOf(request)
            ? JsonNode.Parse(last.Answer)!.AsObject()
            : null;

    public static void Keep(Player? player, ApiRequest request, JsonObject answer)
    {
        if (Of(player, request) is not { } id)
            return;
        var kept = new AnsweredCall
        {
            CallId = id,
            Route = RouteOf(request),
            Answer = answer.ToJsonString(),
        };
        player!.Saved.Features[nameof(AnsweredCall)] = Wire.ToObject(kept);
    }

    // A read changes nothing, so there is nothing to keep from one.
    private static string? Of(Player? player, ApiRequest request) =>
        player is null || request.CallId.Length == 0 || request.Method == "GET" ? null : request.CallId;

    private static string RouteOf(ApiRequest request) => $"{request.Method} {request.Path}";

    private static AnsweredCall? Load(Player player) =>
        player.Saved.Features.GetValueOrDefault(nameof(AnsweredCall))?.Deserialize<AnsweredCall>(Wire.Options);
}
