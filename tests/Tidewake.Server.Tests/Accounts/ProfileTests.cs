/*
 * Checks what a player may change in the profile, how the tutorial advances, and when followers
 * bring friend points. The profile tests read the current profile through ApiClient, alter the
 * JSON and send it all back, since a save takes the whole object and not just the changed members.
 * SignIn can first put the player's record into a state that the API itself would refuse or not
 * reach quickly.
 */
namespace Tidewake.Server.Tests;

public sealed class ProfileTests : ServerTest
{
    /// <summary>
    /// Within this class the name hides System.IO.Path.
    /// </summary>
    private const string Path = "api/v1/profile";

    [Fact]
    public void Saving_answers_the_profile_and_nothing_else()
    {
        var client = SignIn();
        var profile = client.User()["user_profile"]!;
        profile["comment"] = "Ahoy";
        profile["TutorialStep"] = 3;
        profile["tutorial_progress"] = 2;

        var user = client.Put(Path, new { user_profile = profile })["user"]!.AsObject();

        Assert.Equal("user_profile", Assert.Single(user).Key);
        Assert.Equal("Ahoy", (string)user["user_profile"]!["comment"]!);
        // Progress 2 was sent and 9999 comes back, so saving a profile does not set the tutorial
        // back.
        Assert.Equal(9999, (int)user["user_profile"]!["tutorial_progress"]!);
    }

    /// <summary>
    /// The values are raw JSON text, so a case can send null or a number where a string belongs.
    /// The long name has 13 characters.
    /// </summary>
    [Theory]
    [InlineData("name", "\"Thirteen char\"", ApiError.NameIsTooLong)]
    [InlineData("name", "null", ApiError.BadRequest)]
    [InlineData("name", "7", ApiError.BadRequest)]
    [InlineData("birthday", "\"2012/01/01\"", ApiError.BirthdayAlreadySet)]
    [InlineData("birthday_cash_limit", "\"soon\"", ApiError.IllegalParameter)]
    [InlineData("home_character_id", "106", ApiError.NoUserCharacterFound)]
    [InlineData("icon_card_id", "100001", ApiError.NoUserCardFound)]
    [InlineData("tutorial_progress", "6", ApiError.IllegalParameter)]
    public void A_refused_profile_changes_nothing(string member, string json, ApiError code)
    {
        var client = SignIn();
        var before = client.User();
        // The clone keeps the edits out of the snapshot that is compared at the end.
        var profile = before["user_profile"]!.DeepClone();
        // This change would be fine by itself. It rides along to show that one refused member
        // stops the whole save.
        profile["comment"] = "Must not stick";
        profile[member] = JsonNode.Parse(json);

        Assert.Equal(code, client.CodeOf("PUT", Path, new { user_profile = profile }));
        Assert.Equal(before.ToJsonString(), client.User().ToJsonString());
    }

    [Fact]
    public void Words_kept_from_before_the_rules_on_them_stand_while_the_rest_of_the_profile_changes()
    {
        // The words are written straight into the record, past the checks that a save makes.
        var client = SignIn(player => (player.Profile.Name, player.Profile.Comment) = ("A\nn\nn", "Back\tsoon"));
        var profile = client.User()["user_profile"]!.DeepClone();
        profile["home_character_id"] = 0;
        profile["scene_tutorial_bitflag"] = 4;

        var saved = client.Put(Path, new { user_profile = profile })["user"]!["user_profile"]!;

        // Other bits of the flag may be set already, so the mask looks at bit 4 alone.
        Assert.Equal(
            ("A\nn\nn", "Back\tsoon", 4),
            ((string)saved["name"]!, (string)saved["comment"]!, (int)saved["scene_tutorial_bitflag"]! & 4)
        );
        // The name now differs from the stored one, which brings the word rules back into force.
        profile["name"] = "A\nnn";
        Assert.Equal(ApiError.NgWordsInTheName, client.CodeOf("PUT", Path, new { user_profile = profile }));
    }

    /// <summary>
    /// Covers text that does not parse as well as valid JSON that holds no profile: an empty
    /// object, an array and a null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_malformed_body_is_a_bad_request(string? body) =>
        Assert.Equal(ApiError.BadRequest, SignIn().CodeOf("PUT", Path, body));

    [Fact]
    public void The_tutorial_only_moves_forward()
    {
        var client = SignIn(player => player.Profile.TutorialProgress = 0);
        int Send(int step) =>
            (int)
                client.Put("api/v1/tutorials", new { tutorial_progress = step })["user"]!["user_profile"]![
                    "tutorial_progress"
                ]!;

        // The list is evaluated from left to right: step 3 is taken, step 1 leaves it at 3, and
        // 9999 moves it on.
        Assert.Equal([3, 3, 9999], [Send(3), Send(1), Send(9999)]);
    }

    [Fact]
    public void Followers_bring_friend_points_once_a_day_from_the_second_day()
    {
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FriendPoint, 0));
        // Returns the balance and not the gain, so three visits in a row at 30 mean that the later
        // two added nothing.
        int Visit(int minutesLater)
        {
            Controls.Advance(TimeSpan.FromMinutes(minutesLater));
            return (int)Assert.Single(client.Get("api/v1/homes")["user"]!["user_items"]!.AsArray())!["num"]!;
        }

        // Noon, a minute to midnight, midnight, and four and five the next morning: the day turns at midnight, as the
        // game counts it, and not with the login bonuses at four. Three followers bring ten points each.
        Assert.Equal([0, 0, 30, 30, 30], [Visit(0), Visit(719), Visit(1), Visit(240), Visit(60)]);
    }
}
