/*
 * Covers the two daily clocks of DailyData: the calendar day, which renews the shops, and the game
 * date, which turns at four and renews the login bonus. Tests set the server time, queue answers,
 * run an update to its end and then let seconds pass over the boundary. The later ones follow the
 * bonus into the dialog that tells of a new day and into the menu that home opens. Claim is the
 * common way to a state in which the bonus has been fetched.
 */
using Tidewake.Game.Home;
using Tidewake.Game.Tests.Net;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class DailyDataTests : NetTest
{
    /// <summary>
    /// Neither entry leads to a menu: type 2 is the total count and type 5 has no rewards.
    /// </summary>
    private const string TotalOnly =
        """{"login_bonus_type":2, "rewards":[{"amount":1}]}, {"login_bonus_type":5, "rewards":[]}""";
    private const string WithDaily = TotalOnly + """, {"login_bonus_type":1, "rewards":[{"amount":1}]}""";

    private static DailyData Daily => DailyData.GetInstance;

    /// <summary>
    /// A dialog that is closing counts as gone, so waiting for a text cannot catch the previous
    /// dialog on its way out.
    /// </summary>
    private static string? Shown =>
        Dialogs.OKController is { IsOpen: true, IsClosing: false } dialog ? dialog.Content.Content : null;

    [Fact]
    public void The_shops_are_fetched_once_a_calendar_day()
    {
        SetServerTime("2030-03-01 23:59:30");
        Daily.IsDailyUpdateRequired = true;
        // Answers are used in the order of the requests, so the gachas come before the exchanges.
        Network.Answer(members: """ "gachas":[{"id":4, "type":2}] """);
        Network.Answer();

        Finish(Daily.DailyUpdate());
        PassSeconds(28);
        // It is still before midnight and the shops are loaded, so there is no update to run and
        // null comes back.
        Assert.Null(Daily.DailyUpdate());
        Assert.Equal(["GET api/v1/gachas", "GET api/v1/exchanges"], Network.Calls.Select(call => call.Line));
        Assert.True(Daily is { IsSuccess: true, Gachas: [{ id: 4, Type: GachaDataWrapper.GachaType.Event }] });

        // 28 + 3 seconds after 23:59:30 is just past midnight, which raises the flag again.
        PassSeconds(3);
        Assert.True(Daily is { IsDailyUpdateRequired: true, ElapsedDays: 1 });
    }

    [Fact]
    public void A_night_through_which_the_machine_slept_has_passed_on_waking()
    {
        SetServerTime("2030-03-01 23:00:00");
        Daily.IsDailyUpdateRequired = true;
        Network.Answer();
        Network.Answer();
        Finish(Daily.DailyUpdate());

        var asleep = APIManager.GetCurrentServerTimeStamp();
        // The frame itself is short but eight hours pass on the real clock, as after a sleep.
        // Server time must follow the clock, from 23:00 to about 07:00.
        GameLoop.Step(1 / 3f, 8 * 3600);
        GameLoop.Step();
        Assert.Equal(asleep + 8 * 3600, APIManager.GetCurrentServerTimeStamp());
        Assert.True(Daily is { IsDailyUpdateRequired: true, ElapsedDays: 1 });
    }

    /// <summary>
    /// One minute before four the turn is 60 seconds away; at four exactly it is a whole day away,
    /// as that date has already begun.
    /// </summary>
    [Theory]
    [InlineData("2030-03-01 03:59:00", 60)]
    [InlineData("2030-03-01 04:00:00", 86400)]
    public void The_game_date_turns_at_four(string now, int seconds)
    {
        LoadMasters("");
        SetServerTime(now);
        Claim(TotalOnly);

        // Stops two seconds short of the turn, then goes one past it, so a turn that comes early
        // fails as well as one that is missed.
        GameLoop.Step(seconds - 2);
        Assert.False(Daily.IsGameDateUpdateRequired);
        PassSeconds(3);
        Assert.True(Daily.IsGameDateUpdateRequired);
        Until(() => Shown is not null);
    }

    [Theory]
    [InlineData("""{"login_count":1, "obj_type":1, "obj_id":3, "amount":10}""", "A new day. Home has its bonus.")]
    [InlineData("", "A new day.")]
    public void The_new_day_waits_for_an_open_dialog_and_names_the_bonus_that_home_will_give(
        string dailyBonus,
        string told
    )
    {
        LoadMasters($"\"mst_daily_login_bonuses\":[{dailyBonus}]");
        Localization.Use(
            new Dictionary<string, string>
            {
                ["Home_DayTurned"] = "A new day.",
                ["Home_DayTurned_LoginBonus"] = "A new day. Home has its bonus.",
            }
        );
        try
        {
            SetServerTime("2030-03-01 03:59:50");
            Claim(TotalOnly);
            DialogManager.OpenDialog_OK("Purchase Failed", null);

            // Fifteen seconds from 03:59:50 pass four o'clock while the purchase dialog is open.
            // The flag rises at once but the message has to wait.
            PassSeconds(15);
            Assert.True(Daily.IsGameDateUpdateRequired);
            Assert.Equal("Purchase Failed", Shown);

            Dialogs.OKController.OnTap_Button();
            Until(() => Shown is not null);
            Assert.Equal(told, Shown);
        }
        finally
        {
            // The texts are shared by all tests, so they are put back even when an assertion
            // fails.
            Localization.Use(null);
        }
    }

    [Fact]
    public void A_new_day_that_home_has_already_claimed_is_not_told()
    {
        SetServerTime("2030-03-01 03:59:50");
        Claim(TotalOnly);
        DialogManager.OpenDialog_OK("Purchase Failed", null);
        PassSeconds(15);

        // Claiming while the message still waits behind the dialog makes it needless, so closing
        // the dialog must bring up nothing.
        Claim(TotalOnly);
        Dialogs.OKController.OnTap_Button();
        PassSeconds(3);
        Assert.Null(Shown);
    }

    [Fact]
    public void The_total_count_alone_opens_no_menu()
    {
        Claim(TotalOnly);

        // False means that no menu was opened, and the bonus then counts as finished straight
        // away.
        Assert.False(Daily.GoToLoginBonus());
        Assert.True(Daily.IsLoginBonusFinished);
    }

    [Fact]
    public void Home_hands_over_to_an_already_loaded_bonus_menu_once()
    {
        var menus = UIMenuManager.GetInstance;
        Scenes.Register(
            menus.GetSceneNameFromMenu(Menu.LoginBonus),
            scene => InstantMenu.AddTo(scene, Menu.LoginBonus)
        );
        Scenes.Register(menus.GetSceneNameFromMenu(Menu.Home), scene => InstantMenu.AddTo(scene, Menu.Home));
        Finish(menus.LoadUIMenu(Menu.Home));
        // Both menus are loaded beforehand, so the handover finds the bonus menu ready instead of
        // having to load it.
        Finish(menus.LoadUIMenu(Menu.LoginBonus));
        var home = menus.GetLoadedUIMenu(Menu.Home)!;
        // Runs whenever home becomes active, which is how opening home leads on to the bonus.
        home.OnActivateAction += () => Daily.GoToLoginBonus();
        Claim(WithDaily);

        menus.OpenMenu(home);
        Until(() => menus is { CurrentMenu.MenuType: Menu.LoginBonus, IsBusy: false });

        var shown = Assert.IsType<LoginBonusUIMenuModel>(menus.CurrentMenu!.model).login_bonuses;
        // The entry of type 5 has no rewards and is left out.
        Assert.Equal([2, 1], shown.Select(bonus => bonus.login_bonus_type));
        // The bonus is finished only when home asks again after the menu was shown; that second
        // request opens nothing.
        Assert.False(Daily.IsLoginBonusFinished);
        Assert.False(Daily.GoToLoginBonus());
        Assert.True(Daily.IsLoginBonusFinished);
    }

    /// <summary>
    /// Dates are compared, not hours elapsed: 23:00 the evening before is due, midnight of the same
    /// day is not. This date turns at midnight, not at four.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2030-03-31 23:00:00", true)]
    [InlineData("2030-04-01 00:00:00", false)]
    public void The_news_is_due_on_each_new_date(string lastShown, bool isDue)
    {
        SetServerTime("2030-04-01 09:00:00");
        GameCache.SetStringValue(CacheKeyDefinitions.KeyOfString.UserLastLoginTime, lastShown);

        Assert.Equal(isDue, Daily.OpenDailyNews());
        // The session flag is the reverse of the answer: it is set when the news is not due.
        Assert.Equal(!isDue, SessionData.GetInstance.IsDailyNews);
    }

    private void Claim(string bonuses)
    {
        Daily.IsGameDateUpdateRequired = true;
        // The answer has to be queued before the update sends its request.
        Network.Answer(members: $"\"login_bonuses\":[{bonuses}]");
        Finish(Daily.GameDateUpdate());
    }

    /// <summary>
    /// Ends its animation at once, so that opening and closing menus takes no animation time.
    /// </summary>
    private sealed class InstantMenu : UIMenu
    {
        public static void AddTo(Scene scene, Menu type)
        {
            var menu = RectTransform.Create($"{type}").Add<InstantMenu>();
            menu.MenuType = type;
            scene.Add(menu.Object);
            // The menu system finds a scene's menus through the list of its UIScene, so being in
            // the scene is not enough.
            scene.AddRoot<UIScene>().MenuList.Add(menu);
        }

        protected override IEnumerator DoAnimation_IE(AnimationTypes animType, bool skip)
        {
            yield break;
        }
    }
}
