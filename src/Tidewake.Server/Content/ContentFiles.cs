using System.Text;
using Microsoft.AspNetCore.StaticFiles;

namespace Tidewake.Server;

/// <summary>What is downloaded by plain GET: bundles, the master document and pages.</summary>
internal sealed class ContentFiles(ContentFolder content, SharedKeys keys, Masters masters)
{
    public const string BundlesPath = "bundles";
    public const string MasterPath = "master_data";

    private const string ReleasePath = $"{BundlesPath}/{BundleRelease.Version}/{BundleRelease.Platform}/";

    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    private readonly BundleRelease release = new(
        content.ReadBundleList(),
        keys,
        bundle => File.ReadAllBytes(content.BundlePath(bundle.Folder))
    );

    // A request only ever picks from this list, so no path it spells can lead out of the folder.
    private readonly Dictionary<string, string> pages = Directory
        .GetFiles(content.Pages, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(content.Pages, file).Replace('\\', '/'));

    /// <param name="rewrite">A test's change to the master document, made before the encoding.</param>
    public Reply? Read(string path, Func<string, string>? rewrite = null)
    {
        if (path == MasterPath)
            return new Reply(
                keys.EncodeMaster(
                    rewrite is null
                        ? masters.Document
                        : Encoding.UTF8.GetBytes(rewrite(Encoding.UTF8.GetString(masters.Document)))
                )
            );
        if (path.StartsWith(ReleasePath, StringComparison.Ordinal))
            return release.ReadFile(path[ReleasePath.Length..]) is { } bytes ? new Reply(bytes) : null;
        if (!pages.TryGetValue(path, out var file))
            return null;

        var page = new Reply(File.ReadAllBytes(file));
        if (!ContentTypes.TryGetContentType(file, out var type))
            return page;
        return page with
        {
            ContentType = type.StartsWith("text/", StringComparison.Ordinal) ? type + "; charset=utf-8" : type,
        };
    }
}
