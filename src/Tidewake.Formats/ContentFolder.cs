using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.Formats;

/// <summary>Where the content builder puts things, and so where the server and the host find them.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>One bundle holding every built-in asset under its whole path.</summary>
    public string BuiltInPack => Path.Combine(Root, "builtin", "builtin.bundle");

    public string MasterDocument => Path.Combine(Root, "masters.json");

    /// <summary>Pages, documents and films, served as they are.</summary>
    public string Pages => Path.Combine(Root, "pages");

    public string Bundles => Path.Combine(Root, "bundles");

    private string BundleList => Path.Combine(Root, "bundles.json");

    /// <summary>The checkout this program was built in: the nearest folder above it that holds the solution.</summary>
    public static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tidewake.slnx")))
                return folder.FullName;
        }
        return Environment.CurrentDirectory;
    }

    /// <summary>The content built in this checkout.</summary>
    public static ContentFolder Find() => new(Path.Combine(FindRepository(), "artifacts", "content"));

    public string BundlePath(string folder) => Path.Combine(Bundles, folder.Replace('/', '+') + ".bundle");

    public BuiltBundle[] ReadBundleList() =>
        File.Exists(BundleList)
            ? JsonSerializer.Deserialize(File.ReadAllBytes(BundleList), BundleListJson.Default.BuiltBundleArray)!
            : [];

    public void WriteBundleList(BuiltBundle[] bundles) =>
        AtomicFile.Write(
            BundleList,
            JsonSerializer.SerializeToUtf8Bytes(bundles, BundleListJson.Default.BuiltBundleArray)
        );
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true)]
[JsonSerializable(typeof(BuiltBundle[]))]
internal sealed partial class BundleListJson : JsonSerializerContext;
