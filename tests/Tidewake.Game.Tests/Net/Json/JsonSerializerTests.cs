/*
 * Covers the JSON reader and writer from single values up to whole API answers. The early tests
 * fix what text gives which value and which faults give null, and the property tests then send
 * random values through Encode and Decode, whole, damaged or cut off. The later tests go through
 * APIResponse, whose Parse applies bounds on lists and texts that it reports in the log, and whose
 * DecodeAs throws InvalidCastException for a value of the wrong kind. Refusal turns such an
 * exception into its message, and RoundTripBits writes and reads one float.
 */
using System.Globalization;
using CsCheck;

namespace Tidewake.Game.Tests.Net;

public sealed class JsonSerializerTests
{
    /// <summary>
    /// The type of the expected value counts as well as its size: 2147483647 is an int, 2147483648
    /// a long and 1.0 a float, though 1e3 is the int 1000. Reading stops after the first value, so
    /// text behind true does no harm.
    /// </summary>
    [Theory]
    [InlineData("2147483646", 2147483646)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("-2147483649", -2147483649L)]
    [InlineData("1.0", 1f)]
    [InlineData("1e3", 1000)]
    [InlineData("1-2", "1-2")]
    [InlineData("-0", 0)]
    [InlineData("007", 7)]
    [InlineData("-256", -256)]
    [InlineData("5-", -5)]
    [InlineData("999999999999999999", 999999999999999999L)]
    [InlineData("-9223372036854775808", long.MinValue)]
    [InlineData(" true and then anything", true)]
    [InlineData("null", null)]
    [InlineData(""" "a\"\\\/\n\u00e9\qz" """, "a\"\\/\néz")]
    [InlineData(""" "\ud83d\udea2" """, "🚢")]
    public void A_value_is_read_as_its_kind(string text, object? expected)
    {
        // The success flag is needed because null is also a proper value: "null" gives null with
        // success true.
        Assert.Equal(expected, JsonSerializer.Decode(text, out var success));
        Assert.True(success);
    }

