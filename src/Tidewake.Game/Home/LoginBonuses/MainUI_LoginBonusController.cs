/*
 * Turns the received bonuses into views and shows them one at a time. OnMenuCall stores the model,
 * and OnMenuActivate then has ApplyModel copy a template for each page and start the coroutine
 * that walks through them. The coroutine shows a view, plays it and waits for isNext, which the
 * view sets through its onNext callback once the player is done. After the last view it destroys
 * them all and leaves the menu.
 */
namespace Tidewake.Game.Home;

/// <summary>Shows the day's bonuses one view after another, then goes back to the menu it replaced.</summary>
public sealed class MainUI_LoginBonusController : ASceneMenuController
{
    private const float PauseBeforePlay = 1;

    /// <summary>
    /// In the order of showing: daily, newcomer, characters' birthdays, the player's birthday.
    /// </summary>
    private readonly List<ILoginBonusView> loginBonusViews = [];
    private ILoginBonusView? currentView;
    private LoginBonusUIMenuModel? model;
    /// <summary>
    /// Raised by a view's onNext and lowered before the next view is shown.
    /// </summary>
    private bool isNext;

    public DailyLoginBonusView dailyLoginBonusPrefab { get; set; } = null!;
    public StartDashLoginBonusView startLoginBonusPrefab { get; set; } = null!;
    public ActorBirthDayBonusView birthdayBonusPrefab { get; set; } = null!;
    public UserBirthDayBonusView userBirthdayBonusPrefab { get; set; } = null!;
    public Transform loginBonusContents { get; set; } = null!;
    public Button tapNext { get; set; } = null!;
    public Button tapSkip { get; set; } = null!;

    public override FrontMenuType DisplayTypeOfFrontMenu => FrontMenuType.Hide;

    /// <summary>
    /// A model of another type becomes null, and OnMenuActivate then builds no views.
    /// </summary>
    public override void OnMenuCall(IUIMenuModel? iModel) => model = iModel as LoginBonusUIMenuModel;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        if (model is not null)
            ApplyModel(model.login_bonuses);
    }

    public void OnTap_Next() => currentView?.Next();

    public void OnTap_Skip() => currentView?.Skip();

    protected override void OnStart()
    {
        tapNext.Clicked.Add(OnTap_Next);
        tapSkip.Clicked.Add(OnTap_Skip);
    }

    // Escape skips the view in front as the skip button does, and only while that button could be tapped: the day's
    // reward dialog in front answers the key first.
    protected override void OnUpdate()
    {
        if (currentView is not null)
            BackKey.TapWayOut(tapSkip);
    }

    private void OnNext() => isNext = true;

    private void ApplyModel(List<LoginBonus> bonuses)
    {
        // Takes the first bonus of a kind, or null when there is none. Later ones of the same kind
        // are not shown.
        LoginBonus? First(LoginBonusType type) => bonuses.Find(bonus => bonus.Type == type);

        loginBonusViews.Clear();
        // The total falls back to the daily count: daily 5 with total 40 gives (5, 40), and
        // without a total (5, 5).
        if (First(LoginBonusType.DailyLoginBonus) is { } daily)
            Instantiate(
                dailyLoginBonusPrefab,
                new(daily.count, (First(LoginBonusType.TotalLoginBonus) ?? daily).count)
            );
        if (First(LoginBonusType.StartDashLoginBonus) is { } startDash)
            Instantiate(startLoginBonusPrefab, new(startDash.count));

        var birthdayCharacters = CharacterDataMaster.GetBirthdayCharacters();
        // One view for each reward, paired with a character by index, or with null when the
        // characters run out. With no such bonus the limit is null, the comparison is false and
        // the loop does not run.
        for (var i = 0; i < First(LoginBonusType.BirthDayLoginBonus)?.rewards.Count; i++)
            Instantiate(birthdayBonusPrefab, new(birthdayCharacters.ElementAtOrDefault(i)));
        for (var i = 0; i < First(LoginBonusType.MyBirthDayLoginBonus)?.rewards.Count; i++)
            Instantiate(userBirthdayBonusPrefab, new());
        StartTask(AcquireLoginBonus_IE());
    }

    private void Instantiate<TModel>(ALoginBonusView<TModel> template, TModel viewModel)
        where TModel : ALoginBonusViewModel
    {
        var view = template.Copy(loginBonusContents);
        // The coroutine waits on this callback, so a view without it would hold up the ones behind
        // it.
        viewModel.onNext = OnNext;
        view.SetModel(viewModel);
        loginBonusViews.Add(view);
    }

    private IEnumerator AcquireLoginBonus_IE()
    {
        foreach (var view in loginBonusViews)
        {
            (isNext, currentView) = (false, view);
            view.ActiveSelf(true);
            yield return Wait.Seconds(PauseBeforePlay);
            view.Play();
            yield return Wait.Until(() => isNext);
            view.ActiveSelf(false);
        }
        // Destroyed only after the loop, which is still walking this list until then.
        loginBonusViews.ForEach(view => view.Destroy());
        loginBonusViews.Clear();
        // From here taps and the back key no longer reach a destroyed view.
        currentView = null;
        UIMenuManager.GetInstance.Back();
    }
}
