/*
 * Checks which card a keeper's profile shows as its large picture, how it words a birthday and how
 * it sorts the keeper's relation to the player. The keepers are records built from JSON. The
 * favourite card is asked for on both the record and the ProfileWrapper around it, because each
 * has its own method and the two must agree.
 */
using Tidewake.Game.Home;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Home;

public sealed class ProfileTests : DataTest
{
    /// <summary>
    /// Sixty draws for six places leave ample room for repeats, as each card has to turn up at
    /// least once among them.
    /// </summary>
    private const int Draws = 60;

    /// <summary>
    /// Card ids equal their places in the deck, so an id in an assertion also names the place. A
    /// missing best place is written as a JSON null.
    /// </summary>
    private static OtherUserDataWrapper Keeper(int? bestPlace) =>
        Record<OtherUserDataWrapper>(
            $$"""
            "user_cards": [{"id": 1}, {"id": 2}, {"id": 3}, {"id": 4}, {"id": 5}, {"id": 6}],
            "user_favorite_decks": [{
                "user_card1_id": 1, "user_card2_id": 2, "user_card3_id": 3,
                "user_card4_id": 4, "user_card5_id": 5, "user_card6_id": 6,
                "favorite_position": {{bestPlace?.ToString() ?? "null"}}
            }]
            """
        );

    /// <summary>
    /// Places count from one: 6 is still the last card, while 7 lies past the deck and gives no
    /// card, which the test reads as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(7, 0)]
    public void A_best_favourite_is_the_large_picture(int place, long card)
    {
        var keeper = Keeper(place);

        Assert.Equal(card, new ProfileWrapper(keeper).GetFavoriteCard()?.id ?? 0);
        Assert.Equal(card, keeper.GetFavoriteCard()?.id ?? 0);
    }

    // A deck saved without a best favourite holds -1, which must not hide the picture.
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(-1)]
    public void Without_a_best_favourite_every_place_takes_its_turn(int? place)
    {
        var keeper = Keeper(place);
        var profile = new ProfileWrapper(keeper);

        var shown = Enumerable.Range(0, Draws).Select(_ => profile.GetFavoriteCard()?.id ?? 0).ToHashSet();
        var shownByRecord = Enumerable.Range(0, Draws).Select(_ => keeper.GetFavoriteCard()?.id ?? 0).ToHashSet();

        // A draw that gave no card would add a 0 to the set and fail the comparison.
        Assert.Equal([1, 2, 3, 4, 5, 6], shown.Order());
        Assert.Equal([1, 2, 3, 4, 5, 6], shownByRecord.Order());
    }

    /// <summary>
    /// Slashes and dashes are both read and a time of day is dropped. Text that is no date, or none
    /// at all, falls back to 1 January.
    /// </summary>
    [Theory]
    [InlineData("2012/04/02", "2 April")]
    [InlineData("2012-12-25 00:00:00", "25 December")]
    [InlineData("someday", "1 January")]
    [InlineData(null, "1 January")]
    public void A_birthday_shows_day_and_month_as_the_sign_up_writes_them(string? stored, string shown)
    {
        Localization.Use(OurTexts.All);
        Assert.Equal(shown, ProfileWrapper.BirthdayText(stored));
    }

    /// <summary>
    /// The states behave like two flags: 1 means the keeper follows the player, 2 that the player
    /// follows the keeper, and 3 is both. Only the values that contain 2 give the followed type.
    /// </summary>
    [Theory]
    [InlineData(0, FriendType.None, ProfileWrapper.AccountType.OtherUserProfile)]
    [InlineData(1, FriendType.Follower, ProfileWrapper.AccountType.OtherUserProfile)]
    [InlineData(2, FriendType.Follow, ProfileWrapper.AccountType.FollowUserProfile)]
    [InlineData(3, FriendType.Friend, ProfileWrapper.AccountType.FollowUserProfile)]
    public void Only_a_followed_keeper_offers_to_be_unfollowed(
        int states,
        FriendType relation,
        ProfileWrapper.AccountType type
    )
    {
        var keeper = Record<OtherUserDataWrapper>($""" "friend_states": {states} """);

        Assert.Equal((relation, type), (keeper.FriendType, new ProfileWrapper(keeper).Type));
    }
}
