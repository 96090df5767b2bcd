/*
 * Builds the one screen that serves all four gacha menus. Build adds the menu's controller with
 * its dialog templates, then a tab controller for each kind of gacha, and lastly lays out the
 * note, the container for panels and the paging row. The panels are not made here: each tab gets a
 * template, which it copies into the container when a page is shown.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The gacha menu: the panel on show fills the screen, under a row for paging.</summary>
public sealed class GachaMenuLayout() : MenuLayout(Menu.NormalGacha)
{
    /// <summary>
    /// The dots are made once, before any tab has reported how many pages it has.
    /// </summary>
    private const int MostPages = 8;

    /// <summary>Adds a menu's controller with all that it needs to draw.</summary>
    internal static T AddDrawMenu<T>(MenuScene scene)
        where T : AGachaDrawMenu, new()
    {
        // Shared by any menu that can draw, because AGachaDrawMenu needs the API controller and
        // all three confirmation templates to be set.
        var menu = scene.AddController<T>();
        menu.gachaAPI = scene.AddController<GachaAPIController>();
        menu.currencyGachaContentTemplate = Templates.Of<CurrencyConsumptionGachaContent>();
        menu.pointGachaContentTemplate = Templates.Of<PointConsumptionGachaContent>();
        menu.itemGachaContentTemplate = Templates.Of<ItemConsumptionGachaContent>();
        return menu;
    }

    protected override void Build(MenuScene scene)
    {
        var menu = AddDrawMenu<MainUI_GachaController>(scene);
        menu.pickupTemplate = Templates.Of<GachaPickupContent>();
        menu.propertieContentTemplate = Templates.Of<PropertieContent>();
        // Special, normal and friend gachas each get a controller of their own, so each tab keeps
        // its own page and list. They show one gacha to a page and differ only in the panel, while
        // the ticket tab puts up to three on a page.
        menu.specialGachaController = AddTab<StandardGachaController, PaidGachaPanelView>(scene);
        menu.normalGachaController = AddTab<StandardGachaController, PaidGachaPanelView>(scene);
        menu.friendGachaController = AddTab<StandardGachaController, FriendGachaPanelView>(scene);
        menu.ticketGachaController = AddTab<MultipleGachaController, MultipleGachaPanelView>(scene);

        // The later parts lie over the earlier ones: panels cover the note, and the paging row
        // stays within reach above the panels.
        scene.AddFullScreenMenu(
            [Menu.SpecialGacha, Menu.NormalGacha, Menu.FriendGacha, Menu.TicketGacha],
            menu,
            // Shows only while no panel covers it.
            Panel()
                .Named("NoneOpen")
                .Sized(720, 240)
                .At(Alignment.MiddleCenter)
                .Holding(EmptyNote("gacha", "Gacha_NoneOpen")),
            menu.gachaContainer = Layer("Panels"),
            MenuScene.InSafeArea(PagingRow(menu))
        );
    }

    private static TTab AddTab<TTab, TPanel>(MenuScene scene)
        where TTab : APagedGachaController, new()
        where TPanel : AGachaPanelView
    {
        var tab = scene.AddController<TTab>();
        // The tab copies this for every page it shows, so it has to be set before the tab is
        // activated.
        tab.gachaPanelTemplate = Templates.Of<TPanel>();
        return tab;
    }

    private static Plate PagingRow(MainUI_GachaController menu)
    {
        // Pages are numbered from 1 in the dots' names, but the list starts at 0, so the dot named
        // Page 1 is pagingToggles[0].
        menu.pagingToggles.AddRange(Enumerable.Range(1, MostPages).Select(PageDot));
        var row = Panel(
                Row(
                    Space.Small,
                    menu.prevPageButton = IconButton("chevron-left"),
                    Row(Space.None, menu.pagingToggles).OneOf(),
                    menu.nextPageButton = IconButton("chevron-right")
                )
            )
            .Named("Paging")
            .Padded(Space.Tiny)
            .At(Alignment.LowerLeft)
            .Hidden();
        row.Corner = Metrics.Round;
        // The menu gets the whole row, which starts out hidden, so that it can be shown once there
        // are pages to turn.
        menu.pagingPanel = row.Object;
        return row;
    }

    private static Toggle PageDot(int page)
    {
        // Lies over the smaller muted dot and stays hidden until the toggle is on.
        var lit = Picture(Shapes.Disc).Tinted(Palette.SeaGlass).Sized(18, 18).At(Alignment.MiddleCenter).Hidden();
        // The clear image fills the whole node, 32 wide against the lit dot's 18, so that a tap
        // just beside the dot still counts.
        return Node($"Page {page}", new Image { Color = Color.Clear })
            .Sized(32, Metrics.Target)
            .Holding(Picture(Shapes.Disc).Tinted(Palette.Muted).Sized(10, 10).At(Alignment.MiddleCenter), lit)
            .Object.Add(new Toggle { ShownWhenOn = lit.Object });
    }
}
