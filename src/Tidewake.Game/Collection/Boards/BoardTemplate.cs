/*
 * Lays out one board and fills the lists its view works from. Build places the panels, then the
 * lines, then the cover over both, and adds the view to the root. The icons must join the lists in
 * number order, because the view takes index i as number i + 1 and, for panels, as bit i.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>
/// A board of 25 panels, row by row from the top left. Each line's icon stands where the line ends: below its column,
/// right of its row, and at the bottom corners for the diagonals.
/// </summary>
public sealed class BoardTemplate : Template<BingoPanelView>
{
    public const float Width = 560;
    public const float Height = 480;

    private const float PanelSize = 72;
    private const float LineSize = 52;
    private const float Gap = 8;
    private const int BoardNames = 5;
    private const float NameHeight = 48;

    // The grid's top left corner, from the board's; the left leaves room for the rising diagonal.
    private const float Left = 84;
    private const float Top = 16;

    public override BingoPanelView Build()
    {
        var view = new BingoPanelView();
        var board = Surface(Palette.Well).Named("Board").Sized(Width, Height).Edged(Palette.Edge);
        var step = PanelSize + Gap;
        for (var i = 0; i < BingoBitFlag.PanelCount; i++)
        {
            var icon = PanelIcon($"Panel{i + 1}", PanelSize);
            // The remainder gives the column and the whole division the row: panel 8 has i = 7, so
            // column 2 and row 1, at x = 84 + 160 = 244 and y = 16 + 80 = 96.
            board.Holding(icon.At(Alignment.UpperLeft, Left + i % 5 * step, Top + i / 5 * step));
            view.panelIconList.Add(icon.Get<BingoPanelIconView>()!);
        }
        // Centres the smaller line icon in a panel's cell: (72 - 52) / 2 = 10. The outer column
        // then starts at x = 494 and the outer row at y = 426, both ending just inside the 560 x
        // 480 board.
        var across = (PanelSize - LineSize) / 2;
        var (right, bottom) = (Left + 5 * step + across, Top + 5 * step + across);
        for (var line = 1; line <= 12; line++)
        {
            var (x, y) = line switch
            {
                <= 5 => (Left + (line - 1) * step + across, bottom),
                <= 10 => (right, Top + (line - 6) * step + across),
                11 => (Left - step + across, bottom),
                _ => (right, bottom),
            };
            var icon = PanelIcon($"Line{line}", LineSize);
            board.Holding(icon.At(Alignment.UpperLeft, x, y));
            view.bingoIconList.Add(icon.Get<BingoPanelIconView>()!);
        }

        view.lockLabel = Paragraph().Centered();
        var cover = Surface(Palette.Ground.WithAlpha(0.86f))
            .Named("Locked")
            .Fill()
            .Holding(
                Column(Space.Medium, Icon("lock", TextSize.Title).Tinted(Palette.Muted), view.lockLabel)
                    .Wide(Width - 2 * Space.Huge)
                    .At(Alignment.MiddleCenter)
            );
        view.lockPanel = cover.Object;
        // Added after all the icons, so that it lies over them.
        board.Holding(cover);

        view.sheetNameImage = Picture().Named("BoardName").Sized(NameHeight * 5, NameHeight);
        // Board n's name goes to index n - 1, where the view looks it up; a board past the last
        // name gets no sprite.
        for (var number = 1; number <= BoardNames; number++)
            view.sheetNameSprites.Add(Picture($"Sprites/BoardName/{number}").Sprite);
        var root = Layer("Sheet", view.sheetNameImage.At(Alignment.UpperCenter), board.At(Alignment.LowerCenter))
            .Sized(Width, Height + NameHeight + Space.Small)
            .At(Alignment.MiddleCenter);
        return root.Object.Add(view);
    }

    /// <summary>
    /// The clear image gives the button its whole square to be tapped, while only the picture
    /// inside changes its sprite. The view sits on the same object as the face, which is how Build
    /// finds it again.
    /// </summary>
    private static RectTransform PanelIcon(string name, float size)
    {
        var picture = Picture().Named("Icon").Fill();
        var face = Node(name, new Image { Color = Color.Clear }).Sized(size, size).Holding(picture);
        var button = face.Tappable();
        button.Object.Add(new BingoPanelIconView { iconImage = picture, iconButton = button });
        return face.Frame;
    }
}
