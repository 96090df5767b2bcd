/*
 * Tests the rules for a player's stamina, rank, currency, cards, presents and relations on the
 * server's own player objects, without a client. SeedAccount's callback sets up the player, and
 * tests that need no later step assert right inside it. The others keep the public id, move the
 * clock or edit the player, and then read the record back.
 */
namespace Tidewake.Server.Tests;

public sealed class PlayerRuleTests : ServerTest
{
    /// <summary>
    /// A point takes 300 seconds: 750 give two, and the heal time moves only to 600, so the other
    /// 150 count towards the next. Healing stops at 40 and then moves the time to now, while 55 is
    /// neither raised nor cut. A clock set back 900 seconds takes no points, but the heal time
    /// follows it back.
    /// </summary>
    [Theory]
    [InlineData(10, 299, 10, 0)]
    [InlineData(10, 750, 12, 600)]
    [InlineData(39, 1000, 40, 1000)]
    [InlineData(55, 1000, 55, 1000)]
    [InlineData(10, -900, 10, -900)]
    public void Stamina_returns_one_point_every_five_minutes(int held, int seconds, int stamina, int healedAt)
    {
        var id = Server.SeedAccount(player => player.Record.UserStatus.Stamina = held).PublicId;
        Controls.Advance(TimeSpan.FromSeconds(seconds));

        var status = Server.Read(id, player => player.Record.UserStatus);

        Assert.Equal((stamina, Noon.AddSeconds(healedAt)), (status.Stamina, status.LastStaminaHealAt));
    }

    [Fact]
    public void A_new_rank_adds_stamina_and_the_last_is_never_left() =>
        Server.SeedAccount(player =>
        {
            player.Progress.SpendStamina(35);
            player.Progress.AddExp(player.Progress.Rank.Int("total_exp"));
            Assert.Equal((2, 5 + 42), (player.Progress.Rank.Int("rank"), player.Record.UserStatus.Stamina));

            // The player already has experience, so a plain int sum would overflow here; the total
            // must stop one short of what would leave the last rank.
            player.Progress.AddExp(int.MaxValue);
            Assert.Equal(player.Progress.Rank.Int("total_exp") - 1, player.Record.UserStatus.Exp);
        });

    /// <summary>
    /// With 30 free and 50 paid, a price of 70 takes all 30 free and 40 paid. A price in paid
    /// currency never draws on the free, so 51 fails although 80 are held.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.FreeCurrency, 20, ApiError.None, 10, 50)]
    [InlineData(ItemIds.FreeCurrency, 70, ApiError.None, 0, 10)]
    [InlineData(ItemIds.FreeCurrency, 81, ApiError.NotEnoughCurrency, 30, 50)]
    [InlineData(ItemIds.PaidCurrency, 51, ApiError.NotEnoughPaidCurrency, 30, 50)]
    [InlineData(ItemIds.PaidCurrency, -1, ApiError.IllegalParameter, 30, 50)]
    public void Free_currency_is_spent_before_paid(int item, int price, ApiError code, int free, int paid)
    {
        var id = Server
            .SeedAccount(player =>
                (player.Record.UserCurrency.BalanceFreePoint, player.Record.UserCurrency.BalancePaidPoint) = (30, 50)
            )
            .PublicId;

        // A successful spend gives null, read below as ApiError.None; an exception other than
        // Refusal fails the cast. The balances are compared after a refusal too, since it must
        // take nothing.
        var refusal = Record.Exception(() => Server.Edit(id, player => player.Inventory.Spend(item, price)));

        var left = Server.Read(id, player => player.Record.UserCurrency);
        Assert.Equal(
            (code, free, paid),
            (((Refusal?)refusal)?.Code ?? ApiError.None, left.BalanceFreePoint, left.BalancePaidPoint)
        );
    }

    [Fact]
    public void Further_copies_of_a_card_awaken_it_and_then_become_tokens() =>
        Server.SeedAccount(player =>
        {
            // Select is lazy: the six grants run only at ToArray below, so the counts after it
            // depend on that line coming first.
            var outcomes = Enumerable
                .Range(0, 6)
                .Select(_ => (int)player.Inventory.Grant(new(ObjectType.Card, 10611003)));

            Assert.Equal([0, 1, 1, 1, 1, 2], outcomes.ToArray());
            Assert.Equal(1, player.Inventory.Count(7));
            Assert.Single(player.Record.UserCharacters, character => character.MstCharacterId == 106);
        });

    [Fact]
    public void Presents_expire_and_stills_wait_for_room()
    {
        var id = Server
            .SeedAccount(player =>
            {
                player.Presents.Waiting.Clear();
                player.Presents.Send(Reward.Item(ItemIds.Money, 1), "Gone", TimeSpan.FromDays(1));
                player.Presents.Send(Reward.Item(ItemIds.Money, 1), "Going", TimeSpan.FromDays(2));
                player.Presents.Send(new(ObjectType.Still, 20021, player.Inventory.RoomForStills + 1), "Too many");
            })
            .PublicId;
        // Exactly the first present's term passes, which is enough to expire it; index 1 is then
        // the stills, one more than there is room for.
        Controls.Advance(TimeSpan.FromDays(1));

        Server.Edit(id, player => Assert.Null(player.Presents.Receive(player.Presents.Waiting[1])));

        Assert.Equal([2, 1], Server.Read(id, player => player.Record.UserBadges.ConvertAll(badge => badge.Count)));
    }

    [Fact]
    public void A_newcomer_meets_every_relation_and_sees_the_cards_that_decks_name() =>
        Server.SeedAccount(player =>
        {
            var others = player
                .World.Players.All()
                .Where(other => other != player)
                .Select(other => PublicProfile.Of(other, player))
                .ToList();

            Assert.Equal(4, others.DistinctBy(other => other.FriendStates).Count());
            Assert.All(
                others,
                other =>
                    Assert.Subset(
                        other.UserCards.Select(card => card.Id).ToHashSet(),
                        other.UserSupportDecks[0].Members().ToHashSet()
                    )
            );
        });
}
