namespace Tidewake.Server.Tests;

/// <summary>The server run as its own process, as a player's machine runs it.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-process-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_killed_server_starts_again_with_every_account_it_had_answered()
    {
        string name;
        Credentials account;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            var client = server.Register();
            account = client.Account!;
            var profile = client.User()["user_profile"]!;
            profile["name"] = "Robin";
            profile["comment"] = "Back soon";
            client.Put("api/v1/profile", new { user_profile = profile });
            name = (string)client.User()["user_profile"]!["comment"]!;
            server.Kill();
        }

        using var again = ServerProcess.Start(folder);
        var back = new ApiClient(again.Connection) { Account = account }.SignIn();
        Assert.Equal("Back soon", name);
        Assert.Equal(name, (string)back.User()["user_profile"]!["comment"]!);
        Assert.Equal(0, again.Stop());
    }
}
