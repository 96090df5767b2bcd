using Tidewake.Game.Scenario;

namespace Tidewake.Game.Core;

/// <summary>
/// What a loading screen makes ahead for the scene it stands before, a step a frame, which building the scene would
/// otherwise make in its first frame: the templates it copies, each built once for the whole run, and the programs
/// that draw its meshes.
/// </summary>
public static class SceneWarmUps
{
    public static IEnumerable<Action> For(string scene) =>
        scene switch
        {
            Constants.Scene_Battle =>
            [
                () => ParticleSystem.PaintShapesAhead(),
                () => Templates.Of<ScenarioController>(),
                // The ground, and the figures with their outlines.
                .. Drawing(Shaders.Lit, Shaders.Unlit, Shaders.Toon),
                ParticleSystem.PrepareShapes,
            ],
            Constants.Scene_ADV => [() => Templates.Of<ScenarioController>()],
            _ => [],
        };

    private static IEnumerable<Action> Drawing(params string[] shaders) =>
        shaders.Select(shader => (Action)(() => new Material(shader).Prepare()));
}
