using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>
/// One call of the API, inside its transaction. Change the player and return: the answer's "user" then carries just
/// the records that changed, which matters because a spare one overwrites what the player is editing.
/// </summary>
public sealed class Call
{
    private readonly byte[] body;
    private readonly Player? player;
    private readonly RecordChanges? changes;
    private readonly JsonObject answer = [];
    private readonly List<Action> afterwards = [];

    internal Call(World world, Player? player, ApiRequest request, string id)
    {
        World = world;
        this.player = player;
        changes = player is null ? null : new RecordChanges(player.Record);
        body = request.Body;
        Address = request.Address;
        IdText = id;
    }

    public World World { get; }

    public Masters Masters => World.Masters;

    public DateTime Now => World.Now;

    /// <summary>Whose token came with the call.</summary>
    public Player Player => player ?? throw new Refusal(ApiError.AuthUserNotFound);

    /// <summary>The "{id}" of the path.</summary>
    public string IdText { get; }

    public long Id => long.TryParse(IdText, out var id) ? id : throw new Refusal(ApiError.IllegalParameter);

    /// <summary>This server's own address, ending with "/".</summary>
    public string Address { get; }

    /// <summary>The body as a record of <see cref="Wire"/> names. One that does not fit refuses the call.</summary>
    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Wire.Options) ?? throw new Refusal(ApiError.BadRequest);
        }
        catch (JsonException)
        {
            throw new Refusal(ApiError.BadRequest);
        }
    }

    /// <summary>Adds an object's members to the answer. Those of a member "user" join the changed records.</summary>
    public void Answer(object members)
    {
        foreach (var (name, value) in Wire.ToObject(members))
            answer[name] = value?.DeepClone();
    }

    /// <summary>
    /// Adds members that hold a secret, such as a token, which is never stored. Such an answer is not kept for a
    /// repeat of the call, so a call that answers one must be safe to do again.
    /// </summary>
    public void AnswerSecret(object members)
    {
        Answer(members);
        IsKept = false;
    }

    /// <summary>Sends records of the player even if unchanged: a deck, the status, a whole list, or the whole record.</summary>
    public void Echo(params object[] records) => changes?.Echoed.UnionWith(records);

    /// <summary>A change that is saved but left out of the answer, for one that the client makes by itself.</summary>
    public void Afterwards(Action change) => afterwards.Add(change);

    internal bool IsKept { get; private set; } = true;

    internal JsonObject Finish()
    {
        player?.Settle();
        foreach (var (name, value) in changes?.Collect() ?? [])
            (answer["user"] ??= new JsonObject())[name] = value;
        afterwards.ForEach(change => change());
        return answer;
    }
}
