/*
 * Creates a WebView when a page is opened and destroys it when the dialog closes. A message from
 * the page, a failed load, the back or Escape key and the view's own request to close all end in
 * Close, which removes the view before the dialog itself goes. CurrentWebView tells whether a page
 * is showing, and so whether Open loads an address.
 */
namespace Tidewake.Game.UI;

/// <summary>Shows a web page, such as the news.</summary>
public sealed class DialogWebViewController : ADialog
{
    public const int MinAndroidAPILevel = 21;

    private const int EscapeKey = 27;
    private const int android_BACK = 4;

    public Text? Title { get; set; }
    public RectTransform RectTarget { get; set; } = null!;

    public WebView? CurrentWebView { get; private set; }
    public bool IsDisplayed { get; private set; }

    /// <summary>While a page is showing, another address is not loaded.</summary>
    public void Open(string? url, string? title)
    {
        Title?.Content = string.IsNullOrEmpty(title) ? Localization.Get("Webview_Title") : title;
        if (SystemInfosHelper.GetAndroidSDKLevel() < MinAndroidAPILevel)
        {
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.WEBVIEW_ANDROID_API_ERROR, false);
            return;
        }
        if (string.IsNullOrEmpty(url))
            return;
        Open();
        if (CurrentWebView == null)
            Load(url);
    }

    /// <summary>
    /// The view goes first, so it does not stay up while the dialog closes.
    /// </summary>
    public override void Close()
    {
        RemoveWebView();
        base.Close();
    }

    /// <summary>
    /// Covers a dialog that is destroyed without having been closed.
    /// </summary>
    protected override void OnDestroyed()
    {
        RemoveWebView();
        base.OnDestroyed();
    }

    private void Load(string url)
    {
        IsDisplayed = true;
        // Clears the cache so that the news is fetched anew and not shown from an older visit.
        if (url == GameConfig.URLs.NEWS)
            WebView.ClearCache();
        var view = CurrentWebView = Object.Add(new WebView { Area = RectTarget, ShowsSpinner = true });
        // Attached before Load, so that an early failure reaches OnPageFailed.
        view.MessageReceived += OnMessage;
        view.PageFailed += OnPageFailed;
        view.KeyPressed += OnKey;
        view.ShouldClose += OnShouldClose;
        view.Load(url);
        view.Show();
    }

    /// <summary>
    /// May run twice, as on a close followed by destruction: the second call finds no view and
    /// returns.
    /// </summary>
    private void RemoveWebView()
    {
        IsDisplayed = false;
        if (CurrentWebView.OrNone() is not { } view)
            return;
        view.Stop();
        view.Hide();
        view.Enabled = false;
        view.MessageReceived -= OnMessage;
        view.PageFailed -= OnPageFailed;
        view.KeyPressed -= OnKey;
        view.ShouldClose -= OnShouldClose;
        view.Destroy();
        CurrentWebView = null;
    }

    /// <summary>
    /// Whatever the page sends closes the dialog; the text is not read.
    /// </summary>
    private void OnMessage(WebView view, string message) => Close();

    private void OnPageFailed(WebView view, int code, string message)
    {
        Debug.LogWarning($"The page {view.Url} could not be shown: {message}");
        Close();
        GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.WEBVIEW_ERROR, false);
    }

    private void OnKey(WebView view, int keyCode)
    {
        // The "or" belongs to the pattern, so the check of the view applies to both keys.
        if (view == CurrentWebView && keyCode is EscapeKey or android_BACK)
            Close();
    }

    private bool OnShouldClose(WebView view)
    {
        Close();
        return true;
    }
}
