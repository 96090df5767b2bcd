using Tidewake.Game.Boot;
using Tidewake.Game.Quest;

namespace Tidewake.Game.Data;

/// <summary>The two turns of the day, in server time: midnight renews the shops, and 04:00 the login bonuses.</summary>
public sealed partial class DailyData : ServiceSingleton<DailyData>
{
    private const int changetime = 4;

    private IDisposable? DailyDispose;
    private IDisposable? DameDateDispose;

    /// <summary>Whether the requests of the last update succeeded. A failed update is not tried again that day.</summary>
    public bool IsSuccess { get; set; }

    public bool IsDailyUpdateRequired { get; set; }
    public bool IsGameDateUpdateRequired { get; set; }

    /// <summary>The gachas that the server last reported open; null before its first answer.</summary>
    public List<GachaDataWrapper>? Gachas { get; set; }

    /// <summary>How many midnights this run has seen.</summary>
    public int ElapsedDays { get; set; }

    private OpenGachaAPIController gachaAPI => field ??= Add<OpenGachaAPIController>();
    private ExchangeListAPIController exchangeAPI => field ??= Add<ExchangeListAPIController>();
    private LoginBonusAPIController loginBonusAPI => field ??= Add<LoginBonusAPIController>();

    /// <summary>Marks both updates as due, after a sign-in.</summary>
    public void Initialization()
    {
        IsSuccess = false;
        IsDailyUpdateRequired = true;
        IsGameDateUpdateRequired = true;
        StoryReferenceManager.GetInstance.SetUserQuestData(UserData.GetInstance.UserQuestContainer);
    }

    public IEnumerator Initialization_IE()
    {
        yield return DailyUpdate();
        yield return GameDateUpdate();
    }

    /// <summary>Fetches the open gachas and the exchanges. Null when they are already today's.</summary>
    public TaskHandle? DailyUpdate()
    {
        if (!IsDailyUpdateRequired)
            return null;

        DailyDispose?.Dispose();
        DailyDispose = AtNext(0, OnMidnight);
        return StartTask(DailyUpdate_IE());
    }

    /// <summary>Claims the day's login bonuses. Null when they are claimed, and during the tutorial.</summary>
    public TaskHandle? GameDateUpdate()
    {
        if (!TutorialManager.IsFinished || !IsGameDateUpdateRequired)
            return null;

        DameDateDispose?.Dispose();
        DameDateDispose = AtNext(changetime, OnGameDateChanged);
        return StartTask(GameDateUpdate_IE());
    }

    /// <summary>Whether the news has yet to be shown today.</summary>
    public bool OpenDailyNews()
    {
        var lastShown = DateText.Parse(GameCache.GetStringValue(CacheKeyDefinitions.KeyOfString.UserLastLoginTime));
        if (TutorialManager.IsFinished && APIManager.GetCurrentServerTime().Date > lastShown.Date)
            return true;

        SessionData.GetInstance.IsDailyNews = true;
        return false;
    }

    private static GachaDataWrapper ToGacha(GachaPickUp open) =>
        new()
        {
            id = open.id,
            name = open.name,
            description = open.description,
            gacha_type = open.type,
            start_at = open.start_at,
            end_at = open.end_at,
            pick_up_cards = open.pick_up_cards,
        };

    /// <summary>Runs the action when the server's clock next strikes the hour; never, past the calendar's last day.</summary>
    private IDisposable AtNext(int hour, Action action)
    {
        var now = APIManager.GetCurrentServerTime();
        if (NextStrike(now, hour) is not { } boundary)
            return Disposable.Empty;
        return Observable.Timer(boundary - now, FrameTimers.Unscaled).Subscribe(_ => action()).AddTo(this);
    }

    /// <summary>The next time the clock strikes the hour after now, or null when the calendar ends first.</summary>
    public static DateTime? NextStrike(DateTime now, int hour) =>
        now.Hour < hour ? now.Date.AddHours(hour)
        : now.Date < DateTime.MaxValue.Date ? now.Date.AddDays(1).AddHours(hour)
        : null;

    private void OnMidnight()
    {
        ElapsedDays++;
        IsDailyUpdateRequired = true;
    }

    private void OnGameDateChanged()
    {
        IsGameDateUpdateRequired = true;
        StartTask(TellDayTurned_IE());
    }

    /// <summary>
    /// The notice of the new game day, which names the login bonus when the calendar gives one every day. Home gives
    /// the bonus as it opens, so a player already there is told to come back to it.
    /// </summary>
    public static string DayTurnedWording(bool isAtHome = false) =>
        Localization.Get(
            DailyLoginBonusMaster.GetRewardList().Count == 0 ? "Home_DayTurned"
            : isAtHome ? "Home_DayTurned_LoginBonusAtHome"
            : "Home_DayTurned_LoginBonus"
        );

    private static bool IsAtHome => UIMenuManager.TryFindInstance()?.CurrentMenu is { MenuType: Menu.Home };

    // The notice waits for whatever the player has before them, and is dropped once home has claimed the new day.
    private IEnumerator TellDayTurned_IE()
    {
        yield return QuietScreen.WaitForQuiet_IE();
        if (IsGameDateUpdateRequired)
            DialogManager.OpenDialog_OK(DayTurnedWording(IsAtHome), null);
    }

    private IEnumerator DailyUpdate_IE()
    {
        yield return gachaAPI.LaunchAPI();
        IsSuccess = gachaAPI.IsSuccess;
        yield return exchangeAPI.LaunchAPI();
        IsSuccess &= exchangeAPI.IsSuccess;

        if (gachaAPI.IsSuccess)
            Gachas = gachaAPI.Response?.gachas?.ConvertAll(ToGacha) ?? [];
        IsDailyUpdateRequired = false;
    }

    private IEnumerator GameDateUpdate_IE()
    {
        yield return loginBonusAPI.LaunchAPI();
        IsSuccess = loginBonusAPI.IsSuccess;
        // After a failure the controller still holds yesterday's answer.
        UpdateLoginBonus(IsSuccess ? loginBonusAPI.Response : null);
        IsGameDateUpdateRequired = false;
    }
}
