using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Formats;
using Tidewake.Formats.Cipher;
using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

/// <summary>A server whose bundle release says more than any release could, or a great deal more than most.</summary>
public static class ReleaseJourneys
{
    private const string Release = $"bundles/{BundleRelease.Version}/{BundleRelease.Platform}/";
    private const string ManifestCall = $"GET {Release}{BundleRelease.Platform}";
    private const string InfosCall = $"GET {Release}{BundleRelease.InfosFileName}";
    private const int ExtraBundles = 100_000;

    [Journey]
    public static void Sizes_that_sum_past_what_a_number_holds_refuse_the_file_and_the_next_try_gets_through(
        Player player
    )
    {
        player.ExpectError("(e1010002)");
        player.AllowError("bundle infos invalid");
        player.AllowError("ASSET_BUNDLE_DL_INFOS");
        var key = player.Server.Connection.Keys.BundleInfosKey;
        player.Server.Controls.ReplaceNext(
            InfosCall,
            file =>
            {
                var infos = ReadInfos(file, key);
                foreach (var entry in infos["BundleInfos"]!.AsArray())
                    entry!["size"] = long.MaxValue / 2;
                return WriteInfos(infos, key);
            }
        );
        player.SeedAccount();
        player.StartGame();
        player.TapTheTitle();

        player.Sees("(e1010002)");
        player.Picture("release-sizes-refused");
        player.Tap("Generic_Button_OK");
        player.TapTheTitle();

        player.Sees("Bundle_AlertTitle");
        Assert.InRange(AssetBundleInitializer.GetSizeOfBundlesToDL(), 1, HttpExchange.MaxAnswerLength);
    }

    [Journey]
    public static void A_release_of_a_hundred_thousand_more_bundles_is_read_at_once_and_asks_for_the_same_download(
        Player player
    )
    {
        var (manifest, infos) = Fetch(player, ManifestCall, InfosCall);
        var key = player.Server.Connection.Keys.BundleInfosKey;
        var honestSize = ReadInfos(infos, key)["BundleInfos"]!
            .AsArray()
            .Where(entry => IsDownloaded((BundleFlags)(int)entry!["flags"]!))
            .Sum(entry => (long)entry!["size"]!);
        var grownManifest = GrowManifest(manifest, ExtraBundles, ExtraName);
        var grownInfos = GrowInfos(infos, key);
        player.Server.Controls.ReplaceNext(ManifestCall, _ => grownManifest);
        player.Server.Controls.ReplaceNext(InfosCall, _ => grownInfos);

        player.SeedAccount();
        player.StartGame();
        player.TapTheTitle();

        // From the tap on, through the sign-in and the reading of the release, to the download dialog: in real time, so
        // that the frames go on while the answers come, as on a player's machine, and only the game's own work counts.
        var held = player.LongestFrameUntil("Bundle_AlertTitle");
        Trail.Note($"A release of {ExtraBundles:N0} more bundles {held}.");
        player.Picture("release-grown");

        Assert.True(AssetBundleManager.BundleInfosContainer!.BundleInfos.Count > ExtraBundles);
        Assert.Equal(honestSize, AssetBundleInitializer.GetSizeOfBundlesToDL());
        // Reading it takes under half a second on a quiet machine; the journeys run side by side, and a search of
        // the infos for each name took minutes.
        Assert.InRange(held.Longest, TimeSpan.Zero, held.Allowed(TimeSpan.FromSeconds(2)));
        player.AcceptDownload();
        player.WaitForScene(Constants.Scene_Main);
    }

    [Journey]
    public static void A_bundle_answer_longer_than_its_size_is_refused_as_it_comes_and_the_next_try_downloads_it(
        Player player
    )
    {
        ToADownloadThatWillFail(player);

        // A length of 512 MiB and a byte every 20 s would once have been waited for by the hour; then the true bytes
        // and one more, announced as such.
        player.Server.Controls.AnnounceNext(Release, HttpExchange.MaxAnswerLength, TimeSpan.FromSeconds(20));
        player.AcceptDownload();
        player.Sees("(e1010010)");
        player.Picture("release-bundle-announced-too-long");
        player.Tap("Generic_Button_OK");

        player.TapTheTitle();
        player.Sees("Bundle_AlertTitle");
        player.Server.Controls.ReplaceNext(Release, bundle => [.. bundle, 0]);
        player.AcceptDownload();
        player.Sees("(e1010010)");
        player.Tap("Generic_Button_OK");

        player.TapTheTitle();
        player.AcceptDownload();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(
            2,
            player.Logged.Count(entry =>
                entry.Message.StartsWith("ASSET BUNDLE error") && entry.Message.Contains("announces")
            )
        );
    }

    [Journey]
    public static void A_download_cut_short_shows_on_its_bar_only_the_bytes_of_the_bundles_that_came(Player player)
    {
        ToADownloadThatWillFail(player);
        var list = AssetBundleManager.BatchBundlesToDownload.ToList();
        var total = list.Sum(entry => entry.size);

        player.AcceptDownload();
        var scene = player.WaitFor<AssetBundleSceneController>();

        // The connection drops for the next bundle asked for once two have come.
        player.WaitUntil(() => scene.BundleDownloader.CurrentBundle > 2);
        player.Server.Controls.DropNext(Release);
        player.Sees("(e1010010)");
        player.Picture("release-download-cut-short");

        var kept = new DirectoryInfo(AssetBundleCaching.CachePath)
            .GetFiles()
            .Sum(file => file.Length - AssetBundleCaching.HashByteCount);
        var (bar, failed) = (scene.DLGauge.Value, scene.BundleDownloader.CurrentBundle);
        Trail.Note(
            $"The bar shows {bar:P1} at bundle {failed} of {list.Count}, with {kept:N0} of {total:N0} bytes kept."
        );

        // The bundles before the failed one, and nothing of it.
        Assert.Equal((double)list.Take(failed - 1).Sum(entry => entry.size) / total, bar, 5);
        Assert.InRange(bar, 0, (double)kept / total);
        Assert.StartsWith($"{(int)(bar * 100)}%  ({failed} of {list.Count})", scene.BundleDownloadText.Content);
    }

