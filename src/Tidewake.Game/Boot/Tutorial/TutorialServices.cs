namespace Tidewake.Game.Boot;

/// <summary>Puts the tutorial manager, and one of every step controller there is, into the base scene.</summary>
public sealed class TutorialServices : ScenePart
{
    public override string SceneName => Constants.Scene_Base;

    public override void Build(Scene scene)
    {
        var manager = scene.AddRoot<TutorialManager>();
        manager.TutorialAPIController = manager.Add<TutorialAPIController>();
        manager.ProfileAPI = manager.Add<UserProfileAPIController>();
        foreach (var step in Discovery.CreateAll<ATutorialController>(GetType().Assembly))
            manager.Object.Add(step);
    }
}
