/*
 * Makes the server fail in chosen ways and checks what the player is told and where each way out
 * leads. The fault journeys first declare the errors they will cause, then set up the server's
 * faults, and only then call SignIn, whose request meets them. Faults for the same call are used
 * up one per request, in the order they were queued. The last journey injects none: it starts at
 * home and checks the bundle cache and the files on disk.
 */
using System.Text;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class NetworkJourneys
{
    /// <summary>
    /// The sign-in request, on which the faults are queued and whose tries are counted.
    /// </summary>
    private const string UserCall = "api/v1/users";

    [Journey]
    public static void A_retry_code_and_a_lost_answer_are_both_sent_again_on_yes(Player player)
    {
        player.ExpectError("(e13005)");
        player.ExpectError("Request error");
        player.Server.Controls.RefuseNext(ApiError.ProfileUpdateError, UserCall);
        player.Server.Controls.LoseNextAnswer(UserCall);
        SignIn(player);

        player.Sees("(e13005)");
        player.Picture("net-retry");
        player.Tap("Generic_Button_YES");
        player.Sees("ERROR_MSG_REQUEST_FAILED");
        player.Tap("Generic_Button_YES");

        player.Sees("Bundle_AlertTitle");
        player.Picture("net-download-size");
        // One request refused, one whose answer was lost and one answered: each yes sent exactly
        // one more.
        Assert.Equal(3, player.Requests(UserCall));
    }

    [Journey]
    public static void A_ban_an_unreadable_answer_and_a_declined_retry_each_lead_back_to_the_title(Player player)
    {
        // The common start of all three codes below, so one call covers them.
        player.AllowError("(e");
        player.ExpectError("request decode");
        player.Server.Controls.RefuseNext(ApiError.AccountBan, UserCall);
        player.Server.Controls.CorruptNext(UserCall);
        player.Server.Controls.RefuseNext(ApiError.PurchaseTimeout, UserCall);
        SignIn(player);

        (string Code, string Button)[] dialogs =
        [
            ("(e509)", "Generic_Button_OK"),
            ("(e1)", "Generic_Button_OK"),
            ("(e14000)", "Generic_Button_NO"),
        ];
        // The rows stand in the order of the faults queued above. Each round ends with a tap on
        // the title that signs in again and meets the next fault; the tap of the third round meets
        // none and reaches the download dialog.
        foreach (var (code, button) in dialogs)
        {
            player.Sees(code);
            player.Picture("net-error");
            player.Tap(button);
            // The restart clears the login; tapping before that could reach the game that is still
            // closing down.
            player.WaitUntil(() => !UserData.GetInstance.UserAccount.IsLoggedIn, what: "the game has restarted");
            player.TapTheTitle();
        }

        player.Sees("Bundle_AlertTitle");
        // Checks the text of every error code the game knows, including those that no journey
        // raises.
        Assert.All(
            GameErrors.APIErrorLocKeys.Values.Concat(GameErrors.ClientErrorLocKeys.Values),
            key => Assert.True(Localization.Has(key))
        );
    }

    [Journey]
    public static void An_answer_refused_as_too_long_or_cut_short_is_told_as_unreadable_not_as_a_server_out_of_reach(
        Player player
    )
    {
        player.ExpectError("Request error");
        player.ExpectError("(e1)");
        // One that announces more than an answer may have, and one that sends far less than it announces.
        player.Server.Controls.AnnounceNext(UserCall, HttpExchange.MaxAnswerLength + 1L, TimeSpan.Zero);
        // 1 << 20 is 1,048,576 bytes, which is under the limit, so this answer passes the length
        // check and fails only when its body ends early.
        player.Server.Controls.AnnounceNext(UserCall, 1 << 20, TimeSpan.Zero);
        SignIn(player);

        foreach (var picture in new[] { "net-answer-too-long", "net-answer-cut-short" })
        {
            player.Sees("ERROR_MSG_NO_JSON_DATA");
            Assert.False(player.IsShowing("ERROR_MSG_REQUEST_FAILED"));
            player.Picture(picture);
            player.Tap("Generic_Button_OK");
            player.WaitUntil(() => !UserData.GetInstance.UserAccount.IsLoggedIn, what: "the game has restarted");
            player.TapTheTitle();
        }

        player.Sees("Bundle_AlertTitle");
        // The log keeps the true reason of each.
        Assert.Contains(
            player.Logged,
            entry => entry.Message.Contains($"more than the {HttpExchange.MaxAnswerLength} it may have")
        );
        // ResponseEnded is .NET's name for a body that stops before its announced length.
        Assert.Contains(player.Logged, entry => entry.Message.Contains("(ResponseEnded)"));
    }

    [Journey]
    public static void Maintenance_opens_its_scene_with_the_servers_message(Player player)
    {
        const string Message = "We are scraping the hull until noon.";
        player.Server.Controls.Maintenance = Message;
        SignIn(player);

        player.WaitForScene(Constants.Scene_Maintenance);

        player.Sees(Message);
        // A lock left over from the interrupted sign-in would keep the loading icon over the
        // maintenance scene.
        Assert.Equal(0, DialogManager.GetInstance.LoadingIconController.LockCount);
    }

    [Journey]
    public static void Every_bundle_loads_from_the_cache_and_the_token_is_in_no_file(Player player)
    {
        using var log = new LogFile();
        player.StartAtHome();
        // Counted before the loads below, so that an unchanged count afterwards shows that none of
        // them went to the server.
        var fetched = player.Requests("GET bundles/");

        var inUse = AssetBundleManager.BundleInfosContainer!.BundleInfos.Where(entry => !entry.IsBlacklist).ToList();
        foreach (var entry in inUse)
        {
            var load = AssetLoader.LoadBundleAsync(entry.name, encryptName: false)!;
            player.WaitUntil(() => load.IsDone);
            var bundle = AssetBundleManager.AssetBundles[entry.name].Bundle;
            // The names in the infos are already encoded, hence encryptName: false above; encoding
            // the loaded bundle's folder must lead back to the same name.
            Assert.Equal(entry.name, AssetLoader.EncodeBundleName(bundle.Folder));
        }
        // At least one request for each bundle in use; the manifest and the infos are fetched
        // under the same path, so there may be more.
        Assert.InRange(fetched, inUse.Count, int.MaxValue);
        Assert.Equal(fetched, player.Requests("GET bundles/"));

        // Written out before the files are listed, so that the search covers what the store holds
        // now.
        KeyValueStore.Save();
        var token = Encoding.UTF8.GetBytes(UserData.GetInstance.UserAccount.Token);
        var files = new DirectoryInfo(player.DataFolder)
            .GetFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Length > 0);
        Assert.DoesNotContain(files, file => File.ReadAllBytes(file.FullName).AsSpan().IndexOf(token) >= 0);
    }

    /// <summary>
    /// Returns right after the tap, without waiting for an answer, so the caller must have queued
    /// its faults before and must wait for the outcome itself.
    /// </summary>
    private static void SignIn(Player player)
    {
        player.SeedAccount();
        player.StartGame();
        player.TapTheTitle();
    }
}
