using CsCheck;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Net;

public sealed class HashtableToolsTests : DataTest
{
    [Theory]
    [InlineData("whole", "5", "5")]
    [InlineData("whole", "2147483648", "1")]
    [InlineData("whole", "5.0", "1")]
    [InlineData("whole", "null", "0")]
    [InlineData("whole", "{}", "1")]
    [InlineData("wide", "5", "5")]
    [InlineData("wide", "2147483648", "2147483648")]
    [InlineData("wide", "\"12\"", "12")]
    [InlineData("wide", "\"twelve\"", "1")]
    [InlineData("optional", "5", "5")]
    [InlineData("optional", "null", "null")]
    [InlineData("optional", "[5]", "1")]
    [InlineData("real", "2", "1")]
    [InlineData("real", "2.5", "2.5")]
    [InlineData("real", "null", "1")]
    [InlineData("text", "null", "\"\"")]
    [InlineData("text", "5", "null")]
    [InlineData("open", "5", "null")]
    [InlineData("numbers", "[1, 2147483647]", "[1, 2147483647]")]
    public void A_member_takes_only_its_own_kind(string member, string given, string kept)
    {
        var record = Record<Sample>($"\"{member}\":{given}, \"created_at\":\"today\", \"Whole\":9");

        Assert.Equal(kept, JsonSerializer.Encode(typeof(Sample).GetProperty(member)!.GetValue(record)));
    }

    [Fact]
    public void Records_nest_and_a_null_in_their_list_gives_an_empty_one()
    {
        var record = Record<Sample>(""" "child":{"whole":2}, "children":[{"whole":3}, null] """);

        Assert.Equal(2, record.child!.whole);
        Assert.Equal([3, 1], record.children!.Select(child => child.whole));
        Assert.Equal(["data is null"], TakeErrors());
        Assert.Throws<InvalidCastException>(() => Record<Sample>(""" "children":[7] """));
    }

    [Fact]
    public void Any_tree_either_maps_or_fails_as_an_invalid_cast()
    {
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

    private sealed class Sample
    {
        public int whole { get; set; } = 1;
        public long wide { get; set; } = 1;
        public long? optional { get; set; } = 1;
        public int? position { get; set; }
        public float real { get; set; } = 1;
        public string? text { get; set; }
        public object? open { get; set; }
        public Sample? child { get; set; }
        public List<Sample>? children { get; set; }
        public List<int>? numbers { get; set; }
    }
}
