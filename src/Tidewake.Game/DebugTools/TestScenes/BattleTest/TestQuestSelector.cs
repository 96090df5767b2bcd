/*
 * Offers the quests of the master in order of id, with one or none chosen. Nothing here fills the
 * list by itself: a caller has to run Regenerate, which also drops the choice.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The battle test's choice of a quest of the master, by id; a second tap on it chooses none.</summary>
public sealed class TestQuestSelector : Component
{
    public TestQuestEntry QuestEntryTemplate { get; set; } = null!;
    public Transform QuestEntryHolder { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public List<TestQuestEntry> QuestEntries { get; } = [];
    public TestQuestEntry? SelectedEntry { get; private set; }

    public void Regenerate()
    {
        // Cleared along with the entries, which the rebuild destroys.
        SelectedEntry = null;
        TestList.RebuildChoices(
            this,
            QuestEntries,
            QuestEntryTemplate,
            QuestEntryHolder,
            QuestDataMaster.Rows.OrderBy(quest => quest.id).ToList(),
            OnTap_QuestEntry,
            ScrollRect
        );
    }

    /// <summary>
    /// A tap on another quest moves the mark to it, so SelectedEntry and the visible mark change
    /// together.
    /// </summary>
    public void OnTap_QuestEntry(TestQuestEntry entry) => SelectedEntry = TestList.Choose(SelectedEntry, entry);

    protected override void OnCreated() => QuestEntryTemplate.Object.SetActive(false);
}
