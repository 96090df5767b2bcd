using Tidewake.Game.Collection;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>What the journeys through the lists and decks share.</summary>
internal static class DeckSteps
{
    public const int Maren = 10111001;
    public const int Tobin = 10211001;
    public const int Isla = 10311001;
    public const int Bram = 10411001;

    /// <summary>Every keeper's every card.</summary>
    public static void GiveAllCards(SavedAccount account)
    {
        foreach (var keeper in Enumerable.Range(101, 6))
        foreach (var card in Enumerable.Range(keeper * 100000 + 11001, 3))
            if (account.Inventory.FindCard(card) is null)
                account.Inventory.AddCard(card);
    }

    public static void StartAtDecks(this Player player, Action<SavedAccount>? arrange = null)
    {
        player.StartAtHome(arrange);
        player.TapTo("FrontMenu_Portal_Decks", Menu.Deck);
    }

    /// <summary>Taps a place of a deck and waits for the list of cards.</summary>
    public static CardListView OpenPlace(this Player player, DeckMemberExchangeView place)
    {
        player.Tap(place);
        var list = player.WaitFor<CardListView>();
        player.WaitUntil(() => list.PoolingScrollView.IsCreated && !UIMenuManager.GetInstance.IsBusy);
        return list;
    }

    /// <summary>Null picks the cell that empties the place.</summary>
    public static void PickCard(this Player player, int? card) =>
        player.Tap<CardListIconView>(cell => cell.Model?.cardModel?.MasterCardID == card);

    public static void Fill(this Player player, DeckMemberExchangeView place, int? card, Menu returnsTo)
    {
        player.OpenPlace(place);
        player.PickCard(card);
        player.TapTo("Generic_Button_OK", returnsTo);
    }

    public static void Rename(this Player player, string name)
    {
        player.Tap("Rename");
        player.Fill(player.WaitFor<InputField>(), name);
        player.Answer("Generic_Button_YES");
    }

    /// <summary>Taps a dialog's button and waits until no dialog is left.</summary>
    public static void Answer(this Player player, string button)
    {
        player.Tap(button);
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the dialog has closed");
    }

    /// <summary>The master ids of the cards in the places, 0 for an empty one.</summary>
    public static int[] Cards(this IEnumerable<DeckMemberExchangeView> places) =>
        [.. places.Select(place => place.IsEmpty() ? 0 : place.cardItem.Actor.MasterCardID)];
}
