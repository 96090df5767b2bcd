/*
 * Turns the short names in scripts into resource paths, without loading anything or checking that
 * it exists. Many methods only place the name in a fixed folder, while backgrounds, stills, sound
 * effects and voices get their folder from the form of the name. Voice paths also depend on shared
 * state: the running scenarioID, the borrowed voices and the player's voice setting, so
 * SetScenarioID must run before a story's own voices are asked for. Preloading and loading a
 * background use the same method, so a changed rule reaches both.
 */
using System.Text.RegularExpressions;

namespace Tidewake.Game.Scenario;

// Where the resource that a script calls by a short name is kept.
public static partial class DataLoader
{
    /// <summary>
    /// The alias, define, ignore and tips paths below fall under ADV/common, the one bundle that
    /// NecessaryBundles lists.
    /// </summary>
    public const string ADVPath = "ADV";

    private const string COMMON_VOICE_FILE_START = "v_adv_cmn";
    private const string STILL_VStillPrefix = "vstill_";
    private const string BG_CommonFolderName = "common";
    private const int BG_SubfolderIDLength = 3;
    private const int STILL_SubfolderIDLength = 5;

    /// <summary>
    /// No start is the beginning of another, so the order of the entries does not matter. An
    /// overlapping one would have to stand before the shorter, for the first match wins.
    /// </summary>
    private static readonly (string Start, string Folder)[] SEPathForIDStarts =
    [
        ("se_battle_", "Sounds/BATTLE_SE"),
        ("se_bmotion_", "Sounds/BATTLE_MOTION_SE"),
        ("se_outgame_", "Sounds/OUTGAME_SE"),
    ];

    [GeneratedRegex("^v_adv_cmn_([0-9]+)_.*")]
    private static partial Regex REGEX_COMMON_VOICE { get; }

    /// <summary>
    /// The anchors demand digits up to the end of the name: bg_102_night does not match and goes to
    /// the common folder.
    /// </summary>
    [GeneratedRegex("^bg_([0-9]+)$")]
    private static partial Regex REGEX_BG { get; }

    [GeneratedRegex("^still_([0-9]+)$")]
    private static partial Regex REGEX_STILL { get; }

    public static string GetScenarioPath(string name) => Constants.ADVscenarioPath.Fmt(name);

    public static string GetAliasPath(string name) => $"{ADVPath}/common/alias/{name}";

    public static string GetDefinePath(string name) => $"{ADVPath}/common/define/{name}";

    public static string GetIgnorePath(string name) => $"{ADVPath}/common/ignores/{name}";

    public static string GetTipsImagePath(string name) => $"{ADVPath}/common/tipsImages/{name}";

    public static string GetFontPath(string name) => $"{ADVPath}/font/{name}";

    public static string GetFXPath(string name) => $"{ADVPath}/fxs/Prefabs/{name}";

    public static string GetSpritePath(string name) => $"{ADVPath}/sprites/{name}";

    public static string GetPopUpPath(string name) => $"{ADVPath}/popups/{name}";

    public static string GetTransCharacterPath(string name) => $"{ADVPath}/effects/trans/{name}";

    public static string GetChapterTopPath(string chapter) => Constants.ADV_ChapterTitle.Fmt(chapter);

    public static string GetChapterBottomPath(string chapter) => Constants.ADV_ChapterName.Fmt(chapter);

    /// <summary>
    /// The name comes without its bgm_ start and is used twice, for the folder and the file: "sea"
    /// gives Sounds/BGM/bgm_sea/bgm_sea.
    /// </summary>
    public static string GetBGMPath(string name) => $"Sounds/BGM/bgm_{name}/bgm_{name}";

    public static string GetNameImagePath(string name) => $"Textures/CharacterNames/{name}";

    public static string GetFadePath(string name) => $"Textures/Fades/{name}";

    public static string GetStaticActorPath(string name) => $"StaticActors/{name}/model";

    /// <summary>Numbered backgrounds are filed under their first three digits, all others together.</summary>
    public static string GetBGPath(string name) =>
        $"{ADVPath}/bgs/{LeadingDigits(REGEX_BG, name, BG_SubfolderIDLength) ?? BG_CommonFolderName}/{name}";

    /// <summary>
    /// The vstill_ names are sorted out first, as they have one flat folder. Of the rest,
    /// still_1234567 is filed under 12345, and a name without five leading digits passes an empty
    /// folder to the format.
    /// </summary>
    public static string GetStillPath(string name) =>
        name.StartsWith(STILL_VStillPrefix, StringComparison.Ordinal)
            ? $"{ADVPath}/vstills/{name}"
            : Constants.ADVStillPath.Fmt(LeadingDigits(REGEX_STILL, name, STILL_SubfolderIDLength) ?? "", name);

    /// <summary>A story may borrow the effects of the battle and the menus by their names.</summary>
    public static string getSEPath(string name)
    {
        foreach (var (start, folder) in SEPathForIDStarts)
        {
            if (name.StartsWith(start, StringComparison.OrdinalIgnoreCase))
                return $"{folder}/{name}";
        }
        // Any name without a listed start counts as one of the story's own effects.
        return Constants.ADVSEPath.Fmt(name);
    }

    /// <summary>Empty for one of the story's own voices when the player chose to do without them.</summary>
    public static string GetVoicePath(string name) =>
        IsCommonVoice(name) || !SessionData.HasInstance || SessionData.GetInstance.IsADVVoiceValid
            ? GetVoicePath(name, borrowedVoices.GetValueOrDefault(name, scenarioID))
            : "";

    public static string GetVoicePath(string name, string scenario)
    {
        // The number inside a shared voice's name picks its folder, so v_adv_cmn_12_laugh goes to
        // COMMON/12 and the given scenario plays no part.
        var folder = IsCommonVoice(name) ? $"COMMON/{REGEX_COMMON_VOICE.Match(name).Groups[1].Value}" : scenario;
        return $"{Constants.ADVVoiceDirectory.Fmt(folder)}/{name}";
    }

    /// <summary>The gasps and laughs that every story shares.</summary>
    public static bool IsCommonVoice(string name) =>
        name.StartsWith(COMMON_VOICE_FILE_START, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A failed match leaves group 1 empty, so it falls under the same length test as too few
    /// digits and gives null. With a count of 3, bg_10234 gives 102 and bg_12 gives null.
    /// </summary>
    private static string? LeadingDigits(Regex pattern, string name, int count) =>
        pattern.Match(name).Groups[1].Value is var digits && digits.Length >= count ? digits[..count] : null;
}
