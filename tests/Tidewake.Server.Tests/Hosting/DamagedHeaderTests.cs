using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>
/// A byte of the file's own header damaged, where no journal gives page 1 in its place: the start serves every player
/// that can be read, and never stops on an error it does not explain.
/// </summary>
public sealed class DamagedHeaderTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-header-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DatabaseFile File => new(Path.Combine(folder, "players.db"));

    // A cleanly stopped folder, its header damaged in the schema's format (SQLite will not read a file of a format it
    // does not know), in the text's encoding, in the vacuum fields, or in a count the server does not read. The fields
    // that every file of the server's holds alike are put back, and the players are carried over whole.
    [Theory]
    [InlineData(47)]
    [InlineData(44)]
    [InlineData(59)]
    [InlineData(52)]
    [InlineData(64)]
    [InlineData(36)]
    [InlineData(40)]
    public void A_cleanly_stopped_file_with_a_damaged_header_byte_serves_every_player_it_held(int at)
    {
        Dictionary<Credentials, string> comments;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            comments = server.RegisterCommenting(20, turn => $"Kept through byte {at}, {turn}");
            Assert.Equal(0, server.Stop());
        }
        Assert.False(System.IO.File.Exists(File.Path + "-wal"));
        Damage(at);

        using (var again = ServerProcess.StartOrStop(folder))
        {
            output.WriteLine($"byte {at}: {string.Join(" / ", again.Output)}");
            Assert.False(again.HasExited, "The server serves.");
            foreach (var (account, comment) in comments)
            {
                var back = new ApiClient(again.Connection) { Account = account }.SignIn();
                Assert.Equal(comment, (string)back.User()["user_profile"]!["comment"]!);
            }
            Assert.Equal(0, again.Stop());
            Assert.DoesNotContain(again.Output, line => line.Contains("lost", StringComparison.Ordinal));
        }
        Assert.Equal(["ok"], File.Query("PRAGMA integrity_check"));
    }

    // A file that no checkpoint ever wrote into, as a kill in the first start's leaves it, holds no table: only the
    // journal does, whose header is damaged too. The journal's loss is told, the salvage finds nothing to carry over
    // and says so, and the server serves from a new file.
    [Theory]
    [InlineData(47)]
    [InlineData(36)]
    [InlineData(56)]
    [InlineData(67)]
    public void A_never_written_file_with_damaged_headers_and_its_journal_serves_from_a_new_file(int at)
    {
        var begun = new Dictionary<string, string> { [ServerProcess.CutCheckpointAfter] = "1" };
        using (var cut = ServerProcess.StartWith(folder, begun))
            Assert.True(cut.HasExited);
        Assert.Equal(4096, new FileInfo(File.Path).Length);
        Assert.True(new FileInfo(File.Path + "-wal").Length > 4096);
        File.ScribbleOnJournalHeader();
        Damage(at);

        using (var again = ServerProcess.StartOrStop(folder))
        {
            output.WriteLine($"byte {at}: {string.Join(" / ", again.Output)}");
            Assert.False(again.HasExited, "The server serves.");
            again.Register();
            Assert.Equal(0, again.Stop());
            Assert.Single(again.Output, line => line.Contains("the last changes it held are lost"));
            Assert.DoesNotContain(again.Output, line => line.Contains("Unhandled", StringComparison.Ordinal));
        }
        Assert.Equal(["ok"], File.Query("PRAGMA integrity_check"));
    }

    // The whole byte turned, as a failing disk may turn it.
    private void Damage(int at)
    {
        using var stream = new FileStream(File.Path, FileMode.Open, FileAccess.ReadWrite);
        stream.Position = at;
        var value = (byte)stream.ReadByte();
        stream.Position = at;
        stream.WriteByte((byte)(value ^ 0xff));
    }
}
