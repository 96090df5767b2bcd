namespace Tidewake.Game.Media;

/// <summary>Gives the menus their speaking characters.</summary>
public sealed class MainSceneVoices : ScenePart
{
    public override string SceneName => Constants.Scene_Main;

    public override void Build(Scene scene) => scene.AddRoot<SystemVoiceManager>();
}
