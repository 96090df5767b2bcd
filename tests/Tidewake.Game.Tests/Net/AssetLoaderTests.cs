/*
 * Checks how asset paths are turned into bundles and assets, and how loads open bundles, fall back
 * on built-in assets, add scenes and fill images. The constructor runs `Start` on the published
 * release, so each test begins with an initialised bundle manager. Most then load through
 * `LoadText` and look at which bundles synchronous loads can reach.
 */
namespace Tidewake.Game.Tests.Net;

public sealed class AssetLoaderTests : BundleTest
{
    public AssetLoaderTests() => Start();

    /// <summary>
    /// A package is matched by the start of the path, and the one character after it is dropped:
    /// "sounds2/x" loses "sounds2" and leaves "/x".
    /// </summary>
    [Theory]
    [InlineData("Art/Maps/North", "art/maps", "north")]
    [InlineData("Sounds/VOICE/hello", "sounds", "voice/hello")]
    [InlineData("sounds2/x", "sounds", "/x")]
    [InlineData("Logo", null, "")]
    public void A_path_names_its_folder_or_package(string path, string? folder, string asset)
    {
        Assert.Equal(folder is null ? "" : NameOf(folder), AssetLoader.getAssetBundleName(path, out var name));
        Assert.Equal(asset, name);
    }

    [Fact]
    public void A_load_brings_the_dependencies_and_opens_the_bundle_to_synchronous_loads()
    {
        Assert.Null(AssetLoader.LoadAsset<TextAsset>("fonts/note"));

        Assert.Equal("lesson", LoadText("lesson/note"));

        // "lesson" needs "art/maps", which in turn needs "fonts", so this bundle was opened two
        // steps away.
        Assert.Equal("fonts", AssetLoader.LoadAsset<TextAsset>("fonts/note")!.Text);
        Assert.Null(LoadText("lesson/absent"));
        Assert.Null(ShownError);
    }

    [Fact]
    public void A_static_bundle_gets_back_a_dependency_that_was_unloaded()
    {
        LoadText("ui/note");
        AssetLoader.LoadAsset<TextAsset>("fonts/note");

        // Closes "fonts" but keeps the static "ui", whose next load has to bring its dependency
        // back.
        AssetBundleManager.UnloadNonStaticBundles();
        Assert.Null(AssetLoader.LoadAsset<TextAsset>("fonts/note"));

        Assert.Equal("ui", LoadText("ui/note"));
        Assert.Equal("fonts", AssetLoader.LoadAsset<TextAsset>("fonts/note")!.Text);
    }

    [Fact]
    public void Only_a_checked_load_falls_back_on_a_built_in_asset()
    {
        BuiltIn.Register("Unlisted/note", () => new TextAsset("built in"));

        var load = AssetLoader.TryLoadAssetAsync<TextAsset>("Unlisted/note")!;
        Until(() => load.IsDone);

        Assert.Equal("built in", load.GetAsset()!.Text);
        Assert.Null(LoadText("Unlisted/note"));
    }

    [Fact]
    public void A_scene_from_a_bundle_joins_the_open_ones()
    {
        var load = AssetLoader.AddLevelAsync("Fonts/Fonts-Stage");
        Until(() => load.IsDone);

        Assert.Equal("Stage", Assert.Single(Scenes.Named("fonts-stage")!.Roots).Name);
        Assert.True(Scenes.Named(BaseConstants.Scene_Base_Dialog)!.IsLoaded);
    }

    [Fact]
    public void An_image_is_off_while_loading_and_ends_with_the_last_picture_asked_for()
    {
        // Opened beforehand so that the second picture is ready before the slower first one, which
        // must not overwrite it when it arrives.
        LoadText("sounds/note");
        var image = RectTransform.Create("Cell").Object.Add<RawImage>();

        var slow = AssetLoader.LoadToRawImage(image, "fonts/fonts");
        AssetLoader.LoadToRawImage(image, "sounds/sounds");
        Assert.False(image.Enabled);
        Finish(slow);
        Frames(2);

        Assert.Equal((true, "sounds"), (image.Enabled, image.Texture!.Name));
    }
}
