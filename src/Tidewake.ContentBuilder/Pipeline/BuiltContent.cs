/*
 * Lets checks look up what was built, read its bytes from the cache and report what is wrong. The
 * problem list is the build's own, so a report made here is part of what the build returns.
 */
namespace Tidewake.ContentBuilder;

/// <summary>Everything a build made, as the checks see it.</summary>
public sealed class BuiltContent
{
    private readonly BuildCache cache;
    private readonly List<Problem> problems;
    private readonly ILookup<string, BuiltFile> assets;

    internal BuiltContent(
        BuildOptions options,
        MasterSet masters,
        IReadOnlyList<BuiltFile> files,
        BuildCache cache,
        List<Problem> problems
    )
    {
        this.cache = cache;
        this.problems = problems;
        Repository = options.Repository;
        Sources = new ContentSources(options.Sources);
        Masters = masters;
        Files = files;
        // Pages are left out, so Find and RequireAsset do not see them, though Files still holds
        // them. One path may have several entries of different kinds; without a kind, Find gives
        // the first in build order. An unknown path gives an empty group, hence null.
        assets = files
            .Where(file => file.Destination != Destination.Page)
            .ToLookup(file => file.Path, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The folder that holds content/ and src/.</summary>
    public string Repository { get; }

    public ContentSources Sources { get; }

    public MasterSet Masters { get; }

    public IReadOnlyList<BuiltFile> Files { get; }

    /// <summary>The downloaded or built-in asset at the path, in any letter case.</summary>
    public BuiltFile? Find(string path, string? kind = null) =>
        assets[path].FirstOrDefault(file => kind is null || file.Kind == kind);

    public byte[] Read(BuiltFile file) => cache.Read(file);

    public void RequireAsset(Place place, string path, string? kind = null)
    {
        if (Find(path, kind) is null)
            Report(place, $"needs the asset \"{path}\", which nothing builds");
    }

    /// <summary>
    /// Adds without a lock, which relies on checks running one after another.
    /// </summary>
    public void Report(Place place, string message) => problems.Add(new Problem(place, message));
}
