namespace Tidewake.Game.Scenario;

/// <summary>The way into a story, for whoever has its script.</summary>
public static class ScenarioLoader
{
    /// <summary>Shows the story over the current scene. False when it cannot be shown, and then no end is reported.</summary>
    public static bool ShowScenario(
        string scenarioID,
        string script,
        Action? onInitialized,
        Action<string>? onEnd,
        IAssetLoadHandler assetLoader
    )
    {
        Pending.Feature("stories");
        return false;
    }
}
