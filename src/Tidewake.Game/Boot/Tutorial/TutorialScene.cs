using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Boot;

/// <summary>Plain ground, seen for a moment between tutorial steps and behind the opening film.</summary>
public sealed class TutorialScene : SceneLayout
{
    public override string Name => Constants.Scene_Tutorial;

    public override void Build(Scene scene)
    {
        scene.AddRoot<TutorialSceneController>();
        scene.AddGroundCamera();
        scene.AddCanvas("Tutorial", Surface(Palette.Ground, 0).Fill());
    }
}
