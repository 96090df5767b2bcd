/*
 * Checks how a script cell is read: arithmetic, text, variables, host objects, typed arguments and
 * the splitting of source text into cells. The tests build an Argument from a cell and solve it
 * against a Heap, which keeps the variables between cells. The host type buoy is registered in the
 * static TypeFactory before each test and cleared after it, because a registered name changes what
 * a word means.
 */
using Orvane;

namespace Tidewake.Game.Tests.Script;

public sealed class ExpressionTests : IDisposable
{
    public ExpressionTests() => TypeFactory.AddTypes("buoy", typeof(Buoy));

    public void Dispose() => TypeFactory.ClearTypes();

    // Cells are separated by semicolons here; the last one is read as a text.
    [Theory]
    [InlineData("1+2*3-4/8", "6.5")]
    [InlineData("(1/3)*3", "0.9999999")]
    [InlineData("10000000*1", "1E+07")]
    [InlineData("1.50", "1.5")]
    [InlineData("-0", "0")]
    [InlineData("1/0", "Infinity")]
    [InlineData("-5%3", "-2")]
    [InlineData("int(2.0001)+int(-1.2)", "2")]
    [InlineData("max(1,2,3)+min(4,5)+abs(-1)+sqrt(9)+pow(2,3)+log(8,2)+sin(0)+cos(0)", "22")]
    [InlineData("-1||0", "0")]
    [InlineData("1<2&&3>2&&1!=2", "1")]
    [InlineData("1<=5", "0")]
    [InlineData("(\"x\"+1+2)", "x12")]
    [InlineData("1+2+\"x\"", "3")]
    [InlineData("(\"a+b\\nc\")", "a+b\nc")]
    [InlineData("\"a\"+\"b\"", "a\"+\"b")]
    [InlineData("a==\"b\"", "1")]
    [InlineData("a=\"x\";a==\"b\"", "0")]
    [InlineData("harbour", "harbour")]
    [InlineData("res:inst", "res")]
    [InlineData("a = 1;a", "a")]
    [InlineData("x=5;y=x;x=6;y", "5")]
    [InlineData("a[2]=7;i=1;a[i+1]+a_2", "14")]
    [InlineData("n=0;(n=n+1)+0;n", "2")]
    [InlineData("b=buoy;b.depth+b.missing", "3")]
    [InlineData("b=buoy;b.depth=9;b.depth", "3")]
    [InlineData("a=buoy;b=buoy;a=b;a+1", "1")]
    [InlineData("", "")]
    public void A_cell_solves_to_its_text(string cells, string expected)
    {
        // One heap serves the whole row, so earlier cells set up the last: after a[2]=7 and i=1,
        // both a[i+1] and a_2 read 7, which makes 14. The left operand decides the kind of a sum:
        // "x"+1+2 is x12, while 1+2+"x" stays 3.
        var heap = new Heap();
        Assert.Equal(expected, cells.Split(';').Select(cell => new Argument(cell).StringValue(heap)).ToList()[^1]);
    }

    [Theory]
    [InlineData("1+")]
    [InlineData("max(1)")]
    [InlineData("___QUOTE___")]
    public void A_broken_cell_fails(string cell) =>
        Assert.Throws<ScriptException>(() => new Argument(cell).Calc(new Heap()));

    [Fact]
    public void Long_and_deep_cells_end_quickly()
    {
        var sum = string.Concat(Enumerable.Repeat("+1", 100));
        Assert.Equal(100, new Argument("0" + sum).IntValue(new Heap()));
        // Both must fail while parsing. In .NET a stack overflow cannot be caught, so unchecked
        // recursion over 100,000 brackets would end the whole test run.
        Assert.Throws<ScriptException>(new Argument("(a=0)" + sum).Parse);
        Assert.Throws<ScriptException>(new Argument(new string('(', 100_000)).Parse);
    }

    [Fact]
    public void Typed_reads_default_only_for_a_missing_cell()
    {
        var heap = new Heap();
        heap.Set("name", new StringLiteral("Isla"));
        var args = new ArgsStack("say", heap, new Statement("say\t-2.9\tTRUE\t\"7\"\t:name\t").args);
        // -2.9 is cut towards zero to -2. The quoted 7 is a text, so it reads as false here and as
        // 0 below, and gives 7 only as a string.
        Assert.Equal((-2, true, false), (args.Int(0), args.Bool(1), args.Bool(2)));
        Assert.Equal((0f, "7"), (args.Float(2), args.String(2)));
        Assert.Equal(("Isla", ":name"), (args.RawString(3), args.RawString(3, withoutSplit: true)));
        // Cell 4 is there but empty and reads as 0; cell 5 is not there, so the default 5 is used,
        // and without a default the read throws.
        Assert.Equal((0f, 5f), (args.Float(4, 5f), args.Float(5, 5f)));
        Assert.Throws<ScriptException>(() => args.Int(5));
    }

    [Fact]
    public void A_word_names_a_host_type_only_while_one_is_registered()
    {
        // The same Argument is read three times, so the word has to be looked up at each read and
        // not once at parsing.
        var (heap, word) = (new Heap(), new Argument("dinghy"));

        Assert.Equal("reg:dinghy", word.ToString(heap));
        // A host object goes by the first name of its type.
        TypeFactory.AddTypes("dinghy", typeof(Buoy));
        Assert.Equal("reg:buoy", word.ToString(heap));
        TypeFactory.ClearTypes();
        Assert.Equal("reg:dinghy", word.ToString(heap));
    }

    [Fact]
    public void An_assignment_goes_to_the_nearest_scope_that_holds_the_name()
    {
        var outer = new Heap();
        var inner = outer.Push();
        new Argument("a=1").Calc(outer);
        new Argument("a=a+1").Calc(inner);
        new Argument("b=5").Calc(inner);

        Assert.Equal((2f, 5f), (outer.Get("a")!.Value(outer), inner.Get("b")!.Value(inner)));
        Assert.False(outer.Defined("b"));
    }

    [Fact]
    public void A_host_field_takes_only_a_value_of_its_kind()
    {
        var (heap, buoy) = (new Heap(), new Buoy());
        heap.AddWithType("b", buoy);
        new Argument("b.depth").Assignment(heap, new Argument("4+4"));
        // depth is an int, so 1.5 is not stored and the 8 from the line above stays.
        new Argument("b.depth").Assignment(heap, new Argument("1.5"));
        Assert.Equal(8, buoy.depth);
    }

    [Fact]
    public void Sources_drop_comments_and_read_quoted_spreadsheet_fields()
    {
        var source = new SequenceSource();
        source.Load("  # note\r\n\t// note\n\n\tset \ta=1\t\rmes\tWell, then +");
        source.LoadCSV("say,\"a \"\"b\"\", c\",");
        // The printed form ends Well, then + at its comma, while arg keeps a cell's raw text, as
        // the next check shows. LoadCSV adds its row after the statements already loaded, which
        // makes it number 2.
        Assert.Equal("set  , { = , a , 1 } , \nmes , Well\nsay , a , \n", source.ToString());
        Assert.Equal("a \"b\", c", source[2].args[0].arg);
        Assert.Equal("CSV Parse error", Assert.Throws<ScriptException>(() => source.LoadCSV("\"a\"b")).Message);
    }

    public sealed class Buoy
    {
        /// <summary>
        /// Cells reach this field by its name, so renaming it breaks b.depth.
        /// </summary>
        public int depth = 3;
    }
}
