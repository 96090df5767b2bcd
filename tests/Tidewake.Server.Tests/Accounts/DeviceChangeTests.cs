namespace Tidewake.Server.Tests;

public sealed class DeviceChangeTests : ServerTest
{
    [Fact]
    public void A_new_device_takes_the_account_with_id_and_password_and_signs_the_old_one_out()
    {
        var old = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 55));
        var id = (string)old.Post("devicechange/id")["publicUserId"]!;
        old.Post("devicechange/password", new { deviceChangePassword = "harbour12" });

        var fresh = new ApiClient(Server.Connection) { Account = Server.SeedAccount() };
        var answer = fresh.Post(
            "devicechange/id/complete",
            new { publicUserId = id, deviceChangePassword = "harbour12" }
        );
        fresh.Account = new((string)answer["publicUserId"]!, (string)answer["token"]!);

        Assert.Equal(old.Id, fresh.Id);
        Assert.Equal(55, (int)fresh.SignIn().User()["user_currency"]!["balance_free_point"]!);
        // An unknown token is answered in the clear.
        old.Key = null;
        Assert.Equal(ApiError.AuthUserNotFound, old.CodeOf("GET", "api/v1/inits"));
    }

    [Theory]
    [InlineData("harbour13")]
    [InlineData("")]
    [InlineData(null)]
    public void A_wrong_or_missing_password_is_refused_without_a_reset_and_moves_nothing(string? typed)
    {
        var old = SignIn();
        old.Post("devicechange/password", new { deviceChangePassword = "harbour12" });
        var fresh = new ApiClient(Server.Connection) { Account = Server.SeedAccount() };

        var body = new { publicUserId = old.Id, deviceChangePassword = typed };
        Assert.Equal(ApiError.NoUserFound, fresh.CodeOf("POST", "devicechange/id/complete", body));
        Assert.Equal(ApiError.None, ApiClient.CodeOf(old.Call("GET", "api/v1/inits")));
    }

    [Fact]
    public void An_account_without_a_password_or_an_unknown_id_cannot_be_taken()
    {
        var other = SignIn();
        var fresh = new ApiClient(Server.Connection) { Account = Server.SeedAccount() };

        foreach (var id in (string[])[other.Id, "1", "../users", ""])
            Assert.Equal(
                ApiError.NoUserFound,
                fresh.CodeOf(
                    "POST",
                    "devicechange/id/complete",
                    new { publicUserId = id, deviceChangePassword = "abcdef" }
                )
            );
    }

    [Theory]
    [InlineData("12345", ApiError.IllegalParameter)]
    [InlineData("123456", ApiError.None)]
    [InlineData("123456789012", ApiError.None)]
    [InlineData("1234567890123", ApiError.IllegalParameter)]
    public void A_password_has_six_to_twelve_characters(string password, ApiError code) =>
        Assert.Equal(code, SignIn().CodeOf("POST", "devicechange/password", new { deviceChangePassword = password }));

    [Fact]
    public void Only_a_salted_slow_hash_of_the_password_is_stored()
    {
        const string password = "lamplight";
        ApiClient[] clients = [SignIn(), SignIn()];
        foreach (var client in clients)
            client.Post("devicechange/password", new { deviceChangePassword = password });

        Restart(whileStopped: () =>
        {
            var stored = File.ReadAllText(Path.Combine(Folder, "players.db"));
            Assert.DoesNotContain(password, stored);
            Assert.DoesNotContain(Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(password)), stored);
        });

        var kept = clients
            .Select(client => Server.Read(client.Id, player => player.State<TransferPassword>()))
            .ToList();
        Assert.All(kept, hash => Assert.True(hash.IsSet && hash.Rounds >= 100_000));
        Assert.NotEqual(kept[0].Salt, kept[1].Salt);
        Assert.NotEqual(kept[0].Hash, kept[1].Hash);
    }
}
