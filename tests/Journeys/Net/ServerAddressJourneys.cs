using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Tidewake.Engine.Tests;

namespace Tidewake.Journeys;

/// <summary>What the game does with the addresses and the answers of a server that will not play fair.</summary>
public static class ServerAddressJourneys
{
    [Journey]
    public static void An_address_the_server_names_in_the_clear_or_under_another_certificate_is_sent_nothing(
        Player player
    )
    {
        player.AllowError("(e");
        player.ExpectError("Not an https address");
        player.ExpectError("Request error");
        player.ExpectError("ASSET_BUNDLE_DL_MANIFEST");
        player.AllowError("bundle manifest invalid");
        using var clear = new TcpListener(IPAddress.Loopback, 0);
        clear.Start();
        using var stranger = new CountingHost();
        var inTheClear = $"http://127.0.0.1:{((IPEndPoint)clear.LocalEndpoint).Port}/";
        (string Call, string Member, string Address, string Dialog)[] refusals =
        [
            ("version_check", "url", inTheClear, "ERROR_MSG_REQUEST_FAILED"),
            ("version_check", "url", stranger.Address + "/", "ERROR_MSG_REQUEST_FAILED"),
            ("api/v1/inits", "version.master_data_url", inTheClear + "masters", "ERROR_MSG_MASTER_FAILED_DOWNLOAD"),
            ("version_check", "asset_bundle_url", stranger.Address + "/", "ERROR_MSG_ASSET_BUNDLE_NECESSARY_FILES"),
        ];
        player.SeedAccount();
        player.StartGame();

        foreach (var (call, member, address, dialog) in refusals)
        {
            player.Server.Controls.RewriteNext(call, json => Naming(json, member, address));
            player.TapTheTitle();
            player.Sees(dialog);
            player.Picture("net-address-refused");
            player.Tap(player.IsShowing("Generic_Button_NO") ? "Generic_Button_NO" : "Generic_Button_OK");
        }

        player.TapTheTitle();
        player.Sees("Bundle_AlertTitle");
        Assert.False(clear.Pending());
        Assert.Equal(0, stranger.Requests);
    }

    /// <summary>
    /// The server's documents are its own, as its API is: the terms a new player is shown are not asked for at an
    /// address in the clear, which the log names, nor of a host whose certificate is not the server's.
    /// </summary>
    [Journey]
    public static void Documents_named_in_the_clear_are_not_asked_for(Player player)
    {
        using var clear = new TcpListener(IPAddress.Loopback, 0);
        clear.Start();
        var inTheClear = $"http://127.0.0.1:{((IPEndPoint)clear.LocalEndpoint).Port}";
        player.ExpectError($"The document {inTheClear}/documents/");

        ShowsNoTerms(player, inTheClear);
        player.Picture("net-document-in-the-clear");
        Assert.False(clear.Pending());
    }

    [Journey]
    public static void Documents_on_a_host_of_another_certificate_are_sent_nothing(Player player)
    {
        using var stranger = new CountingHost();

        ShowsNoTerms(player, stranger.Address);
        Assert.Equal(0, stranger.Requests);
    }

    /// <summary>
    /// The intro movie is the server's own content too: at an address in the clear it is not asked for and the log
    /// names it, and a host whose certificate is not the server's is sent nothing; the music comes back either way.
    /// </summary>
    [Journey]
    public static void The_movie_in_the_clear_or_under_another_certificate_is_not_asked_for(Player player)
    {
        using var clear = new TcpListener(IPAddress.Loopback, 0);
        clear.Start();
        var inTheClear = $"http://127.0.0.1:{((IPEndPoint)clear.LocalEndpoint).Port}";
        using var stranger = new CountingHost();
        BareMenus.Enter(player);
        var music = SoundManager.CurrentBGMID;
        player.ExpectError($"The movie {inTheClear}/");

        foreach (var contents in (string[])[inTheClear, stranger.Address])
        {
            GameConfig.VersionCheckResponse!.download_contents_base = contents;
            DialogManager.OpenDialog_Video(GameConfig.URLs.IntroMovie);
            player.WaitUntil(
                () => !DialogManager.HasAnyDialogOpen() && SoundManager.CurrentBGMID == music,
                seconds: 10,
                what: $"the movie at {contents} has given up and the music is back"
            );
        }
        Assert.False(clear.Pending());
        Assert.Equal(0, stranger.Requests);
    }

    // The documents are named at the first version check, and kept for the run.
    private static void ShowsNoTerms(Player player, string documents)
    {
        player.StartGame();
        player.Server.Controls.RewriteNext("version_check", json => Naming(json, "download_contents_base", documents));
        player.Tap("Top_TapToStart");
        player.Sees("Dialog_TOS_Title");
        player.Sees("Generic_DownloadText_Failed");
    }

    [Journey]
    public static void A_sign_in_answer_that_trickles_for_ever_ends_in_the_retry_dialog(Player player)
    {
        player.ExpectError("Request error");
        player.Server.Controls.DripNext("user/auth", TimeSpan.FromMilliseconds(250));
        player.SeedAccount();
        player.StartGame();
        // Only the calls of this tap are held to the short limit: the trickle never ends, and the others are given the
        // usual one, which a loaded machine keeps.
        var usualLimit = Http.Limit;
        Http.Limit = TimeSpan.FromSeconds(3);
        player.TapTheTitle();

        player.Sees("ERROR_MSG_REQUEST_FAILED");
        Http.Limit = usualLimit;
        player.Picture("net-trickle");
        player.Tap("Generic_Button_YES");

        player.Sees("Bundle_AlertTitle");
        Assert.Equal(2, player.Requests("user/auth"));
    }

    private static string Naming(string json, string member, string address)
    {
        var answer = JsonNode.Parse(json)!;
        var path = member.Split('.');
        var holder = path[..^1].Aggregate(answer, (node, name) => node[name]!);
        holder[path[^1]] = address;
        return answer.ToJsonString();
    }
}
