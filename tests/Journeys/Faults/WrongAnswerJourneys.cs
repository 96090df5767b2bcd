/*
 * Plays the game against the real server while chosen answers are altered on their way to it. A
 * journey queues its alterations with RewriteNext before the request is made; each one is spent on
 * a single matching answer, so once the queue is empty the next request gets the server's own
 * answer. The private helpers do the altering: Edited parses the JSON, lets a callback change it
 * and writes it out again, and With and WithNumber build on it. The journeys then check three
 * things: what the player is told, what is kept in the data folder or in UserData, and how many
 * requests it took.
 */
using System.Text.Json.Nodes;
using Tidewake.Game.Boot;
using Tidewake.Game.Collection;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>
/// The real server answers at the edge of what it may, or past it: the largest count there is, a table of the wrong
/// kind, a record the game cannot decode. The game shows what may be shown; of the rest it tells the player, keeps
/// nothing, and is whole again with the next honest answer.
/// </summary>
public static class WrongAnswerJourneys
{
    /// <summary>
    /// The body runs from the top once for each launch, and IsFirstLaunch picks the part to play.
    /// The first launch is given the broken document and the second must recover from it, so the
    /// checks after the branch belong to the second.
    /// </summary>
    [Journey(MostLaunches = 2)]
    public static void A_master_document_with_a_broken_table_is_not_kept_and_the_next_start_shows_every_card_whole(
        Player player
    )
    {
        var copy = Path.Combine(player.DataFolder, MasterData.MasterCacheFileName);
        if (player.IsFirstLaunch)
        {
            // Without its rarities every card complains as it is drawn.
            player.AllowError("");
            // The member stays in the document but holds the number 5 where a table belongs, so
            // the JSON still parses and just this one table fails. The error and the rewrite must
            // both be set up before StartAtHome, which makes the request.
            player.ExpectError("ERROR PARSING MASTER DATA : mst_card_rarities");
            player.Server.Controls.RewriteNext("GET master_data", document => With(document, "mst_card_rarities", 5));
        }
        player.StartAtHome();
        if (player.IsFirstLaunch)
        {
            // Had the broken document been kept, the next launch could read it from disk and stay
            // broken without asking the server.
            Assert.False(File.Exists(copy));
            player.Restart();
        }

        // With no copy on disk the second launch has to fetch the document again, and this time
        // the whole one is written to the cache.
        Assert.Equal(1, player.Requests("GET master_data"));
        Assert.True(File.Exists(copy));
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_List", Menu.CardList);
        // The card list is a pooled scroll view, so the picture waits until its rows have been
        // created.
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
        player.Picture("faults-master-fetched-whole");
    }

    [Journey]
    public static void A_user_record_that_will_not_decode_is_told_as_unreadable_not_taken_for_a_new_player(
        Player player
    )
    {
        player.ExpectError("(e1)");
        player.ExpectError("the answer could not be read");
        player.SeedAccount();
        // A bare 5 is added to the list of card records. The answer is still valid JSON with a
        // user in it, so it fails in decoding and not in parsing.
        player.Server.Controls.RewriteNext(
            "GET api/v1/users",
            answer => Edited(answer, root => root["user"]!["user_cards"]!.AsArray().Add(5))
        );
        player.StartGame();
        player.TapTheTitle();

        player.Sees("ERROR_MSG_NO_JSON_DATA");
        player.Picture("faults-user-record-unreadable");
        // The birthday question belongs to setting up a new player. Its absence shows that an
        // unreadable record was not mistaken for a missing one.
        player.SeesNo("BirthdayDialog_Title");
        player.Tap("Generic_Button_OK");

        // The one rewrite is used up, so the second attempt gets the true record: two requests in
        // all, the refused one and this one.
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(2, player.Requests("GET api/v1/users"));
        Assert.False(string.IsNullOrEmpty(UserData.GetInstance.UserProfileContainer.profile.name));
    }

