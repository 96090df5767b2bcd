/*
 * Builds the portal's objects in code and hands each one to the controller's properties as it is
 * made. Build creates the controller first, because the helpers for banners, dots, tiles,
 * shortcuts and switch all write into it. FrameLayout.Part then joins the controller, its tweener,
 * the veil, the panel and the switch. The controller relies on these assignments being complete
 * before its OnStart adds the click handlers. Several positions here depend on constants that the
 * controller uses for its slides, so the two must change together.
 */
using Tidewake.Game.Home;
using static Tidewake.Game.UI.Kit;
using Portal = Tidewake.Game.UI.FrontUI.FrontMenu_PortalSceneController;

namespace Tidewake.Game.UI.FrontUI;

/// <summary>The portal: banners, six tiles and the story button in a panel at the lower right.</summary>
internal static class PortalLayout
{
    /// <summary>
    /// The width left between the panel's left and right padding, from which the banner and tile
    /// sizes follow.
    /// </summary>
    private const float InnerWidth = FrameMetrics.PortalWidth - 2 * Space.Medium;

    /// <summary>
    /// Three times as wide as high: a width of 360 gives a height of 120.
    /// </summary>
    private static readonly Vector2 BannerSize = new(InnerWidth, InnerWidth / 3);

    public static Portal Build()
    {
        var portal = new Portal();
        var panel = Panel(Banners(portal), Dots(portal), Tiles(portal), portal.storyButton = Story(), Shortcuts(portal))
            .Padded(Space.Medium)
            .Spaced(Space.Small)
            .Wide(FrameMetrics.PortalWidth)
            .At(Alignment.LowerRight, Space.Margin, Space.Margin);
        // Starts hidden; OnTap_OpenMenu shows it only away from home. The controller looks up the
        // button added here to answer the back key.
        var veil = Veil().Named("BlockPanel").Hidden();
        veil.Add<Button>().Clicked.Wire(() => portal.OnTap_CloseMenu(isNoPressDown: false));
        portal.blockPanel = veil.Object;
        return FrameLayout.Part(
            portal,
            new FrontMenu_PortalTweener(),
            panel,
            new(FrameMetrics.PortalWidth / 2, 0),
            veil,
            panel,
            Switch(portal)
        );
    }

    private static PoolingScrollView Banners(Portal portal)
    {
        var picture = LoadedPicture().Fill();
        var page = Surface(Palette.Well).Named("Banner").Holding(picture);
        var view = page.Object.Add(new FrontMenuPortalBannerView { bannerImage = picture, button = page.Tappable() });
        // Page and view share BannerSize, and there is no gap between pages. The controller
        // depends on this, since it steps by the view's width: page -2 lies at exactly minus two
        // widths.
        var list = portal.bannerView = SideList(view, BannerSize, Space.None)
            .Sized(BannerSize)
            .WhenEmpty("wave", "FrontMenu_Portal_NoBanners");
        // The portal moves the pages itself, and lets a drag past either end wrap round.
        (list.Inertia, list.WheelStep) = (false, 0);
        list.Viewport.Get<RectClip>()!.Shape = Shapes.Rounded;
        return list;
    }

    private static HorizontalLayout Dots(Portal portal)
    {
        var lit = Picture(Shapes.Disc).Tinted(Palette.SeaGlass).Fill().Hidden();
        var dot = Picture(Shapes.Disc).Named("Dot").Tinted(Palette.Edge).Sized(Space.Small, Space.Small).Holding(lit);
        // The dot is a template and is not placed in the row. InitBannerViewData copies it under
        // bannerToggle once per banner, and Toggle shows the lit disc of the current page.
        portal.bannerTogglePrefab = dot.Object.Add(new Toggle { ShownWhenOn = lit.Object });
        var dots = Row(Space.Small).Named("Dots").Centered().High(Space.Small);
        portal.bannerToggle = dots.Object;
        return dots;
    }

