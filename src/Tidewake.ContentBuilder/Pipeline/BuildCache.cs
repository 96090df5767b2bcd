using System.Text.Json;

namespace Tidewake.ContentBuilder;

/// <summary>
/// The results of jobs, filed by content and never changed once written, so several checkouts can share the folder.
/// </summary>
internal sealed class BuildCache(string folder)
{
    public string Store(byte[] bytes)
    {
        var hash = Fingerprint.Of(bytes);
        if (!File.Exists(BlobPath(hash)))
            Publish(BlobPath(hash), bytes);
        return hash;
    }

    public byte[] Read(BuiltFile file) => File.ReadAllBytes(BlobPath(file.Hash));

    /// <summary>What the job with this key made, or null when it has not run or its files were cleaned away.</summary>
    public List<BuiltFile>? Find(string key)
    {
        if (!File.Exists(JobPath(key)))
            return null;
        var files = JsonSerializer.Deserialize<List<BuiltFile>>(File.ReadAllBytes(JobPath(key)))!;
        return files.All(file => File.Exists(BlobPath(file.Hash))) ? files : null;
    }

    public void Remember(string key, List<BuiltFile> files) =>
        Publish(JobPath(key), JsonSerializer.SerializeToUtf8Bytes(files));

    private string BlobPath(string hash) => Path.Combine(folder, "files", hash[..2], hash);

    private string JobPath(string key) => Path.Combine(folder, "jobs", key[..2], key);

    // Another build may be writing the same entry, so each writer has a temporary name of its own.
    private static void Publish(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
