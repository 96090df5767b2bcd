namespace Tidewake.ContentBuilder;

/// <summary>The folders of one build.</summary>
public sealed record BuildOptions(string Repository)
{
    /// <summary>Moves the cache from the user's own cache folder, where all their checkouts share it.</summary>
    public const string CacheVariable = "TIDEWAKE_CONTENT_CACHE";

    public string Sources { get; init; } = Path.Combine(Repository, "content");

    public string Output { get; init; } = Path.Combine(Repository, "artifacts", "content");

    public string Cache { get; init; } =
        Environment.GetEnvironmentVariable(CacheVariable) is { Length: > 0 } shared
            ? shared
            : Path.Combine(UserCache ?? Path.Combine(Repository, "artifacts"), "tidewake-content");

    public Action<string> Progress { get; init; } = _ => { };

    private static string? UserCache =>
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } home
            ? Path.Combine(home, ".cache")
            : null;
}
