/*
 * Puts pictures into UI images, either at once or through a downloader task that turns the image
 * off, loads the asset and shows it. WantedPictures holds the path last asked for each target, and
 * a finished load shows its picture only if its own path is still the wanted one. The table's keys
 * are weak, so an entry does not keep its target alive.
 */
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Net;

public static partial class AssetLoader
{
    // A recycled list cell asks again before its last picture has come, and bundles arrive in any order.
    private static readonly ConditionalWeakTable<Component, string> WantedPictures = [];

    public static bool LoadToRawImageSync(RawImage? target, string path)
    {
        if (target == null)
            return false;
        // Withdraws the wish of a load still under way, which then leaves this texture alone and
        // only turns the image back on.
        WantedPictures.Remove(target);
        target.Texture = LoadAsset<Texture>(path);
        return target.Texture != null;
    }

    /// <summary>The image is off until its picture has come.</summary>
    public static TaskHandle LoadToRawImage(RawImage? target, string path, Action? onLoaded = null) =>
        AssetBundleDownloader.GetInstance.StartTask(
            LoadInto_IE<Texture>(target, path, texture => target!.Texture = texture, onLoaded)
        );

    /// <summary>The image is off until its picture has come.</summary>
    public static TaskHandle LoadToSprite(Image? target, string path, bool setNativeSize = false)
    {
        return AssetBundleDownloader.GetInstance.StartTask(LoadInto_IE<Sprite>(target, path, Show, null));

        void Show(Sprite? sprite)
        {
            target!.Sprite = sprite;
            if (setNativeSize)
                target.SetNativeSize();
        }
    }

    private static IEnumerator LoadInto_IE<T>(Component? target, string path, Action<T?> show, Action? onLoaded)
        where T : EngineObject
    {
        if (target == null)
            yield break;
        target.Enabled = false;
        WantedPictures.AddOrUpdate(target, path);

        var operation = LoadAssetAsync<T>(path);
        yield return operation;
        if (target != null)
        {
            var isAnyWanted = WantedPictures.TryGetValue(target, out var wanted);
            if (wanted == path)
                show(operation.GetAsset());
            // If a cell asks for "a" and then "b", the arrival of "a" shows nothing and leaves the
            // image off until "b" comes. With no wish left, a synchronous load has taken over, so
            // the image goes on.
            target.Enabled |= wanted == path || !isAnyWanted;
        }
        // Runs also when the picture was missing or no longer wanted, but not when there was no
        // target to begin with.
        onLoaded?.Invoke();
    }
}
