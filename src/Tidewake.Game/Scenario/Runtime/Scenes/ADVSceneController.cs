/*
 * Runs the scene in which a story plays by itself. Launch_IE takes the story's id from the
 * session, loads the script and then the voices, and hands over to ScenarioLoader, which calls
 * back once when the view is ready and once at the end.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Plays the story that the session names, and hands its result to whoever waits for it.</summary>
public sealed class ADVSceneController : ASceneController
{
    private string adv_id = "";

    public ScenarioController ScenarioController { get; set; } = null!;

    /// <summary>
    /// Follows adv_id, so it names the right bundle only after Launch_IE has set that field.
    /// </summary>
    private string VoiceBundle => Constants.ADVVoiceDirectory.Fmt(adv_id);

    protected override void OnCreated()
    {
        base.OnCreated();
        StartTask(Launch_IE());
    }

    private IEnumerator Launch_IE()
    {
        WorldManager.GetInstance.AddLoadingLock(this);
        DialogManager.OpenDialog_LoadingIcon();
        adv_id = SessionData.GetInstance.SelectedADVId ?? "";

        var load = AssetLoader.LoadAssetAsync<TextAsset>(DataLoader.GetScenarioPath(adv_id));
        yield return load;
        if (load.GetAsset() is not { Text: { Length: > 0 } script })
        {
            // The init callback runs here too, as the loading lock and icon would otherwise stay
            // when no story starts.
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.ASSET_BUNDLE_DL);
            ScenarioInitCallback();
            yield break;
        }

        // Without voices, DataLoader gives no path for the story's own ones, so their bundle is
        // not fetched.
        if (SessionData.GetInstance.IsADVVoiceValid)
            yield return AssetLoader.TryLoadBundleAsync(VoiceBundle);
        ScenarioLoader.ShowScenario(
            adv_id,
            script,
            ScenarioController,
            ScenarioInitCallback,
            ScenarioEndCallback,
            new GameAssetLoader()
        );
    }

    private void ScenarioInitCallback()
    {
        DialogManager.CloseDialog_LoadingIcon();
        WorldManager.GetInstance.ReleaseLoadingLock(this);
    }

    private void ScenarioEndCallback(string result)
    {
        clearVoiceBundle();
        // False means that nobody took the result, and the player is brought to the top scene
        // instead.
        if (!SessionData.GetInstance.CallScenarioEnd(result))
            WorldManager.LoadLevel(Constants.Scene_Top, useLoadingScene: true);
    }

    /// <summary>A story's voices are heard once, so the engine lets go of them. The downloaded file stays.</summary>
    private void clearVoiceBundle() => AssetLoader.UnloadBundle(VoiceBundle);
}
