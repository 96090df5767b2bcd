/*
 * Lists and reads the source files under root, turning a missing one into a ContentException that
 * carries its place. The hash of the whole folder is built from the same listing and reading.
 */
namespace Tidewake.ContentBuilder;

/// <summary>The content/ folder. Paths are relative to it and use "/".</summary>
public sealed class ContentSources(string root)
{
    public static Place PlaceOf(string file, int line = 1, string? row = null) => new("content/" + file, line, row);

    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        var path = Path.Combine(root, folder);
        if (!Directory.Exists(path))
            return [];
        // Separators are unified before the ordinal sort, so the order, and the hash built on it,
        // does not hang on how the disk lists files.
        return
        [
            .. Directory
                .EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    public byte[] Read(string file)
    {
        var path = Path.Combine(root, file);
        return File.Exists(path)
            ? File.ReadAllBytes(path)
            : throw new ContentException(PlaceOf(file), "this file does not exist");
    }

    /// <summary>
    /// The path goes in beside the content's hash, so a rename changes the result too.
    /// </summary>
    internal string HashOfEverything() => Fingerprint.Of(Files("").Select(file => file + Fingerprint.Of(Read(file))));
}
