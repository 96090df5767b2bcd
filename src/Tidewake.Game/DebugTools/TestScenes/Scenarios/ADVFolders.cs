using System.Text.RegularExpressions;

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

    [GeneratedRegex("..[0-9]+_[0-9]+")]
    private static partial Regex regexFolder();
}
