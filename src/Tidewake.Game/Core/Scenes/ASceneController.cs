namespace Tidewake.Game.Core;

/// <summary>What every scene does when it starts: the static bundles, the loading icon, the base scene.</summary>
public abstract class ASceneController : Component
{
    /// <summary>Scenes to load beside this one.</summary>
    public List<string> DependencyScenes { get; } = [];

    /// <summary>Loads the bundles one after another; the scene is not reported ready meanwhile.</summary>
    public TaskHandle LoadBundles(IEnumerable<string> bundles) => StartTask(LoadBundles_IE([.. bundles]));

    public void LoadEssentialDependencies() => SceneHelper.LoadEssentialDependencies();

    protected override void OnCreated()
    {
        StartTask(LoadStaticBundles_IE());
        StartTask(ShowLoadingIcon_IE());
        LoadEssentialDependencies();
        DependencyScenes.ForEach(SceneHelper.AddSceneIfNotLoaded);
    }

    private IEnumerator LoadStaticBundles_IE()
    {
        if (!AssetBundleManager.IsReady)
            yield break;
        WorldManager.GetInstance.AddLoadingLock(this);
        try
        {
            yield return LoadBundles(AssetBundleManager.BundlePack_Static);
        }
        finally
        {
            ReleaseLoadingLock();
        }
    }

    private IEnumerator LoadBundles_IE(string[] bundles)
    {
        WorldManager.GetInstance.AddLoadingLock(this);
        try
        {
            foreach (var bundle in bundles)
                yield return AssetLoader.LoadBundleAsync(bundle, false, false);
        }
        finally
        {
            ReleaseLoadingLock();
        }
    }

    // A load that throws would otherwise hold the scene behind its cover for as long as this controller lives.
    private void ReleaseLoadingLock()
    {
        if (WorldManager.TryFindInstance() is { } world)
            world.ReleaseLoadingLock(this);
    }

    private static IEnumerator ShowLoadingIcon_IE()
    {
        yield return Wait.Until(() => DialogManager.HasInstance);
        var world = WorldManager.GetInstance;
        if (world.IsReady)
            yield break;

        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            yield return Wait.Until(() => world.IsReady);
        }
        finally
        {
            // Also when a forced change takes the scene away before it was ready.
            DialogManager.CloseDialog_LoadingIcon();
        }
    }
}
