namespace Tidewake.Game.Battle;

/// <summary>Puts the managers of the cut scenes and the effects in the battle scene.</summary>
public sealed class StagingServices : ScenePart
{
    public override string SceneName => Constants.Scene_Battle;

    public override void Build(Scene scene)
    {
        var cutscenes = scene.AddRoot<BattleCutSceneManager>();
        cutscenes.CutSceneHolder = cutscenes.Transform;
        var effects = scene.AddRoot<BattleFXManager>();
        effects.FXHolder = effects.Transform;
    }
}
