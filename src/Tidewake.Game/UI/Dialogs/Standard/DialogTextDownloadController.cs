namespace Tidewake.Game.UI;

/// <summary>
/// Shows a text document from the content server, such as the terms of service. It is the server's own, as its API
/// is: asked for over https alone, and held to the server's pin on whatever host the server names for it.
/// </summary>
public sealed class DialogTextDownloadController : AAnswerDialog
{
    public const string YES_TEXT = "YES";

    /// <summary>The window's height for a document too long to show whole, which then scrolls.</summary>
    public const float FullHeight = 640;

    private const int CacheBusters = 100000;
    private const int StatusOK = 200;

    /// <summary>
    /// The most bytes a document may have, refused as it arrives. Each of its lines is a row of its own, of about a
    /// kilobyte, so it is held to sixteen times our longest: a document of empty lines then costs some 20 MB.
    /// </summary>
    public const int LongestDocument = 16 << 10;

    private readonly List<OneLineTextContent> childs = [];
    private Action? OnTapYES;
    private Action? OnTapNO;
    private Action? OnTapClose;
    private TaskHandle? DownloadCorutine;

    public OneLineTextContent oneLineTextContent { get; set; } = null!;
    public RectTransform listContent { get; set; } = null!;
    public Text titleText { get; set; } = null!;
    public Text yesButtonText { get; set; } = null!;
    public Text noButtonText { get; set; } = null!;
    public Button yesButton { get; set; } = null!;
    public Button noButton { get; set; } = null!;

    /// <summary>The window, which closes around a short document.</summary>
    public RectTransform frameTr { get; set; } = null!;

    /// <summary>Where the document scrolls.</summary>
    public RectTransform pageTr { get; set; } = null!;

    public void OpenDialog(
        string url,
        string title,
        bool yes_enabled,
        bool no_enabled,
        string? yes_text,
        string? no_text,
        Action? tap_yes,
        Action? tap_no,
        Action? tap_close,
        bool forceInFront = false
    )
    {
        DropDocument();
        frameTr.SetSize(Axis.Vertical, FullHeight);
        Open(forceInFront);
        yesButton.Object.SetActive(yes_enabled);
        noButton.Object.SetActive(no_enabled);
        titleText.Content = title;
        yesButtonText.Content = yes_text ?? YES_TEXT;
        noButtonText.Content = no_text ?? Localization.Get("Generic_Button_Cancel");
        (OnTapYES, OnTapNO, OnTapClose) = (tap_yes, tap_no, tap_close);
        DownloadCorutine = StartTask(Download_IE(url));
    }

    public void OnTap_YES() => Accept(OnTapYES);

    public void OnTap_NO() => Decline(OnTapNO);

    public void OnTap_Close() => Decline(OnTapClose);

    public override void Close()
    {
        DropDocument();
        base.Close();
    }

    private void DropDocument()
    {
        StopTask(DownloadCorutine);
        childs.ForEach(line => line.SoftDestroy());
        childs.Clear();
    }

    private IEnumerator Download_IE(string url)
    {
        if (!Http.TryParseSecureAddress(url, out _))
        {
            Debug.LogError($"The document {url} is not at an https address, so it was not asked for.");
            Display(Localization.Get("Generic_DownloadText_Failed"));
            yield break;
        }
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            using var webRequest = Download.Start($"{url}?{Dice.Range(0, CacheBusters)}", longest: LongestDocument);
            yield return webRequest;
            var arrived = !webRequest.IsNetworkError && webRequest.StatusCode == StatusOK;
            if (webRequest.IsNetworkError)
                Debug.LogWarning($"The document {url} did not arrive: {webRequest.Error}");
            Display(arrived ? webRequest.Text : Localization.Get("Generic_DownloadText_Failed"));
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
        }
    }

    private void Display(string text)
    {
        foreach (var piece in text.Split('\n'))
        {
            var line = oneLineTextContent.Copy(listContent);
            line.RectTransform.SetSize(Axis.Horizontal, listContent.Size.X);
            line.SetText(piece.TrimEnd('\r'));
            childs.Add(line);
        }
        // What the window holds besides the page stays as it is; only the page gives up the room it does not need.
        var around = frameTr.Size.Y - pageTr.Size.Y;
        var document = Layouts.Measure(listContent, Axis.Vertical).Preferred;
        frameTr.SetSize(Axis.Vertical, MathF.Min(FullHeight, around + document));
    }
}
