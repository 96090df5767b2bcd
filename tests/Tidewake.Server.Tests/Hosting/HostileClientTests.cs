/*
 * Sends a real server process the calls a modified game could send, and checks both the code it
 * answers and what the account holds afterwards. RunningServer starts one process for the class,
 * so each test registers accounts of its own, and order ids carry the account's id. The tables
 * Names and Comments feed the tests of written text, where a refusal must leave everything as it
 * was and an accepted text must read back unchanged.
 */
namespace Tidewake.Server.Tests;

/// <summary>
/// A program of the player's own that holds a token and speaks the protocol to the real server, skipping every check
/// the game makes before a call. The server's rules must hold against it all the same.
/// </summary>
public sealed class HostileClientTests(HostileClientTests.RunningServer running)
    : IClassFixture<HostileClientTests.RunningServer>
{
    private const int FirstBattle = 10100010;
    private const int SalvageRights = 10100020;
    private const int BuoyTrouble = 10100030;

    private ServerProcess Server => running.Server;

    [Fact]
    public void Orders_for_a_limited_pack_past_its_limit_credit_nothing()
    {
        const string welcome = "game.tidewake.pearls.welcome";
        var client = Server.Register();
        var pack = StoreProductSheet.Find(welcome)!;
        var key = Server.Connection.Keys.StoreKey!;

        // Each order has an id of its own, so a refusal comes from the limit and not from a
        // repeated order. With a Limit of 1, three orders are sent and one is credited. ToArray
        // makes the calls at once; left lazy, they would run only when the codes are counted.
        var codes = Enumerable
            .Range(1, pack.Limit + 2)
            .Select(order =>
                client.CodeOf("POST", "api/v1/cashes", StorePurchase.Of($"{client.Id}-{order}", welcome, key))
            )
            .ToArray();

        Assert.Equal(pack.Limit, codes.Count(code => code == ApiError.None));
        Assert.Equal(pack.Limit * pack.Num, (int)client.User()["user_currency"]!["balance_paid_point"]!);
    }

    [Fact]
    public void A_twelve_year_old_is_held_to_the_months_limit_however_the_orders_arrive()
    {
        const string vault = "game.tidewake.pearls.vault";
        var client = Server.Register();
        var profile = client.User()["user_profile"]!;
        profile["name"] = "Robin";
        // Born on 1 January twelve years back, the player is 12 on any day the test runs: in 2030
        // the date is 2018/01/01.
        profile["birthday_cash_limit"] = $"{DateTime.Now.Year - 12}/01/01";
        client.Put("api/v1/profile", new { user_profile = profile });
        var key = Server.Connection.Keys.StoreKey!;

        var codes = Enumerable
            .Range(1, 3)
            .Select(order =>
                client.CodeOf("POST", "api/v1/cashes", StorePurchase.Of($"{client.Id}-v{order}", vault, key))
            )
            .ToArray();

        Assert.Equal(
            [ApiError.MonthlySpendingLimit, ApiError.MonthlySpendingLimit, ApiError.MonthlySpendingLimit],
            codes
        );
        Assert.Equal(0, (int)client.User()["user_currency"]!["balance_paid_point"]!);
    }

    [Fact]
    public void Opening_a_paid_battle_again_and_again_never_rolls_its_drops_again()
    {
        var client = Server.Register();
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;
        client.Post("api/v1/quests", new { quest_id = FirstBattle });

        // The quest was paid for once above; the battle is then opened five times. The whole
        // battle is compared as text, so any difference in it, drops included, would leave more
        // than one distinct entry.
        var opened = Enumerable
            .Range(0, 5)
            .Select(_ =>
                client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck })[
                    "battle"
                ]!.ToJsonString()
            )
            .Distinct();

        Assert.Single(opened);
    }

    [Fact]
    public void A_player_who_never_finishes_the_tutorial_pays_stamina_for_every_other_quest()
    {
        var client = Server.Register();
        int Stamina() => (int)client.User()["user_status"]!["stamina"]!;
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;
        var full = Stamina();

        // The tutorial's own battle, won without the tutorial ever being told.
        client.Post("api/v1/quests", new { quest_id = FirstBattle });
        var battle = client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck })["battle"]!;
        client.Put($"api/v1/battles/{FirstBattle}", new { battle_id = (long)battle["id"]!, battle_status = 1 });
        client.Put($"api/v1/quests/{FirstBattle}");
        client.Post("api/v1/quests", new { quest_id = SalvageRights });
        client.Put($"api/v1/quests/{SalvageRights}");
        // The two quests so far cost nothing, so the 5 points missing at the end are the next
        // quest's alone.
        Assert.Equal(full, Stamina());

        client.Post("api/v1/quests", new { quest_id = BuoyTrouble });

        Assert.Equal(0, (int)client.User()["user_profile"]!["tutorial_progress"]!);
        Assert.Equal(full - 5, Stamina());
    }

    // Words that would break their line, draw as stray boxes or show nothing, or reach the reader in the wrong order
    // or with their letters or emoji apart, and words that only look dangerous.
    private const string Breaking = "breaking";
    private const string Blank = "blank";
    private const string Unset = "unset";
    private const string Joined = "joined";
    /// <summary>
    /// The tests compare only with Kept. The other four kinds expect the same refusal and serve to
    /// tell, in a failed case, what was wrong with the text.
    /// </summary>
    private const string Kept = "kept";

    /// <summary>
    /// Several rows mark a border. Three U+FFFC alone are blank, but one after Ann is kept; two
    /// regional indicators side by side are joined, but kept with a space between them; a variation
    /// selector after a heart is kept, but the digit 1 with one and a keycap mark is joined.
    /// </summary>
    public static TheoryData<string, string> Names =>
        new()
        {
            { "A\nn\nn", Breaking },
            { "Ann\r", Breaking },
            { "Ann\r\nLee", Breaking },
            { "A\tnn", Breaking },
            { "A\u0000nn", Breaking },
            { "\u001b[31mAnn", Breaking },
            { "Ann\u007f", Breaking },
            { "Ann\u0085", Breaking },
            { "Ann\u2028Lee", Breaking },
            { "Ann\u2029", Breaking },
            { " ", Blank },
            { "\u3000 \u00a0", Blank },
            { "\u200b", Blank },
            { "\ufeff", Blank },
            { "\u200d\u200c\u2060", Blank },
            { "\u0301\u0308\u20dd", Blank },
            { "\u202e", Blank },
            { "\u3164", Blank },
            { "\ufffc\ufffc\ufffc", Blank },
            { "\ufb37\ufb3d\ufb3f\ufb42\ufb45", Blank },
            { "\u0378\ufffc\uffff", Blank },
            { "\U000e0080", Blank },
            { "Zoë", Kept },
            { "Ann\ufffc", Kept },
            { "e\u0301", Kept },
            { " Ann ", Kept },
            { "\u202eennA", Kept },
            { "<b>Ann</b>", Kept },
            { "' OR 1=1--", Kept },
            { "{0}%s%n", Kept },
            { "المرفأ", Unset },
            { "Ann שלום", Unset },
            { "สวัสดี", Unset },
            { "नमस्ते", Unset },
            { "ދިވެހި", Unset },
            { "\U0001e900", Unset },
            { "灯台守", Kept },
            { "한글", Kept },
            { "Ελένη", Kept },
            { "🌊", Kept },
            { "\u2764\ufe0f\u2600\ufe0e", Kept },
            { "🇯 🇵", Kept },
            { "👩‍👩‍👧", Joined },
            { "🇯🇵", Joined },
            { "Ann👍🏽", Joined },
            { "1\ufe0f\u20e3", Joined },
        };

    /// <summary>
    /// Unlike in a name, a line feed is kept here, even several in a row, and so is a blank text. A
    /// carriage return is refused even as part of a line break: Back\r\nsoon fails where
    /// Back\n\n\nsoon passes.
    /// </summary>
    public static TheoryData<string, string> Comments =>
        new()
        {
            { "Back\rsoon", Breaking },
            { "Back\r\nsoon", Breaking },
            { "Back\tsoon", Breaking },
            { "\u0000", Breaking },
            { "\u001b[2J", Breaking },
            { "Back\u0085soon", Breaking },
            { "Back\n\n\nsoon", Kept },
            { "\n\n\n\n\n\n\n\n\n\n", Kept },
            { "one\ntwo\nthree\nfour\nfive\nsix", Kept },
            { "Back\u2028soon", Kept },
            { " ", Kept },
            { "\u200b", Kept },
            { "<color=red>Back</color>", Kept },
            { "Back soon\nالمرفأ", Unset },
            { "ខ្មែរ", Unset },
            { "🌊 back soon", Kept },
            { "Back soon 🏳\ufe0f\u200d🌈", Joined },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_keepers_name_stays_on_one_line_and_shows_something(string name, string kind) =>
        AssertKeptOrRefused("name", "nickname", name, kind == Kept ? ApiError.None : ApiError.NgWordsInTheName);

    [Theory]
    [MemberData(nameof(Comments))]
    public void A_comment_may_run_over_lines_but_holds_no_other_control_character(string comment, string kind) =>
        AssertKeptOrRefused("comment", "comment", comment, kind == Kept ? ApiError.None : ApiError.NgWordsInComments);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_deck_name_stays_on_one_line_and_shows_something(string name, string kind)
    {
        var client = Server.Register();
        var looker = Server.Register();
        // The word builds both the path and the JSON keys: support_deck gives
        // api/v1/support_decks/{id}, user_support_decks in the account and user_support_deck in
        // the request.
        foreach (var deck in (string[])["deck", "support_deck", "favorite_deck"])
        {
            var before = client.User();
            // A copy, because before must keep the old name for the comparison after a refusal,
            // and a JsonNode that has a parent cannot be placed in a second one.
            var sent = before[$"user_{deck}s"]![0]!.DeepClone();
            sent["name"] = name;

            var code = client.CodeOf("PUT", $"api/v1/{deck}s/{sent["id"]}", new JsonObject { [$"user_{deck}"] = sent });

            var after = client.User();
            Assert.Equal(kind == Kept ? ApiError.None : ApiError.NgWordsInTheDeck, code);
            if (kind != Kept)
            {
                Assert.Equal(before[$"user_{deck}s"]!.ToJsonString(), after[$"user_{deck}s"]!.ToJsonString());
                continue;
            }
            Assert.Equal(name, (string)after[$"user_{deck}s"]![0]!["name"]!);
            if (deck != "deck")
                Assert.Equal(
                    name,
                    (string)looker.Get($"api/v1/friends/{client.Id}")["friend"]![$"user_{deck}s"]![0]!["name"]!
                );
        }
    }

    // A public list of strings that have broken programs before, each whole and cut to the limits of a name and a
    // comment: what the server keeps reads back exactly and keeps the shared rule, what it refuses it refuses as words
    // of the wrong kind or length and changes nothing, and no letter or joined emoji the game cannot set is ever kept.
    [Fact]
    public void Strings_known_to_break_programs_are_kept_exactly_or_refused_with_nothing_changed()
    {
        var listed = System.Text.Json.JsonSerializer.Deserialize<string[]>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Hosting", "Fixtures", "hostile-strings.json"))
        )!;
        // A text of 12 characters or fewer gives the same string three times, which Distinct
        // reduces to one.
        var texts = listed
            .SelectMany(text => (string[])[text, Cut(text, NameLimit), Cut(text, CommentLimit)])
            .Distinct();
        var client = Server.Register();
        var profile = client.User()["user_profile"]!.DeepClone();
        profile["name"] = "Robin";
        client.Put("api/v1/profile", new { user_profile = profile });
        var faults = new List<string>();
        foreach (var text in texts)
        {
            Check(
                "name",
                text,
                NameLimit,
                ApiError.NameIsTooLong,
                WrittenText.IsName(text) ? ApiError.None : ApiError.NgWordsInTheName
            );
            Check(
                "comment",
                text,
                CommentLimit,
                ApiError.CommentIsTooLong,
                WrittenText.IsComment(text) ? ApiError.None : ApiError.NgWordsInComments
            );
        }
        Assert.Empty(faults);
        // Guards the list itself: a text over the name limit is refused for its length before the
        // rule on letters counts, so at least one short enough must be there to try that rule. The
        // next line does the same for joined emoji.
        Assert.Contains(listed, text => WrittenText.UnsetScriptIn(text) is not null && text.Length <= NameLimit);
        Assert.Contains(listed, text => WrittenText.JoinsEmoji(text) && text.Length <= NameLimit);

        // One account serves all the texts, so the profile is read just before each change, and
        // the comparison is with that state and not with a new account's.
        void Check(string member, string text, int limit, ApiError tooLong, ApiError byRule)
        {
            var before = client.User()["user_profile"]!;
            var sent = before.DeepClone();
            sent[member] = text;
            var code = client.CodeOf("PUT", "api/v1/profile", new { user_profile = sent });
            var after = client.User()["user_profile"]!;
            // The order of the cases is the order of precedence. A 13-character name with a line
            // break counts as too long, not as badly written; a text equal to the one already held
            // is expected to pass without asking the rule; an empty comment goes past the first
            // case, which is for names only.
            var expected =
                member == "name" && text.Length == 0 ? ApiError.IllegalParameter
                : text.Length > limit ? tooLong
                : (string)before[member]! == text ? ApiError.None
                : byRule;
            if (code != expected)
                faults.Add($"{member} {Quoted(text)}: {code}, not {expected}");
            else if (
                code == ApiError.None ? (string)after[member]! != text : after.ToJsonString() != before.ToJsonString()
            )
                faults.Add($"{member} {Quoted(text)}: the profile reads {after.ToJsonString()}");
            // The expected code comes from WrittenText.IsName or IsComment itself, so a gap there
            // would go unseen by the comparison above. These two checks ask about letters and
            // emoji directly.
            if (code == ApiError.None && WrittenText.UnsetScriptIn(text) is { } script)
                faults.Add($"{member} {Quoted(text)}: kept with {script} letters");
            if (code == ApiError.None && WrittenText.JoinsEmoji(text))
                faults.Add($"{member} {Quoted(text)}: kept with emoji joined into one");
        }
    }

    /// <summary>
    /// Both limits count UTF-16 units, as string.Length does, so an emoji outside the basic plane
    /// takes 2 of the 12.
    /// </summary>
    private const int NameLimit = 12;
    private const int CommentLimit = 40;

    /// <summary>
    /// Never splits a surrogate pair. Eleven letters and an emoji of two units make 13; cut at 12,
    /// the last unit kept would be half of the emoji, so 11 are returned.
    /// </summary>
    private static string Cut(string text, int length) =>
        text.Length <= length ? text
        : char.IsHighSurrogate(text[length - 1]) ? text[..(length - 1)]
        : text[..length];

    private static string Quoted(string text) => System.Text.Json.JsonSerializer.Serialize(text);

    // Refused words change nothing; kept ones read back exactly, to the keeper and to whoever looks them up.
    private void AssertKeptOrRefused(string member, string seenAs, string text, ApiError expected)
    {
        var client = Server.Register();
        var before = client.User();
        var profile = before["user_profile"]!.DeepClone();
        // A good name goes along with a comment under test; when the name itself is tested, the
        // next line replaces it.
        profile["name"] = "Robin";
        profile[member] = text;

        Assert.Equal(expected, client.CodeOf("PUT", "api/v1/profile", new { user_profile = profile }));

        var after = client.User();
        if (expected != ApiError.None)
        {
            // The whole profile is compared, so a refused comment must not let the new name Robin
            // through either.
            Assert.Equal(before["user_profile"]!.ToJsonString(), after["user_profile"]!.ToJsonString());
            return;
        }
        var seen = Server.Register().Get($"api/v1/friends/{client.Id}")["friend"]!;
        Assert.Equal(text, (string)after["user_profile"]![member]!);
        Assert.Equal(text, (string)seen[seenAs]!);
    }

    /// <summary>One server for the class: new accounts start at the beginning of the tutorial.</summary>
    public sealed class RunningServer : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("tidewake-hostile-").FullName;

        public RunningServer() => Server = ServerProcess.Start(folder);

        public ServerProcess Server { get; }

        public void Dispose()
        {
            // The server is stopped first, as it works in the folder that is deleted next.
            Server.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
