/*
 * Writes a small bundle in memory and checks how assets are found, shared, unloaded and refused,
 * then does the same for built-in assets registered by path. Most bundle tests open the shared
 * Bytes afresh, so unloading in one leaves the others alone. Asynchronous requests are completed
 * by GameLoop.Step or by reading their result. Faulty content shows as a null asset, and
 * TakeErrors collects the log lines where a test expects them.
 */
using Tidewake.Formats;

namespace Tidewake.Engine.Tests;

public sealed class AssetBundleTests : EngineTest
{
    // The header of a PNG of 8 by 4 pixels, which is all that is read without a window.
    private static readonly byte[] Png = Convert.FromHexString(
        "89504E470D0A1A0A0000000D49484452000000080000000408060000000000000000"
    );

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Png;
    /// above it, the picture entry would be given null.
    /// </summary>
    private static readonly byte[] Bytes = BundleWriter.Write(
        "Harbour",
        [
            BundleEntry.Text("Bell", "ding"),
            new("bell", AssetKind.Picture, Png),
            new("bell", AssetKind.Sprite, """{"border": [1, 2, 3, 1]}"""u8.ToArray()),
            new(
                "icons",
                AssetKind.Atlas,
                """[{"name": "Half", "picture": "bell", "region": [4, 0, 4, 4]}]"""u8.ToArray()
            ),
            new("torn", AssetKind.Picture, [1, 2, 3]),
        ]
    );

    [Fact]
    public void The_type_asked_for_chooses_among_entries_of_one_name()
    {
        var bundle = AssetBundle.FromBytes(Bytes)!;

        var texture = bundle.Load<Texture>("BELL")!;

        Assert.Equal("ding", bundle.Load<TextAsset>("bell")!.Text);
        Assert.Equal(new Vector2(8, 4), texture.Size);
        // The sprite entry names no picture, so it takes the one of its own name, and both loads
        // must share a single texture.
        Assert.Same(texture, bundle.Load<Sprite>("bell")!.Texture);
        Assert.Equal(new Border(1, 2, 3, 1), bundle.Load<Sprite>("bell")!.Border);
        Assert.Equal(new Rect(4, 0, 4, 4), bundle.Load<SpriteAtlas>("icons")!.GetSprite("half")!.Region);
        // A type with no entry of that name gives null without a log line, while the torn picture
        // gives null and one. That is why a single error is expected below.
        Assert.Null(bundle.Load<SceneObject>("bell"));
        Assert.Null(bundle.Load<Texture>("torn"));
        Assert.Contains("harbour/torn", Assert.Single(TakeErrors()));
        bundle.Unload(withObjects: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unloading_takes_the_assets_along_only_when_asked(bool withObjects)
    {
        var bundle = AssetBundle.FromBytes(Bytes)!;
        var text = bundle.Load<TextAsset>("bell");
        // The text comes from a bundle that is still open, so clearing unused assets must leave it
        // cached.
        AssetBundle.UnloadUnusedAssets();
        Assert.Same(text, bundle.Load<TextAsset>("bell"));

        bundle.Unload(withObjects);

        // Unload cannot change the local variable, so a true result here comes from the asset
        // type's own equality, which counts an unloaded asset as null.
        Assert.Equal(withObjects, text == null);
        Assert.Null(bundle.Load<TextAsset>("bell"));
    }

    [Fact]
    public void A_bundle_loads_from_a_file_at_an_offset_and_bad_bytes_give_none()
    {
        var path = Path.Combine(DeviceStorage.DataFolder, "offset.bundle");
        // The bundle starts at byte 64. Read from 0, the same file begins with zeros and is
        // refused below, as are a missing file and a bundle short of its last byte.
        File.WriteAllBytes(path, [.. new byte[64], .. Bytes]);

        var request = AssetBundle.FromFileAsync(path, 64);
        Assert.False(request.IsDone);
        GameLoop.Step();

        Assert.True(request.IsDone);
        Assert.Equal("ding", request.Asset!.Load<TextAsset>("bell")!.Text);
        Assert.Null(AssetBundle.FromFile(path));
        Assert.Null(AssetBundle.FromFile(path + ".missing"));
        Assert.Null(AssetBundle.FromBytes(Bytes[..^1]));
        request.Abandon();
    }

    [Fact]
    public void One_built_in_path_gives_one_template()
    {
        BuiltIn.Register("Tests/Buoy", () => new SceneObject("Buoy").Add<Buoy>().Object);

        var template = BuiltIn.Load<SceneObject>("Tests/Buoy");

        // Paths ignore case, and asking for the component gives the one on the same cached
        // template. LoadAll matches whole folder names, so "test" does not find what lies under
        // "tests".
        Assert.Same(template, BuiltIn.Load<SceneObject>("tests/buoy"));
        Assert.Same(template, BuiltIn.Load<Buoy>("Tests/Buoy")!.Object);
        Assert.Equal([template!], BuiltIn.LoadAll<SceneObject>("tests"));
        Assert.Empty(BuiltIn.LoadAll<SceneObject>("test"));
        Assert.Null(BuiltIn.Load<Texture>("Tests/Buoy"));
    }

    private sealed class Buoy : Component;

    [Fact]
    public void Loads_due_together_finish_a_frame_s_share_at_a_time_unless_their_result_is_read()
    {
        foreach (var name in (string[])["First", "Second", "Third"])
            BuiltIn.Register($"Tests/Slow{name}", () => Slowly(name));
        var (first, second, third) = (
            BuiltIn.LoadAsync<SceneObject>("Tests/SlowFirst"),
            BuiltIn.LoadAsync<SceneObject>("Tests/SlowSecond"),
            BuiltIn.LoadAsync<SceneObject>("Tests/SlowThird")
        );
        Assert.False(first.IsDone);

        // One load of 12 ms uses up the frame's share, so a step finishes the first and leaves the
        // rest. Reading third.Asset completes that load on the spot, ahead of the second.
        GameLoop.Step();
        Assert.Equal((true, false, false), (first.IsDone, second.IsDone, third.IsDone));
        Assert.Equal("Third", third.Asset?.Name);

        GameLoop.Step();
        Assert.True(second.IsDone);
        Assert.Equal("Second", second.Asset?.Name);

        // Each longer than a frame's share of loading.
        static SceneObject Slowly(string name)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < 12)
                Thread.SpinWait(1000);
            return new SceneObject(name);
        }
    }

    [Fact]
    public void A_manifest_naming_more_bundles_than_a_release_can_have_is_refused_before_it_is_unpacked()
    {
        // Its count, then names enough to unpack to 256 MiB from a bundle of a fraction of that.
        var crowded = new byte[256 << 20];
        BitConverter.TryWriteBytes(crowded, BundleManifest.MostBundles + 1);
        var bytes = BundleWriter.Write("", [new(BundleManifest.EntryName, AssetKind.Manifest, crowded)]);
        var bundle = AssetBundle.FromBytes(bytes)!;
        // Counted after the bundle is opened, so the test's own 256 MiB array is left out. The
        // bound of the bundle's size plus 16 MiB could not hold the unpacked manifest.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(bundle.Load<ManifestAsset>(BundleManifest.EntryName));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, bytes.Length + (16 << 20));
        Assert.Contains("more than a release can have", Assert.Single(TakeErrors()));
        bundle.Unload(withObjects: true);
    }
}
