/*
 * Covers services that stand mostly on their own: time scale, countdown, push messages,
 * attribution, pooling, state machine, touch input and small helpers. Tests that depend on time
 * spawn or fetch the service, feed it and step GameLoop, since nothing advances between steps.
 * Several services write to shared static state, so those tests first reset it or note where it
 * stood.
 */
using Tidewake.Game.Tests.Data;
using Step = Tidewake.Game.Boot.TutorialManager.TutorialSteps;

namespace Tidewake.Game.Tests.Core;

public sealed class ServiceTests : DataTest
{
    [Fact]
    public void A_gradual_change_of_speed_runs_in_real_time_and_a_lock_overrules_every_set()
    {
        var time = TimeManager.GetInstance;
        time.SetTimeScale(0);
        // The change starts from a scale of 0, where scaled time stands still, so it can only
        // finish on real time. Three frames are half of the 0.2 seconds and give 1; four more pass
        // the end and stop at exactly 2.
        time.SetTimeScale(2, 0.2f);
        GameLoop.StepFrames(3);
        Assert.Equal(1, Clock.TimeScale, 0.001);
        GameLoop.StepFrames(4);
        Assert.Equal(2, Clock.TimeScale);

        time.LockTimescale(1);
        // A set made under the lock is discarded, not kept for later: unlocking leaves the scale
        // at 1.
        time.SetTimeScale(0.5f);
        time.UnlockTimescale();
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// The first report is the starting value itself, and each later one is a second less while
    /// still above zero. From 2.5 that gives 2.5, 1.5 and 0.5; from 0 the stream completes without
    /// a report.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3f, 2, 1 })]
    [InlineData(2.5f, new[] { 2.5f, 1.5f, 0.5f })]
    [InlineData(0, new float[0])]
    public void A_countdown_never_reports_zero(float seconds, float[] reports)
    {
        var timer = SceneObject.Spawn("Timer").Add<RxCountDownTimer>();
        timer.SetCountTime(seconds);
        using var heard = timer.CountDownObservable.ToLiveList();
        GameLoop.StepFrames(150);
        Assert.Equal(reports, heard);
        Assert.True(heard.IsCompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_token_subscribes_only_a_player_who_wants_notifications(bool wanted)
    {
        // Topics are static, so one left by an earlier case would spoil the case that expects
        // none.
        PushMessaging.Unsubscribe(PushNotificationManager.Topic);
        PlayerPrefsHelper.SetPushNotification(wanted);
        SceneObject.Spawn("Push").Add<PushNotificationManager>();
        GameLoop.StepFrames(3);
        // The token arrives whatever the player chose; the preference decides only about the
        // topic.
        Assert.True(PushNotificationManager.IsTokenReceived);
        Assert.Equal(wanted, PushMessaging.Topics.Contains(PushNotificationManager.Topic));
    }

    [Fact]
    public void Attribution_hears_the_tutorial_milestones_and_every_tenth_rank_and_crash_reports_what_was_played()
    {
        var attribution = InstallAttributionManager.GetInstance;
        // The event list is shared and may already hold entries, so only those after this count
        // are compared.
        var before = Attribution.Events.Count;
        foreach (var step in new[] { Step.BEGIN, Step.Gacha, Step.DeckEdit, Step.END })
            attribution.SendTutorialProgress(step);
        // Rank 21 sends nothing and 20 does: the rank itself must be a multiple of ten, and
        // passing one is not enough.
        attribution.SendUserLevelUp(21);
        attribution.SendUserLevelUp(20);
        Assert.Equal(
            ["tutorial 0", "tutorial 50", "tutorial -1", "tutorial 100", "attr_level_achieved 20"],
            Attribution.Events.Skip(before).Select(sent => $"{sent.Name} {string.Join(",", sent.Values.Values)}")
        );

        CrashReportContext.SetQuestInfo("10100080", "1", "", isFromSave: true);
        // Values reach the crash reporter as text, so the flag is compared with the word True.
        Assert.Equal("True", CrashReporter.Data["is_from_save"]);
    }

    [Fact]
    public void The_general_pool_offers_the_same_element_until_it_is_shown_and_grows_when_all_are()
    {
        var pool = new PoolSystem<AutoDisable>();
        pool.GeneratePoolFromPrefab(new SceneObject("Spark").Add<AutoDisable>(), 1);
        var first = pool.Get()!;
        // Get reserves nothing. An element counts as taken only once it is active, so a caller
        // must show it before asking for another.
        Assert.Same(first, pool.Get());
        first.Object.SetActive(true);
        Assert.NotSame(first, pool.Get());

        // AutoDisable has switched the spark off by now, which alone returns it to the pool.
        GameLoop.StepFrames(31);
        Assert.Same(first, pool.Get());
        first.Object.DestroyNow();
        Assert.NotSame(first, pool.Get());
        // The pool had grown to two; the destroyed element is dropped from it, leaving one.
        Assert.Equal(1, pool.GetCount());
    }

    [Fact]
    public void A_state_requested_while_entering_another_is_entered_before_any_update()
    {
        var (machine, calls) = (new StateMachine(), new List<string>());
        // Entering 1 asks for 2 at once. State 1 is then left without a single update, and 2 is
        // entered and updated within the same immediate call.
        machine.AddState(1, () => machine.SetState(2), () => calls.Add("update 1"), () => calls.Add("exit 1"));
        machine.AddState(2, null, () => calls.Add("update 2"), null);
        machine.SetState(1, immediate: true);
        Assert.Equal(["exit 1", "update 2"], calls);
        Assert.Equal((2, 1), (machine.GetState(), machine.GetLastState()));
    }

    [Fact]
    public void The_panel_follows_a_press_on_the_scene_but_none_that_the_input_lock_catches()
    {
        var panel = SceneObject.Spawn("Input").Add<InputManager>().ActionPanel;
        List<Vector3> releases = [];
        panel.OnRelease += () => releases.Add(panel.InputDirection);
        // The lock canvas starts hidden and its veil covers the screen, so locking makes the veil
        // catch the second swipe.
        var sheet = Kit.Node("Lock", new Canvas()).Holding(Kit.Veil()).Hidden();
        Scenes.Active.Add(sheet.Object);
        InputLocker.GetInstance.LockCanvas = sheet;

        Swipe();
        InputLocker.GetInstance.Lock();
        Swipe();
        // One release for two swipes: the direction is the travel from press to release, 160 - 100
        // = 60 across.
        Assert.Equal([new Vector3(60, 0, 0)], releases);

        static void Swipe()
        {
            GameLoop.Step();
            // Press, move and release are fed with no frame between them; the frames that follow
            // let the panel act on them.
            InputFeed.MovePointer(new(100, 100));
            InputFeed.Press();
            InputFeed.MovePointer(new(160, 100));
            InputFeed.Release();
            GameLoop.StepFrames(3);
        }
    }

    [Fact]
    public void A_touch_that_began_on_the_interface_never_presses_the_panel_and_a_scene_change_lets_go_of_a_press()
    {
        var panel = SceneObject.Spawn("Input").Add<InputManager>().ActionPanel;
        List<string> heard = [];
        panel.OnPress += () => heard.Add("press");
        panel.OnPressing += () => heard.Add("pressing");
        // The duration is read inside the handler, so it must still be that of the press just
        // ended.
        panel.OnRelease += () => heard.Add($"release {panel.PressedDuration < InputManager.TIME_FOR_TAP}");
        var sheet = Kit.Node("Sheet", new Canvas()).Holding(Kit.Veil());
        Scenes.Active.Add(sheet.Object);
        GameLoop.Step();

        InputFeed.MovePointer(new(100, 100));
        InputFeed.Press();
        GameLoop.Step();
        // The sheet goes away in mid-touch, yet the touch stays barred from press and release
        // because of where it began. Pressing is still heard.
        sheet.Object.SetActive(false);
        InputFeed.MovePointer(new(160, 100));
        GameLoop.Step();
        InputFeed.Release();
        GameLoop.Step();
        Assert.Equal(["pressing"], heard);

        heard.Clear();
        InputFeed.Press();
        GameLoop.Step();
        InputFeed.Release();
        GameLoop.Step();
        InputFeed.Press();
        GameLoop.Step();
        InputManager.ForceReset();
        // The second press ends in two release reports although no pointer release was fed, so a
        // listener cannot count on exactly one release for each press.
        Assert.Equal(["press", "release True", "press", "release True", "release True"], heard);
        Assert.Equal((false, Vector3.Zero), (panel.IsPressed, panel.OriginPoint));
    }

    /// <summary>
    /// The longer side is brought down to 1280 and the other follows in proportion. For 1080 by
    /// 1920 the zoom is 1920 / 1280 = 1.5, giving 720 by 1280; a size at the cap keeps zoom 1.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 1280, 720, 2)]
    [InlineData(1080, 1920, 720, 1280, 1.5f)]
    [InlineData(1280, 720, 1280, 720, 1)]
    public void The_longer_side_of_the_resolution_is_capped(
        int width,
        int height,
        int toWidth,
        int toHeight,
        float zoom
    ) => Assert.Equal((toWidth, toHeight, zoom), ApplicationManager.Limit(width, height));

    /// <summary>
    /// Units are cut, not rounded: 3599 seconds are 59 minutes and 25 hours are 1 day. A time
    /// slightly in the future, as -5, reads as online.
    /// </summary>
    [Theory]
    [InlineData(-5, "Online now")]
    [InlineData(59, "Online now")]
    [InlineData(60, "1 minute ago")]
    [InlineData(3599, "59 minutes ago")]
    [InlineData(3600, "1 hour ago")]
    [InlineData(7200, "2 hours ago")]
    [InlineData(25 * 3600, "1 day ago")]
    [InlineData(27 * 86400, "27 days ago")]
    public void A_player_last_seen_reads_in_whole_units_of_the_largest_that_has_passed(int seconds, string shown)
    {
        Localization.Use(OurTexts.All);
        Assert.Equal(shown, TimeSpan.FromSeconds(seconds).TimeAgoToString());
    }

    [Fact]
    public void The_small_helpers_keep_their_odd_corners()
    {
        // Zero takes no ending, and 12 and 111 take th in spite of their last digit.
        Assert.Equal(
            "0 1st 12th 22nd 103rd 111th",
            string.Join(' ', new[] { 0, 1, 12, 22, 103, 111 }.Select(n => n.AddOrdinal()))
        );
        // Extra hash signs are skipped and the last two of eight digits are the alpha, hexadecimal
        // 80 being 128. An unreadable digit gives white.
        Assert.Equal(Color.White.WithAlpha(128 / 255f), ColorHelper.FromRGBHex("##ffffff80"));
        Assert.Equal(Color.White, ColorHelper.FromRGBHex("#12345z"));
        // The top bit makes the number negative, and CheckFlag denies it even when the word holds
        // it.
        Assert.False(new BitFlag(int.MinValue).CheckFlag(int.MinValue));
        // 1010 and 101001 share folder 101, while 1000 keeps all four digits.
        Assert.Equal([101, 101, 1000], new[] { 1010, 101001, 1000 }.Select(GameHelper.GetCharaFolderFromModelID));
        // The emoji takes the second and third places.
        Assert.Equal(["a", "a", "a\U0001F600", "a\U0001F600b"], new[] { 1, 2, 3, 9 }.Select("a\U0001F600b".CutAt));
        // The outer two points only shape the curve; t from 0 to 1 runs through the inner three.
        Vector3[] points = [new(9), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(-9)];
        Assert.Equal(points[1..4], new[] { 0, 0.5f, 1 }.Select(t => MathHelper.MTH_CatMullCurve_PosGet(points, t)));
    }
}
