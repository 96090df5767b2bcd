namespace Tidewake.Game.UI;

// The icons of things that the player owns or gains. Each is filled by SetModel.
public static partial class Kit
{
    /// <summary>An item, card or still.</summary>
    public static ObjectIconView RewardIcon(float size = 88)
    {
        var face = IconFace("RewardIcon", size);
        var view = new ObjectIconView
        {
            itemImage = ItemPicture(size).Fill(),
            cardImage = CardIcon(size).Fill().Hidden(),
            stillImage = StillIcon(size).Fill().Hidden(),
            iconButton = face.Holdable(),
        };
        return face.Holding(view.itemImage, view.cardImage, view.stillImage).Object.Add(view);
    }

    /// <summary>An item that can be tapped and held, for lists.</summary>
    public static ItemIconView ItemIcon(float size = 88)
    {
        var face = IconFace("ItemIcon", size);
        var picture = ItemPicture(size).Fill();
        var view = new ItemIconView
        {
            iconImage = picture,
            frameImage = picture.frame,
            quantityText = picture.num,
            iconButton = face.Holdable(),
        };
        return face.Holding(picture).Object.Add(view);
    }

    /// <summary>An item's small picture with its count beside it.</summary>
    public static ItemMiniIconView ItemMiniIcon(float size = 32)
    {
        var picture = new ItemMiniIconImage { itemImage = LoadedPicture().Sized(size, size) };
        var count = Label().Bold();
        var face = Row(Space.Tiny, picture.itemImage, count)
            .Named("ItemMiniIcon")
            .With(picture)
            .Object.Add(new Image { Color = Color.Clear });
        return face.Object.Add(
            new ItemMiniIconView
            {
                iconImage = picture,
                quantityText = count,
                iconButton = face.Holdable(),
            }
        );
    }

    /// <summary>An item in the frame of its rarity, with its count.</summary>
    public static ItemIconImage ItemPicture(float size = 88)
    {
        var frame = Picture().Named("Frame").Fill();
        var view = new ItemIconImage
        {
            itemImage = LoadedPicture().Fill(size * 0.1f),
            frame = frame.Object.Add(new ItemIconFrame { frame = frame }),
            num = Number().OfSize(TextSize.Small).Outlined().Along(Side.Bottom, Space.Large, size * 0.07f),
        };
        return Surface(Palette.Well, size / 8)
            .Named("Item")
            .Sized(size, size)
            .Holding(view.itemImage, frame, view.num)
            .Object.Add(view);
    }

    public static AttributeTypeIcon AttributeMark(float size = Metrics.Icon) =>
        Mark(size, image => new AttributeTypeIcon { attributeImage = image });

    public static AttributeLargeTypeIcon LargeAttributeMark(float size = Metrics.Target) =>
        Mark(size, image => new AttributeLargeTypeIcon { attributeImage = image });

    public static SPIcon SPPips(int count, float size = 18)
    {
        var view = new SPIcon();
        view.spIcons.AddRange(Enumerable.Range(0, count).Select(_ => Icon("sp", size).Tinted(Palette.Sky)));
        return Row(Space.None, view.spIcons).Named("SP").Object.Add(view);
    }

    /// <summary>Sits on its parent's upper right corner, hidden until it is bound to a count above 0.</summary>
    public static BadgeIcon NoticeBadge(BadgeIcon.BadgeType type = BadgeIcon.BadgeType.Count)
    {
        Text count = Label(),
            plus = Sign("+"),
            exclamation = Sign("!");
        var view = new BadgeIcon
        {
            badgeType = type,
            valueText = count,
            plusObj = plus.Object,
            exclamationObj = exclamation.Object,
        };
        return Badge(count, type == BadgeIcon.BadgeType.Free ? Palette.Gold : Palette.Coral)
            .Holding(plus, exclamation)
            .At(Alignment.UpperRight, -Space.Tiny, -Space.Small)
            .Hidden()
            .Object.Add(view);

        static Text Sign(string sign) =>
            Label().Saying(sign).OfSize(TextSize.Small).Bold().Tinted(Palette.Ink).Hidden();
    }

    /// <summary>A bar that a controller sets from 0 to 1.</summary>
    public static UIGauge Gauge(Color color, Text? percent = null)
    {
        var fill = BarFill(color);
        return Bar(fill)
            .Object.Add(
                new UIGauge
                {
                    GaugeValueImage = fill,
                    PercentText = percent,
                    UseColorLerp = false,
                }
            );
    }

    /// <summary>A mask fade over its whole parent, clear until it is run.</summary>
    public static FadeEffectView MaskFade()
    {
        var image = Node("Fade", new Image { Color = Color.Black, HitTarget = false }).Fill();
        return image.Object.Add(new FadeEffectView { fadeImage = image, uiGroup = image.Add<CanvasGroup>() });
    }

    /// <summary>A place for a picture that the asset loader brings; it draws nothing until then.</summary>
    public static RawImage LoadedPicture()
    {
        var picture = TextureView();
        picture.Enabled = false;
        return picture;
    }

    private static Image IconFace(string name, float size) =>
        Node(name, new Image { Color = Color.Clear }).Sized(size, size);

    private static T Mark<T>(float size, Func<Image, T> view)
        where T : Component
    {
        var image = Picture().Named(typeof(T).Name).Sized(size, size);
        return image.Object.Add(view(image));
    }
}
