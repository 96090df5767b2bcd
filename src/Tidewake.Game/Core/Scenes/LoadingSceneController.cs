namespace Tidewake.Game.Core;

/// <summary>Stands between two scenes: frees the old one's memory and loads the next behind its picture.</summary>
public sealed class LoadingSceneController : Component
{
    private const float LoadedProgress = 0.9f;

    public SceneLoad? ASyncLoadOp { get; private set; }

    protected override void OnStart()
    {
        TimeManager.GetInstance.SetTimeScale(1, 0);
        if (WorldManager.NextScene is { } target)
            StartTask(Load_IE(target));
    }

    private IEnumerator Load_IE(string target)
    {
        yield return StartTask(ClearMemory_IE());
        yield return null;

        ASyncLoadOp = Scenes.LoadAsync(target);
        if (ASyncLoadOp is not { } load)
            yield break;
        load.AllowActivation = false;
        InputManager.ForceReset();

        foreach (var warmUp in SceneWarmUps.For(target))
        {
            warmUp();
            yield return null;
        }
        var world = WorldManager.GetInstance;
        yield return Wait.Until(() => load.Progress >= LoadedProgress && world.IsReady);
        world.ForceNotReady();
        // In a frame apart from the warm-ups, so that the frame that lets the scene in only wakes it.
        load.BuildAhead();
        // Covering at once would cut the uncover short, and this scene would only flash.
        yield return Wait.While(() => ScreenManager.GetInstance.IsInTransition);
        if (world.IsChangeUnderWay)
            yield break;
        yield return world.Cover_IE();
        load.AllowActivation = true;
    }

    private static IEnumerator ClearMemory_IE()
    {
        AssetLoader.ClearCache();
        AssetBundleManager.UnloadNonStaticBundles();
        ResourceLoader.ClearAssets();
        AssetBundle.UnloadUnusedAssets();
        // Whatever was just unloaded is destroyed at the end of the frame.
        yield return null;
        GC.Collect();
    }
}
