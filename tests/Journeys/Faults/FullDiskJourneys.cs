/*
 * Fills a small disk under the server or the device while the game plays, then checks what the
 * player is told, what is kept, and in most cases how saving goes on once there is room. Each
 * journey puts one side on the disk before the game starts, names the errors to come, and calls
 * Fill only after the steps that need room. Journeys of two launches branch on IsFirstLaunch, and
 * the code after that block checks what the second launch finds. The disk stays mounted between
 * launches and keeps its filler until MakeRoom deletes it.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tidewake.Game.Boot;
using Tidewake.Game.Home;
using Tidewake.Game.Scenario;
using Tidewake.Game.Shop;
using Tidewake.Journeys.Story;
using Tidewake.Server;
using Tidewake.Server.Tests;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

/// <summary>
/// The server's disk, or the device's, fills up while the game plays. The player is told what happened and what to do,
/// and nothing that was shown as kept is lost.
/// </summary>
public static class FullDiskJourneys
{
    [Journey(NeedsRoot = true)]
    public static void A_change_the_full_server_disk_refuses_is_told_as_such_and_the_game_starts_again(Player player)
    {
        var disk = player.PutServerOnSmallDisk();
        player.StartAtHome();
        player.TapTo("Profile", Menu.MyProfile);
        player.Tap("EditComment");
        player.Fill(player.WaitFor<InputField>(), "Gone fishing.");
        player.Tap("YES");
        player.Sees("Gone fishing.");

        player.AllowError("is full: changes cannot be saved until there is room");
        player.ExpectError("(e99507)");
        // The new comment is already on the screen but not yet sent, so the disk must be full
        // before Back is tapped for the refusal to fall on this change.
        disk.Fill();
        // The profile is sent on leaving it.
        player.Tap("Back");
        player.Sees("ERROR_CODE_99507");
        player.Picture("full-disk-server");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
        // The server still holds the comment from before the edit: a refused change leaves no
        // trace in the saved account.
        Assert.Equal("Keeping the light.", player.Saved(account => account.Profile.Comment));

        player.AllowError("There is room again");
        disk.MakeRoom();
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        player.TapTo("Profile", Menu.MyProfile);
        // After the new sign-in the game shows the server's comment, and no longer the one typed
        // before the refusal.
        player.Sees("Keeping the light.");
    }

    [Journey(NeedsRoot = true, MostLaunches = 2)]
    public static void A_setting_the_full_device_will_not_take_is_told_once_kept_and_saved_once_there_is_room(
        Player player
    )
    {
        var disk = player.PutDeviceOnSmallDisk();
        var file = Path.Combine(player.DeviceFolder, "settings.json");
        // Both launches open the settings dialog: the first to change the values, the second to
        // see in lines below the block that they came back.
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Other", Menu.Other);
        player.Tap("Other_Settings");
        var settings = player.WaitFor<DialogGameSettingController>();
        if (player.IsFirstLaunch)
        {
            using var log = new LogFile();
            // Taken while there is still room, to show later that the failed saves left the old
            // file whole, and neither cut nor emptied it.
            var before = File.ReadAllText(file);
            player.ExpectError("(e1090002)");
            disk.Fill();
            player.Slide(settings.bgmSlider, 0.4f);
            player.Tap(settings.pushOff);
            // Told once the dialog has closed, when the player can take it in.
            player.Wait(3);
            player.SeesNo("could not save your settings");
            player.Tap("OK");
            player.Sees("could not save your settings");
            player.Picture("full-disk-settings");
            player.Tap("Generic_Button_OK");

            // A long wait, in which a notice repeated with each failed save would show as a second
            // log entry or an open dialog.
            player.Wait(30);
            Assert.Equal(1, player.Logged.Count(entry => entry.Message.StartsWith("The settings could not be saved")));
            Assert.False(DialogManager.HasAnyDialogOpen());
            // The slider stood at 0.4 and the volume is half of that. The new settings hold in the
            // running game although the file still has the old ones.
            Assert.Equal(0.2f, SoundManager.GetInstance.BGMVolume, 0.01f);
            Assert.Equal(0.2f, MusicPlayer.Volume, 0.01f);
            Assert.False(PushNotificationManager.IsPushSettingOn());
            Assert.Equal(before, File.ReadAllText(file));

            disk.MakeRoom();
            // Unsaved turns null once the held settings are written, without the player changing
            // anything again.
            player.WaitUntil(() => KeyValueStore.Unsaved is null, seconds: 10);
            // The log is on the same disk, and holds its lines until there is room for them.
            player.Wait(6);
            Log.Info("The log goes on.");
            var written = File.ReadAllText(log.FilePath);
            Assert.Equal(1, Regex.Count(written, "The settings could not be saved"));
            Assert.Contains("The settings are saved again.", written);
            player.Kill();
        }

        // The file keeps the music and the effects at half of what the dialog shows, so that 100 % is 0.5 there.
        Assert.Equal(0.2f, Stored<float>(file, "volume_bgm", "Float"), 0.01f);
        Assert.Equal(0, Stored<int>(file, "push_notification", "Int"));
        // The stored 0.2 is doubled again for the dialog, so the slider stands where the first
        // launch left it.
        Assert.Equal(0.4f, settings.bgmSlider.Value, 0.01f);
        Assert.True(settings.pushOff.IsOn);
    }

    [Journey(NeedsRoot = true)]
    public static void A_story_setting_the_full_device_will_not_take_is_told_once_the_story_settings_close(
        Player player
    )
    {
        var disk = player.PutDeviceOnSmallDisk();
        var story = player.Stage("open | pier\nmes |  |  | First.\nmes |  |  | Second.");
        player.ReadUntil("First");

        player.ExpectError("(e1090002)");
        disk.Fill();
        StoryJourneys.ChooseFromMenu(player, story, "ADV_Menu_Settings");
        player.Slide(story.settingView.Slider_VolumBGM, 0.25f);
        player.Tap("ADV_Settings_Fastest", within: story.settingView.TextSpeedSetting);
        // The settings stay open during this wait, to show that the notice holds back until they
        // close, however long that takes.
        player.Wait(7);
        player.SeesNo("could not save");
        player.Tap("OK");
        // The notice is due only after the view is gone, so its going is awaited before the shared
        // ending looks for the words.
        player.WaitForNo<SettingView>();
        NoticeComesOnceAndRoomSavesIt(player, disk, "could not save your settings", "full-disk-story-settings");
    }

    [Journey(NeedsRoot = true)]
    public static void A_note_the_full_device_will_not_take_waits_for_the_help_the_story_map_opens_by_itself(
        Player player
    )
    {
        var disk = player.PutDeviceOnSmallDisk();
        // With no bit set, the map opens its help without a tap, which gives the game a note to
        // save while the disk is full.
        player.StartAtHome(account => account.Profile.SceneTutorialBitflag = 0);

        player.ExpectError("(e1090002)");
        disk.Fill();
        player.OpenQuestMap();
        // The dialog counts as found only when it has pages, so that the picture does not catch it
        // empty.
        var help = player.WaitFor<DialogSceneHelpController>(dialog => dialog.Pages.Count > 0);
        player.Wait(7);
        player.SeesNo("could not save");
        player.Picture("full-disk-story-help");
        player.Tap("Close", within: help);
        NoticeComesOnceAndRoomSavesIt(player, disk, "could not save the game's notes", "full-disk-story-help-closed");
    }

    // The notice is up now, is told once however long the game plays on, and what it held is written once there is room.
    private static void NoticeComesOnceAndRoomSavesIt(Player player, TinyDisk disk, string words, string picture)
    {
        // The caller must have filled the disk, named the error as expected and closed whatever
        // held the notice back. The words differ by what was not saved, settings or notes, while
        // the error code is the same.
        player.Sees(words);
        player.Picture(picture);
        player.Tap("Generic_Button_OK");

        player.Wait(7);
        Assert.False(DialogManager.HasAnyDialogOpen());
        Assert.Equal(1, player.Logged.Count(entry => entry.Message.Contains("(e1090002)")));
        disk.MakeRoom();
        player.WaitUntil(() => KeyValueStore.Unsaved is null, seconds: 10);
    }

    [Journey(NeedsRoot = true)]
    public static void A_purchase_the_full_device_cannot_keep_is_not_taken_and_credits_nothing(Player player)
    {
        var disk = player.PutDeviceOnSmallDisk();
        player.StartAtHome();
        // Set before the disk fills, so that the purchase meets no other obstacle than the missing
        // room.
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        player.Tap("PearlShop");
        player.WaitFor<JewelItemListContent>();
        player.Wait(2);

        player.AllowError("(e1090002)");
        disk.Fill();
        PearlShopJourneys.Buy(player, "game.tidewake.pearls.pouch", reopen: false);
        player.Sees("Purchaser_PurchaseError_DeviceFull");
        player.Picture("full-disk-device-purchase");
        player.Tap("Generic_Button_OK");

        // The three checks follow the purchase along its way: the store holds no order, the server
        // was never asked for a credit, and the balance is still zero.
        Assert.Empty(StandInStore.PendingOrders);
        Assert.Equal(0, player.Requests("POST api/v1/cashes"));
        Assert.Equal(0, player.Saved(account => account.Record.UserCurrency.BalancePaidPoint));
    }

    [Journey(NeedsRoot = true)]
    public static void A_download_the_full_device_cannot_keep_asks_for_room(Player player)
    {
        var disk = player.PutDeviceOnSmallDisk();
        player.SeedAccount();
        player.StartGame();
        player.WaitForScene(Constants.Scene_Top);

        player.AllowError("(e1090002)");
        player.AllowError("Failed downloading bundle");
        player.ExpectError("(e1020003)");
        // The disk fills only at the title, so the start itself has room and the first thing to
        // fail is the game data fetched on entering.
        disk.Fill();
        player.EnterFromTitle();
        player.Sees("ERROR_MSG_MASTER_FAILED_WRITE");
        player.Picture("full-disk-download");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
    }

    /// <summary>The server keeps nothing of a purchase it could not save, so the store keeps it until the server can.</summary>
    [Journey(NeedsRoot = true, MostLaunches = 2)]
    public static void A_purchase_the_full_server_cannot_keep_stays_pending_and_is_credited_once_there_is_room(
        Player player
    )
    {
        const string pouch = "game.tidewake.pearls.pouch";
        var disk = player.PutServerOnSmallDisk();
        player.StartAtHome();
        PlayerPrefsHelper.SetShopBirthDate(CashManager.EncodeBirthDate(new DateTime(1990, 1, 1)));
        if (player.IsFirstLaunch)
        {
            player.Tap("PearlShop");
            player.WaitFor<JewelItemListContent>();
            player.Wait(2);

            player.AllowError("is full: changes cannot be saved until there is room");
            player.ExpectError("(e99507)");
            disk.Fill();
            PearlShopJourneys.Buy(player, pouch, reopen: false);
            player.Sees("ERROR_CODE_99507");
            player.Picture("full-disk-purchase");
            player.Tap("Generic_Button_OK");
            player.WaitForScene(Constants.Scene_Top);
            // Unlike the purchase on a full device, this one was taken by the store before the
            // server refused it. The order must stay pending, or the player would have paid for
            // nothing.
            Assert.Single(StandInStore.PendingOrders);
            Assert.Equal(0, player.Saved(account => account.Record.UserCurrency.BalancePaidPoint));

            player.AllowError("There is room again");
            // Room is made before the restart, so the second launch meets a server that can save.
            disk.MakeRoom();
            player.Restart();
        }

        // Nothing is bought on this launch: opening the shop is enough to have the pending order
        // credited.
        player.Tap("PearlShop");
        player.Sees("Purchaser_PurchaseSuccess_Content");
        player.Tap("Generic_Button_OK");
        player.WaitFor<JewelItemListContent>();
        Assert.Empty(StandInStore.PendingOrders);
        // The balance must match the product's own number exactly, so an order credited twice
        // would fail here as well as one not credited.
        Assert.Equal(
            Tidewake.Formats.StoreProductSheet.Find(pouch)!.Num,
            player.Saved(account => account.Record.UserCurrency.BalancePaidPoint)
        );
    }

    /// <summary>The device could not record the win, and its record still speaks of the battle the server has ended.</summary>
    [Journey(NeedsRoot = true, MostLaunches = 2)]
    public static void A_battle_won_while_the_device_was_full_is_not_offered_to_resume(Player player)
    {
        var disk = player.PutDeviceOnSmallDisk();
        if (player.IsFirstLaunch)
        {
            player.StartBattle(Quest, beforeBattle: () => UseWaves(Wave(Crab)));
            player.WaitForCommand();
            player.AllowError("(e10900");
            // The battle has begun and its record is on the device by now, so what the full disk
            // stops is the news of the win.
            disk.Fill();
            // One hit point each lets the automatic fight win at the next hits.
            Enemies.WaveEntities.ForEach(enemy => enemy.Entity.SetHp(1));
            Waves.setToAuto();
            player.LeaveWonBattle();
            // The server must have credited the win before the game is killed, or the battle would
            // still be open there and rightly offered again.
            player.WaitUntil(
                () => player.Saved(account => account.State<OpenBattle>().LastWon) is not null,
                what: "the win is credited"
            );
            // Told once the results' own dialogs are out of the way.
            player.Sees("RANK UP!");
            player.SeesNo("could not save");
            player.Tap("Close");
            player.Sees("could not save your place in the quest");
            player.Picture("full-disk-quest-place");
            // A lost place in the quest has a notice of its own, and must not also be told as lost
            // settings.
            Assert.DoesNotContain(player.Logged, entry => entry.Message.Contains("could not save your settings"));
            player.Kill();
        }

        // The filler from the first launch is still on the disk, so it is deleted before the game
        // starts and needs room.
        disk.MakeRoom();
        player.StartAtHome();
        // That no offer appears means something only after the server has been asked; the wait
        // that follows gives a wrong offer time to show.
        player.WaitUntil(
            () => player.Requests("GET api/v1/battles") == 1,
            what: "the server is asked about the battle"
        );
        player.Wait(3);
        player.SeesNo("Battle_Load_ShouldLoad");
        Assert.False(SaveManager.GetInstance.HasValidSave());
    }

    /// <summary>
    /// Each value lies under its key and then under the name of its type, as in {"volume_bgm":
    /// {"Float": 0.2}}. A missing key or type throws, which fails the journey.
    /// </summary>
    private static T Stored<T>(string file, string key, string type) =>
        JsonNode.Parse(File.ReadAllText(file))![key]![type]!.GetValue<T>();
}
