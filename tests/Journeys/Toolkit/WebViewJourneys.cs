/*
 * Loads pages from ServedFiles into a bare WebView and checks what is set, what its links do and
 * what its size limits refuse. Each journey puts its pages and pictures into Extra before Load
 * asks for them, and joins the view's events before the first Load, so that no early failure goes
 * unheard. The limits are tried in pairs, one file of the longest length allowed and one a byte
 * longer. Refused pages are read from PageFailed, refused pictures from the log.
 */
using System.Text;

namespace Tidewake.Journeys;

/// <summary>The web view by itself, without the dialog around it.</summary>
public static class WebViewJourneys
{
    /// <summary>
    /// Has what the first journey looks for: head matter and a script that must not show, escaped
    /// tags, list items and cells left unclosed, a picture that the journey does not serve, and
    /// links of several schemes.
    /// </summary>
    private const string Page = """
        <title>Never shown</title><style>p { color: red }</style>
        <h1>Tide tables</h1>
        <img src="logo.png" width="360"><img src="missing.png">
        <p>High water comes <b>twice a day</b>,
           and &lt;b&gt;tags&lt;/b&gt; stay words. Read <a href="news.html">the news</a>
           or ask <a href="https://elsewhere.test/coast">the coastguard</a>.</p>
        <script>document.write("A script ran")</script>
        <h2>Before you sail</h2>
        <ol><li>Trim the wick<li>Count the crew<ul><li><i>Pip</i> counts too</ul></ol>
        <table><tr><th>Tide<th>Hour<tr><td>High<td>06:10<tr><td>Low<td>12:25</table>
        <p><a href="file:///etc/passwd">A trap</a> · <a href="tidewake://ahoy">Ahoy</a> · <a href="tidewake://close">Done</a>
        <p><a href="gone.html">A dead link</a>
        """;

    [Journey]
    public static void A_page_is_set_and_its_links_lead_on(Player player)
    {
        var files = new ServedFiles();
        files.Extra["tides.html"] = Encoding.UTF8.GetBytes(Page);
        var view = player.Show(() => Kit.Node("Page", new WebView { ShowsSpinner = true }).Fill(Space.Margin));
        files.Extra["logo.png"] = BuiltIn.Load<Texture>("Logo/title")!.Encoded.ToArray();
        List<string> heard = [];
        view.MessageReceived += (_, message) => heard.Add(message);
        view.PageFailed += (_, code, _) => heard.Add($"error {code}");
        view.KeyPressed += (_, code) => heard.Add($"key {code}");

        view.Load(ServedFiles.Site + "tides.html");
        view.Show();
        // Matches only if the line break in the source becomes one space, the bold tag vanishes
        // without splitting the sentence, and the escaped tags are decoded once and then left as
        // words.
        player.Sees("High water comes twice a day, and <b>tags</b> stay words.");
        player.Picture("engine-web");
        Assert.DoesNotContain(
            player.VisibleTexts,
            text => text.Contains("script ran") || text.Contains("Never") || text.Contains("color")
        );

        player.TapWords("the coastguard");
        // The dead link is the page's last line, so scrolling to it brings the short lines of
        // links just above it along.
        player.ScrollTo("A dead link");
        foreach (var link in (string[])["A trap", "Ahoy", "A dead link"])
            player.TapWords(link);
        player.Back();
        Assert.Equal([new Uri("https://elsewhere.test/coast")], player.OpenedAddresses);
        // The lists are compared whole, so the file link must leave no entry in either. The order
        // is that of the taps: the message, the failed page, then 27 from Back.
        Assert.Equal(["ahoy", "error 404", "key 27"], heard);

        player.TapWords("Done");
        Assert.Empty(player.VisibleTexts);

        // Shown again without another Load, the view must still hold the page it was closed on,
        // for the next link is looked for there.
        view.Show();
        player.ScrollTo("the news");
        player.TapWords("the news");
        player.SeesNo("High water");
        Assert.EndsWith("/news.html", view.Url);
        player.Picture("engine-web-news");
    }

