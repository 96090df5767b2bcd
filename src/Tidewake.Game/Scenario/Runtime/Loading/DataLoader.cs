namespace Tidewake.Game.Scenario;

/// <summary>
/// Loads what a story names, through the handler of the story being shown. A load finds only what has been
/// preloaded or is built in, and gives none for anything else.
/// </summary>
public static partial class DataLoader
{
    private static readonly HashSet<string> preloadingData = [];

    static DataLoader() => GameLoop.Resetting += Clear;

    /// <summary>Two stories never share cached assets: the handler that leaves forgets its own.</summary>
    public static IAssetLoadHandler? assetLoadHandler
    {
        get;
        set
        {
            ClearCache();
            field = value;
        }
    }

    /// <summary>Names the folder of the running story's own voices.</summary>
    public static string scenarioID { get; private set; } = "";

    // The voices of the lines that a story has taken into its backlog from another, by the story they belong to.
    private static readonly Dictionary<string, string> borrowedVoices = [];

    public static void SetAssetLoader(IAssetLoadHandler? handler) => assetLoadHandler = handler;

    public static void SetScenarioID(string id) => scenarioID = id;

    public static void ClearCache()
    {
        assetLoadHandler?.ClearCache();
        preloadingData.Clear();
    }

    public static void Clear()
    {
        assetLoadHandler = null;
        scenarioID = "";
        borrowedVoices.Clear();
    }

    /// <summary>Files a voice under another story, whose folder it is then loaded from, and starts to fetch it.</summary>
    public static void BorrowVoice(string name, string scenario)
    {
        borrowedVoices[name] = scenario;
        PreloadVoice(name);
    }

    /// <summary>Empty when there is no such file.</summary>
    public static string LoadText(string path) => Load<TextAsset>(path)?.Text ?? "";

    public static byte[]? LoadBytes(string path) => Load<TextAsset>(path)?.Bytes;

    public static string LoadScenarioText(string name) => LoadText(GetScenarioPath(name));

    public static string LoadAliasText(string name) => LoadText(GetAliasPath(name));

    public static string LoadDefineText(string name) => LoadText(GetDefinePath(name));

    public static string LoadIgnoreText(string name) => LoadText(GetIgnorePath(name));

    public static Font? LoadFont(string name) => Load<Font>(GetFontPath(name));

    public static AFXController? LoadFX(string name) => Load<SceneObject>(GetFXPath(name))?.Get<AFXController>();

    public static MusicTrack? LoadBGM(string name) => Load<MusicTrack>(GetBGMPath(name));

    public static AudioClip? LoadSE(string name) => Load<AudioClip>(getSEPath(name));

    public static AudioClip? LoadVoice(string name) =>
        GetVoicePath(name) is { Length: > 0 } path ? Load<AudioClip>(path) : null;

    public static Sprite? LoadNameImage(string name) => Load<Sprite>(GetNameImagePath(name));

    public static Sprite? LoadSprite(string name) => Load<Sprite>(GetSpritePath(name));

    public static Texture? LoadFadeTexture(string name) => Load<Texture>(GetFadePath(name));

    public static Texture? LoadBG(string name) => Load<Texture>(GetBGPath(name));

    public static Sprite? LoadTipsImage(string name) => Load<Sprite>(GetTipsImagePath(name));

    public static Texture? LoadPopUp(string name) => Load<Texture>(GetPopUpPath(name));

    public static Texture? LoadStill(string name) => Load<Texture>(GetStillPath(name));

    public static Sprite? LoadTransCharacterImage(string name) => Load<Sprite>(GetTransCharacterPath(name));

    public static StaticModelData? LoadStaticActor(string name) =>
        Load<SceneObject>(Constants.StaticActorPath.Fmt(name))?.Get<StaticModelData>();

    public static void LoadChapterTextures(string chapter, out Sprite? top, out Sprite? bottom) =>
        (top, bottom) = (Load<Sprite>(GetChapterTopPath(chapter)), Load<Sprite>(GetChapterBottomPath(chapter)));

    private static T? Load<T>(string path)
        where T : EngineObject => assetLoadHandler?.LoadAsset<T>(path).OrNone();
}
