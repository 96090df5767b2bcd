namespace Tidewake.Game.Quest;

/// <summary>A menu that is a chart, with a list at its side that can be slid out of the way.</summary>
public abstract class AChartMenuController : ASceneMenuController
{
    public const float HiddenPanelX = 500;
    private const float SlideSeconds = 0.2f;

    private bool isQestMoving;

    public RectTransform questMenuRectTransfome { get; set; } = null!;

    /// <summary>What the panel holds, which is hidden while the panel is out.</summary>
    public SceneObject questMenuVewObj { get; set; } = null!;

    public Toggle listHandle { get; set; } = null!;

    /// <summary>The two faces of the panel's handle.</summary>
    public Image questMenuShowImage { get; set; } = null!;
    public Image questMenuHideImage { get; set; } = null!;

    public override Constants.GameBGMs SceneBGM => (Constants.GameBGMs)_SceneBGM;

    protected int _SceneBGM { get; set; }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        FrontMenuManager.GetInstance.SetHideFooterTab(Menu.EventSelection);
    }

    public void OnTap_CloseQuestMenu(bool isOn)
    {
        questMenuHideImage.Enabled = isOn;
        questMenuShowImage.Enabled = !isOn;
        if (isOn)
            ShowQuestMenu();
        else
            HideQuestMenu();
    }

    public void ShowQuestMenu() => Slide(isShown: true);

    public void HideQuestMenu() => Slide(isShown: false);

    private void Slide(bool isShown)
    {
        if (isQestMoving)
            return;
        isQestMoving = true;
        if (isShown)
            questMenuVewObj.SetActive(true);
        questMenuRectTransfome
            .TweenAnchoredX(isShown ? 0 : HiddenPanelX, SlideSeconds)
            .OnComplete(() =>
            {
                isQestMoving = false;
                questMenuVewObj.SetActiveSafe(isShown);
            });
    }
}
