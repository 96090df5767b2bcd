/*
 * Builds the dialog contents that ask the player to confirm a draw, one template for each way of
 * paying. Each Build makes its view and the balance row that suits the price, storing the texts
 * and buttons in the view as it creates them. It then hands both to Assemble, which adds the
 * shared message, note and answers and attaches the view to the finished column. The views fill in
 * the words and numbers later, in ApplyModel.
 */
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The question, the balance before and after, a note, and the answers.</summary>
public abstract class AConfirmationTemplate<TView, TModel> : Template<TView>
    where TView : AConsumptionGachaContent<TModel>
    where TModel : AConsumptionGachaModel
{
    // The question names what is spent, which the masters may name at length; more scroll above the balance.
    private const int MessageLines = 3;

    /// <summary>
    /// The balance must come with its texts already stored in the view, since only the shared parts
    /// are filled in here. Leave out otherAnswer or footnote and nothing takes its place.
    /// </summary>
    protected static TView Assemble(TView view, Component balance, Button? otherAnswer = null, Button? footnote = null)
    {
        var answers = Answers(
            view.cancelButton = SecondaryButton("Shop_Cancel"),
            view.decisionButton = PrimaryButton("Gacha_Summon")
        );
        var column = Column(
            Space.Medium,
            ScrolledParagraph(view.message = Paragraph().Centered(), MessageLines),
            balance,
            view.notes = Paragraph().OfSize(TextSize.Small).Tinted(Palette.Muted).Centered()
        );
        // Joins the cancel and decision buttons in their row, whereas the footnote gets a row of
        // its own above them.
        if (otherAnswer is not null)
            answers.Holding(otherAnswer);
        if (footnote is not null)
            column.Holding(Row(Space.None, footnote).Centered());
        // The view is attached last, when its buttons are set, because its OnCreated adds handlers
        // to them.
        return column.Holding(answers).Padded(new Padding(Space.Large, Space.Small)).Object.Add(view);
    }
}

/// <inheritdoc/>
public sealed class CurrencyConfirmationTemplate
    : AConfirmationTemplate<CurrencyConsumptionGachaContent, CurrencyConsumptionGachaModel>
{
    public override CurrencyConsumptionGachaContent Build()
    {
        var free = Row(Space.Small, ItemMark("pearl", 40), Label("Gacha_FreePearls")).At(Alignment.MiddleLeft);
        var paid = Row(
                Space.Small,
                ItemMark("pearl_paid", 40),
                Label("Gacha_PaidPearls"),
                Badge(Label("Gacha_PaidOnly"), Palette.Sky)
            )
            .At(Alignment.MiddleLeft);
        var view = new CurrencyConsumptionGachaContent { paidLabel = paid.Object, freeLabel = free.Object };
        // Both labels share one place, as ApplyModel shows the paid one or the free one but not
        // both.
        var pearls = Layer("Pearls", free, paid).High(40);
        return Assemble(
            view,
            BeforeAfter(pearls, view.beforeCurrency = Number(), view.afterCurrency = Number()),
            view.buyCurrencyButton = GoldButton("Shop_BuyPearls"),
            view.tradingLawButton = SmallButton("Dialog_SCTL_Title", icon: "info")
        );
    }
}

/// <inheritdoc/>
public sealed class PointConfirmationTemplate
    : AConfirmationTemplate<PointConsumptionGachaContent, PointConsumptionGachaModel>
{
    public override PointConsumptionGachaContent Build()
    {
        var view = new PointConsumptionGachaContent();
        var knots = Row(Space.Small, ItemMark("friend_knot", 40), Label("Gacha_Knots"));
        var balance = BeforeAfter(knots, view.beforeItem = Number(), view.afterItem = Number());
        // Kept so that the view can hide the whole balance when the draw costs nothing.
        view.resources = balance.Object;
        return Assemble(view, balance);
    }
}

/// <inheritdoc/>
public sealed class ItemConfirmationTemplate
    : AConfirmationTemplate<ItemConsumptionGachaContent, ItemConsumptionGachaModel>
{
    public override ItemConsumptionGachaContent Build()
    {
        var view = new ItemConsumptionGachaContent { icon = ItemIcon(72) };
        // The row's own before and after numbers already tell how many are held.
        view.icon.quantityText!.Hidden();
        var held = Row(Space.Medium, view.icon, Label("Shop_Held"));
        return Assemble(view, BeforeAfter(held, view.beforeItem = Number(), view.afterItem = Number()));
    }
}
