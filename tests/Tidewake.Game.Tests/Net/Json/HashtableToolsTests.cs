/*
 * Checks how a Hashtable read from JSON fills the members of a record, both by the lenient loading
 * of tables and by the strict loading of answers. Sample carries the members under test, many
 * starting at 1, so that a dropped value, which leaves the 1, can be told from a null written as
 * 0. One theory puts a single member through both ways, and the other tests load rows, nested
 * records and random trees. Where null rows are loaded, the errors logged on the way are taken
 * with TakeErrors and compared at the end.
 */
using System.Reflection;
using CsCheck;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Net;

public sealed class HashtableToolsTests : DataTest
{
    // An answer refuses another kind, and a number that its member cannot hold, where the tables drop both; a whole
    // number for a float is dropped by either.
    [Theory]
    [InlineData("whole", "5", "5", "5")]
    [InlineData("whole", "2147483647", "2147483647", "2147483647")]
    [InlineData("whole", "-2147483648", "-2147483648", "-2147483648")]
    [InlineData("whole", "2147483648", "1", "refused")]
    [InlineData("whole", "-2147483649", "1", "refused")]
    [InlineData("whole", "4294967296", "1", "refused")]
    [InlineData("whole", "1.5", "1", "refused")]
    [InlineData("whole", "5.0", "1", "refused")]
    [InlineData("whole", "9223372036854775808", "1", "refused")]
    [InlineData("whole", "1e400", "1", "refused")]
    [InlineData("whole", "null", "0", "0")]
    [InlineData("whole", "{}", "1", "refused")]
    [InlineData("whole", "\"5\"", "1", "refused")]
    [InlineData("whole", "[5]", "1", "refused")]
    [InlineData("whole", "true", "1", "refused")]
    [InlineData("wide", "5", "5", "5")]
    [InlineData("wide", "2147483648", "2147483648", "2147483648")]
    [InlineData("wide", "\"12\"", "12", "12")]
    [InlineData("wide", "\"twelve\"", "1", "refused")]
    [InlineData("wide", "7.0", "7", "7")]
    [InlineData("wide", "1.5", "2", "refused")]
    [InlineData("wide", "9223372036854775807", "9223372036854775807", "9223372036854775807")]
    [InlineData("wide", "9223372036854775808", "1", "refused")]
    [InlineData("wide", "1e400", "1", "refused")]
    [InlineData("optional", "5", "5", "5")]
    [InlineData("optional", "null", "null", "null")]
    [InlineData("optional", "[5]", "1", "refused")]
    [InlineData("optional", "1.5", "2", "refused")]
    [InlineData("real", "2", "1", "1")]
    [InlineData("real", "2147483648", "1", "1")]
    [InlineData("real", "9223372036854775808", "1", "1")]
    [InlineData("real", "2.5", "2.5", "2.5")]
    [InlineData("real", "1e400", "1", "refused")]
    [InlineData("real", "1.5e400", "1", "refused")]
    [InlineData("real", "null", "1", "1")]
    [InlineData("text", "null", "\"\"", "\"\"")]
    [InlineData("text", "5", "null", "refused")]
    [InlineData("text", "1e400", "\"1e400\"", "refused")]
    [InlineData("text", "\"1e400\"", "\"1e400\"", "\"1e400\"")]
    [InlineData("text", "{}", "null", "refused")]
    [InlineData("text", "true", "null", "refused")]
    [InlineData("open", "5", "null", "null")]
    [InlineData("open", "{}", "null", "null")]
    [InlineData("numbers", "[1, 2147483647]", "[1, 2147483647]", "[1, 2147483647]")]
    [InlineData("numbers", "5", "null", "refused")]
    [InlineData("position", "5", "5", "5")]
    [InlineData("position", "null", "null", "null")]
    [InlineData("position", "2147483648", "null", "refused")]
    [InlineData("position", "1.5", "null", "refused")]
    [InlineData("maybe", "2.5", "2.5", "2.5")]
    [InlineData("maybe", "1e400", "1", "refused")]
    [InlineData("maybe", "null", "1", "1")]
    [InlineData("flag", "true", "true", "true")]
    [InlineData("flag", "1", "false", "refused")]
    [InlineData("flag", "1e400", "false", "refused")]
    [InlineData("flag", "null", "false", "false")]
    [InlineData("precise", "2.5", "1", "1")]
    [InlineData("tide", "2", "1", "1")]
    [InlineData("tide", "null", "1", "1")]
    [InlineData("inherited", "5", "5", "5")]
    [InlineData("turned", "3", "6", "6")]
    [InlineData("settled", "5", "5", "5")]
    [InlineData("tally", "5", "5", "5")]
    [InlineData("tally", "null", "0", "0")]
    [InlineData("tally", "2147483648", "1", "refused")]
    [InlineData("child", "5", "null", "refused")]
    [InlineData("child", "[]", "null", "refused")]
    [InlineData("child", "null", "null", "null")]
    [InlineData("children", "{}", "null", "refused")]
    [InlineData("children", "\"all\"", "null", "refused")]
    public void A_member_takes_only_its_own_kind_and_an_answer_refuses_another(
        string member,
        string given,
        string kept,
        string answered
    )
    {
        // The two extra keys name no member of Sample. "Whole" differs from whole only in its
        // capital, so a match that ignored case could put 9 where the row expects its own value.
        var members = $"\"{member}\":{given}, \"created_at\":\"today\", \"Whole\":9";
        var record = Record<Sample>(members);
        var answer = new Sample();
        // The refusal is held rather than thrown on, so that the lenient result is checked first
        // and the strict one after it.
        var refusal = Xunit.Record.Exception(() => HashtableTools.LoadAnswer(answer, Table(members)));

        // Values are compared as JSON text, which lets one string parameter describe every kind.
        // For wide, 1.5 is kept as "2", while for whole the same 1.5 is dropped and the initial
        // "1" remains.
        Assert.Equal(kept, JsonSerializer.Encode(ValueOf(record, member)));
        Assert.Equal(
            answered,
            refusal is InvalidCastException ? "refused" : JsonSerializer.Encode(ValueOf(answer, member))
        );
    }

