using System.Collections.Concurrent;

namespace Tidewake.Server;

/// <summary>
/// Lets a test in the same process steer the server; none of it can be reached over HTTP. Where a method takes a
/// <c>path</c>, it applies to the next request whose method and path, as in "PUT api/v1/profile", contain that text.
/// </summary>
public sealed class ServerControls
{
    private readonly List<(string Path, Mishap Mishap)> planned = [];
    private TimeSpan shift;
    private int playersRead;

    /// <summary>Raised on a server thread before a request is handled, with its method and path.</summary>
    public event Action<string>? Requested;

    /// <summary>
    /// Raised after each file operation of the start-up repair of a damaged database, with how many it has made, so
    /// that a test can cut it short there as a kill would.
    /// </summary>
    public event Action<int>? RepairStepTaken;

    /// <summary>
    /// Raised at each step of the server's writing of its journal into players.db, with how many such steps it has
    /// taken since it started, so that a test can cut it short there as a kill would.
    /// </summary>
    public event Action<int>? CheckpointStepTaken;

    /// <summary>The passing of time, which <see cref="Now"/> and <see cref="Advance"/> shift.</summary>
    public Func<DateTimeOffset> TimeSource { get; set; } = () => DateTimeOffset.UtcNow;

    /// <summary>The server's wall clock, in whole seconds. It runs on after being set.</summary>
    public DateTime Now
    {
        get => ServerTime.WallClock(TimeSource() + shift);
        set => shift = new DateTimeOffset(value, ServerTime.Zone) - TimeSource();
    }

    /// <summary>Decides drops and draws. Tokens and keys never come from it.</summary>
    public Random Random { get; set; } = new();

    /// <summary>While set, every call is answered with the maintenance code and this message.</summary>
    public string? Maintenance { get; set; }

    /// <summary>While set, every connection is dropped.</summary>
    public bool Down { get; set; }

    /// <summary>The method and path of every request so far, once <see cref="KeepRequests"/> is set.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public bool KeepRequests { get; set; }

    /// <summary>How many player rows the server has decoded so far.</summary>
    public int PlayersRead => Volatile.Read(ref playersRead);

    public void Advance(TimeSpan time) => shift += time;

    public void RefuseNext(ApiError code, string path = "") => Plan(path, new Mishap(Code: code));

    /// <summary>Drops the connection before the request is handled.</summary>
    public void DropNext(string path = "") => Plan(path, new Mishap(DropRequest: true));

    /// <summary>Handles the request and then drops the connection, so the client cannot know that it counted.</summary>
    public void LoseNextAnswer(string path = "") => Plan(path, new Mishap(DropAnswer: true));

    public void CorruptNext(string path = "") => Plan(path, new Mishap(Corrupt: true));

    /// <summary>
    /// Handles the request as usual, and then sends its answer's JSON, or the master document, changed by
    /// <paramref name="rewrite"/> before it is encoded: a server that answers what it should not.
    /// </summary>
    public void RewriteNext(string path, Func<string, string> rewrite) => Plan(path, new Mishap(Rewrite: rewrite));

    /// <summary>
    /// Handles the request as usual, and then sends in place of its answer's JSON what <paramref name="answer"/> makes
    /// of it: that JSON's UTF-8 from <see cref="Formats.Cipher.ODF.DataAt"/> of an array with
    /// <see cref="Formats.Cipher.ODF.Overhead"/> bytes of room in all, which is encoded where it lies, so that even the
    /// largest answer costs the server no copy of it. The array is then the answer's, and good for one call.
    /// </summary>
    public void AnswerNext(string path, Func<string, byte[]> answer) => Plan(path, new Mishap(Answer: answer));

    /// <summary>
    /// While set, changes every answer's JSON and the master document as <see cref="RewriteNext"/> changes one, unless
    /// a planned mishap stands in its place.
    /// </summary>
    public Func<string, string>? RewriteEvery { get; set; }

    /// <summary>Sends the answer one byte at a time, with this pause before each, for as long as the client listens.</summary>
    public void DripNext(string path, TimeSpan pause) => Plan(path, new Mishap(Drip: pause));

    /// <summary>
    /// Announces <paramref name="length"/> bytes for the next answer, whatever its body holds, and drips that body with
    /// the pause: a server that promises far more than it sends, and slowly.
    /// </summary>
    public void AnnounceNext(string path, long length, TimeSpan pause) =>
        Plan(path, new Mishap(Drip: pause, Announced: length));

    /// <summary>Sends, in place of the next answer's body as it would go out, what <paramref name="replace"/> makes of it.</summary>
    public void ReplaceNext(string path, Func<byte[], byte[]> replace) => Plan(path, new Mishap(Replace: replace));

    internal void TakeRepairStep(int step) => RepairStepTaken?.Invoke(step);

    internal void TakeCheckpointStep(int step) => CheckpointStepTaken?.Invoke(step);

    internal void CountPlayerRead() => Interlocked.Increment(ref playersRead);

    internal Mishap Take(string request)
    {
        if (KeepRequests)
            Requests.Enqueue(request);
        Requested?.Invoke(request);
        if (Down)
            return new Mishap(DropRequest: true);
        lock (planned)
        {
            var index = planned.FindIndex(plan => request.Contains(plan.Path, StringComparison.Ordinal));
            if (index < 0)
                return new Mishap(Rewrite: RewriteEvery);
            var mishap = planned[index].Mishap;
            planned.RemoveAt(index);
            return mishap;
        }
    }

    private void Plan(string path, Mishap mishap)
    {
        lock (planned)
            planned.Add((path, mishap));
    }
}

/// <summary>What a test has arranged to go wrong with one request.</summary>
internal readonly record struct Mishap(
    ApiError Code = ApiError.None,
    bool DropRequest = false,
    bool DropAnswer = false,
    bool Corrupt = false,
    Func<string, string>? Rewrite = null,
    TimeSpan Drip = default,
    Func<byte[], byte[]>? Replace = null,
    long? Announced = null,
    Func<string, byte[]>? Answer = null
);
