/*
 * Builds the square cells of cards and stills as trees of plates, pictures and marks. Each builder
 * makes the parts, stacks them on a clear face of the given size, and adds a view component whose
 * properties point at those parts. No card or still is read here: the marks and the grey veil
 * start hidden, and the view's SetModel shows them as its model asks. A new mark therefore needs
 * both a node here and a property that the view switches.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>Lays out the square cells of cards and stills, for a list or to stand alone.</summary>
public static class CardCells
{
    /// <summary>
    /// CollectionLists gives its grid this same number, so changing it moves the cells and the grid
    /// together.
    /// </summary>
    public const float Size = 104;

    /// <param name="blankKey">What a cell without a card says, where tapping it does something.</param>
    /// <param name="isButton">False lets the pointer through to what holds the cell.</param>
    public static CardListIconView Icon(float size = Size, string? blankKey = null, bool isButton = true)
    {
        var blank = Blank(blankKey);
        // Kit is written out because Icon alone would mean this class's own method, which takes
        // other arguments.
        var crown = Kit.Icon("crown", TextSize.Small).Tinted(Palette.Gold).Hidden();
        var (member, favorite, icon, fresh) = (
            DeckMark(),
            Mark("heart", Palette.Coral),
            Mark("profile", Palette.Sky),
            NewMark()
        );
        // The value takes the whole foot of the icon.
        var picture = CardIcon(size).Fill();
        // The offsets are shares of the size, so at 104 they come to 5.2 and 4.16 and keep their
        // proportion in a larger cell.
        picture.weapon.At(Alignment.MiddleLeft, size * 0.05f, size * 0.04f);
        var view = new CardListIconView
        {
            cardImage = picture,
            statusLabel = Label().OfSize(TextSize.Small).Bold(),
            statusValue = Label().OfSize(TextSize.Small).Bold(),
            blank = blank.Object,
            grayOut = GrayOut(),
            deckMemberMark = member.Object,
            mostFavoriteMark = favorite.Object,
            myIconMark = icon.Object,
            newMark = fresh.Object,
            lvMaxMark = crown.Object,
        };
        var status = Surface(Palette.Ink.WithAlpha(0.88f), Metrics.SmallCorner)
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Tiny, 0),
                    Spacing = 2,
                    Alignment = Alignment.MiddleRight,
                }
            )
            .Holding(crown, view.statusLabel, view.statusValue)
            .High(Space.Large)
            .At(Alignment.LowerRight, 2, 2);
        // The status strip is held by the picture, so it disappears with it when ShowOrHide turns
        // the picture off for a blank cell.
        view.cardImage.Holding(status);
        var marks = Column(1, member, favorite, icon).At(Alignment.UpperRight, 2, 2);
        // The order runs from back to front: the veil covers the picture, and the marks come after
        // it so that they stay readable on a greyed cell.
        var face = Face("CardCell", size)
            .Holding(blank, view.cardImage, view.grayOut, marks, fresh.At(Alignment.UpperCenter));
        // Without a button the view skips its handlers and the Interactable switch by null checks,
        // so the model's onTap and onLongPress are not called from such a cell.
        view.iconButton = isButton ? face.Holdable() : null;
        return face.Object.Add(view);
    }

    /// <summary>
    /// The button is made in every case, because StillListIconView uses iconButton without a null
    /// check.
    /// </summary>
    public static StillListIconView Still(float size = Size, string? blankKey = null)
    {
        var (member, locked, fresh) = (DeckMark(), Mark("lock", Palette.Gold), NewMark());
        var (face, blank) = (Face("StillCell", size), Blank(blankKey));
        var view = new StillListIconView
        {
            stillImage = StillIcon(size).Fill(),
            blank = blank.Object,
            grayOut = GrayOut(),
            iconButton = face.Holdable(),
            deckStillMark = member.Object,
            lockMark = locked.Object,
            newMark = fresh.Object,
        };
        var marks = Column(1, member, locked).At(Alignment.MiddleRight, 2);
        return face.Holding(blank, view.stillImage, view.grayOut, marks, fresh.At(Alignment.MiddleLeft, 2))
            .Object.Add(view);
    }

    private static Image Face(string name, float size) =>
        Node(name, new Image { Color = Color.Clear, HitTarget = false }).Sized(size, size);

    /// <summary>
    /// Only null gives a bare plate. With a key the plate holds the ban icon together with the
    /// caption.
    /// </summary>
    private static Plate Blank(string? key)
    {
        var blank = Surface(Palette.Well).Edged(Palette.Edge).Named("Blank").Fill(1);
        if (key is null)
            return blank;
        return blank.Holding(
            Column(Space.Tiny, Kit.Icon("ban").Tinted(Palette.Muted), Caption(key)).Loose().Centered().Fill()
        );
    }

    private static Plate GrayOut() => Surface(Palette.Veil).Named("GrayOut").Fill().Hidden();

    private static Plate DeckMark() => Mark("check", Palette.SeaGlass);

    private static Plate NewMark() => Badge(Label("Icon_New"), Palette.Gold).Hidden();

    private static Plate Mark(string icon, Color color) =>
        Surface(color, Metrics.Round)
            .Edged(Palette.Ink)
            .Named(icon)
            .Sized(Space.Large, Space.Large)
            .Holding(Kit.Icon(icon, Space.Medium).Tinted(Palette.Ink).At(Alignment.MiddleCenter))
            .Hidden();
}
