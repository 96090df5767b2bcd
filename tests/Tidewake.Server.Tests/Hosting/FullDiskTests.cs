/*
 * Runs a server within the test process on a small disk that the tests fill and clear, and checks
 * what is answered, refused, logged and saved. Clock, dice and log belong to the test and are
 * shared by each server that Start makes, so a restart carries on at the same time and into the
 * same log. Changes are tried while the disk is full, tried again after MakeRoom, and looked for
 * once more after a restart.
 */
using System.Collections.Concurrent;

namespace Tidewake.Server.Tests;

/// <summary>A server whose data folder is on a disk that fills up, and then has room again.</summary>
public sealed class FullDiskTests : IDisposable
{
    private static readonly DateTime Noon = new(2030, 5, 15, 12, 0, 0);
    private const int FirstBattle = 10100010;
    private const int HarbourTen = 12;

    private readonly TinyDisk disk = new();
    private readonly ConcurrentQueue<string> log = [];
    /// <summary>
    /// TimeSource gives one fixed instant, so passing real time does not move the clock; the tests
    /// do, through Now and Advance.
    /// </summary>
    private readonly ServerControls controls = new() { TimeSource = () => DateTimeOffset.UnixEpoch };
    private LocalServer server;

    public FullDiskTests()
    {
        controls.Now = Noon;
        server = Start();
    }

    private string Folder => Path.Combine(disk.Root, "server");

    public void Dispose()
    {
        // The server goes first, since its data folder lies on the disk.
        server.Dispose();
        disk.Dispose();
    }

    [TinyDiskFact]
    public void While_the_disk_is_full_reads_are_answered_and_changes_refused_and_with_room_again_all_is_as_answered()
    {
        var ann = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 1000));
        var ben = SignIn(player => player.Following.Add(long.Parse(ann.Id)));
        // Ann has to follow Ben, so that the PUT on his id below has something to take away.
        ann.Post("api/v1/friends", new { user_ids = new[] { ben.Id } });
        Reads(ann);
        // A new day, so that the shop's daily counts start afresh on reading them.
        controls.Now = Noon.AddDays(1);

        disk.Fill();
        var whileFull = Reads(ann);
        // Each call is made twice: it must be refused with its Code now and go through once there
        // is room. The profile is read while this table is built, on the full disk, so that read
        // has to succeed as well.
        var refused = new (string Method, string Path, object? Body, ApiError Code)[]
        {
            ("PUT", "api/v1/profile", new { user_profile = Profile(ann, "Gone fishing") }, ApiError.DiskFull),
            ("POST", "api/v1/quests", new { quest_id = FirstBattle }, ApiError.DiskFull),
            ("POST", "api/v1/gachas", new { gacha_price_id = HarbourTen }, ApiError.DiskFull),
            ("PUT", $"api/v1/friends/{ben.Id}", null, ApiError.DiskFull),
            // The first visit of a day brings friend points.
            ("GET", "api/v1/homes", null, ApiError.DiskFull),
        };
        Assert.All(refused, call => Assert.Equal(call.Code, ann.CodeOf(call.Method, call.Path, call.Body)));
        var device = new ApiClient(server.Connection) { Account = ann.Account };
        Assert.Equal(ApiError.DiskFullAtSignIn, device.CodeOf("POST", "user/auth"));
        var stranger = new ApiClient(server.Connection);
        Assert.Equal(ApiError.DiskFullAtSignIn, stranger.CodeOf("POST", "user/register", new { osType = 1 }));
        // Seven calls were refused, the five above, a sign-in and a registration, yet with the
        // clock standing still one line is logged.
        Assert.Equal([$"The disk under {Folder} is full: changes cannot be saved until there is room."], [.. log]);

        disk.MakeRoom();
        // Compared before the refused calls are repeated, which shows that they left no trace in
        // the answers.
        Assert.Equal(whileFull, Reads(ann));
        Assert.All(refused, call => Assert.Equal(ApiError.None, ann.CodeOf(call.Method, call.Path, call.Body)));
        Assert.Equal($"There is room again under {Folder}: changes are saved once more.", log.Last());
        device.SignIn();
        stranger.Post("user/register", new { osType = 1 });

        server.Dispose();
        server = Start();
        var user = device.SignIn().User();
        Assert.Equal("Gone fishing", (string)user["user_profile"]!["comment"]!);
        // The first entry of Reads is api/v1/users, so this compares stamina with what it was
        // before the quest was paid for.
        Assert.True(Stamina(user) < Stamina(JsonNode.Parse(whileFull[0])!["user"]!));
        Assert.NotEmpty(user["user_gachas"]!.AsArray());
        Assert.DoesNotContain(long.Parse(ben.Id), server.Read(ann.Id, player => player.Following));
        Assert.Equal(2, log.Count);
    }

    [TinyDiskFact]
    public void A_full_disk_is_told_of_in_one_line_a_minute_whatever_the_calls()
    {
        var client = SignIn();
        disk.Fill();
        var (answered, refused) = (0, 0);
        for (var second = 0; second < 300; second++)
        {
            controls.Advance(TimeSpan.FromSeconds(1));
            answered += client.CodeOf("GET", "api/v1/presents") == ApiError.None ? 1 : 0;
            refused +=
                client.CodeOf("POST", "api/v1/quests", new { quest_id = FirstBattle }) == ApiError.DiskFull ? 1 : 0;
        }

        Assert.Equal((300, 300), (answered, refused));
        // One line per 60 of the 300 seconds: told first at second 1, the lines fall at 1, 61,
        // 121, 181 and 241, and the next would come after the loop.
        Assert.Equal(5, log.Count);
        Assert.All(log, line => Assert.DoesNotContain(Environment.NewLine, line));
    }

    private static int Stamina(JsonNode user) => (int)user["user_status"]!["stamina"]!;

    private static JsonNode Profile(ApiClient client, string comment)
    {
        var profile = client.User()["user_profile"]!;
        profile["comment"] = comment;
        return profile;
    }

    // Every read of the game's menus, answered alike at the same instant with the dice as they were.
    private List<string> Reads(ApiClient client)
    {
        controls.Random = new Random(1);
        (string Path, object? Body)[] reads =
        [
            ("api/v1/users", new { user_id = long.Parse(client.Id) }),
            ("api/v1/inits", null),
            ("api/v1/tutorials", null),
            ("api/v1/presents", null),
            ("api/v1/friends", null),
            ("api/v1/battles/supporters", null),
            ("api/v1/quests", null),
            ("api/v1/gachas", null),
            ("api/v1/exchanges", null),
        ];
        return [.. reads.Select(read => client.Get(read.Path, read.Body).ToJsonString())];
    }

    private ApiClient SignIn(Action<Player>? arrange = null) =>
        new ApiClient(server.Connection) { Account = server.SeedAccount(arrange) }.SignIn();

    private LocalServer Start() =>
        LocalServer.Start(new ServerOptions(Folder) { Controls = controls, LogError = log.Enqueue });
}
