/*
 * Checks that a call whose answer was lost or refused can be sent again under the same call id
 * without harm. Controls makes the next call to a path lose its answer or be refused, the client
 * then repeats it, and the player's record or the stored file shows what was really done. The
 * client keeps its CallId until a test sets another, so a test must change it wherever a new call
 * is meant.
 */
namespace Tidewake.Server.Tests;

public sealed class RepeatedCallTests : ServerTest
{
    private const string Quests = "api/v1/quests";
    private const int FirstBattle = 10100010;

    [Fact]
    public void A_call_sent_again_after_its_answer_was_lost_is_answered_again_and_not_done_twice()
    {
        var client = SignIn(player => player.Record.UserStatus.Stamina = 30);
        int Stamina() => Server.Read(client.Id, player => player.Record.UserStatus.Stamina);
        var start = new { quest_id = FirstBattle };

        client.CallId = "first";
        Controls.LoseNextAnswer(Quests);
        Assert.ThrowsAny<HttpRequestException>(() => client.Post(Quests, start));
        // The first try took its 3 stamina although its answer never arrived, 30 - 3 = 27, and the
        // repeat must leave it there.
        Assert.Equal(27, Stamina());
        var answer = client.Post(Quests, start);
        Assert.Equal(27, Stamina());
        Assert.Equal(27, (int)answer["user"]!["user_status"]!["stamina"]!);

        // Only the same call is answered from memory: the same id on another path is done anew, and so is another id.
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", $"{Quests}/{FirstBattle}"));
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;
        // Opening the battle uses up the first start; without it the start under the second id
        // would count as the same unfinished one and cost nothing, leaving 27 instead of 24.
        client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck });
        client.CallId = "second";
        client.Post(Quests, start);
        Assert.Equal(24, Stamina());
    }

    [Fact]
    public void A_refused_call_is_done_when_it_is_sent_again()
    {
        var client = SignIn(player => player.Record.UserStatus.Stamina = 30);
        client.CallId = "only";

        Controls.RefuseNext(ApiError.ProfileUpdateError, Quests);
        Assert.Equal(ApiError.ProfileUpdateError, client.CodeOf("POST", Quests, new { quest_id = FirstBattle }));
        // The id is unchanged, so this passes only because a refusal is not remembered as the
        // call's answer.
        client.Post(Quests, new { quest_id = FirstBattle });

        Assert.Equal(27, Server.Read(client.Id, player => player.Record.UserStatus.Stamina));
    }

    [Fact]
    public void A_lost_sign_in_or_transfer_still_reaches_the_device_and_no_token_or_key_is_stored()
    {
        var owner = SignIn();
        owner.Post("devicechange/password", new { deviceChangePassword = "harbour12" });
        var device = new ApiClient(Server.Connection) { Account = Server.SeedAccount(), CallId = "transfer" };
        var body = new { publicUserId = owner.Id, deviceChangePassword = "harbour12" };

        Controls.LoseNextAnswer("devicechange/id/complete");
        Assert.ThrowsAny<HttpRequestException>(() => device.Post("devicechange/id/complete", body));
        var moved = device.Post("devicechange/id/complete", body);
        // The first answer was lost, so the owner's id and new token can reach the device only
        // through the repeated one.
        device.Account = new((string)moved["publicUserId"]!, (string)moved["token"]!);

        device.CallId = "sign-in";
        Controls.LoseNextAnswer("user/auth");
        Assert.ThrowsAny<HttpRequestException>(() => device.SignIn());
        device.SignIn();
        Assert.Equal(owner.Id, device.Id);
        device.User();

        // Either would hand out the account or open its calls. The key's Base64 is looked for in its longest plain run,
        // as the store writes "+" and "/" escaped.
        string[] secrets =
        [
            device.Account.Token,
            Server.Connection.Keys.WrapRequestKey(device.Key!).Split('+', '/', '=').MaxBy(run => run.Length)!,
        ];
        Restart(whileStopped: () =>
        {
            var stored = File.ReadAllText(Path.Combine(Folder, "players.db"));
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored));
        });
    }
}
