namespace Tidewake.Game.DebugTools;

/// <summary>The developers' scenes. No menu leads to them: a debug run names one on the command line.</summary>
public static class TestScenes
{
    public const string BattleTest = "BattleTest";
    public const string ScenarioTest = "ScenarioTest";
    public const string ScriptTest = "ScriptTest";
    public const string MapViewer = "MapViewer";
    public const string ModelViewer = "ModelViewer";

    public static IReadOnlyList<string> Names { get; } = [BattleTest, ScenarioTest, ScriptTest, MapViewer, ModelViewer];

    /// <summary>The scene that the sign-in leads to in place of the menus, once.</summary>
    public static string? Requested { get; set; }

    public static bool IsKnown(string name) => Names.Contains(name);

    public static string Refusal(string name) =>
        $"There is no test scene named {name}; the test scenes are {string.Join(", ", Names)}.";

    /// <summary>Hands over the requested scene and forgets it, so that a restart returns to the game.</summary>
    public static string? TakeRequested()
    {
        var scene = Requested;
        Requested = null;
        return scene;
    }
}
