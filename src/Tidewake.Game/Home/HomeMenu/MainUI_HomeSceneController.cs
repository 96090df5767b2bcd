/*
 * Runs the home screen while it is the active menu: it shows the day's notices, opens the news and
 * makes the layout follow the surrounding front menu. Activation either gives way to the login
 * bonus or restores the layout and starts the notice task, which asks the home API whether a new
 * day has begun. FollowFrame and LeaveFrame, hooked to the menu's activation and deactivation,
 * attach and detach the handlers that slide or fade the character, shade and notice layer. The
 * notices share one panel and one tween, so they are shown one after the other.
 */
namespace Tidewake.Game.Home;

/// <summary>Starts the player's day: the login bonuses, the passing notices and the news, in that order.</summary>
public sealed class MainUI_HomeSceneController : ASceneMenuController
{
    /// <summary>
    /// Counted from the start of the slide in, not its end: with the layout's 0.3 second tween the
    /// notice rests in place for about 4.7 seconds.
    /// </summary>
    public const float NotificationWaitSecond = 5;

    private const string FriendTitleColor = "#8cddff";
    private const string PresentTitleColor = "#f6a9a9";

    private const float SlideSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float CharacterAside = -270;
    private const float BackgroundTravel = 200;

    /// <summary>
    /// The run started by OnMenuActivate, kept so that LeaveFrame can stop it.
    /// </summary>
    private TaskHandle? notificationTask;

    public HomeAPIController homeAPI { get; set; } = null!;
    public UIMenu uiMenu { get; set; } = null!;
    public CanvasGroup LayoutGroup { get; set; } = null!;
    public RectTransform RightBackground { get; set; } = null!;
    public RectTransform CharacterArea { get; set; } = null!;
    public RectTransform SafeFrame { get; set; } = null!;
    public PositionTweener NotificationTween { get; set; } = null!;
    public Text NotificationTitle { get; set; } = null!;
    public Text NotificationText { get; set; } = null!;

    public override IEnumerator OnMenuUpdate()
    {
        yield return DailyData.GetInstance.GameDateUpdate();
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        var daily = DailyData.GetInstance;
        if (!daily.GoToLoginBonus())
        {
            // HideFrontMenu may have left the character inactive and the group at alpha 0, so both
            // are put back without a tween.
            CharacterArea.Object.SetActive(true);
            LayoutGroup.Alpha = 1;
            RememberCharacters();
            notificationTask = StartTask(HomeNotification_IE());
        }
        // OpenDailyNews is asked only once the login bonus is finished. A notice task started just
        // above does not clash with the news, since Notice_IE waits for open dialogs to close.
        if (daily.IsLoginBonusFinished && daily.OpenDailyNews())
            OpenNews();
    }

    /// <summary>
    /// Ends without a notice if the call fails or the day is not new. Otherwise up to two follow,
    /// friend points first; yielding each Notice_IE holds back the second until the first has slid
    /// out.
    /// </summary>
    public IEnumerator HomeNotification_IE()
    {
        yield return homeAPI.LaunchAPI();
        if (!homeAPI.IsSuccess || !homeAPI.IsNewDay)
            yield break;
        if (homeAPI.FriendPT >= 1)
            yield return Notice_IE(
                "Home_HomeNotification_FriendTitle",
                ColorHelper.FromRGBHex(FriendTitleColor),
                Localization.Format("Home_HomeNotification_FriendText", homeAPI.FriendPT)
            );
        if (
            UserData.GetInstance.UserBadgesContainer.GetBadgeFromBadgeType(DefineMaster.BadgeType.CloseToDeadline).count
            >= 1
        )
            yield return Notice_IE(
                "Home_HomeNotification_PresentTitle",
                ColorHelper.FromRGBHex(PresentTitleColor),
                Localization.Get("Home_HomeNotification_PresentText")
            );
    }

    public void CloseFrontMenu()
    {
        CharacterArea.TweenAnchoredX(0, SlideSeconds);
        RightBackground.TweenAnchoredX(BackgroundTravel, SlideSeconds);
        SafeFrame.Object.SetActive(false);
    }

