/*
 * Checks how a deck places four cards of its own and a supporter on five positions, sums up the
 * effects of its stills, and is stripped down for encoding. The constructor loads the master rows
 * before the user rows that point at them, then takes the selected deck and gives it supporter 99.
 * DataTest has emptied the world before that, and its Dispose fails a test that leaves a logged
 * error untaken. The tests of favourite and support decks add their own rows or objects to this
 * start.
 */
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class DeckTests : DataTest
{
    private const long Supporter = 99;

    private readonly UserDeckWrapper deck;

    public DeckTests()
    {
        // Still 1 has three effects, the second released at level 4 and the others at level 1;
        // still 2 has effect 2 in its first slot. The user rows name no level, and the effect test
        // relies on the level 4 slot being locked.
        LoadMasters(
            """
            "mst_stills":[{"id":1, "effect_release_level1":1, "effect_release_level2":4, "effect_release_level3":1}],
            "mst_still_grades":[
              {"id":11, "mst_still_id":1, "grade":1, "mst_still_effect_id1":1, "mst_still_effect_id2":2, "mst_still_effect_id3":3},
              {"id":12, "mst_still_id":1, "grade":1, "mst_still_effect_id1":2}],
            "mst_still_effects":[{"id":1, "effect_type":3, "effect_up":1, "effect_rate":10},
              {"id":2, "effect_type":3, "effect_up":0, "effect_rate":4}, {"id":3, "effect_type":1}]
            """
        );
        Receive(
            """
            "user_cards":[{"id":1}, {"id":2}, {"id":3}, {"id":4}],
            "user_stills":[{"id":1, "mst_still_grade_id":11}, {"id":2, "mst_still_grade_id":12}],
            "user_decks":[{"id":8, "sort_order":1,
              "user_card_deck":{"user_card1_id":1, "user_card2_id":2, "user_card3_id":3, "user_card4_id":4}}]
            """
        );
        deck = User.UserDeckContainer.GetSelectedDeck();
        deck.SetSupportMember(new UserCardWrapper { id = Supporter });
    }

    /// <summary>
    /// An empty position reads as 0, so a gap keeps its place in the comparison.
    /// </summary>
    private IEnumerable<long> Lineup =>
        Enumerable.Range(1, 5).Select(position => deck.GetDeckMember(position)!.CardStatusModel?.id ?? 0);

    [Fact]
    public void The_cards_stand_around_the_supporter()
    {
        Assert.Equal([1, 2, Supporter, 3, 4], Lineup);
        // With the supporter on 3, cards 3 and 4 are found on positions 4 and 5; 0 and the absent
        // card 5 both give -1.
        Assert.Equal([-1, 1, 2, 4, 5, -1], Enumerable.Range(0, 6).Select(cardId => deck.CheckMemberOverlap(cardId)));

        // Position 3 is the supporter's, so clearing it touches no card of the deck's own and does
        // not mark it modified.
        deck.SetDeckMember(3, 0);
        Assert.False(deck.IsModified);

        // Position 4 holds the third own card. Once that is emptied and the supporter moves to 1,
        // the own cards follow in their order and the gap moves along with them, to position 4
        // again.
        deck.SetDeckMember(4, 0);
        deck.SetSupportPosition(1);
        Assert.Equal([Supporter, 1, 2, 0, 4], Lineup);

        deck.SetSupportPosition(6);
        Assert.Equal(["Argument is out of range.\nNumber ranges from 1 to 5"], TakeErrors());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_deck_needs_a_card_of_its_own_among_the_first_three(int supportPosition, bool isEnabled)
    {
        // The one card is the third of the deck's own. A supporter on 3 pushes it to position 4,
        // too late to count; a supporter on 4 leaves it on 3.
        deck.user_card_deck = new() { user_card3_id = 3, support_position = supportPosition };

        Assert.Equal(isEnabled, deck.IsEnable);
    }

    [Fact]
    public void A_saved_deck_carries_only_its_own_keys_and_only_what_is_owned()
    {
        var edited = deck.Clone();
        // Card 77 and still 77 are not owned, so CleanUp sets both to null, while still 2 is owned
        // and stays.
        edited.SetDeckMember(1, 77);
        edited.SetDeckStill(9, 77);
        edited.SetDeckStill(10, 2);
        edited.CleanUp();

        var body = (Hashtable)JsonSerializer.Decode(JsonSerializer.Encode(edited))!;
        Assert.Equal(
            ["id", "name", "sort_order", "user_card_deck", "user_still_deck"],
            body.Keys.Cast<string>().Order()
        );
        Assert.Equal(
            (5, 10),
            (((Hashtable)body["user_card_deck"]!).Count, ((Hashtable)body["user_still_deck"]!).Count)
        );
        Assert.True(
            edited
                is { user_card_deck.user_card1_id: null, user_still_deck: { user_still9_id: null, user_still10_id: 2 } }
        );
        // The edits went to the clone, so the deck it was made from must still have its full
        // lineup.
        Assert.Equal([1, 2, Supporter, 3, 4], Lineup);
    }

    [Fact]
    public void The_summary_stops_at_a_locked_effect_and_the_battle_does_not()
    {
        Assert.Null(deck.GetDeckEffects());
        deck.SetDeckStill(1, 1);
        deck.SetDeckStill(5, 2);

        // The battle skips the locked slot of still 1 and goes on to its third, giving 1 and 3,
        // then adds 2 from still 2.
        Assert.Equal([1, 3, 2], deck.GetDeckStillEffects().Select(effect => effect.id));
        // The summary leaves still 1 at its locked slot, so effect 3, of another type, adds no
        // second entry. Effects 1 and 2 share a type: 10 up and 4 down make 6.
        Assert.Equal(10 - 4, Assert.Single(deck.GetDeckEffects()!).EffectRate);
    }

    [Fact]
    public void A_deck_that_the_server_never_sent_is_made_once()
    {
        Localization.Use(new Dictionary<string, string> { ["Deck_DefaultName"] = "Deck {0}" });

        var made = User.UserDeckContainer.GetDeckFromIndex(4);

        Assert.True(made is { id: 0, name: "Deck 4", IsModified: true, SupportPosition: 3 });
        Assert.Same(made, User.UserDeckContainer.GetDeckFromIndex(4));
    }

    [Theory]
    [InlineData(6, 3, 2L)]
    [InlineData(-1, 2, null)]
    public void The_card_on_show_is_the_best_favourite_or_else_a_member(int best, int otherPosition, long? expected)
    {
        // A best position of 6 points at card 2, which must then be shown in all 40 draws although
        // card 4 is a member too. With -1 there is no best, and both cards have to turn up.
        Receive($$""" "user_favorite_decks":[{"id":1, "user_card6_id":2, "favorite_position":{{best}}}] """);
        User.UserFavoriteDeckContainer.SetDeckMember(otherPosition, 4);

        var shown = Enumerable.Range(0, 40).Select(_ => User.GetFavoriteCardAtRandom()!.id).Distinct().Order();

        Assert.Equal(expected is { } only ? [only] : [2, 4], shown);
    }

    [Fact]
    public void Support_slots_are_numbered_as_the_attributes()
    {
        var support = new UserSupportDeckWrapper();
        // The loop runs one past the last slot: card 16 for attribute 6 must vanish without a
        // logged error.
        for (var attribute = 0; attribute <= 6; attribute++)
            support.SetDeckMember(attribute, 10 + attribute);

        Assert.True(support is { user_card_free_id: 10, user_card_earth_id: 14, user_card_wind_id: 15 });
        Assert.Equal([10, 11, 12, 13, 14, 15], support.GetExistingMemberList());
    }
}
