using Tidewake.Game.Data;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>
/// The rates dialog counts the first lot of each of the rarities 5, 4 and 3, and the server draws among all the lots.
/// They agree only while a gacha whose rates can be opened has no other lots, and while each card sits in a lot of
/// its own rarity.
/// </summary>
public sealed class GachaRateCheck : ContentCheck
{
    private const int FriendGacha = 4;
    private const int Card = (int)ObjectType.Card;
    private static readonly int[] ShownRarities = [5, 4, 3];

    public override void Run(BuiltContent content)
    {
        var masters = content.Masters;
        foreach (var gacha in masters["mst_gachas"].Where(gacha => gacha.Int("gacha_type") != FriendGacha))
        {
            var lots = masters["mst_gacha_first_lots"].Where(lot => lot.Int("mst_gacha_id") == gacha.Id).ToList();
            foreach (var lot in lots.Where(lot => !ShownRarities.Contains(lot.Int("rarity"))))
                content.Report(
                    lot.Place,
                    "the rates dialog shows only rarities 5, 4 and 3, but the server draws this lot."
                );
            foreach (var twin in lots.GroupBy(lot => lot.Int("rarity")).SelectMany(rarity => rarity.Skip(1)))
                content.Report(
                    twin.Place,
                    "the rates dialog shows only the first lot of a rarity, but the server draws this one too."
                );
            if (lots.Sum(lot => lot.Int("weight")) <= 0)
                content.Report(gacha.Place, "a gacha needs first lots with some weight, or nothing can be drawn.");
            foreach (var lot in lots)
            {
                var cards = masters["mst_gacha_second_lots"].Where(row => row.Int("mst_gacha_first_lot_id") == lot.Id);
                if (lot.Int("weight") > 0 && cards.Sum(row => row.Int("weight")) <= 0)
                    content.Report(lot.Place, "a first lot that can be drawn needs second lots with some weight.");
                foreach (var card in cards.Where(row => row.Int("obj_type") == Card))
                {
                    var rarity = masters["mst_cards"].Find(card.Int("obj_id"))?.Int("rarity");
                    if (rarity is not null && rarity != lot.Int("rarity"))
                        content.Report(
                            card.Place,
                            $"the card is of rarity {rarity} but sits in a lot of rarity {lot.Int("rarity")}."
                        );
                }
            }
        }
    }
}
