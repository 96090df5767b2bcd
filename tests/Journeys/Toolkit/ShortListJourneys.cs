namespace Tidewake.Journeys;

/// <summary>A grid list that fills its room while it is short, and scrolls at its own size once it is long.</summary>
public static class ShortListJourneys
{
    // Seven columns of 88 with gaps of 16 that may grow to 128, in a list that keeps 744 by 230 clear of its scroll bar
    // on both sides.
    private const int Columns = 7;
    private const float Cell = 88;
    private const float Gap = 16;
    private const float Most = 128;
    private static readonly Vector2 Room = new(744, 230);

    [Journey]
    public static void A_short_list_grows_into_the_middle_of_its_room_and_a_long_one_scrolls(Player player)
    {
        var list = player.Show(() =>
        {
            var tile = Kit.Node("Tile", new Image { Color = Palette.SeaGlass }).Object.Add(new Tile());
            var grid = Kit.GridList(tile, Columns, new(Cell), Gap).FillingWhileShort(Most / Cell);
            return grid.Wide(Room.X + 2 * Space.Medium).High(Room.Y).At(Alignment.MiddleCenter);
        });
        Assert.Equal(new Vector2(Room.X + Space.Medium, Room.Y), list.Viewport.Size);

        // One line of up to five reaches the most; two lines are as high as the room lets them be, and of two ways to
        // that size the lines are the more even; fourteen are as wide as seven to a line allow; three lines would not
        // fit at the cells' own size, so they stay so and scroll.
        var twoLines = (Room.Y - Gap) / 2;
        (int Count, int Across, float Side, bool Scrolls)[] cases =
        [
            (1, 1, Most, false),
            (5, 5, Most, false),
            (7, 4, twoLines, false),
            (8, 4, twoLines, false),
            (10, 5, twoLines, false),
            (12, 6, twoLines, false),
            (14, 7, (Room.X - 6 * Gap) / 7, false),
            (15, 7, Cell, true),
            (40, 7, Cell, true),
        ];
        foreach (var (count, across, side, scrolls) in cases)
        {
            list.SetModelList([.. Enumerable.Range(0, count).Select(_ => new TileModel())]);
            player.Frames(3);
            Assert.Equal((count, across), (list.ViewModelList.Count, list.GridLayout.ConstraintCount));
            Assert.Equal(side, list.GridLayout.CellSize.X, 0.01f);
            Assert.Equal(list.GridLayout.CellSize.X, list.GridLayout.CellSize.Y);

            // In the middle of the room while it fits, from its top once it scrolls.
            var shown = list.ElementList.Where(view => view.Object.ActiveInHierarchy).Select(Sight.Box).ToList();
            var (room, top, bottom) = (
                list.Viewport.ScreenRect,
                shown.Max(box => box.YMax),
                shown.Min(box => box.YMin)
            );
            if (scrolls)
                Assert.Equal(room.YMax, top, 1f);
            else
                Assert.Equal(room.YMax - top, bottom - room.YMin, 1f);
        }
    }

    [Journey]
    public static void A_short_list_that_fits_its_content_closes_around_its_lines_and_a_long_one_takes_the_room(
        Player player
    )
    {
        const float most = 400;
        PoolingScrollView list = null!;
        player.Show(() =>
        {
            var tile = Kit.Node("Tile", new Image { Color = Palette.SeaGlass }).Object.Add(new Tile());
            list = Kit.GridList(tile, Columns, new(Cell), Gap).FillingWhileShort(Most / Cell).FittingWhileShort(Most);
            return Kit.Column(Space.None, list).Wide(Room.X + 2 * Space.Medium).High(most).At(Alignment.MiddleCenter);
        });

        // Up to five stand in one line at the most; ten in two lines of five; the empty list keeps the least height;
        // forty take the whole room and scroll at the cells' own size.
        (int Count, float Height, float Side)[] cases =
        [
            (5, Most, Most),
            (10, 2 * Most + Gap, Most),
            (0, Most, Cell),
            (40, most, Cell),
        ];
        foreach (var (count, height, side) in cases)
        {
            list.SetModelList([.. Enumerable.Range(0, count).Select(_ => new TileModel())]);
            player.Frames(3);
            Assert.Equal(height, list.Viewport.Size.Y, 0.5f);
            Assert.Equal(side, list.GridLayout.CellSize.X, 0.5f);
        }
    }

    private sealed class TileModel : IElementModel;

    private sealed class Tile : ElementView
    {
        public override void SetModel(IElementModel viewmodel) { }
    }
}
