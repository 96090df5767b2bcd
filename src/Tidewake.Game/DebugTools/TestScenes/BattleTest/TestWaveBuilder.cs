/*
 * Builds enemy waves one at a time from the enemy master, with an optional story for each. Tapped
 * enemies are copied into the picks of the current wave; confirming hides those picks and moves
 * on, and removing empties the wave and steps back to the one before. Waves and WaveADVs are both
 * indexed by currentWave, but each grows when something is first put in it, so their lengths can
 * differ.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The battle test's waves: up to three machines each, built one wave after the other.</summary>
public sealed class TestWaveBuilder : Component
{
    public const int enemyPerWave = 3;

    public TestEnemyEntry EnemyEntryTemplate { get; set; } = null!;
    public Transform EnemyEntryHolder { get; set; } = null!;
    public Transform SelectedEnemyHolder { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public Text WaveText { get; set; } = null!;
    public List<TestEnemyEntry> EnemyEntries { get; } = [];

    /// <summary>The story chosen for each wave, by its index; a place may be empty.</summary>
    public List<ADVTestEntryController?> WaveADVs { get; } = [];

    public List<List<TestEnemyEntry>> Waves { get; } = [];

    /// <summary>Counted from 0.</summary>
    public int currentWave { get; private set; }

    /// <summary>
    /// Null while the current wave has no list yet, which is so at the start and after confirming
    /// the last wave in Waves.
    /// </summary>
    private List<TestEnemyEntry>? CurrentPicks => Waves.ElementAtOrDefault(currentWave);

    public void Regenerate()
    {
        currentWave = 0;
        foreach (var pick in Waves.SelectMany(wave => wave))
            pick.Object.OrNone()?.Destroy();
        Waves.Clear();
        TestList.Rebuild(EnemyEntries, EnemyEntryTemplate, EnemyEntryHolder, EnemyDataMaster.Rows, OnTap_EnemyEntry);
        if (Object.ActiveInHierarchy)
            StartTask(TestList.ResetScroll_IE(ScrollRect));
        refreshWaveText();
    }

    public void OnTap_EnemyEntry(TestEnemyEntry entry)
    {
        // One new list is enough, because currentWave moves up only past a wave that has a list
        // and so never exceeds Waves.Count.
        if (CurrentPicks is null)
            Waves.Add([]);
        var picks = CurrentPicks!;
        if (picks.Count > enemyPerWave - 1)
            return;
        picks.Add(TestList.Add(EnemyEntryTemplate, SelectedEnemyHolder, entry.Data, OnTap_SelectedEnemy));
    }

    public void OnTap_SelectedEnemy(TestEnemyEntry pick)
    {
        CurrentPicks?.Remove(pick);
        pick.Object.Destroy();
    }

    public void OnTap_ValidWave()
    {
        // An empty wave cannot be confirmed, so the builder does not step past a wave without
        // machines.
        if (CurrentPicks is not { Count: > 0 } picks)
            return;
        // The picks are hidden, not destroyed: they remain the wave's content and are shown again
        // when a removal steps back to it.
        foreach (var pick in picks)
            pick.Object.SetActive(false);
        currentWave++;
        refreshWaveText();
    }

    public void OnTap_RemoveWave()
    {
        if (CurrentPicks is { } picks)
        {
            foreach (var pick in picks)
                pick.Object.Destroy();
            // The emptied list keeps its place in Waves and is filled again if the builder returns
            // to this wave.
            picks.Clear();
        }
        // Drops the story of this wave and of later ones. With three stories and currentWave 1,
        // just the first is left.
        while (WaveADVs.Count > currentWave)
            WaveADVs.RemoveAt(WaveADVs.Count - 1);
        // The first wave is emptied but there is none before it to return to.
        if (currentWave > 0)
        {
            currentWave--;
            foreach (var pick in CurrentPicks ?? [])
                pick.Object.SetActive(true);
        }
        refreshWaveText();
    }

    public void SetWaveADV(ADVTestEntryController entry)
    {
        // Pads with empty places so that the index exists: for currentWave 2 and no stories yet,
        // the list becomes [none, none, entry].
        while (WaveADVs.Count <= currentWave)
            WaveADVs.Add(null);
        WaveADVs[currentWave] = entry;
    }

    protected override void OnCreated() => EnemyEntryTemplate.Object.SetActive(false);

    private void refreshWaveText() => WaveText.Content = "Wave {0}".Fmt(currentWave + 1);
}
