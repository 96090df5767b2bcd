/*
 * Opens and closes the portal panel and sends its buttons to their menus. SceneCanged decides the
 * starting state on each full menu change: open at home, closed elsewhere. OnTap_OpenMenu and
 * OnTap_CloseMenu do the work for both scene changes and taps, swapping the two switch buttons and
 * starting or stopping the banner carousel. Open, Close and Hide also move the switch itself, so
 * they serve when the whole frame comes or goes. The field isHome, set by SceneCanged, tells a
 * later tap whether the panel needs a veil beneath it.
 */
using Tidewake.Game.Quest;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>The panel that leads to the main areas. It stays open at home, and elsewhere hides behind one button.</summary>
public sealed partial class FrontMenu_PortalSceneController : FrontMenu
{
    public const Menu DefaultGachaMenu = Menu.SpecialGacha;

    /// <summary>Where the open and close buttons go when the frame is folded away.</summary>
    public const float FoldedButtonY = 80;

    /// <summary>Where the home and other buttons come to rest when the panel opens away from home.</summary>
    public const float OtherMenuY = -50;

    private const float SlideSeconds = 0.2f;

    /// <summary>
    /// Undefined means that no override is waiting, and OnTap_Gacha then uses DefaultGachaMenu.
    /// </summary>
    private Menu OverrideGachaMenu = Menu.Undefined;
    private bool isHome;

    public Button closeButton { get; set; } = null!;
    public Button OpenButton { get; set; } = null!;
    public Button CardButton { get; set; } = null!;
    public Button stillButton { get; set; } = null!;
    public Button DeckButton { get; set; } = null!;
    public Button GachaButton { get; set; } = null!;
    public Button shopButton { get; set; } = null!;
    public Button storyButton { get; set; } = null!;
    public Button characterButton { get; set; } = null!;
    public Button homeButton { get; set; } = null!;
    public Button otherButton { get; set; } = null!;

    /// <summary>The buttons that the home screen does without.</summary>
    public SceneObject buttons { get; set; } = null!;

    /// <summary>Keeps touches from the menu under the open panel.</summary>
    public SceneObject blockPanel { get; set; } = null!;
    public RectTransform openCloseButtonTransform { get; set; } = null!;
    public RectTransform otherMenuRectTransform { get; set; } = null!;
    public BadgeIcon gachaBadge { get; set; } = null!;

    /// <summary>
    /// Reads the state from the close button, which the two tap handlers show and hide.
    /// PutButtonAway fades the holder of both buttons and leaves this answer as it was.
    /// </summary>
    public bool IsOpen => closeButton.Object.ActiveSelf;

    private CanvasGroup OpenCloseGroup => openCloseButtonTransform.Get<CanvasGroup>()!;

    /// <summary>The next tap on the gacha button, and only that, opens this menu.</summary>
    public void SetNextGachaMenu(Menu overrideGachaMenu) => OverrideGachaMenu = overrideGachaMenu;

    public void SwitchDisplayMenu(bool isHome) => buttons.SetActive(!isHome);

    public override void SceneCanged(Menu menu, FrontMenuType displayType, SceneDataWrapper? sceneData)
    {
        // Comes before the early return, so the veil goes away on every scene change, whatever the
        // display type.
        blockPanel.SetActive(false);
        if (displayType != FrontMenuType.Open)
            return;
        // Must be set before OnTap_OpenMenu, which reads it to choose whether to raise the veil.
        isHome = menu == Menu.Home;
        SwitchDisplayMenu(isHome);
        if (isHome)
            OnTap_OpenMenu(isNoPressDown: true);
        else
            OnTap_CloseMenu(isNoPressDown: true);
    }

    public override void Open()
    {
        // A slide begun by PutButtonAway may still be running, and its completion would set Alpha
        // to 0 after the button has come back.
        Tween.KillAll(openCloseButtonTransform);
        OpenCloseGroup.Alpha = 1;
        OpenCloseGroup.BlocksHits = true;
        openCloseButtonTransform.TweenAnchoredY(0, SlideSeconds);
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        PutButtonAway();
    }

    public override void Hide()
    {
        base.Hide();
        PutButtonAway();
    }

    /// <param name="isNoPressDown">Not the player's doing, so no sound.</param>
    public void OnTap_OpenMenu(bool isNoPressDown)
    {
        if (!isNoPressDown)
            SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
        Open();
        // At home nothing lies beneath that needs covering, and SwitchDisplayMenu has hidden the
        // shortcut row, so neither step applies there.
        if (!isHome)
        {
            blockPanel.SetActive(true);
            otherMenuRectTransform.TweenAnchoredY(OtherMenuY, SlideSeconds);
        }
        OpenButton.SetActiveSafe(false);
        closeButton.SetActiveSafe(true);
        // Each opening reads today's banners again and starts from the first page, even if the
        // panel was already open.
        InitBannerViewData();
    }

