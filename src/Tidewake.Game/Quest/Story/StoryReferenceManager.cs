namespace Tidewake.Game.Quest;

/// <summary>The story's tree of maps, areas, chapters, spots and quests, with the player's progress on it.</summary>
public sealed class StoryReferenceManager : ServiceSingleton<StoryReferenceManager>
{
    public void SetUserQuestData(UserQuestContainer userQuestContainer) => Pending.Feature("the story map");
}
