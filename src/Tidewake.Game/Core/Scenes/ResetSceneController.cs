namespace Tidewake.Game.Core;

/// <summary>Restarts the game: destroys every service and scene object, then loads the splash again.</summary>
public sealed class ResetSceneController : Component
{
    // Tweens and push messages are run by the engine itself, so they have no object that would need keeping.
    private static readonly Type[] NonResetTypes = [typeof(CrashReportContext), typeof(PushNotificationManager)];

    /// <summary>Objects to keep. It must hold this controller's own, on which the reset runs.</summary>
    public List<SceneObject> NotResetList { get; } = [];

    public static void ResetGame() => WorldManager.ForceLoadLevel(BaseConstants.Scene_Reset, true);

    protected override void OnStart()
    {
        DialogManager.CloseAllDialogs();
        ClearMemory();
        StartTask(Reset_IE());
    }

    private IEnumerator Reset_IE()
    {
        foreach (var root in Scenes.Roots.Where(root => !IsKept(root)))
            root.Destroy();
        ClearMemory();
        yield return null;
        // Its state is static, so it would outlive the services and have the splash load bundles of the old session.
        AssetBundleManager.Reset();
        ClearMemory();
        Scenes.Load(Constants.SplashSceneIndex);
    }

    private bool IsKept(SceneObject root) =>
        NotResetList.Contains(root) || root.Components.Any(component => NonResetTypes.Contains(component.GetType()));

    private static void ClearMemory()
    {
        ResourceLoader.ClearAssets();
        AssetBundle.UnloadUnusedAssets();
        GC.Collect();
    }
}
