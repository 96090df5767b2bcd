/*
 * Drives the API controllers against a scripted network and checks what is sent, which error the
 * dialog shows and what is left behind. A test first queues its answers, by `Answer`, `AnswerRaw`
 * or `DropConnection`, then launches calls and steps frames with `Finish`, `Until` or `Frames`
 * until they settle. Answers are handed out in the order they were queued, so the scripting has to
 * match the order of the calls. The queue, the account, the master version and the request key sit
 * behind static members, which is why a test sets them up just before the call they should affect.
 */
using System.Net;
using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Tests.Net;

public sealed class ApiQueueTests : NetTest
{
    [Fact]
    public void Calls_go_out_in_order_and_each_controller_gets_its_own_result()
    {
        var (first, second) = (New<QuestStartAPIController>(), New<BattleResetAPIController>());
        // The refusal 8001 belongs to the first call and the plain answer to the second, so
        // results given to the wrong controller would turn the final false and true around.
        Network.Answer(8001);
        Network.Answer();

        first.LaunchAPI(7);
        var last = second.LaunchAPI();
        // A controller whose call is still under way gets null. The refused launch adds neither a
        // task nor an icon lock, and no third POST appears below.
        Assert.Null(first.LaunchAPI(8));
        Assert.Equal((1, 2), (APIManager.GetInstance.GetRemainTaskCount(), IconLocks));
        Finish(last);

        Assert.Equal(["POST api/v1/quests", "POST api/v1/battles/reset"], Network.Calls.Select(call => call.Line));
        Assert.Equal((false, true, 0), (first.IsSuccess, second.IsSuccess, IconLocks));
    }

    [Fact]
    public void The_token_the_master_version_and_the_cipher_join_as_they_become_known()
    {
        var controller = New<QuestStartAPIController>();
        var key = RequestCodec.NewKey();
        Network.Answer();
        // Enciphered, because this answer is read after `SetRequestKey`; the first one is plain,
        // since its call ends before a key exists.
        Network.AnswerRaw(RequestCodec.Encode(key, """{"meta": {"code": 0}}"""u8.ToArray()));

        Finish(controller.LaunchAPI(7));
        UserData.GetInstance.UserAccount.SetNewUserInfo(new() { ["publicUserId"] = "42", ["token"] = "lantern" });
        MasterData.GetInstance.Load([], 3);
        GameCrypto.SetRequestKey(key);
        Finish(controller.LaunchAPI(7));

        var (before, after) = (Network.Calls[0], Network.Calls[1]);
        Assert.Equal(["Authorization", "X_MST_VERSION"], after.Headers.Keys.Except(before.Headers.Keys).Order());
        Assert.Equal(
            ("Bearer lantern", "3", "android/14"),
            (after.Headers["Authorization"], after.Headers["X_MST_VERSION"], after.Headers["X_APP_OS"])
        );
        // Both calls carry the same argument, so the second body deciphers to exactly the bytes
        // the first sent in plain.
        Assert.Equal(before.Body, RequestCodec.Decode(key, after.Body));
        Assert.True(controller.IsSuccess);
    }

    /// <summary>
    /// With a key set, a plain success is refused as 1 (second row), while a plain refusal such as
    /// 111404 keeps its own code. Text that is no envelope also gives 1. Of the codes shown here,
    /// 12004 and 110507 close without a scene change.
    /// </summary>
    [Theory]
    [InlineData("""{"meta": {"code": 0}}""", false, null, false)]
    [InlineData("""{"meta": {"code": 0}}""", true, 1, true)]
    [InlineData("""{"meta": {"code": 111404}}""", true, 111404, true)]
    [InlineData("", false, 1, true)]
    [InlineData("[1]", false, 1, true)]
    [InlineData("""{"meta": 0}""", false, 1, true)]
    [InlineData("""{"meta": {"code": 12004}}""", false, 12004, false)]
    [InlineData("""{"meta": {"code": 509}}""", false, 509, true)]
    [InlineData("""{"meta": {"code": 99507}}""", false, 99507, true)]
    [InlineData("""{"meta": {"code": 110507}}""", false, 110507, false)]
    [InlineData("""{"meta": {"code": 77}}""", false, 77, true)]
    public void The_body_alone_decides_the_dialog(string body, bool signedIn, int? shown, bool resets)
    {
        var controller = New<BattleResetAPIController>();
        UserData.GetInstance.UserAccount.LoadAccountInfos();
        if (signedIn)
            GameCrypto.SetRequestKey(RequestCodec.NewKey());
        // The status is 500 in each row, yet the first row succeeds: the envelope's code counts
        // and the status does not.
        Network.AnswerRaw(Encoding.UTF8.GetBytes(body), HttpStatusCode.InternalServerError);

        Finish(controller.LaunchAPI());

        Assert.Equal((shown, shown is null), (ShownError, controller.IsSuccess));
        Assert.Equal(shown is not null, GameErrors.IsOpen);
        Dialogs.OKController.OnTap_Button();
        Assert.Equal((resets, false), (SceneChanges > 0, GameErrors.IsOpen));
    }

