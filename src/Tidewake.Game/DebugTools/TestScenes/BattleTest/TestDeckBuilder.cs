/*
 * Builds a party by copying tapped cards into a second list of picks. Regenerate must be called to
 * fill the card list, and it also empties the party. A tap on a card adds a new entry with the
 * same record to the picks, and a tap on a pick destroys it, so the card list itself stays as it
 * was.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The battle test's party: every card of the master, and up to five picks, "NONE" standing for an empty slot.</summary>
public sealed class TestDeckBuilder : Component
{
    public const int MaxCardCount = 5;

    public TestCharacterEntry CharaEntryTemplate { get; set; } = null!;
    public Transform CharaEntryHolder { get; set; } = null!;
    public Transform SelectedCharaEntryHolder { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public List<TestCharacterEntry> CharaEntries { get; } = [];
    public List<TestCharacterEntry> SelectedEntries { get; } = [];

    public void Regenerate()
    {
        // OrNone lets picks whose object is already gone be passed over.
        foreach (var pick in SelectedEntries)
            pick.Object.OrNone()?.Destroy();
        SelectedEntries.Clear();
        // The leading null record becomes the "NONE" entry, so an empty slot is picked like a
        // card.
        TestList.Rebuild(
            CharaEntries,
            CharaEntryTemplate,
            CharaEntryHolder,
            [null, .. CardDataMaster.Rows],
            OnTap_CharacterEntry
        );
        if (Object.ActiveInHierarchy)
            StartTask(TestList.ResetScroll_IE(ScrollRect));
    }

    public void OnTap_CharacterEntry(TestCharacterEntry entry)
    {
        // Empty slots count too: with five picks of any kind, further taps do nothing. The same
        // card may be picked more than once.
        if (SelectedEntries.Count > MaxCardCount - 1)
            return;
        SelectedEntries.Add(
            TestList.Add(CharaEntryTemplate, SelectedCharaEntryHolder, entry.Data, OnTap_SelectedCharaEntry)
        );
    }

    public void OnTap_SelectedCharaEntry(TestCharacterEntry pick)
    {
        SelectedEntries.Remove(pick);
        pick.Object.Destroy();
    }

    protected override void OnCreated() => CharaEntryTemplate.Object.SetActive(false);
}
