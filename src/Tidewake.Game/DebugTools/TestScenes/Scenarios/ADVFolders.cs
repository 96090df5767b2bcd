using System.Text.RegularExpressions;
using Tidewake.Game.DebugTools.ADVTest;

namespace Tidewake.Game.DebugTools;

/// <summary>How the story pickers file an id: under its chapter, such as "SA02_01", or else under "OTHER".</summary>
public static partial class ADVFolders
{
    public const string FolderName_OTHER = "OTHER";

    public static string FolderOf(string id) =>
        regexFolder().Match(id) is { Success: true } match ? match.Value : FolderName_OTHER;

    /// <summary>The stories that the quests name before and after them, in the quests' order, twice when named twice.</summary>
    public static List<string> GetADVNamesFromMaster()
    {
        if (!MasterData.GetInstance.IsInitialized || QuestDataMaster.Rows is not { } quests)
            return [];
        List<string> names = [];
        foreach (var quest in quests)
        {
            if (!string.IsNullOrEmpty(quest.prev_adv))
                names.Add(quest.prev_adv);
            if (!string.IsNullOrEmpty(quest.next_adv))
                names.Add(quest.next_adv);
        }
        return names;
    }

    /// <summary>The stories built into the game, in their order, else those that the quests name.</summary>
    public static List<string> LocalNames() =>
        ADVDataHolder.ADVNames.Length > 0 ? [.. ADVDataHolder.ADVNames] : GetADVNamesFromMaster();

    /// <summary>A hidden copy of the template under the parent, for a story or a folder, added to the list.</summary>
    public static ADVTestEntryController AddButton(
        ADVTestEntryController template,
        string text,
        bool isLocal,
        Transform parent,
        List<ADVTestEntryController> list,
        Action<ADVTestEntryController> onTap
    )
    {
        var entry = template.Copy(parent);
        entry.Initialize(text, isLocal, false);
        entry.OnTapEntry += onTap;
        entry.Object.SetActive(false);
        list.Add(entry);
        return entry;
    }

    /// <summary>Files a story's button under its folder. The first story of a folder also makes the folder's button, shown.</summary>
    public static void File(
        ADVTestEntryController story,
        Dictionary<string, List<ADVTestEntryController>> folders,
        Func<string, ADVTestEntryController> addFolderButton
    )
    {
        var key = FolderOf(story.Data);
        if (folders.TryGetValue(key, out var folder))
        {
            folder.Add(story);
            return;
        }
        folders[key] = [story];
        addFolderButton(key).Object.SetActive(true);
    }

    [GeneratedRegex("..[0-9]+_[0-9]+")]
    private static partial Regex regexFolder();
}
