using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>The manifest of a release, as its bundle gives it.</summary>
public sealed class ManifestAsset(BundleManifest manifest) : EngineObject
{
    public BundleManifest Manifest => manifest;

    private sealed class Decoder : AssetDecoder<ManifestAsset>
    {
        public override string Kind => AssetKind.Manifest;

        // Read as it unpacks, so that a manifest naming more bundles than a release can have is refused at its count.
        protected override ManifestAsset Decode(AssetSource source)
        {
            using var stream = source.OpenRead();
            return new(BundleManifest.Read(stream));
        }
    }
}
