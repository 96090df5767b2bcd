/*
 * Answers HTTP requests in memory, telling them apart by address. Requests under Api are recorded
 * in Calls and take the next queued answer, so a test must queue answers in the order the game
 * will ask. Other addresses are noted in Fetched and served through ReadFile.
 */
using System.Net;
using System.Text;

namespace Tidewake.Game.Tests.Net;

/// <summary>Stands in for the network: API calls get the answers a test has queued, and anything else is a file.</summary>
public sealed class ScriptedNetwork : HttpMessageHandler
{
    public const string Api = "https://api.test/";
    public const string Files = "https://files.test";

    private readonly Queue<Func<HttpResponseMessage>> answers = [];

    public List<Sent> Calls { get; } = [];
    public List<string> Fetched { get; } = [];
    public Func<string, byte[]?> ReadFile { get; set; } = _ => null;

    /// <param name="members">The answer's JSON members beside "meta".</param>
    public void Answer(int code = 0, string members = "") =>
        AnswerRaw(
            Encoding.UTF8.GetBytes($$"""{"meta": {"code": {{code}}, "server_time": 1600000000}, {{members}} }""")
        );

    /// <summary>
    /// Queues a factory, not a response, so each message is built when its request arrives.
    /// </summary>
    public void AnswerRaw(byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        answers.Enqueue(() => new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });

    /// <summary>
    /// Throws while the answer is being taken, so the sender sees a failed request.
    /// </summary>
    public void DropConnection() => answers.Enqueue(() => throw new HttpRequestException("Connection reset"));

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var address = request.RequestUri!.AbsoluteUri;
        if (address.StartsWith(Api))
        {
            var headers = request.Headers.ToDictionary(header => header.Key, header => string.Join(",", header.Value));
            var body = await request.Content!.ReadAsByteArrayAsync(cancellation);
            Calls.Add(new Sent($"{request.Method} {address[Api.Length..]}", headers, body));
            // The call is recorded before this, so a dropped connection still shows in Calls. With
            // nothing queued, Dequeue throws.
            return answers.Dequeue()();
        }

        // Leaves the path below the platform folder: ".../1.0.0/android/a/b" becomes "a/b".
        var name = address.Replace(Files + "/1.0.0/android/", "");
        // File requests may overlap on several threads, and List does not allow concurrent adds.
        lock (Fetched)
            Fetched.Add(name);
        // A null from ReadFile becomes a 404, while an empty array is a found, empty file.
        return ReadFile(name) is { } bytes
            ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }

    public sealed record Sent(string Line, Dictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }
}
