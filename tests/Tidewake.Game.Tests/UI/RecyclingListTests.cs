/*
 * Checks a scrolling list that shows many models through a few reused cell views. Make builds the
 * list in a canvas and gives it numbered rows, ScrollTo moves its content and steps a frame, and
 * Shown reads the numbers the cells hold at that moment. A Cell only remembers the number of the
 * Row last set on it, so a wrong or stale number reveals a view that was not given its new model.
 */
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.UI;

public sealed class RecyclingListTests : DataTest
{
    /// <summary>
    /// The distance from one row's top to the next: a cell 90 high and a gap of 10.
    /// </summary>
    private const float Pitch = 100;

    [Theory]
    [InlineData(1, 5000)]
    [InlineData(3, 100)]
    [InlineData(2, 21)]
    [InlineData(2, 14)]
    public void A_handful_of_views_always_covers_the_viewport_with_each_model_in_its_own_place(int columns, int count)
    {
        var list = Make(columns, count);
        // Rows are rounded up and the last has no gap below it: 21 models in 2 columns make 11
        // rows, 1090 high.
        var length = (count + columns - 1) / columns * Pitch - 10;
        for (var move = 0; move < 200; move++)
        {
            // Every tenth move jumps anywhere, so that all views may need new models at once; the
            // others shift by less than a viewport, so that some views can stay.
            var wanted =
                move % 10 == 0 ? Dice.Range(0, length) : list.Content.AnchoredPosition.Y + Dice.Range(-350f, 350f);
            var top = Maths.Clamp(wanted, 0, length - 500);
            ScrollTo(list, top);

            Assert.Equal(length, list.Content.Size.Y, 0.1);
            var shown = list.GetAllInChildren<Cell>();
            Assert.All(shown, cell => Assert.Equal(cell.Number / columns * Pitch, -cell.Frame.OffsetMax.Y, 0.1));
            // A row is in view if its bottom lies below the viewport's top and its top above the
            // viewport's bottom. Only missing models fail the check, as spare views outside are
            // allowed.
            var inView = Enumerable
                .Range(0, count)
                .Where(n => n / columns * Pitch + 90 > top && n / columns * Pitch < top + 500);
            Assert.Empty(inView.Except(shown.Select(cell => cell.Number)));
        }
        // The 500 high viewport can touch six rows at most, for example rows 0 to 5 at a top of
        // 50. Seven rows of views leave one spare, and scrolling must not add more.
        Assert.Equal(7 * columns, list.Content.ChildCount);
    }

    [Fact]
    public void Undoing_a_filter_brings_back_the_whole_list_to_scroll_through()
    {
        var list = Make(1, 20);
        list.FilterListElements<Row>(row => row.Number < 2);
        GameLoop.StepFrames(2);
        Assert.Equal([0, 1], Shown(list));

        list.UnfilteredListElements();
        GameLoop.StepFrames(2);
        Assert.Equal(Enumerable.Range(0, 7), Shown(list));
        // Twenty rows are 1990 high, so 1490 is the very bottom.
        ScrollTo(list, 1490);
        Assert.Equal(Enumerable.Range(13, 7), Shown(list));
    }

    [Fact]
    public void Sorting_keeps_the_filter_and_the_fixed_places_and_breaks_ties_upward()
    {
        var list = Make(1, 20);
        list.FilterListElements<Row>(row => row.Number < 6);
        list.SortListElements<Row, int, int>(
            row =>
                row.Number == 0 ? ElementType.First
                : row.Number == 5 ? ElementType.Last
                : ElementType.Normal,
            row => row.Number / 2,
            row => row.Number,
            isAscend: false
        );
        // Between the fixed 0 and 5, the halves run downward: 4 gives 2, then 2 and 3 both give 1,
        // then 1 gives 0. isAscend turns only that first key round; the tie between 2 and 3 still
        // goes upward.
        Assert.Equal([0, 4, 2, 3, 1, 5], Shown(list));
    }

    [Fact]
    public void A_list_hidden_in_its_first_frame_fills_when_it_is_shown_again()
    {
        // One frame instead of the usual five, so that the list is hidden before it has had time
        // to settle.
        var list = Make(1, 3, frames: 1);
        list.Object.SetActive(false);
        GameLoop.StepFrames(3);
        list.Object.SetActive(true);
        GameLoop.StepFrames(3);
        Assert.Equal([0, 1, 2], Shown(list));
    }

    private static PoolingScrollView Make(int columns, int count, int frames = 5)
    {
        var list = Kit.GridList(Kit.Node("Cell", new Cell()), columns, new(0, Pitch - 10), 10)
            .Sized(600, 500)
            .At(Alignment.MiddleCenter);
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(list).Object);
        list.SetModelList([.. Enumerable.Range(0, count).Select(number => new Row(number))]);
        GameLoop.StepFrames(frames);
        return list;
    }

    /// <summary>
    /// Sets the position without any clamping, so callers must pass a top between zero and the
    /// content's length less 500.
    /// </summary>
    private static void ScrollTo(PoolingScrollView list, float top)
    {
        list.Content.AnchoredPosition = list.Content.AnchoredPosition with { Y = top };
        GameLoop.Step();
    }

    private static IEnumerable<int> Shown(PoolingScrollView list) =>
        list.GetAllInChildren<Cell>().Select(cell => cell.Number);

    private sealed record Row(int Number) : IElementModel;

    private sealed class Cell : ElementView
    {
        public int Number { get; private set; }

        public override void SetModel(IElementModel viewmodel) => Number = ((Row)viewmodel).Number;
    }
}
