/*
 * Checks the sizes and places that rows, columns and grids give their children. Each test builds a
 * small tree of boxes, steps the loop once so that layout runs, and compares the result with
 * figures worked out by hand. Later changes in a test need another step before they show. Text is
 * set at size 20, where a line is 25 high and a letter 10 wide.
 */
namespace Tidewake.Engine.Tests;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// Padding and spacing take 30. Of 530, 500 remain: both cells get their preferred 100 and the
    /// other 300 is shared 1 to 2. At 180, the 50 beyond the two minimums is split evenly. At 100,
    /// the cells keep their minimums and overflow the row.
    /// </summary>
    [Theory]
    [InlineData(530, 200, 300)]
    [InlineData(230, 100, 100)]
    [InlineData(180, 75, 75)]
    [InlineData(100, 50, 50)]
    public void A_row_grants_the_minimum_then_the_preferred_then_shares_the_rest(float width, float first, float second)
    {
        var row = Box(0, 0, width, 50).Object.Add(new HorizontalLayout { Padding = new(10), Spacing = 10 });
        RectTransform Cell(float share) =>
            Box(0, 0, 0, 0, row)
                .Object.Add(
                    new LayoutElement
                    {
                        MinWidth = 50,
                        PreferredWidth = 100,
                        FlexibleWidth = share,
                    }
                )
                .RectTransform;
        var (a, b) = (Cell(1), Cell(2));
        GameLoop.Step();

        Assert.Equal((10, first, 20 + first, second), (a.ScreenRect.X, a.Size.X, b.ScreenRect.X, b.Size.X));
    }

    [Fact]
    public void A_fitted_column_follows_its_wrapped_text_and_its_shown_children_and_otherwise_leaves_them_alone()
    {
        var column = Box(0, 0, 100, 0).Object.Add(new VerticalLayout { ExpandWidth = true });
        column.Add<SizeFitter>().Vertical = Fit.Preferred;
        var text = Box(0, 0, 0, 0, column).Object.Add(new Text { Content = "one", FontSize = 20 });
        var block = Box(0, 0, 0, 0, column).Object.Add(new LayoutElement { MinHeight = 40 });
        // Makes one change, lets layout run and returns the column's new height.
        float HeightAfter(Action change)
        {
            change();
            GameLoop.Step();
            return column.RectTransform.Size.Y;
        }

        // One line of text at 25 and the block's minimum of 40.
        Assert.Equal(65, HeightAfter(() => { }));
        // Thirteen characters need 130 and the column is 100 wide, so the text wraps to two lines:
        // 50 + 40.
        Assert.Equal(90, HeightAfter(() => text.Content = "one two three"));
        Assert.Equal(50, HeightAfter(() => block.Object.SetActive(false)));
        Assert.Equal(90, HeightAfter(() => block.Object.SetActive(true)));
        Assert.Equal(50, HeightAfter(() => block.IgnoreLayout = true));
        // The block is still ignored, and at 200 wide the text is back on one line.
        Assert.Equal(25, HeightAfter(() => column.RectTransform.SetSize(Axis.Horizontal, 200)));

        HeightAfter(() => text.RectTransform.AnchoredPosition = new(7, 7));
        // Moving a child changes nothing that the layout depends on, so the column does not put it
        // back.
        Assert.Equal(new(7, 7), text.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_text_asks_no_wider_than_its_most_width_and_its_neighbour_keeps_its_own()
    {
        var row = Box(0, 0, 0, 50).Object.Add(new HorizontalLayout { Spacing = 10 });
        row.Add<SizeFitter>().Horizontal = Fit.Preferred;
        var text = Box(0, 0, 0, 0, row)
            .Object.Add(
                new Text
                {
                    Content = "one",
                    FontSize = 20,
                    SingleLine = true,
                    Truncate = true,
                }
            );
        // Caps what the text asks for; a shorter text still asks for its own width, as the first
        // measurement shows.
        text.Add<LayoutElement>().MostWidth = 100;
        var neighbour = Box(0, 0, 0, 0, row).Object.Add(new LayoutElement { MinWidth = 50, PreferredWidth = 50 });
        GameLoop.Step();
        var shortWidth = text.RectTransform.Size.X;

        text.Content = string.Concat(Enumerable.Repeat("one two three ", 100));
        GameLoop.Step();

        Assert.InRange(shortWidth, 1, 99);
        // The text stops at 100, the neighbour follows after the spacing of 10, and its 50 is not
        // squeezed by the long content.
        Assert.Equal(
            (100, 110, 50),
            (text.RectTransform.Size.X, neighbour.RectTransform.ScreenRect.X, neighbour.RectTransform.Size.X)
        );
        Assert.EndsWith("…", text.ShownText);
    }

    /// <summary>
    /// Three cells of 100 and two gaps fill the width of 320, so by rows the fifth cell is second
    /// in the second row, at x 110. By columns, two cells fill the height of 200, and the fifth
    /// tops the third column, at x 220. Both y values count from the bottom.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 110, 100)]
    [InlineData(Axis.Vertical, 220, 100)]
    public void A_grid_wraps_at_its_edge(Axis start, float x, float y)
    {
        var grid = Box(0, 0, 320, start == Axis.Horizontal ? 310 : 200)
            .Object.Add(new GridLayout { Spacing = new(10, start == Axis.Horizontal ? 10 : 0), StartAxis = start });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(0, 0, 0, 0, grid)).ToList();
        GameLoop.Step();

        Assert.Equal(new Rect(x, y, 100, 100), cells[4].ScreenRect);
    }
}
