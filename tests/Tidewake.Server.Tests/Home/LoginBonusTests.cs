/*
 * Posts to the login bonus endpoint at three clock times for one player and counts the birthday
 * rewards in each answer. `Controls.Now` has to be set before each post, as the answer depends on
 * it. The present box is then read from the server's own state, as a second check beside the
 * answers.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Server.Tests;

public sealed class LoginBonusTests : ServerTest
{
    private const string LoginBonuses = "api/v1/login_bonuses";
    private const int KeeperBirthday = 4;
    private const int OwnBirthday = 7;

    // Maren's birthday, which is also the player's. At one in the morning the game day is still the 11th, so the
    // morning's collection is a new game day on the same calendar day.
    [Fact]
    public void A_birthday_is_given_once_although_two_game_days_touch_its_date()
    {
        // The year differs from the clock's 2030, so only the month and day can match.
        var client = SignIn(player => player.Profile.Birthday = "2012/04/12");
        Controls.Now = new DateTime(2030, 4, 12, 1, 0, 0);
        var night = client.Post(LoginBonuses);
        Controls.Now = new DateTime(2030, 4, 12, 10, 0, 0);
        var morning = client.Post(LoginBonuses);
        Controls.Now = new DateTime(2030, 4, 13, 10, 0, 0);
        var nextDay = client.Post(LoginBonuses);

        Assert.Equal((1, 1), (BirthdayRewards(night, KeeperBirthday), BirthdayRewards(night, OwnBirthday)));
        Assert.Equal((0, 0), (BirthdayRewards(morning, KeeperBirthday), BirthdayRewards(morning, OwnBirthday)));
        Assert.Equal((0, 0), (BirthdayRewards(nextDay, KeeperBirthday), BirthdayRewards(nextDay, OwnBirthday)));
        // Nothing is received between the calls, so a second grant would still lie in the box and
        // make a count 2.
        Assert.Equal(
            (1, 1),
            Server.Read(
                client.Id,
                player =>
                    (
                        player.Presents.Waiting.Count(present => present.Description == "A Keeper's Birthday"),
                        player.Presents.Waiting.Count(present => present.Description == "Happy Birthday!")
                    )
            )
        );
    }

    /// <summary>
    /// A kind missing from the answer and one with an empty reward list both sum to 0.
    /// </summary>
    private static int BirthdayRewards(JsonNode answer, int kind) =>
        answer["login_bonuses"]!
            .AsArray()
            .Where(bonus => (int)bonus!["login_bonus_type"]! == kind)
            .Sum(bonus => bonus!["rewards"]!.AsArray().Count);
}
