/*
 * Builds the sheet of rates, with rarities in the left column and their cards in a scrolling
 * column on the right. Section adds one piece to both columns for a rarity and returns the handles
 * through which PropertieContent fills and hides them. CardLine builds the template that
 * PropertieContent copies for its lots.
 */
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The rates: the three rarities on the left, and every card in a list beside them.</summary>
public sealed class RatesTemplate : Template<PropertieContent>
{
    private const float LeastCards = 160;

    public override PropertieContent Build()
    {
        var rarities = Column(Space.Small).Wide(288);
        var cards = Column(Space.Medium);
        // Section adds to the two columns as a side effect, and initializers run in written order,
        // so the order of these lines puts five stars above four and three.
        var view = new PropertieContent
        {
            propertieElementModelTemplate = CardLine(),
            rarityRate_5 = Section(PropertieContent.RARITY_5, rarities, cards),
            rarityRate_4 = Section(PropertieContent.RARITY_4, rarities, cards),
            rarityRate_3 = Section(PropertieContent.RARITY_3, rarities, cards),
            closeButton = SecondaryButton("Generic_Button_Close"),
        };
        // The note is added after the three sections, which places it beneath them in the column.
        rarities.Holding(Paragraph("Gacha_RatesNote").OfSize(TextSize.Small).Tinted(Palette.Muted));
        var body = Row(Space.Large, rarities, Scroll(cards).FittingContent(LeastCards)).Aligned(Alignment.UpperLeft);
        return Sheet("Gacha_RatesTitle", body, view.closeButton).Object.Add(view);
    }

    private static PropertieContent.RarityRateContainer Section(int rarity, Component rarities, Component cards)
    {
        var rate = Number().OfSize(TextSize.Heading).GrowWide();
        var line = Card(Row(Space.Small, StarsOf(rarity), rate));
        var lines = Column(Space.Tiny);
        var block = Column(Space.Small, StarsOf(rarity), lines);
        rarities.Holding(line);
        cards.Holding(block);
        // The two objects are the whole card and the whole block, so hiding them takes their stars
        // away too. The container is the inner column alone, so copied lines land under the
        // block's stars.
        return new()
        {
            rarityRateObj = line.Object,
            rarityRateText = rate,
            cardContentObj = block.Object,
            container = lines.Transform,
        };
    }

    private static HorizontalLayout StarsOf(int rarity) =>
        Row(Space.None, Enumerable.Range(0, rarity).Select(_ => Icon("star", TextSize.Body).Tinted(Palette.Gold)));

    private static PropertieElementView CardLine()
    {
        // The badge starts hidden, and its object is what PropertieElementView switches on for a
        // featured card.
        var rateUp = Badge(Label("Gacha_RateUp"), Palette.Gold).Hidden();
        var view = new PropertieElementView { chanceUpText = rateUp.Object };
        return Well(
                Row(
                    Space.Small,
                    view.attribute = AttributeMark(),
                    view.weponType = WeaponMark(),
                    view.cardName = Label().OneLineCut().GrowWideFromNothing(),
                    rateUp,
                    view.chanceRate = Number()
                )
            )
            .Padded(new Padding(Space.Medium, Space.Small))
            .Object.Add(view);
    }
}
