using Tidewake.Game.Scenario;

namespace Tidewake.Journeys.Story;

/// <summary>Plays a script that a journey writes itself, in the story scene.</summary>
internal static class StageScript
{
    /// <summary>Cells are separated by " | ". It returns once the script runs.</summary>
    public static ScenarioController Stage(this Player player, string script)
    {
        player.StartAtHome();
        player.OpenStory("SM01_00_00_0_0_0");
        player.WaitFor<ScenarioController>().CleanupScenario();
        player.Frames();

        var story = Templates.Of<ScenarioController>().Copy();
        var isRunning = false;
        var text = $"include | scene\n{script}\nwait | 999\nend".Replace(" | ", "\t");
        ScenarioLoader.ShowScenario("staged", text, story, () => isRunning = true, null, new GameAssetLoader());
        player.WaitUntil(() => isRunning, what: "the script runs");
        return story;
    }
}
