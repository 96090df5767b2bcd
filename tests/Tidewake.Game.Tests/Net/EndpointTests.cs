/*
 * Runs the game's API controllers against canned answers and checks the request each sends, the
 * state it leaves and the error it shows. A typical test seeds the shared UserData through Hold,
 * queues an answer with Network.Answer, launches a controller and drives its task with Finish
 * before it asserts. That order matters: the answer has to be waiting when the request goes out,
 * and gains are measured against what was held before the launch. Launch and Launched let one
 * theory drive many controllers by name.
 */
using System.Text.Json.Nodes;
using Tidewake.Game.Home;

namespace Tidewake.Game.Tests.Net;

public sealed class EndpointTests : NetTest
{
    // The method, the path and the body, with ' for " in it.
    private static readonly Dictionary<string, Func<TaskHandle?>> Calls = new()
    {
        ["GET api/v1/battles"] = () => New<BattleStartAPIController>().LaunchBattleResumeAPI(),
        ["POST api/v1/battles {'quest_id':1,'user_deck_id':2,'friend_id':'3','friend_user_card_id':5000000000}"] = () =>
            New<BattleStartAPIController>().LaunchAPI(1, 2, "3", 5_000_000_000),
        ["PUT api/v1/battles/7 {'battle_id':9,'battle_status':1,'waves':[{'wave':1,'drop_ids':[4]}]}"] = () =>
            New<BattleEndAPIController>()
                .LaunchAPI(
                    7,
                    new()
                    {
                        battle_id = 9,
                        battle_status = 1,
                        waves = [new() { wave = 1, drop_ids = [4] }],
                    }
                ),
        ["PUT api/v1/cards/7 {'image_type':0}"] = () => New<UserCardImageTypeAPIController>().LaunchAPI(7, true),
        ["PATCH api/v1/cards/7/bingos {'position':3,'use_currency':1}"] = () =>
            New<UserCardBingosAPIController>().LaunchAPI(7, 3, true),
        ["PUT api/v1/stills/7 {'pile_stills':[{'pile_still_id':8}]}"] = () =>
            New<StillEnhanceAPIController>().LaunchAPI(7, 8),
        ["PUT api/v1/stills/7 {'pile_stills':null}"] = () => New<StillEnhanceAPIController>().LaunchAPI(7, 0),
        ["PUT api/v1/stills/demolish {'user_stills':[7]}"] = () => New<StillDemolishAPIController>().LaunchAPI(7),
        ["PUT api/v1/stills/demolish {}"] = () => New<StillDemolishAPIController>().LaunchAPI(0),
        ["PUT api/v1/stills/7/lock {'lock':0}"] = () => New<StillLockAPIController>().LaunchAPI(7, false),
        ["POST api/v1/friends {'user_ids':['7']}"] = () => New<FriendFollowAPIController>().LaunchAPI("7"),
        ["GET api/v1/friends/..%2Fusers%3Fx"] = () => New<FriendProfileAPIController>().LaunchAPI("../users?x"),
        ["GET api/v1/friends/%252E%252E"] = () => New<FriendProfileAPIController>().LaunchAPI(".."),
        ["GET api/v1/users {'user_id':-1}"] = () => New<UserAPIController>().LaunchAPI(),
        ["PUT api/v1/presents/7"] = () => New<PresentGetAPIController>().LaunchAPI(new PresentDataWrapper { id = 7 }),
        ["POST api/v1/cashes {'product_id':'p','response_code':0,'inapp_purchase_data':null,'inapp_signature':'s'}"] =
            () =>
                New<CashPurchaseAPIController>()
                    .LaunchAPI("p", """{"Payload": "{\"json\": 5, \"signature\": \"s\"}"}""", "t"),
        ["POST api/v1/cashes {'product_id':'p','response_code':0,'inapp_purchase_data':'','inapp_signature':''}"] =
            () => New<CashPurchaseAPIController>().LaunchAPI("p", "torn", "t"),
    };

