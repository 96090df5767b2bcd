/*
 * Runs the server as a process of its own on a temporary folder and checks how it guards accounts
 * that are moved to another device by password. Clients come from server.Register, each with its
 * own account, and call the server as a game would. One test sends many wrong passwords at once
 * and times an unrelated client meanwhile, one reuses a password after a move, and one reads the
 * file modes in the data folder. The folder belongs to the test instance, and Dispose deletes it
 * after the server, held by a using declaration, has been disposed.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tidewake.Server.Tests;

/// <summary>A hostile program on the same machine, speaking the protocol to the server's own process.</summary>
public sealed class AccountAttackTests : IDisposable
{
    private const string Complete = "devicechange/id/complete";
    private const string Password = "harbour12";

    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-accounts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Guessing_is_cut_short_and_holds_up_no_other_player()
    {
        using var server = ServerProcess.Start(folder);
        var victims = Enumerable.Range(0, 4).Select(_ => server.Register()).ToList();
        victims.ForEach(victim => victim.Post("devicechange/password", new { deviceChangePassword = Password }));
        var guesser = server.Register();
        var bystander = server.Register();
        // Guesses look like "guess007", so none can match Password, and the answer is always an
        // error code.
        ApiError Guess(ApiClient victim, int guess) =>
            guesser.CodeOf(
                "POST",
                Complete,
                new { publicUserId = victim.Id, deviceChangePassword = $"guess{guess:D3}" }
            );

        // Times one wrong password on an otherwise idle server, as the measure for the bystander's
        // calls. It uses an account of its own so that no victim loses a try to it.
        var alone = server.Register();
        alone.Post("devicechange/password", new { deviceChangePassword = Password });
        var check = Stopwatch.StartNew();
        Assert.Equal(ApiError.NoUserFound, Guess(alone, 0));
        var oneCheck = check.Elapsed;

        var codes = new System.Collections.Concurrent.ConcurrentBag<(string Id, ApiError Code)>();
        // Tells the watching thread what to do: 0 is wait, 1 is measure, 2 is stop. It is read and
        // written through Volatile so that the loops see each change.
        var guessing = 0;
        // A plain list is enough, since only the watching thread adds to it and it is read after
        // that thread is joined. The codes come from many threads at once and need a concurrent
        // bag.
        var during = new List<TimeSpan>();
        var watching = new Thread(() =>
        {
            while (Volatile.Read(ref guessing) == 0)
                Thread.Yield();
            while (Volatile.Read(ref guessing) == 1)
            {
                var call = Stopwatch.StartNew();
                bystander.Get("api/v1/inits");
                during.Add(call.Elapsed);
            }
        });
        watching.Start();
        // Twice the allowance, so that half of each victim's guesses must be turned away. If five
        // were allowed, ten would be sent, with five answered NoUserFound and five TransferPaused,
        // even though all of them race.
        var tries = 2 * TransferTries.Allowed;
        var threads = victims
            .SelectMany(victim => Enumerable.Range(1, tries).Select(guess => (victim, guess)))
            .Select(pair => new
            {
                pair.victim,
                Thread = new Thread(() => codes.Add((pair.victim.Id, Guess(pair.victim, pair.guess)))),
            })
            .ToList();
        Volatile.Write(ref guessing, 1);
        threads.ForEach(each => each.Thread.Start());
        threads.ForEach(each => each.Thread.Join());
        Volatile.Write(ref guessing, 2);
        watching.Join();

        // Were the checks made under the lock that every call takes, the bystander would wait for them in turn.
        var typical = during.Order().ElementAt(during.Count / 2);
        Assert.True(typical < oneCheck / 2, $"The bystander's calls took {typical} while a check takes {oneCheck}.");
        Assert.All(
            victims,
            victim =>
                Assert.Equal(
                    (TransferTries.Allowed, tries - TransferTries.Allowed),
                    (
                        codes.Count(code => code.Id == victim.Id && code.Code == ApiError.NoUserFound),
                        codes.Count(code => code.Id == victim.Id && code.Code == ApiError.TransferPaused)
                    )
                )
        );
        Assert.Equal(0, server.Stop());
    }

    [Fact]
    public void An_old_password_no_longer_takes_an_account_back()
    {
        using var server = ServerProcess.Start(folder);
        var owner = server.Register();
        owner.Post("devicechange/password", new { deviceChangePassword = Password });
        // Keeps the owner's id and password as they were before the move, so that the second
        // attempt below repeats the first exactly.
        var body = new { publicUserId = owner.Id, deviceChangePassword = Password };

        var device = server.Register();
        var moved = device.Post(Complete, body);
        // The client takes on the id and token it was handed, and signing in with them shows that
        // the move worked.
        device.Account = new((string)moved["publicUserId"]!, (string)moved["token"]!);
        device.SignIn().User();

        Assert.Equal(ApiError.NoUserFound, server.Register().CodeOf("POST", Complete, body));
        // The failed second attempt must not have disturbed the device that now holds the account.
        device.User();
    }

    [UnixModesFact]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_and_all_it_holds_are_for_their_user_alone_even_when_they_were_open_before()
    {
        // Read, write and execute for user, group and others. The folder and a log file get this
        // mode before the start, so the server has to tighten what it finds as well as what it
        // creates.
        const UnixFileMode open = (UnixFileMode)0b111_111_111;
        File.SetUnixFileMode(folder, open);
        var log = Path.Combine(folder, "server.log");
        File.WriteAllText(log, "");
        File.SetUnixFileMode(log, open);

        using var server = ServerProcess.Start(folder);
        server.Register().Post("devicechange/password", new { deviceChangePassword = Password });
        // The -wal and -shm files belong to a database in use, so they are looked for before the
        // server is stopped.
        AssertPrivate("players.db-wal", "players.db-shm", ".lock", "connection.json", "certificate.pfx");
        Assert.Equal(0, server.Stop());
        AssertPrivate("players.db");
    }

    [UnsupportedOSPlatform("windows")]
    private void AssertPrivate(params string[] expected)
    {
        // Masks the group's and others' bits. A mode of 0600 leaves nothing and passes, while 0640
        // leaves the group's read bit and fails.
        const UnixFileMode others = (UnixFileMode)0b000_111_111;
        string[] entries = [folder, .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)];
        // Subset takes the larger set first. Without this check, a file that was never written
        // would pass unnoticed, since the modes are read only from entries that exist.
        Assert.Subset(entries.ToHashSet(), expected.Select(name => Path.Combine(folder, name)).ToHashSet());
        Assert.All(
            entries,
            entry => Assert.Equal((entry, default(UnixFileMode)), (entry, File.GetUnixFileMode(entry) & others))
        );
    }
}
