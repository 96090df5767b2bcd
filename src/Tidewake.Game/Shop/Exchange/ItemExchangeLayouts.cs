/*
 * Builds the widgets of both exchange screens, of an offer's row and of the confirm dialog. The
 * two menu layouts differ only in the menu and exchange type they pass to
 * ItemExchangeLayout.Build, which adds the controllers, assembles side and list, and stores the
 * widgets on the controller that drives them. The two templates build a view with its widgets
 * already assigned and attach it to the root object of their layout. Nothing here reads user data;
 * the texts and pictures are filled in later.
 */
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The token exchange, always open.</summary>
public sealed class TokenItemExchangeLayout() : MenuLayout(Menu.TokenItemExchange)
{
    protected override void Build(MenuScene scene) =>
        ItemExchangeLayout.Build(scene, Menu.TokenItemExchange, ExchangeDataWrapper.ExchangeType.Normal);
}

/// <summary>The event exchange, which says so when no event has one open.</summary>
public sealed class EventItemExchangeLayout() : MenuLayout(Menu.EventItemExchange)
{
    protected override void Build(MenuScene scene) =>
        ItemExchangeLayout.Build(scene, Menu.EventItemExchange, ExchangeDataWrapper.ExchangeType.Event);
}

/// <summary>
/// The banner with the paging arrows, the exchange and the player's tokens beside the list of offers; on a screen of
/// four by three or taller in a band over the list, which takes the height that such a screen adds. A screen less tall
/// adds too little for the band, and its list grows instead.
/// </summary>
internal static class ItemExchangeLayout
{
    /// <summary>
    /// Both the banner's width and the fixed width of the side column, so the banner fills the
    /// column exactly.
    /// </summary>
    private const float SideWidth = 368;
    private const float BannerHeight = 276;
    /// <summary>
    /// Given to the pooling list as the height of a row; the row's content, such as its 88 icon
    /// with the padding, has to fit into it.
    /// </summary>
    private const float RowHeight = 112;
    private const int DescriptionLines = 3;

    /// <summary>
    /// Side and Offers store widgets on the controller as they build, so the controller has to
    /// exist first. Registering the menu comes last, when all the controller's fields are set.
    /// </summary>
    public static void Build(MenuScene scene, Menu menu, ExchangeDataWrapper.ExchangeType kind)
    {
        var exchange = scene.AddController<MainUI_ItemExchangeController>();
        exchange.exchangeType = kind;
        exchange.exchangeExeAPI = scene.AddController<ExchangeExecuteAPIController>();
        exchange.exchangeConfirmContentTemplate = Templates.Of<ExchangeConfirmContent>();
        exchange.exchangeItemTemplate = Templates.Of<ExchangeItemCellView>();
        // The list gets a row built here, while exchangeItemTemplate is taken from Templates; both
        // are of the same view type.
        exchange.poolingList = RowList(new ExchangeItemCellTemplate().Build(), RowHeight);

        var side = Side(exchange);
        // The side keeps its own size and the offers grow into the rest, whichever way the flow
        // runs.
        var page = Flow(Space.Large, turned: false, side, Offers(exchange).Grow()).Fill().TallFromFourByThree();
        // Shape is given the direction at each reflow, since the side's size requests for a column
        // are wrong for a band. The lookup relies on the flow having a Reflow; without one this
        // line throws.
        page.Get<Reflow>()!.WhenReflowed(overList => Shape(side, overList));
        // The note shares the layer with the page and starts hidden, so the page is what shows
        // until the controller chooses between the two groups.
        var empty = Panel()
            .Named("NoEvent")
            .Sized(720, 240)
            .At(Alignment.MiddleCenter)
            .Holding(EmptyNote("flag", "ItemExchange_NoEvent"))
            .Hidden();
        exchange.eventObjs = [page.Object];
        exchange.emptyEventObjs = [empty.Object];
        // A parent for offer cells that is itself hidden, so cells placed under it do not show
        // beside the list.
        var hiddenCells = Layer("Offers").Hidden();
        exchange.exchangeItemParent = hiddenCells.Transform;
        var content = Layer("Exchange", page, empty, hiddenCells);
        // One group over page, note and hidden cells, so that the controller can treat the whole
        // content at once.
        exchange.rootCanvas = content.Add<CanvasGroup>();
        // The backdrop is passed outside the safe area and may reach the screen's edges, while the
        // content is kept within it.
        scene.AddFullScreenMenu([menu], exchange, Backdrop("Backgrounds/common"), MenuScene.InSafeArea(content.Fill()));
    }