    /// <summary>
    /// The rows hold different keys in different orders, so a loader that carried keys or values
    /// over from the row before would show here. The second row has no whole and must keep the
    /// initial 1, not the 2 of the first.
    /// </summary>
    [Fact]
    public void The_rows_of_a_table_load_alike_whichever_keys_each_holds()
    {
        var table = new SampleMaster();
        var rows = """[{"whole":2, "text":"a"}, {"text":"b", "wide":3}, {"wide":4, "whole":5, "real":1.5}, {}, null]""";

        Assert.True(table.InitializeFromHashtable(Table($"\"samples\":{rows}")));

        Assert.Equal([2, 1, 5, 1, 1], table.Data.Select(row => row.whole));
        Assert.Equal([1L, 3, 4, 1, 1], table.Data.Select(row => row.wide));
        Assert.Equal([1f, 1, 1.5f, 1, 1], table.Data.Select(row => row.real));
        Assert.Equal(["a", "b", null, null, null], table.Data.Select(row => row.text));
        // The null row still yields a record of initial values, which is why five rows come back,
        // and it logs exactly one error; the empty table before it logs none.
        Assert.Equal(["data is null"], TakeErrors());
    }

    /// <summary>
    /// A null element becomes a record with its initial values, here whole = 1, so the list keeps
    /// its length and positions.
    /// </summary>
    [Fact]
    public void Records_nest_and_a_null_in_their_list_gives_an_empty_one()
    {
        var record = Record<Sample>(""" "child":{"whole":2}, "children":[{"whole":3}, null] """);

        Assert.Equal(2, record.child!.whole);
        Assert.Equal([3, 1], record.children!.Select(child => child.whole));
        Assert.Equal(["data is null"], TakeErrors());
        // Leniency ends inside a list of records: a table or text given for children leaves the
        // member null, but a number as an element throws even here.
        Assert.Throws<InvalidCastException>(() => Record<Sample>(""" "children":[7] """));
    }

    /// <summary>
    /// Random trees may hold a value of any kind under any key, and the one exception allowed is
    /// InvalidCastException. Both LoadData and PopulateObject are held to this on the same table.
    /// </summary>
    [Fact]
    public void Any_tree_either_maps_or_fails_as_an_invalid_cast()
    {
        // Capacity is no member of Sample but a settable property of List<T>, the type of children
        // and numbers, so a table given for one of those can carry a key that the list itself has.
        // GetProperties leaves out the field tally.
        string[] keys = [.. typeof(Sample).GetProperties().Select(member => member.Name), "Capacity"];
        JsonGenerators
            .Tables(keys, JsonGenerators.Values(keys))
            .Sample(
                table =>
                {
                    Assert.True(
                        Xunit.Record.Exception(() => HashtableTools.LoadData(new Sample(), table))
                            is null
                                or InvalidCastException
                    );
                    Assert.True(
                        Xunit.Record.Exception(() => JsonSerializer.PopulateObject(typeof(Sample), table))
                            is null
                                or InvalidCastException
                    );
                },
                iter: 5000,
                threads: 1
            );
        Assert.All(TakeErrors(), error => Assert.Equal("data is null", error));
    }

