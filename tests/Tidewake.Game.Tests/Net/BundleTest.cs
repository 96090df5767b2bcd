/*
 * Sets up the bundle tests: it publishes a release built in memory, serves it through
 * `Network.ReadFile`, and offers helpers to load from it, spoil it and start the game on it. The
 * constructor sets the addresses and publishes, but does not start; a test or derived constructor
 * calls `Start` when the release is as it should be. `Publish` installs a whole new release, while
 * `Replace` lays one changed file over whatever is served.
 */
using Tidewake.Formats;
using static Tidewake.Formats.BundleFlags;

namespace Tidewake.Game.Tests.Net;

/// <summary>A small release of bundles on the scripted network. Each holds the text "note", which names its folder.</summary>
public abstract class BundleTest : NetTest
{
    private static readonly byte[] Png = Convert.FromHexString(
        "89504E470D0A1A0A0000000D49484452000000080000000408060000000000000000"
    );

    protected BundleTest()
    {
        GameConfig.SetVersionData(new() { url = ScriptedNetwork.Api, asset_bundle_url = ScriptedNetwork.Files });
        Publish();
    }

    /// <summary>The folders of the bundles fetched since the last start.</summary>
    protected IEnumerable<string> FetchedFolders => Network.Fetched.Where(name => name.Length == 64).Select(FolderOf);

    /// <summary>
    /// `Needs` names direct dependencies, so "lesson" reaches "fonts" through "art/maps". Tests
    /// rely on "ui" standing first.
    /// </summary>
    private static (string Folder, BundleFlags Flags, string[] Needs)[] Bundles =>
        [
            ("ui", Static | Blacklist, ["fonts"]),
            ("fonts", None, []),
            ("lesson", Tutorial | Blacklist, ["art/maps"]),
            ("art/maps", MainUIBundle, ["fonts"]),
            ("retired", Blacklist | BattleBundle, []),
            ("sounds", Pack | IsUncryptedAndUncompressed, []),
        ];

    protected static string NameOf(string folder) => GameConnection.Keys.BundleName(folder);

    /// <summary>
    /// `Single` throws for a name outside the list, so an unexpected fetch fails the test.
    /// </summary>
    protected static string FolderOf(string name) => Bundles.Single(bundle => NameOf(bundle.Folder) == name).Folder;

    protected static string CacheFileOf(string folder) => AssetBundleCaching.GetCachePath(NameOf(folder));

    protected static string? LoadText(string path)
    {
        var load = AssetLoader.LoadAssetAsync<TextAsset>(path)!;
        // A failed load may stay unfinished, so a shown error ends the wait too, and the result is
        // then null.
        Until(() => load.IsDone || ShownError is not null);
        return load.GetAsset()?.Text;
    }

    /// <param name="revised">A folder whose text gets a "2".</param>
    protected void Publish(string revised = "")
    {
        var built = Bundles.Select(bundle =>
            BuiltBundle.Describe(bundle.Folder, Write(bundle.Folder), bundle.Flags, bundle.Needs)
        );
        Network.ReadFile = new BundleRelease(built, GameConnection.Keys, bundle => Write(bundle.Folder)).ReadFile;

        // Called once to describe a bundle and again to serve it, so it must give the same bytes
        // each time, or hash and size would not match.
        byte[] Write(string folder) =>
            BundleWriter.Write(
                folder,
                [
                    BundleEntry.Text("note", folder == revised ? folder + "2" : folder),
                    new($"{folder}-stage", AssetKind.Scene, ObjectTree.Write(new SceneObject("Stage"))),
                    new(folder.Replace('/', '-'), AssetKind.Picture, Png),
                ]
            );
    }

    protected void Replace(string fileName, byte[]? bytes)
    {
        // Kept in a local: a lambda that read the property would call itself without end.
        var read = Network.ReadFile;
        Network.ReadFile = name => name == fileName ? bytes : read(name);
    }

    /// <summary>What a start of the game does with bundles. Gives the error of the initialisation, or 0.</summary>
    protected int Start()
    {
        // An error still on show would make the next `LoadText` return at once.
        Dialogs.OKController.Close();
        AssetBundleDownloader.TryFindInstance()?.Object.DestroyNow();
        AssetBundleManager.Reset();
        Network.Fetched.Clear();
        New<AssetBundleDownloader>();

        var error = 0;
        var initializer = New<AssetBundleInitializer>();
        initializer.OnError += code => error = (int)code;
        Finish(initializer.LaunchProcess());
        Assert.True(initializer.IsDone);
        return error;
    }
}
