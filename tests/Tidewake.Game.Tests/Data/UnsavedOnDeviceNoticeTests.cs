/*
 * Checks the notice that tells the player which values could not be stored on the device. A folder
 * put in the place of the settings file makes the writes fail; the values changed after that are
 * grouped by kind, and the frames the test runs bring up an OK dialog naming the groups. A first
 * save has to succeed before the folder goes in, and the folder has to go before the last frames,
 * in which the store gets rid of its unsaved state.
 */
using Tidewake.Game.Tests.Net;

namespace Tidewake.Game.Tests.Data;

public sealed class UnsavedOnDeviceNoticeTests : NetTest
{
    private static string SettingsFile => Path.Combine(DeviceStorage.DataFolder, "settings.json");

    /// <summary>
    /// Null also while the dialog is closing, so that a text just dismissed does not end the next
    /// wait.
    /// </summary>
    private static string? Shown =>
        Dialogs.OKController is { IsOpen: true, IsClosing: false } dialog ? dialog.Content.Content : null;

    [Theory]
    [InlineData(PlayerPrefsHelper.KEY_VolumeBGM, UnsavedOnDeviceNotice.Kept.Settings)]
    [InlineData(nameof(CacheKeyDefinitions.KeyOfInt.StoryPlayback), UnsavedOnDeviceNotice.Kept.Settings)]
    [InlineData(SaveManager.KEY_QuestID, UnsavedOnDeviceNotice.Kept.QuestPlace)]
    [InlineData(SaveManager.KEY_WonBattle, UnsavedOnDeviceNotice.Kept.QuestPlace)]
    [InlineData(nameof(CacheKeyDefinitions.KeyOfIntList.NewCards), UnsavedOnDeviceNotice.Kept.Notes)]
    [InlineData(PlayerPrefsHelper.KEY_TutorialStep, UnsavedOnDeviceNotice.Kept.Notes)]
    public void Each_kept_value_is_named_for_what_it_is(string key, UnsavedOnDeviceNotice.Kept kind) =>
        Assert.Equal(kind, UnsavedOnDeviceNotice.KindOf(key));

    [Fact]
    public void The_notice_names_what_was_not_saved_waits_for_the_dialogs_in_use_and_tells_each_once()
    {
        Localization.Use(
            new Dictionary<string, string>
            {
                ["ERROR_MSG_DB_UNSAVED"] = "No room for {0}.",
                ["ERROR_MSG_DB_UNSAVED_Settings"] = "settings",
                ["ERROR_MSG_DB_UNSAVED_QuestPlace"] = "the quest",
                ["ERROR_MSG_DB_UNSAVED_Notes"] = "notes",
                ["ERROR_MSG_DB_UNSAVED_And"] = "{0} and {1}",
            }
        );
        UnsavedOnDeviceNotice.Install();
        PlayerPrefsHelper.SetBGMVolume(1);
        Assert.True(PlayerPrefsHelper.Save());
        File.Delete(SettingsFile);
        Directory.CreateDirectory(SettingsFile);
        try
        {
            DialogManager.OpenDialog_YESNO("Going on?", null, null);
            PlayerPrefsHelper.SetBGMVolume(0.3f);
            // The volume counts as settings and this id as notes, which is why the first notice
            // joins two names through the "And" text.
            GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId, 5);
            Frames(60);
            Assert.Null(Shown);

            // A dialog that comes up soon after the last has closed, as the next of a row of rewards does, goes first.
            Dialogs.YESNOController.OnTap_YES();
            Until(() => !DialogManager.HasAnyDialogOpen());
            Frames(5);
            DialogManager.OpenDialog_YESNO("And then?", null, null);
            Frames(60);
            Assert.Null(Shown);

            Dialogs.YESNOController.OnTap_YES();
            Until(() => Shown is not null);
            Assert.Equal("No room for settings and notes. \n(e1090002)", Shown);
            Dialogs.OKController.OnTap_Button();

            // Settings have been told already, so the next notice names the quest alone although
            // the volume fails to save again.
            PlayerPrefsHelper.SetBGMVolume(0.4f);
            PlayerPrefsHelper.SetIntValue(SaveManager.KEY_QuestID, 3);
            Until(() => Shown is not null);
            Assert.Equal("No room for the quest. \n(e1090002)", Shown);
            Dialogs.OKController.OnTap_Button();

            PlayerPrefsHelper.SetIntValue(SaveManager.KEY_QuestID, 4);
            // This comes to six seconds of frames, in which a quest place that was already told
            // must bring up nothing.
            Frames(60 * GameLoop.FramesPerSecond / 10);
            Assert.Null(Shown);
        }
        finally
        {
            Directory.Delete(SettingsFile);
            Localization.Use(null);
        }
        // With the folder gone, the store must manage its write within six seconds, with no
        // further change to prompt it.
        Frames(6 * GameLoop.FramesPerSecond);
        Assert.Null(KeyValueStore.Unsaved);
    }
}