    [Journey]
    public static void Flags_that_are_no_whole_number_and_a_manifest_of_ten_million_names_are_refused_at_the_title(
        Player player
    )
    {
        foreach (var words in new[] { "(e1010002)", "(e1010005)" })
            player.ExpectError(words);
        foreach (var words in new[] { "bundle infos invalid", "ASSET_BUNDLE_DL_INFOS", "bundle manifest invalid" })
            player.AllowError(words);
        player.AllowError("ASSET_BUNDLE_PARSE_MANIFEST");
        player.AllowError("could not be loaded. Not a bundle manifest");
        var key = player.Server.Connection.Keys.BundleInfosKey;
        player.SeedAccount();
        player.StartGame();

        foreach (JsonNode flags in new JsonNode[] { "x", 2147483648 })
        {
            player.Server.Controls.ReplaceNext(
                InfosCall,
                file =>
                {
                    var infos = ReadInfos(file, key);
                    infos["BundleInfos"]![0]!["flags"] = flags.DeepClone();
                    return WriteInfos(infos, key);
                }
            );
            player.TapTheTitle();
            player.Sees("(e1010002)");
            player.Picture("release-flags-refused");
            player.Tap("Generic_Button_OK");
        }

        var (honest, _) = Fetch(player, ManifestCall, InfosCall);
        var crowded = GrowManifest(honest, 10_000_000, i => $"{i:x}");
        player.Server.Controls.ReplaceNext(ManifestCall, _ => crowded);
        player.TapTheTitle();
        var held = player.LongestFrameUntil("(e1010005)");
        Trail.Note($"A manifest of {crowded.Length:N0} bytes {held}.");
        // The frames go on while the answer arrives, and the one that unpacks it counts; its names took more than five
        // seconds.
        Assert.InRange(held.Longest, TimeSpan.Zero, held.Allowed(TimeSpan.FromSeconds(2)));
        player.Picture("release-crowded-manifest-refused");
        player.Tap("Generic_Button_OK");

        player.TapTheTitle();
        player.Sees("Bundle_AlertTitle");
    }

    // Signed in and asked to download, with the bundle that fails to come told of and not taken for a fault.
    private static void ToADownloadThatWillFail(Player player)
    {
        player.ExpectError("(e1010010)");
        player.AllowError("Failed downloading bundle");
        player.SeedAccount();
        player.StartGame();
        player.TapTheTitle();
        player.Sees("Bundle_AlertTitle");
    }

    /// <summary>The honest files, fetched as the game fetches them.</summary>
    private static (byte[] Manifest, byte[] Infos) Fetch(Player player, string manifestCall, string infosCall)
    {
        var connection = player.Server.Connection;
        using var http = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                    ConnectionFile.PinOf(certificate!) == connection.CertificatePin,
            }
        );
        byte[] Get(string call) => http.GetByteArrayAsync(connection.Address + call["GET ".Length..]).Result;
        return (Get(manifestCall), Get(infosCall));
    }

    // On a fresh device after the tutorial.
    private static bool IsDownloaded(BundleFlags flags) =>
        flags.HasFlag(BundleFlags.Static) || !flags.HasFlag(BundleFlags.Blacklist);

    // The extra bundles are retired ones, so the download is what it would have been.
    private static string ExtraName(int index) => Digest.Of($"retired {index}");

    private static byte[] GrowManifest(byte[] bundle, int extra, Func<int, string> nameOf)
    {
        using var reader = BundleReader.Open(bundle);
        var rows = reader.Read(reader.Entries.Single());
        using var grown = new MemoryStream();
        using (var writer = new BinaryWriter(grown))
        {
            writer.Write(BitConverter.ToInt32(rows) + extra);
            writer.Write(rows.AsSpan(sizeof(int)));
            for (var i = 0; i < extra; i++)
            {
                writer.Write(nameOf(i));
                writer.Write((ulong)i + 1);
                writer.Write((ulong)i + 1);
                writer.Write(0);
            }
        }
        return BundleWriter.Write("", [new BundleEntry(BundleManifest.EntryName, AssetKind.Manifest, grown.ToArray())]);
    }

    private static byte[] GrowInfos(byte[] file, string key)
    {
        var infos = ReadInfos(file, key);
        var entries = infos["BundleInfos"]!.AsArray();
        for (var i = 0; i < ExtraBundles; i++)
        {
            entries.Add(
                new JsonObject
                {
                    ["name"] = ExtraName(i),
                    ["flags"] = (int)BundleFlags.Blacklist,
                    ["hash"] = Digest.Of($"{i}"),
                    ["size"] = 150_000,
                }
            );
        }
        return WriteInfos(infos, key);
    }

    private static JsonNode ReadInfos(byte[] file, string key) =>
        JsonNode.Parse(AesText.Decrypt(Convert.FromBase64String(Encoding.ASCII.GetString(file)), key))!;

    private static byte[] WriteInfos(JsonNode infos, string key) =>
        Encoding.ASCII.GetBytes(AesText.Encrypt(infos.ToJsonString(), key));
}
