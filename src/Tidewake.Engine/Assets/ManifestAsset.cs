using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>The manifest of a release, as its bundle gives it.</summary>
public sealed class ManifestAsset(BundleManifest manifest) : EngineObject
{
    public BundleManifest Manifest => manifest;

    private sealed class Decoder : AssetDecoder<ManifestAsset>
    {
        public override string Kind => AssetKind.Manifest;

        protected override ManifestAsset Decode(AssetSource source) => new(BundleManifest.Read(source.Bytes));
    }
}
