/*
 * Sorts and filters the card list and the still list, and compares the order of their view models
 * with the order expected. Both journeys reach their list through a place in the party, and read
 * it through a local Shown that drops the leading cell, which holds no card or still. The steps
 * build on one another: a filter keeps the sort chosen before it, and a later filter adds to the
 * earlier ones.
 */
using Tidewake.Game.Collection;
using static Tidewake.Journeys.DeckSteps;

namespace Tidewake.Journeys;

/// <summary>Sorting and filtering the lists of cards and stills.</summary>
public static class ListJourneys
{
    private const string Yes = "Generic_Button_YES";

    [Journey]
    public static void Cards_sort_and_filter_and_a_declined_choice_applies_at_the_next_yes(Player player)
    {
        // GiveAllCards brings three cards for each of six keepers, enough for sorts and filters to
        // tell apart.
        player.StartAtDecks(GiveAllCards);
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        var list = player.OpenPlace(player.WaitFor<DeckView>().members[0]);
        var all = UserData.GetInstance.UserCardContainer.cards;
        Assert.Equal(all.OrderByDescending(card => card.Rarity).ThenBy(card => card.ID), Shown());

        player.Tap("Sort");
        player.Tap("Sort_Ascending");
        player.Tap("Sort_Attack");
        player.Picture("cards-sort");
        player.Answer(Yes);
        Assert.Equal(all.OrderBy(card => card.Attack).ThenBy(card => card.ID), Shown());
        Assert.False(list.descendingOrderIconObj.ActiveSelf);

        // Each tap moves the cells on to another figure, and the fourth arrives at ATK.
        for (var step = 0; step < 4; step++)
            player.Tap("Status");
        var weakest = player.WaitFor<CardListIconView>(cell => cell.Model!.cardModel == Shown()[0]);
        Assert.Equal(("ATK", $"{Shown()[0].Attack}"), (weakest.statusLabel.Content, weakest.statusValue.Content));
        player.Picture("cards-by-attack");

        player.Tap("Filter");
        player.Tap("Filter_Fire");
        player.Answer(Yes);
        player.Sees("Deck_DeckCardSelection_FilterOn");
        // Equivalent ignores the order, and strict allows no further cards.
        Assert.Equivalent(new[] { 10111002, 10311001, 10311003, 10611002 }, Ids(), strict: true);

        player.Tap("Filter");
        player.Tap("Filter_Wind");
        player.Answer("Generic_Button_NO");
        // The declined Wind must not change the list, so the four fire cards remain.
        Assert.Equal(4, Shown().Count);
        player.Tap("Filter");
        player.Tap("Filter_Bow");
        player.Picture("cards-filter");
        player.Answer(Yes);
        // Shows that Wind was kept through the NO. The card 10311002 is not among the four fire
        // cards above, so it comes in through Wind. Elements widen the choice, while Bow narrows
        // it to these three, still sorted by attack.
        Assert.Equal([10311001, 10311002, 10311003], Ids());

        player.Tap("Filter");
        player.Tap("Sort_Reset");
        player.Answer(Yes);
        player.Sees("Deck_DeckCardSelection_FilterOff");
        Assert.Equal(all.Count, Shown().Count);

        int[] Ids() => [.. Shown().Select(card => card.MasterCardID)];

        // Reads the view models at the time of the call, so it covers cards scrolled out of sight.
        // The first cell is checked to be the special one before it is skipped.
        List<UserCardWrapper> Shown()
        {
            var cells = list.PoolingScrollView.ViewModelList.Cast<CardListIconModel>().ToList();
            Assert.Equal(ElementType.First, cells[0].elementType);
            return [.. cells.Skip(1).Select(cell => cell.cardModel!)];
        }
    }

    [Journey(Tour = true)]
    public static void Stills_sort_by_grade_or_attribute_and_filter_by_unlocked_effects_only(Player player)
    {
        // Beside the first still, 20011: a fire one with attack, an earth one with defence, and a thunder one.
        player.StartAtDecks(account => Array.ForEach([20064, 20041, 20053], id => account.Inventory.AddStill(id)));
        player.TapTo("Deck_Menu_Party", Menu.DeckFormation);
        player.Tap(player.WaitFor<DeckView>().stills[0]);
        player.WaitForMenu(Menu.DeckStillSelection);
        var list = player.WaitFor<StillListView>(view => view.PoolingScrollView.IsCreated);
        Assert.Equal([20064, 20053, 20011, 20041], Shown());

        player.Tap("Sort");
        player.Tap("Sort_Attribute");
        player.Answer(Yes);
        // The attributes run earth, thunder, fire here, with the first still at the end.
        Assert.Equal([20041, 20053, 20064, 20011], Shown());

        // The first still's defence is locked at grade 1.
        player.Tap("Filter");
        player.Tap("Dialog_StillEffect_DEF_UP");
        player.Picture("stills-filter");
        player.Answer(Yes);
        // 20011 drops out for its locked defence, and 20064 stays although it was added for its
        // attack. The order by attribute is kept.
        Assert.Equal([20041, 20064], Shown());

        player.Tap("Filter");
        player.Tap("Filter_Fire");
        player.Answer(Yes);
        player.Sees("Deck_DeckStillSelection_FilterOn");
        // Effect and attribute must both match, so the earth still 20041 goes.
        Assert.Equal([20064], Shown());

        // The ids are those that AddStill takes, such as 20064.
        int[] Shown() =>
            [
                .. list
                    .PoolingScrollView.ViewModelList.Cast<StillListIconModel>()
                    .Skip(1)
                    .Select(cell => cell.stillModel!.mst_still_grade_id),
            ];
    }
}
