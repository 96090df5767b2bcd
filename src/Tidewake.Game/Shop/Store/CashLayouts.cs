/*
 * Sets up the pearl shop's service object and builds the views its dialogs show. CashServices
 * gives CashManager its API controllers, its purchaser and three templates, which the manager
 * passes to its custom dialogs as it opens them. Each template creates a view, fills its fields
 * with widgets, arranges those widgets and adds the view to the object that holds them.
 * StoreSheetLayout instead builds a whole dialog around a controller kept by the DialogManager.
 */
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>Puts the pearl shop, with its calls, its store glue and its dialog rows, into the base scene.</summary>
public sealed class CashServices : ScenePart
{
    public override string SceneName => Constants.Scene_Base;

    public override void Build(Scene scene)
    {
        // CashManager declares these properties non-null but starts them as null, and even its
        // IsInitialized reads the purchaser. All of them must therefore be set here, before
        // anything opens the shop.
        var shop = scene.AddRoot<CashManager>();
        shop.cashListAPI = shop.Add<CashListAPIController>();
        shop.cashPurchaseAPI = shop.Add<CashPurchaseAPIController>();
        shop.profileAPI = shop.Add<UserProfileAPIController>();
        shop.purchaser = shop.Add<Purchaser>();
        // Templates are asked for by content type, which is the type argument of the Template
        // classes below.
        shop.selectYearMonthTemplate = Templates.Of<SelectYearMonthContent>();
        shop.ageConfirmTemplate = Templates.Of<AgeConfirmContent>();
        shop.jewelItemListTemplate = Templates.Of<JewelItemListContent>();
    }
}

/// <summary>The birth year and month, side by side under the limits.</summary>
public sealed class SelectYearMonthTemplate : Template<SelectYearMonthContent>
{
    public override SelectYearMonthContent Build()
    {
        // Both pickers are built without options. SelectYearMonthContent.Init adds the years from
        // 1900 to the current one and the months 1 to 12, and the limits text arrives through
        // SetModel.
        var view = new SelectYearMonthContent
        {
            infoText = Paragraph().Centered(),
            dropDownYear = Picker().Named("BirthYear"),
            dropDownMonth = Picker().Named("BirthMonth"),
        };
        var pickers = Row(
                Space.Large,
                view.dropDownYear,
                Label("Dialog_PayCurrencyShop_Year"),
                view.dropDownMonth,
                Label("Dialog_PayCurrencyShop_Month")
            )
            .Centered();
        return Column(Space.Large, view.infoText, pickers).Padded(new Padding(Space.Huge, 0)).Object.Add(view);
    }
}

/// <summary>The chosen month, large, for the player to check.</summary>
public sealed class AgeConfirmTemplate : Template<AgeConfirmContent>
{
    public override AgeConfirmContent Build()
    {
        // Stays without text until SetModel writes the chosen month into it.
        var view = new AgeConfirmContent { birthDateText = Title().Tinted(Palette.Gold).Centered() };
        return Column(
            Space.Medium,
            Paragraph("Dialog_PayCurrencyShop_AgeConfirm_Question").Centered(),
            view.birthDateText
        )
            .Object.Add(view);
    }
}

/// <summary>The player's pearls and the notice at the top; under them the packs, which scroll.</summary>
public sealed class JewelItemListTemplate : Template<JewelItemListContent>
{
    /// <summary>
    /// Fixes the height of the scrolling part alone, so the header stays in view however many packs
    /// there are.
    /// </summary>
    private const float ListHeight = 392;

    public override JewelItemListContent Build()
    {
        var cells = Column(Space.Small).Padded(new Padding(Space.Large, Space.Small));
        // The row template is handed to the view but not placed in the layout; payCurrencyParent
        // is the frame of the column inside the scroll area, where rows belong.
        var view = new JewelItemListContent
        {
            payCurrencyCellTemplate = Cell(),
            payCurrencyParent = cells.Frame,
            userCurrencyQuantityText = Label().Named("Pearls"),
            JewelInfoButton = SmallButton("Dialog_SCTL_Title", icon: "info"),
        };
        var header = Row(
                Space.Medium,
                ItemMark("pearl_paid", 36),
                view.userCurrencyQuantityText.GrowWide(),
                view.JewelInfoButton
            )
            .Padded(new Padding(Space.Large, Space.Small));
        return Column(Space.Small, header, Divider(), Scroll(cells).High(ListHeight)).Object.Add(view);
    }

    private static PayCurrencyCellView Cell()
    {
        var view = new PayCurrencyCellView
        {
            itemIcon = ItemIcon(80),
            // Wraps rather than shrinks, so that a long bundle's name reads at the size of the others.
            itemNameText = Paragraph().Bold(),
            descriptionText = Caption(),
            itemCountText = Label().Tinted(Palette.Gold),
            priceText = Label(),
        };
        // The amount has its own text, itemCountText, further along the row, so the icon's count
        // is hidden.
        view.itemIcon.quantityText?.Hidden();
        view.button = GoldButton(null);
        // The button is made without a caption because the price text fills it; the view keeps
        // that text in priceText so it can be set for each pack.
        view.button.Holding(view.priceText.Centered().Fill());
        // The words take the width left over by the icon, the count and the button, so a long name
        // wraps within its own column.
        var words = Column(Space.Tiny, view.itemNameText, view.descriptionText).GrowWide();
        return Card(
                Row(Space.Medium, view.itemIcon, words, view.itemCountText.Wide(150), view.button.Named("Buy"))
                    .Padded(new Padding(Space.Medium, Space.Small))
            )
            .Named("Pack")
            .Object.Add(view);
    }
}

/// <summary>The device store's purchase sheet, in front of everything.</summary>
public sealed class StoreSheetLayout : DialogLayout
{
    public override Depths Depth => Depths.Message;

    public override Component Build(DialogManager manager)
    {
        // The manager and this layout share one controller. It has to exist before the buttons
        // below, which are bound to its handlers.
        var sheet = manager.StoreSheetController = new()
        {
            productText = Heading().Centered(),
            priceText = Title().Tinted(Palette.Gold).Centered(),
        };
        var body = Column(
                Space.Medium,
                Row(Space.None, Badge(Label("StoreSheet_StandIn"), Palette.Sky)).Centered(),
                sheet.productText,
                sheet.priceText,
                Paragraph("StoreSheet_NoMoney").Centered().Tinted(Palette.Muted)
            )
            .Padded(new Padding(Space.Huge, Space.Large));
        return Dialog(
            sheet,
            DialogFrame(
                    Heading("StoreSheet_Title"),
                    body,
                    DangerButton("StoreSheet_Fail", sheet.OnTap_Fail),
                    SecondaryButton("StoreSheet_Cancel", sheet.OnTap_Cancel),
                    PrimaryButton("StoreSheet_Pay", sheet.OnTap_Pay)
                )
                .Wide(Constants.PopupFrameSizeS_Width)
        );
    }
}
