/*
 * Ties spots, areas and worlds to their children in one pattern. The links from CreateConnection
 * unlock a parent as soon as one child is unlocked, while SwitchState recomputes the parent from
 * the children's present states, which must therefore be set first.
 */
namespace Tidewake.Game.Quest;

/// <summary>A place on a chapter's map, with its quests.</summary>
public sealed class SpotReference(SpotDataWrapper spot, List<QuestReference> quests) : StoryReference(spot.id)
{
    public SpotDataWrapper spotDataWrapper { get; } = spot;
    public IReadOnlyList<QuestReference> quests { get; } = quests;

    public void CreateConnection() => UnlockWith(quests, StoryState.UnLock);

    /// <summary>
    /// HasBeenCleared, unlike the IsSettled that areas and worlds ask for, already counts a quest
    /// at BeforeClearEffect, so a spot can be AllClear while a quest's celebration is still due.
    /// </summary>
    public void SwitchState() => FollowChildren(quests, quest => quest.HasBeenCleared);
}

/// <summary>An area of a world map, with its chapters.</summary>
public sealed class AreaReference(AreaDataWrapper area, List<ChapterReference> chapters) : StoryReference(area.id)
{
    public AreaDataWrapper areaDataWrapper { get; } = area;
    public IReadOnlyList<ChapterReference> chapters { get; } = chapters;

    public void CreateConnection() => UnlockWith(chapters, StoryState.UnLock);

    public void SwitchState() => FollowChildren(chapters, chapter => chapter.IsSettled);
}

/// <summary>A world map, with its areas.</summary>
public sealed class WorldReference(MapDataWrapper map, List<AreaReference> areas) : StoryReference(map.id)
{
    public MapDataWrapper mapDataWrapper { get; } = map;
    public IReadOnlyList<AreaReference> areas { get; } = areas;

    public void CreateConnection() => UnlockWith(areas, StoryState.UnLock);

    public void SwitchState() => FollowChildren(areas, area => area.IsSettled);
}
