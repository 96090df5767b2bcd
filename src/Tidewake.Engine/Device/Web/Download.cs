namespace Tidewake.Engine.Device;

/// <summary>A plain GET of a file, for which an error status is an error too.</summary>
public sealed class Download : HttpExchange
{
    private Download(string url)
        : base("GET", url) { }

    /// <summary>
    /// A download is given the time its length takes on the slowest link it is waited for on: the length known
    /// before asking where there is one, as an answer cannot buy itself more time by announcing more.
    /// </summary>
    protected override TimeSpan TimeAllowed(long announcedLength) =>
        Http.Limit
        + TimeSpan.FromSeconds(
            (double)(KnownLength is null ? Math.Min(announcedLength, MostBytes) : MostBytes) / Http.SlowestRate
        );

    public bool IsNetworkError => IsDone && State != HttpState.Finished;

    public bool IsHttpError => State == HttpState.Finished && StatusCode is < 200 or >= 300;

    /// <summary>Null while running and after a success.</summary>
    public string? Error =>
        IsNetworkError ? Exception?.Message ?? "The download was aborted."
        : IsHttpError ? $"HTTP status {StatusCode}"
        : null;

    /// <summary>Starts the download; yield it to wait for its end.</summary>
    /// <param name="fromTheWeb">For a page or what it shows, as <see cref="HttpExchange.FromTheWeb"/> says.</param>
    /// <param name="length">The file's length where it is known, as <see cref="HttpExchange.KnownLength"/> says.</param>
    /// <param name="longest">The most it may be, as <see cref="HttpExchange.LongestAnswer"/> says.</param>
    public static Download Start(string url, bool fromTheWeb = false, long? length = null, long? longest = null)
    {
        var download = new Download(url)
        {
            FromTheWeb = fromTheWeb,
            KnownLength = length,
            LongestAnswer = longest,
        };
        download.Send();
        return download;
    }
}
