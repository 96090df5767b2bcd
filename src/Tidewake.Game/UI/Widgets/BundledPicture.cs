namespace Tidewake.Game.UI;

/// <summary>Loads a downloaded picture that never changes into the raw image beside it, when it is first shown.</summary>
public sealed class BundledPicture : Component
{
    public string Path { get; set; } = "";

    protected override void OnStart() => AssetLoader.LoadToRawImage(Get<RawImage>(), Path);
}
