/*
 * Checks how a device gets an account and a session, and what the server answers when either is
 * missing or calls are being refused. Registering or seeding gives an id and a token, SignIn
 * trades them for a session key, and the calls under api/v1 need that key. Restart and Controls
 * let a test stop the server, force an error code or announce maintenance between calls.
 */
namespace Tidewake.Server.Tests;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public void A_new_device_registers_signs_in_and_gets_a_record_it_can_play_with()
    {
        var client = new ApiClient(Server.Connection);
        Assert.Equal(Server.Connection.Address, (string)client.Get("version_check")["url"]!);
        var account = client.Post("user/register", new { osType = 2, deviceType = "Desktop" });
        client.Account = new((string)account["publicUserId"]!, (string)account["token"]!);

        var user = client.SignIn().User();

        Assert.Equal("", (string)user["user_profile"]!["name"]!);
        Assert.Equal(0, (int)user["user_profile"]!["tutorial_progress"]!);
        // Game time runs nine hours ahead of UTC: this noon is the same moment as the 03:00 UTC
        // that the maintenance test expects as server time.
        Assert.Equal("2030-05-15 12:00:00", (string)user["user_status"]!["last_stamina_heal_at"]!);
        // The first party starts with the first card in its first slot and the second slot empty,
        // which leaves room for the other card.
        var firstParty = user["user_decks"]![0]!["user_card_deck"]!;
        Assert.Equal((long)user["user_cards"]![0]!["id"]!, (long)firstParty["user_card1_id"]!);
        Assert.Null(firstParty["user_card2_id"]);
        // The party lesson needs a card to add.
        Assert.Equal(2, user["user_cards"]!.AsArray().Count);
        Assert.Equal([1, 2, 3, 4, 5, 6], user["user_decks"]!.AsArray().Select(deck => (int)deck!["sort_order"]!));
        Assert.Contains(user["user_quests"]!.AsArray(), quest => (int)quest!["id"]! == 10100010);
        Assert.Empty(user["user_voices"]!.AsArray());
    }

    [Fact]
    public void A_server_told_to_skip_the_tutorial_registers_accounts_past_it_with_a_full_party()
    {
        Restart(skipTutorial: true);
        var client = new ApiClient(Server.Connection);
        var account = client.Post("user/register", new { osType = 2, deviceType = "Desktop" });
        client.Account = new((string)account["publicUserId"]!, (string)account["token"]!);

        var user = client.SignIn().User();

        Assert.Equal(9999, (int)user["user_profile"]!["tutorial_progress"]!);
        // A filled third slot sets this party apart from the one of a normal registration, where
        // the second is still empty.
        Assert.NotNull(user["user_decks"]![0]!["user_card_deck"]!["user_card3_id"]);
    }

    [Fact]
    public void Only_the_right_token_after_a_sign_in_opens_an_account()
    {
        var account = Server.SeedAccount();
        var client = new ApiClient(Server.Connection);
        // The steps add one thing at a time: no account, the right id with a wrong token, then the
        // right token without a sign-in. The last has a code of its own, since the account is
        // known but has no session.
        Assert.Equal(ApiError.AuthUserNotFound, client.CodeOf("POST", "user/auth"));
        client.Account = new(account.PublicId, "wrong");
        Assert.Equal(ApiError.AuthUserNotFound, client.CodeOf("GET", "api/v1/inits"));
        client.Account = account;
        Assert.Equal(ApiError.AuthInvalidParameter, client.CodeOf("GET", "api/v1/inits"));

        var other = long.Parse(SignIn().Id);
        // Being signed in opens one's own record alone; another player's id is answered as if it
        // did not exist.
        Assert.Equal(ApiError.NoUserFound, client.SignIn().CodeOf("GET", "api/v1/users", new { user_id = other }));
    }

    [Fact]
    public void The_account_and_its_sign_in_outlast_a_restart_and_no_secret_is_stored()
    {
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 77));

        Restart(whileStopped: () =>
        {
            var stored = File.ReadAllText(Path.Combine(Folder, "players.db"));
            // The token is text and the key is bytes, so the key is searched for in its Base64
            // form.
            Assert.DoesNotContain(client.Account!.Token, stored);
            Assert.DoesNotContain(Convert.ToBase64String(client.Key!), stored);
        });

        // The new client takes over the old key and does not sign in again, so the read below
        // works only if the session outlasted the restart.
        var again = new ApiClient(Server.Connection) { Account = client.Account, Key = client.Key };
        Assert.Equal(77, (int)again.User()["user_currency"]!["balance_free_point"]!);
    }

    [Fact]
    public void Maintenance_and_forced_codes_come_encrypted_with_the_server_time()
    {
        var client = SignIn();
        Controls.RefuseNext(ApiError.AccountBan, "inits");
        // The forced code is tied to inits, so this call in between must not use it up.
        client.Get("api/v1/homes");
        Assert.Equal(ApiError.AccountBan, client.CodeOf("GET", "api/v1/inits"));

        Controls.Maintenance = "Back at high tide.";
        // Call returns the whole answer, which gives access to the message and time in meta beside
        // the code.
        var meta = client.Call("GET", "api/v1/inits")["meta"]!;
        Assert.Equal((508, "Back at high tide."), ((int)meta["code"]!, (string)meta["message"]!));
        Assert.Equal(
            new DateTimeOffset(2030, 5, 15, 3, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
            (long)meta["server_time"]!
        );
    }
}
