namespace Tidewake.Game.Net;

/// <summary>The load of one asset. Yield it, then read <see cref="ExtensionTest.GetAsset"/>.</summary>
public abstract class AssetBundleLoadAssetOperation<T> : AssetBundleLoadAsynOperation
    where T : EngineObject
{
    /// <summary>None until the load is done, and when there is no such asset of this type.</summary>
    public T? GetAssetUnsafe() => m_Request is AssetRequest<T> { IsDone: true } request ? request.Asset : null;
}

/// <summary>Takes an asset from a bundle, once the bundle and its dependencies are there.</summary>
public sealed class AssetBundleLoadAssetOperationFull<T>(string m_AssetBundleName, string m_AssetName)
    : AssetBundleLoadAssetOperation<T>
    where T : EngineObject
{
    public override string AssetName => $"{m_AssetBundleName} : {m_AssetName}";

    public override bool Update()
    {
        if (!AssetBundleManager.IsAssetBundleLoaded(m_AssetBundleName, out m_DownloadingError))
            return true;
        m_Request ??= AssetBundleManager.GetAssetFromBundleAsync<T>(m_AssetBundleName, m_AssetName);
        return false;
    }
}

/// <summary>Takes a built-in asset in place of a bundle's.</summary>
public sealed class AssetBundleLoadAssetOperationSimulation<T> : AssetBundleLoadAssetOperation<T>
    where T : EngineObject
{
    public AssetBundleLoadAssetOperationSimulation(string resourcePath)
    {
        AssetName = resourcePath;
        m_Request = BuiltIn.LoadAsync<T>(resourcePath);
    }

    public override string AssetName { get; }

    public override bool Update() => false;
}

/// <summary>Reads the asset of a load that may never have started.</summary>
public static class ExtensionTest
{
    public static T? GetAsset<T>(this AssetBundleLoadAssetOperation<T>? op)
        where T : EngineObject => op?.GetAssetUnsafe();
}
