/*
 * Starts fetching assets ahead of their use, through the current assetLoadHandler. The named
 * methods build a path and hand it to PreloadAsset, which lets each path through once until
 * ClearCache empties preloadingData. Setting a handler also clears that set, so a new story starts
 * with nothing marked.
 */
namespace Tidewake.Game.Scenario;

// A preload gives a task to wait for, or none when the path has been asked for before.
public static partial class DataLoader
{
    public static IReadOnlyList<string> NecessaryBundles { get; } = [$"{ADVPath}/common"];

    public static TaskHandle? PreloadNecessaryAssets() => assetLoadHandler?.PreloadBundles([.. NecessaryBundles]);

    /// <summary>
    /// The path is marked before the handler is consulted, and by itself, without the type. A null
    /// therefore does not tell that the asset has arrived: an earlier fetch may still be running,
    /// or no handler is set.
    /// </summary>
    public static TaskHandle? PreloadAsset<T>(string path)
        where T : EngineObject => preloadingData.Add(path) ? assetLoadHandler?.PreloadAsset<T>(path) : null;

    public static TaskHandle? PreloadFont(string name) => PreloadAsset<Font>(GetFontPath(name));

    public static TaskHandle? PreloadFX(string name) => PreloadAsset<SceneObject>(GetFXPath(name));

    public static TaskHandle? PreloadBGM(string name) => PreloadAsset<MusicTrack>(GetBGMPath(name));

    public static TaskHandle? PreloadSE(string name) => PreloadAsset<AudioClip>(getSEPath(name));

    /// <summary>
    /// A voice that the player does without has an empty path. It is dropped before PreloadAsset,
    /// so nothing is marked for it.
    /// </summary>
    public static TaskHandle? PreloadVoice(string name) =>
        GetVoicePath(name) is { Length: > 0 } path ? PreloadAsset<AudioClip>(path) : null;

    public static TaskHandle? PreloadNameImage(string name) => PreloadAsset<Sprite>(GetNameImagePath(name));

    public static TaskHandle? PreloadSprite(string name) => PreloadAsset<Sprite>(GetSpritePath(name));

    public static TaskHandle? PreloadFade(string name) => PreloadAsset<Texture>(GetFadePath(name));

    public static TaskHandle? PreloadBG(string name) => PreloadAsset<Texture>(GetBGPath(name));

    public static TaskHandle? PreloadTipsImage(string name) => PreloadAsset<Sprite>(GetTipsImagePath(name));

    public static TaskHandle? PreloadPopUp(string name) => PreloadAsset<Texture>(GetPopUpPath(name));

    public static TaskHandle? PreloadStill(string name) => PreloadAsset<Texture>(GetStillPath(name));

    public static TaskHandle? PreloadStaticActor(string name) => PreloadAsset<SceneObject>(GetStaticActorPath(name));

    /// <summary>
    /// Goes straight to the handler, past preloadingData, so a repeated call asks it again.
    /// </summary>
    public static TaskHandle? PreLoadChapterTopTexture(string chapter) =>
        assetLoadHandler?.PreloadAsset<Sprite>(GetChapterTopPath(chapter));

    public static TaskHandle? PreLoadChapterBottomTexture(string chapter) =>
        assetLoadHandler?.PreloadAsset<Sprite>(GetChapterBottomPath(chapter));
}
