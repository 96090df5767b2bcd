namespace Tidewake.Game.Scenario;

/// <summary>The way into a story, for whoever has its script. One story is shown at a time.</summary>
public static class ScenarioLoader
{
    public const float BGMFadeOut = 0.3f;

    /// <summary>The script of the story being shown.</summary>
    public static string ScenarioFileData { get; private set; } = "";

    /// <summary>Ends the story being shown with a result.</summary>
    public static Action<string>? OnScriptFinish { get; private set; }

    /// <summary>Shows the story in a new view over the current scene. False when there is none: no end is reported then.</summary>
    public static bool ShowScenario(
        string scenarioID,
        string script,
        Action? onInitialized,
        Action<string>? onEnd,
        IAssetLoadHandler assetLoader,
        IAudioManager? audio = null
    )
    {
        var template = ScenarioConfig.Instance.OrNone()?.ScenarioViewPrefab;
        if (template == null)
        {
            Debug.LogError("invalid scenario view prefab.");
            return false;
        }
        ShowScenario(scenarioID, script, template.Copy(), onInitialized, onEnd, assetLoader, audio);
        return true;
    }

    /// <summary>Preloads and runs the story in the view. The end gets the result of "end", or "skip".</summary>
    public static void ShowScenario(
        string scenarioID,
        string script,
        ScenarioController view,
        Action? onInitialized,
        Action<string>? onEnd,
        IAssetLoadHandler assetLoader,
        IAudioManager? audio = null
    )
    {
        CrashReportContext.SetADVID(scenarioID);
        DataLoader.SetAssetLoader(assetLoader);
        DataLoader.SetScenarioID(scenarioID);
        ScenarioFileData = script;
        OnScriptFinish = result =>
        {
            // Cleared first, for the end action may start the next story.
            OnScriptFinish = null;
            AudioManager.Instance.StopBGM(BGMFadeOut);
            view.CleanupScenario();
            onEnd?.Invoke(result);
        };
        view.InitializeScenario(_ =>
        {
            if (audio is not null)
                view.ChangeAudioManager(audio);
            onInitialized?.Invoke();
            view.RunScenario();
        });
    }
}
