using System.Diagnostics;
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.UI;

/// <summary>Words as long as an answer may hold, drawn where the game draws what the server sends.</summary>
public sealed class LongTextTests : DataTest
{
    private const int Turns = 5;

    private static readonly string Words = string.Concat(Enumerable.Repeat("Salt and driftwood from the bay. ", 2000))[
        ..JsonSerializer.LongestText
    ];

    // Set beside a short text that runs past the box just the same, the whole shows and lists the same letters, and
    // costs no more bytes, nor more than a small multiple of the time, taken at its least of a few turns taken in
    // step with the short one's, so that a busy machine slows both alike.
    [Theory]
    [InlineData("a name on one line")]
    [InlineData("a list of rows")]
    public void A_text_costs_by_its_box_not_by_its_length(string where)
    {
        Func<string, Drawn> show = where.Contains("name") ? OneLine : Rows;
        var (start, whole) = (new List<Drawn>(), new List<Drawn>());
        for (var turn = 0; turn < Turns; turn++)
        {
            start.Add(show(Words[..100]));
            whole.Add(show(Words));
        }

        Assert.Equal(start[^1].Shown, whole[^1].Shown);
        Assert.EndsWith("…", whole[^1].Shown);
        Assert.Equal(start[^1].Vertices, whole[^1].Vertices);
        Assert.InRange(whole.Min(drawn => drawn.Bytes), 0, 2 * start.Min(drawn => drawn.Bytes) + 1024);
        Assert.InRange(whole.Min(drawn => drawn.Time), TimeSpan.Zero, 4 * start.Min(drawn => drawn.Time));
    }

    private static Drawn OneLine(string words)
    {
        var name = Kit.Heading().WrittenName().Sized(300, 40);
        var canvas = Show(name);
        return Measure(canvas, name, () => name.Content = words);
    }

    private static Drawn Rows(string words)
    {
        var list = Kit.RowList(Row(), 112).Sized(800, 500).At(Alignment.MiddleCenter);
        var canvas = Show(list);
        list.SetModelList([.. Enumerable.Range(0, 20).Select(_ => new Message(""))]);
        GameLoop.StepFrames(2);
        return Measure(
            canvas,
            list.GetInChildren<Letter>()!.Words,
            () => list.SetModelList([.. Enumerable.Range(0, 20).Select(_ => new Message(words))])
        );
    }

    private static Canvas Show(Component content)
    {
        var canvas = Kit.Node("Canvas", new Canvas());
        Scenes.Active.Add(canvas.Holding(content).Object);
        GameLoop.StepFrames(2);
        return canvas;
    }

    // From the words set to their letters listed for drawing.
    private static Drawn Measure(Canvas canvas, Text text, Action write)
    {
        var list = new DrawList { Glyphs = new SquareGlyphs() };
        var (bytes, clock) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
        write();
        GameLoop.Step();
        list.Begin(null);
        Drawables.Fill(list);
        var drawn = new Drawn(
            text.ShownText,
            list.Vertices.Length,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            clock.Elapsed
        );
        canvas.Object.Destroy();
        GameLoop.Step();
        return drawn;
    }

    private readonly record struct Drawn(string Shown, int Vertices, long Bytes, TimeSpan Time);

    private sealed record Message(string Words) : IElementModel;

    // A row as the present box has them: what came, and the words that came with it.
    private static Letter Row()
    {
        var view = new Letter { Words = Kit.Caption().Verbatim().OneLineCut() };
        var line = Kit.Column(Space.Tiny, Kit.Label().Bold().Saying("Shillings ×500"), view.Words);
        return Kit.Card(line.Fill(Space.Small)).Object.Add(view);
    }

    private sealed class Letter : ElementView
    {
        public Text Words { get; set; } = null!;

        public override void SetModel(IElementModel viewmodel) => Words.Content = ((Message)viewmodel).Words;
    }

    // Every letter is drawn as a quad half its size wide.
    private sealed class SquareGlyphs : IGlyphAtlas
    {
        public GlyphImage Get(GlyphKey key) => new(Texture.White, Rect.Unit, new Rect(0, 0, key.Size / 2, key.Size));
    }
}
