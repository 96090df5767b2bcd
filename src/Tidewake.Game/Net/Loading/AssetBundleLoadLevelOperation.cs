namespace Tidewake.Game.Net;

/// <summary>Adds a bundle's scene to the open ones, once the bundle and its dependencies are there.</summary>
public sealed class AssetBundleLoadLevelOperation(string m_AssetBundleName, string m_LevelName)
    : AssetBundleLoadAsynOperation
{
    public override string AssetName => $"{m_AssetBundleName} : {m_LevelName}";

    public override bool Update()
    {
        if (!AssetBundleManager.IsAssetBundleLoaded(m_AssetBundleName, out m_DownloadingError))
            return true;
        m_Request ??= Scenes.LoadAsync(m_LevelName, SceneLoadMode.Additive);
        return false;
    }
}

/// <summary>Adds a built-in scene to the open ones, for a game that runs without bundles.</summary>
public sealed class AssetBundleSimulatedLoadLevelOperation(string m_LevelName) : AssetBundleLoadAsynOperation
{
    public override string AssetName => m_LevelName;

    public override bool Update()
    {
        m_Request ??= Scenes.LoadAsync(m_LevelName, SceneLoadMode.Additive);
        return false;
    }
}
