using System.Diagnostics;
using System.Text;

namespace Tidewake.Engine.Device;

public enum HttpState
{
    Unsent,
    Running,

    /// <summary>An answer arrived whole, with whatever status.</summary>
    Finished,
    Error,
    TimedOut,
    Aborted,
}

/// <summary>One request and its answer. Nothing is cached, and nothing is retried.</summary>
public class HttpExchange(string method, string url) : Operation, IDisposable
{
    /// <summary>The longest body an answer may have; a longer one ends the exchange in an error.</summary>
    public const int MaxAnswerLength = 512 << 20;

    private readonly List<(string Name, string Value)> headers = [];
    private readonly CancellationTokenSource cancellation = new();
    private readonly HeldLines heldLines = new();
    private Task<Outcome>? work;
    private volatile int downloaded;
    private volatile int announcedLength;

    public string Url => url;

    /// <summary>
    /// A page, a film to show, or a picture on a page: it may use http, and on hosts other than the server's the
    /// system's check of the certificate applies. Every other exchange is the game's own, the server's documents
    /// included, over https only and held to the server's pin on every host.
    /// </summary>
    public bool FromTheWeb { get; init; }

    /// <summary>
    /// The length the answer's body must not pass, where it is known before asking: an answer that announces or sends
    /// more ends in an error as it arrives, and progress is counted toward this length instead of the announced one.
    /// </summary>
    public long? KnownLength { get; init; }

    /// <summary>
    /// The most bytes the answer's body may have, for what is known to be short though its length is not, as a page:
    /// an answer that announces or sends more ends in an error as it arrives. It never raises
    /// <see cref="MaxAnswerLength"/>, and unlike <see cref="KnownLength"/> it counts toward no progress or time.
    /// </summary>
    public long? LongestAnswer { get; init; }

    /// <summary>
    /// Reads the whole body on the exchange's own thread, before the exchange counts as finished, so that decoding a
    /// large answer holds no frame. It must change nothing that the frames use. It takes the body's place: what it
    /// gives is <see cref="Read"/> and <see cref="Bytes"/> stays empty; what it logs is written when the frame sees the
    /// exchange end; what it throws ends the exchange in an error. The room of a large body is freed once it is
    /// read (<see cref="HeldMemory"/>), so the reader must not keep the body.
    /// </summary>
    public Func<byte[], object?>? ReadOffFrame { get; init; }

    /// <summary>Sent with any method, GET included.</summary>
    public byte[]? Body { get; set; }

    public HttpState State { get; private set; }

    /// <summary>Why the exchange did not finish; none after an abort.</summary>
    public Exception? Exception { get; private set; }

    public int StatusCode { get; private set; }

    /// <summary>
    /// Whether the server answered: its status came, also where the body was then refused, as one too long or cut short,
    /// and the exchange ended in an error. One that timed out or was aborted tells nothing of it.
    /// </summary>
    public bool WasAnswered => State is HttpState.Finished or HttpState.Error && StatusCode != 0;

    /// <summary>The answer's body, once finished.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>What <see cref="ReadOffFrame"/> made of the body, once finished.</summary>
    public object? Read { get; private set; }

    /// <summary>How many bytes of the body have arrived so far.</summary>
    public long Received => downloaded;

    public string Text => Encoding.UTF8.GetString(Bytes ?? []);

    public override bool IsDone => State is not (HttpState.Unsent or HttpState.Running);

    /// <summary>The share of the known length, or else of the announced one, that has arrived.</summary>
    public override float Progress =>
        State == HttpState.Finished ? 1f
        : (KnownLength ?? announcedLength) is > 0 and var length ? Math.Min(1f, (float)downloaded / length)
        : 0f;

    /// <summary>The most bytes the answer's body may have.</summary>
    protected long MostBytes =>
        Math.Clamp(Math.Min(KnownLength ?? MaxAnswerLength, LongestAnswer ?? MaxAnswerLength), 0, MaxAnswerLength);

    internal Task Work => work ?? Task.CompletedTask;

