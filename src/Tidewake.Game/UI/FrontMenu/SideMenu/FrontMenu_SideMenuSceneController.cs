/*
 * Shows the side buttons at home, sends taps to their menus, and folds the whole frame away and
 * back. Folding goes through FrontMenuManager, while fullScreenPanel is switched on beside it to
 * catch the tap or back key that undoes it. The character change dialog takes the same route:
 * OnTap_ChangeButton hides the frame and opens an overlay, and both of the dialog's callbacks
 * return through OnTap_OpenMenuButton. Every step that takes the frame away must therefore be
 * paired with that method, which also hides the panel again.
 */
using Tidewake.Game.Home;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>The home screen's side buttons, among them the one that folds the whole frame away.</summary>
public sealed class FrontMenu_SideMenuSceneController : FrontMenu
{
    public Button infoButton { get; set; } = null!;
    public Button presentButton { get; set; } = null!;
    public Button missionButton { get; set; } = null!;
    public Button otherButton { get; set; } = null!;
    public Button changeButton { get; set; } = null!;
    public Button closeButton { get; set; } = null!;

    /// <summary>Covers the screen while the frame is away; a tap on it brings the frame back.</summary>
    public Button fullScreenPanel { get; set; } = null!;
    public Raycaster CanvasRaycaster { get; set; } = null!;
    public BadgeIcon presentBadge { get; set; } = null!;
    public BadgeIcon otherBadge { get; set; } = null!;

    /// <summary>
    /// Looked up on each use and not kept in a field.
    /// </summary>
    private static HomeCharacterChangeContent changeContetPrefab => Templates.Of<HomeCharacterChangeContent>();

    public override void SceneCanged(Menu menu, FrontMenuType displayType, SceneDataWrapper? sceneData)
    {
        // Other display types leave the buttons and the raycaster as they were.
        if (displayType != FrontMenuType.Open)
            return;
        // Touch handling is switched along with the buttons, so outside home they take no taps,
        // even while they are still sliding away.
        CanvasRaycaster.Enabled = menu == Menu.Home;
        if (menu == Menu.Home)
            Open();
        else
            Close();
    }

    public void OnTap_InfoButton() => DialogManager.OpenDialog_WebView(GameConfig.URLs.NEWS, "");

    public void OnTap_PresentButton() => TryReplaceMenu(Menu.Present);

    public void OnTap_MissionButton() => TryReplaceMenu(Menu.Mission);

    public void OnTap_OtherButton() => TryReplaceMenu(Menu.Other);

    public void OnTap_CloseMenuButton()
    {
        FrontMenuManager.GetInstance.CloseFrontMenu();
        // Without this panel the player would have no way to bring the frame back, as the button
        // just tapped goes away with it.
        fullScreenPanel.SetActiveSafe(true);
        SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
    }

    public void OnTap_OpenMenuButton()
    {
        FrontMenuManager.GetInstance.OpenFrontMenu();
        fullScreenPanel.SetActiveSafe(false);
        SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
    }

    public void OnTap_ChangeButton()
    {
        // Shown here too, so that OnTap_OpenMenuButton can undo this state just as it undoes a
        // plain fold.
        fullScreenPanel.SetActiveSafe(true);
        FrontMenuManager.GetInstance.HideFrontMenu();
        // The dialog gets its own list of all character rows, and the two callbacks through which
        // it hands control back.
        var model = new HomeCharacterChangeModel
        {
            characterDataWrapper = [.. CharacterDataMaster.Rows],
            onTap_ChangeContentClose = OnTap_HomeCharacterChangeDialogClose,
            onTap_ChangeContentOkClose = OnTap_HomeCharacterChangeDialogOkClose,
        };
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig
                .CreateCustomOverlay()
                .CreateElementContent(changeContetPrefab, model)
                .BackgroundPanel(true)
        );
    }

    public void OnTap_HomeCharacterChangeDialogClose()
    {
        // Restores the frame and plays the sound before the overlay closes, so the frame is
        // already on its way back when the dialog goes.
        OnTap_OpenMenuButton();
        DialogManager.CloseOverlay_Custom();
    }

    public void OnTap_HomeCharacterChangeDialogOkClose(int characterId) => OnTap_HomeCharacterChangeDialogClose();

    // While the frame is folded away, the back key brings it back, as a tap anywhere would.
    protected override void OnUpdate() => BackKey.TapWayOut(fullScreenPanel);

    protected override void OnStart()
    {
        base.OnStart();
        infoButton.Clicked.Add(OnTap_InfoButton);
        presentButton.Clicked.Add(OnTap_PresentButton);
        missionButton.Clicked.Add(OnTap_MissionButton);
        otherButton.Clicked.Add(OnTap_OtherButton);
        changeButton.Clicked.Add(OnTap_ChangeButton);
        closeButton.Clicked.Add(OnTap_CloseMenuButton);
        fullScreenPanel.Clicked.Add(OnTap_OpenMenuButton);
        presentBadge.SetObservable(BadgeCountOf(DefineMaster.BadgeType.Present));
    }
}
