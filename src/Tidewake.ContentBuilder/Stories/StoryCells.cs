/*
 * Works out which asset paths a statement needs and which of its cells hold a name the game does
 * not have. AssetsOf finds the cell by the statement's word, resolves an alias and lets PathOf
 * make a path of kind and name. UnknownNames compares cells with enum names and with the sides of
 * the screen. Both are lazy and read cells through the heap, so a fault in a cell arises only
 * while the caller goes through the results.
 */
using System.Text.RegularExpressions;
using Orvane;
using Tidewake.Game.Scenario;

namespace Tidewake.ContentBuilder.Stories;

/// <summary>Knows which cells of a statement name an asset, and which one of a fixed set of names.</summary>
internal static partial class StoryCells
{
    /// <summary>
    /// Adds to ResourceCell.Preloaded, which AssetsOf asks first; a word found there does not get
    /// its cell from here.
    /// </summary>
    private static readonly Dictionary<string, ResourceCell> LoadedWhileRunning = new()
    {
        ["actor"] = new(ResourceKind.Actor),
        ["actor_setup"] = new(ResourceKind.Actor),
        ["voice_play"] = new(ResourceKind.Voice, 1),
        ["se_load"] = new(ResourceKind.Sound),
        ["bgm_load"] = new(ResourceKind.Music),
        ["fx_launch_color"] = new(ResourceKind.Effect),
        ["pane_show"] = new(ResourceKind.Fade, 1),
        ["pane_hide"] = new(ResourceKind.Fade, 1),
    };

    /// <summary>
    /// Index counts from 0 among the cells after the word. A word may have several rows, as
    /// actor_pose_crossfade does for its pose and its face.
    /// </summary>
    private static readonly (string Word, int Index, Type Names)[] NameCells =
    [
        ("actor_face", 1, typeof(StaticModelData.FaceTypes)),
        ("actor_pose", 1, typeof(StaticModelData.PoseTypes)),
        ("actor_pose_crossfade", 1, typeof(StaticModelData.PoseTypes)),
        ("actor_pose_crossfade", 2, typeof(StaticModelData.FaceTypes)),
        ("actor_emotion", 1, typeof(EmotionIconController.EmotionTypes)),
        ("pane_postfx", 1, typeof(ADVPostProcessController.PostProcessTypes)),
        ("pane_postfx_disable", 1, typeof(ADVPostProcessController.PostProcessTypes)),
        ("msg_box_style", 0, typeof(MessageView.MessageBoxStyles)),
        ("mes_screen_alignement", 0, typeof(Alignment)),
    ];

    private static readonly string[] SideWords = ["右", "左", "right", "left"];

    [GeneratedRegex(@"@t\([^@{]*@[^@{]*@([^@{)]+)\)\{")]
    private static partial Regex TipPicture { get; }

    public static IEnumerable<string> AssetsOf(
        string word,
        List<Argument> args,
        Heap heap,
        Dictionary<string, string> aliases,
        string storyId
    )
    {
        // The second lookup runs only when the first fails, and both set cell, so cell is usable
        // only when namesResource is true.
        var namesResource =
            ResourceCell.Preloaded.TryGetValue(word, out var cell) || LoadedWhileRunning.TryGetValue(word, out cell);
        // A name without an alias stands for itself, and an empty one needs no asset.
        if (namesResource && cell.NameIn(args, heap) is { Length: > 0 } name)
            yield return PathOf(cell.Kind, aliases.GetValueOrDefault(name, name), storyId);

        if (word == "log_message_load" && args.Count > 0)
            yield return DataLoader.GetScenarioPath(args[0].RawStringValue(heap));
        if (word == "anim_charaintro" && args.Count > 2 && args[2].StringValue(heap) is { Length: > 0 } plate)
            yield return DataLoader.GetNameImagePath(plate);
        foreach (var tip in args.SelectMany(text => TipPicture.Matches(text.arg)))
            yield return DataLoader.GetTipsImagePath(tip.Groups[1].Value);
    }

    /// <summary>
    /// A cell that is left out is skipped, not reported, and case does not matter.
    /// </summary>
    public static IEnumerable<string> UnknownNames(string word, List<Argument> args, Heap heap) =>
        (
            from cell in NameCells
            where cell.Word == word && cell.Index < args.Count
            let name = args[cell.Index].StringValue(heap)
            where !Enum.GetNames(cell.Names).Contains(name, StringComparer.OrdinalIgnoreCase)
            select $"\"{name}\" is none of the {cell.Names.Name}"
        ).Concat(UnknownSide(word, args, heap));

    // Any side but the right one walks an actor to the left, and "right" and "left" are also places that scene.story
    // sets, whose numbers would then stand in the cell.
    private static IEnumerable<string> UnknownSide(string word, List<Argument> args, Heap heap)
    {
        // The side is the third cell, so with fewer there is nothing to check.
        if (word is not ("actor_enter" or "actor_exit") || args.Count < 3)
            yield break;
        var side = args[2].StringValue(heap);
        if (!SideWords.Contains(side, StringComparer.OrdinalIgnoreCase))
            yield return $"\"{side}\" is no side of the screen: write \"right\" or \"left\", with the quotes";
    }

    /// <summary>
    /// Voices alone also depend on the story. A new ResourceKind needs a case here, or the review
    /// ends with an exception that StoryReview.Attempt does not catch.
    /// </summary>
    private static string PathOf(ResourceKind kind, string name, string storyId) =>
        kind switch
        {
            ResourceKind.Actor => DataLoader.GetStaticActorPath(name),
            ResourceKind.Font => DataLoader.GetFontPath(name),
            ResourceKind.Sprite => DataLoader.GetSpritePath(name),
            ResourceKind.Still => DataLoader.GetStillPath(name),
            ResourceKind.PopUp => DataLoader.GetPopUpPath(name),
            ResourceKind.Chapter => DataLoader.GetChapterTopPath(name),
            ResourceKind.Background => DataLoader.GetBGPath(name),
            ResourceKind.Voice => DataLoader.GetVoicePath(name, storyId),
            ResourceKind.Sound => DataLoader.getSEPath(name),
            ResourceKind.Music => DataLoader.GetBGMPath(name),
            ResourceKind.Effect => DataLoader.GetFXPath(name),
            ResourceKind.Fade => DataLoader.GetFadePath(name),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