    /// <inheritdoc cref="OnTap_OpenMenu"/>
    public void OnTap_CloseMenu(bool isNoPressDown)
    {
        if (!isNoPressDown)
            SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
        blockPanel.SetActive(false);
        // Folds the panel through the tweener and not through Close, because Close would also put
        // away the switch that the player needs to open it again.
        tweener.CloseMenu();
        otherMenuRectTransform.TweenAnchoredY(0, SlideSeconds);
        OpenButton.SetActiveSafe(true);
        closeButton.SetActiveSafe(false);
        StopCarousel();
    }

    public void OnTap_Card() => TryReplaceMenu(Menu.Card);

    public void OnTap_Snap() => TryReplaceMenu(Menu.Still);

    public void OnTap_Deck() => TryReplaceMenu(Menu.Deck);

    public void OnTap_Shop() => TryReplaceMenu(Menu.Shop);

    public void OnTap_Interact() => TryReplaceMenu(Menu.Rest);

    public void OnTap_MyRoom() => TryReplaceMenu(Menu.MyRoom);

    public void OnTap_OtherButton() => TryReplaceMenu(Menu.Other);

    public void OnTap_Gacha()
    {
        var menu = OverrideGachaMenu == Menu.Undefined ? DefaultGachaMenu : OverrideGachaMenu;
        // Cleared before the menu change, so the override is spent by this tap and the next one
        // goes to the default.
        OverrideGachaMenu = Menu.Undefined;
        TryReplaceMenu(menu);
    }

    /// <summary>Leads to the kind of story that the player last looked at.</summary>
    public void OnTap_Story()
    {
        // Any value other than 1, 2 or 3, such as 0, leads to the quest selection.
        var menu = GameCache.GetIntValue(CacheKeyDefinitions.KeyOfInt.LastStoryType) switch
        {
            1 => Menu.DayOfWeekSelection,
            2 => Menu.EventSelection,
            3 => Menu.ActorSelection,
            _ => Menu.QuestSelection,
        };
        // The voice is optional: when no manager instance is found, the tap goes on without it.
        SystemVoiceManager
            .TryFindInstance()
            ?.PlaySystemVoiceFromTarget(DefineMaster.VoiceOutgameType.EnterQuest, SystemVoiceManager.TargetType.Deck);
        StoryReferenceManager.GetInstance.SetUserQuestData(UserData.GetInstance.UserQuestContainer);
        TryReplaceMenu(menu);
    }

    public void OnTap_Home()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        StartTask(GoHome_IE());
    }

    protected override void OnStart()
    {
        base.OnStart();
        closeButton.Clicked.Add(() => OnTap_CloseMenu(isNoPressDown: false));
        OpenButton.Clicked.Add(() => OnTap_OpenMenu(isNoPressDown: false));
        CardButton.Clicked.Add(OnTap_Card);
        stillButton.Clicked.Add(OnTap_Snap);
        DeckButton.Clicked.Add(OnTap_Deck);
        GachaButton.Clicked.Add(OnTap_Gacha);
        shopButton.Clicked.Add(OnTap_Shop);
        storyButton.Clicked.Add(OnTap_Story);
        characterButton.Clicked.Add(OnTap_Interact);
        homeButton.Clicked.Add(OnTap_Home);
        otherButton.Clicked.Add(OnTap_OtherButton);
        // The panel starts out in its open state, with banners running and only the close button
        // showing. The first full scene change then settles it for the menu at hand.
        InitBannerViewData();
        OpenButton.SetActiveSafe(false);
        gachaBadge.SetObservable(BadgeCountOf(DefineMaster.BadgeType.FreeGacha));
    }

    // Away from home the open panel stands over the menu, and the back key closes it as a tap beside it would.
    protected override void OnUpdate()
    {
        // The veil's button is the one PortalLayout.Build adds, wired to OnTap_CloseMenu with its
        // sound. At home the veil stays hidden, so the back key does nothing here.
        if (blockPanel.ActiveSelf && InputManager.PressedBackButton && blockPanel.Get<Button>() is { } veil)
            BackKey.TapWayOut(veil);
    }

    private void PutButtonAway()
    {
        // Touches stop at once, while the button stays visible for the 0.2 seconds of its slide
        // and turns transparent only at the end.
        OpenCloseGroup.BlocksHits = false;
        openCloseButtonTransform.TweenAnchoredY(FoldedButtonY, SlideSeconds).OnComplete(() => OpenCloseGroup.Alpha = 0);
    }
}
