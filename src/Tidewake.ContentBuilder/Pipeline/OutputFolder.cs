/*
 * Writes a build's files as bundles, a built-in pack, the master document and pages, and skips a
 * file when the ledger of the last finished write shows that it was made from the same things.
 * Write loads that ledger into previous and deletes it, and WriteFile collects the new one in
 * written, which is concurrent because bundles are packed in parallel. Leftovers are deleted, and
 * the new ledger saved, only after all files are in place. Lock hands out an open file that keeps
 * other builds out until it is disposed.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tidewake.ContentBuilder;

/// <summary>Brings the built-content folder in line with a build's files, rewriting only what differs.</summary>
internal sealed class OutputFolder(ContentFolder folder, BuildCache cache)
{
    // For each file, relative to the folder, the fingerprint of what it was made from.
    private readonly ConcurrentDictionary<string, string> written = [];
    /// <summary>
    /// Stays empty when no ledger was found, and then WriteFile writes every file anew.
    /// </summary>
    private Dictionary<string, string> previous = [];

    /// <summary>Stands for the code and sources of the last build that had no problems.</summary>
    public string Stamp
    {
        get => File.Exists(StampPath) ? File.ReadAllText(StampPath) : "";
        set => File.WriteAllText(StampPath, value);
    }

    private string StampPath => Path.Combine(folder.Root, ".stamp");

    private string LedgerPath => Path.Combine(folder.Root, ".written");

    /// <summary>Waits until no other build is at work in this folder.</summary>
    public IDisposable Lock()
    {
        Directory.CreateDirectory(folder.Root);
        var path = Path.Combine(folder.Root, ".lock");
        while (true)
        {
            try
            {
                // FileShare.None makes a second open fail while this stream is open. The file
                // stays behind after that, so its presence alone does not mean that the folder is
                // locked.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                // With the file in place, the failure is taken for another build's lock and tried
                // again without limit. Without it, the exception goes up to the caller.
                Thread.Sleep(100);
            }
        }
    }

    public void Write(IReadOnlyList<BuiltFile> files, BundleRules rules, byte[] masters, string format)
    {
        Directory.CreateDirectory(folder.Root);
        if (File.Exists(LedgerPath))
            previous = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(LedgerPath))!;
        // If this build is killed half way, the next one must trust nothing here.
        File.Delete(LedgerPath);

        var byDestination = files.ToLookup(file => file.Destination);
        WriteBundles(byDestination[Destination.Bundle], rules, format);
        WritePack(folder.BuiltInPack, "", [.. byDestination[Destination.BuiltIn]], compress: true, format);
        WriteFile(folder.MasterDocument, Fingerprint.Of(masters), () => masters);
        foreach (var page in byDestination[Destination.Page])
            WriteFile(Path.Combine(folder.Pages, page.Path), page.Hash, () => cache.Read(page));

        DeleteLeftovers(folder.Bundles);
        DeleteLeftovers(folder.Pages);
        // Sorted, so that the order in which parallel writes finished does not show in the ledger.
        AtomicFile.Write(
            LedgerPath,
            JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, string>(written))
        );
    }

    private void WriteBundles(IEnumerable<BuiltFile> assets, BundleRules rules, string format)
    {
        // Without a ledger every bundle is written and described anew, so the old list is not
        // read.
        var known = previous.Count == 0 ? [] : folder.ReadBundleList().ToDictionary(bundle => bundle.Folder);
        // Each bundle asset must have a location in the rules, as the result is unwrapped
        // untested. From here on, Path is the asset's name inside its bundle.
        var groups = assets
            .Select(file => (At: rules.Locate(file.Path)!.Value, File: file))
            .GroupBy(asset => asset.At.Bundle, asset => asset.File with { Path = asset.At.Asset })
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .ToList();
        var names = groups.Select(group => group.Key).ToHashSet();

        // WriteBundle runs on several threads; AsOrdered keeps the list in the ordinal order of
        // the groups.
        folder.WriteBundleList([.. groups.AsParallel().AsOrdered().Select(WriteBundle)]);

        BuiltBundle WriteBundle(IGrouping<string, BuiltFile> group)
        {
            var (path, flags) = (folder.BundlePath(group.Key), rules.FlagsOf(group.Key));
            // Dependencies on bundles that this build does not produce are dropped.
            string[] needs = [.. rules.DependenciesOf(group.Key).Where(names.Contains)];
            var compress = !flags.HasFlag(BundleFlags.IsUncryptedAndUncompressed);
            // WritePack must run for each group, as it also enters the bundle in written. If it
            // wrote nothing and the old list knows the bundle, the old description is kept, with
            // flags and dependencies from the present rules, which the pack's fingerprint does not
            // cover. Otherwise the bytes on disk are described afresh.
            return
                !WritePack(path, group.Key, [.. group], compress, format) && known.TryGetValue(group.Key, out var same)
                ? same with
                {
                    Flags = flags,
                    Dependencies = needs,
                }
                : BuiltBundle.Describe(group.Key, File.ReadAllBytes(path), flags, needs);
        }
    }

    /// <summary>
    /// The fingerprint uses hashes that are already known, so contents are read from the cache only
    /// if the pack has to be written. The order of the files counts as well.
    /// </summary>
    private bool WritePack(string path, string name, List<BuiltFile> files, bool compress, string format) =>
        WriteFile(
            path,
            Fingerprint.Of([format, $"{compress}", .. files.Select(file => $"{file.Path} {file.Kind} {file.Hash}")]),
            () =>
                BundleWriter.Write(
                    name,
                    files.Select(file => new BundleEntry(file.Path, file.Kind, cache.Read(file))),
                    compress
                )
        );

    private bool WriteFile(string path, string madeFrom, Func<byte[]> make)
    {
        var name = Path.GetRelativePath(folder.Root, path);
        // Noted even when the write is skipped, or DeleteLeftovers would remove the file as
        // unknown.
        written[name] = madeFrom;
        if (previous.GetValueOrDefault(name) == madeFrom && File.Exists(path))
            return false;
        AtomicFile.Write(path, make());
        return true;
    }

    /// <summary>
    /// Deletes whatever written does not name, so it must run after the last write of the build.
    /// </summary>
    private void DeleteLeftovers(string path)
    {
        Directory.CreateDirectory(path);
        foreach (var file in Directory.GetFiles(path, "*", SearchOption.AllDirectories))
        {
            if (!written.ContainsKey(Path.GetRelativePath(folder.Root, file)))
                File.Delete(file);
        }
    }
}