    /// <summary>
    /// A fault inside a list or object discards the whole result. "[1, 2" gives null and not a list
    /// of the two numbers already read.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("fals")]
    [InlineData("[1, 2")]
    [InlineData("[1}")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":}""")]
    [InlineData("""{a:1}""")]
    [InlineData("""["open]""")]
    [InlineData("""["\u12"]""")]
    [InlineData("""["\u12zz"]""")]
    [InlineData("\"\\")]
    public void A_fault_anywhere_gives_no_result(string? text)
    {
        Assert.Null(JsonSerializer.Decode(text, out var success));
        Assert.False(success);
    }

    /// <summary>
    /// The rows would catch a reader that expects the keys of the previous object: the second swaps
    /// their order, the third has "ab" where "a" or "b" stood, and the last spells its b as an
    /// escape.
    /// </summary>
    [Fact]
    public void Each_object_keeps_its_own_keys_whatever_the_one_before_held()
    {
        var rows = (ArrayList)
            JsonSerializer.Decode("""[{"a":1, "b":2}, {"b":3, "a":4}, {"ab":5, "a":6}, {"a\u0062":7}]""")!;

        // Keys are sorted before joining, since a Hashtable promises no order.
        Assert.Equal(
            ["a=1 b=2", "a=4 b=3", "a=6 ab=5", "ab=7"],
            rows.Cast<Hashtable>()
                .Select(row => string.Join(' ', row.Keys.Cast<string>().Order().Select(key => $"{key}={row[key]}")))
        );
    }

    [Fact]
    public void Stray_commas_are_skipped_and_the_later_of_two_keys_wins() =>
        Assert.Equal("""{"a":[1, 2]}""", JsonSerializer.Encode(JsonSerializer.Decode("""{,"a":0,,"a":[,1,,2,],}""")));

    /// <summary>
    /// Both directions need a limit on depth, because running out of stack cannot be caught in .NET
    /// and would end the whole test process.
    /// </summary>
    [Fact]
    public void Endless_nesting_is_refused_in_both_directions()
    {
        Assert.Null(JsonSerializer.Decode(new string('[', 1_000_000)));
        Assert.Null(JsonSerializer.Decode(string.Concat(Enumerable.Repeat("""{"a":""", 200_000))));

        // A list that holds itself has no end to write, so only that limit stops Encode, which
        // then gives null.
        var loop = new ArrayList();
        loop.Add(loop);
        Assert.Null(JsonSerializer.Encode(loop));
    }

    [Fact]
    public void Values_are_written_as_ascii()
    {
        object?[] values = ["é\t/\"", 1f, 1.5, 3_000_000_000L, true, null, new DateTime(2020, 1, 2, 3, 4, 5)];
        Assert.Equal(
            """["\u00e9\t/\"", 1, 1.5, 3000000000, true, null, "2020-01-02T03:04:05.0000000"]""",
            JsonSerializer.Encode(values)
        );
        // JSON has no form for NaN, and one such element makes the whole result null.
        Assert.Null(JsonSerializer.Encode(new[] { float.NaN }));
    }

    /// <summary>
    /// Fields come first, static ones included, then properties with a setter, even one that is
    /// private to the base class. The field marked NonSerialized and the property without a setter
    /// are left out.
    /// </summary>
    [Fact]
    public void A_record_is_written_as_its_fields_and_then_its_settable_properties() =>
        Assert.Equal("""{"plain":2, "shared":1, "Guarded":4}""", JsonSerializer.Encode(new Written()));

    /// <summary>
    /// The text holds 7 and 2 as ints, and they still fill a long? and a float. HashtableTools
    /// differs here: it drops a whole number given for a float.
    /// </summary>
    [Fact]
    public void Decoding_into_a_type_widens_whole_numbers()
    {
        var decoded = JsonSerializer.Decode<Typed>("""{"optional":7, "real":2, "lists":[[1], [2, 3]]}""")!;

        Assert.Equal((7L, 2f), (decoded.optional, decoded.real));
        Assert.Equal(
            [
                [1L],
                [2L, 3L],
            ],
            decoded.lists
        );
        // Broken text gives null, while sound text holding the wrong kind throws; callers have to
        // expect both.
        Assert.Null(JsonSerializer.Decode<Typed>("{"));
        Assert.Throws<InvalidCastException>(() => JsonSerializer.Decode<List<int>>("[true]"));
    }

    /// <summary>
    /// Floats are left out because a whole one would come back as an int. The keys include a quote,
    /// which must be escaped, and the empty string.
    /// </summary>
    [Fact]
    public void Whatever_is_written_reads_back_the_same() =>
        JsonGenerators
            .Values(["a", "b\"", ""], withFloats: false)
            .Sample(value =>
                Assert.Equal(value, JsonSerializer.Decode(JsonSerializer.Encode(value)), JsonGenerators.AreAlike)
            );

    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("1e-5")]
    [InlineData("1e-45")]
    [InlineData("3.4e38")]
    [InlineData("16777216")]
    [InlineData("-1e28")]
    [InlineData("1e22")]
    [InlineData("0.1")]
    [InlineData("123.456")]
    public void A_float_that_is_written_fills_a_float_member_with_the_same_bits(string written)
    {
        var real = float.Parse(written, CultureInfo.InvariantCulture);
        // Bits are compared because 0 and -0 are equal as floats, and a lost sign would go
        // unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(real), RoundTripBits(real));
    }

    /// <summary>
    /// Each int is the bit pattern of some float, so the samples reach tiny and huge values alike.
    /// NaN and the infinities are filtered out, as they cannot be written.
    /// </summary>
    [Fact]
    public void Every_finite_float_reads_back_as_written() =>
        Gen
            .Int.Select(BitConverter.Int32BitsToSingle)
            .Where(float.IsFinite)
            .Sample(real => RoundTripBits(real) == BitConverter.SingleToInt32Bits(real), iter: 20_000);

    // The log and the answers can then tell such a number from a text; the tables still take it as one.
    [Theory]
    [InlineData("9223372036854775808")]
    [InlineData("-9223372036854775809")]
    [InlineData("1e400")]
    [InlineData("1.5e400")]
    [InlineData("1E-05")]
    public void A_number_that_no_number_type_holds_is_a_number_kept_as_written(string text)
    {
        // The same characters stand once bare and once in quotes. The first must become a
        // NumberText and the second a string, and encoding has to put the quotes back on the
        // second only.
        var value = JsonSerializer.Decode($"[{text}, \"{text}\"]") as ArrayList;

        Assert.Equal(text, Assert.IsType<NumberText>(value![0]).Text);
        Assert.Equal((JsonKind.Number, JsonKind.Text), (JsonKinds.Of(value[0]), JsonKinds.Of(value[1])));
        Assert.Equal($"[{text}, \"{text}\"]", JsonSerializer.Encode(value));
        // A text member accepts such a number and receives its characters unchanged.
        Assert.Equal(text, JsonSerializer.Decode<Holder>($$"""{"text": {{text}}}""")!.text);
    }

    /// <summary>
    /// The point matters: 1.0E-05 reads as a float, while 1E-05 in the test above stays a
    /// NumberText.
    /// </summary>
    [Theory]
    [InlineData("1e3", 1000)]
    [InlineData("-0", 0)]
    [InlineData("1.0E-05", 1e-5f)]
    public void A_number_written_by_others_reads_as_before(string text, object expected) =>
        Assert.Equal(expected, JsonSerializer.Decode(text));

    /// <summary>
    /// A sample fails if decoding throws, or if it returns a value while reporting failure.
    /// </summary>
    [Fact]
    public void Damaged_text_is_read_or_refused_and_never_throws()
    {
        var noise = Gen.Char["{}[]:,\"\\u0123456789.-+eE truefalsn\0é"].Array[0, 12].Select(chars => new string(chars));
        Gen.Select(JsonGenerators.Values(["a", "b"]), Gen.Int[0, 400], Gen.Int[0, 6], noise)
            .Sample(
                (value, at, cut, inserted) =>
                {
                    var text = JsonSerializer.Encode(value)!;
                    at %= text.Length;
                    // Replaces up to six characters with noise: "[1, 2]" with at = 2, cut = 3 and
                    // "x" inserted becomes "[1x]". Math.Min keeps the cut from running past the
                    // end.
                    text = text[..at] + inserted + text[Math.Min(at + cut, text.Length)..];
                    return JsonSerializer.Decode(text, out var success) == null || success;
                },
                iter: 5000
            );
    }

    [Fact]
    public void No_cut_off_document_passes_for_whole() =>
        Gen.Select(JsonGenerators.Values(["a", "b"]), Gen.Int[0, 400])
            .Sample(
                (value, length) =>
                {
                    // The value is wrapped in an object because a bare number cut short is still a
                    // number, as 12 cut to 1 would be. The remainder is at most one less than the
                    // length, so the closing brace is always missing.
                    var text = JsonSerializer.Encode(new Hashtable { ["rows"] = value })!;
                    return JsonSerializer.Decode(text[..(length % text.Length)]) == null;
                },
                iter: 1000
            );

    /// <summary>
    /// Goes through a float member rather than a bare value, because a whole float such as 16777216
    /// may be read as another number type and only the member turns it back.
    /// </summary>
    private static int RoundTripBits(float real)
    {
        var text = JsonSerializer.Encode(new Typed { real = real });
        return BitConverter.SingleToInt32Bits(JsonSerializer.Decode<Typed>(text)!.real);
    }

    private class WrittenBase
    {
        public int Guarded { get; private set; } = 4;
    }

    /// <summary>
    /// An answer one element past the bound is refused entirely, not shortened, and at the bound
    /// the count shows that no element was lost. Plain Decode accepts the longer text.
    /// </summary>
    [Fact]
    public void A_list_of_an_answer_may_hold_the_most_elements_and_no_more_while_other_texts_have_no_such_bound()
    {
        static string Answer(int cards) =>
            $$$"""{"meta":{"code":0},"user":{"user_cards":[{{{string.Join(',', Enumerable.Repeat("{}", cards))}}}]}}""";

        var most = Answer(JsonSerializer.MostElementsInAnswer);
        var past = Answer(JsonSerializer.MostElementsInAnswer + 1);

        Assert.Equal(
            JsonSerializer.MostElementsInAnswer,
            ((ArrayList)((Hashtable)((Hashtable)JsonSerializer.DecodeAnswer(most)!)["user"]!)["user_cards"]!).Count
        );
        Assert.Null(JsonSerializer.DecodeAnswer(past));
        Assert.NotNull(JsonSerializer.Decode(past));
    }

    /// <summary>
    /// Gives 24 cases: four places, three ways of writing, and each at the bound or one past it.
    /// </summary>
    public static IEnumerable<object[]> TextsOfAnswers =>
        from place in new[] { "user record", "presents", "summon list", "key" }
        from writing in new[] { "plain", "escaped", "beyond ASCII" }
        from past in new[] { false, true }
        select new object[] { place, writing, past };

    // Each place a text at the bound and one past it, written as itself, as escapes six times its length, or in letters
    // of two bytes each, which the reader counts as the one unit each they are.
    [Theory]
    [MemberData(nameof(TextsOfAnswers))]
    public void A_text_of_an_answer_may_be_as_long_as_the_bound_and_no_longer(string place, string writing, bool past)
    {
        var length = JsonSerializer.LongestText + (past ? 1 : 0);
        var letter = writing == "beyond ASCII" ? 'é' : 'w';
        var written =
            writing == "escaped" ? string.Concat(Enumerable.Repeat(@"\u0077", length)) : new string(letter, length);
        // Each case gives a document with @ where the text goes, the member that the refusal must
        // name, and a way to fetch the text back. An overlong key is reported under the object
        // holding it, so that case names user_profile.
        var (json, member, read) = place switch
        {
            "user record" => (
                """{"user":{"user_profile":{"comment":"@"}}}""",
                "comment",
                (Func<APIResponse, string?>)(answer => answer.DecodeAs<APIUserResponse>()!.user!.user_profile!.comment)
            ),
            "presents" => (
                """{"unlimited":[{"id":4, "description":"@"}]}""",
                "description",
                answer => answer.DecodeAs<APIPresentResponse>()!.unlimited![0].description
            ),
            "summon list" => (
                """{"gachas":[{"id":2, "name":"@"}]}""",
                "name",
                answer => answer.DecodeAs<APIOpenGachaResponse>()!.gachas![0].name
            ),
            _ => (
                """{"user":{"user_profile":{"@":1}}}""",
                "user_profile",
                answer =>
                    (string)
                        ((Hashtable)((Hashtable)answer.Hashtable!["user"]!)["user_profile"]!)
                            .Keys.Cast<string>()
                            .Single()
            ),
        };
        List<string> errors = [];
        void Record(LogEntry entry) => errors.Add(entry.Message);

        // The listener is attached only around Parse, so the refusal has to come from there and
        // not from a later DecodeAs.
        Log.Written += Record;
        // Dropping the opening brace of json lets its members follow meta in one object:
        // {"gachas":...} becomes {"meta":{"code":0}, "gachas":...}.
        var answer = APIResponse.Parse("""{"meta":{"code":0}, """ + json[1..].Replace("@", written));
        Log.Written -= Record;

        var kind = place == "key" ? "a key" : "a text";
        var refusal =
            $"APIResponse : the answer could not be read : its member \"{member}\" holds {kind} of {length} UTF-16 units,"
            + $" more than {JsonSerializer.LongestText}.";
        if (past)
            Assert.Equal((false, refusal), (answer.IsValid, Assert.Single(errors)));
        else
            Assert.Equal((new string(letter, length), 0), (read(answer), errors.Count));
    }

    // A run of number characters is kept as its text when no number type holds it, so it is bound as a text is.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_number_may_be_written_in_as_many_characters_as_the_bound_and_no_more(bool past)
    {
        // So many nines exceed every number type, so at the bound the value must come back as a
        // NumberText of full length.
        var length = JsonSerializer.LongestText + (past ? 1 : 0);
        var text = $"[{new string('9', length)}]";

        var isRead = JsonSerializer.TryDecode(text, out var value, out var refusal);

        Assert.Equal(!past, isRead);
        if (past)
            Assert.Equal($"it holds a number of {length} characters, more than {JsonSerializer.LongestText}", refusal);
        else
            Assert.Equal(length, Assert.IsType<NumberText>(Assert.Single((ArrayList)value!)).Text.Length);
    }

    // The nearest float of each reads otherwise: 1, 1200, 150, 2.5 and 796748400, another account's id.
    [Theory]
    [InlineData("1.0")]
    [InlineData("1200.0000000000001")]
    [InlineData("1.5e2")]
    [InlineData("2.50")]
    [InlineData("796748395.0")]
    public void A_refused_number_is_named_as_the_answer_wrote_it(string number)
    {
        var purse = APIResponse.Parse(
            $$"""{"meta":{"code":0}, "user":{"user_currency":{"balance_free_point":{{number}}} } }"""
        );
        var account = APIResponse.Parse($$"""{"meta":{"code":0}, "publicUserId":{{number}}, "token":"t"}""");

        // Even 1.0 is refused where a whole number must be, because of how it is written. Two
        // separate checks are compared, the loading of a record and that of a new account, and
        // both must quote the number unaltered.
        Assert.Equal(
            (
                $"balance_free_point is the number {number}, where a whole number from -2147483648 to 2147483647 must be.",
                $"\"publicUserId\" is the number {number}, where a text or a whole number must be."
            ),
            (
                Refusal(() => purse.DecodeAs<APIUserResponse>()),
                Refusal(() => UserAccount.ExpectNewUserKinds(account.Hashtable))
            )
        );
    }

    [Theory]
    [InlineData("""{"id":1, "bingo":"x"}""")]
    [InlineData("""{"id":1, "extra_status":{"hp":[]}}""")]
    [InlineData("""{"id":"one"}""")]
    [InlineData("5")]
    public void A_user_record_row_made_as_the_answer_is_read_is_refused_as_its_table_would_be(string card)
    {
        // The faulty card follows a sound one, so the refusal arises after a row has already been
        // made.
        var json = $$$"""{"meta":{"code":0}, "user":{"user_cards":[{"id":2}, {{{card}}}]}}""";

        var fromTable = Refusal(() =>
            HashtableTools.LoadAnswer(new APIUserResponse(), (Hashtable)JsonSerializer.Decode(json)!)
        );

        // Without this check, two readings that both accepted the card would give null twice and
        // pass as equal.
        Assert.NotNull(fromTable);
        // Parse is inside the delegate too, so a refusal counts whether it comes while reading or
        // while decoding.
        Assert.Equal(fromTable, Refusal(() => APIResponse.Parse(json).DecodeAs<APIUserResponse>()));
    }

    /// <summary>
    /// Records made during parsing must not be shared between two DecodeAs calls, or a change to
    /// one result would appear in the other. The null card becomes a record of zeros.
    /// </summary>
    [Fact]
    public void Each_reading_of_an_answer_gets_user_records_of_its_own()
    {
        var response = APIResponse.Parse(
            """{"meta":{"code":0}, "user":{"user_cards":[{"id":7, "mst_card_id":3}, null]}}"""
        );

        var (first, second) = (response.DecodeAs<APIUserResponse>()!, response.DecodeAs<APIUserResponse>()!);

        Assert.NotSame(first.user!.user_cards![0], second.user!.user_cards![0]);
        Assert.Equal([(7L, 3), (0L, 0)], second.user.user_cards.Select(card => (card.id, card.mst_card_id)));
    }

    /// <summary>
    /// Returns null when nothing is refused. Other exceptions pass through and fail the test.
    /// </summary>
    private static string? Refusal(Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (InvalidCastException error)
        {
            return error.Message;
        }
    }

    private sealed class Written : WrittenBase
    {
        public static int shared = 1;
        public int plain = 2;

        [NonSerialized]
        public int left = 3;

        public int Derived => plain;
    }

    private sealed class Typed
    {
        public long? optional { get; set; }
        public float real { get; set; }
        public List<List<long>>? lists { get; set; }
    }

    private sealed class Holder
    {
        public string? text { get; set; }
    }
}
