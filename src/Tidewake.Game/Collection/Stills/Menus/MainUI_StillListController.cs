/*
 * Serves three menus with one controller and one grid, and lets MenuType decide what a tap does.
 * Each activation rebuilds the icons from the player's stills. Browsing opens the details, the
 * enhancement list hands the still to the next menu, and dismantling goes through a dialog, whose
 * yes button sends the request for the still kept in demolitionModel. After a success the still
 * leaves the local container and the grid is built again.
 */
using System.Globalization;

namespace Tidewake.Game.Collection;

/// <summary>
/// The player's stills, under three menus: browsing shows a still's details, the enhancement list picks the still to
/// raise, and the dismantle list turns one into demolition points.
/// </summary>
public sealed class MainUI_StillListController : ASceneMenuController
{
    private readonly List<IElementModel> stillIconModels = [];
    /// <summary>
    /// The still that the open question is about. It is set before the dialog opens, because the
    /// yes callback gets no arguments.
    /// </summary>
    private StillDismantledModel? demolitionModel;

    public StillDemolishAPIController demolishAPI { get; set; } = null!;
    public StillDismantledContent dismantledContentTemplate { get; set; } = null!;
    public StillListView stillListView { get; set; } = null!;
    public Text stillPossessionAmountText { get; set; } = null!;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        // Built anew at each activation, since the menu type stored in the icons and the stills
        // themselves may differ from the last time.
        StillListViewSetModel();
    }

    /// <summary>
    /// Refreshes the grid and the count together, so the two agree after a dismantling. Without a
    /// config row the limit reads as 0.
    /// </summary>
    public void StillListViewSetModel()
    {
        stillListView.SetModel(CreateStillListModel());
        stillPossessionAmountText.Content = Localization
            .Get("StillList_StillPossessionAmount")
            .Fmt(
                UserData.GetInstance.UserStillContainer.stills.Count.ToString(CultureInfo.InvariantCulture),
                OutgameConfigDataMaster.Config?.still_max ?? 0
            );
    }

    /// <summary>
    /// Clears and refills the shared list, with one icon for each still in the container's order.
    /// </summary>
    public StillListModel CreateStillListModel()
    {
        stillIconModels.Clear();
        // Collected once before the loop, so that the icons only look up their id to learn whether
        // a deck uses them.
        var inDecks = UserData.GetInstance.UserDeckContainer.AllDeckMembers(isStill: true);
        foreach (var still in UserData.GetInstance.UserStillContainer.stills)
            stillIconModels.Add(
                new StillListIconModel
                {
                    menuType = MenuType,
                    stillModel = still,
                    isDeckStill = inDecks.Contains(still.ID),
                    onTap = OnTapStillIcon,
                    onLongPress = OnLongPressStillIcon,
                }
            );
        return new StillListModel { stillIconModels = stillIconModels };
    }

    public void OnTapStillIcon(UserStillWrapper? still)
    {
        if (still is null)
            return;
        // The three menus share this handler, so a new menu type that isn't listed falls to the
        // default and shows the details.
        switch (MenuType)
        {
            case Menu.StillEnhancementList:
                UIMenuManager.GetInstance.ReplaceMenu(
                    Menu.StillEnhancement,
                    new StillEnhancementUIMenuModel { userStill = still }
                );
                break;
            case Menu.StillDisassemblyList:
                OpenDismantleDialog(still);
                break;
            default:
                DialogManager.OpenDialog_OverlayStillDetails(still);
                break;
        }
    }

    public void OnLongPressStillIcon(UserStillWrapper? still)
    {
        // A long press shows the details in all three menus, so a still can be inspected before it
        // is enhanced or dismantled.
        if (still is not null)
            DialogManager.OpenDialog_OverlayStillDetails(still);
    }

    public void OnTapDialogYESButton() => StartTask(DemolishAPI_IE());

    private void OpenDismantleDialog(UserStillWrapper still)
    {
        // A new model for each question replaces the last one, so the yes button acts on the still
        // tapped most recently.
        demolitionModel = new StillDismantledModel { dismantledStill = still };
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .TitleNameWithLocalize("StillDismantle_Title")
            .CloseButton(true)
            .ContentLayoutSetting(DialogCustomConfig.ContentFrameType.WithFrame, new Padding(40), 30)
            .CreateElementContent(dismantledContentTemplate, demolitionModel)
            .YESNOButtonWithLocalize("StillDismantle_DismantleButton", "Generic_Button_NO", OnTapDialogYESButton, null);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.SnapScrap_Selected);
    }

    /// <summary>
    /// Takes the still from the pending question and ends quietly when there is none.
    /// </summary>
    private IEnumerator DemolishAPI_IE()
    {
        if (demolitionModel?.dismantledStill is not { } still)
            yield break;
        yield return demolishAPI.LaunchAPI(still.ID);
        // On failure the still stays in the container and the grid isn't touched.
        if (!demolishAPI.IsSuccess)
            yield break;
        // Comes before the rebuild, which reads the container and would otherwise bring the
        // dismantled still back into the grid.
        UserData.GetInstance.UserStillContainer.RemoveStillFromId(still.ID);
        StillListViewSetModel();
        DialogManager.OpenDialog_OKWithLocalize("StillDismantle_Title", "StillDismantle_DismantleComplete", null);
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.SnapScrap);
    }
}
