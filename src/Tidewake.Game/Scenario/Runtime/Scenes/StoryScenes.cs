namespace Tidewake.Game.Scenario;

/// <summary>What any scene needs in order to show a story.</summary>
public static class StoryServices
{
    public static void AddTo(Scene scene)
    {
        scene.AddRoot(new ScenarioConfig { ScenarioViewPrefab = Templates.Of<ScenarioController>() });
        scene.AddRoot<AudioManager>();
    }
}

/// <summary>The scene in which a story has the screen to itself.</summary>
public sealed class ADVScene : SceneLayout
{
    public override string Name => Constants.Scene_ADV;

    public override void Build(Scene scene)
    {
        scene.AddGroundCamera().BackgroundColor = Color.Black;
        StoryServices.AddTo(scene);
        var view = Templates.Of<ScenarioController>().Object.CopyDetached();
        scene.Add(view);
        scene.AddRoot(new ADVSceneController { ScenarioController = view.Get<ScenarioController>()! });
    }
}

/// <summary>Lets the battle show a story between its waves.</summary>
internal sealed class BattleStoryPart : ScenePart
{
    public override string SceneName => Constants.Scene_Battle;

    public override void Build(Scene scene)
    {
        StoryServices.AddTo(scene);
        scene.AddRoot<BattleADVManager>();
    }
}
