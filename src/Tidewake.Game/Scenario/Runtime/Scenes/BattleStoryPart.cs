namespace Tidewake.Game.Scenario;

/// <summary>What the battle scene needs in order to show a story.</summary>
internal sealed class BattleStoryPart : ScenePart
{
    public override string SceneName => Constants.Scene_Battle;

    public override void Build(Scene scene)
    {
        scene.AddRoot(new ScenarioConfig());
        scene.AddRoot(new BattleADVManager());
    }
}