    [Journey]
    public static void A_user_record_of_the_wrong_kinds_is_told_as_unreadable_each_time_and_changes_nothing(
        Player player
    )
    {
        // Each lie is valid JSON of the wrong kind: an array for the profile, null for the whole
        // user, a text for a balance, an object for the items. They go in one at a time, so one
        // failure cannot hide another.
        Action<JsonObject>[] lies =
        [
            root => root["user"]!["user_profile"] = new JsonArray(),
            root => root["user"] = null,
            root => root["user"]!["user_currency"]!["balance_free_point"] = "lots",
            root => root["user"]!["user_items"] = new JsonObject(),
        ];
        player.ExpectError("(e1)");
        player.ExpectError("the answer could not be read");
        player.SeedAccount(account =>
        {
            // Paid currency is set to 0 so that the 1200 looked for at the end is the whole
            // balance, paid and free together.
            account.Inventory.SetCount(ItemConstants.PaidCurrency, 0);
            account.Inventory.SetCount(ItemConstants.FreeCurrency, 1200);
            account.Inventory.SetCount(ItemConstants.GameMoney, 5000);
        });
        // One rewrite is queued for each lie, and they are spent in the order of the list. The
        // loop variable is new in each turn, so each callback keeps its own lie.
        foreach (var lie in lies)
            player.Server.Controls.RewriteNext("GET api/v1/users", answer => Edited(answer, lie));
        player.StartGame();

        Dictionary<string, string>? kept = null;
        foreach (var _ in lies)
        {
            player.TapTheTitle();
            player.Sees("ERROR_MSG_NO_JSON_DATA");
            player.SeesNo("BirthdayDialog_Title");
            // The snapshot is taken at the first refusal, after start-up has written its files.
            // Later refusals must leave the same files with the same sizes and write times, so
            // even rewriting a file with equal content would fail here.
            kept ??= FilesIn(player.DataFolder);
            Assert.Equal(kept, FilesIn(player.DataFolder));
            player.Tap("Generic_Button_OK");
        }

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        // Four lies and one true answer make five requests; more would mean that the game retried
        // by itself.
        Assert.Equal(lies.Length + 1, player.Requests("GET api/v1/users"));
        player.Sees("1200");
        player.Sees("5000");
        player.Picture("faults-user-record-whole-after-lies");
    }

    /// <summary>
    /// Each number breaks a conversion in its own way. 1200.0000000000001 rounds to exactly 1200 as
    /// a double, so a check made after that conversion would miss the fraction. 2147483648 is one
    /// past int.MaxValue. 4294967296 is 2 to the 32nd, which an unchecked cast to int turns into 0.
    /// 1e400 is beyond a double's range, and 9223372036854775808 is one past long.MaxValue.
    /// </summary>
    [Journey]
    public static void Numbers_that_the_purse_or_the_stamina_cannot_hold_are_told_as_unreadable_never_as_0(
        Player player
    )
    {
        (string Record, string Member, string Number)[] lies =
        [
            ("user_currency", "balance_free_point", "1.5"),
            ("user_currency", "balance_free_point", "1200.0000000000001"),
            ("user_currency", "balance_free_point", "2147483648"),
            ("user_currency", "balance_free_point", "4294967296"),
            ("user_currency", "balance_free_point", "1e400"),
            ("user_currency", "balance_free_point", "9223372036854775808"),
            ("user_status", "stamina", "1.5"),
        ];
        player.ExpectError("(e1)");
        player.ExpectError("the answer could not be read");
        player.SeedAccount(account =>
        {
            account.Inventory.SetCount(ItemConstants.PaidCurrency, 0);
            account.Inventory.SetCount(ItemConstants.FreeCurrency, 1200);
        });
        foreach (var (record, member, number) in lies)
            player.Server.Controls.RewriteNext(
                "GET api/v1/users",
                answer => WithNumber(answer, root => root["user"]![record]!.AsObject(), member, number)
            );
        player.StartGame();

        foreach (var (_, member, number) in lies)
        {
            player.TapTheTitle();
            player.Sees("ERROR_MSG_NO_JSON_DATA");
            // The dialog is the same for every number, so one picture stands for all seven.
            if (number == "1e400")
                player.Picture("faults-user-record-number-unreadable");
            // The log must give the number just as the server wrote it, neither rounded nor cut.
            // The comma after it marks its end, so a longer number with the same first digits does
            // not match.
            Assert.Contains(
                player.Logged,
                entry => entry.Message.Contains($"{member} is the number {number}, where", StringComparison.Ordinal)
            );
            player.Tap("Generic_Button_OK");
        }

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(lies.Length + 1, player.Requests("GET api/v1/users"));
        var status = UserData.GetInstance.UserStatusContainer.status;
        // The maximum is checked to be above 0 first, since a status that was never filled in
        // would pass the comparison as 0 of 0.
        Assert.True(status.MaxStamina > 0 && status.stamina == status.MaxStamina, $"stamina {status.stamina}");
        player.Sees("1200");
        player.Sees($"{status.stamina}/{status.MaxStamina}");
        player.Picture("faults-user-record-numbers-whole-after-lies");
    }

