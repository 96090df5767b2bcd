using Tidewake.Game.Scenario;

namespace Tidewake.Game.Core;

/// <summary>
/// What a loading screen makes ahead for the scene it stands before, a step a frame, which building the scene would
/// otherwise make in its first frame: the templates it copies, each built once for the whole run.
/// </summary>
public static class SceneWarmUps
{
    public static IEnumerable<Action> For(string scene) =>
        scene switch
        {
            Constants.Scene_Battle or Constants.Scene_ADV => [() => Templates.Of<ScenarioController>()],
            _ => [],
        };
}
