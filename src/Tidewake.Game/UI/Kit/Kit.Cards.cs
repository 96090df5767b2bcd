/*
 * Builds the pictures of cards and stills out of plain images, marks and rows. Most builders
 * create a view component, store the parts it will fill in its properties, and pass view and parts
 * to Mounted, which puts them on a rounded surface and adds the view to that surface's object. The
 * same instances thus serve as the view's properties and as the surface's children, so a new part
 * has to be given to both. Parts are passed from back to front, the loaded picture first.
 * StandPicture alone goes without a surface.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

// The pictures of cards and stills, each in the shape its art is drawn in.
public static partial class Kit
{
    private const int MostStars = 5;
    private const int StillEffectSlots = 3;

    public static ActorIconImage CardIcon(float size = 112)
    {
        // Marks and margins are shares of the size, so the icon keeps its proportions: at 112 a
        // mark is 29.12 and its inset 5.6.
        var (mark, inset) = (size * 0.26f, size * 0.05f);
        var frame = Picture().Named("Frame").Fill();
        // The frame's image and its CardIconFrame sit on one object: the view gets the component
        // that chooses the sprite, and Mounted the image as the child.
        var view = new ActorIconImage
        {
            actorImage = LoadedPicture(),
            frame = frame.Object.Add(new CardIconFrame { frame = frame }),
            attribute = AttributeMark(mark).At(Alignment.UpperLeft, inset, inset),
            weapon = WeaponMark(mark).At(Alignment.LowerLeft, inset, inset),
        };
        return Mounted("CardIcon", new(size), view, view.actorImage, frame, view.attribute, view.weapon);
    }

    /// <summary>The whole card, 3 wide to 4 high.</summary>
    public static ActorCardImage CardPicture(float width = 360)
    {
        var (mark, inset) = (width * 0.14f, width * 0.04f);
        var stars = Picture().Named("Stars").Sized(width * 0.45f, width * 0.1f).At(Alignment.LowerRight, inset, inset);
        var view = new ActorCardImage
        {
            actorImage = LoadedPicture(),
            frameImage = Node(
                    "Frame",
                    new Image
                    {
                        Sprite = Shapes.RoundedFrame,
                        Color = Palette.Text,
                        HitTarget = false,
                    }
                )
                .Fill(),
            rarity = stars.Object.Add(new CardRarity { rarityImage = stars }),
            rarityObj = stars.Object,
            attributeLargeicon = LargeAttributeMark(mark).At(Alignment.UpperLeft, inset, inset),
            weaponLargeicon = Mark(mark, image => new WeponLargeIconType { weaponImage = image })
                .At(Alignment.UpperRight, inset, inset),
            CardNameIcon = Picture().Named("Name").Sized(width * 0.46f, mark).At(Alignment.LowerLeft, inset, inset / 2),
            cardRarityLine = Divider().Along(Side.Top, Space.Tiny),
        };
        view.CardNameIcon.Enabled = false;
        // The foot is as high as a mark and an inset, to lie behind both the name and the stars.
        // At a width of 360 that is 50.4 + 14.4 = 64.8, while the name reaches from 7.2 to 57.6
        // and the stars from 14.4 to 50.4.
        var foot = Shade(Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0.9f))
            .Along(Side.Bottom, mark + inset, 2)
            .Holding(view.cardRarityLine);
        view.footerFrameObj = foot.Object;
        return Mounted(
            "Card",
            new(width, width * 4 / 3),
            view,
            view.actorImage,
            foot,
            view.frameImage,
            stars,
            view.CardNameIcon,
            view.attributeLargeicon,
            view.weaponLargeicon
        );
    }

    /// <summary>A deck slot's card, 5 wide to 9 high. Add six texts to its status values to have them filled.</summary>
    public static ActorDeckIconImage DeckCardPicture(float width = 160)
    {
        var frame = Node("Frame", new Image { HitTarget = false }).Fill();
        // The marks scale with the width but their insets are fixed. At 160 a star is 20, so five
        // in a row take 100, and the attribute and weapon marks are 32 each.
        var view = new ActorDeckIconImage
        {
            actorImage = LoadedPicture(),
            frameImage = frame.Object.Add(new CardFrame { frame = frame }),
            rarity = Stars(width / 8).At(Alignment.LowerLeft, Space.Small, Space.Small),
            attribute = AttributeMark(width / 5).At(Alignment.UpperLeft, Space.Small, Space.Small),
            weapon = WeaponMark(width / 5).At(Alignment.UpperRight, Space.Small, Space.Small),
        };
        return Mounted(
            "DeckCard",
            new(width, width * 9 / 5),
            view,
            view.actorImage,
            frame,
            view.rarity,
            view.attribute,
            view.weapon
        );
    }

    /// <summary>A standing figure, 4 wide to 5 high.</summary>
    public static T StandPicture<T>(float height)
        where T : ActorImage, new()
    {
        // The view goes on the picture's own object, so the figure has no backing, frame or marks.
        // A height of 500 gives a width of 400.
        var picture = LoadedPicture().Named("Stand").Sized(height * 4 / 5, height);
        return picture.Object.Add(new T { actorImage = picture });
    }

    public static StillIconImage StillIcon(float size = 112) => Graded(new StillIconImage(), new(size));

    /// <summary>A deck slot's still, 16 wide to 9 high.</summary>
    public static StillDeckIconImage DeckStillPicture(float width = 192) =>
        Graded(new StillDeckIconImage(), new(width, width * 9 / 16));

    /// <summary>The whole still, 16 wide to 9 high.</summary>
    public static StillCardImage StillPicture(float width = 640)
    {
        // Mark and inset grow with the width only up to a fixed limit. At 640 their shares are
        // 70.4 and 19.2, and the smaller of share and limit is taken.
        var (mark, inset) = (MathF.Min(width * 0.11f, Metrics.Target), MathF.Min(width * 0.03f, Space.Medium));
        var view = new StillCardImage
        {
            stillImage = LoadedPicture(),
            attribute = LargeAttributeMark(mark).At(Alignment.UpperLeft, inset, inset),
            skillTypes = EffectMarks(mark, image => new SkillTypeLargeIcon { skillImage = image }),
        };
        var effects = Row(inset / 2, view.skillTypes).At(Alignment.LowerRight, inset, inset);
        return Mounted("Still", new(width, width * 9 / 16), view, view.stillImage, Rim(), view.attribute, effects);
    }

    public static WeaponTypeIcon WeaponMark(float size = Metrics.Icon) =>
        Mark(size, image => new WeaponTypeIcon { weaponImage = image });

    public static CardInfoRarity Stars(float size = 20)
    {
        var view = new CardInfoRarity();
        // AddRange runs the query once, and the row below takes its children from the filled list.
        // Giving the row the query itself would make a second set of stars, which the view does
        // not know.
        view.stars.AddRange(Enumerable.Range(0, MostStars).Select(_ => Icon("star", size).Tinted(Palette.Gold)));
        return Row(Space.None, view.stars).Named("Stars").Object.Add(view);
    }

    private static T Graded<T>(T view, Vector2 size)
        where T : StillIconImage
    {
        // Measured by height, because the two shapes differ far more in width: the square icon of
        // 112 gets marks of 26.88, and the deck still of 192 by 108 gets 25.92.
        var (mark, inset) = (size.Y * 0.24f, size.Y * 0.05f);
        view.stillImage = LoadedPicture();
        view.attribute = AttributeMark(mark).At(Alignment.UpperLeft, inset, inset);
        view.skillTypes = EffectMarks(mark, image => new SkillTypeIcon { skillImage = image });
        view.gradeLabel = Label("Icon_Grade").OfSize(TextSize.Small).Bold().Outlined();
        view.gradeValue = Label().OfSize(TextSize.Small).Bold().Outlined();
        var crown = Icon("crown", TextSize.Small).Tinted(Palette.Gold).Hidden();
        view.lvMaxMark = crown.Object;
        var grade = Row(1, crown, view.gradeLabel, view.gradeValue).At(Alignment.UpperRight, inset + 2, inset);
        var effects = Row(1, view.skillTypes).At(Alignment.LowerLeft, inset, inset);
        return Mounted("StillIcon", size, view, view.stillImage, Rim(), view.attribute, grade, effects);
    }

    /// <summary>
    /// Makes every slot at once, hidden, so a still shows no effect marks until its view reveals
    /// them. The result is an array rather than a lazy query, so that the view and the row share
    /// the same marks. The factory lets the large icons use the same code.
    /// </summary>
    private static SkillTypeIcon[] EffectMarks(float size, Func<Image, SkillTypeIcon> view) =>
        [.. Enumerable.Range(0, StillEffectSlots).Select(_ => Mark(size, view).Hidden())];

    /// <summary>
    /// Lies over the whole still, so it must not be a hit target, or it would take the touches
    /// meant for what is beneath.
    /// </summary>
    private static Image Rim() =>
        Node(
                "Rim",
                new Image
                {
                    Sprite = Shapes.RoundedFrame,
                    Color = Palette.Text,
                    HitTarget = false,
                }
            )
            .Fill();

    // The picture sits just inside whatever frame is drawn over it, which hides its square corners.
    private static T Mounted<T>(
        string name,
        Vector2 size,
        T view,
        RawImage picture,
        params IEnumerable<Component> marks
    )
        where T : Component =>
        Surface(Palette.Well).Named(name).Sized(size).Holding(picture.Fill(3)).Holding(marks).Object.Add(view);
}
