using Tidewake.Formats.Cipher;

namespace Tidewake.Formats;

/// <summary>What the builder tells a server about one bundle. It holds nothing that depends on a key.</summary>
/// <param name="Folder">The lower-case asset folder, or the package prefix when flagged <see cref="BundleFlags.Pack"/>.</param>
/// <param name="Dependencies">The folders of the bundles it refers to.</param>
public sealed record BuiltBundle(string Folder, BundleFlags Flags, string[] Dependencies, string Hash, long Size)
{
    public static BuiltBundle Describe(string folder, byte[] bytes, BundleFlags flags, params string[] dependencies) =>
        new(folder.ToLowerInvariant(), flags, dependencies, Digest.Of(bytes), bytes.Length);
}
