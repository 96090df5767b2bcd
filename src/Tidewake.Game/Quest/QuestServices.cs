namespace Tidewake.Game.Quest;

/// <summary>Puts the story's tree in the base scene, where it waits for the master data, and the quest road with it.</summary>
public sealed class QuestServices : ScenePart
{
    public override string SceneName => Constants.Scene_Base;

    public override void Build(Scene scene)
    {
        scene.AddRoot<StoryReferenceManager>();
        scene.AddRoot<QuestManager>();
    }
}
