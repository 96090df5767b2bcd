/*
 * Builds the header's pieces and hands them to its controller, which later writes the values and
 * switches between the home form and the other one. Build makes the band, the grid of four status
 * blocks and the title row, puts them in one layer, and lets FrameLayout.Part add the tweener and
 * the controller. The block methods take the controller because they store their texts, gauges and
 * buttons on it as they go. A block therefore has to be built before the controller starts and
 * uses those members.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>The header. Its status blocks stand in a column at home, and elsewhere in a row after the menu's name.</summary>
internal static class HeaderLayout
{
    private const float BlockHeight = 52;
    private const float Inset = 12;
    /// <summary>
    /// Kept free at the right end of the line: one touch target and a gap.
    /// </summary>
    private const float RoomForPortalButton = Metrics.Target + Space.Small;

    public static FrontMenu_UserInfoSceneController Build()
    {
        var header = new FrontMenu_UserInfoSceneController();
        header.headerBG = Node("Band", new Image { HitTarget = false }).Along(Side.Top, FrameMetrics.HeaderHeight);
        // One column of cells, 208 by 52, is the home form. The controller changes the constraint
        // for other menus, and the 1 then counts rows.
        header.homeUserInfoLayout = Grid(
            1,
            new(FrameMetrics.SideWidth, BlockHeight),
            Space.Small,
            Rank(header),
            Stamina(header),
            Pearls(header),
            Coins(header)
        );
        var title = Row(
                Space.Medium,
                header.BackButton = IconButton("back").Named("Back"),
                header.sceneName = Heading().GrowWide()
            )
            .High(BlockHeight)
            .GrowWide();
        // With no preferred width, a long menu name does not claim room from the status blocks;
        // the title gets its width by growing into what is left.
        title.Get<LayoutElement>()!.PreferredWidth = 0;
        header.sceneMenuObject = title.Object;

        // The top padding is (72 - 52) / 2 = 10, which centres a block in the band. Aligning to
        // the upper left keeps the first block at that height when the home column reaches down
        // below the band.
        var line = Row(Space.Small, title, header.homeUserInfoLayout)
            .Aligned(Alignment.UpperLeft)
            .Fill(
                new Padding(
                    Space.Margin,
                    Space.Margin + RoomForPortalButton,
                    (FrameMetrics.HeaderHeight - BlockHeight) / 2,
                    0
                )
            );
        // The same layer is passed twice, as the piece that moves and as the content of the part.
        // It starts 72 above its place, so band and blocks slide in together.
        var piece = Layer("Header", header.headerBG, line);
        return FrameLayout.Part(
            header,
            new FrontMenu_UserInfoTweener(),
            piece,
            new(0, FrameMetrics.HeaderHeight),
            piece
        );
    }

    /// <summary>
    /// The large rank sits inside RankText, 48 from its left edge, so the controller shows or hides
    /// both by switching RankText alone. The small rank is separate and takes their place away from
    /// home.
    /// </summary>
    private static Button Rank(FrontMenu_UserInfoSceneController header)
    {
        header.largeRank = Label().Bold().Tinted(Palette.Gold).Fill(new Padding(48, 0, 0, 0));
        header.RankText = Caption("FrontMenu_Header_Rank").Wide(88).Holding(header.largeRank);
        header.smallRank = Label().OfSize(TextSize.Small).Bold().Tinted(Palette.Gold);
        header.userExp = Caption().Aligned(Alignment.MiddleRight).GrowWide();
        header.expLabel = Caption("FrontMenu_Header_EXP");
        var lines = Column(
            Space.None,
            Row(Space.Tiny, header.RankText, header.smallRank, header.userExp).High(28),
            Row(Space.Small, header.expLabel, Thin(header.userExpGauge = BarFill(Palette.Gold))).High(Space.Large)
        );
        // The whole block is the button, not just the rank in it.
        return header.myProfileButton = Block("Profile", lines.Centered().Fill(new Padding(Inset, 0))).Tappable();
    }

    private static Plate Stamina(FrontMenu_UserInfoSceneController header)
    {
        header.userSt = Label().OfSize(TextSize.Small).Bold().GrowWide();
        header.userRecoveryTime = Caption();
        var lines = Column(
            2,
            Row(Space.Tiny, header.userSt, header.userRecoveryTime),
            Thin(header.userStGauge = BarFill(Palette.Health))
        );
        return Counter(
            "Stamina",
            Icon("stamina", Space.Large).Tinted(Palette.Health),
            lines.GrowWide(),
            header.staminaButton = Plus("StaminaShop")
        );
    }

    private static Plate Pearls(FrontMenu_UserInfoSceneController header) =>
        Counter(
            "Pearls",
            Token("pearl"),
            header.userJewel = Number().GrowWide(),
            header.jewelButton = Plus("PearlShop")
        );

    private static Plate Coins(FrontMenu_UserInfoSceneController header) =>
        Counter("Coins", Token("coin"), header.userMoney = Number().GrowWide());

    /// <summary>
    /// The parts stand in the row in the order given. The side padding is the same Inset that Plus
    /// uses for its touch area.
    /// </summary>
    private static Plate Counter(string name, params IEnumerable<Component> parts) =>
        Block(name, Row(Space.Small, parts).Fill(new Padding(Inset, 0)));

    private static Plate Block(string name, Component content) =>
        Surface(Palette.Panel.WithAlpha(0.94f)).Named(name).Edged(Palette.Edge).Holding(content);

    /// <summary>
    /// The negative inset widens the touch area by 12 on each side of the small icon, which also
    /// covers the block's padding at its right end.
    /// </summary>
    private static Button Plus(string name)
    {
        var button = IconButton("plus", size: Metrics.Icon).Named(name);
        button.Get<Plate>()!.HitInset = new(-Inset);
        return button;
    }

    /// <summary>
    /// The name is put into the path pattern, so it has to match a bundled picture.
    /// </summary>
    private static RawImage Token(string itemImage) =>
        LoadedPicture().Sized(32, 32).With(new BundledPicture { Path = Constants.ItemMiniIconPath.Fmt(itemImage) });

    /// <summary>
    /// The bar goes into the layout while the caller keeps the fill, whose FillAmount the
    /// controller sets.
    /// </summary>
    private static Plate Thin(Image fill) => Bar(fill).High(Space.Small);
}
