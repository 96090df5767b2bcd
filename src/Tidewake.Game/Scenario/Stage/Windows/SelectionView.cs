using static Tidewake.Game.Scenario.ScenarioBaseCommand;

namespace Tidewake.Game.Scenario;

/// <summary>The script's choices. The answer is handed back once every button has played its leaving.</summary>
public sealed class SelectionView : Component
{
    private const int EntriesInAdvance = 3;

    private readonly PoolSystem<SelectionEntry> SelectionEntryPool = new();
    private readonly List<SelectionEntry> ActiveEntries = [];
    private Action<SelectionPair>? OnFinish;
    private SelectionEntry? selectedEntry;
    private bool isDisplayed;

    public SelectionEntry EntryTemplate { get; set; } = null!;
    public Transform SelectionEntryHolder { get; set; } = null!;

    /// <summary>Keeps a single choice at the height of the first of two.</summary>
    public SceneObject EmptyObjForAlignement { get; set; } = null!;

    public void Show(SelectionParam selectionParam, Action<SelectionPair>? onFinish)
    {
        (isDisplayed, OnFinish, selectedEntry) = (true, onFinish, null);
        Object.SetActive(true);
        SelectionEntryPool.GeneratePoolFromPrefab(EntryTemplate, EntriesInAdvance, SelectionEntryHolder);
        SelectionEntryPool.DeactivateAll();
        ActiveEntries.Clear();
        foreach (var pair in selectionParam.SelectionPairs)
        {
            var entry = SelectionEntryPool.Get()!;
            entry.Object.SetActive(true);
            entry.Initialize(pair.Text, pair.Value, OnTap_SelectionEntry);
            ActiveEntries.Add(entry);
        }
        EmptyObjForAlignement.Transform.MoveToLast();
        EmptyObjForAlignement.SetActive(ActiveEntries.Count == 1);
    }

    /// <summary>Only the first tap of a question counts.</summary>
    public void OnTap_SelectionEntry(SelectionEntry entry)
    {
        if (selectedEntry != null)
            return;
        selectedEntry = entry;
        StartTask(Hide_IE());
    }

    public void Finish()
    {
        // The answer may lead straight to the next question, so the view is put away first.
        SelectionEntryPool.DeactivateAll();
        isDisplayed = false;
        Object.SetActive(false);
        OnFinish?.Invoke(selectedEntry!.SelectionPair);
    }

    protected override void OnCreated() => Object.SetActive(isDisplayed);

    private IEnumerator Hide_IE()
    {
        var animations = ActiveEntries.ConvertAll(entry =>
            entry == selectedEntry ? entry.PlaySelectionAnim() : entry.PlayHideAnim()
        );
        foreach (var animation in animations)
            yield return animation;
        Finish();
    }
}