    /// <summary>
    /// Sets how much room the side asks for. As a column it is held at 368 wide and stretches in
    /// height; as a band it drops the width request with -1, stretches across and asks for no extra
    /// height.
    /// </summary>
    private static void Shape(VerticalLayout side, bool overList)
    {
        // The element is reused when there is one, so repeated reflows change one request and do
        // not pile up several.
        var request = side.Get<LayoutElement>() ?? side.Add<LayoutElement>();
        (request.MinWidth, request.PreferredWidth) = overList ? (-1, -1) : (SideWidth, SideWidth);
        (request.FlexibleWidth, request.FlexibleHeight) = overList ? (1, 0) : (0, 1);
    }

    // In the narrow column the player's tokens stand at its foot; in the band over the list, beside the banner.
    private static VerticalLayout Side(MainUI_ItemExchangeController exchange)
    {
        exchange.bannerImage = LoadedPicture();
        exchange.prevPageButton = IconButton("chevron-left").Named("PreviousExchange");
        exchange.nextPageButton = IconButton("chevron-right").Named("NextExchange");
        // Both arrows lie over the banner, inset by the same distance; the right one is negative
        // because it is measured from the right edge. Their layer is handed on as pageButtons, so
        // both can be shown or hidden together.
        var arrows = Layer(
                "Paging",
                exchange.prevPageButton.At(Alignment.MiddleLeft, Space.Small),
                exchange.nextPageButton.At(Alignment.MiddleRight, -Space.Small)
            )
            .Fill();
        exchange.pageButtons = arrows.Object;
        var banner = Card(exchange.bannerImage.Fill(), arrows).Sized(SideWidth, BannerHeight).Named("Banner");

        // Icons and counts are paired by position, and Zip stops at the shorter list. A fourth
        // token needs an entry in both, or its slot is not built.
        exchange.possessionTokenIconViewList = [BareMiniIcon(40), BareMiniIcon(40), BareMiniIcon(40)];
        exchange.possessionTokenCountTexts = [Number(), Number(), Number()];
        var slots = exchange.possessionTokenIconViewList.Zip(
            exchange.possessionTokenCountTexts,
            (icon, count) => Row(Space.Small, icon, count.Aligned(Alignment.MiddleLeft).GrowWide()).GrowWide()
        );
        var tokens = Well(Caption("ItemExchange_YourTokens"), Row(Space.Medium, slots).High(Metrics.Target))
            .Spaced(Space.Tiny)
            .Padded(new Padding(Space.Medium, Space.Small))
            .Named("Tokens");

        exchange.exchangeNameText = Heading().OneLineCut();
        exchange.exchangeDescriptionText = Paragraph().OfSize(TextSize.Small).Tinted(Palette.Muted);
        // The name is cut to one line and a long description scrolls within three, so neither can
        // push the tokens below them away.
        var words = Column(
                Space.Tiny,
                exchange.exchangeNameText,
                ScrolledParagraph(exchange.exchangeDescriptionText, DescriptionLines)
            )
            .GrowHigh();
        // Turned the opposite way to the page's flow: while the page sets side and list next to
        // each other, banner and words are stacked, and the reverse.
        return Flow(Space.Medium, turned: true, banner, Column(Space.Medium, words, tokens).Grow());
    }

    private static RectTransform Offers(MainUI_ItemExchangeController exchange)
    {
        exchange.timeLimitText = Caption().Tinted(Palette.Gold);
        // Clock and text form one row, handed on as timeLimitObj, so that an exchange without a
        // closing time can hide both and not leave a lone clock.
        var closes = Row(Space.Small, Icon("clock", 22).Tinted(Palette.Gold), exchange.timeLimitText)
            .Named("TimeLimit")
            .High(Metrics.Icon);
        exchange.timeLimitObj = closes.Object;
        var list = Well(exchange.poolingList.Fill(Space.Small)).Grow();
        var column = Column(Space.Small, closes, list).Fill();
        // The inner column is what slides. The layer around it carries the clip and stands still;
        // moving that layer instead would carry the clip along.
        exchange.mainContent = column.Frame;
        // The page slides out of sight, not over the banner.
        return Layer("Page", column).With(new RectClip());
    }
}

