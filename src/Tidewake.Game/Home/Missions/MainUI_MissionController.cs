/*
 * Keeps which page of the board is chosen and wires the player panel to the stamina shop, the
 * currency shop and the profile menu. The tab handlers only record the page; nothing here loads or
 * lists entries.
 */
namespace Tidewake.Game.Home;

/// <summary>The mission board. It has its pages, but the server posts no missions on them.</summary>
public sealed class MainUI_MissionController : ASceneMenuController
{
    public enum PageType
    {
        None,
        Daily,
        Event,
    }

    public GridLayout continer { get; set; } = null!;
    public UserInfoView UserInfo { get; set; } = null!;
    public PageType pageType { get; private set; }
    public Vector2 gridSize { get; private set; }

    public void OntapDaily() => pageType = PageType.Daily;

    public void OnTapEvent() => pageType = PageType.Event;

    public void OnTapOther() => pageType = PageType.None;

    protected override void OnStart()
    {
        // Read from the grid itself, so continer and UserInfo must be set before OnStart runs.
        gridSize = continer.CellSize;
        UserInfo.SetModel(
            new(
                () => DialogManager.OpenDialog_StaminaShop(isFromQuest: false),
                () => DialogManager.OpenDialog_PayCurrencyShop(null),
                () => UIMenuManager.GetInstance.ReplaceMenu(Menu.MyProfile)
            )
        );
    }
}