    /// <summary>
    /// Hands xUnit the keys alone, so each case is named by its request line and the test finds the
    /// launch again by that key. The entries are set through the indexer, so a second entry with
    /// the same line would silently replace the first instead of failing.
    /// </summary>
    public static TheoryData<string> CallLines => [.. Calls.Keys];

    /// <summary>
    /// Read from UserData at each use, not kept in a field, so the tests look at the instance the
    /// controllers have just written to.
    /// </summary>
    private static UserData User => UserData.GetInstance;

    /// <summary>
    /// Paths are compared as text, so escaping is part of what is checked. The id "../users?x" has
    /// to stay one segment, as ..%2Fusers%3Fx. The id ".." is expected escaped twice, as
    /// %252E%252E, because URL rules treat %2E%2E just like "..", a step to the parent.
    /// </summary>
    [Theory]
    [MemberData(nameof(CallLines))]
    public void A_launch_becomes_its_request(string call)
    {
        // Splitting at spaces gives the method, the path and perhaps a body, so a body in a key
        // must hold no space, nor an apostrophe meant as itself. "PUT api/v1/cards/7
        // {'image_type':0}" gives three parts, "GET api/v1/battles" two.
        var parts = call.Replace('\'', '"').Split(' ');
        Network.Answer();

        Finish(Calls[call]());

        // Fails when the launch sends nothing as well as when it sends twice.
        var sent = Assert.Single(Network.Calls);
        Assert.Equal($"{parts[0]} {parts[1]}", sent.Line);
        // Bodies are compared as JSON trees, so the order of an object's members does not matter,
        // but a null member and a missing one differ. A key of two parts has no body, and then not
        // a single byte may be sent.
        Assert.True(
            parts is [_, _, var body]
                ? JsonNode.DeepEquals(JsonNode.Parse(body), JsonNode.Parse(sent.Body))
                : sent.Body is [],
            sent.Text
        );
    }

    /// <summary>
    /// Experience gained is the new total less the held one, 130 - 100 = 30, and would come out as
    /// 0 if the answer were merged first. With no user_status in the answer nothing is gained and
    /// the held 100 stays.
    /// </summary>
    [Theory]
    [InlineData("""{"user_status": {"exp": 130}}""", 30)]
    [InlineData("{}", 0)]
    public void A_battle_end_totals_experience_and_money_before_merging(string user, int gained)
    {
        var controller = New<BattleEndAPIController>();
        Hold("""{"user_status": {"exp": 100}}""");
        // The drops with obj_id 3 add up across the waves, 100 + 50 = 150, while the one with
        // obj_id 9 must not count. The empty wave between them checks that a missing drop_items is
        // passed over.
        Network.Answer(
            members: $$"""
            "user": {{user}},
            "waves": [{"drop_items": [{"obj_id": 3, "quantity": 100}, {"obj_id": 9, "quantity": 1}]}, {}, {"drop_items": [{"obj_id": 3, "quantity": 50}]}]
            """
        );

        Finish(controller.LaunchAPI(7, new()));

        var result = controller.APIResult!;
        Assert.Equal(
            (gained, 150, 100 + gained),
            (result.acquisition_exp, result.acquisition_money, User.UserStatusContainer.status.exp)
        );
        // Drops already counted as money are taken out of the waves, so a reader of the result
        // does not meet them a second time.
        Assert.Equal([9], result.waves!.SelectMany(wave => wave.drop_items ?? []).Select(drop => drop.obj_id));
    }

