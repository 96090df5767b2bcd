/*
 * Builds the party's models from a deck. The deck's still effects are fetched once and applied to
 * each filled position, so every member gets bonuses from the whole deck.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Battle;

/// <summary>The party of one battle.</summary>
public sealed class PlayerDeckData
{
    private const int PositionCount = 5;

    /// <summary>One entry for each deck position; none where the position is empty.</summary>
    public BattlePlayerModel?[] Players { get; init; } = [];

    /// <summary>The session's fixed party when it has one, else the selected deck.</summary>
    public static PlayerDeckData GeneratePlayerDeck()
    {
        var session = SessionData.GetInstance;
        // A fixed party that is missing or not enabled gives way to the selected deck. If that is
        // not usable either, Players is an empty array, not five empty entries.
        var deck = session.OverrideDeck is { IsEnable: true } fixedParty ? fixedParty : session.SelectedDeck;
        return deck is { IsEnable: true } ? GeneratePlayerDeckFromUserDeck(deck) : new PlayerDeckData();
    }

    public static PlayerDeckData GeneratePlayerDeckFromUserDeck(UserDeckWrapper deck)
    {
        var stillEffects = deck.GetDeckStillEffects();
        // Deck positions count from 1, so position 1 lands in Players[0].
        var positions = Enumerable.Range(1, PositionCount);
        return new PlayerDeckData
        {
            Players = [.. positions.Select(position => GenerateModel(deck.GetDeckMember(position), stillEffects))],
        };
    }

    public static BattlePlayerModel? GenerateModel(
        DeckOrganizationModel? member,
        IReadOnlyList<StillEffectDataWrapper> stillEffects
    )
    {
        if (member?.CardStatusModel is not { } card)
            return null;
        var model = new BattlePlayerModel(card);
        model.ApplyEffects(stillEffects);
        return model;
    }

    /// <summary>
    /// Makes a model without still effects, so its bonuses stay 0. An id below 1 is turned away
    /// before the lookup.
    /// </summary>
    public static BattlePlayerModel? GenerateModelForMasterCardID(int cardId) =>
        cardId < 1 || CardDataMaster.GetCardForId(cardId) == null
            ? null
            : new BattlePlayerModel(UserCardWrapper.GenerateDummyFromMasterData(cardId));
}
