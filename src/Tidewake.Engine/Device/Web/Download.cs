namespace Tidewake.Engine.Device;

/// <summary>A plain GET of a file, for which an error status is an error too.</summary>
public sealed class Download : HttpExchange
{
    private Download(string url)
        : base("GET", url) { }

    public bool IsNetworkError => IsDone && State != HttpState.Finished;

    public bool IsHttpError => State == HttpState.Finished && StatusCode is < 200 or >= 300;

    /// <summary>Null while running and after a success.</summary>
    public string? Error =>
        IsNetworkError ? Exception?.Message ?? "The download was aborted."
        : IsHttpError ? $"HTTP status {StatusCode}"
        : null;

    /// <summary>Starts the download; yield it to wait for its end.</summary>
    public static Download Start(string url)
    {
        var download = new Download(url);
        download.Send();
        return download;
    }
}
