/*
 * Follows an account as it leaves one device for another, and checks what each side is told. The
 * main journey takes three launches of the same body: the first sets a password on the old device,
 * the second claims the account on a new device after several refusals, and the third returns to
 * the old device, which is now signed out. Locals do not outlive a launch, so the id travels
 * through Remember and Recall. The other journeys cover an account taken away during play and the
 * transfer menu reached from the home banner.
 */
using Tidewake.Game.Home;
using Tidewake.Game.UI.FrontUI;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class DeviceChangeJourneys
{
    /// <summary>
    /// This is typed on both devices and also searched for in the first device's files, so it
    /// should stay a text that would not turn up there by chance.
    /// </summary>
    private const string Password = "tide42";

    [Journey]
    public static void An_account_moves_to_a_second_device_by_its_id_and_password(Player player)
    {
        if (player.IsFirstLaunch)
        {
            // An unusual balance marks the account: finding 321 again after the transfer shows
            // that the same account arrived, not a fresh one.
            player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 321));
            player.TapTo("FrontMenu_Portal_Other", Menu.Other);
            player.Tap("Other_TakeOver");
            var shown = player.WaitFor<TakeOverContent>();
            player.Sees("DeviceChange_Password_NotSet");
            player.Picture("other-takeover");

            player.Tap("DeviceChange_Copy");
            player.Sees("TakeOver_Dialog_Copy");
            Assert.Equal(shown.publicUserId, Clipboard.Text);
            player.Picture("other-takeover-copied");
            player.Tap("Generic_Button_OK");
            player.WaitFor<TakeOverContent>();

            player.Tap("TakeOver_Dialog_PasswordSetting");
            var setting = player.WaitFor<DeviceChangePasswordSettingContent>();
            Assert.True(setting.passwordInput.Masked && setting.confirmInput.Masked);
            player.Fill(setting.passwordInput, Password);
            // This differs from the password in its last character alone, so the button must stay
            // disabled until the two fields match exactly.
            player.Fill(setting.confirmInput, "tide43");
            Assert.False(setting.yes_Button.Interactable);
            player.Fill(setting.confirmInput, Password);
            // Checked while both fields hold the password, when a field that failed to mask it
            // would show it.
            Assert.DoesNotContain(Password, player.VisibleTexts);
            player.Picture("other-password");
            player.Tap(setting.yes_Button);
            player.Sees("TakeOver_Dialog_PasswordSetting_Cpmplete");
            player.Picture("other-password-set");
            player.Tap("Generic_Button_OK");

            // Settings still in memory are written out first, so the search below sees what the
            // device would really keep. The server's files, the locks and the cache folder are
            // left out of it.
            PlayerPrefsHelper.Save();
            Assert.All(
                Directory
                    .GetFiles(player.DeviceFolder, "*", SearchOption.AllDirectories)
                    .Where(file =>
                        !file.Contains("server")
                        && !file.EndsWith(".lock")
                        && !file.StartsWith(DeviceStorage.CacheFolder)
                    ),
                file => Assert.DoesNotContain(Password, File.ReadAllText(file))
            );
            player.Remember("id", shown.publicUserId);
            player.MoveToAnotherDevice();
        }

        var id = player.Recall<string>("id");
        // The third launch is back on the first device and has a path of its own; what follows
        // belongs to the second launch.
        if (player.LaunchNumber == 3)
        {
            LeaveTheOldDevice(player, id);
            return;
        }
        player.StartGame();
        player.WaitForScene(Constants.Scene_Top);
        player.Tap("Support_Button");
        player.Picture("title-support");
        player.Tap("Support_Button_DeviceChange");
        var form = player.WaitFor<DeviceChangeConfirmationContent>();
        Assert.True(form.passwordInput.Masked);
        player.Fill(form.publicUserIDInput, id);
        // An id without a password is not enough to enable the button.
        Assert.False(form.yes_Button.Interactable);
        player.Fill(form.passwordInput, "wrong1");
        player.Picture("title-device-change");

        player.AllowError("2000");
        player.Tap(form.yes_Button);
        // The refusal's own message gives way to this one, in the same dialog.
        player.Sees("DeviceChange_Error");
        player.Picture("title-device-change-refused");
        player.Tap("Generic_Button_YES");
        // After each refusal the device must still hold its own id. The other account may replace
        // it only when a transfer is complete.
        Assert.NotEqual(id, UserData.GetInstance.UserAccount.PublicUserID);

        // After a handful of wrong passwords the server closes the id for a while, and the dialog says so.
        player.AllowError("100429");
        // The server is told to refuse the next call, which saves typing many wrong passwords. The
        // right password is used here, so the message can come only from the pause.
        player.Server.Controls.RefuseNext(ApiError.TransferPaused, "devicechange/id/complete");
        TransferWith(player, id, Password);
        player.Sees(DeviceChangePassword.PausedWording());
        player.Picture("title-device-change-paused");
        player.Tap("Generic_Button_YES");
        Assert.NotEqual(id, UserData.GetInstance.UserAccount.PublicUserID);

        // A folder where the settings belong stands for a full disk: the account comes, but is not taken.
        var settings = Path.Combine(DeviceStorage.DataFolder, "settings.json");
        // The order matters. Pending settings are saved while the path can still be written, then
        // the file is deleted, because CreateDirectory throws where a file has the same name. With
        // a directory in its place, writing settings.json must fail.
        PlayerPrefsHelper.Save();
        File.Delete(settings);
        Directory.CreateDirectory(settings);
        TransferWith(player, id, Password);
        player.Sees("DeviceChange_NotKept");
        player.Picture("title-device-change-not-kept");
        player.Tap("Generic_Button_YES");
        Assert.NotEqual(id, UserData.GetInstance.UserAccount.PublicUserID);
        // The path has to be free again before the last attempt. Directory.Delete without the
        // recursive flag throws if anything was put inside.
        Directory.Delete(settings);

        // The same id and password must work again, so an account that could not be kept has not
        // used up its transfer.
        TransferWith(player, id, Password);
        player.Sees("DeviceChange_Completion");
        player.Picture("title-device-change-done");
        player.Tap("Generic_Button_YES");
        player.Tap("Close");

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(id, UserData.GetInstance.UserAccount.PublicUserID);
        Assert.Equal(321, player.Saved(account => account.Record.UserCurrency.BalanceFreePoint));
        player.MoveBackToFirstDevice();
    }

    [Journey]
    public static void An_account_taken_to_another_device_during_play_says_so_at_the_next_call(Player player)
    {
        player.AllowError("(e111404)");
        player.StartAtHome();
        // The other device's transfer gives the account a new token, which signs this one out.
        player.Server.Edit(
            UserData.GetInstance.UserAccount.PublicUserID,
            account => account.World.Players.IssueCredentials(account)
        );

        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Sees("(e111404)");
        player.Sees("Under Support");
        player.Picture("home-account-moved");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
    }

    /// <summary>
    /// The title's Support panel must already be open. The result is not awaited here, because each
    /// caller expects a different message. The form is opened anew each time, so both fields are
    /// filled again.
    /// </summary>
    private static void TransferWith(Player player, string id, string password)
    {
        player.Tap("Support_Button_DeviceChange");
        var form = player.WaitFor<DeviceChangeConfirmationContent>();
        player.Fill(form.publicUserIDInput, id);
        player.Fill(form.passwordInput, password);
        player.Tap(form.yes_Button);
    }

    /// <summary>The first device still holds the moved account, which the server no longer signs in there.</summary>
    private static void LeaveTheOldDevice(Player player, string id)
    {
        player.AllowError("(e111404)");
        player.StartGame();
        player.WaitForScene(Constants.Scene_Top);
        // The old device has not been told of the move and still holds the id; it is refused only
        // when it tries to sign in.
        Assert.Equal(id, UserData.GetInstance.UserAccount.PublicUserID);
        player.Tap("Top_TapToStart");
        // The title's Support panel is the way on, and the message says so.
        player.Sees("(e111404)");
        player.Sees("Under Support");
        player.Picture("title-account-moved");
        player.Tap("Generic_Button_OK");

        player.WaitForScene(Constants.Scene_Top);
        player.Tap("Support_Button");
        player.Tap("Support_Button_ClearProfile");
        player.Tap("Generic_Button_YES");
        player.Sees("Support_ClearProfile_Finished");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
        player.Tap("Top_TapToStart");
        player.Tap("Agree");
        // The id can be empty for a while between clearing the profile and registering. The
        // condition therefore asks for a text that is not empty as well as one that differs from
        // the old id.
        player.WaitUntil(
            () => UserData.GetInstance.UserAccount.PublicUserID is { Length: > 0 } now && now != id,
            what: "a new account for this device"
        );
    }

    [Journey]
    public static void The_transfer_menu_copies_the_id_and_sets_a_password_and_its_no_closes(Player player)
    {
        player.StartAtHome();
        // The carousel turns by itself, resting ten seconds and taking three a page; catch the transfer banner
        // while it rests.
        var portal = player.WaitFor<FrontMenu_PortalSceneController>();
        // The carousel counts its pages downwards from 0, so the banner at index 2 is at rest at
        // pageIndex -2. A page takes about 13 seconds, and allowing 15 for each page and one more
        // gives that banner 45. The 3.2 seconds after that outlast a turn still under way.
        var page = BannerDataMaster.GetToDaysBannerData().FindIndex(row => row.mst_scene_id == (int)Menu.TakeOver);
        player.WaitUntil(() => portal.pageIndex == -page, seconds: 15 * (page + 1));
        player.Wait(3.2f);
        var banner = player.Find<FrontMenuPortalBannerView>(view =>
            view.model?.bannerModel.mst_scene_id == (int)Menu.TakeOver
        );
        player.Tap(banner!.button);
        player.WaitForMenu(Menu.TakeOver);
        var menu = player.WaitFor<MainUI_TakeOverController>();
        // The menu opens before its id is filled in, so an early comparison would meet an empty
        // text.
        player.WaitUntil(() => menu.userID.Content.Length > 0);
        Assert.Equal(UserData.GetInstance.UserAccount.PublicUserID, menu.userID.Content);
        player.Sees("Not set yet");
        player.Picture("other-transfer-menu");

        player.Tap(menu.copyButton);
        player.Sees("Your transfer ID was copied.");
        Assert.Equal(menu.publicUserId, Clipboard.Text);
        player.Tap("Generic_Button_OK");

        player.Tap(menu.passwordSettingButton);
        var setting = player.WaitFor<DeviceChangePasswordSettingContent>();
        player.Picture("other-transfer-password");
        player.Tap(setting.no_Button);
        player.WaitForNo<DeviceChangePasswordSettingContent>();

        player.Tap(menu.passwordSettingButton);
        // The dialog closed with its No button is gone, and reopening makes a new one, so its
        // fields must be fetched again.
        setting = player.WaitFor<DeviceChangePasswordSettingContent>();
        player.Fill(setting.passwordInput, "lamplight12");
        player.Fill(setting.confirmInput, "lamplight12");
        player.Tap(setting.yes_Button);
        player.Sees("Your transfer password is set.");
        player.Tap("Generic_Button_OK");
        player.Sees("Set");
        // The server's copy is asked whether the password matches; what the menu shows is not
        // proof that it was saved.
        Assert.True(player.Saved(account => account.State<TransferPassword>().Matches("lamplight12")));
    }
}
