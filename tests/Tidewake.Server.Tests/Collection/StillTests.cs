/*
 * Checks raising a still's grade with points or with another still, dismantling stills for points,
 * and locking them. Tests add stills to the player's inventory while signing in and keep their ids
 * in locals, which the calls then use. Stills, GradeOf and PointsOf read the user again after a
 * call, so that the checks see the stored state and not only the answer.
 */
namespace Tidewake.Server.Tests;

public sealed class StillTests : ServerTest
{
    private const int DemolitionPoint = 8;

    /// <summary>
    /// The first step costs 100 points, leaving 50 of 150, and the last costs 400, which is met
    /// exactly in one case and missed by a single point in the other. Equal grades before and after
    /// mark the refused case.
    /// </summary>
    [Theory]
    [InlineData(20011, 150, 20012, 50)]
    [InlineData(20013, 400, 20014, 0)]
    [InlineData(20013, 399, 20013, 399)]
    public void Points_buy_one_grade_and_a_shortage_changes_nothing(int grade, int points, int after, int left)
    {
        long target = 0;
        var client = SignIn(player =>
        {
            target = player.Inventory.AddStill(grade).Id;
            player.Inventory.SetCount(DemolitionPoint, points);
        });

        // A null pile asks for the raise to be paid in points.
        var answer = client.Call("PUT", $"api/v1/stills/{target}", new { pile_stills = (object?)null });

        Assert.Equal(after == grade ? ApiError.NotEnoughPoint : ApiError.None, ApiClient.CodeOf(answer));
        Assert.Equal(after, GradeOf(client, target));
        Assert.Equal(left, PointsOf(client));
        if (after != grade)
            Assert.Equal(after, (int)answer["mst_still_grade_id"]!);
    }

    /// <summary>
    /// The last digit of the id is the grade, and the sum stops at four: 2 and 1 give 3, while 3
    /// and 2, or 1 and 4, would give 5 and end at 4.
    /// </summary>
    [Theory]
    [InlineData(20012, 20011, 20013)]
    [InlineData(20013, 20012, 20014)]
    [InlineData(20011, 20014, 20014)]
    public void A_pile_adds_its_grade_up_to_four_and_is_used_up(int grade, int pile, int after)
    {
        long target = 0,
            material = 0;
        var client = SignIn(player =>
        {
            target = player.Inventory.AddStill(grade).Id;
            material = player.Inventory.AddStill(pile).Id;
        });

        client.Put($"api/v1/stills/{target}", new { pile_stills = new[] { new { pile_still_id = material } } });

        Assert.Equal(after, GradeOf(client, target));
        Assert.DoesNotContain(Stills(client), still => (long)still!["id"]! == material);
    }

    [Theory]
    [InlineData("locked", ApiError.IllegalStill)]
    [InlineData("decked", ApiError.IllegalStill)]
    [InlineData("other still", ApiError.SameStillRequired)]
    [InlineData("itself", ApiError.IllegalStill)]
    [InlineData("at the top", ApiError.StillMaxGrade)]
    [InlineData("nothing", ApiError.BadRequest)]
    public void A_pile_that_may_not_be_spent_is_refused_and_kept(string pile, ApiError code)
    {
        long target = 0,
            material = 0;
        var client = SignIn(player =>
        {
            target = player.Inventory.AddStill(pile == "at the top" ? 20014 : 20011).Id;
            // The pile is the target's own id in one case and a different still in another. In the
            // rest it is the same still at the lowest grade, which would do as material but for
            // the one obstacle under test.
            material = pile == "itself" ? target : player.Inventory.AddStill(pile == "other still" ? 20021 : 20011).Id;
            if (pile == "locked")
                player.Inventory.Still(material).StillLock = 1;
            if (pile == "decked")
                player.Record.UserDecks[1].UserStillDeck.UserStill3Id = material;
        });
        var before = Stills(client).Count;

        // The case named nothing sends a list whose one entry is null, which is answered as a bad
        // request and not as a raise paid in points.
        object body =
            pile == "nothing"
                ? new { pile_stills = new object?[] { null } }
                : new { pile_stills = new[] { new { pile_still_id = material } } };
        Assert.Equal(code, client.CodeOf("PUT", $"api/v1/stills/{target}", body));

        // An unchanged count shows that the material was not used up by the refused call.
        Assert.Equal(before, Stills(client).Count);
        Assert.Equal(pile == "at the top" ? 20014 : 20011, GradeOf(client, target));
    }

