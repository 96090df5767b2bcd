/*
 * Offers the battle maps whose numbers can be read from the map viewer's stage names, with one or
 * none chosen. The list is built at start and can be rebuilt with Regenerate, which drops the
 * choice. Marking and unmarking entries is left to TestList, while this class keeps the chosen
 * entry.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tidewake.Game.DebugTools.BattleMapWatcher;

namespace Tidewake.Game.DebugTools;

/// <summary>The battle test's choice of a battle map for a quest made up of its own waves.</summary>
public sealed partial class TestMapSelector : Component
{
    public TestMapEntry MapEntryTemplate { get; set; } = null!;
    public Transform MapEntryHolder { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public List<TestMapEntry> MapEntries { get; } = [];
    public TestMapEntry? SelectedEntry { get; private set; }

    /// <summary>The maps of the stage names that start with "st_" and six digits.</summary>
    public static IEnumerable<TestMapData> MapsOf(IEnumerable<string> stages) =>
        stages
            .Select(stage => StageNumber().Match(stage))
            .Where(match => match.Success)
            .Select(match => new TestMapData(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)));

    public void Regenerate()
    {
        // The rebuild destroys the old entries, so a kept choice would point at a destroyed one.
        SelectedEntry = null;
        TestList.RebuildChoices(
            this,
            MapEntries,
            MapEntryTemplate,
            MapEntryHolder,
            MapsOf(BattleMapWatcherDataHolder.BattleMaps),
            OnTap_QuestEntry,
            ScrollRect
        );
    }

    public void OnTap_QuestEntry(TestMapEntry entry) => SelectedEntry = TestList.Choose(SelectedEntry, entry);

    protected override void OnCreated() => MapEntryTemplate.Object.SetActive(false);

    protected override void OnStart() => Regenerate();

    /// <summary>
    /// "st_101010" gives 101010. Six digits always fit an int, and whatever follows them in the
    /// name is ignored.
    /// </summary>
    [GeneratedRegex(@"^st_(\d{6})")]
    private static partial Regex StageNumber();
}
