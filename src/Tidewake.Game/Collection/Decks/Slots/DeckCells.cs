/*
 * Builds the cells for a deck's card places and still places, and the grids in which a party's
 * cells stand. Member and Still create a view, let MemberFace or StillFace fill in its fields and
 * attach it, and make the returned face the view's button. The faces accept the abstract cell
 * types, so a caller with another kind of cell can make the same face touchable in its own way.
 * Card cells reserve StatusHeight below the picture, and the values and the empty place's sign are
 * both laid out by that height.
 */
using Tidewake.Game.Home;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>Lays out the places of decks.</summary>
public static class DeckCells
{
    public const int Positions = 5;
    public const int StillSlots = 10;
    /// <summary>
    /// At this width the card is 152 * 9 / 5 = 273.6 high, and MemberSize adds StatusHeight below
    /// it.
    /// </summary>
    public const float MemberWidth = 152;

    private const float LineHeight = 22;
    /// <summary>
    /// Five lines make 110: the two levels share the first, and HP, SP, ATK and DEF take one each.
    /// A further line in Statuses needs a higher factor here.
    /// </summary>
    private const float StatusHeight = LineHeight * 5 + Space.Small;

    public static Vector2 StillSize { get; } = new(128, 72);

    /// <summary>The attributes that cards and effects can have, from 0.</summary>
    public static IEnumerable<NAttributeEnum> Attributes =>
        Enum.GetValues<NAttributeEnum>().Where(attribute => attribute < NAttributeEnum.NWeak);

    /// <summary>The card over its values.</summary>
    public static Vector2 MemberSize(float width) => new(width, width * 9 / 5 + StatusHeight);

    /// <summary>Five positions beside two columns of stills.</summary>
    public static HorizontalLayout Party(IEnumerable<Component> members, IEnumerable<Component> stills) =>
        Row(
                Space.Large,
                Grid(Positions, MemberSize(MemberWidth), Space.Small, members),
                Grid(2, StillSize, Space.Small, stills)
            )
            .Centered();

    public static DeckMemberExchangeView Member(bool isParty, float width = MemberWidth)
    {
        var view = new DeckMemberExchangeView();
        view.cardButton = MemberFace(view, width, isParty, "plus").Holdable();
        return view;
    }

    public static StillExchangeView Still()
    {
        var view = new StillExchangeView();
        view.iconButton = StillFace(view, "plus").Holdable();
        return view;
    }

    /// <summary>Builds the cell's object and answers its face, for the caller to make touchable.</summary>
    public static Plate MemberFace(ADeckMemberCell cell, float width, bool isParty, string emptyIcon)
    {
        var picture = DeckCardPicture(width);
        // The negative offset hangs the values below the picture by their full height. As they
        // belong to the picture, they are shown and hidden with it.
        picture
            .At(Alignment.UpperCenter)
            .Holding(Statuses(picture.statusValues, width).At(Alignment.LowerCenter, 0, -StatusHeight));
        var empty = Vacancy(emptyIcon, "Deck_EmptyPlace");
        (cell.cardItem, cell.actorBlank) = (picture, empty.Object);
        // The picture is held after the empty sign so that it is drawn over it.
        var face = Surface(Palette.Well)
            .Edged(Palette.Edge)
            .Named("Member")
            .Sized(MemberSize(width))
            .Holding(empty, picture);
        // Without a party the supporter's fields, the friend mark and the formation mark stay
        // unset, so code that uses them must allow for that.
        if (isParty)
        {
            var reserved = Vacancy("friends", "Deck_SupporterPlace");
            var ribbon = Badge(Label("Deck_Supporter"), Palette.SeaGlass).At(Alignment.LowerLeft, Space.Small, 32);
            (cell.supportBlank, cell.supportMark) = (reserved.Object, ribbon.Object);
            cell.friendMark = FriendMark.Create(Metrics.Icon, Metrics.Icon).At(Alignment.LowerRight, Space.Small, 30);
            cell.formationMark = Position().At(Alignment.UpperCenter, 0, Space.Tiny);
            // The ribbon and the friend mark belong to the picture and go when it is hidden, while
            // the formation mark belongs to the face and stays.
            picture.Holding(ribbon, cell.friendMark);
            face.Holding(reserved, cell.formationMark);
            // It was added after the picture, so it has to be moved behind it or it would cover
            // the card.
            reserved.Transform.MoveToFirst();
        }
        return face.With(cell);
    }

    /// <inheritdoc cref="MemberFace"/>
    public static Plate StillFace(ADeckStillCell cell, string emptyIcon)
    {
        cell.stillImage = DeckStillPicture(StillSize.X).Fill();
        cell.numberMark = StillNumber().At(Alignment.LowerRight, Space.Tiny, Space.Tiny);
        return Hollow(emptyIcon).Named("Still").Sized(StillSize).Holding(cell.stillImage, cell.numberMark).With(cell);
    }

    /// <summary>An empty place, which a picture may cover.</summary>
    public static Plate Hollow(string icon) =>
        Surface(Palette.Well).Edged(Palette.Edge).Holding(Faint(icon, Metrics.Icon).At(Alignment.MiddleCenter));

    public static DeckFormationMark Position()
    {
        var image = Picture().Named("Position").Sized(32, 32);
        return image.Object.Add(new DeckFormationMark { mark = image });
    }

    public static StillOrganizedNumberMark StillNumber()
    {
        var image = Picture().Named("Slot").Sized(Space.Large, Space.Large);
        return image.Object.Add(new StillOrganizedNumberMark { mark = image });
    }

    /// <summary>
    /// The sprite is found by the attribute's number, so the one with value 3 loads a path that
    /// ends in /3. Renumbering the enum would change the emblems.
    /// </summary>
    public static Image Emblem(NAttributeEnum attribute) =>
        Picture($"Sprites/{SpriteResourceType.Attribute}/{(int)attribute}").Sized(Metrics.Icon, Metrics.Icon);

    private static Image Faint(string icon, float size) => Icon(icon, size).Tinted(Palette.Muted.WithAlpha(0.55f));

    /// <summary>
    /// The padding leaves out the strip for the values, so the sign is centred on the card's area
    /// and not on the whole cell.
    /// </summary>
    private static VerticalLayout Vacancy(string icon, string key) =>
        Column(Space.Small, Faint(icon, Metrics.Target), Caption(key))
            .Loose()
            .Centered()
            .Fill(new Padding(0, 0, 0, StatusHeight));

    /// <summary>
    /// Fills the given list as it builds the lines, in the order Lv, ALv, HP, SP, ATK, DEF. The
    /// levels are built first and so take indices 0 and 1. Moving a line here also moves its text
    /// in the list.
    /// </summary>
    private static VerticalLayout Statuses(List<Text> values, float width)
    {
        var levels = Row(Space.Medium, Line("Deck_Status_Lv").GrowWide(), Line("Deck_Status_ALv").GrowWide());
        return Column(
                Space.None,
                levels,
                Line("Deck_Status_HP"),
                Line("Deck_Status_SP"),
                Line("Deck_Status_ATK"),
                Line("Deck_Status_DEF")
            )
            .Padded(new Padding(12, Space.Tiny))
            .Sized(width, StatusHeight);

        HorizontalLayout Line(string key)
        {
            // Added before the row is built, because values[^1] must be this line's own text.
            values.Add(Number().OfSize(TextSize.Small));
            return Row(Space.Tiny, Caption(key).GrowWide(), values[^1]).High(LineHeight);
        }
    }
}
