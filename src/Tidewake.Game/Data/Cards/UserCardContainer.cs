/*
 * Keeps the list of cards the player owns and answers searches over it. Server responses are
 * merged into the list through the arrivals tracker, whereas AddEarnedUserCard appends a card
 * directly.
 */
namespace Tidewake.Game.Data;

/// <summary>The player's cards. Those that arrive after the first list are marked new.</summary>
public sealed class UserCardContainer : IUser
{
    /// <summary>
    /// Newness goes by mst_card_id, the key that UserCardWrapper.IsNew looks up, although merging
    /// matches cards by id.
    /// </summary>
    private readonly NewArrivals<UserCardWrapper> arrivals = new(
        CacheKeyDefinitions.KeyOfIntList.NewCards,
        card => card.mst_card_id
    );

    public List<UserCardWrapper> cards { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response)
    {
        // A response without a card list leaves the held cards as they are.
        if (response.user?.user_cards is not { } incoming)
            return;
        arrivals.Merge(onAdded => cards.MergeByReplacing(incoming, card => card.id, card => card.Clone(), onAdded));
    }

    public UserCardWrapper? GetCardFromCardID(long card_id) => cards.Find(card => card.id == card_id);

    /// <summary>
    /// Returns the first match when the player owns several copies.
    /// </summary>
    public UserCardWrapper? GetCardFromMstCardId(int mst_card_id) =>
        cards.Find(card => card.mst_card_id == mst_card_id);

    public bool Contains(long card_id) => GetCardFromCardID(card_id) != null;

    public bool ObtainedCharacter(int character_id) => cards.Exists(card => card.MasterCharacterID == character_id);

    public UserCardWrapper? GetRandomCard() => cards.AnyOrDefault();

    public void AddEarnedUserCard(UserCardWrapper userCard)
    {
        if (Contains(userCard.id))
            return;
        // The new wrapper shares the board list and status object with userCard, so changing
        // either in place shows in both.
        cards.Add(
            new UserCardWrapper
            {
                id = userCard.id,
                mst_card_id = userCard.mst_card_id,
                bingo = userCard.bingo,
                extra_status = userCard.CardStatus,
            }
        );
    }

    /// <summary>The card that a deck slot names, where 0 is an empty slot.</summary>
    internal UserCardWrapper? GetCardInSlot(long cardId) => cardId == 0 ? null : GetCardFromCardID(cardId);
}