    public void SetHeader(string name, string value)
    {
        headers.RemoveAll(header => header.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        AddHeader(name, value);
    }

    public void AddHeader(string name, string value) => headers.Add((name, value));

    /// <summary>Gives this exchange back, to be yielded. Even a bad address fails through <see cref="State"/>.</summary>
    public HttpExchange Send()
    {
        if (State != HttpState.Unsent)
            return this;
        State = HttpState.Running;
        var transport = FromTheWeb ? Http.WebTransport : Http.Transport;
        work = Task.Run(() => Run(transport));
        Http.Track(this);
        return this;
    }

    public void Abort()
    {
        if (IsDone)
            return;
        State = HttpState.Aborted;
        cancellation.Cancel();
    }

    public void Dispose()
    {
        Abort();
        (Bytes, Read) = (null, null);
    }

    /// <summary>Takes over the outcome when there is one, and tells whether the exchange has ended.</summary>
    internal bool Poll()
    {
        if (State == HttpState.Running && work is { IsCompleted: true })
        {
            var outcome = work.GetAwaiter().GetResult();
            (State, StatusCode, Bytes, Read, Exception, _) = outcome;
            heldLines.Write();
            // The room of a large body that was read is given back once the reading has ended, so that no step of it
            // is left on any thread to keep it.
            HeldMemory.GiveBackSoonAfter(outcome.ReadLength);
        }
        return IsDone;
    }

    /// <summary>How long the whole exchange may last, once the answer has announced its length.</summary>
    protected virtual TimeSpan TimeAllowed(long announcedLength) => Http.Limit;

    private async Task<Outcome> Run(HttpMessageInvoker transport)
    {
        var started = Stopwatch.GetTimestamp();
        var status = 0;
        using var whole = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(whole.Token);
        try
        {
            whole.CancelAfter(Http.Limit);
            silence.CancelAfter(Http.Timeout);
            using var request = NewRequest();
            using var response = await transport.SendAsync(request, silence.Token);
            status = (int)response.StatusCode;
            // A large answer let go of to ask for this one is freed before this one is read into the room.
            HeldMemory.GiveBackOwed();
            var allowed = TimeAllowed(response.Content.Headers.ContentLength ?? 0);
            whole.CancelAfter(TimeSpan.FromTicks(Math.Max(1, (allowed - Stopwatch.GetElapsedTime(started)).Ticks)));
            var body = await ReadBody(response.Content, silence);
            if (ReadOffFrame is not { } read)
                return new Outcome(HttpState.Finished, (int)response.StatusCode, body);
            var length = body.Length;
            var answer = Log.Hold(() => read(body), heldLines);
            body = [];
            return new Outcome(HttpState.Finished, (int)response.StatusCode, Read: answer, ReadLength: length);
        }
        catch (OperationCanceledException)
        {
            return new Outcome(
                HttpState.TimedOut,
                Exception: new TimeoutException(
                    whole.IsCancellationRequested && !cancellation.IsCancellationRequested
                        ? "The server took too long over its answer."
                        : "The server did not answer in time."
                )
            );
        }
        catch (Exception error)
        {
            return new Outcome(HttpState.Error, status, Exception: error);
        }
    }

    private HttpRequestMessage NewRequest()
    {
        if (FromTheWeb ? !Http.TryParseAddress(url, out var uri) : !Http.TryParseSecureAddress(url, out uri))
            throw new HttpRequestException(
                FromTheWeb ? $"Not a web address: {url}" : $"Not an https address, so nothing was sent: {url}"
            );
        var request = new HttpRequestMessage(new HttpMethod(method), uri)
        {
            Content = new ByteArrayContent(Body ?? []),
        };
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new HttpRequestException($"The {name} header holds a line break.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content.Headers.TryAddWithoutValidation(name, value);
        }
        if (Body is null && !request.Content.Headers.Any())
            request.Content = null;
        return request;
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource silence)
    {
        var most = MostBytes;
        if (content.Headers.ContentLength > most)
            throw new HttpRequestException(
                $"The answer announces {content.Headers.ContentLength} bytes, more than the {most} it may have."
            );
        announcedLength = (int)(content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream(announcedLength);
        var chunk = new byte[64 * 1024];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            if (body.Length + count > most)
                throw new HttpRequestException($"The answer runs past the {most} bytes it may have.");
            body.Write(chunk, 0, count);
            downloaded = (int)body.Length;
            silence.CancelAfter(Http.Timeout);
        }
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    private readonly record struct Outcome(
        HttpState State,
        int StatusCode = 0,
        byte[]? Bytes = null,
        object? Read = null,
        Exception? Exception = null,
        long ReadLength = 0
    );
}
