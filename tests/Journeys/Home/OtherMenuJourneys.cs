/*
 * Walks a Player through the Other menu and the title screen's support panel, checking scenes,
 * stored data and opened addresses on the way. Within a journey each step starts from the screen
 * the step before left behind, so the order of taps matters. Document windows are measured by one
 * helper, once for a short text and once for a long one. The support journey spans a restart: its
 * last call leads back to its own beginning, where a separate branch checks what is left on the
 * device.
 */
using Tidewake.Game.Home;

namespace Tidewake.Journeys;

public static class OtherMenuJourneys
{
    [Journey]
    public static void The_other_menu_opens_help_documents_the_opening_and_the_way_back_to_the_title(Player player)
    {
        player.StartAtHome();
        var background = player.WaitFor<BackgroundManager>();
        // The shared background must be off at home first, or finding it on after the tap would
        // prove nothing.
        Assert.False(background.commonBG.Object.ActiveSelf);
        player.TapTo("FrontMenu_Portal_Other", Menu.Other);
        Assert.True(background.commonBG.Object.ActiveSelf && !background.areaBG.Object.ActiveSelf);
        player.Picture("other-menu");

        player.Tap("Other_Help");
        player.Picture("other-help-confirm");
        player.Tap("Generic_Button_OK");
        // The count tells when a confirmed link has arrived: help is entry 0 at count 1, support
        // is entry 1 at count 2.
        player.WaitUntil(() => player.OpenedAddresses.Count == 1);
        Assert.EndsWith("/help.html", player.OpenedAddresses[0].AbsolutePath);
        player.Tap("Other_Support");
        player.Tap("Generic_Button_OK");
        player.WaitUntil(() => player.OpenedAddresses.Count == 2);
        Assert.EndsWith("/faq.html", player.OpenedAddresses[1].AbsolutePath);

        player.Tap("Other_Credits");
        FitsItsDocument(player, player.WaitFor<DialogTextDownloadController>(), scrolls: false);
        player.Picture("other-credits");
        player.Tap("Generic_Button_Close");
        // Credits and terms use the same controller type, so the first window must be gone before
        // WaitFor can mean the second.
        player.WaitForNo<DialogTextDownloadController>();
        player.Tap("Other_Terms");
        FitsItsDocument(player, player.WaitFor<DialogTextDownloadController>(), scrolls: true);
        player.Picture("other-terms");
        player.Tap("Close");
        player.WaitForNo<DialogTextDownloadController>();

        player.Tap("Other_Settings");
        player.WaitFor<DialogGameSettingController>();
        player.Tap("Settings_Cancel");
        player.WaitForNo<DialogGameSettingController>();

        player.Tap("Other_Movie");
        player.Tap("Generic_Button_OK");
        var video = player.WaitFor<DialogVideoController>();
        player.Wait(3);
        player.Picture("other-movie", settle: 0);
        player.Back();
        player.WaitForNo<DialogVideoController>();

        player.Tap("Other_BackTitle");
        player.Tap("Generic_Button_NO");
        // A refused return must leave the scene alone. Checking at once would pass even if a
        // change were about to start, hence the second of waiting.
        player.Wait(1);
        Assert.True(SceneHelper.IsCurrentSceneName(Constants.Scene_Main));
        player.Tap("Other_BackTitle");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
    }

    [Journey]
    public static void The_support_panel_clears_downloads_game_data_and_at_last_the_whole_profile(Player player)
    {
        // The launch after the Restart below takes this branch. It seeds no account, so the check
        // sees only what the first launch left in storage.
        if (!player.IsFirstLaunch)
        {
            player.StartGame();
            player.WaitForScene(Constants.Scene_Top);
            Assert.False(UserData.GetInstance.UserAccount.IsCreated);
            return;
        }

        player.SeedAccount();
        player.StartGame();
        player.WaitForScene(Constants.Scene_Top);
        player.Tap("Support_Button");
        player.Tap("Support_Button_ClearCache");
        player.Picture("title-clear-cache");
        player.Tap("YES");
        player.Sees("Support_ClearCache_Finished");
        // The folder may be gone or merely empty. Existence is tested first because EnumerateFiles
        // throws on a missing directory.
        Assert.False(
            Directory.Exists(DeviceStorage.CacheFolder) && Directory.EnumerateFiles(DeviceStorage.CacheFolder).Any()
        );
        player.Tap("Generic_Button_YES");

        player.Tap("Support_Button_ClearMaster");
        player.Tap("Generic_Button_YES");
        player.Sees("Support_ClearMaster_Finished");
        Assert.False(MasterData.GetInstance.IsInitialized);
        player.Tap("Generic_Button_OK");

        player.Tap("Support_Button_ClearProfile");
        player.Picture("title-clear-profile");
        player.Tap("Generic_Button_NO");
        Assert.True(UserData.GetInstance.UserAccount.IsCreated);

        // Escape answers the question in front with no, and only then closes the panel.
        player.Tap("Support_Button_ClearProfile");
        player.Back();
        player.WaitUntil(
            () => player.CanTap("Support_Button_ClearProfile"),
            what: "the question gives way to the panel"
        );
        player.Back();
        player.WaitUntil(() => player.CanTap("Support_Button"), what: "the panel closes");
        Assert.True(UserData.GetInstance.UserAccount.IsCreated);
        player.Tap("Support_Button");
        player.Tap("Support_Button_ClearProfile");
        player.Tap("Generic_Button_YES");
        player.Sees("Support_ClearProfile_Finished");
        player.Tap("Generic_Button_OK");
        // The game is already in the top scene, so waiting for that scene alone would succeed at
        // once. Seeing it left first proves that it was loaded anew.
        player.WaitUntil(() => !SceneHelper.IsCurrentSceneName(Constants.Scene_Top));
        player.WaitForScene(Constants.Scene_Top);
        Assert.False(UserData.GetInstance.UserAccount.IsCreated);
        player.Restart();
    }

    // A short document closes the window around it, with no empty band below; a long one keeps the full window
    // and scrolls.
    private static void FitsItsDocument(Player player, DialogTextDownloadController dialog, bool scrolls)
    {
        // Rows arrive with the download, and the sizes below are read only once, so the layout
        // gets a moment to settle after the first row appears.
        player.WaitUntil(() => dialog.listContent.ChildCount > 0, what: "the document arrives");
        player.Wait(0.2f);
        var (window, page, document) = (dialog.frameTr.Size.Y, dialog.pageTr.Size.Y, dialog.listContent.Size.Y);
        if (scrolls)
        {
            Assert.Equal(DialogTextDownloadController.FullHeight, window);
            Assert.True(document > page, $"the document of {document} fits its page of {page}");
        }
        else
        {
            Assert.True(window < DialogTextDownloadController.FullHeight, $"the window stays {window} high");
            // Half a unit either way allows for rounding: a page of 300.4 around a document of 300
            // passes, one of 301 does not.
            Assert.InRange(page - document, -0.5f, 0.5f);
        }
    }
}
