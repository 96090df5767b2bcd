/*
 * Builds the story's tree once from the master data, then writes the player's progress into it.
 * CreateHierarchy makes the nodes from the quests up, and CreateConnection subscribes them to one
 * another, so that a quest that opens also unlocks its spot, chapter, area and world.
 * SetUserQuestData sets the quests from the player's records and recomputes each level above. The
 * lookups search the flat lists, which stay empty until the master data has loaded.
 */
namespace Tidewake.Game.Quest;

/// <summary>The story's tree of maps, areas, chapters, spots and quests, with the player's progress on it.</summary>
public sealed class StoryReferenceManager : ServiceSingleton<StoryReferenceManager>
{
    public List<WorldReference> worldReferenceInfo { get; } = [];
    public List<AreaReference> areaReferenceInfo { get; } = [];
    public List<EventReference> eventReferenceInfo { get; } = [];
    public List<ChapterReference> chapterReferenceInfo { get; } = [];
    public List<SpotReference> spotReferenceInfo { get; } = [];
    public List<QuestReference> questReferenceInfo { get; } = [];

    public bool IsInitialized { get; private set; }

    /// <summary>Children before parents, since a parent's state follows from theirs.</summary>
    public void SetUserQuestData(UserQuestContainer userQuestContainer)
    {
        // Progress may arrive before the coroutine has had its next turn; building here gives the
        // records nodes to land on.
        BuildWhenLoaded();
        // Writing Clear to one quest unlocks its followers at once. A follower with a record of
        // its own is then set from that record, whichever of the two comes first in the list,
        // because a link only raises a node still below UnLock.
        foreach (var quest in questReferenceInfo)
            quest.SwitchState(userQuestContainer.quests.Find(record => record.id == quest.ID));
        spotReferenceInfo.ForEach(spot => spot.SwitchState());
        chapterReferenceInfo.ForEach(chapter => chapter.SwitchState());
        // Events read only their chapters, so they can go anywhere after the chapters' pass.
        eventReferenceInfo.ForEach(offer => offer.SwitchState());
        areaReferenceInfo.ForEach(area => area.SwitchState());
        worldReferenceInfo.ForEach(world => world.SwitchState());
    }

    public WorldReference? GetWorld(int world_id) => worldReferenceInfo.Find(world => world.ID == world_id);

    public AreaReference? GetArea(int area_id) => areaReferenceInfo.Find(area => area.ID == area_id);

    public ChapterReference? GetChapter(int chapter_id) =>
        chapterReferenceInfo.Find(chapter => chapter.ID == chapter_id);

    public QuestReference? GetQuestFromQuestId(int quest_id) => questReferenceInfo.Find(quest => quest.ID == quest_id);

    /// <summary>The areas that lie on a map. The others hold the events' chapters.</summary>
    public List<AreaReference> GetStoryAreas() =>
        areaReferenceInfo.FindAll(area => area.areaDataWrapper.mst_map_id != 0);

    /// <summary>
    /// Walking down from the areas on a map, rather than reading chapterReferenceInfo, is what
    /// keeps the events' chapters out of this list and of the spot and quest lists built on it.
    /// </summary>
    public List<ChapterReference> GetStoryChapters() => [.. GetStoryAreas().SelectMany(area => area.chapters)];

    public List<SpotReference> GetStorySpots() => [.. GetStoryChapters().SelectMany(chapter => chapter.spots)];

    public List<QuestReference> GetStoryQuests() => [.. GetStorySpots().SelectMany(spot => spot.quests)];

    /// <summary>Null for a quest outside the main story.</summary>
    public ChapterReference? GetChapterFromQuestId(int quest_id) =>
        GetStoryChapters().Find(chapter => chapter.Quests.Any(quest => quest.ID == quest_id));

    /// <summary>
    /// Ranks by prev, highest first, and passes over locked chapters; null when no story chapter is
    /// reachable.
    /// </summary>
    public ChapterReference? GetLatestStoryChapter() =>
        GetStoryChapters()
            .OrderByDescending(chapter => chapter.chapterDataWrapper.prev)
            .FirstOrDefault(chapter => chapter.IsReachable);