/// <summary>An offer as a row: the prize, its stock, its price and the button.</summary>
public sealed class ExchangeItemCellTemplate : Template<ExchangeItemCellView>
{
    public override ExchangeItemCellView Build()
    {
        // Fills the same space as the trade button and starts hidden. The view's
        // SetAlreadyExchanged swaps the two, so the row keeps its shape when an offer sells out.
        var soldOut = Surface(Palette.Well)
            .Named("SoldOut")
            .Holding(Label("ItemExchange_SoldOut").Bold().Tinted(Palette.Muted).Centered().Fill())
            .Fill()
            .Hidden();
        // num is left null here, and SetDatas then skips it; the quantity still shows in the
        // name's text.
        var view = new ExchangeItemCellView
        {
            objectIconview = RewardIcon(88),
            itemNameText = Label().Bold().OneLineCut(),
            limitBuyCountText = Caption().Tinted(Palette.Gold),
            limitTimeText = Caption(),
            requireObjectIconview = BareMiniIcon(32),
            priceText = Number(),
            button = PrimaryButton("ItemExchange_Trade").Named("Trade").Fill(),
            alreadyExchangedButton = soldOut.Object,
        };
        // Taken from the finished button, so it has to follow the initializer.
        view.buttonText = view.button.Label;
        var words = Column(
            Space.Tiny,
            view.itemNameText,
            Row(Space.Medium, view.limitBuyCountText, view.limitTimeText)
        );
        // A fixed width keeps the prices and buttons of all rows in line, however many digits a
        // price has.
        var price = Row(Space.Tiny, view.requireObjectIconview, view.priceText).Wide(104);
        var action = Layer("Action", view.button, soldOut).Sized(Metrics.ButtonWidth * 0.8f, Metrics.ButtonHeight);
        // The words take the width that icon, price and action leave. The view is attached to the
        // card's object, so the row and its view live and go together.
        return Card(
                Row(Space.Medium, view.objectIconview, words.GrowWide(), price, action)
                    .Fill(new Padding(Space.Medium, Space.Small))
            )
            .Named("Offer")
            .Object.Add(view);
    }
}

/// <summary>The trade in words, the prize, the count to trade and the tokens before and after.</summary>
public sealed class ExchangeConfirmTemplate : Template<ExchangeConfirmContent>
{
    // The prize's and the token's names may be long; more scroll, so that the answers stay on the screen.
    private const int SentenceLines = 3;

    /// <summary>
    /// Sets every widget that ExchangeConfirmContent declares without a default, since its OnStart
    /// and OpenDialog use them without a null check.
    /// </summary>
    public override ExchangeConfirmContent Build()
    {
        var view = new ExchangeConfirmContent
        {
            confirmText = Paragraph().Centered(),
            objIconView = RewardIcon(112),
            possessionQtyText = Number(),
            tokenObjIconView = BareMiniIcon(40),
            beforePossessionCountText = Number(),
            afterPossesionCountText = Number(),
            exchangeCountText = Number().OfSize(TextSize.Heading).Centered(),
            minusButton = IconButton("minus").Named("Fewer").With(Ticking()),
            plusButton = IconButton("plus").Named("More").With(Ticking()),
            maxButton = SmallButton("ItemExchange_Max").Named("Most").With(Ticking()),
            cancelButton = SecondaryButton("Generic_Button_NO"),
            exchangeButton = PrimaryButton("ItemExchange_Trade"),
        };
        // The count has a fixed width of 72, so plus and minus stay under the finger when it goes
        // from 9 to 10.
        var prize = Row(
                Space.Large,
                view.objIconView,
                Column(
                        Space.Small,
                        Stat("ItemExchange_Held", view.possessionQtyText).Wide(200),
                        Row(
                            Space.Small,
                            view.minusButton,
                            view.exchangeCountText.Wide(72),
                            view.plusButton,
                            view.maxButton
                        )
                    )
                    .Aligned(Alignment.MiddleLeft)
            )
            .Centered();
        // The left number is the tokens held now, the right one what remains after the chosen
        // trades; only the right one changes with the count.
        var tokens = BeforeAfter(
            Row(Space.Small, view.tokenObjIconView, Label("ItemExchange_TokensHeld")),
            view.beforePossessionCountText,
            view.afterPossesionCountText
        );
        // Only the sentence scrolls. Prize, tokens and answers keep their full height below it, so
        // long names cannot move the buttons off the screen.
        return Column(
                Space.Medium,
                ScrolledParagraph(view.confirmText, SentenceLines),
                prize,
                tokens,
                Answers(view.cancelButton, view.exchangeButton)
            )
            .Padded(new Padding(Space.Large, Space.Small))
            .Object.Add(view);
    }

    /// <summary>A counter's steps tick like a tab.</summary>
    private static MainUIButtonSE Ticking() => new() { ClickSound = Constants.OutGameSEs.TabTap };
}
