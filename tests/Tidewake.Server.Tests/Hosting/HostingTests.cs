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

        Restart(whileStopped: () => File.WriteAllText(path, new string('?', 5000)));

        Assert.Contains("set aside", Assert.Single(TakeErrors()));
        Assert.True(File.Exists(path + ".unreadable"));
        Assert.Equal(Server.Connection.CertificatePin, ConnectionFile.Load(Server.ConnectionPath).CertificatePin);
        SignIn().User();
    }
}