    /// <summary>
    /// DecodeWithRows makes the records of one list while it reads, and LoadData must then end as
    /// it does after a plain Decode: with the same record, or with the same type of exception.
    /// </summary>
    [Fact]
    public void Rows_made_while_the_text_is_read_are_those_made_after_it()
    {
        string[] keys = [.. typeof(Sample).GetProperties().Select(member => member.Name)];
        // Tables are offered beside arbitrary values so that many elements are proper rows, while
        // some are numbers, texts, lists or nulls that a row cannot be made from.
        var rows = Gen.OneOf(
            JsonGenerators.Tables(keys, JsonGenerators.Values(keys)).Select(table => (object?)table),
            JsonGenerators.Values(keys)
        ).Array[0, 5];
        rows.Sample(
            elements =>
            {
                // The comma after the list is deliberate: the reader has to carry on correctly
                // once the rows are done.
                var text = $$"""{"whole":3, "children":{{JsonSerializer.Encode(new ArrayList(elements))}},}""";
                var (after, afterError) = Loaded(() => JsonSerializer.Decode(text));
                var (during, duringError) = Loaded(() =>
                    JsonSerializer.DecodeWithRows<Sample>(text, "children", out _)
                );

                // Only the types of the exceptions are compared, not their messages. When both
                // ways fail, both records are null and encode alike.
                Assert.Equal(afterError?.GetType(), duringError?.GetType());
                Assert.Equal(JsonSerializer.Encode(after), JsonSerializer.Encode(during));
            },
            iter: 2000,
            threads: 1
        );
        Assert.All(TakeErrors(), error => Assert.Equal("data is null", error));

        // Decoding runs inside the try, because rows made during reading may be refused there and
        // not in LoadData. An exception of another type escapes and fails the sample.
        static (Sample?, Exception?) Loaded(Func<object?> decode)
        {
            try
            {
                var record = new Sample();
                HashtableTools.LoadData(record, (Hashtable?)decode());
                return (record, null);
            }
            catch (InvalidCastException error)
            {
                return (null, error);
            }
        }
    }

    /// <summary>
    /// Looks a member up by its exact name among properties and fields, since tally is a field.
    /// Single throws if the name matches none or several, so a misspelt row cannot pass.
    /// </summary>
    private static object? ValueOf(Sample record, string member) =>
        typeof(Sample).GetMember(member).Single() switch
        {
            PropertyInfo property => property.GetValue(record),
            var field => ((FieldInfo)field).GetValue(record),
        };

    /// <summary>
    /// High, the initial value of the tide member, is 1 and Spring is 2. The row that gives 2
    /// expects 1, which shows that a number is not written to an enum.
    /// </summary>
    private enum Tide
    {
        Low,
        High,
        Spring,
    }

    private class SampleBase
    {
        /// <summary>
        /// The setter is private to the base class, yet the loader must reach it through the
        /// derived record: given 5, the member reads 5.
        /// </summary>
        public int inherited { get; private set; } = 1;
        public virtual int turned { get; set; } = 1;
    }

    private sealed class Sample : SampleBase
    {
        public int tally = 1;

        public int whole { get; set; } = 1;
        public long wide { get; set; } = 1;
        public long? optional { get; set; } = 1;
        /// <summary>
        /// Without an initial value, a dropped number shows as null here, where optional would show
        /// 1.
        /// </summary>
        public int? position { get; set; }
        public float real { get; set; } = 1;
        public string? text { get; set; }
        public object? open { get; set; }
        public Sample? child { get; set; }
        public List<Sample>? children { get; set; }
        public List<int>? numbers { get; set; }
        /// <summary>
        /// A null leaves this at 1, whereas a null given to optional clears it; the two nullable
        /// kinds differ in this.
        /// </summary>
        public float? maybe { get; set; } = 1;
        public bool flag { get; set; }
        public double precise { get; set; } = 1;
        public Tide tide { get; set; } = Tide.High;
        /// <summary>
        /// An init-only member can still be set after construction by the loader, and the theory
        /// expects that.
        /// </summary>
        public int settled { get; init; } = 1;

        /// <summary>
        /// Doubling proves that the overriding setter runs: 3 is stored as 6. The initial 1 is not
        /// doubled, because the initializer in the base fills the backing field directly.
        /// </summary>
        public override int turned
        {
            get => base.turned;
            set => base.turned = value * 2;
        }
    }

    /// <summary>
    /// DataName is the key under which the rows stand in the table given to
    /// InitializeFromHashtable, so it must match the "samples" written in the test.
    /// </summary>
    private sealed class SampleMaster : ADataMaster<Sample>
    {
        public override string DataName => "samples";
    }
}
