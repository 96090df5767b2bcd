/*
 * Breaks the way from title to main scene at one point per journey, by a kill, a server that is
 * down, a foreign certificate, a corrupt bundle, a refusal or a stalled download, and checks that
 * the player can still get on or that nothing leaks. Faults are set through the server's controls
 * before the request they are meant for, and expected errors are announced to the player first.
 * Two helpers share the refused sign-in and the check that the title survives it. Request counts
 * show whether a step was repeated or started twice.
 */
using Tidewake.Formats;
using Tidewake.Game.Boot;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class TroubledStartJourneys
{
    private const string Bundles = "GET bundles/";

    [Journey]
    public static void A_kill_during_the_download_is_picked_up_where_it_stopped(Player player)
    {
        // The second launch must meet the account and the files of the first, so only the first
        // one seeds.
        if (player.IsFirstLaunch)
            player.SeedAccount();
        player.StartGame();
        player.EnterFromTitle();
        var download = player.WaitFor<AssetBundleBatchDownloader>(download => download.TotalBundle > 0);
        if (player.IsFirstLaunch)
        {
            player.WaitUntil(() => download.CurrentBundle > download.TotalBundle / 2);
            player.Remember("total", download.TotalBundle);
            // Ends this launch. The lines below are reached only by the next one, which runs the
            // journey from the top.
            player.Kill();
        }

        // If the total was 40, the kill came at bundle 21 or later, and the second launch may have
        // at most 40 / 2 + 1 = 21 left. A download begun from scratch would show 40 and fail.
        Assert.InRange(download.TotalBundle, 1, player.Recall<int>("total") / 2 + 1);
        player.WaitForScene(Constants.Scene_Main);
    }

    [Journey]
    public static void A_server_that_is_down_at_the_title_is_reached_on_a_retry(Player player)
    {
        player.ExpectError("Request error");
        player.SeedAccount();
        player.Server.Controls.Down = true;
        player.StartGame();
        player.TapTheTitle();
        player.Sees("ERROR_MSG_REQUEST_FAILED");
        player.Picture("boot-server-down");

        // The server must be back before YES is tapped, since that tap repeats the failed request
        // without a new tap on the title.
        player.Server.Controls.Down = false;
        player.Tap("Generic_Button_YES");
        player.AcceptDownload();
        player.WaitForScene(Constants.Scene_Main);
    }

    [Journey]
    public static void A_server_with_another_certificate_is_told_nothing(Player player)
    {
        player.ExpectError("Request error");
        var real = player.Server.Connection;
        // Address and keys are the real ones, so the pin is the only thing that can stop the
        // connection.
        player.StartGame(
            connection: new ConnectionFile
            {
                Address = real.Address,
                Keys = real.Keys,
                CertificatePin = new('0', 64),
            }
        );
        player.TapTheTitle();
        player.Sees("ERROR_MSG_REQUEST_FAILED");
        // The game must give up before it sends its first request, so the server has nothing on
        // record.
        Assert.Empty(player.Server.Controls.Requests);
    }

    [Journey]
    public static void A_corrupt_bundle_restarts_the_game_and_the_next_try_gets_through(Player player)
    {
        player.AllowError("");
        player.SeedAccount();
        player.StartGame();
        player.EnterFromTitle();
        player.Server.Controls.CorruptNext(Bundles);
        player.Sees("Generic_Dialog_Error");
        player.Tap("Generic_Button_OK");

        // OK has restarted the game, so the way in begins at the title again.
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        // The lock on the download gauge must not outlive the download that failed.
        Assert.False(DialogManager.GetInstance.DialogDownloadGaugeController.IsDisplayLocked);
    }

    [Journey]
    public static void A_refused_sign_in_frees_the_title_and_a_second_tap_does_not_start_it_twice(Player player)
    {
        TapTheTitleAndBeRefused(player, ApiError.NoUserFound, "api/v1/users");
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());

        // No pointer gets past the loading icon, so the handler is called as a second finger would.
        player.TapTheTitle();
        var title = player.WaitFor<TopSceneController>();
        // The handler is called again at each check until the download dialog appears, so calls
        // also arrive while the sign-in is still under way.
        player.WaitUntil(() =>
        {
            title.OnTap_Start();
            return player.IsShowing("Bundle_AlertTitle");
        });
        title.OnTap_Start();
        player.Wait(1);
        // One check belongs to the refused try and one to the second, however often the handler
        // was called during it.
        Assert.Equal(2, player.Requests("version_check"));
        Assert.True(UserData.GetInstance.UserAccount.IsLoggedIn);
    }

    [Journey]
    public static void A_sign_in_the_server_cannot_save_keeps_the_title_and_the_next_tap_gets_in(Player player)
    {
        TapTheTitleAndBeRefused(player, ApiError.DiskFullAtSignIn, "user/auth");
        KeepsTheTitleAfter(player, "ERROR_CODE_110507", picture: "boot-disk-full");

        Assert.False(UserData.GetInstance.UserAccount.IsLoggedIn);
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        // One refused call and one that got through.
        Assert.Equal(2, player.Requests("user/auth"));
    }

    [Journey]
    public static void A_new_account_the_server_cannot_save_keeps_the_title_and_the_next_tap_makes_it(Player player)
    {
        // The shared helper seeds an account, which would bypass registration, so the refusal is
        // set up by hand here.
        player.ExpectError("(e110507)");
        player.Server.Controls.RefuseNext(ApiError.DiskFullAtSignIn, "user/register");
        player.StartGame();
        player.TapTheTitle();
        player.Tap("Dialog_SCTL_OK");
        // The account is requested as soon as the terms are accepted, before a name is typed, so
        // the refusal shows up already here.
        KeepsTheTitleAfter(player, "ERROR_CODE_110507");

        Assert.False(UserData.GetInstance.UserAccount.IsCreated);
        player.Register();
        Assert.Equal(2, player.Requests("user/register"));
    }

    [Journey]
    public static void A_finished_tutorial_that_the_server_never_heard_of_is_sent_again(Player player)
    {
        // The device says the tutorial is over while the server's copy stands at DeckEdit. The
        // start must settle this in favour of the device and send the end step.
        PlayerPrefsHelper.SetTutorialStep(APIConstants.TUTORIAL_END_STEP);
        player.StartAtHome(account => account.Profile.TutorialProgress = (int)TutorialManager.TutorialSteps.DeckEdit);

        Assert.True(TutorialManager.IsFinished);
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, player.Saved(account => account.Profile.TutorialProgress));
    }

    [Journey]
    public static void The_cast_can_be_paged_through_while_the_download_waits(Player player)
    {
        using var held = new ManualResetEventSlim();
        player.SeedAccount();
        player.StartGame();
        player.EnterFromTitle();
        player.WaitFor<AssetBundleBatchDownloader>(download => download.CurrentBundle > download.TotalBundle / 2);
        // From here on each request blocks on the event, which freezes the download halfway.
        player.Server.Controls.Requested += _ => held.Wait();
        // The player's steps must go on although requests are left hanging.
        player.WaitsForNetwork = false;
        // The download's limit of silence is on the wall clock, which the paging must not run into on a loaded machine.
        var usualSilence = Http.Timeout;
        Http.Timeout = TimeSpan.FromMinutes(10);

        var pages = player.WaitFor<BundleCharactersController>();
        Assert.False(pages.PrevButton.Interactable);
        // The first page is already on show, so four pages take three taps. The wait after each
        // outlasts the page's own switch by a tenth.
        for (var page = 1; page < pages.CharaDescriptions.Length; page++)
        {
            player.Tap(pages.NextButton);
            player.Wait(pages.PageSwitchTime + 0.1f);
        }
        player.Sees("Course plotted");
        player.Picture("boot-download-last-page");
        Assert.False(pages.NextButton.Interactable);

        // The requests are released before the player minds the network again, otherwise it would
        // wait on calls that cannot finish.
        held.Set();
        Http.Timeout = usualSilence;
        player.WaitsForNetwork = true;
        player.WaitForScene(Constants.Scene_Main);
    }

    // A player with an account taps the title, and the server refuses the first call of the path with the code.
    private static void TapTheTitleAndBeRefused(Player player, ApiError code, string path)
    {
        // The error text carries the code as a number, such as (e110507) for DiskFullAtSignIn.
        player.ExpectError($"(e{(int)code})");
        player.SeedAccount();
        // The refusal is armed before the start, so it is in place when the tap sends the call.
        player.Server.Controls.RefuseNext(code, path);
        player.StartGame();
        player.TapTheTitle();
    }

    // The refusal is acknowledged, and the same title waits for the next tap.
    private static void KeepsTheTitleAfter(Player player, string words, string? picture = null)
    {
        player.Sees(words);
        if (picture is not null)
            player.Picture(picture);
        // The instance is taken while the dialog is still open, so that a title rebuilt after OK
        // would be told apart by reference.
        var title = player.WaitFor<TopSceneController>();
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());
        // A reset would take the game back through its splash, with a title of its own.
        player.Wait(1);
        Assert.Same(title, player.Find<TopSceneController>());
    }
}