    /// <summary>The chapter of the quest last started from the map.</summary>
    public ChapterReference? GetPreviousChapterDataWrapper() =>
        GetChapterFromQuestId(GameCache.GetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId));

    /// <summary>Only those that are open right now.</summary>
    public List<EventReference> GetEventsFromType(DefineMaster.EventType type)
    {
        // The master rows only say which ids are open; the nodes returned are the tree's own, with
        // their chapters and state.
        var open = EventDataMaster.GetOpenEventsFromType(type);
        return eventReferenceInfo.FindAll(offer => open.Exists(row => row.id == offer.ID));
    }

    protected override void OnStart() => StartTask(Initialize_IE());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Events are left out because they never subscribe to another node.
        StoryReference[] linked =
        [
            .. questReferenceInfo,
            .. spotReferenceInfo,
            .. chapterReferenceInfo,
            .. areaReferenceInfo,
            .. worldReferenceInfo,
        ];
        foreach (var node in linked)
            node.Dispose();
    }

    private IEnumerator Initialize_IE()
    {
        while (!BuildWhenLoaded())
            yield return null;
    }

    /// <summary>
    /// Reached both from the coroutine, once a frame, and from SetUserQuestData. IsInitialized lets
    /// only the first success build; a second run would add every node to the lists again.
    /// </summary>
    private bool BuildWhenLoaded()
    {
        if (!IsInitialized && MasterData.GetInstance.IsInitialized)
        {
            CreateHierarchy();
            CreateConnection();
            IsInitialized = true;
        }
        return IsInitialized;
    }

    /// <summary>
    /// Goes from the bottom up because each node takes its finished list of children in its
    /// constructor. A lookup gives an empty sequence for an unknown id, so a spot without quests
    /// gets an empty list, and a quest whose spot has no row stays in questReferenceInfo alone.
    /// </summary>
    private void CreateHierarchy()
    {
        foreach (var quest in QuestDataMaster.Rows)
            questReferenceInfo.Add(new(quest));

        var quests = questReferenceInfo.ToLookup(quest => quest.questDataWrapper.mst_spot_id);
        foreach (var spot in SpotDataMaster.Rows)
            spotReferenceInfo.Add(new(spot, [.. quests[spot.id]]));

        var spots = spotReferenceInfo.ToLookup(spot => spot.spotDataWrapper.mst_chapter_id);
        foreach (var chapter in ChapterDataMaster.Rows)
            chapterReferenceInfo.Add(new(chapter, [.. spots[chapter.id]]));

        foreach (var offer in EventDataMaster.Rows)
            eventReferenceInfo.Add(new(offer, chapterReferenceInfo.FindAll(node => node.ID == offer.mst_chapter_id)));

        var chapters = chapterReferenceInfo.ToLookup(chapter => chapter.chapterDataWrapper.mst_area_id);
        foreach (var area in AreaDataMaster.Rows)
            areaReferenceInfo.Add(new(area, [.. chapters[area.id]]));

        var areas = areaReferenceInfo.ToLookup(area => area.areaDataWrapper.mst_map_id);
        foreach (var map in MapDataMaster.Rows)
            worldReferenceInfo.Add(new(map, [.. areas[map.id]]));
    }

    private void CreateConnection()
    {
        // A lookup lets an id in PrevList that matches no quest simply add no link. The nodes
        // linked here all start at Lock, so nothing unlocks until progress is written.
        var quests = questReferenceInfo.ToLookup(quest => quest.ID);
        foreach (var quest in questReferenceInfo)
            quest.CreateConnection((quest.questDataWrapper.PrevList ?? []).SelectMany(id => quests[id]));
        spotReferenceInfo.ForEach(spot => spot.CreateConnection());
        chapterReferenceInfo.ForEach(chapter => chapter.CreateConnection());
        areaReferenceInfo.ForEach(area => area.CreateConnection());
        worldReferenceInfo.ForEach(world => world.CreateConnection());
    }
}
