/*
 * Runs a real server on a data folder and checks what it publishes, how it starts again, and who
 * may read its files. The tests act through members inherited from ServerTest: they sign in or
 * download as a client, and use Restart to start again on the same folder, changing files in its
 * callback while nothing is running. Expected start-up errors are collected with TakeErrors.
 */
using System.Runtime.Versioning;
using Tidewake.Formats.Cipher;

namespace Tidewake.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public void The_master_document_comes_encoded_from_the_address_in_the_init_answer()
    {
        var client = SignIn();
        var version = client.Get("api/v1/inits")["version"]!;
        using var key = Server.Connection.Keys.NewMasterContext();
        using var codec = new LHB(key);

        var document = codec.Decode(client.Download((string)version["master_data_url"]!)!).Data;

        Assert.Equal(File.ReadAllBytes(ContentFolder.Find().MasterDocument), document);
        Restart();
        Assert.Equal(1, (int)SignIn().Get("api/v1/inits")["version"]!["master"]!);
    }

    /// <summary>
    /// A refused path shows as a null download. %2f is an encoded slash, so
    /// documents/..%2f..%2fmasters.json decodes to documents/../../masters.json, which climbs out
    /// of documents.
    /// </summary>
    [Theory]
    [InlineData("documents/riyoukiyaku.txt?r=1", true)]
    [InlineData("bundles/1.0.0/android/android", true)]
    [InlineData("masters.json", false)]
    [InlineData("../masters.json", false)]
    [InlineData("documents/..%2f..%2fmasters.json", false)]
    [InlineData("bundles/1.0.0/android/..%2fbundles.json", false)]
    [InlineData("/etc/passwd", false)]
    public void Only_published_files_are_served(string path, bool served) =>
        Assert.Equal(served, new ApiClient(Server.Connection).Download(path) is not null);

    [Fact]
    public void A_second_server_on_the_same_folder_is_turned_away() =>
        Assert.Contains("already running", Assert.Throws<IOException>(() => LocalServer.Start(new(Folder))).Message);

    [Theory]
    [InlineData("players.db")]
    [InlineData("certificate.pfx")]
    [InlineData("connection.json")]
    public void A_file_that_will_not_load_is_set_aside(string name)
    {
        var path = Path.Combine(Folder, name);

        // 5000 question marks are neither a database, a certificate nor JSON, so each of the three
        // files fails to load.
        Restart(whileStopped: () => File.WriteAllText(path, new string('?', 5000)));

        Assert.Contains("set aside", Assert.Single(TakeErrors()));
        Assert.True(File.Exists(path + ".unreadable"));
        // Whichever file was replaced, the connection file on disk must name the certificate the
        // running server uses, or clients reading it would pin another.
        Assert.Equal(Server.Connection.CertificatePin, ConnectionFile.Load(Server.ConnectionPath).CertificatePin);
        SignIn().User();
    }

    [UnixModesFact]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_and_all_it_holds_are_for_their_user_alone_even_when_they_were_open_before()
    {
        const UnixFileMode open = (UnixFileMode)0b111_111_111;
        SignIn().Post("devicechange/password", new { deviceChangePassword = "harbour12" });
        AssertPrivate();

        Restart(whileStopped: () =>
        {
            File.SetUnixFileMode(Folder, open);
            foreach (var file in Directory.GetFiles(Folder))
                File.SetUnixFileMode(file, open);
            Directory.CreateDirectory(Path.Combine(Folder, "old"));
            File.WriteAllText(Path.Combine(Folder, "old", "server.log"), "");
            // A database that will not load, so that a fresh one is made in its place.
            File.WriteAllText(Path.Combine(Folder, "players.db"), new string('?', 5000));
        });
        TakeErrors();
        SignIn().Post("devicechange/password", new { deviceChangePassword = "harbour12" });
        AssertPrivate();
    }

    [UnsupportedOSPlatform("windows")]
    private void AssertPrivate()
    {
        // Masks the group and other bits: mode 0640 leaves 0b000_100_000 and fails, while 0600
        // leaves zero.
        const UnixFileMode others = (UnixFileMode)0b000_111_111;
        string[] entries = [Folder, .. Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories)];
        // Without this, the check could pass with no journal there to look at; the password change
        // posted beforehand is a write that goes through it.
        Assert.Contains(Path.Combine(Folder, "players.db-wal"), entries);
        // The path is paired with its mode so that a failure names the entry.
        Assert.All(
            entries,
            entry => Assert.Equal((entry, default(UnixFileMode)), (entry, File.GetUnixFileMode(entry) & others))
        );
    }
}