    // Each case gives a member of the wrong kind at some depth, or leaves out what the answer is.
    [Theory]
    [InlineData(
        "battle end",
        """ "user": {"user_status": {"exp": 130}}, "waves": [{"drop_items": [{"obj_id": 3, "quantity": 2147483646}]}, {"drop_items": [{"obj_id": 3, "quantity": 2147483646}]}] """
    )]
    [InlineData("battle end", """ "user": {"user_status": {"exp": 130}}, "waves": [{"drop_items": {"obj_id": 3}}] """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_cards": [5]} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_profile": []} """)]
    [InlineData("user", """ "user": {"user_status": "high"} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_currency": 5} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_currency": {"balance_free_point": "lots"}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": {}}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": [130]}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": true}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_items": {}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_cards": "all"} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_cards": 5} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "user_cards": [{"id": "first"}]} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 130}, "name": 5} """)]
    [InlineData("user", """ "user": [] """)]
    [InlineData("user", """ "user": null """)]
    [InlineData("user", "")]
    [InlineData("user", """ "meta": {"code": "0", "server_time": 1600000000}, "user": {"user_status": {"exp": 1}} """)]
    [InlineData(
        "home",
        """ "user": {"user_status": {"exp": 130}, "user_items": [{"mst_item_id": 48, "num": "many"}]} """
    )]
    [InlineData("battle start", """ "user": {"user_status": {"exp": 130}}, "battle": {"result": {"waves": {}}} """)]
    [InlineData("battle start", """ "battle": 5 """)]
    [InlineData(
        "quest",
        """ "user": {"user_status": {"exp": 130}, "user_quests": [{"id": 7, "clear_count": "once"}]} """
    )]
    [InlineData("present", """ "user": {"user_status": {"exp": 130}}, "history": [5] """)]
    [InlineData("present", """ "user": {"user_status": {"exp": 130}}, "receive_result": [] """)]
    [InlineData("exchange", """ "user": {"user_status": {"exp": 130}, "user_exchange_items": {}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 300.0}} """)]
    [InlineData("user", """ "user": {"user_status": {"exp": 2147483648}} """)]
    [InlineData("user", """ "user": {"user_currency": {"balance_free_point": 1.5}} """)]
    [InlineData("user", """ "user": {"user_currency": {"balance_free_point": 4294967296}} """)]
    [InlineData("user", """ "user": {"user_currency": {"balance_free_point": 1e400}} """)]
    [InlineData("user", """ "user": {"user_currency": {"balance_free_point": 9223372036854775808}} """)]
    [InlineData("user", """ "user": {"user_status": {"stamina": 1.5}} """)]
    [InlineData("user", """ "user": {"user_cards": [{"id": 1.5}]} """)]
    [InlineData("user", """ "user": {"name": 1e400} """)]
    [InlineData("home", """ "user": {"user_items": [{"mst_item_id": 48, "num": 2147483648}]} """)]
    [InlineData("sign in", """ "userId": [5] """)]
    [InlineData("sign in", """ "userId": true """)]
    [InlineData("sign in", """ "userId": {} """)]
    [InlineData("sign in", """ "userId": 5, "key": 7 """)]
    [InlineData("registration", """ "publicUserId": ["43"], "token": "t" """)]
    [InlineData("registration", """ "publicUserId": "43", "token": false """)]
    [InlineData("device change", """ "publicUserId": "43", "token": {} """)]
    [InlineData("device change", """ "publicUserId": true, "token": "t" """)]
    [InlineData("registration", """ "publicUserId": 12.5, "token": "t" """)]
    [InlineData("device change", """ "publicUserId": "43", "token": 1.5 """)]
    public void An_answer_that_will_not_decode_is_told_as_unreadable_and_changes_nothing(string call, string members)
    {
        // The held 100 and "42" differ from what the cases send, such as 130 and "43", so even a
        // partial merge would show. In the first case each quantity fits an int, but their sum,
        // 4294967292, does not; the experience must still be 100 then, so the totals have to be
        // worked out before anything is merged.
        Hold("""{"user_status": {"exp": 100}}""");
        // Signing in needs an account, since DoLogin returns null and sends nothing without one.
        // The other calls use it only to show that their failure leaves the account alone.
        User.UserAccount.SetNewUserInfo(new() { ["publicUserId"] = "42", ["token"] = "t" });
        Network.Answer(members: members);

        var (controller, task) = Launch(call);
        Finish(task);

        // Error 1 is the one shown for an answer that cannot be read, whichever controller asked
        // for it.
        Assert.Equal(
            (1, false, 100, "42", false),
            (
                ShownError,
                controller.IsLastRequestSuccess,
                User.UserStatusContainer.status.exp,
                User.UserAccount.PublicUserID,
                User.UserAccount.IsLoggedIn
            )
        );
        // Only the battle end cases are tested here: for any other controller the cast gives null
        // and the check passes by itself.
        Assert.Null((controller as BattleEndAPIController)?.APIResult);
    }

    // A member left out or null still means no news.
    [Theory]
    [InlineData("""{"user_status": {"exp": 130}, "user_profile": null, "user_cards": null}""", 130, 3)]
    [InlineData("""{"user_status": {"exp": 130}, "user_profile": {"tutorial_progress": 4}}""", 130, 4)]
    public void A_user_record_of_the_right_kinds_is_taken_as_before(string user, int exp, int progress)
    {
        // The held progress of 3 tells the cases apart: it stays when user_profile is null and
        // becomes 4 when a profile is given. The experience moves to 130 in both, so a null beside
        // it does not hold back the rest of the record.
        Hold("""{"user_status": {"exp": 100}, "user_profile": {"tutorial_progress": 3}}""");
        Network.Answer(members: $$""" "user": {{user}} """);
        var controller = New<UserAPIController>();

        Finish(controller.LaunchAPI());

        Assert.Equal(
            (null, true, exp, progress),
            (
                ShownError,
                controller.IsSuccess,
                User.UserStatusContainer.status.exp,
                User.UserProfileContainer.profile.tutorial_progress
            )
        );
    }

    // The menu changes the relations in its own copy, so a reader must never be handed a record another has had.
    [Fact]
    public void Each_reader_of_a_kept_list_gets_a_record_of_its_own_until_the_list_is_let_go()
    {
        var controller = New<FriendAPIController>();
        const string List = """ "friends": [{"user_id": "K7", "nickname": "Mara", "friend_states": 2}] """;
        // One answer for each of the two launches below.
        Network.Answer(members: List);
        Network.Answer(members: List);

        Finish(controller.LaunchAPI());
        var first = controller.GetResponse();
        // Changes the first reader's record before the second is asked for. If both shared one
        // object, the second would read Friend instead of Follow, which is what the 2 in the
        // answer stands for.
        first.friends![0].friend_states = (int)FriendType.Friend;
        var second = controller.GetResponse();
        // Fetching the list again and then letting it go must not reach the records already handed
        // out, which is why both are compared only after these two calls.
        Finish(controller.LaunchAPI());
        controller.Forget();

        Assert.Equal(
            ("Mara", FriendType.Friend, "Mara", FriendType.Follow),
            (
                first.friends[0].nickname,
                first.friends[0].FriendType,
                second.friends![0].nickname,
                second.friends[0].FriendType
            )
        );
        // Once forgotten, the list is not replaced by an empty one: asking for it throws until
        // another launch fills it.
        Assert.Throws<InvalidOperationException>(() => controller.GetResponse());
    }

    /// <summary>
    /// The gain is the new count of item 48 less the held one, and never below zero: 120 - 100
    /// gives 20, while 90 - 100 is reported as 0. The held count still follows the answer down to
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(120, 20)]
    [InlineData(90, 0)]
    public void Home_reports_the_friend_points_gained(int now, int gained)
    {
        var controller = New<HomeAPIController>();
        Hold("""{"user_items": [{"mst_item_id": 48, "num": 100}]}""");
        Network.Answer(members: $$""" "user": {"user_items": [{"mst_item_id": 48, "num": {{now}}}]} """);

        Finish(controller.LaunchAPI());

        Assert.Equal((gained, now), (controller.FriendPT, User.PossessionFriendPoint.num));
    }

    // The answer carries only what changed: a copy of a new card, a copy held at a higher ascension, and a token for a
    // copy that could awaken no further. A card it carries unchanged was held, though a token of its rarity came too.
    [Fact]
    public void A_quest_end_tells_from_the_changed_records_what_each_card_reward_did()
    {
        // Every card has rarity 3, whose copies stop at level 5 and then turn into item 5. The
        // four cards can therefore differ only in what was held and what the answer brings.
        Data.Arrange.LoadMasters(
            """
            "mst_characters":[{"id":1, "name":"Maren"}],
            "mst_card_rarities":[{"id":3, "rarity":3, "max_ascension_level":5, "token_item_id":5}],
            "mst_items":[{"id":5, "item_name":"Brass Token"}],
            "mst_cards":[{"id":1001, "mst_character_id":1, "rarity":3}, {"id":1002, "mst_character_id":1, "rarity":3},
              {"id":1003, "mst_character_id":1, "rarity":3}, {"id":1004, "mst_character_id":1, "rarity":3}]
            """
        );
        // Card 1002 is held at the top level, 1001 and 1003 at level 1, and 1004 not at all. The
        // two tokens held are the base from which the answer's three count as one more.
        Hold(
            """
            {"user_cards": [{"id": 1, "mst_card_id": 1001, "awakening_level": 1},
              {"id": 2, "mst_card_id": 1002, "awakening_level": 5}, {"id": 3, "mst_card_id": 1003, "awakening_level": 1}],
             "user_items": [{"mst_item_id": 5, "num": 2}]}
            """
        );
        Network.Answer(
            members: """
            "user": {"user_cards": [{"id": 1, "mst_card_id": 1001, "awakening_level": 2},
              {"id": 3, "mst_card_id": 1003, "awakening_level": 1}, {"id": 9, "mst_card_id": 1004, "awakening_level": 1}],
             "user_items": [{"mst_item_id": 5, "num": 3}]}
            """
        );
        var controller = New<QuestEndAPIController>();
        // In the order of the expected arrivals. 1004 was not held, so it is added; 1001 rose from
        // level 1 to 2. 1002 is missing from the answer, was at level 5 and the tokens went from 2
        // to 3, so it became a token. 1003 came back still at level 1, so the same extra token
        // must not be credited to it.
        int[] rewards = [1004, 1001, 1002, 1003];

        Finish(controller.LaunchAPI(7));

        Assert.Equal(
            [CardArrival.Added, CardArrival.AwakenedTo(2), CardArrival.Token(5), CardArrival.AlreadyHeld],
            rewards.Select(controller.ArrivalOf)
        );
        // The arrivals are told from the state before the merge, yet the merge itself must have
        // happened by the time the launch ends.
        Assert.Equal(2, User.UserCardContainer.GetCardFromMstCardId(1001)!.awakening_level);

        // Told again that the quest is finished, with nothing granted twice: every card was held already.
        Network.Answer(members: """ "user": {} """);
        // The same controller is launched again, so arrivals kept from the first answer would show
        // here as cards added or awakened a second time.
        Finish(controller.LaunchAPI(7));
        Assert.All(rewards, card => Assert.Equal(CardArrival.AlreadyHeld, controller.ArrivalOf(card)));
    }

    /// <summary>
    /// The answer carries experience 5 as well, and that must be dropped: merging the whole user
    /// record would overwrite the held 100.
    /// </summary>
    [Fact]
    public void A_tutorial_answer_changes_only_the_progress()
    {
        Hold("""{"user_profile": {"tutorial_progress": 1}, "user_status": {"exp": 100}}""");
        Network.Answer(members: """ "user": {"user_profile": {"tutorial_progress": 4}, "user_status": {"exp": 5}} """);

        Finish(New<TutorialAPIController>().LaunchAPI(4));

        Assert.Equal(
            (4, 100),
            (User.UserProfileContainer.profile.tutorial_progress, User.UserStatusContainer.status.exp)
        );
    }

    // The server's disk full, a fault and a request it could not read leave the purchase undecided, as a lost answer
    // does; an order credited before is settled, and says nothing.
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(14011, true, null)]
    [InlineData(14014, true, 14014)]
    [InlineData(14015, true, 14015)]
    [InlineData(1, false, 1)]
    [InlineData(400, false, 400)]
    [InlineData(14000, false, null)]
    [InlineData(14002, false, null)]
    [InlineData(99507, false, 99507)]
    [InlineData(99999, false, 99999)]
    public void A_purchase_is_finished_only_when_credited_or_refused_for_certain(int code, bool finished, int? shown)
    {
        var controller = New<CashPurchaseAPIController>();
        Network.Answer(code);

        // Stepped by frames instead of Finish, because some codes open a yes/no dialog and the
        // request goes on only after a button is tapped.
        controller.LaunchAPI("p", "", "t");
        Frames(2);
        // Read before the dialog is answered, while the error is still on show.
        var told = ShownError;
        if (Dialogs.YESNOController.IsOpen)
            APIManager.GetInstance.OnTap_Cancel();
        Frames(1);

        // Finished and successful are separate: code 14011 ends the pending purchase without
        // success or message, while 14014 ends it and shows its code. Code 14000 shows nothing
        // either but leaves the purchase pending, so a missing message does not mean it was
        // settled.
        Assert.Equal(
            (false, finished, code == 0, shown),
            (controller.IsProcessingRequest, controller.ShouldConfirmPending, controller.IsSuccess, told)
        );
    }

    /// <summary>
    /// Id and token may come as text or as whole numbers, so 42 and 7 are accepted. A missing token
    /// gives 1030002, whereas 4.2 cannot be read as an id at all and gives 1. Whatever the outcome,
    /// the account exists only if no error was shown, and both the creating flag and the icon lock
    /// have to be released.
    /// </summary>
    [Theory]
    [InlineData(0, """ "publicUserId": "42", "token": "t" """, null)]
    [InlineData(0, """ "publicUserId": 42, "token": 7 """, null)]
    [InlineData(0, """ "publicUserId": "42" """, 1030002)]
    [InlineData(0, """ "publicUserId": 4.2, "token": "t" """, 1)]
    [InlineData(2000, "", 2000)]
    public void Registration_ends_whatever_the_answer(int code, string members, int? shown)
    {
        var controller = New<RegisterController>();
        Network.Answer(code, members);

        Finish(controller.DoNewUserCreate());

        Assert.Equal(
            (shown, shown is null, false, 0),
            (ShownError, User.UserAccount.IsCreated, controller.IsCreatingUser, IconLocks)
        );
    }

    /// <summary>
    /// An id counts when it is a whole number of zero or more that fits a long, written as a number
    /// or as text. So -5, "abc", 5.0 and 9223372036854775808, one past the largest long, all give
    /// 1030003, and UserID is then -1. A list, an object or true is refused earlier, as unreadable.
    /// </summary>
    [Theory]
    [InlineData(0, """ "userId": 5 """, null)]
    [InlineData(0, """ "userId": "5" """, null)]
    [InlineData(0, """ "userId": -5 """, 1030003)]
    [InlineData(0, """ "userId": "-5" """, 1030003)]
    [InlineData(0, """ "userId": "abc" """, 1030003)]
    [InlineData(0, """ "userId": 5.0 """, 1030003)]
    [InlineData(0, """ "userId": 9223372036854775808 """, 1030003)]
    [InlineData(2000, "", 2000)]
    public void Sign_in_ends_whatever_the_answer(int code, string members, int? shown)
    {
        var controller = New<LoginController>();
        // With no account there is nothing to sign in with, so no task is started and the answer
        // queued below is left for the real attempt.
        Assert.Null(controller.DoLogin());
        User.UserAccount.SetNewUserInfo(new() { ["publicUserId"] = "42", ["token"] = "t" });
        Network.Answer(code, members);

        Finish(controller.DoLogin());

        Assert.Equal((shown, shown is null ? 5 : -1, 0), (ShownError, User.UserAccount.UserID, IconLocks));
    }

    /// <summary>
    /// IsSuccess is true in every case here, even for a refusal, so a caller has to look at IsError
    /// to learn whether the account arrived. The token 12345678901234567890 is past the range of a
    /// long and must still be accepted.
    /// </summary>
    [Theory]
    [InlineData(0, """ "publicUserId": "42", "token": "t" """, false)]
    [InlineData(0, """ "publicUserId": 42, "token": 12345678901234567890 """, false)]
    [InlineData(0, """ "publicUserId": "42" """, true)]
    [InlineData(100400, "", true)]
    public void A_transfer_counts_only_when_the_account_arrived(int code, string members, bool isError)
    {
        var controller = New<DeviceChangeCompleteAPIController>();
        Network.Answer(code, members);

        Finish(controller.LaunchAPI("42", "password"));

        Assert.Equal((true, isError, !isError), (controller.IsSuccess, controller.IsError, User.UserAccount.IsCreated));
    }

    /// <summary>
    /// Both codes are shown and set IsError, but only 100429 also sets IsPaused. Tapping OK on
    /// either must leave the player in the current scene.
    /// </summary>
    [Theory]
    [InlineData(100429, true)]
    [InlineData(2000, false)]
    public void A_transfer_refused_for_too_many_wrong_passwords_says_so_and_the_game_goes_on(int code, bool paused)
    {
        var controller = New<DeviceChangeCompleteAPIController>();
        Network.Answer(code);

        Finish(controller.LaunchAPI("42", "password"));

        Assert.Equal((code, true, paused), (ShownError, controller.IsError, controller.IsPaused));
        Dialogs.OKController.OnTap_Button();
        Assert.Equal(0, SceneChanges);
    }

    /// <summary>
    /// Maps the name in a test case to a controller and a launch with fixed arguments. "device
    /// change" has no arm of its own, so any name not listed ends up there; a new call needs its
    /// arm above the last.
    /// </summary>
    private static (APIBehaviour Controller, TaskHandle? Task) Launch(string call) =>
        call switch
        {
            "user" => Launched(New<UserAPIController>(), user => user.LaunchAPI()),
            "home" => Launched(New<HomeAPIController>(), home => home.LaunchAPI()),
            "battle start" => Launched(New<BattleStartAPIController>(), battle => battle.LaunchAPI(1, 2, "3", 5)),
            "battle end" => Launched(New<BattleEndAPIController>(), battle => battle.LaunchAPI(7, new())),
            "quest" => Launched(New<QuestEndAPIController>(), quest => quest.LaunchAPI(7)),
            "present" => Launched(
                New<PresentGetAPIController>(),
                present => present.LaunchAPI(new PresentDataWrapper { id = 7 })
            ),
            "exchange" => Launched(New<ExchangeExecuteAPIController>(), exchange => exchange.LaunchAPI(1)),
            "sign in" => Launched(New<LoginController>(), login => login.DoLogin()),
            "registration" => Launched(New<RegisterController>(), register => register.DoNewUserCreate()),
            _ => Launched(New<DeviceChangeCompleteAPIController>(), change => change.LaunchAPI("43", "password")),
        };

    /// <summary>
    /// Generic so that each lambda sees the concrete controller with its own LaunchAPI, while the
    /// caller gets the shared base type. The task is null when the controller declined to start.
    /// </summary>
    private static (APIBehaviour, TaskHandle?) Launched<T>(T controller, Func<T, TaskHandle?> launch)
        where T : APIBehaviour => (controller, launch(controller));

    /// <summary>
    /// Seeds the state through the same decoding and merging a real answer takes, so the JSON must
    /// have the right kinds. It is the inner user object alone, as the wrapper is added here.
    /// </summary>
    private static void Hold(string user) =>
        User.ApplyAPIResponse(APIResponse.Parse($$"""{"user": {{user}} }""").DecodeAs<APIUserResponse>());
}