    [Fact]
    public void A_plain_answer_damaged_inside_a_string_is_unreadable_though_it_still_parses()
    {
        var controller = New<VersionCheckAPIController>();
        var body = """{"url": "https://api.test/", "meta": {"code": 0}}"""u8.ToArray();
        // Byte 14 is the colon after "https". 0x3A becomes 0xC5, which opens a two-byte UTF-8
        // sequence that the following slash cannot complete. A lenient decoder would put a
        // replacement character there and the JSON would still parse.
        body[14] ^= 0xFF;
        Network.AnswerRaw(body);

        Finish(controller.DoVersionCheck());

        Assert.Equal((1, false, null), (ShownError, controller.IsLastRequestSuccess, controller.VersionCheckResponse));
        Dialogs.OKController.OnTap_Button();
        Assert.Equal(Constants.Scene_Reset, WorldManager.NextScene);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(13005)]
    public void Yes_sends_the_same_call_again_and_the_caller_hears_only_the_second_answer(int? code)
    {
        var controller = New<QuestStartAPIController>();
        if (code is { } refusal)
            Network.Answer(refusal);
        else
            Network.DropConnection();
        Network.Answer();

        var call = controller.LaunchAPI(7)!;
        // Enough frames for the failure to reach the dialog. The handle must stay unfinished while
        // the question is open, or the caller would go on with the first result.
        Frames(20);
        Assert.False(call.IsDone);
        Dialogs.YESNOController.OnTap_YES();
        Finish(call);

        Assert.True(controller.IsSuccess);
        Assert.Equal(Network.Calls[0].Body, Network.Calls[1].Body);
    }

    [Fact]
    public void No_resets_the_game_and_frees_the_queue()
    {
        Network.Answer(14000);
        New<BattleResetAPIController>().LaunchAPI();
        // `Finish` would not do here, because the call stays open until the question is answered.
        Until(() => Dialogs.YESNOController.IsOpen);

        Dialogs.YESNOController.OnTap_NO();
        Assert.Equal(Constants.Scene_Reset, WorldManager.NextScene);
        Frames(1);

        Assert.False(APIManager.GetInstance.IsRuning);
    }

    [Fact]
    public void A_version_check_without_an_address_stops_later_calls()
    {
        // No answer is scripted, since the call must be stopped before anything reaches the
        // network.
        GameConfig.SetVersionData(new APIVersionCheckResponse { url = "" });

        New<BattleResetAPIController>().LaunchAPI();

        Assert.Equal(1040001, ShownError);
        Assert.False(Http.IsBusy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_controller_switched_off_in_flight_releases_the_icon_and_can_call_again(bool hidden)
    {
        var controller = New<BattleResetAPIController>();
        // Two ways to stop a component: deactivating the object that holds it, or disabling the
        // component alone. Both must give back the icon lock.
        Action<bool> turn = hidden ? controller.Object.SetActive : on => controller.Enabled = on;
        Network.Answer();
        Network.Answer();

        controller.LaunchAPI();
        turn(false);
        Frames(3);
        Assert.Equal((0, false, false), (IconLocks, controller.IsProcessingRequest, controller.IsSuccess));

        turn(true);
        Finish(controller.LaunchAPI());
        Assert.Equal((0, true), (IconLocks, controller.IsSuccess));
    }

    [Fact]
    public void The_server_clock_runs_on_from_the_last_answer_in_Japan_time()
    {
        // The two steps add up to 160.1. Only 59.4 seconds pass after the answer, but the whole
        // seconds 100 and 160 lie 60 apart.
        GameLoop.Step(100.7f);
        Network.Answer();
        Finish(New<BattleResetAPIController>().LaunchAPI());

        GameLoop.Step(59.4f);

        // 1,600,000,060 is 12:27:40 UTC.
        Assert.Equal("2020-09-13 21:27:40", APIManager.GetCurrentServerTimeString());
        // `GetCurrentServerTime` already holds Japan's wall clock, so turning it back into a
        // timestamp gives nine hours more than the server's seconds.
        Assert.Equal(1_600_000_060 + 9 * 3600, APIManager.DatetimeToUnixTimeStamp(APIManager.GetCurrentServerTime()));
    }

    [Fact]
    public void An_answer_is_read_away_from_the_frame_and_what_the_reading_logs_is_told_on_it()
    {
        var (watcher, user) = (New<ReadingWatcher>(), New<UserAPIController>());
        var frame = Environment.CurrentManagedThreadId;
        List<int> heardOn = [];
        void Listen(LogEntry entry)
        {
            if (entry.Message.Contains("could not be read"))
                heardOn.Add(Environment.CurrentManagedThreadId);
        }
        Network.Answer();
        // A card must be an object, so the 5 makes the reading fail and log its message.
        Network.Answer(members: """ "user": {"user_cards": [5]} """);

        Log.Written += Listen;
        Finish(watcher.LaunchAPI());
        Finish(user.LaunchAPI());
        // `Written` is static: a handler left on it would go on hearing the messages of later
        // tests.
        Log.Written -= Listen;

        Assert.True(watcher.IsSuccess);
        Assert.NotEqual(frame, watcher.ReadOn);
        Assert.Equal((false, 1), (user.IsSuccess, ShownError));
        Assert.Equal([frame], heardOn);
    }

    private sealed class ReadingWatcher : AEndpointController
    {
        public int? ReadOn { get; private set; }

        public TaskHandle? LaunchAPI() => Launch(APIConstants.GET_API, "api/v1/watch");

        /// <summary>
        /// Runs on whichever thread the queue reads the answer, and notes that thread's id for
        /// comparison with the frame's.
        /// </summary>
        protected override void ReadAnswer(APIResponse response) => ReadOn = Environment.CurrentManagedThreadId;
    }
}
