/*
 * Follows bundles from the published release to the device's cache: the initialisation that reads
 * the manifest and the infos, the list of what to download, the batch and single transfers, and
 * the checks on what arrives. A test may spoil the release with `Replace` or `RewriteInfos`, and
 * then calls `Start`, which reads it afresh and returns the initialisation's error or 0. Errors of
 * later transfers show up in `ShownError` instead. Because `Start` clears the record of fetched
 * files but leaves the cache alone, a second `Start` shows what the cache saves.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Formats;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Tests.Net;

public sealed class BundleDownloadTests : BundleTest
{
    [Theory]
    [InlineData(false, "lesson fonts art/maps")]
    [InlineData(true, "ui fonts art/maps sounds")]
    public void The_download_list_follows_the_flags_and_the_tutorial(bool isTutorialFinished, string folders)
    {
        Start();
        // Puts the blacklisted "retired" bundle in the cache, so that building the list has a file
        // to delete.
        LoadText("retired/note");

        var list = AssetBundleInitializer.BuildBundleListToDownload(isTutorialFinished);

        // Compared in sequence, so the order of the list counts too. Before the tutorial ends,
        // "lesson" brings its dependencies "fonts" and "art/maps" along.
        Assert.Equal(folders.Split(' '), list.Select(entry => FolderOf(entry.name)));
        Assert.False(File.Exists(CacheFileOf("retired")));
        Assert.Equal(
            ["ui", "retired", "art/maps"],
            new[]
            {
                AssetBundleManager.BundlePack_Static,
                AssetBundleManager.BundlePack_Battle,
                AssetBundleManager.BundlePack_MainUI,
            }.Select(pack => FolderOf(pack.Single()))
        );
    }

    [Fact]
    public void A_cold_start_downloads_and_the_next_fetches_only_what_changed()
    {
        Start();
        // Read before the batch runs, while the bundles are still missing from the cache.
        var announced = AssetBundleInitializer.GetSizeOfBundlesToDL();
        var batch = New<AssetBundleBatchDownloader>();
        Finish(batch.LaunchDownloadProcess());

        Assert.Equal(["art/maps", "fonts", "sounds", "ui"], FetchedFolders.Order());
        Assert.Equal((4, 4), (batch.CurrentBundle, batch.TotalBundle));
        // Each cached file is 64 bytes longer than the size its bundle was announced with, hence 4
        // * 64 for the four bundles.
        Assert.Equal(
            announced + 4 * 64,
            new DirectoryInfo(AssetBundleCaching.CachePath).GetFiles().Sum(file => file.Length)
        );
        // The batch leaves just the static bundle open; the others are in the cache and open on
        // their first load.
        Assert.Equal(["ui"], AssetBundleManager.AssetBundles.Keys.Select(FolderOf));

        Start();
        Assert.False(AssetBundleInitializer.NeedDownload);
        Assert.Equal(("art/maps", "sounds"), (LoadText("Art/Maps/Note"), LoadText("sounds/note")));
        Assert.Empty(FetchedFolders);

        // The new text changes the hash of "art/maps" alone. The release is read again by the
        // `Start` that follows, which then fetches this one bundle and takes its dependency
        // "fonts" from the cache.
        Publish(revised: "art/maps");
        Start();
        Assert.Equal("art/maps2", LoadText("art/maps/note"));
        Assert.Equal(["art/maps"], FetchedFolders);
    }

    [Fact]
    public void A_batch_that_builds_its_own_list_asks_first()
    {
        Start();
        // `Start` has already filled this list. Emptying it makes the downloader build its own,
        // and in that case it opens a dialog and waits before any transfer.
        AssetBundleManager.BatchBundlesToDownload.Clear();

        var run = New<AssetBundleBatchDownloader>().LaunchDownloadProcess();
        Frames(20);

        Assert.True(Dialogs.CustomDialogController.IsOpen);
        Assert.False(run.IsDone);
        Assert.Empty(FetchedFolders);
    }

    [Fact]
    public void At_most_three_transfers_run_at_once()
    {
        Start();

        // Five bundles are asked for in one go. The first three are on their way at once, and
        // "lesson", the last, has to wait for a free place.
        foreach (var folder in new[] { "ui", "fonts", "sounds", "retired", "lesson" })
            AssetBundleManager.DownloadAssetBundle(NameOf(folder), false);
        Http.WaitForExchanges();

        Assert.Equal(["fonts", "sounds", "ui"], FetchedFolders.Order());
        Until(() => File.Exists(CacheFileOf("lesson")) && !AssetBundleDownloader.HasTransfers);
        // The `false` passed above asks for the download without opening, so the files are cached
        // and no bundle is open.
        Assert.Empty(AssetBundleManager.AssetBundles);
    }

    /// <summary>
    /// 1010001 stands for a manifest file that is missing or is no bundle, 1010005 for a bundle
    /// whose manifest is absent or names something the cache cannot hold, and 1010002 for infos
    /// that cannot be fetched, deciphered or understood.
    /// </summary>
    [Theory]
    [InlineData("no manifest", 1010001)]
    [InlineData("torn manifest", 1010001)]
    [InlineData("empty manifest bundle", 1010005)]
    [InlineData("name outside the cache", 1010005)]
    [InlineData("name too long to keep", 1010005)]
    [InlineData("no infos", 1010002)]
    [InlineData("infos not Base64", 1010002)]
    [InlineData("infos under another key", 1010002)]
    [InlineData("[1, 2", 1010002)]
    [InlineData("""{"BundleInfos": [7]}""", 1010002)]
    [InlineData("""{"BundleInfos": ["seven"]}""", 1010002)]
    [InlineData("""{"BundleInfos": []}""", 1010002)]
    public void A_bad_release_ends_the_initialisation_with_its_code(string fault, int code)
    {
        // The expected code picks the file to spoil. A null stands for a file the server does not
        // have, and the rows that reach the default arm are texts enciphered with the right key,
        // so that only their content is wrong.
        Replace(
            code == 1010002 ? "bundleInfos.json" : "android",
            fault switch
            {
                "no manifest" or "no infos" => null,
                "torn manifest" or "infos not Base64" => "<html>"u8.ToArray(),
                "empty manifest bundle" => BundleWriter.Write("", []),
                "name outside the cache" => new BundleManifest([new(@"..\settings.json", 1, [])]).ToBundle(),
                "name too long to keep" => new BundleManifest([new(new string('a', 252), 1, [])]).ToBundle(),
                "infos under another key" => Encoding.ASCII.GetBytes(AesText.Encrypt("{}", "0123456789ABCDEF")),
                _ => EncryptInfos(fault),
            }
        );

        Assert.Equal(code, Start());
        Assert.False(AssetBundleInitializer.NeedDownload);
    }

    // Four of the bundles are missing on a fresh device; the largest any download can bring still counts.
    [Theory]
    [InlineData("size", "536870912", 0)]
    [InlineData("size", "536870913", 1010002)]
    [InlineData("size", "-1", 1010002)]
    [InlineData("size", "4611686018427387904", 1010002)]
    [InlineData("hash", "\"0123\"", 1010002)]
    [InlineData("hash", "\"ééééééééééééééééééééééééééééééééééééééééééééééééééééééééééééééééé\"", 1010002)]
    public void Infos_that_no_bundle_could_match_are_refused_before_anything_is_summed(
        string key,
        string value,
        int code
    )
    {
        // Each entry gets the value, and a size of 4611686018427387904 shows why the check must
        // come before the sum: four times 2^62 is 2^64, which wraps to 0 in a `long`.
        RewriteInfos(entries =>
        {
            foreach (var entry in entries)
                entry![key] = JsonNode.Parse(value);
        });

        Assert.Equal(code, Start());
        // The accepted size adds up to 4 * 536870912 = 2147483648, one more than an `int` can
        // hold, so the total has to be kept in a `long`. After a refusal the total is 0.
        Assert.Equal(code == 0 ? 4 * long.Parse(value) : 0, AssetBundleInitializer.GetSizeOfBundlesToDL());
    }

    // The first entry is the static bundle, which is never deleted for its flags, so any loss would be the refusal's.
    [Theory]
    [InlineData("flags", "-2147483648", 0)]
    [InlineData("flags", "2147483647", 0)]
    [InlineData("flags", "null", 0)]
    [InlineData("flags", "2147483648", 1010002)]
    [InlineData("flags", "-2147483649", 1010002)]
    [InlineData("flags", "\"x\"", 1010002)]
    [InlineData("flags", "\"9\"", 1010002)]
    [InlineData("flags", "9.0", 1010002)]
    [InlineData("flags", "true", 1010002)]
    [InlineData("flags", "[9]", 1010002)]
    [InlineData("flags", "{}", 1010002)]
    [InlineData("size", "\"150000\"", 1010002)]
    [InlineData("size", "1.5", 1010002)]
    [InlineData("size", "99999999999999999999", 1010002)]
    [InlineData("size", "[]", 1010002)]
    [InlineData("name", "5", 1010002)]
    [InlineData("name", "null", 1010002)]
    [InlineData("hash", "5", 1010002)]
    [InlineData("hash", "{}", 1010002)]
    public void An_infos_entry_of_another_kind_or_past_its_range_refuses_the_infos_and_the_cache_keeps_every_file(
        string key,
        string value,
        int code
    )
    {
        Start();
        // Fills the cache first; with an empty one, a wrongful deletion could not be seen.
        Finish(New<AssetBundleBatchDownloader>().LaunchDownloadProcess());
        var kept = CachedFiles();
        // The value is JSON text, so "9" in quotes arrives as a string and a bare 9.0 as a number.
        // The text `null` parses to a null node, which is written as a null member.
        RewriteInfos(entries => entries[0]![key] = JsonNode.Parse(value));

        Assert.Equal(code, Start());
        Assert.Equal(kept, CachedFiles());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_of_the_infos_may_be_as_long_as_the_bound_and_no_longer(bool past)
    {
        var length = JsonSerializer.LongestText + (past ? 1 : 0);
        // Added to the first entry under a name the other tests do not use: the bound holds for
        // the member all the same.
        RewriteInfos(entries => entries[0]!["note"] = new string('w', length));
        List<string> warnings = [];
        void Record(LogEntry entry) => warnings.Add(entry.Message);

        Log.Written += Record;
        var code = Start();
        Log.Written -= Record;

        Assert.Equal(past ? 1010002 : 0, code);
        // The warning must be there exactly when the text is one unit too long, so the row at the
        // bound also proves its absence.
        Assert.Equal(
            past,
            warnings.Contains(
                $"The bundle-infos file could not be read: its member \"note\" holds a text of {length} UTF-16 units,"
                    + $" more than {JsonSerializer.LongestText}."
            )
        );
    }

    // Each at the bound, so that only its meaning is refused: the warning names both by their first letters.
    [Theory]
    [InlineData("flags")]
    [InlineData("hash")]
    public void A_refused_entry_is_named_by_its_start_on_a_short_line(string key)
    {
        var most = JsonSerializer.LongestText;
        RewriteInfos(entries =>
        {
            entries[0]!["name"] = new string('n', most);
            entries[0]![key] = new string('x', most);
        });
        List<string> warnings = [];
        void Record(LogEntry entry) => warnings.Add(entry.Message);

        Log.Written += Record;
        var code = Start();
        Log.Written -= Record;

        // A long value is cut to its first 24 characters, followed by its full length.
        var name = $"{new string('n', 24)}... ({most} characters)";
        Assert.Equal(1010002, code);
        // The flags are quoted as raw JSON: the opening quotation mark takes one of the 24
        // characters, leaving 23, and both marks count towards `most + 2`. The tag is quoted as
        // the text itself, so 24 letters and `most` stand there.
        Assert.Contains(
            key == "flags"
                ? $"The bundle-infos file could not be read: Its entry for {name} gives the flags"
                    + $" \"{new string('x', 23)}... ({most + 2} characters), not a whole number from -2147483648 to"
                    + " 2147483647."
                : $"The bundle-infos file says of {name} that its tag is \"{new string('x', 24)}... ({most} characters)\".",
            warnings
        );
        Assert.All(warnings, warning => Assert.InRange(warning.Length, 0, LoggedValue.LongestLine));
    }

    // Base64 may come in lines, and an entry that names a bundle a second time changes nothing.
    [Fact]
    public void Infos_in_lines_with_names_given_twice_read_as_their_first_entries_say()
    {
        Start();
        var honest = AssetBundleInitializer.GetSizeOfBundlesToDL();
        var infos = ServedInfos();
        var entries = infos["BundleInfos"]!.AsArray();
        // Copied by `ToList`, because adding to the array while walking through it would throw.
        // The second entries come after the first and differ in flags, hash and size, so the total
        // would change if one of them were used.
        foreach (var entry in entries.ToList())
            entries.Add(
                new JsonObject
                {
                    ["name"] = (string)entry!["name"]!,
                    ["flags"] = 0,
                    ["hash"] = new string('0', 64),
                    ["size"] = 1,
                }
            );
        var file = Encoding.ASCII.GetString(EncryptInfos(infos.ToJsonString()));
        // Lines of 76 characters with CRLF between them, the usual layout of Base64 in mail.
        Replace(
            "bundleInfos.json",
            Encoding.ASCII.GetBytes(string.Join("\r\n", file.Chunk(76).Select(line => new string(line))))
        );

        Assert.Equal(0, Start());
        Assert.Equal(honest, AssetBundleInitializer.GetSizeOfBundlesToDL());
    }

    [Fact]
    public void A_name_cannot_reach_a_file_outside_the_cache()
    {
        Start();
        var outside = Path.Combine(DeviceStorage.DataFolder, "precious");
        File.WriteAllText(outside, "");

        // Deleting takes no notice of such a name and does not throw, whereas asking for its path
        // throws.
        AssetBundleCaching.DeleteCacheForBundle("../precious");

        Assert.True(File.Exists(outside));
        Assert.Throws<ArgumentException>(() => AssetBundleCaching.GetCachePath("../precious"));
    }

    /// <summary>
    /// "Garbled" drops the last byte. For "fonts" this ends in 1010012, but "sounds", flagged
    /// `IsUncryptedAndUncompressed`, gives 1010013, the code that an intact but different bundle
    /// gets too. A file longer than its listed size fails like a missing one, with 1010010.
    /// </summary>
    [Theory]
    [InlineData("fonts", "missing", 1010010)]
    [InlineData("fonts", "a folder by its name", 1010014)]
    [InlineData("fonts", "garbled", 1010012)]
    [InlineData("sounds", "garbled", 1010013)]
    [InlineData("fonts", "swapped", 1010013)]
    [InlineData("fonts", "longer than its size", 1010010)]
    [InlineData("sounds", "longer than its size", 1010010)]
    [InlineData("nowhere", "unlisted", 1010011)]
    public void A_failed_transfer_shows_its_code_and_caches_nothing(string folder, string fault, int code)
    {
        Start();
        // A folder standing where the cache file belongs makes the write fail after a good
        // transfer.
        if (fault == "a folder by its name")
            Directory.CreateDirectory(CacheFileOf(folder));
        else
            Replace(
                NameOf(folder),
                fault switch
                {
                    "garbled" => Network.ReadFile(NameOf(folder))![..^1],
                    "swapped" => Network.ReadFile(NameOf("ui")),
                    "longer than its size" => [.. Network.ReadFile(NameOf(folder))!, 0],
                    _ => null,
                }
            );

        Assert.Null(LoadText(folder + "/note"));

        Assert.Equal(code, ShownError);
        // Lists files and not folders, so the row that put a folder there passes as well, and a
        // half-written file would be noticed.
        Assert.Empty(Directory.GetFiles(AssetBundleCaching.CachePath));
        Assert.False(AssetBundleManager.IsReady);
    }

    // The bar counts the bytes of the bundles done, and none of the one that failed.
    [Theory]
    [InlineData("ui")]
    [InlineData("sounds")]
    public void A_batch_does_not_run_past_a_failed_bundle_and_its_bar_shows_only_what_came(string failing)
    {
        Start();
        // Copied before the run, so that the expected values do not depend on what the batch does
        // to its list.
        var list = AssetBundleManager.BatchBundlesToDownload.ToList();
        Replace(NameOf(failing), null);

        var batch = New<AssetBundleBatchDownloader>();
        var run = batch.LaunchDownloadProcess();
        // A fixed number of frames, because the run does not end after a failure and `Finish`
        // would wait in vain.
        Frames(30);

        Assert.Equal((1010010, false), (ShownError, run.IsDone));
        var before = list.TakeWhile(entry => FolderOf(entry.name) != failing).ToList();
        // `CurrentBundle` counts from one and stays on the failed bundle. With "ui" failing first,
        // nothing came before it, which gives 1 and a progress of 0.
        Assert.Equal(
            (before.Count + 1, (float)((double)before.Sum(entry => entry.size) / list.Sum(entry => entry.size))),
            (batch.CurrentBundle, batch.TotalProgress)
        );
    }

    /// <summary>
    /// A damaged "sounds" file is noticed when it is taken from the cache and replaced within the
    /// same load, without an error. Damage in "fonts" shows 1010012 first, and the bundle is
    /// fetched again after the next start.
    /// </summary>
    [Theory]
    [InlineData("sounds", true, null)]
    [InlineData("sounds", false, null)]
    [InlineData("fonts", true, 1010012)]
    [InlineData("fonts", false, 1010012)]
    public void A_cut_off_or_garbled_cache_file_is_fetched_again(string folder, bool cutOff, int? shownFirst)
    {
        Start();
        LoadText(folder + "/note");
        var bytes = File.ReadAllBytes(CacheFileOf(folder));
        bytes[70] ^= 1;
        File.WriteAllBytes(CacheFileOf(folder), cutOff ? bytes[..100] : bytes);

        Start();
        LoadText(folder + "/note");
        Assert.Equal(shownFirst, ShownError);
        // Clears the error and the fetch record, so the load below is judged afresh and the one
        // fetch counted is the replacement.
        if (shownFirst is not null)
            Start();

        Assert.Equal(folder, LoadText(folder + "/note"));
        Assert.Equal([folder], FetchedFolders);
    }

    /// <summary>
    /// Maps each path to its whole content in hex, so two snapshots are equal when names and bytes
    /// both are.
    /// </summary>
    private static Dictionary<string, string> CachedFiles() =>
        Directory
            .GetFiles(AssetBundleCaching.CachePath)
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>
    /// Reads what the network serves at this moment, so changes made by earlier replacements are
    /// included.
    /// </summary>
    private JsonNode ServedInfos() => JsonNode.Parse(DecryptInfos(Network.ReadFile("bundleInfos.json")!))!;

    // The infos file the server serves, changed in its list of entries, served in its place.
    private void RewriteInfos(Action<JsonArray> change)
    {
        var infos = ServedInfos();
        change(infos["BundleInfos"]!.AsArray());
        Replace("bundleInfos.json", EncryptInfos(infos.ToJsonString()));
    }

    private static string DecryptInfos(byte[] file) => AesEncryptor.DecryptString(Encoding.ASCII.GetString(file));

    /// <summary>
    /// Base64 text under the key the game expects for infos, so a spoilt entry gets past the
    /// deciphering and is judged by its content.
    /// </summary>
    private static byte[] EncryptInfos(string json) =>
        Encoding.ASCII.GetBytes(AesText.Encrypt(json, GameConnection.Keys.BundleInfosKey));
}
