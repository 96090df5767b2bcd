/*
 * Checks how the master data is downloaded, decrypted, loaded into its tables and kept as a file
 * for the next start. A scripted network serves an encrypted document, and Load empties the tables
 * before it runs the initialisation to its end, so a later load has to use the kept file or
 * download again. The number of fetches tells which of the two happened. A document that cannot be
 * read shows an error code; one with a faulty table is used but not kept.
 */
using System.Text;
using Tidewake.Game.Tests.Net;

namespace Tidewake.Game.Tests.Data;

public sealed class MasterLoadTests : NetTest
{
    // Every table, the items with one row.
    private readonly string document;

    public MasterLoadTests()
    {
        GameConfig.SetInitData(new() { version = new() { master_data_url = ScriptedNetwork.Files + "/masters" } });
        // No table is named "", so With leaves none out and puts the single row in mst_items.
        document = With("", null);
        Serve(document);
    }

    private static MasterData Masters => MasterData.GetInstance;

    /// <summary>
    /// Version 7 after 7 is served from the file, 8 after 7 is not, and version 0 is downloaded
    /// again even when 0 was loaded before.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1)]
    [InlineData(7, 8, 2)]
    [InlineData(0, 0, 2)]
    public void The_second_load_downloads_only_when_the_cached_version_will_not_do(int first, int second, int downloads)
    {
        Load(first);
        Load(second);

        Assert.Equal(downloads, Network.Fetched.Count);
        Assert.True(Masters.IsInitialized);
        Assert.Equal(1, Assert.Single(ItemDataMaster.Rows).id);
        // The kept copy is the served document with the version put in front as its first member;
        // [1..] cuts the opening brace that the new prefix already has.
        Assert.Equal($$"""{"masterversion":{{second}}, {{document[1..]}}""", KeptCopy());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(60)]
    public void A_cut_off_cache_is_fetched_again(int length)
    {
        Load(7);
        var cache = FileTools.LoadFileIntoBytes(MasterData.MasterCacheFileName)!;
        // Lengths 0, 5 and 60 leave an empty file or a stump. The damage must lead to a second
        // download and not to an error for the player.
        FileTools.WriteToFile(MasterData.MasterCacheFileName, cache[..length]);

        Load(7);

        Assert.Equal((2, true, null), (Network.Fetched.Count, Masters.IsInitialized, ShownError));
    }