    private static VerticalLayout Tiles(Portal portal) =>
        Column(
            Space.Small,
            TileRow(
                portal.CardButton = PortalTile("cards", "FrontMenu_Portal_Cards", Palette.Sky),
                portal.stillButton = PortalTile("still", "FrontMenu_Portal_Stills", Palette.Sky),
                portal.DeckButton = PortalTile("deck", "FrontMenu_Portal_Decks", Palette.Sky)
            ),
            TileRow(
                portal.characterButton = PortalTile("heart", "FrontMenu_Portal_Crew", Palette.Coral),
                portal.shopButton = PortalTile("shop", "FrontMenu_Portal_Shop", Palette.Gold),
                portal.GachaButton = PortalTile("gacha", "FrontMenu_Portal_Gacha", Palette.Gold)
                    .Holding(portal.gachaBadge = NoticeBadge(BadgeIcon.BadgeType.Free))
            )
        );

    /// <summary>
    /// Shares the row equally after taking off the gaps, one fewer than the tiles. With an inner
    /// width of 316, a gap of 8 and 3 tiles, each is (316 - 16) / 3 = 100 wide.
    /// </summary>
    private static GridLayout TileRow(params IReadOnlyList<Button> tiles) =>
        Grid(tiles.Count, new((InnerWidth - Space.Small * (tiles.Count - 1)) / tiles.Count, 96), Space.Small, tiles);

    private static Button PortalTile(string icon, string key, Color tint) => FrameLayout.IconTile(icon, key, 44, tint);

    private static Button Story()
    {
        var words = Column(
            Space.None,
            Heading("FrontMenu_Portal_Story").Tinted(Palette.Ink),
            Caption("FrontMenu_Portal_StoryHint").Tinted(Palette.Ink)
        );
        var line = Row(
            Space.Medium,
            Icon("map", 52).Tinted(Palette.Ink),
            words.GrowWide(),
            Icon("chevron-right").Tinted(Palette.Ink)
        );
        var button = Tile("FrontMenu_Portal_Story", null, line.Fill(new Padding(Space.Large, 0))).High(88);
        button.Get<Plate>()!.Color = Palette.SeaGlass;
        return button;
    }

    // They come down to rest just above the panel.
    private static RectTransform Shortcuts(Portal portal)
    {
        portal.homeButton = SecondaryButton("FrontMenu_Portal_Home", icon: "home").GrowWide();
        portal.otherButton = SecondaryButton("FrontMenu_Portal_Other", icon: "settings").GrowWide();
        // The row fills the rail, so its own Y is 0 when raised. The controller slides this row,
        // while the rail stays still and is what SwitchDisplayMenu hides at home.
        portal.otherMenuRectTransform = Row(Space.Small, portal.homeButton, portal.otherButton).Fill().Frame;
        // The negative offset lifts the rail above the panel's top edge by the slide, the button
        // height and a gap. With a height of 60 and a gap of 8 it is -50 - 60 - 8 = -118, and
        // sliding the row down by 50 leaves it 8 above the panel.
        var rail = Layer("Shortcuts", portal.otherMenuRectTransform)
            .Sized(FrameMetrics.PortalWidth, Metrics.ButtonHeight)
            .At(Alignment.UpperCenter, 0, Portal.OtherMenuY - Metrics.ButtonHeight - Space.Small);
        portal.buttons = rail.Object;
        return rail;
    }

    private static RectTransform Switch(Portal portal)
    {
        // Centres the button in the header's height: a header of 96 and a target of 56 leave 20
        // above and below.
        var inset = (FrameMetrics.HeaderHeight - Metrics.Target) / 2;
        portal.OpenButton = IconButton("menu").Named("OpenPortal").At(Alignment.UpperRight, Space.Margin, inset);
        // Takes the same place as the open button, so the controller must show only one of them at
        // a time.
        portal.closeButton = IconButton("close").Named("ClosePortal").At(Alignment.UpperRight, Space.Margin, inset);
        // Begins transparent and deaf to touches until Open sets both values. OpenCloseGroup
        // expects to find this CanvasGroup on the holder.
        var holder = Layer("Switch", portal.OpenButton, portal.closeButton)
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false });
        return portal.openCloseButtonTransform = holder;
    }
}