    /// <summary>
    /// Tries the longer page first, so that the one after it also shows that a refusal leaves the
    /// view able to load.
    /// </summary>
    [Journey]
    public static void A_page_longer_than_a_page_may_be_is_refused_as_it_arrives_and_one_at_the_most_is_set(
        Player player
    )
    {
        var files = new ServedFiles();
        files.Extra["longest.html"] = OneParagraph(WebView.LongestPage);
        files.Extra["longer.html"] = OneParagraph(WebView.LongestPage + 1);
        var view = player.Show(() => Kit.Node("Page", new WebView()).Fill(Space.Margin));
        List<string> failures = [];
        view.PageFailed += (_, code, message) => failures.Add($"{code}: {message}");

        view.Load(ServedFiles.Site + "longer.html");
        view.Show();
        player.WaitUntil(() => !view.IsLoading, what: "the page is refused");
        // The whole message is compared, which ties the refusal to the length the answer
        // announces, one byte over the limit.
        Assert.Equal(
            [
                $"{WebView.NetworkError}: The answer announces {WebView.LongestPage + 1} bytes, more than the "
                    + $"{WebView.LongestPage} it may have.",
            ],
            failures
        );

        view.Load(ServedFiles.Site + "longest.html");
        player.Sees("Every tide brings");
        // Still the one failure from before: a page of exactly the longest length adds none.
        Assert.Single(failures);
        player.Picture("engine-web-longest");
    }

    // The pictures are the logo with bytes after its end, which its decoder does not read.
    [Journey]
    public static void A_picture_longer_than_a_picture_may_be_is_left_out_of_its_page_with_a_line_in_the_log(
        Player player
    )
    {
        var files = new ServedFiles();
        var logo = BuiltIn.Load<Texture>("Logo/title")!.Encoded.ToArray();
        // Pads with zero bytes up to the length. The length must be no less than the logo's own,
        // or the size of the array would be negative and throw.
        byte[] LogoOf(int length) => [.. logo, .. new byte[length - logo.Length]];
        files.Extra["longest.png"] = LogoOf(WebView.LongestPicture);
        files.Extra["longer.png"] = LogoOf(WebView.LongestPicture + 1);
        files.Extra["pictures.html"] = Encoding.UTF8.GetBytes(
            """<p>At the most:<img src="longest.png" width="200"><p>Past it:<img src="longer.png" width="200"><p>The end"""
        );
        var view = player.Show(() => Kit.Node("Page", new WebView()).Fill(Space.Margin));

        view.Load(ServedFiles.Site + "pictures.html");
        view.Show();
        player.Sees("The end");
        var refusal =
            $"The picture {ServedFiles.Site}longer.png was left out of its page: The answer announces "
            + $"{WebView.LongestPicture + 1} bytes, more than the {WebView.LongestPicture} it may have.";
        // The text can be set before the longer picture has been refused, so the log is waited
        // for. The ten frames that follow give a second refusal, of the same picture or of the one
        // at the limit, time to appear before the entries are counted.
        player.WaitUntil(() => player.Logged.Any(entry => entry.Message == refusal), what: "the refusal is logged");
        player.Frames(10);
        Assert.Single(player.Logged, entry => entry.Message.Contains("was left out"));
        player.Picture("engine-web-pictures");
    }

    // A page of one paragraph, which says the same sentence again until the page is as long as asked.
    private static byte[] OneParagraph(int length)
    {
        const string Start = "<p>";
        const string Sentence = "Every tide brings drowned machines up the harbour steps. ";
        var text = new StringBuilder(Start);
        // Whole sentences overshoot and the end is cut off. For a length of 100, the 3 characters
        // of the tag and two sentences of 57 make 117, of which 100 are kept. The text is plain
        // ASCII, so characters and bytes are equally many, which the limits in bytes rely on.
        while (text.Length < length)
            text.Append(Sentence);
        return Encoding.UTF8.GetBytes(text.ToString(0, length));
    }
}
