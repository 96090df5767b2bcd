/*
 * Tests the device's key-value store, secret store, folder lock, file modes and browser guard, the
 * storage ones against a real temporary folder. The constructor opens DeviceStorage on that
 * folder, and a test imitates a restart by opening the same folder again and reading back what it
 * had set. A disk that refuses writes is imitated by Refuse, which needs a settings file already
 * saved. Closing comes before the folder is deleted, and the base's check of logged errors comes
 * last.
 */
using System.Runtime.Versioning;
using Microsoft.AspNetCore.DataProtection;

namespace Tidewake.Engine.Tests;

public sealed class StorageTests : EngineTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public StorageTests() => Assert.True(DeviceStorage.Open(folder));

    private string SettingsFile => Path.Combine(folder, "settings.json");

    /// <summary>
    /// The class names IDisposable again, so a call through the interface lands here and not in the
    /// base's public Dispose, which the last line calls. That base method can throw for a logged
    /// error, so it runs once the folder is gone.
    /// </summary>
    void IDisposable.Dispose()
    {
        DeviceStorage.Close();
        Directory.Delete(folder, recursive: true);
        Dispose();
    }

    [Fact]
    public void Values_keep_their_types_and_the_device_its_id_across_a_restart()
    {
        var id = DeviceInfo.UniqueId;
        // Zero is stored and 9 is the fallback at reading, so a stored zero can be told from a
        // missing key.
        KeyValueStore.SetInt("step", 0);
        KeyValueStore.SetFloat("volume", 1f);
        KeyValueStore.SetString("name", "マレン");

        // Nothing was saved by hand, so reopening alone has to carry the values over.
        DeviceStorage.Open(folder);

        Assert.Equal(
            (0, 1f, "マレン"),
            (KeyValueStore.GetInt("step", 9), KeyValueStore.GetFloat("volume"), KeyValueStore.GetString("name"))
        );
        // "volume" holds the float 1, and reading it as a whole number gives the fallback 9, not
        // 1.
        Assert.Equal(9, KeyValueStore.GetInt("volume", 9));
        Assert.Equal(id, DeviceInfo.UniqueId);
    }

    [Fact]
    public void A_whole_number_widens_to_64_bits_in_place_and_keeps_what_it_held()
    {
        KeyValueStore.SetInt("written-narrow", int.MaxValue);
        // The 1L makes the sum 64 bits wide: 2147483648, the first number too large for an int.
        KeyValueStore.SetLong("written-wide", int.MaxValue + 1L);
        KeyValueStore.SetFloat("not-whole", 2f);

        DeviceStorage.Open(folder);

        // The 2 was set as a float, so GetLong falls back to -1 although its value is whole.
        Assert.Equal(
            (int.MaxValue, int.MaxValue + 1L, -1L),
            (
                KeyValueStore.GetLong("written-narrow"),
                KeyValueStore.GetLong("written-wide"),
                KeyValueStore.GetLong("not-whole", -1)
            )
        );
        // A wide number is no narrow one, so what reads it as such is not handed a number cut short.
        Assert.Equal(-1, KeyValueStore.GetInt("written-wide", -1));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_without_being_saved()
    {
        KeyValueStore.SetString("place", "pier");
        // A frame passes between the two changes, so the second comes after the store has had a
        // chance to notice the first. The later value must still reach the file within the next
        // second and one frame, with no call to Save.
        GameLoop.Step();
        KeyValueStore.SetString("place", "market");

        GameLoop.StepFrames(GameLoop.FramesPerSecond + 1);

        Assert.Contains("market", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void A_change_the_disk_will_not_take_stays_in_effect_is_told_once_and_is_written_once_it_can_be()
    {
        // Saving first gives Refuse a file to move aside, and gives the later change and removal
        // something on disk to differ from.
        KeyValueStore.SetFloat("volume", 1f);
        KeyValueStore.SetString("place", "pier");
        Assert.True(KeyValueStore.Save());
        var (told, warnings) = (new List<Exception>(), new List<string>());
        // Kept in a variable so that the finally block takes off the very delegate that was added.
        // told.Add needs none, since delegates made from one method on one object compare equal.
        Action<LogEntry> heed = entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        KeyValueStore.CouldNotSave += told.Add;
        Log.Written += heed;
        try
        {
            Refuse(() =>
            {
                KeyValueStore.SetFloat("volume", 0.2f);
                KeyValueStore.Remove("place");
                // Thirty seconds of frames leave room for many tries, yet one exception and one
                // warning are allowed in that time. The removed key counts as unsaved just as the
                // changed one does.
                GameLoop.StepFrames(GameLoop.FramesPerSecond * 30);

                Assert.Equal(0.2f, KeyValueStore.GetFloat("volume"));
                Assert.Equal(["volume", "place"], KeyValueStore.UnsavedKeys);
                Assert.NotNull(KeyValueStore.Unsaved);
                Assert.Single(told);
                Assert.Single(warnings);
            });
            // Refuse has put back the old file, with the volume at 1, so a 0.2 found below must
            // come from a new write. Six seconds leave time for the store's next try of its own.
            GameLoop.StepFrames(GameLoop.FramesPerSecond * 6);
        }
        finally
        {
            KeyValueStore.CouldNotSave -= told.Add;
            Log.Written -= heed;
        }

        Assert.Null(KeyValueStore.Unsaved);
        Assert.Empty(KeyValueStore.UnsavedKeys);
        Assert.Contains("0.2", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void A_change_undone_before_the_disk_took_it_leaves_nothing_to_write()
    {
        KeyValueStore.SetString("place", "pier");
        Assert.True(KeyValueStore.Save());

        Refuse(() =>
        {
            KeyValueStore.SetString("place", "market");
            // The failed save shows that the folder really refuses the write, so the success below
            // cannot come from writing.
            Assert.False(KeyValueStore.Save());
            KeyValueStore.Remove("place");
            KeyValueStore.SetString("place", "pier");

            // The value is "pier" again, as in the last successful save, so Save succeeds while
            // the file still cannot be written.
            Assert.True(KeyValueStore.Save());
            Assert.Null(KeyValueStore.Unsaved);
        });
    }

    // A folder in the file's place refuses every write, as a disk without room does.
    private void Refuse(Action act)
    {
        // Throws if the settings were never saved, so a test must save before it calls this.
        var kept = File.ReadAllText(SettingsFile);
        File.Delete(SettingsFile);
        Directory.CreateDirectory(SettingsFile);
        try
        {
            act();
        }
        finally
        {
            // Put back even when an assertion in act fails. The delete is not recursive, so it
            // would throw if anything had been written inside the folder.
            Directory.Delete(SettingsFile);
            File.WriteAllText(SettingsFile, kept);
        }
    }

    [Fact]
    public void A_damaged_or_unreadable_file_is_set_aside_and_the_store_starts_empty()
    {
        // The folder was opened in the constructor, before this text was written, so the test
        // relies on the store reading its file at first use and not at opening. The JSON breaks
        // off after the 4.
        File.WriteAllText(SettingsFile, """{"step": {"Int": 4""");

        Assert.False(KeyValueStore.Has("step"));
        Assert.True(File.Exists(SettingsFile + ".damaged"));

        DeviceStorage.Close();
        File.WriteAllText(SettingsFile, """{"step": {"Int": 4}}""");
        // The JSON is whole this time, so "step" would be found if it could be read. The exclusive
        // handle is what keeps it from being read.
        using (new FileStream(SettingsFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            DeviceStorage.Open(folder);
            Assert.False(KeyValueStore.Has("step"));
            Assert.True(KeyValueStore.WasSetAside);
        }
    }

    [Fact]
    public void A_folder_in_use_is_refused()
    {
        DeviceStorage.Close();
        // FileMode.Open creates nothing, so the lock file has to outlast Close. Closing first is
        // also what lets this handle be had with no sharing.
        using var otherCopy = new FileStream(
            Path.Combine(folder, "game.lock"),
            FileMode.Open,
            FileAccess.Write,
            FileShare.None
        );

        Assert.False(DeviceStorage.Open(folder));
    }

    [Fact]
    public void A_protected_secret_reads_back_only_unchanged_and_in_its_own_installation()
    {
        var stored = SecureStore.Protect("lantern");
        DeviceStorage.Open(folder);

        Assert.DoesNotContain("lantern", stored);
        Assert.Equal("lantern", SecureStore.Unprotect(stored));
        // Text cut short by four characters gives null, not an exception.
        Assert.Null(SecureStore.Unprotect(stored[..^4]));
        Assert.Null(SecureStore.Unprotect("not protected!"));
        // The other folder has keys of its own, so the same text means nothing there. It lies
        // inside the first, so Dispose deletes it too.
        DeviceStorage.Open(Path.Combine(folder, "other"));
        Assert.Null(SecureStore.Unprotect(stored));
    }

    [Fact]
    public void A_credential_protected_by_keys_from_an_earlier_version_still_reads()
    {
        // Uses the ASP.NET Core library directly. The key folder, the application name and the
        // purpose, here the class name SecureStore, must match those the store uses, or text
        // protected earlier no longer reads.
        var keys = new DirectoryInfo(Path.Combine(folder, "keys"));
        var stored = Microsoft
            .AspNetCore.DataProtection.DataProtectionProvider.Create(
                keys,
                options => options.SetApplicationName(DeviceInfo.AppIdentifier)
            )
            .CreateProtector(nameof(SecureStore))
            .Protect("lantern");

        DeviceStorage.Open(folder);

        Assert.Equal("lantern", SecureStore.Unprotect(stored));
        // A single file shows that the store took up the existing key and made no second one.
        Assert.Single(keys.GetFiles());
    }

    [UnixModesFact]
    [UnsupportedOSPlatform("windows")]
    public void The_folder_its_settings_and_its_log_are_for_their_user_alone_even_when_they_were_open_before()
    {
        // Nine bits, three each for the user, the group and everyone else: open grants them all,
        // and others masks the lower six.
        const UnixFileMode open = (UnixFileMode)0b111_111_111;
        const UnixFileMode others = (UnixFileMode)0b000_111_111;
        KeyValueStore.SetString("place", "pier");
        DeviceStorage.Close();
        File.SetUnixFileMode(folder, open);
        foreach (var file in Directory.GetFiles(folder))
            File.SetUnixFileMode(file, open);
        // Made after the loosening, with the process's default modes, so opening must also deal
        // with entries in subfolders.
        Directory.CreateDirectory(Path.Combine(folder, "cache"));
        File.WriteAllText(Path.Combine(folder, "cache", "old.bundle"), "");

        DeviceStorage.Open(folder);
        // A warning, since an error would fail the test in the base class. The log is disposed
        // before its mode is looked at.
        using (new LogFile())
            Log.Warning("a line for the log");

        string[] entries = [folder, .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)];
        // Assert.All passes over a file that is missing, so the two that matter are looked for by
        // name first.
        Assert.Contains(Path.Combine(folder, "game.log"), entries);
        Assert.Contains(SettingsFile, entries);
        // The path is paired with the mode so that a failure names the entry.
        Assert.All(
            entries,
            entry => Assert.Equal((entry, default(UnixFileMode)), (entry, File.GetUnixFileMode(entry) & others))
        );
    }

    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/yes", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        var opened = false;
        // The launcher is replaced by one that just notes the call, so no browser starts, and an
        // address turned down leaves opened false.
        Browser.Launcher = _ => opened = true;

        Browser.Open(address);

        Assert.Equal(opens, opened);
    }
}