    public void OpenFrontMenu()
    {
        LayoutGroup.TweenAlpha(1, FadeSeconds);
        CharacterArea.Object.SetActive(true);
        CharacterArea.TweenAnchoredX(CharacterAside, SlideSeconds);
        RightBackground.TweenAnchoredX(-BackgroundTravel, SlideSeconds);
        SafeFrame.Object.SetActive(true);
    }

    /// <summary>
    /// The character goes at once while the rest fades for half a second. OpenFrontMenu reverses
    /// this as well as CloseFrontMenu, so it sets alpha, activity and both positions.
    /// </summary>
    public void HideFrontMenu()
    {
        LayoutGroup.TweenAlpha(0, FadeSeconds);
        CharacterArea.Object.SetActive(false);
        RightBackground.TweenAnchoredX(BackgroundTravel, SlideSeconds);
    }

    protected override void OnCreated()
    {
        uiMenu.OnActivateAction += FollowFrame;
        uiMenu.OnDeactiveAction += LeaveFrame;
    }

    protected override void OnFocusRegained()
    {
        // Focus can return while another menu is showing, and the notices belong only to a visible
        // home screen. On the same day the IsNewDay check ends the run silently.
        if (uiMenu.Object.ActiveInHierarchy)
            StartTask(HomeNotification_IE());
    }

    // The title screen picks its greeter from this list, before anybody has signed in.
    private static void RememberCharacters()
    {
        const CacheKeyDefinitions.KeyOfIntList key = CacheKeyDefinitions.KeyOfIntList.Characters;
        var characters = UserData.GetInstance.UserCharacterContainer.characters;
        // Only the counts are compared, so the cache is not rewritten at each visit: 3 cached ids
        // against 4 characters rewrites the list, 4 against 4 leaves it.
        if (GameCache.GetIntValueInList(key).Count != characters.Count)
            GameCache.SetIntValueInList(key, characters.ConvertAll(character => character.mst_character_id));
    }

    private static void OpenNews()
    {
        SessionData.GetInstance.IsDailyNews = true;
        GameCache.SetStringValue(
            CacheKeyDefinitions.KeyOfString.UserLastLoginTime,
            DateText.Format(APIManager.GetCurrentServerTime())
        );
        DialogManager.OpenDialog_WebView(GameConfig.URLs.NEWS, "");
    }

    private IEnumerator Notice_IE(string titleKey, Color color, string text)
    {
        // A new day opens the news as well, and a notice that slid in under it would be gone before it was closed.
        yield return Wait.Until(() => !DialogManager.IsAnythingAsking);
        (NotificationTitle.Content, NotificationTitle.Color) = (Localization.Get(titleKey), color);
        NotificationText.Content = text;
        NotificationTween.PlayForward();
        yield return Wait.Seconds(NotificationWaitSecond);
        NotificationTween.PlayReverse();
        // Lets the panel finish sliding out, or the next notice would replace the text while it is
        // still in view.
        yield return Wait.Seconds(NotificationTween.Duration);
    }

    private void FollowFrame()
    {
        var frame = FrontMenuManager.GetInstance!;
        frame.onCloseFrontMenu += CloseFrontMenu;
        frame.onOpenFrontMenu += OpenFrontMenu;
        frame.onHideFrontMenu += HideFrontMenu;
    }

    /// <summary>
    /// Undoes FollowFrame, so that the next activation does not attach the handlers a second time.
    /// Here the frame may already be gone, in which case there is nothing to detach from.
    /// </summary>
    private void LeaveFrame()
    {
        if (FrontMenuManager.GetInstance is { } frame)
        {
            frame.onCloseFrontMenu -= CloseFrontMenu;
            frame.onOpenFrontMenu -= OpenFrontMenu;
            frame.onHideFrontMenu -= HideFrontMenu;
        }
        // The task is stopped before the tween is reset, as it could otherwise play the tween
        // again; sampling 0 then returns a half-shown notice to its starting place.
        StopTask(notificationTask);
        notificationTask = null;
        NotificationTween.Enabled = false;
        NotificationTween.Sample(0);
    }
}
