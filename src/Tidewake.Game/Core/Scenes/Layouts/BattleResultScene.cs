namespace Tidewake.Game.Core;

/// <summary>The way from a won battle that nobody took over back to the menus.</summary>
public sealed class BattleResultScene : SceneLayout
{
    public override string Name => Constants.Scene_BattleResult;

    public override void Build(Scene scene)
    {
        scene.AddGroundCamera();
        scene.AddRoot<BattleResultSceneController>();
    }
}