    [Fact]
    public void Dismantling_pays_the_grades_points_and_refuses_a_locked_or_decked_still()
    {
        long spare = 0,
            locked = 0,
            decked = 0;
        var client = SignIn(player =>
        {
            // A starting balance of 10 shows that the payment is added to it: a still of grade
            // three pays 150, which makes 160.
            player.Inventory.SetCount(DemolitionPoint, 10);
            spare = player.Inventory.AddStill(20013).Id;
            locked = player.Inventory.AddStill(20011).Id;
            decked = player.Inventory.AddStill(20011).Id;
            player.Inventory.Still(locked).StillLock = 1;
            // The last slot of the first deck; the pile test uses a middle slot of the second, so
            // between them the check must look beyond one deck or slot.
            player.Record.UserDecks[0].UserStillDeck.UserStill10Id = decked;
        });

        var answer = client.Put("api/v1/stills/demolish", new { user_stills = new[] { spare } });
        Assert.Equal(160, (int)answer["user"]!["user_items"]![0]!["num"]!);

        foreach (var kept in new[] { locked, decked })
            Assert.Equal(
                ApiError.IllegalStill,
                client.CodeOf("PUT", "api/v1/stills/demolish", new { user_stills = new[] { kept } })
            );
        // A body without the list is refused, and so is a still that the first call has already
        // dismantled.
        Assert.Equal(ApiError.IllegalParameter, client.CodeOf("PUT", "api/v1/stills/demolish", new { }));
        Assert.Equal(
            ApiError.NoStillFound,
            client.CodeOf("PUT", "api/v1/stills/demolish", new { user_stills = new[] { spare } })
        );
        // The balance is read after all the refusals, so none of them may have paid anything.
        Assert.Equal(160, PointsOf(client));
        var left = Stills(client).Select(still => (long)still!["id"]!).ToList();
        Assert.Equal((false, true, true), (left.Contains(spare), left.Contains(locked), left.Contains(decked)));
    }

    [Fact]
    public void A_lock_is_stored_only_on_the_players_own_still()
    {
        var client = SignIn();
        var still = (long)Stills(client)[0]!["id"]!;
        var theirs = (long)Stills(SignIn())[0]!["id"]!;

        var answer = client.Put($"api/v1/stills/{still}/lock", new { @lock = 1 });

        Assert.Equal(1, (int)answer["user"]!["user_stills"]![0]!["still_lock"]!);
        Assert.Equal(ApiError.NoStillFound, client.CodeOf("PUT", $"api/v1/stills/{theirs}/lock", new { @lock = 1 }));
        Assert.Equal(ApiError.IllegalParameter, client.CodeOf("PUT", $"api/v1/stills/{still}/lock", new { @lock = 2 }));
        // The restart shows that the lock was saved, and that the refused value 2 did not replace
        // it.
        Restart();
        Assert.Equal(1, (int)Stills(client.SignIn())[0]!["still_lock"]!);
    }

    private static JsonArray Stills(ApiClient client) => client.User()["user_stills"]!.AsArray();

    /// <summary>
    /// Single throws when the still is missing or listed twice, so reading a grade also checks that
    /// the still is there once.
    /// </summary>
    private static int GradeOf(ApiClient client, long still) =>
        (int)Stills(client).Single(entry => (long)entry!["id"]! == still)!["mst_still_grade_id"]!;

    /// <summary>
    /// A player without a row for the points has 0 of them.
    /// </summary>
    private static int PointsOf(ApiClient client) =>
        (int?)
            client.User()["user_items"]!
                .AsArray()
                .SingleOrDefault(item => (int)item!["mst_item_id"]! == DemolitionPoint)
                ?["num"]
        ?? 0;
}
