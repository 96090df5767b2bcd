/*
 * Fits the footer to the menu that is showing. The frame's hub raises the scene change, and
 * SceneCanged then refills the help button, the option button, the description and one of two tab
 * bars from the scene's data, sizes the bar, and opens or closes it. Tapping a tab replaces the
 * current menu, which leads to the next scene change. The layout must have set the properties and
 * filled both tab lists before OnStart and the first scene change.
 */
namespace Tidewake.Game.UI.FrontUI;

/// <summary>The footer: the current menu's sibling tabs, help and option buttons and one line about it.</summary>
public sealed class FrontMenu_FooterSceneController : FrontMenu
{
    public const int QuestID_Min = 1100;
    public const int QuestID_Max = 1199;
    public const float largeWidth = 1800;
    public const float smallWidthMargin = 300;

    /// <summary>
    /// Holds just the tabs that the current scene shows. It is emptied and refilled at each scene
    /// change, and its count decides whether a tab bar appears.
    /// </summary>
    private readonly List<SceneTabData> displayTabs = [];

    public RectTransform footerLayout { get; set; } = null!;
    public Button helpButton { get; set; } = null!;
    public Button optionButton { get; set; } = null!;
    public Text discriptionText { get; set; } = null!;
    public SceneObject questSceneTabObj { get; set; } = null!;
    public SceneObject gachaSceneTabObj { get; set; } = null!;
    public List<SceneTab> questSceneTabs { get; } = [];
    public List<SceneTab> gachaSceneTabs { get; } = [];
    public BadgeIcon friendGachaBadge { get; set; } = null!;

    /// <summary>The footer opens only when a menu gives it something to show.</summary>
    public override void Open() { }

    public override void SceneCanged(Menu menu, FrontMenuType displayType, SceneDataWrapper? sceneData)
    {
        // The listeners go first, on both bars, because ApplySceneTab switches a toggle on further
        // down. A listener left from the last scene would take that for a tap and replace the
        // menu.
        displayTabs.Clear();
        foreach (var tab in questSceneTabs.Concat(gachaSceneTabs))
            tab.sceneToggle.ValueChanged.Clear();
        if (sceneData is null)
        {
            Close();
            return;
        }

        // The single | is needed: with || the first thing shown would skip the remaining calls,
        // and their controls would keep the previous scene's state.
        var showsAnything =
            ApplyHelpButton(sceneData.help_model)
            | ApplyOptionButton(sceneData.OptionType)
            | ApplyDiscription(sceneData.description);
        var hasTabs = ApplySceneTabs(sceneData, menu);
        // Without tabs the bar is only as long as its text plus a margin, so a description 420
        // wide gives 720.
        footerLayout.SetSize(Axis.Horizontal, hasTabs ? largeWidth : discriptionText.PreferredWidth + smallWidthMargin);
        if (showsAnything || hasTabs)
            tweener.OpenMenu();
        else
            Close();
    }

    /// <summary>
    /// Does nothing when the menu has no tab in the current scene. The tab is only hidden and stays
    /// in displayTabs, and the next scene change sets its visibility anew.
    /// </summary>
    public void OnHide_FooterTab(Menu menu) =>
        displayTabs.Find(tab => tab.sceneMenu == menu)?.sceneToggle.SetActiveSafe(false);

    public void OnTap_HelpButton(string helpImagePath) => DialogManager.OpenDialog_SceneHelp(helpImagePath);

    public void OnTap_OptionButton(DefineMaster.OptionType option_type)
    {
        if (option_type == DefineMaster.OptionType.StoryOption)
            DialogManager.OpenDialog_StorySetting(null);
        else
            DialogManager.OpenDialog_OK(Localization.Format("FrontMenu_NoOptionDialog", option_type), null);
    }

    public void OnValueChanged_SceneTab(Menu menu)
    {
        // A tab whose menu is already current makes no sound and adds no history.
        if (Menus.CurrentMenu?.MenuType == menu)
            return;
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
        Menus.ReplaceMenu(menu, null, saveHistory: true, isSameHierarch: true);
    }

    protected override void OnStart()
    {
        FrontMenuManager.GetInstance.onHide_FooterTab += OnHide_FooterTab;
        base.OnStart();
        friendGachaBadge.SetObservable(BadgeCountOf(DefineMaster.BadgeType.FreeGacha));
    }

    private bool ApplyHelpButton(string? helpImagePath) =>
        Offer(helpButton, !string.IsNullOrEmpty(helpImagePath), () => OnTap_HelpButton(helpImagePath!));

    private bool ApplyOptionButton(DefineMaster.OptionType option_type) =>
        Offer(optionButton, option_type != DefineMaster.OptionType.None, () => OnTap_OptionButton(option_type));

    private bool ApplyDiscription(string? discription)
    {
        discriptionText.Content = discription ?? "";
        discriptionText.SetActiveSafe(!string.IsNullOrEmpty(discription));
        return discriptionText.Object.ActiveSelf;
    }

    private bool ApplySceneTabs(SceneDataWrapper scene, Menu menu)
    {
        // The scene's id picks the bar: 1150 fills the quest tabs, while 2000 fills the gacha
        // tabs.
        var isQuest = scene.id.Within(QuestID_Min, QuestID_Max);
        var slots = isQuest ? questSceneTabs : gachaSceneTabs;
        // Zip pairs the slots with the ids by position and stops at the shorter list, so a fifth
        // slot would be left untouched.
        foreach (var (slot, sceneId) in slots.Zip([scene.tab_1, scene.tab_2, scene.tab_3, scene.tab_4]))
            ApplySceneTab(slot, sceneId, menu);

        var hasTabs = displayTabs.Count > 0;
        questSceneTabObj.SetActive(hasTabs && isQuest);
        gachaSceneTabObj.SetActive(hasTabs && !isQuest);
        // Only now, so that lighting the current menu's tab switched nothing.
        foreach (var tab in displayTabs)
        {
            tab.sceneToggle.ValueChanged.Add(isOn =>
            {
                if (isOn)
                    OnValueChanged_SceneTab(tab.sceneMenu);
            });
        }
        return hasTabs;
    }

    /// <summary>
    /// An id without a row hides its slot and adds nothing to displayTabs, so a scene with four
    /// such ids has no tabs.
    /// </summary>
    private void ApplySceneTab(SceneTab scene_tab, int mst_scene_id, Menu menu)
    {
        var row = SceneDataMaster.GetSceneDataFromId(mst_scene_id);
        scene_tab.sceneToggle.SetActiveSafe(row is not null);
        if (row is null)
            return;
        scene_tab.sceneName.Content = row.name ?? "";
        if (row.MenuType == menu)
            scene_tab.sceneToggle.IsOn = true;
        displayTabs.Add(new(row.MenuType, scene_tab.sceneToggle));
    }

    /// <summary>
    /// The old handler has to go first, since it captured the previous scene's argument and would
    /// otherwise run along with the new one. The handler is added even when the button is not
    /// offered, but the button is then hidden.
    /// </summary>
    private static bool Offer(Button button, bool offered, Action onTap)
    {
        button.Clicked.Clear();
        button.Clicked.Add(onTap);
        button.SetActiveSafe(offered);
        return offered;
    }

    /// <summary>One of the four slots of a tab bar, whose toggles form a group.</summary>
    public sealed record SceneTab(Toggle sceneToggle, Text sceneName);

    private sealed record SceneTabData(Menu sceneMenu, Toggle sceneToggle);
}
