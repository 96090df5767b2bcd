using System.Reflection.Metadata;

namespace Tidewake.ContentBuilder;

/// <summary>
/// The checksum of every source file the running builder was compiled from, taken from its debug symbols. Unlike the
/// files on disk these cannot be newer than the code that runs, and unlike an assembly's hash they tell folders apart.
/// </summary>
internal sealed class CompiledSources
{
    private const string Builder = "Tidewake.ContentBuilder";
    private static readonly string[] Projects = [Builder, "Tidewake.Engine", "Tidewake.Formats", "Tidewake.Game"];

    private readonly SortedDictionary<string, string> checksums = new(StringComparer.Ordinal);

    public CompiledSources()
    {
        foreach (var project in Projects)
        {
            using var symbols = MetadataReaderProvider.FromPortablePdbStream(
                File.OpenRead(Path.Combine(AppContext.BaseDirectory, project + ".pdb"))
            );
            var reader = symbols.GetMetadataReader();
            foreach (var document in reader.Documents.Select(reader.GetDocument))
            {
                var path = reader.GetString(document.Name).Replace('\\', '/');
                var start = path.LastIndexOf($"/src/{project}/", StringComparison.Ordinal);
                if (start >= 0)
                    checksums[path[(start + "/src/".Length)..]] = Convert.ToHexString(
                        reader.GetBlobBytes(document.Hash)
                    );
            }
        }
    }

    public string HashOfEverything() => HashOf(Projects);

    /// <summary>The file named after the type, relative to the repository.</summary>
    public Place PlaceOf(Type type) => new(FileOf(type) is { } file ? "src/" + file : type.Name);

    /// <summary>A step in a file of another name cannot be placed, and so depends on the whole builder.</summary>
    public string HashOf(ContentStep step)
    {
        var home = FileOf(step.GetType()) is { } file ? string.Join('/', file.Split('/')[..2]) : Builder;
        return Fingerprint.Of(step.GetType().Name, HashOf([home, .. step.AlsoDependsOn]));
    }

    public string HashOf(IReadOnlyList<string> paths) =>
        Fingerprint.Of(
            checksums
                .Where(file => paths.Any(path => BundleRules.IsWithin(file.Key, path)))
                .Select(file => file.Key + file.Value)
        );

    private string? FileOf(Type type) =>
        checksums.Keys.FirstOrDefault(file =>
            BundleRules.IsWithin(file, Builder) && file.EndsWith($"/{type.Name}.cs", StringComparison.Ordinal)
        );
}
