/*
 * Scrolls one list at a steady pace, first with 5,000 rows and then with 50, and reports the ratio
 * of the median frame times: near 1 means that the cost does not grow with the row count. The
 * window and the list serve all rounds, while FrameCost swaps the rows and times its local Frame.
 */
using Tidewake.Desktop;

namespace Tidewake.Benchmarks;

/// <summary>What a frame of steady scrolling costs in a list of 5,000 rows, over the same in one of 50.</summary>
public sealed class ListScroll : Benchmark
{
    private const int Rounds = 5;
    private const float RowHeight = 80;
    private const float Sweep = 3000;

    public override string Name => "list-scroll";
    public override string Unit => "x";
    public override double Target => 1.2;

    public override double Measure()
    {
        using var window = GameWindow.Open();
        var label = Kit.Label();
        var list = Kit.RowList(Kit.Card(label).Object.Add(new RowView { Label = label }), RowHeight).Fill(Space.Margin);
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).With(new CanvasScaler()).Holding(list).Object);

        // In turns, so that a busy spell of the machine hits both alike.
        return Middle.Of(Rounds, () => FrameCost(5000) / FrameCost(50));

        double FrameCost(int rows)
        {
            list.SetModelList([.. Enumerable.Range(0, rows).Select(number => new Row($"Row {number:0000}"))]);
            // Centres the sweep in the content: 50 rows are 4,000 high, so it runs from 500 to
            // 3,500.
            var middle = (rows * RowHeight - Sweep) / 2;
            return FrameTimes.Percentile(50, Frame, frames: 90, warmUp: 15);

            void Frame()
            {
                // Moves half a row, 40 units, for each count of Clock.Frame, and so turns back
                // after 75.
                list.Content.AnchoredPosition = new(0, middle + Maths.PingPong(Clock.Frame * RowHeight / 2, Sweep));
                GameLoop.Step();
                window.Draw();
            }
        }
    }

    private sealed record Row(string Text) : IElementModel;

    private sealed class RowView : ElementView
    {
        public Text Label { get; set; } = null!;

        public override void SetModel(IElementModel viewmodel) => Label.Content = ((Row)viewmodel).Text;
    }
}
