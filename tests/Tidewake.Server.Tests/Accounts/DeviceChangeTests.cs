/*
 * Checks how an account moves to another device: the old device sets a password, and the new one
 * sends it with the public id and gets a fresh token in return. The tests call a running server
 * through ApiClient, look at stored state through Server.Read, and move the clock with
 * Controls.Advance. NewDevice supplies the receiving side, Credentials turns an answer into an
 * account to sign in with, and Together fires calls in parallel for the tests on counting and
 * locking. The move has a fixed order: set the password, complete the move, adopt the returned
 * credentials, sign in.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tidewake.Server.Tests;

public sealed class DeviceChangeTests : ServerTest
{
    private const string Complete = "devicechange/id/complete";
    private const string Password = "harbour12";

    [Fact]
    public void A_new_device_takes_the_account_with_id_and_password_and_signs_the_old_one_out()
    {
        // The balance of 55 marks this account, so reading it on the new device shows that the
        // player's record came along and not just the id.
        var old = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 55));
        var id = (string)old.Post("devicechange/id")["publicUserId"]!;
        old.Post("devicechange/password", new { deviceChangePassword = "harbour12" });

        var fresh = new ApiClient(Server.Connection) { Account = Server.SeedAccount() };
        var answer = fresh.Post(
            "devicechange/id/complete",
            new { publicUserId = id, deviceChangePassword = "harbour12" }
        );
        // Until these credentials are adopted, fresh still calls as its own seeded account and the
        // checks below would look at the wrong player.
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
        // The wrong password differs from the right one in its last character alone; the empty and
        // null cases must get the same code as a plain wrong guess.
        var old = SignIn();
        old.Post("devicechange/password", new { deviceChangePassword = "harbour12" });
        var fresh = new ApiClient(Server.Connection) { Account = Server.SeedAccount() };

        var body = new { publicUserId = old.Id, deviceChangePassword = typed };
        Assert.Equal(ApiError.NoUserFound, fresh.CodeOf("POST", "devicechange/id/complete", body));
        // The old device calls with the session it already has, so this fails if a refused move
        // changed its token or ended its sign-in.
        Assert.Equal(ApiError.None, ApiClient.CodeOf(old.Call("GET", "api/v1/inits")));
    }

    [Fact]
    public void An_account_without_a_password_or_an_unknown_id_cannot_be_taken()
    {
        var other = SignIn();
        var fresh = new ApiClient(Server.Connection) { Account = Server.SeedAccount() };

        // An existing account without a password gets the same code as ids that are malformed or
        // empty, so the answer does not tell them apart. The password sent has six characters, a
        // length the server accepts when one is set.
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

    /// <summary>
    /// The cases sit on both sides of each limit: 5 is refused and 6 accepted, 12 accepted and 13
    /// refused.
    /// </summary>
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
        // Two accounts share one password, so a missing or constant salt would show up as equal
        // hashes at the end.
        ApiClient[] clients = [SignIn(), SignIn()];
        foreach (var client in clients)
            client.Post("devicechange/password", new { deviceChangePassword = password });

        // The data file is read while the server is down, and the hashes are read after it is up
        // again, so they must also have survived being saved and loaded.
        Restart(whileStopped: () =>
        {
            var stored = File.ReadAllText(Path.Combine(Folder, "players.db"));
            Assert.DoesNotContain(password, stored);
            // Bytes are commonly written to text files as Base64, where the plain search above
            // would miss them: "lamplight" would stand there as "bGFtcGxpZ2h0".
            Assert.DoesNotContain(Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(password)), stored);
        });

        var kept = clients
            .Select(client => Server.Read(client.Id, player => player.State<TransferPassword>()))
            .ToList();
        Assert.All(kept, hash => Assert.True(hash.IsSet && hash.Rounds >= 100_000));
        Assert.NotEqual(kept[0].Salt, kept[1].Salt);
        Assert.NotEqual(kept[0].Hash, kept[1].Hash);
    }

    [Fact]
    public void A_password_moves_the_account_once_and_is_gone_when_the_new_device_signs_in()
    {
        var old = SignIn();
        old.Post("devicechange/password", new { deviceChangePassword = Password });
        var fresh = NewDevice();
        var body = new { publicUserId = old.Id, deviceChangePassword = Password };

        // A device that could not keep the first answer moves the account again, and only the newer token counts.
        var lost = Credentials(fresh.Post(Complete, body));
        var kept = Credentials(fresh.Post(Complete, body));
        Assert.Equal(
            ApiError.AuthUserNotFound,
            new ApiClient(Server.Connection) { Account = lost }.CodeOf("POST", "user/auth")
        );
        fresh.Account = kept;
        // This sign-in is the step that spends the password. Before it the move could be repeated;
        // after it the same body is refused and the stored password is no longer set.
        fresh.SignIn();

        Assert.Equal(ApiError.NoUserFound, NewDevice().CodeOf("POST", Complete, body));
        Assert.False(Server.Read(old.Id, player => player.State<TransferPassword>().IsSet));

        // A password set after the move works as the first one did.
        fresh.Post("devicechange/password", new { deviceChangePassword = "lighthouse" });
        Assert.Equal(
            ApiError.None,
            NewDevice().CodeOf("POST", Complete, new { publicUserId = old.Id, deviceChangePassword = "lighthouse" })
        );
    }

    /// <summary>
    /// The states an id can be in while someone guesses at it. All three must give the same answers
    /// up to the end of the pause, when the right password tells the first from the others.
    /// </summary>
    public enum Target
    {
        AccountWithPassword,
        AccountWithoutPassword,
        NoAccount,
    }

    [Theory]
    [InlineData(Target.AccountWithPassword)]
    [InlineData(Target.AccountWithoutPassword)]
    [InlineData(Target.NoAccount)]
    public void A_handful_of_wrong_passwords_closes_an_id_for_a_while_whether_or_not_it_has_an_account(Target target)
    {
        var owner = SignIn();
        if (target == Target.AccountWithPassword)
            owner.Post("devicechange/password", new { deviceChangePassword = Password });
        var id = target == Target.NoAccount ? $"{long.Parse(owner.Id) + 1}" : owner.Id;
        var guesser = NewDevice();
        ApiError Try(string publicId, string password) =>
            guesser.CodeOf("POST", Complete, new { publicUserId = publicId, deviceChangePassword = password });

        // The same account under another spelling of its number shares the count.
        for (var guess = 0; guess < TransferTries.Allowed; guess++)
            Assert.Equal(ApiError.NoUserFound, Try(guess % 2 == 0 ? id : $"00{id}", $"guess{guess:D2}"));
        // Even the right password is turned away here, so the pause is decided without regard to
        // whether the password matches.
        Assert.Equal(ApiError.TransferPaused, Try(id, Password));
        // A different device and the link call meet the same pause, which shows that the count
        // belongs to the id and not to the caller or the endpoint.
        Assert.Equal(
            ApiError.TransferPaused,
            NewDevice()
                .CodeOf("POST", "devicechange/id/link", new { publicUserId = id, deviceChangePassword = Password })
        );

        // Another id is not held up by this one.
        Assert.Equal(ApiError.NoUserFound, Try($"{long.Parse(id) + 7}", Password));

        // One second before the end the id is still closed, and at exactly the full pause it is
        // open. The refused try in between must not start the pause anew, or the last try would be
        // refused as well.
        Controls.Advance(TransferTries.Pause - TimeSpan.FromSeconds(1));
        Assert.Equal(ApiError.TransferPaused, Try(id, Password));
        Controls.Advance(TimeSpan.FromSeconds(1));
        var expected = target == Target.AccountWithPassword ? ApiError.None : ApiError.NoUserFound;
        Assert.Equal(expected, Try(id, Password));
    }

    [Fact]
    public void The_right_password_wipes_the_wrong_tries_before_it()
    {
        var owner = SignIn();
        owner.Post("devicechange/password", new { deviceChangePassword = Password });
        var device = NewDevice();
        // Starting at 1 makes this one try fewer than the limit, so the id is still open for the
        // right password that follows.
        for (var guess = 1; guess < TransferTries.Allowed; guess++)
            Assert.Equal(
                ApiError.NoUserFound,
                device.CodeOf(
                    "POST",
                    "devicechange/id/link",
                    new { publicUserId = owner.Id, deviceChangePassword = "typo" + guess + "xx" }
                )
            );
        device.Post("devicechange/id/link", new { publicUserId = owner.Id, deviceChangePassword = Password });

        // Without the wipe, these would add to the earlier tries and reach the limit: with a limit
        // of 5, four and four make eight, and the second of this round would already be paused.
        for (var guess = 1; guess < TransferTries.Allowed; guess++)
            Assert.Equal(
                ApiError.NoUserFound,
                device.CodeOf(
                    "POST",
                    Complete,
                    new { publicUserId = owner.Id, deviceChangePassword = "typo" + guess + "yy" }
                )
            );
        // The move still succeeds, so linking with the right password has cleared the tries
        // without spending the password.
        Assert.Equal(
            ApiError.None,
            device.CodeOf("POST", Complete, new { publicUserId = owner.Id, deviceChangePassword = Password })
        );
    }

    [Fact]
    public void Tries_sent_side_by_side_are_counted_as_they_arrive_and_not_as_they_end()
    {
        var owner = SignIn();
        owner.Post("devicechange/password", new { deviceChangePassword = Password });
        // Four times as many guessers as allowed tries, each with its own account. ToList creates
        // them before any thread starts, so the calls in Together contain nothing but the guess.
        var guessers = Enumerable.Range(0, 4 * TransferTries.Allowed).Select(_ => NewDevice()).ToList();

        var codes = Together(
            guessers.Count,
            index =>
                guessers[index]
                    .CodeOf(
                        "POST",
                        Complete,
                        new { publicUserId = owner.Id, deviceChangePassword = $"guess{index:D2}" }
                    )
        );

        // The split must be exact: with a limit of 5, 20 guesses give 5 refusals and 15 pauses. If
        // a try were counted when its slow hash check ended, more guesses would slip in while the
        // first checks were still running.
        Assert.Equal(TransferTries.Allowed, codes.Count(code => code == ApiError.NoUserFound));
        Assert.Equal(guessers.Count - TransferTries.Allowed, codes.Count(code => code == ApiError.TransferPaused));
        Assert.Equal(
            ApiError.TransferPaused,
            NewDevice().CodeOf("POST", Complete, new { publicUserId = owner.Id, deviceChangePassword = Password })
        );
    }

    [Fact]
    public void Other_players_are_answered_while_passwords_are_being_checked()
    {
        var player = SignIn();
        const int checks = 8;
        var devices = Enumerable.Range(0, checks).Select(_ => NewDevice()).ToList();
        // One owner per device spreads the wrong tries over different ids. The first id gets two,
        // one alone and one in the batch, so the limit must be at least two for the batch to be
        // answered NoUserFound.
        var owners = devices.Select(_ => SignIn()).ToList();
        owners.ForEach(owner => owner.Post("devicechange/password", new { deviceChangePassword = Password }));
        var wrong = (int index) => new { publicUserId = owners[index].Id, deviceChangePassword = "abcdefgh" };
        // One check made with nothing beside it gives the yardstick, in Stopwatch ticks and with
        // the cost of the call included.
        var alone = Stopwatch.GetTimestamp();
        Assert.Equal(ApiError.NoUserFound, devices[0].CodeOf("POST", Complete, wrong(0)));
        var check = Stopwatch.GetTimestamp() - alone;
        var done = false;
        // The list has no lock: the playing thread alone adds to it, and the test reads it after
        // Join.
        var calls = new List<(long Start, long End)>();
        var playing = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
            {
                var start = Stopwatch.GetTimestamp();
                player.Get("api/v1/inits");
                calls.Add((start, Stopwatch.GetTimestamp()));
            }
        });
        playing.Start();

        var tries = Together(
            checks,
            index =>
            {
                var start = Stopwatch.GetTimestamp();
                var code = devices[index].CodeOf("POST", Complete, wrong(index));
                return (Code: code, Start: start, End: Stopwatch.GetTimestamp());
            }
        );
        // The order matters: the flag ends the loop, and Join then waits for the last call to be
        // recorded before the list is read. The volatile access makes the other thread see the
        // change.
        Volatile.Write(ref done, true);
        playing.Join();

        // Were the checks made under the lock that every call takes, they would be made one after another, and the
        // player would spend nearly all that time waiting on calls that each wait out a check or more. Beside them, it
        // spends it on ordinary calls, a small part of a check: so at least half of its time in calls during the checks
        // goes to calls shorter than half a check. Both are timed in this run, against a check made alone just before,
        // so whatever else the machine is doing slows them alike; how many calls the player gets through is its own.
        Assert.All(tries, attempt => Assert.Equal(ApiError.NoUserFound, attempt.Code));
        // The span runs from the first check's start to the last one's end. Calls that overlap it
        // at all are kept at full length, so a call that was held up at either edge still counts.
        var (from, to) = (tries.Min(attempt => attempt.Start), tries.Max(attempt => attempt.End));
        List<long> lengths =
        [
            .. calls.Where(call => call.End > from && call.Start < to).Select(call => call.End - call.Start).Order(),
        ];
        var (total, running) = (lengths.Sum(), 0L);
        // This is a median weighted by time, found by adding up the sorted lengths until half the
        // total is reached. For 2, 2, 2 and 30 the total is 36 and the result 30, where a plain
        // median would say 2 and hide the long wait. With no call in the span, First would throw.
        var middle = lengths.First(length => 2 * (running += length) >= total);
        Assert.True(
            2 * middle < check,
            $"Half of the player's {Milliseconds(total)} ms in {lengths.Count} calls during the checks went to calls of "
                + $"{Milliseconds(middle)} ms or longer, and a check took {Milliseconds(check)} ms."
        );
    }

    /// <summary>
    /// Stopwatch ticks depend on the machine, hence the division by Frequency: at 10,000,000 ticks
    /// a second, 25,000 ticks become "2.5". The invariant culture keeps the decimal point the same
    /// everywhere.
    /// </summary>
    private static string Milliseconds(long ticks) =>
        (ticks * 1000.0 / Stopwatch.Frequency).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>Makes the calls at once, each on a thread of its own.</summary>
    private static List<T> Together<T>(int count, Func<int, T> call)
    {
        // Each thread writes to the slot of its own index, so no lock is needed and the results
        // keep the order of the calls, whichever ends first. An exception left unhandled on such a
        // thread would end the process, so callers assert on the returned list.
        var results = new T[count];
        var threads = Enumerable
            .Range(0, count)
            .Select(index => new Thread(() => results[index] = call(index)))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. results];
    }

    /// <summary>
    /// Seeds another account at each call and leaves it signed out, because a move can be completed
    /// before any sign-in.
    /// </summary>
    private ApiClient NewDevice() => new(Server.Connection) { Account = Server.SeedAccount() };

    private static Credentials Credentials(JsonNode answer) =>
        new((string)answer["publicUserId"]!, (string)answer["token"]!);
}
