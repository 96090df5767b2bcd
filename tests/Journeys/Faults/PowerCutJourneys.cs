using Tidewake.Game.Boot;
using Tidewake.Game.Home;
using Tidewake.Server.Tests;

namespace Tidewake.Journeys;

/// <summary>
/// A power cut keeps a file as of its last sync and a name in a folder as of that folder's: so every folder the game
/// makes, and every file it renames into place, must reach the disk in the folder that holds it.
/// </summary>
public static class PowerCutJourneys
{
    [Journey(Traced = true, MostLaunches = 2)]
    public static void A_first_run_puts_each_folder_it_makes_on_the_disk_before_anything_kept_inside(Player player)
    {
        if (player.IsFirstLaunch)
        {
            player.StartGame();
            player.Register();
            player.WaitForScene(Constants.Scene_Main);
            player.GreetTheDayUntil("FrontMenu_Portal_Other");
            player.TapTo("FrontMenu_Portal_Other", Menu.Other);
            player.Tap("Other_Settings");
            var settings = player.WaitFor<DialogGameSettingController>();
            player.Slide(settings.bgmSlider, 0.4f);
            player.Tap("OK");
            player.WaitForNo<DialogGameSettingController>();
            player.Restart();
        }

        var folders = new FolderSyncs(player.DataFolder);
        foreach (var call in player.TraceOf(launch: 1))
            folders.See(call);
        folders.End();
        Trail.Note(
            $"The first run made {folders.FoldersMade} folders, each synced into its parent "
                + $"({folders.FolderSyncsAfterMaking} syncs), and renamed {folders.Renames} files, each synced into its folder."
        );
        string[] kept = ["", "keys", "cache", "server"];
        Assert.All(kept, name => Assert.Contains(Path.Combine(player.DataFolder, name).TrimEnd('/'), folders.Made));
        Assert.Equal(folders.FoldersMade, folders.FolderSyncsAfterMaking);
        Assert.Contains(Path.Combine(player.DataFolder, "settings.json"), folders.Renamed);
        Assert.Contains(folders.Renamed, name => name.StartsWith(Path.Combine(player.DataFolder, "cache") + "/"));
    }

    [Journey(Traced = true, MostLaunches = 3)]
    public static void Folders_made_before_the_first_run_are_on_the_disk_before_anything_kept_inside(Player player)
    {
        // Made by hand with no sync, as a run cut between its mkdirs and their syncs would also leave them. The
        // device's folder is the second one, so that this launch has not opened it yet.
        var device = player.SecondDeviceFolder;
        string[] used = [device, Path.Combine(device, "keys"), Path.Combine(device, "cache"), player.ServerFolder];
        if (player.IsFirstLaunch)
        {
            foreach (var folder in used)
                Directory.CreateDirectory(folder);
            player.MoveToAnotherDevice();
        }
        var calls = CallsOfASignUpOnTheSecondLaunch(player);
        foreach (var folder in used)
            FolderSyncs.ListedBeforeKept(calls, folder, folder, Trail.Note);
    }

    [Journey(Traced = true, MostLaunches = 3)]
    public static void A_device_folder_behind_a_link_is_on_the_disk_where_it_leads_before_anything_kept_inside(
        Player player
    )
    {
        // The link and the folder it leads to made by hand with no sync; the game makes the folders inside itself,
        // through the link. The link's name is kept beside it, and the folder's where it truly lies.
        var device = player.SecondDeviceFolder;
        var beside = Path.GetDirectoryName(device)!;
        if (player.IsFirstLaunch)
        {
            Directory.CreateDirectory(Path.Combine(beside, "elsewhere", "device"));
            File.CreateSymbolicLink(device, Path.Combine("elsewhere", "device"));
            player.MoveToAnotherDevice();
        }
        var calls = CallsOfASignUpOnTheSecondLaunch(player);
        var folders = new FolderSyncs(beside);
        calls.ForEach(folders.See);
        folders.End();
        string[] listed = [device, Path.Combine(beside, "elsewhere"), Path.Combine(beside, "elsewhere", "device")];
        foreach (var name in listed)
            FolderSyncs.ListedBeforeKept(calls, name, device, Trail.Note);
        // Each of these was followed by a sync of the folder it truly lies in, or the folders seen would have failed.
        Assert.All((string[])["keys", "cache"], inside => Assert.Contains(Path.Combine(device, inside), folders.Made));
    }

    // The second launch signs a player up on a device whose folders were made beforehand, and ends; the next reads
    // what it called.
    private static List<SystemCallTrace.Call> CallsOfASignUpOnTheSecondLaunch(Player player)
    {
        if (player.LaunchNumber == 2)
        {
            player.StartGame();
            player.Register();
            player.WaitForScene(Constants.Scene_Main);
            player.Restart();
        }
        return player.TraceOf(launch: 2).ToList();
    }
}
