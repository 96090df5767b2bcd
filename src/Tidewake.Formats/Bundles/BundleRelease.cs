using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Formats.Cipher;

namespace Tidewake.Formats;

/// <summary>
/// Built bundles as one server publishes them: the manifest, the bundle-infos file, and each bundle named and
/// encoded with that server's keys. A bundle is encoded when it is asked for, so publishing costs no time or disk.
/// </summary>
public sealed class BundleRelease
{
    public const string Version = "1.0.0";
    public const string Platform = "android";
    public const string InfosFileName = "bundleInfos.json";

    private readonly OrderedDictionary<string, BuiltBundle> bundles = [];
    private readonly SharedKeys keys;
    private readonly Func<BuiltBundle, byte[]> readBundle;

    /// <param name="readBundle">Gives a fresh copy of what <see cref="BundleWriter"/> wrote for a bundle.</param>
    public BundleRelease(IEnumerable<BuiltBundle> built, SharedKeys keys, Func<BuiltBundle, byte[]> readBundle)
    {
        this.keys = keys;
        this.readBundle = readBundle;
        foreach (var bundle in built)
            bundles.Add(keys.BundleName(bundle.Folder), bundle);
    }

    /// <summary>A file of the folder {Version}/{Platform}/, or null when there is none of that name.</summary>
    public byte[]? ReadFile(string fileName)
    {
        if (fileName == Platform)
            return Manifest().ToBundle();
        if (fileName == InfosFileName)
            return Encoding.ASCII.GetBytes(AesText.Encrypt(Infos().ToJsonString(), keys.BundleInfosKey));
        if (!bundles.TryGetValue(fileName, out var bundle))
            return null;

        var bytes = readBundle(bundle);
        BundleWriter.SetName(bytes, fileName);
        return IsPlain(bundle) ? bytes : keys.EncodeBundle(bytes);
    }

    private static bool IsPlain(BuiltBundle bundle) => bundle.Flags.HasFlag(BundleFlags.IsUncryptedAndUncompressed);

    private BundleManifest Manifest() =>
        new(
            bundles.Select(pair => new BundleManifest.Row(
                pair.Key,
                UInt128.Parse(pair.Value.Hash[..32], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                [.. pair.Value.Dependencies.Select(keys.BundleName)]
            ))
        );

    private JsonObject Infos()
    {
        // The client takes the first package that a path begins with, so the longer of two prefixes goes first.
        var packages = bundles
            .Values.Where(bundle => bundle.Flags.HasFlag(BundleFlags.Pack))
            .OrderByDescending(bundle => bundle.Folder.Length)
            .Select(bundle => (JsonNode)bundle.Folder);
        var infos = bundles.Select(pair => new JsonObject
        {
            ["name"] = pair.Key,
            ["flags"] = (int)pair.Value.Flags,
            ["hash"] = VersionTag(pair.Value),
            ["size"] = pair.Value.Size + (IsPlain(pair.Value) ? 0 : LHB.Overhead),
        });
        return new JsonObject
        {
            ["Packages"] = new JsonArray([.. packages]),
            ["BundleInfos"] = new JsonArray([.. infos]),
        };
    }

    // The cache holds a bundle as it was sent, so the tag must also change when its encoding does.
    private string VersionTag(BuiltBundle bundle) =>
        IsPlain(bundle) ? bundle.Hash : Digest.Of(bundle.Hash, Digest.Of([.. keys.BundleKey, .. keys.BundleIV]));
}
