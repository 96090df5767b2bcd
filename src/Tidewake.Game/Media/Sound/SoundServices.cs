namespace Tidewake.Game.Media;

/// <summary>Puts the sound manager in the base scene: an effect that is asked for before it exists is dropped.</summary>
public sealed class SoundServices : ScenePart
{
    public override string SceneName => Constants.Scene_Base;

    public override void Build(Scene scene) => scene.AddRoot<SoundManager>();
}
