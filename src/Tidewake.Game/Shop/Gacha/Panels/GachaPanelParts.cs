/*
 * Builds the widgets the gacha panels have in common and stores them in the view's properties on
 * the way. Particulars and DrawButtons fill in the title, description and three buttons of a
 * single-gacha view, and DrawFace makes the button face that item gachas use too. Page comes last:
 * it lays the parts over the poster and adds the view to the finished object. Marks that depend on
 * a price start hidden, and ASingleGachaPanelView.Fill decides whether they show.
 */
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>What the three gacha panels are put together from.</summary>
internal static class GachaPanelParts
{
    /// <summary>
    /// Particulars also derives its width from this: two buttons and the gap between them, 192 * 2
    /// + Space.Medium.
    /// </summary>
    private const float ButtonWidth = 192;
    private const float ButtonHeight = 88;

    // As many as leave the balance and the buttons under a long description their room above the draws.
    private const int DescriptionLines = 4;

    /// <summary>The poster over the whole screen, and the parts between header and footer.</summary>
    public static T Page<T>(T view, params IEnumerable<Component> parts)
        where T : AGachaPanelView
    {
        // Covering the parent at a fixed 16:9 makes the picture spill over on a screen of another
        // shape; the RectClip on the Poster layer cuts that off.
        view.backgroundImage = LoadedPicture()
            .With(new AspectFitter { Mode = AspectMode.CoverParent, Ratio = 16f / 9 });
        // The view joins the object last, when its background, canvas group and the callers' parts
        // are assigned, so an OnCreated that runs from then on finds them.
        return Layer(
                typeof(T).Name,
                Layer("Poster", view.backgroundImage).With(new RectClip()).With(new Image { Color = Palette.Ground }),
                Layer("SafeArea", parts).Fill(MenuScene.SafeArea)
            )
            .With(view.canvasGroup = new CanvasGroup())
            .Object.Add(view);
    }

    public static Plate Particulars(ASingleGachaPanelView view, params IEnumerable<Component> more) =>
        Panel([
                view.title = Title().OneLineCut().Tinted(Palette.Gold),
                ScrolledParagraph(view.description = Paragraph(), DescriptionLines),
                .. more,
            ])
            .Wide(ButtonWidth * 2 + Space.Medium)
            .At(Alignment.UpperRight);

    public static HorizontalLayout Holdings(string itemImage, string key, Text count) =>
        Row(Space.Small, ItemMark(itemImage), Stat(key, count).GrowWide());

    public static HorizontalLayout DrawButtons(ASingleGachaPanelView view, string itemImage)
    {
        view.bonusGacha = DrawButton("Bonus", Palette.Gold, itemImage);
        view.oneShotGacha = DrawButton("Single", Palette.Text, itemImage);
        view.tenShotGacha = DrawButton("Multiple", Palette.SeaGlass, itemImage);
        var row = Row(Space.Medium, view.bonusGacha.button, view.oneShotGacha.button, view.tenShotGacha.button);
        // The row's own object, so Observable_ShowPickupMenu hides all three buttons with one
        // call.
        view.buttonLayout = row.Object;
        return row.At(Alignment.LowerRight);
    }

    /// <summary>What is drawn, over what it costs.</summary>
    public static Button DrawFace(Color fill, Component mark, Text label, Text price)
    {
        var cost = Surface(Palette.Ink.WithAlpha(0.85f), Metrics.Round)
            .Along(Side.Bottom, 34, Space.Small)
            .Holding(Row(Space.Tiny, mark, price.Bold()).Centered().Fill());
        var button = Tile(
            "Draw",
            null,
            label.Bold().Tinted(Palette.Ink).Centered().Along(Side.Top, 32, Space.Small),
            cost
        );
        button.Get<Plate>()!.Color = fill;
        return button.Sized(ButtonWidth, ButtonHeight);
    }

    private static GachaButton DrawButton(string name, Color fill, string itemImage)
    {
        var toll = Badge(Label("Gacha_PaidOnly"), Palette.Sky).At(Alignment.UpperLeft, -Space.Tiny, -14).Hidden();
        var spent = Badge(Label("Gacha_LimitReached"), Palette.Coral).At(Alignment.LowerCenter, 0, 12).Hidden();
        // Lies over the item mark as its child. Fill shows it together with the toll label when
        // the price asks for paid currency, so a pearl button needs no second icon.
        var blackPearl = ItemMark("pearl_paid").Fill(-1).Hidden();
        var view = new GachaButton
        {
            label = Label(),
            price = Label(),
            tollLabel = toll.Object,
            tollIcon = blackPearl.Object,
            EndRoll = spent.Object,
        };
        view.button = DrawFace(fill, ItemMark(itemImage).Holding(blackPearl), view.label, view.price)
            .Named(name)
            .Holding(toll, spent);
        return view;
    }
}
