/*
 * Checks how the game recovers from files broken between launches, and from a data folder it
 * cannot write to. The first four journeys run over three launches: Damage plays once and
 * restarts, then breaks the files before the second and the third start, and GoHome restarts at
 * the end of the second. Code after GoHome is thus reached on the third launch alone. The last two
 * journeys need one launch, as they block a path before the game first starts.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

/// <summary>
/// Each file that the game keeps on the device, cut short on one start and zeroed on the next while the game was
/// closed. The game starts either way: what can be fetched again is fetched, and a lost account is said to be lost.
/// </summary>
public static class DamagedFileJourneys
{
    /// <summary>
    /// The order matters, as Damage picks by the launch number less two: launch 2 cuts a file of
    /// 1001 bytes to its first 500, and launch 3 turns one of 1001 bytes into as many zeros.
    /// </summary>
    private static readonly Func<byte[], byte[]>[] Damages =
    [
        bytes => bytes[..(bytes.Length / 2)],
        bytes => new byte[bytes.Length],
    ];

    [Journey(MostLaunches = 3)]
    public static void Damaged_settings_are_set_aside_and_the_lost_account_is_told_of(Player player)
    {
        // On the third launch this is the file the game wrote anew on the second, after the first
        // damaged one was set aside.
        Damage(player, folder => [Path.Combine(folder, "settings.json")]);

        MakeANewAccount(player, "faults-account-lost");
        Assert.True(File.Exists(Path.Combine(player.DataFolder, "settings.json.damaged")));
        GoHome(player);
    }

    [Journey(MostLaunches = 3)]
    public static void Damaged_keys_are_set_aside_and_the_lost_account_is_told_of(Player player)
    {
        Damage(player, folder => Directory.GetFiles(Path.Combine(folder, "keys")));

        MakeANewAccount(player, "faults-keys-lost");
        GoHome(player);
        // Standing after GoHome, this is checked on the third launch alone; the journey above
        // checks before GoHome, and so on both damaged starts.
        Assert.True(Directory.Exists(Path.Combine(player.DataFolder, "keys.damaged")));
    }

    [Journey(MostLaunches = 3)]
    public static void A_damaged_copy_of_the_game_data_is_downloaded_again(Player player)
    {
        player.AllowError("Failed to load master cache");
        var copy = Path.Combine(player.DataFolder, MasterData.MasterCacheFileName);
        Damage(player, _ => [copy]);

        GoHome(player);
        Assert.Equal(1, player.Requests("GET master_data"));
    }

    [Journey(MostLaunches = 3)]
    public static void Damaged_downloads_are_downloaded_again(Player player)
    {
        player.AllowError("");
        Damage(player, folder => Directory.GetFiles(Path.Combine(folder, "cache")));

        GoHome(player);
        Assert.InRange(player.Requests("GET bundles/"), 1, int.MaxValue);
    }

    [Journey]
    public static void A_data_folder_that_cannot_keep_downloads_says_so_at_the_title(Player player)
    {
        player.ExpectError("(e1010014)");
        player.AllowError("ASSET_BUNDLE_UNKEPT");
        // A plain file takes the name of the downloads' folder, so that no folder can be made or
        // written there.
        File.WriteAllText(Path.Combine(player.DataFolder, "cache"), "");
        player.SeedAccount();
        player.StartGame();
        player.TapTheTitle();

        player.Sees("ERROR_MSG_ASSET_BUNDLE_UNKEPT");
        player.Picture("faults-folder-unwritable");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
        Assert.False(SceneHelper.IsCurrentSceneName(Constants.Scene_Main));
    }

    [Journey]
    public static void A_data_folder_that_cannot_keep_the_settings_makes_no_account_it_would_lose(Player player)
    {
        player.ExpectError("(e1030002)");
        // A folder under the file's name makes the write fail even for root, whom permissions
        // would not stop.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "settings.json"));
        player.StartGame();
        player.TapTheTitle();
        player.Tap("Dialog_SCTL_OK");

        player.Sees("ERROR_MSG_USER_FAILED_ACCOUNT_CREATE");
        player.Picture("faults-settings-unwritable");
        player.Tap("Generic_Button_OK");
        player.WaitForScene(Constants.Scene_Top);
        Assert.False(UserData.GetInstance.UserAccount.IsCreated);
    }

    /// <summary>Plays to home once, then damages the files before each of two more starts.</summary>
    private static void Damage(Player player, Func<string, string[]> files)
    {
        if (player.IsFirstLaunch)
        {
            player.StartAtHome();
            player.Restart();
        }
        // The files are looked up on each launch, since they exist only once the game has been
        // played.
        var damaged = files(player.DataFolder);
        // With no file found the loop would damage nothing, and the journey would pass without
        // testing anything.
        Assert.NotEmpty(damaged);
        foreach (var file in damaged)
            File.WriteAllBytes(file, Damages[player.LaunchNumber - 2](File.ReadAllBytes(file)));
        player.StartGame();
    }

    // Journeys play side by side, so each takes its picture under a name of its own.
    private static void MakeANewAccount(Player player, string picture)
    {
        player.TapTheTitle();
        player.Sees("Top_AccountRecordLost");
        player.Picture(picture);
        player.Tap("Generic_Button_OK");
        player.Tap("Dialog_SCTL_OK");
        player.EnterProfile("Robin");
        player.Tap(player.WaitFor<BirthdayConfirmationContent>().okButton);
    }

    private static void GoHome(Player player)
    {
        player.WalkTheRoad(until: () =>
            SceneHelper.IsCurrentSceneName(Constants.Scene_Main)
            && WorldManager.GetInstance.IsReady
            && UIMenuManager.GetInstance.CurrentMenu.OrNone() is { MenuType: Menu.Home, HasFocus: true }
        );
        // The second launch ends here, so that the third can start on zeroed files.
        if (player.LaunchNumber == 2)
            player.Restart();
    }
}
