/*
 * Damages the files of a stopped server's database and checks what the next start keeps, sets
 * aside and reports. A test signs clients in and notes what they hold, then hands Restart an
 * action that spoils a page, a row or a journal while the server is down. Afterwards it compares
 * the lines from TakeErrors, the copies beside the database and the clients' answers with its
 * notes, which have to be taken before the damage is done.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Tidewake.Server.Tests;

/// <summary>A database with damaged pages loses what is really gone, and nothing more.</summary>
public sealed class DamageTests : ServerTest
{
    private const string Pouch = "game.tidewake.pearls.pouch";

    /// <summary>
    /// The property hides System.IO.File within the class, so calls to the latter are written out
    /// in full.
    /// </summary>
    private DatabaseFile File => new(Path.Combine(Folder, "players.db"));

    [Fact]
    public void A_damaged_page_of_settings_is_rebuilt_without_giving_an_id_or_crediting_an_order_twice()
    {
        var client = SignIn();
        client.Post("api/v1/cashes", Receipt("order-1"));
        var highest = CardIds(client).Max();
        var version = MasterVersion(client);
        var players = "";

        Restart(whileStopped: () =>
        {
            players = File.Query("SELECT count(*) FROM players").Single();
            File.Scribble(File.RootOf("settings"));
        });

        Assert.Contains("set aside", Assert.Single(TakeErrors()));
        Assert.True(System.IO.File.Exists(File.Path + ".damaged"));
        Assert.Equal(
            ApiError.PointAlreadyPublished,
            client.SignIn().CodeOf("POST", "api/v1/cashes", Receipt("order-1"))
        );
        Assert.True(MasterVersion(client) > version, "A client could keep its copy of the masters.");
        Assert.All(CardIds(SignIn()), id => Assert.True(id > highest, $"The id {id} was given before."));
        // One more than before: the first client's second sign-in adds no row, and the new account
        // made just above adds one. With 1 player counted before the damage, 2 must be found now.
        Restart(whileStopped: () =>
            Assert.Equal($"{int.Parse(players) + 1}", File.Query("SELECT count(*) FROM players").Single())
        );
    }

    [Fact]
    public void A_damaged_page_of_players_loses_the_players_on_it_and_no_one_else()
    {
        var clients = Enumerable.Range(0, 40).Select(_ => SignIn()).ToList();
        var records = clients.ToDictionary(client => client.Id, client => client.User().ToJsonString());
        long[] lost = [];

        Restart(whileStopped: () =>
        {
            (var page, lost) = File.LeafOf("players", long.Parse(clients[20].Id));
            File.Scribble(page);
        });

        // Of the 40 players, 1 to 20 may be lost: none would mean that the damage hit no player,
        // and more than half that one page held too many for the test to show the others spared.
        Assert.InRange(lost.Length, 1, clients.Count / 2);
        Assert.Contains($"lost {lost.Length} player", Assert.Single(TakeErrors()));
        foreach (var client in clients)
        {
            if (lost.Contains(long.Parse(client.Id)))
            {
                client.Key = null;
                Assert.Equal(ApiError.AuthUserNotFound, client.CodeOf("POST", "user/auth"));
                continue;
            }
            Assert.Equal(records[client.Id], client.SignIn().User().ToJsonString());
            client.Get("api/v1/friends");
            client.Get("api/v1/battles/supporters");
        }
    }

    [Fact]
    public void A_row_that_will_not_read_costs_its_own_players_calls_and_no_one_elses()
    {
        var ann = SignIn();
        var ben = SignIn(player => player.Following.Add(long.Parse(ann.Id)));

        // The doubled braces stand for single ones, so the state becomes {"record": {, JSON that
        // breaks off. The statement itself runs normally, so the database's pages stay sound and
        // only this row's content is unreadable.
        Restart(whileStopped: () => File.Execute($"UPDATE players SET state = '{{\"record\": {{' WHERE id = {ben.Id}"));

        Assert.Empty(TakeErrors());
        ann.SignIn();
        Assert.All(
            [ann.Get("api/v1/friends"), ann.Get("api/v1/friends"), ann.Get("api/v1/battles/supporters")],
            answer => Assert.DoesNotContain(ben.Id, answer.ToJsonString())
        );
        ben.Key = null;
        Assert.Equal(ApiError.AuthUserNotFound, ben.CodeOf("POST", "user/auth"));
        Assert.Contains(ben.Id, Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// SQLite can rebuild the -shm file, an index into the write-ahead log, so garbage there is not
    /// set aside; a -wal file may hold changes, so garbage there is reported and kept as
    /// players.db.damaged-wal.
    /// </summary>
    [Theory]
    [InlineData("-wal", true)]
    [InlineData("-shm", false)]
    public void A_damaged_journal_beside_the_database_loses_nothing_that_was_saved(string suffix, bool setAside)
    {
        var client = SignIn();
        var record = client.User().ToJsonString();

        Restart(whileStopped: () => System.IO.File.WriteAllBytes(File.Path + suffix, Garbage(40_000)));

        Assert.Equal(setAside, TakeErrors() is [var line] && line.Contains("set aside"));
        Assert.Equal(setAside, System.IO.File.Exists(File.Path + ".damaged" + suffix));
        Assert.Equal(record, client.SignIn().User().ToJsonString());
    }

    [Fact]
    public void A_later_damage_is_set_aside_under_a_name_of_its_own_and_the_earlier_copy_is_kept()
    {
        var clients = Enumerable.Range(0, 40).Select(_ => SignIn()).ToList();
        Restart(whileStopped: () => File.Scribble(File.LeafOf("players", long.Parse(clients[10].Id)).Page));
        var first = System.IO.File.ReadAllBytes(File.Path + ".damaged");

        // The page is looked up afresh in the file as the server left it after the first damage,
        // for the rows may lie on other pages by now.
        Restart(whileStopped: () => File.Scribble(File.LeafOf("players", long.Parse(clients[30].Id)).Page));

        Assert.Equal(2, TakeErrors().Count(line => line.Contains("set aside")));
        Assert.Equal(first, System.IO.File.ReadAllBytes(File.Path + ".damaged"));
        Assert.True(System.IO.File.Exists(File.Path + ".damaged.2"));
    }

    [Fact]
    public void A_salvage_raises_a_last_id_that_is_below_an_id_a_player_holds()
    {
        var clients = Enumerable.Range(0, 40).Select(_ => SignIn()).ToList();
        var highest = clients.Max(client => CardIds(client).Max());

        Restart(whileStopped: () =>
        {
            // Lowered through SQL while the file is whole. The page damaged next is what brings on
            // the salvage, which must then see that 100001 is below ids in use.
            File.Execute("UPDATE settings SET value = '100001' WHERE name = 'last_id'");
            File.Scribble(File.LeafOf("players", long.Parse(clients[20].Id)).Page);
        });

        Assert.Contains("rebuilt last_id", Assert.Single(TakeErrors()));
        Assert.All(CardIds(SignIn()), id => Assert.True(id > highest, $"The id {id} was given before."));
    }

    [Fact]
    public void A_rollback_journal_left_by_a_kill_is_played_back_before_the_file_is_looked_at()
    {
        var clients = Enumerable.Range(0, 20).Select(_ => SignIn()).ToList();
        var records = clients.ToDictionary(client => client.Id, client => client.User().ToJsonString());

        Restart(whileStopped: () =>
        {
            var before = System.IO.File.ReadAllBytes(File.Path);
            LeaveRollbackJournal();
            // Makes sure that changed pages really reached the file; otherwise there would be
            // nothing to play back and the test would prove nothing.
            Assert.NotEqual(before, System.IO.File.ReadAllBytes(File.Path));
        });

        Assert.Empty(TakeErrors());
        Assert.False(System.IO.File.Exists(File.Path + "-journal"));
        foreach (var client in clients)
            Assert.Equal(records[client.Id], client.SignIn().User().ToJsonString());
    }

    [Fact]
    public void A_database_that_will_not_load_is_set_aside_with_its_journal()
    {
        string[] suffixes = ["", "-wal", "-shm"];

        Restart(whileStopped: () =>
        {
            foreach (var suffix in suffixes)
                System.IO.File.WriteAllBytes(File.Path + suffix, Garbage(5000));
        });

        Assert.Contains("set aside", Assert.Single(TakeErrors()));
        Assert.All(suffixes, suffix => Assert.True(System.IO.File.Exists(File.Path + ".unreadable" + suffix)));
        SignIn().User();
    }

    // The file as a kill leaves it in the middle of a change made under a rollback journal: some pages already
    // overwritten, and the old ones kept beside it.
    private void LeaveRollbackJournal()
    {
        var (file, journal) = (File.Path + ".cut", File.Path + ".cut-journal");
        // Without pooling, disposing the connection closes the file, which has to happen before
        // the copies are moved over it.
        using (
            var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = File.Path, Pooling = false }.ToString()
            )
        )
        {
            connection.Open();
            // Outside write-ahead logging, SQLite copies old pages to the -journal file and writes
            // changed ones into the database itself. A cache of 2 pages makes it write some out
            // before the transaction ends; with a roomier cache the file might still be untouched
            // when it is copied.
            Run("PRAGMA journal_mode = DELETE; PRAGMA cache_size = 2; BEGIN; UPDATE players SET state = 'gone';");
            System.IO.File.Copy(File.Path, file);
            System.IO.File.Copy(File.Path + "-journal", journal);
            Run("ROLLBACK");

            void Run(string sql)
            {
                using var command = connection.CreateCommand();
                command.CommandText = sql;
                command.ExecuteNonQuery();
            }
        }
        System.IO.File.Move(file, File.Path, overwrite: true);
        System.IO.File.Move(journal, File.Path + "-journal");
    }

    private static long[] CardIds(ApiClient client) =>
        [.. client.User()["user_cards"]!.AsArray().Select(card => (long)card!["id"]!)];

    private static int MasterVersion(ApiClient client) => (int)client.Get("api/v1/inits")["version"]!["master"]!;

    /// <summary>
    /// The same bytes on each call: 3, 10, 17 and so on, cut to a byte, so index 36 gives 255 and
    /// index 37 gives 262 - 256 = 6.
    /// </summary>
    private static byte[] Garbage(int length) =>
        [.. Enumerable.Range(0, length).Select(index => (byte)(index * 7 + 3))];

    private PurchaseBody Receipt(string orderId)
    {
        var text = StoreReceipt.Issue(
            new StoreOrder(orderId, Pouch, 0, "game.tidewake.client"),
            Server.Connection.Keys.StoreKey!
        );
        // Payload is a string that holds JSON of its own, hence the second parse. The inner json
        // text is passed on as it stands rather than written anew, as the signature goes with that
        // text.
        var payload = JsonSerializer.Deserialize<JsonElement>(
            JsonSerializer.Deserialize<JsonElement>(text).GetProperty("Payload").GetString()!
        );
        return new(Pouch, 0, payload.GetProperty("json").GetString()!, payload.GetProperty("signature").GetString()!);
    }

    private sealed record PurchaseBody(
        [property: JsonPropertyName("product_id")] string ProductId,
        [property: JsonPropertyName("response_code")] int ResponseCode,
        [property: JsonPropertyName("inapp_purchase_data")] string InappPurchaseData,
        [property: JsonPropertyName("inapp_signature")] string InappSignature
    );
}
