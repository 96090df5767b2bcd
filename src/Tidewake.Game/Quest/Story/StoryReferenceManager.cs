namespace Tidewake.Game.Quest;

/// <summary>The story's tree of maps, areas, chapters, spots and quests, with the player's progress on it.</summary>
public sealed class StoryReferenceManager : ServiceSingleton<StoryReferenceManager>
{
    public UserQuestContainer? UserQuests { get; private set; }

    public void SetUserQuestData(UserQuestContainer userQuestContainer) => UserQuests = userQuestContainer;

    public ChapterReference? GetChapterFromQuestId(int questId) =>
        QuestDataMaster.GetQuestForQuestID(questId) is { } quest
        && ChapterDataMaster.GetChapterForSpotId(quest.mst_spot_id) is { } chapter
            ? new(chapter)
            : null;

    public ChapterReference? GetLatestStoryChapter()
    {
        Debug.LogWarning("Not built yet: progress on the story map. The first chapter stands in for the latest.");
        return ChapterDataMaster.Rows is [var first, ..] ? new(first) : null;
    }
}
