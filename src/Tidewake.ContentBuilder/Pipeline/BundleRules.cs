namespace Tidewake.ContentBuilder;

/// <summary>Which bundle an asset goes in and how the client is to treat it. Bundle names are lower-case folders.</summary>
internal sealed class BundleRules
{
    private readonly List<(string Folder, BundleFlags Flags)> flags = [];
    private readonly List<string> postponed = [];
    private readonly List<(string Bundle, string Needs)> dependencies = [];

    public SortedSet<string> Packages { get; } = new(StringComparer.Ordinal);

    public static bool IsWithin(string path, string folder) =>
        path.StartsWith(folder, StringComparison.Ordinal)
        && (path.Length == folder.Length || path[folder.Length] == '/');

    public void Flag(string folder, BundleFlags value) => flags.Add((Normal(folder), value));

    public void Postpone(string folder) => postponed.Add(Normal(folder));

    public void Package(string folder) => Packages.Add(Normal(folder));

    public void Depend(string folder, string needs) => dependencies.Add((Normal(folder), Normal(needs)));

    /// <summary>
    /// Splits a path as the client does. The client takes the longest package that is a bare prefix, so "sounds/se" would also
    /// claim "sounds/sea/gull"; null reports that, and a path with no folder at all.
    /// </summary>
    public (string Bundle, string Asset)? Locate(string path)
    {
        path = Normal(path);
        var package = Packages.LastOrDefault(package => path.StartsWith(package, StringComparison.Ordinal));
        var split = package?.Length ?? path.LastIndexOf('/');
        return split > 0 && split < path.Length && path[split] == '/' ? (path[..split], path[(split + 1)..]) : null;
    }

    public BundleFlags FlagsOf(string bundle)
    {
        var result = postponed.Any(folder => IsWithin(bundle, folder)) ? BundleFlags.None : BundleFlags.Tutorial;
        if (Packages.Contains(bundle))
            result |= BundleFlags.Pack;
        return flags.Where(rule => IsWithin(bundle, rule.Folder)).Aggregate(result, (all, rule) => all | rule.Flags);
    }

    public string[] DependenciesOf(string bundle) =>
        [
            .. dependencies
                .Where(rule => IsWithin(bundle, rule.Bundle) && rule.Needs != bundle)
                .Select(rule => rule.Needs)
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    private static string Normal(string path) => path.TrimEnd('/').ToLowerInvariant();
}
