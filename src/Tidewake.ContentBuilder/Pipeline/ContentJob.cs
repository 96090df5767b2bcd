namespace Tidewake.ContentBuilder;

/// <summary>A piece of work and the key under which its result is cached.</summary>
internal sealed record ContentJob(Place Place, string Key, Action<JobOutput> Run);

/// <summary>Where a built file ends up.</summary>
public enum Destination
{
    Bundle,
    BuiltIn,
    Page,
}

/// <summary>One output of a job. Its bytes lie in the cache under <paramref name="Hash"/>.</summary>
public sealed record BuiltFile(Destination Destination, string Path, string Kind, string Hash);

/// <summary>Takes what a job makes.</summary>
public sealed class JobOutput
{
    private readonly BuildCache cache;

    internal JobOutput(BuildCache cache) => this.cache = cache;

    internal List<BuiltFile> Files { get; } = [];

    public void Asset(string path, string kind, byte[] bytes) => Add(Destination.Bundle, path, kind, bytes);

    public void BuiltIn(string path, string kind, byte[] bytes) => Add(Destination.BuiltIn, path, kind, bytes);

    public void Page(string path, byte[] bytes) => Add(Destination.Page, path, AssetKind.Text, bytes);

    private void Add(Destination destination, string path, string kind, byte[] bytes) =>
        Files.Add(new BuiltFile(destination, path, kind, cache.Store(bytes)));
}
