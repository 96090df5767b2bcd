/*
 * Lists the local stories as buttons filed under folder buttons, and hands a tapped story to the
 * wave builder. The start of the component builds both kinds of button from one template and then
 * shows the folders. Both kinds share one tap handler, which goes by the open folder: with none
 * open a tap opens a folder, otherwise it sets the story of the current wave. The choices
 * themselves live in the wave builder, and the button colours are worked out from them.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The battle test's choice of a story for the wave being built, from the stories filed in folders.</summary>
public sealed class TestADVSelector : Component
{
    public const string FolderName_OTHER = ADVFolders.FolderName_OTHER;

    /// <summary>
    /// Empty while the folders are shown, otherwise a key of ADVEntriesForFolders.
    /// </summary>
    private string selectedFolder = "";

    public ADVTestEntryController ADVEntryTemplate { get; set; } = null!;
    public Transform Holder { get; set; } = null!;
    public ScrollView ScrollView { get; set; } = null!;
    public TestWaveBuilder WaveBuilder { get; set; } = null!;
    public Text FolderText { get; set; } = null!;
    public Color DefaultColor { get; set; } = Color.White;
    public Color PastWaveColor { get; set; } = Color.White;
    public Color CurrWaveColor { get; set; } = Color.White;
    public List<ADVTestEntryController> ADVEntries { get; } = [];
    public List<ADVTestEntryController> ADVFolderEntries { get; } = [];
    public Dictionary<string, List<ADVTestEntryController>> ADVEntriesForFolders { get; } = [];

    public void SetSelectedFolder(string key)
    {
        selectedFolder = key;
        FolderText.Content = key;
        var atTop = key == "";
        // At the top the key is not looked up at all, since the test stops at atTop. Any other key
        // must already be in the dictionary, or the lookup throws.
        foreach (var entry in ADVEntries)
            entry.Object.SetActive(!atTop && ADVEntriesForFolders[key].Contains(entry));
        foreach (var folder in ADVFolderEntries)
            folder.Object.SetActive(atTop);
        ScrollView.NormalizedPosition = Vector2.Zero;
    }

    public void BackToTopFolder()
    {
        foreach (var entry in ADVEntries)
            entry.Object.SetActive(false);
        foreach (var folder in ADVFolderEntries)
            folder.Object.SetActive(true);
        SetSelectedFolder("");
    }

    public void AdvEntry_OnTapEntry(ADVTestEntryController entry)
    {
        // Folder and story buttons both arrive here. At the top the visible buttons are folders,
        // so the entry's Data is taken as a folder key.
        if (selectedFolder == "")
        {
            SetSelectedFolder(entry.Data);
            return;
        }
        WaveBuilder.SetWaveADV(entry);
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        foreach (var entry in ADVEntries)
        {
            // The index is -1 for a story no wave uses. With currentWave 2 and stories [A, none,
            // B], A gets 0 and the past colour, B gets 2 and the current colour, and the rest keep
            // the default.
            var wave = WaveBuilder.WaveADVs.IndexOf(entry);
            entry.SetColor(
                wave < 0 ? DefaultColor
                : wave == WaveBuilder.currentWave ? CurrWaveColor
                : PastWaveColor
            );
        }
    }

    /// <summary>
    /// The wave builder does not report a change of wave to this list, so the colours are brought
    /// up to date when the list is enabled.
    /// </summary>
    protected override void OnEnabled() => RefreshDisplay();

    protected override void OnStart()
    {
        ADVEntryTemplate.Object.SetActive(false);
        buildLocalScenarioSelectionUI();
        SetSelectedFolder("");
    }

    private void buildLocalScenarioSelectionUI()
    {
        foreach (var name in ADVFolders.LocalNames().Where(name => name.Length > 0))
            ADVFolders.File(
                buildADVButton(name, ADVEntries),
                ADVEntriesForFolders,
                folder => buildADVButton(folder, ADVFolderEntries)
            );
        ScrollView.NormalizedPosition = Vector2.Zero;
    }

    private ADVTestEntryController buildADVButton(string text, List<ADVTestEntryController> list) =>
        ADVFolders.AddButton(ADVEntryTemplate, text, true, Holder, list, AdvEntry_OnTapEntry);
}
