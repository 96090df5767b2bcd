namespace Tidewake.Game.Core;

/// <summary>Nothing but the reset controller, and a camera that keeps the window painted while all else goes.</summary>
public sealed class ResetScene : SceneLayout
{
    public override string Name => BaseConstants.Scene_Reset;

    public override void Build(Scene scene)
    {
        var reset = scene.AddRoot<ResetSceneController>();
        reset.NotResetList.AddRange(reset.Object, scene.AddGroundCamera().Object);
    }
}