    // 9999-12-31 14:59:59 UTC is the calendar's last second in Japan, and 0001-01-01 00:00:00 UTC its first.
    [Journey]
    public static void A_server_time_or_a_date_past_the_calendar_is_told_as_unreadable_never_taken(Player player)
    {
        (string Told, Action<JsonObject> Lie)[] lies =
        [
            (
                "server_time is the number 9223372036854775807, where",
                root => root["meta"]!["server_time"] = long.MaxValue
            ),
            ("server_time is the number 253402268400, where", root => root["meta"]!["server_time"] = 253402268400),
            ("server_time is the number -62135596801, where", root => root["meta"]!["server_time"] = -62135596801),
            (
                "last_stamina_heal_at is the date 10000-01-01 00:00:00, where",
                root => root["user"]!["user_status"]!["last_stamina_heal_at"] = "10000-01-01 00:00:00"
            ),
            (
                "last_stamina_heal_at is the date 0001-01-01 00:00:00+09:00, where",
                root => root["user"]!["user_status"]!["last_stamina_heal_at"] = "0001-01-01 00:00:00+09:00"
            ),
        ];
        // The bounds are tried from just outside: 253402268400 is one second past the last that
        // Japan's calendar holds, and -62135596801 is one second before year 1 begins in UTC. The
        // date 0001-01-01 00:00:00+09:00 looks valid, but in UTC it falls nine hours before year
        // 1.
        player.ExpectError("(e1)");
        player.ExpectError("could not be read");
        player.SeedAccount(account => account.Inventory.SetCount(ItemConstants.FreeCurrency, 1200));
        foreach (var (_, lie) in lies)
            player.Server.Controls.RewriteNext("GET api/v1/users", answer => Edited(answer, lie));
        player.StartGame();

        foreach (var (told, _) in lies)
        {
            player.TapTheTitle();
            player.Sees("ERROR_MSG_NO_JSON_DATA");
            Assert.Contains(player.Logged, entry => entry.Message.Contains(told, StringComparison.Ordinal));
            player.Tap("Generic_Button_OK");
        }

        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        player.Sees("1200");
        player.Picture("faults-server-time-past-the-calendar");
    }

    // The game's clock runs on from the last second an answer may give, past the calendar's end, with the home
    // screen's banners and the day's turns waiting on it and the presents counting their days against it.
    [Journey]
    public static void A_server_time_at_the_calendars_last_minute_keeps_home_and_the_presents_whole(Player player)
    {
        // 253402268399 is 23:59:59 on the last day in Japan, so 59 less is 23:59:00 and leaves the
        // clock 59 seconds to run.
        const long LastMinute = 253402268399 - 59;
        player.SeedAccount(account =>
            account.Presents.Send(Reward.Item(ItemIds.Money, 500), "Kept to the end of days.")
        );
        // Many rewrites are queued because any api/v1 answer carries a server time, and a true one
        // would take the clock back to the present.
        for (var answer = 0; answer < 100; answer++)
            player.Server.Controls.RewriteNext(
                "api/v1/",
                text => Edited(text, root => root["meta"]!["server_time"] = LastMinute)
            );
        player.StartGame();
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        player.GreetTheDayUntil("FrontMenu_Side_Presents");

        // Ninety seconds outlast the 59 that were left. The clock has then run past the end, and
        // the time must still read as the last second instead of overflowing.
        player.Wait(90);
        Assert.Equal("9999-12-31 23:59:59", APIManager.GetCurrentServerTimeString());
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        // The present was sent without a lifetime, so it is listed under the tab for presents with
        // no deadline.
        player.Tap("Present_Tab_NoDeadline");
        player.ScrollTo("Kept to the end of days.");
        player.Picture("faults-presents-at-the-calendars-end");
    }

