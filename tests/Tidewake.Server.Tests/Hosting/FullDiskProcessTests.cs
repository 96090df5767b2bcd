using System.Diagnostics;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>The server as its own process, with its data folder on a disk that fills up and then has room again.</summary>
public sealed class FullDiskProcessTests(ITestOutputHelper output) : IDisposable
{
    private const int Rounds = 200;

    private readonly TinyDisk disk = new();

    private string Folder => Path.Combine(disk.Root, "server");

    public void Dispose() => disk.Dispose();

    [TinyDiskFact]
    public void A_full_disk_keeps_reads_answered_and_the_log_short_and_with_room_again_nothing_answered_is_lost()
    {
        var comments = new Dictionary<Credentials, string>();
        Credentials traveller;
        using (var server = ServerProcess.Start(Folder, "--skip-tutorial"))
        {
            var ann = server.Register();
            var ben = server.Register();
            traveller = server.Register().Account!;
            comments[ann.Account!] = Comment(ann, "Before the flood");
            // The first visit of a day brings friend points, which only saving keeps; the shop is first seen full.
            ann.Get("api/v1/homes");

            var whileFull = Stopwatch.StartNew();
            disk.Fill();
            var heardBefore = server.Output.Count;
            var (reads, answered, refusals) = (0, 0, new List<ApiError>());
            for (var round = 0; round < Rounds; round++)
            {
                foreach (var path in Reads)
                {
                    reads++;
                    answered += ann.CodeOf("GET", path, Body(ann, path)) == ApiError.None ? 1 : 0;
                }
                // A change that is answered as done must be there after, whatever the disk.
                if (TryComment(ben, $"Full {round}") is { } code)
                    refusals.Add(code);
                else
                    comments[ben.Account!] = $"Full {round}";
                refusals.Add(new ApiClient(server.Connection) { Account = traveller }.CodeOf("POST", "user/auth"));
                refusals.Add(new ApiClient(server.Connection).CodeOf("POST", "user/register", new { osType = 1 }));
            }
            var heard = server.Output.Skip(heardBefore).ToList();
            // The full disk is told of once a minute, and a minute may end while the calls are made: one more for each
            // minute they last, which a loaded machine may stretch.
            var mostTold = 2 + (int)(whileFull.Elapsed / TimeSpan.FromMinutes(1));
            var logBytes = heard.Sum(line => line.Length + 1);
            output.WriteLine(
                $"While full: {answered} of {reads} reads answered, {refusals.Count} changes refused, "
                    + $"{heard.Count} lines ({logBytes} bytes) of log"
            );

            Assert.Equal(reads, answered);
            Assert.Equal([ApiError.DiskFull, ApiError.DiskFullAtSignIn], refusals.Distinct().Order());
            Assert.InRange(heard.Count, 1, mostTold);
            Assert.All(heard, line => Assert.Contains("is full: changes cannot be saved until there is room", line));

            disk.MakeRoom();
            Assert.All(Reads, path => ann.Get(path, Body(ann, path)));
            comments[ben.Account!] = Comment(ben, "After the flood");
            var newcomer = server.Register();
            comments[newcomer.Account!] = Comment(newcomer, "Came with the tide");
            new ApiClient(server.Connection) { Account = traveller }.SignIn();
            server.Kill();
        }

        using var again = ServerProcess.Start(Folder);
        foreach (var (account, comment) in comments)
        {
            var back = new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(comment, (string)back.User()["user_profile"]!["comment"]!);
        }
        new ApiClient(again.Connection) { Account = traveller }.SignIn();
        Assert.Equal(0, again.Stop());
        // The journal that the refused saves broke off in reads back whole, so nothing was set aside.
        Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
    }

    private static readonly string[] Reads =
    [
        "api/v1/users",
        "api/v1/presents",
        "api/v1/friends",
        "api/v1/battles/supporters",
        "api/v1/quests",
        "api/v1/gachas",
        "api/v1/homes",
    ];

    private static object? Body(ApiClient client, string path) =>
        path == "api/v1/users" ? new { user_id = long.Parse(client.Id) } : null;

    private static string Comment(ApiClient client, string comment)
    {
        Assert.Null(TryComment(client, comment));
        return comment;
    }

    /// <returns>Null when the change was made, else the code that refused it.</returns>
    private static ApiError? TryComment(ApiClient client, string comment)
    {
        var user = client.Call("GET", "api/v1/users", Body(client, "api/v1/users"));
        if (ApiClient.CodeOf(user) is not ApiError.None and var unread)
            return unread;
        var profile = user["user"]!["user_profile"]!;
        profile["name"] = "Robin";
        profile["comment"] = comment;
        var code = client.CodeOf("PUT", "api/v1/profile", new { user_profile = profile });
        return code == ApiError.None ? null : code;
    }
}
