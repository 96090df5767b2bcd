/*
 * Runs GachaRateCheck over small master tables and checks the problems that the build returns.
 * Each test writes its gachas, first lots and second lots through the base class, then builds with
 * an empty plan, so the check under test is the one thing that reads the rows. Rows that break a
 * rule sit beside similar rows that must stay silent, which is why the number of problems is
 * asserted as well as their text.
 */
using Tidewake.ContentBuilder.Gacha;

namespace Tidewake.ContentBuilder.Tests;

public sealed class GachaRateCheckTests : BuildTest
{
    [Fact]
    public void A_lot_that_the_rates_dialog_leaves_out_is_named_unless_the_gacha_shows_no_rates()
    {
        // Gacha 5 has the type that shows no rates. Its lot 52 is of rarity 2 just like lot 12 of
        // gacha 1, but must raise nothing.
        Write(
            "content/masters/mst_gachas.json",
            """{ "rows": [ { "id": 1, "gacha_type": 1 }, { "id": 5, "gacha_type": 4 } ] }"""
        );
        // Lot 16 repeats the rarity of lot 15, and lot 12 has a rarity outside 5, 4 and 3. Each of
        // these breaks one rule.
        Write(
            "content/masters/mst_gacha_first_lots.json",
            """
            { "rows": [
              { "id": 15, "mst_gacha_id": 1, "rarity": 5, "weight": 5 },
              { "id": 14, "mst_gacha_id": 1, "rarity": 4, "weight": 20 },
              { "id": 16, "mst_gacha_id": 1, "rarity": 5, "weight": 1 },
              { "id": 12, "mst_gacha_id": 1, "rarity": 2, "weight": 70 },
              { "id": 52, "mst_gacha_id": 5, "rarity": 2, "weight": 70 }
            ] }
            """
        );
        // Lot 14 has a single second lot, of weight 0, so nothing can be drawn from it: the third
        // problem. The other lots have weight, which keeps them out of that rule.
        Write(
            "content/masters/mst_gacha_second_lots.json",
            """
            { "rows": [
              { "id": 1, "mst_gacha_first_lot_id": 15, "obj_id": 1, "weight": 1 },
              { "id": 2, "mst_gacha_first_lot_id": 14, "obj_id": 2, "weight": 0 },
              { "id": 3, "mst_gacha_first_lot_id": 16, "obj_id": 3, "weight": 1 },
              { "id": 4, "mst_gacha_first_lot_id": 12, "obj_id": 4, "weight": 1 },
              { "id": 5, "mst_gacha_first_lot_id": 52, "obj_id": 5, "weight": 1 }
            ] }
            """
        );

        var problems = Build(_ => { }, new GachaRateCheck());

        // The exact count proves that gacha 5 was passed over; the three searches below would not
        // notice a fourth problem.
        Assert.Equal(3, problems.Length);
        Assert.Contains(problems, problem => problem.Contains("only the first lot of a rarity"));
        Assert.Contains(problems, problem => problem.Contains("only rarities 5, 4 and 3"));
        Assert.Contains(problems, problem => problem.Contains("needs second lots with some weight"));
    }

    [Fact]
    public void A_card_in_a_lot_of_another_rarity_is_named()
    {
        Write("content/masters/mst_gachas.json", """{ "rows": [ { "id": 1, "gacha_type": 1 } ] }""");
        Write(
            "content/masters/mst_cards.json",
            """{ "rows": [ { "id": 10, "rarity": 4 }, { "id": 11, "rarity": 3 } ] }"""
        );
        Write(
            "content/masters/mst_gacha_first_lots.json",
            """
            { "rows": [
              { "id": 14, "mst_gacha_id": 1, "rarity": 4, "weight": 20 },
              { "id": 13, "mst_gacha_id": 1, "rarity": 3, "weight": 80 }
            ] }
            """
        );
        // Row 3 puts card 10, of rarity 4, into lot 13, of rarity 3. Row 4 names the same id in
        // the same lot but with obj_type 1, so it is not taken for a card and its rarity is not
        // compared.
        Write(
            "content/masters/mst_gacha_second_lots.json",
            """
            { "rows": [
              { "id": 1, "mst_gacha_first_lot_id": 14, "obj_type": 2, "obj_id": 10, "weight": 1 },
              { "id": 2, "mst_gacha_first_lot_id": 13, "obj_type": 2, "obj_id": 11, "weight": 1 },
              { "id": 3, "mst_gacha_first_lot_id": 13, "obj_type": 2, "obj_id": 10, "weight": 1 },
              { "id": 4, "mst_gacha_first_lot_id": 13, "obj_type": 1, "obj_id": 10, "weight": 1 }
            ] }
            """
        );

        var problems = Build(_ => { }, new GachaRateCheck());

        Assert.Equal(
            "content/masters/mst_gacha_second_lots.json(4): error: mst_gacha_second_lots row 3: "
                + "the card is of rarity 4 but sits in a lot of rarity 3.",
            Assert.Single(problems)
        );
    }
}
