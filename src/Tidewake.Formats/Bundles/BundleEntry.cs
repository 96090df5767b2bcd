using System.Text;

namespace Tidewake.Formats;

/// <summary>One asset to be packed. Two entries may share a name if their kinds differ.</summary>
/// <param name="Name">The asset's path below the bundle's folder, without extension; stored in lower case.</param>
/// <param name="Kind">Chooses the decoder: one of <see cref="AssetKind"/>, or any other that has one.</param>
public sealed record BundleEntry(string Name, string Kind, byte[] Bytes)
{
    public static BundleEntry Text(string name, string text) => new(name, AssetKind.Text, Encoding.UTF8.GetBytes(text));
}

/// <summary>The common kinds of bundle entry.</summary>
public static class AssetKind
{
    /// <summary>UTF-8.</summary>
    public const string Text = "text";

    /// <summary>PNG, JPEG or WebP; loads as a texture or a sprite.</summary>
    public const string Picture = "picture";

    /// <summary>JSON beside a picture of the same name: its border, pivot or scale as a sprite.</summary>
    public const string Sprite = "sprite";

    /// <summary>A JSON array of named sprites.</summary>
    public const string Atlas = "atlas";

    /// <summary>PCM WAV.</summary>
    public const string Sound = "sound";

    public const string ObjectTree = "object";

    /// <summary>An object tree that is added to the open scenes instead of being used as a template.</summary>
    public const string Scene = "scene";

    public const string Manifest = "manifest";
}