    [Theory]
    [InlineData("no address", 1020004)]
    [InlineData("no file", 1020001)]
    [InlineData("empty body", 1020002)]
    [InlineData("not encrypted", 1020002)]
    [InlineData("not an object", 1020002)]
    [InlineData("a row that does not fit", 1020002)]
    public void A_failed_load_says_why_and_leaves_nothing_behind(string fault, int code)
    {
        if (fault == "no address")
            GameConfig.ClearData();
        // A null answer stands for a file that is not there. The case without an address ends here
        // too, but its own code, 1020004, shows that the missing address is reported instead.
        Network.ReadFile = _ =>
            fault switch
            {
                "empty body" => [],
                "not encrypted" => Encoding.UTF8.GetBytes(document),
                "not an object" => Encrypted("[1]"),
                "a row that does not fit" => Encrypted("""{"mst_gachas":[{"pick_up_cards":[1]}]}"""),
                _ => null,
            };

        Load(7);

        Assert.Equal(code, ShownError);
        Assert.False(Masters.IsInitialized || FileTools.FileExists(MasterData.MasterCacheFileName));
        // The gauge may still be closing when the load has ended, so the test waits for it.
        Until(() => !Dialogs.DialogDownloadGaugeController.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_of_the_master_data_may_be_as_long_as_the_bound_and_no_longer(bool past)
    {
        // The bound itself still loads; one unit more makes the whole document unreadable, so
        // nothing is loaded or kept.
        var length = JsonSerializer.LongestText + (past ? 1 : 0);
        Serve(With("mst_items", $$"""[{"id":1, "item_name":"{{new string('w', length)}}"}]"""));
        List<string> errors = [];
        // This listener gathers the messages of this one load and is taken off right after it, so
        // that the static event does not hold on to it.
        void Record(LogEntry entry) => errors.Add(entry.Message);

        Log.Written += Record;
        Load(7);
        Log.Written -= Record;

        if (past)
        {
            Assert.Equal((1020002, false, false), (ShownError, Masters.IsInitialized, HasCopy));
            Assert.Contains(
                $"The master data could not be read : its member \"item_name\" holds a text of {length} UTF-16 units,"
                    + $" more than {JsonSerializer.LongestText}.",
                errors
            );
        }
        else
            Assert.Equal((length, true), (Assert.Single(ItemDataMaster.Rows).item_name!.Length, HasCopy));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("""{"id":1}""")]
    [InlineData(null)]
    [InlineData("[5]")]
    [InlineData("""[{"id":1}, "card"]""")]
    public void A_document_with_a_table_or_a_row_missing_or_of_another_kind_is_used_but_not_kept(string? cards)
    {
        // Null leaves mst_cards out altogether. In the last case a good row stands beside a bad
        // one, and the table still ends up with no rows, while the items load as usual.
        Serve(With("mst_cards", cards));
        Load(7);
        Assert.Equal(
            (true, 1, 0, false),
            (Masters.IsInitialized, ItemDataMaster.Rows.Count, CardDataMaster.Rows.Count, HasCopy)
        );

        Serve(document);
        // Nothing was kept of the faulty document, so this load makes the second download even
        // though the version is the same. The load after it finds the good copy, and the count
        // stays at 2.
        Load(7);
        Load(7);
        Assert.Equal(2, Network.Fetched.Count);
        Assert.Equal($$"""{"masterversion":7, {{document[1..]}}""", KeptCopy());
    }

    [Theory]
    [InlineData("5")]
    [InlineData("""[{"pick_up_cards":[1]}]""")]
    public void A_kept_copy_that_does_not_load_whole_is_fetched_again(string gachas)
    {
        Load(7);
        var damaged = With("mst_gachas", gachas);
        // The copy is properly encoded and bears the right version, so its gachas table alone can
        // be the reason to fetch again. The download then replaces it.
        FileTools.WriteToFile(
            MasterData.MasterCacheFileName,
            GameCrypto.Encode($$"""{"masterversion":7, {{damaged[1..]}}""")
        );

        Load(7);

        Assert.Equal((2, true, null), (Network.Fetched.Count, Masters.IsInitialized, ShownError));
        Assert.Equal($$"""{"masterversion":7, {{document[1..]}}""", KeptCopy());
    }

    /// <summary>Every table, empty but for one row of items; the one named holds the value given, or is left out.</summary>
    private static string With(string name, string? value) =>
        "{"
        + string.Join(
            ", ",
            Masters
                .MasterDatas.Select(table => table.DataName)
                .Select(table =>
                    table == name ? (value is null ? null : $"\"{table}\":{value}")
                    : table == "mst_items" ? $"\"{table}\":[{{\"id\":1}}]"
                    : $"\"{table}\":[]"
                )
                .OfType<string>()
        )
        + "}";

    private static bool HasCopy => FileTools.FileExists(MasterData.MasterCacheFileName);

    /// <summary>
    /// The kept file is encoded with GameCrypto, the download with the connection's master key, so
    /// the two helpers cannot stand in for each other.
    /// </summary>
    private static string KeptCopy() =>
        GameCrypto.DecodeAsString(FileTools.LoadFileIntoBytes(MasterData.MasterCacheFileName)!);

    private static byte[] Encrypted(string document) =>
        GameConnection.Keys.EncodeMaster(Encoding.UTF8.GetBytes(document));

    /// <summary>
    /// Without Clear the tables of the load before would still be filled, and the second load would
    /// prove nothing about the file.
    /// </summary>
    private static void Load(int version)
    {
        Masters.Clear();
        Finish(Masters.Initialize(version));
    }

    /// <summary>
    /// The address is ignored, so any file asked for gets this document.
    /// </summary>
    private void Serve(string document) => Network.ReadFile = _ => Encrypted(document);
}
