/*
 * Takes a new player from the splash through terms, name, birthday and download to the main scene,
 * and covers the detours: a later launch, a server in another process, refusal and cancelling, and
 * impossible dates. The tour journey spells out the steps with pictures between them, while the
 * others lean on the shared steps of FirstStart. The player's request counts and the saved account
 * serve as evidence of what the server was really asked and what it kept.
 */
using System.Diagnostics;
using Tidewake.Formats;
using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

public static class FirstStartJourneys
{
    [Journey(Tour = true)]
    public static void A_new_player_reaches_the_main_scene_and_downloads_only_once(Player player)
    {
        // The journey is run again after the Restart at its end. IsFirstLaunch tells the two runs
        // apart, and only what was remembered or stored on the device carries over.
        player.StartGame();
        if (!player.IsFirstLaunch)
        {
            player.WaitForScene(Constants.Scene_Top);
            player.Sees(player.Recall<string>("id"));
            player.Picture("boot-title-returning");
            player.TapTheTitle();
            player.WaitForScene(Constants.Scene_Main);
            // Account and master data were kept by the first launch, so a second one must ask for
            // neither.
            Assert.Equal(0, player.Requests("user/register") + player.Requests("master_data"));
            // Only the manifest and the bundle infos.
            Assert.Equal(2, player.Requests("GET bundles/"));
            return;
        }

        player.Sees("Splash_Studio");
        player.Picture("boot-splash", settle: 0.8f);
        player.WaitForScene(Constants.Scene_Top);
        player.Picture("boot-title");
        player.TapTheTitle();
        player.Sees("Your account");
        player.Picture("boot-terms");
        player.Tap("Dialog_SCTL_OK");

        player.WaitFor<EnterBirthdayContent>();
        player.Picture("boot-name");
        player.EnterProfile("Robin", month: 2, day: 29);
        var confirmation = player.WaitFor<BirthdayConfirmationContent>();
        player.Picture("boot-name-confirm");
        player.Tap(confirmation.okButton);

        player.Sees("Bundle_AlertTitle");
        player.Picture("boot-download-size");
        player.AcceptDownload();
        player.WaitFor<AssetBundleBatchDownloader>(download => download.CurrentBundle > 0);
        player.Picture("boot-download");
        player.WaitForScene(Constants.Scene_Main);

        // Only month and day are typed. The saved date has the year 2012, a leap year, so 29
        // February survives as a real date.
        Assert.Equal(
            ("Robin", "2012/02/29"),
            player.Saved(account => (account.Profile.Name, account.Profile.Birthday))
        );
        // The second launch looks for this id on the title.
        player.Remember("id", UserData.GetInstance.UserAccount.PublicUserID);
        player.Restart();
    }

    [Journey]
    public static void The_same_road_leads_through_a_server_in_its_own_process(Player player)
    {
        var folder = Path.Combine(player.DataFolder, "elsewhere");
        string[] arguments = [typeof(Server.LocalServer).Assembly.Location, "--data-dir", folder, "--skip-tutorial"];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // ReadLine blocks until the server announces itself, so the connection file is not
            // read before that.
            Assert.StartsWith("Serving at https://", server.StandardOutput.ReadLine());
            player.StartGame(connection: ConnectionFile.Load(Path.Combine(folder, "connection.json")));
            player.Register();
            player.WaitForScene(Constants.Scene_Main);
            // The account must live in the other process's folder, with no server folder of the
            // journey's own beside it.
            Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "server")));
        }
        finally
        {
            // Disposing a Process does not end it, so it is killed here even when an assertion has
            // failed.
            server.Kill();
        }
    }

    [Journey]
    public static void Refusing_and_going_back_lose_nothing_and_a_long_name_is_cut_whole(Player player)
    {
        // A new player's, whose name is asked for before the first lesson.
        player.SkipsTutorial = false;
        player.StartGame();
        player.TapTheTitle();
        player.Tap("Dialog_SCTL_NO");
        player.SeesNo("Dialog_TOS_Title");
        Assert.Equal(0, player.Requests("user/register"));

        player.Tap("Start");
        player.Tap("Dialog_SCTL_OK");
        // With nothing typed yet the OK button must refuse taps.
        Assert.False(player.WaitFor<EnterBirthdayContent>().okButton.Interactable);
        player.Tap("BirthdayDialog_Cancel");
        // Cancelling the name returns to the title but does not undo the accepted terms, so the
        // next tap leads straight to the name again.
        player.TapTheTitle();

        // The twelfth code unit is the first half of the wave.
        player.EnterProfile("Eleven char\U0001F30A");
        player.Sees("MyProfile_UserNameChangeError");
        player.Tap("Generic_Button_OK");
        var entry = player.WaitFor<EnterBirthdayContent>();
        // "Eleven char" is 11 code units and the wave takes units 12 and 13. A cut after 12 would
        // leave half a surrogate pair, so the whole wave has to go.
        Assert.Equal("Eleven char", entry.nameInputField.Value);
        player.Tap(entry.okButton);
        player.WaitFor<BirthdayConfirmationContent>();
        player.Back();

        entry = player.WaitFor<EnterBirthdayContent>();
        // 7 and 4 are the defaults of EnterProfile, and going back from the confirmation must not
        // clear them.
        Assert.Equal(("7", "4"), (entry.monthInputField.Value, entry.dayInputField.Value));
        player.Tap(entry.okButton);
        player.Tap(player.WaitFor<BirthdayConfirmationContent>().okButton);
        player.Sees("Bundle_AlertTitle");
        Assert.Equal("Eleven char", player.Saved(account => account.Profile.Name));
        Assert.Equal(1, player.Requests("user/register"));
    }

    [Journey]
    public static void A_day_that_the_month_does_not_have_goes_back_to_the_first(Player player)
    {
        var model = new BirthdayContentModel
        {
            name = "Robin",
            month = 3,
            day = 31,
        };
        var entry = player.Show(() => BirthdayLayouts.Entry().Wide(720).At(Alignment.MiddleCenter));
        entry.SetModel(model);

        // Each row builds on the model the previous one left. April has no 31st, so (3, 31)
        // becomes (4, 1); an empty month changes nothing; 13 falls back to month 1 and takes the
        // day from 9 to 1.
        foreach (
            var (field, typed, expected) in new[]
            {
                (entry.monthInputField, "4", (4, 1)),
                (entry.dayInputField, "30", (4, 30)),
                (entry.monthInputField, "3", (3, 30)),
                (entry.monthInputField, "", (3, 30)),
                (entry.monthInputField, "2", (2, 1)),
                (entry.dayInputField, "29", (2, 29)),
                (entry.dayInputField, "30", (2, 1)),
                (entry.dayInputField, "9", (2, 9)),
                (entry.monthInputField, "13", (1, 1)),
            }
        )
        {
            field.Value = typed;
            Assert.Equal(expected, (model.month, model.day));
            // The model holds a real date after each step, so OK stays open throughout.
            Assert.True(entry.okButton.Interactable);
        }
    }
}