    [Journey]
    public static void A_sign_in_that_gives_the_user_id_as_a_text_signs_in_as_that_user(Player player)
    {
        player.SeedAccount(account => account.Inventory.SetCount(ItemConstants.FreeCurrency, 1200));
        string? sent = null;
        // The callback sets sent when the answer passes through, not when the rewrite is queued.
        // It is null until the sign-in, so it is compared only after the main scene is reached.
        player.Server.Controls.RewriteNext(
            "POST user/auth",
            answer => Edited(answer, root => root["userId"] = sent = $"{root["userId"]!.GetValue<long>()}")
        );
        player.StartGame();
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);

        var account = UserData.GetInstance.UserAccount;
        // One comparison makes two checks: the public id equals the text that was sent, and it
        // equals the numeric UserID written as text. The single request below shows that the text
        // was accepted the first time.
        Assert.Equal((account.PublicUserID, account.PublicUserID), (sent, $"{account.UserID}"));
        Assert.Equal(1, player.Requests("POST user/auth"));
        player.Sees("1200");
        player.Picture("faults-sign-in-id-as-text");
    }

    [Journey]
    public static void A_new_account_whose_id_comes_as_a_number_is_kept_by_its_text(Player player)
    {
        long? sent = null;
        // This is the reverse case: the id is parsed to a long and goes back as a JSON number. A
        // value that is not a whole number would throw here, inside the rewrite.
        player.Server.Controls.RewriteNext(
            "POST user/register",
            answer => Edited(answer, root => root["publicUserId"] = sent = long.Parse($"{root["publicUserId"]}"))
        );
        player.StartGame();
        player.Register();
        player.WaitForScene(Constants.Scene_Main);

        Assert.Equal($"{sent}", UserData.GetInstance.UserAccount.PublicUserID);
        // The server's saved account must carry the same id, so the game and the server agree on
        // who was registered.
        Assert.Equal(($"{sent}", "Robin"), player.Saved(account => (account.PublicId, account.Profile.Name)));
    }

    [Journey]
    public static void A_purse_of_the_largest_count_there_is_shows_it_whole(Player player)
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemConstants.GameMoney, int.MaxValue));

        Assert.Equal(
            int.MaxValue,
            UserData.GetInstance.UserItemContainer.GetItemFromMstId(ItemConstants.GameMoney).num
        );
        // The text looked for is 2147483647, the top of an int; adding even one to it unchecked
        // would wrap to a negative count.
        player.Sees($"{int.MaxValue}");
        player.Picture("faults-largest-purse");
    }

    // Each of the game's files by its size and last write, as its lock lets no other process read it. The log tells of
    // each refusal, and the server keeps its own files in the folder, so neither counts.
    private static Dictionary<string, string> FilesIn(string folder) =>
        new DirectoryInfo(folder)
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Extension != ".log" && file.Directory?.Name != "server")
            .ToDictionary(
                file => Path.GetRelativePath(folder, file.FullName),
                file => $"{file.Length} {file.LastWriteTimeUtc:O}"
            );

    private static string With(string json, string member, JsonNode value) =>
        Edited(json, root => root[member] = value);

    // The number goes in as written, since some are past what a JSON node holds.
    private static string WithNumber(string json, Func<JsonObject, JsonObject> record, string member, string number) =>
        Edited(json, root => record(root)[member] = "@number@")
            .Replace("\"@number@\"", number, StringComparison.Ordinal);

    /// <summary>
    /// The root must be a JSON object, as AsObject throws for an array or a plain value. The edit
    /// works on the parsed tree in place. WithNumber relies on ToJsonString leaving the @ signs
    /// unescaped, or its quoted marker would not be found and replaced.
    /// </summary>
    private static string Edited(string json, Action<JsonObject> edit)
    {
        var root = JsonNode.Parse(json)!.AsObject();
        edit(root);
        return root.ToJsonString();
    }
}
