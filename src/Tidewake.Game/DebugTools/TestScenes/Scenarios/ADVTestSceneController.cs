/*
 * Lets a developer pick a story from local, server and history lists and plays it in a fresh copy
 * of the scenario view. LoadScenarioList_IE waits for the master data and then builds the rows;
 * both the start of the scene and the refresh button run it. Every row reports to OnTap_Button,
 * which opens a folder or starts Launch_IE. That task loads the script and hands it over with two
 * callbacks: one hides the picker when the story is ready, the other brings it back at the end.
 * The played ids are static, so they outlast this scene.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.DebugTools;

/// <summary>Lists the stories by tab and folder, and plays one outside the quest road.</summary>
public sealed class ADVTestSceneController : ASceneController
{
    public const string FolderName_OTHER = ADVFolders.FolderName_OTHER;

    // What has been played since the game started; nothing else keeps a record of it.
    private static readonly List<string> played = [];

    /// <summary>
    /// Empty at the top level, where the folders are shown.
    /// </summary>
    private string selectedFolder = "";

    public enum DisplayTypes
    {
        Local,
        Server,
        History,
    }

    public ADVTestEntryController EntryTemplate { get; set; } = null!;
    public ScrollView HistoryScrollRect { get; set; } = null!;
    public ScrollView LocalScrollRect { get; set; } = null!;
    public ScrollView ServerScrollRect { get; set; } = null!;
    public SceneObject HistoryTab { get; set; } = null!;
    public SceneObject LocalTab { get; set; } = null!;
    public SceneObject ServerTab { get; set; } = null!;
    public Transform HistoryADVHolder { get; set; } = null!;
    public Transform LocalADVHolder { get; set; } = null!;
    public Transform ServerADVHolder { get; set; } = null!;
    public SceneObject ADVSelectionContainer { get; set; } = null!;
    public SceneObject ADVContainer { get; set; } = null!;

    /// <summary>The view that each played story is copied from.</summary>
    public ScenarioController ScenarioController { get; set; } = null!;

    public Text FolderText { get; set; } = null!;
    public Toggle LocalToggle { get; set; } = null!;
    public Toggle ServerToggle { get; set; } = null!;
    public ScenarioController? currentScenarioController { get; private set; }
    /// <summary>
    /// Holds the folder rows alone. Membership here is how OnTap_Button tells a folder from a
    /// story, as both are the same type.
    /// </summary>
    public List<ADVTestEntryController> ADVFolderEntries { get; } = [];
    public List<ADVTestEntryController> ADVEntries { get; } = [];
    public List<ADVTestEntryController> ADVHistoryEntries { get; } = [];
    /// <summary>
    /// Maps a folder key to its stories, apart from the server's map because both sources can have
    /// the same key. The rows are the very ones in ADVEntries, so the maps and the lists must be
    /// emptied together.
    /// </summary>
    public Dictionary<string, List<ADVTestEntryController>> ADVEntriesForLocalFolders { get; } = [];
    public Dictionary<string, List<ADVTestEntryController>> ADVEntriesForServerFolders { get; } = [];
    public DisplayTypes displayType { get; private set; }
    public string SelectedFolder => selectedFolder;

    public static IReadOnlyList<string> Played => played;

    public static List<string> GetADVNamesFromMaster() => ADVFolders.GetADVNamesFromMaster();

    /// <summary>The ids of a list of one id a line, spaces trimmed and empty lines skipped.</summary>
    public static IEnumerable<string> ServerIds(string list) =>
        list.Split('\n').Select(line => line.Trim()).Where(id => id.Length > 0);

    public void OnTap_Local(bool active) => ShowTab(active, DisplayTypes.Local);

    public void OnTap_Server(bool active) => ShowTab(active, DisplayTypes.Server);

    public void OnTap_History(bool active)
    {
        if (!ShowTab(active, DisplayTypes.History))
            return;
        foreach (var entry in ADVEntries)
            entry.Object.SetActive(true);
    }

    public void OnTap_Refresh() => StartTask(LoadScenarioList_IE());

    public void OnTap_Exit() => DialogManager.OpenDialog_YESNO("back to top ?", ResetSceneController.ResetGame, null);

    public void SetSelectedFolder(string key)
    {
        selectedFolder = key;
        FolderText.Content = key;
    }

    /// <summary>
    /// Hides the stories of both sources and shows the folders of both; which source is seen
    /// depends on the active tab. History rows have a list of their own and are not touched.
    /// </summary>
    public void BackToTopFolder()
    {
        foreach (var entry in ADVEntries)
            entry.Object.SetActive(false);
        foreach (var folder in ADVFolderEntries)
            folder.Object.SetActive(true);
        selectedFolder = "";
        FolderText.Content = "";
    }

    /// <summary>Files the server's list: one id a line, spaces trimmed, empty lines skipped.</summary>
    public void buildScenarioSelectionUI(string list)
    {
        foreach (var id in ServerIds(list))
            buildFilteredButton(id, false);
        ServerScrollRect.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>A folder opens; a story plays.</summary>
    public void OnTap_Button(ADVTestEntryController entry)
    {
        // The text could not decide this: a story called "SA02_01" is filed under a folder with
        // that same key.
        if (ADVFolderEntries.Contains(entry))
        {
            OpenFolder(entry);
            return;
        }
        // Both launches load in the same way; the flag changes only the wording of the message for
        // a missing script.
        StartTask(entry.IsLocal ? LaunchLocalScenario_IE(entry.Data) : LaunchServerScenario_IE(entry.Data));
    }

    public IEnumerator LaunchLocalScenario_IE(string id) => Launch_IE(id, isLocal: true);

    public IEnumerator LaunchServerScenario_IE(string id) => Launch_IE(id, isLocal: false);

    /// <summary>
    /// Closes the loading icon that Launch_IE opened. The icon stays up until this runs, unless the
    /// script was missing.
    /// </summary>
    public void ScenarioInitCallback()
    {
        DialogManager.CloseDialog_LoadingIcon();
        ADVSelectionContainer.SetActive(false);
    }

    /// <summary>
    /// Destroys the copy that was played, not the view it came from, and rebuilds the history so
    /// that the story just played heads it.
    /// </summary>
    public void ScenarioEndCallback(string result)
    {
        currentScenarioController.OrNone()?.Object.Destroy();
        currentScenarioController = null;
        ADVContainer.SetActive(false);
        ADVSelectionContainer.SetActive(true);
        buildHistorySelectionUI();
    }

    protected override void OnStart()
    {
        SoundManager.StopBGM();
        // The row template and the scenario view serve only to be copied, so both stay hidden.
        EntryTemplate.Object.SetActive(false);
        ScenarioController.Object.SetActive(false);
        ADVSelectionContainer.SetActive(true);
        ADVContainer.SetActive(false);
        StartTask(LoadScenarioList_IE());
        LocalToggle.IsOn = true;
        ServerToggle.SetSilently(false);
        // Set outright, so that the first tab does not depend on whether the toggle's handler ran.
        displayType = DisplayTypes.Local;
        refreshTabDisplay();
        BackToTopFolder();
    }

    /// <summary>
    /// A toggle reports being switched off as well as on. Only the tab that is switched on takes
    /// effect, and the result tells the caller whether it did.
    /// </summary>
    private bool ShowTab(bool active, DisplayTypes type)
    {
        if (!active)
            return false;
        displayType = type;
        refreshTabDisplay();
        BackToTopFolder();
        return true;
    }

    private void refreshTabDisplay()
    {
        HistoryTab.SetActive(displayType == DisplayTypes.History);
        LocalTab.SetActive(displayType == DisplayTypes.Local);
        ServerTab.SetActive(displayType == DisplayTypes.Server);
    }

    /// <summary>
    /// Swaps the folder rows for the stories of one folder. It does not hide other stories, but
    /// relies on AddButton and BackToTopFolder having left them hidden. A key without stories shows
    /// an empty list.
    /// </summary>
    private void OpenFolder(ADVTestEntryController folder)
    {
        var stories = folder.IsLocal ? ADVEntriesForLocalFolders : ADVEntriesForServerFolders;
        foreach (var entry in ADVFolderEntries)
            entry.Object.SetActive(false);
        foreach (var entry in stories.GetValueOrDefault(folder.Data) ?? [])
            entry.Object.SetActive(true);
        SetSelectedFolder(folder.Data);
        (folder.IsLocal ? LocalScrollRect : ServerScrollRect).NormalizedPosition = Vector2.UnitY;
    }

    /// <summary>
    /// Throws away the rows and builds them anew. The maps are emptied along with the lists, or
    /// they would go on pointing to destroyed rows.
    /// </summary>
    private IEnumerator LoadScenarioList_IE()
    {
        ADVEntriesForLocalFolders.Clear();
        ADVEntriesForServerFolders.Clear();
        ClearADVEntries();
        selectedFolder = "";
        DialogManager.OpenDialog_LoadingIcon();
        DialogManager.CloseDialog_LoadingIcon();

        // The stories that the server's quests name are the server's list.
        yield return Wait.Until(() => MasterData.GetInstance.IsInitialized);
        buildLocalScenarioSelectionUI();
        // Distinct is needed because a story comes up once for each time a quest names it, and
        // each line makes a row.
        buildScenarioSelectionUI(string.Join('\n', GetADVNamesFromMaster().Distinct()));
        buildHistorySelectionUI();
    }

    /// <summary>
    /// The rows are destroyed before the lists are emptied, since the lists are what leads to them.
    /// OrNone lets a row whose object is already gone be passed over.
    /// </summary>
    private void ClearADVEntries()
    {
        clearHistoryADVEntries();
        foreach (var entry in ADVEntries.Concat(ADVFolderEntries))
            entry.Object.OrNone()?.Destroy();
        ADVEntries.Clear();
        ADVFolderEntries.Clear();
    }

    private void clearHistoryADVEntries()
    {
        foreach (var entry in ADVHistoryEntries)
            entry.Object.OrNone()?.Destroy();
        ADVHistoryEntries.Clear();
    }

    private void buildLocalScenarioSelectionUI()
    {
        foreach (var name in ADVFolders.LocalNames().Where(name => name.Length > 0))
            buildFilteredButton(name, true);
        LocalScrollRect.NormalizedPosition = Vector2.UnitY;
    }

    private void buildHistorySelectionUI()
    {
        clearHistoryADVEntries();
        // Newest first. Called through Enumerable because the list's own Reverse would turn the
        // shared record itself round and return nothing.
        foreach (var id in Enumerable.Reverse(played))
        {
            // History rows are built as local ones whatever their source, so they take the local
            // colour and launch by the local route.
            var entry = buildADVButton(id, true, HistoryADVHolder, ADVHistoryEntries);
            entry.SetAlreadyRead(true);
            entry.Object.SetActive(true);
        }
        HistoryScrollRect.NormalizedPosition = Vector2.UnitY;
    }

    /// <summary>
    /// Makes a hidden story row and files it. "SA02_01_03" goes under "SA02_01", and an id without
    /// that pattern under "OTHER". The first story of a folder also creates the folder's row
    /// through the callback, in the same holder.
    /// </summary>
    private void buildFilteredButton(string id, bool isLocal)
    {
        var holder = isLocal ? LocalADVHolder : ServerADVHolder;
        var entry = buildADVButton(id, isLocal, holder, ADVEntries);
        entry.SetAlreadyRead(played.Contains(id));
        ADVFolders.File(
            entry,
            isLocal ? ADVEntriesForLocalFolders : ADVEntriesForServerFolders,
            folder => buildADVButton(folder, isLocal, holder, ADVFolderEntries)
        );
    }

    private ADVTestEntryController buildADVButton(
        string text,
        bool isLocal,
        Transform parent,
        List<ADVTestEntryController> list
    ) => ADVFolders.AddButton(EntryTemplate, text, isLocal, parent, list, OnTap_Button);

    /// <summary>
    /// Loads and starts one story. The loading lock covers the loading and the handover, not the
    /// time that the story plays.
    /// </summary>
    private IEnumerator Launch_IE(string id, bool isLocal)
    {
        WorldManager.GetInstance.AddLoadingLock(this);
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            var load = AssetLoader.LoadAssetAsync<TextAsset>(DataLoader.GetScenarioPath(id));
            yield return load;
            // Catches both a missing asset and an empty text. The icon has to be closed here, as
            // ScenarioInitCallback will not run.
            if (load.GetAsset() is not { Text: { Length: > 0 } script })
            {
                DialogManager.CloseDialog_LoadingIcon();
                DialogManager.OpenDialog_OK($"There is no script for {id}{(isLocal ? "" : " on the server")}.", null);
                yield break;
            }
            // The outcome is not looked at, so the story goes on to start whatever it was.
            yield return AssetLoader.TryLoadBundleAsync(Constants.ADVVoiceDirectory.Fmt(id));
            // Removing before adding keeps each id once, at its latest place: playing A, B, A
            // leaves B, A, which the history shows as A, B.
            played.Remove(id);
            played.Add(id);
            ADVContainer.SetActive(true);
            // A new copy for each play leaves the original view unused and ready for the next
            // story.
            currentScenarioController = ScenarioController.Copy(ADVContainer.Transform);
            currentScenarioController.Object.SetActive(true);
            ScenarioLoader.ShowScenario(
                id,
                script,
                currentScenarioController,
                ScenarioInitCallback,
                ScenarioEndCallback,
                new GameAssetLoader()
            );
        }
        finally
        {
            // Runs after the early exit and after an exception as well, so each lock taken above
            // is given back.
            WorldManager.GetInstance.ReleaseLoadingLock(this);
        }
    }
}
