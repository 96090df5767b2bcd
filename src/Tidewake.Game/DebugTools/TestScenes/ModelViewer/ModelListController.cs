/*
 * Fills a pool with one row for each path in DataHolder.CharacterNames, then opens, closes and
 * tints that same set of rows. The filling runs as a task started at creation; it holds a loading
 * lock until the rows stand ready and ends by hiding the list. A tap on a row passes its path to
 * the ModelWatcherController and closes the list.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The viewer's list of every model, which slides in over the scene and closes after a pick.</summary>
public sealed class ModelListController : Component
{
    private static readonly Color Current = new(0, 1, 0, 1);

    public Tweener VisibilityTweener { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public ModelListEntry EntryTemplate { get; set; } = null!;
    public Transform Holder { get; set; } = null!;
    public ModelWatcherController ModelWatcherController { get; set; } = null!;
    public SceneObject List { get; set; } = null!;
    public bool IsOpen { get; private set; }
    public PoolSystem<ModelListEntry> EntryPool { get; } = new();

    public void SwitchOpenMenu()
    {
        if (IsOpen)
            CloseMenu();
        else
            OpenMenu();
    }

    public void OpenMenu()
    {
        IsOpen = true;
        // Stops a close that is still waiting, whose last step would otherwise hide the list just
        // opened.
        StopAllTasks();
        List.SetActive(true);
        refreshListUI();
        VisibilityTweener.PlayForward();
    }

    public void CloseMenu()
    {
        IsOpen = false;
        StopAllTasks();
        StartTask(Close_IE());
    }

    public void OnTap_Entry(ModelListEntry entry)
    {
        ModelWatcherController.SwitchModel(entry.Path);
        CloseMenu();
    }

    protected override void OnCreated()
    {
        VisibilityTweener.PlayForward();
        VisibilityTweener.ResetToBeginning();
        EntryTemplate.Object.SetActive(false);
        StartTask(Initialize_IE());
    }

    protected override void OnEnabled() => refreshListUI();

    private IEnumerator Initialize_IE()
    {
        WorldManager.GetInstance.AddLoadingLock(this);
        EntryPool.GeneratePoolFromPrefab(EntryTemplate, DataHolder.CharacterNames.Length, Holder);
        foreach (var path in DataHolder.CharacterNames)
        {
            var entry = EntryPool.Get()!;
            entry.Initialize(path, null);
            // Taking the handler off first keeps it to one subscription for each row, so that one
            // tap makes one switch.
            entry.OnTappedEntry -= OnTap_Entry;
            entry.OnTappedEntry += OnTap_Entry;
            entry.Object.SetActive(true);
        }
        yield return null;
        ScrollRect.NormalizedPosition = Vector2.One;
        refreshListUI();
        WorldManager.GetInstance.ReleaseLoadingLock(this);
        List.SetActive(false);
    }

    private IEnumerator Close_IE()
    {
        VisibilityTweener.PlayReverse();
        // Counted in real seconds because the viewer's speed button can set the time scale to 0,
        // at which a scaled wait would not end.
        yield return Wait.RealSeconds(VisibilityTweener.Duration);
        List.SetActive(false);
    }

    private void refreshListUI()
    {
        // Colours come from the viewer's current path, not from the last tap, so they also follow
        // the PREV and NEXT buttons.
        foreach (var entry in EntryPool.GetAllCurrentlyUsed())
            entry.SetColor(entry.Path == ModelWatcherController.CurrentPath ? Current : Color.White);
    }
}
