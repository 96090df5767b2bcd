using System.Text;

namespace Tidewake.Journeys;

/// <summary>The web view by itself, without the dialog around it.</summary>
public static class WebViewJourneys
{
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
        player.Sees("High water comes twice a day, and <b>tags</b> stay words.");
        player.Picture("engine-web");
        Assert.DoesNotContain(
            player.VisibleTexts,
            text => text.Contains("script ran") || text.Contains("Never") || text.Contains("color")
        );

        player.TapWords("the coastguard");
        player.ScrollTo("A dead link");
        foreach (var link in (string[])["A trap", "Ahoy", "A dead link"])
            player.TapWords(link);
        player.Back();
        Assert.Equal([new Uri("https://elsewhere.test/coast")], player.OpenedAddresses);
        Assert.Equal(["ahoy", "error 404", "key 27"], heard);

        player.TapWords("Done");
        Assert.Empty(player.VisibleTexts);

        view.Show();
        player.ScrollTo("the news");
        player.TapWords("the news");
        player.SeesNo("High water");
        Assert.EndsWith("/news.html", view.Url);
        player.Picture("engine-web-news");
    }
}
