namespace Tidewake.Engine.UI;

/// <summary>
/// Shows a web page over a rectangle, set to fit its width, and runs no script. A link to the page's own site opens
/// here and any other in the browser. A <c>tidewake:</c> link is a message to the game, or with "close" a wish to close.
/// </summary>
public sealed class WebView : Component
{
    public const int EscapeKeyCode = 27;

    /// <summary>The code of a page that failed without any answer; otherwise the code is the HTTP status.</summary>
    public const int NetworkError = -1;

    /// <summary>
    /// The most bytes a page may have, refused as it arrives. Our own pages are a kilobyte or so, and a page is set in
    /// one frame at about a hundred bytes of memory a character, so this leaves them sixty times the room and keeps
    /// the longest page to a frame of a tenth of a second and some ten MB.
    /// </summary>
    public const int LongestPage = 64 << 10;

    /// <summary>
    /// The most bytes a picture of a page may have, refused as it arrives and left out of its page. A picture as large
    /// as a texture may be takes a few MB as a file; the pictures kept for later pages are held to this each, so that
    /// all of them together stay within a few hundred.
    /// </summary>
    public const int LongestPicture = 8 << 20;

    private const string MessageScheme = "tidewake:";

    private PageFrame? frame;
    private Download? download;
    private bool isShown;

    public event Action<WebView, int, string>? PageFailed;

    public event Action<WebView, string>? MessageReceived;

    public event Action<WebView, int>? KeyPressed;

    /// <summary>The page asks to close. The view hides unless the answer is no.</summary>
    public event Func<WebView, bool>? ShouldClose;

    /// <summary>The rectangle to cover; without one, this object's.</summary>
    public RectTransform? Area { get; set; }

    public PageStyle Style { get; set; } = new();

    public bool ShowsSpinner { get; set; }

    /// <summary>The address last asked for.</summary>
    public string Url { get; private set; } = "";

    public bool IsLoading => download is not null;

    private PageFrame Frame => frame ??= new PageFrame(Style);

    /// <summary>Forgets the pictures kept from earlier pages. Pages themselves are always fetched afresh.</summary>
    public static void ClearCache() => PagePicture.ForgetAll();

    /// <summary>
    /// Readies the page parser on another thread, so that the first page shown does not spend its frame on the
    /// parser's own start. It touches no scene object.
    /// </summary>
    public static Task WarmUp() => Task.Run(PageBuilder.WarmUp);

    public void Load(string url)
    {
        Stop();
        Url = url;
        download = Download.Start(url, fromTheWeb: true, longest: LongestPage);
    }

    public void Stop()
    {
        download?.Dispose();
        download = null;
    }

    public void Show()
    {
        isShown = true;
        Frame.Spin(ShowsSpinner && IsLoading);
        Frame.Root.SetParent(Area.OrNone() ?? Transform);
        Frame.Root.Object.SetActive(true);
    }

    public void Hide()
    {
        isShown = false;
        frame?.Root.Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (download is { IsDone: true })
            Receive(download);
        if (!isShown)
            return;

        Frame.Spin(ShowsSpinner && IsLoading);
        if (Input.KeyDown(Key.Escape))
            KeyPressed?.Invoke(this, EscapeKeyCode);
    }

    protected override void OnDestroyed()
    {
        Stop();
        frame?.Root.Object.Destroy();
    }

    private void Receive(Download page)
    {
        download = null;
        if (page.Error is { } error)
            PageFailed?.Invoke(this, page.IsHttpError ? page.StatusCode : NetworkError, error);
        else
        {
            var address = new Uri(page.Url);
            Frame.ShowPage(
                new PageBuilder(address, Style, link => Follow(address, link)).Build(page.Text.TrimStart('\uFEFF'))
            );
        }
    }

    private void Follow(Uri from, string link)
    {
        if (link.StartsWith(MessageScheme, StringComparison.OrdinalIgnoreCase))
        {
            var message = link[MessageScheme.Length..].Trim('/');
            if (message != "close")
                MessageReceived?.Invoke(this, message);
            else if (ShouldClose?.Invoke(this) != false)
                Hide();
        }
        else if (!link.StartsWith('#') && Uri.TryCreate(from, link, out var target))
        {
            if (target.Scheme == from.Scheme && target.Authority == from.Authority)
                Load(target.AbsoluteUri);
            else
                Browser.Open(target.AbsoluteUri);
        }
    }
}
