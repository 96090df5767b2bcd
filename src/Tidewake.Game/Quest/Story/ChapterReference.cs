/*
 * Derives a chapter's state and progress from its spots and quests. The link made by
 * CreateConnection unlocks it with its first open spot; SwitchState recomputes the state later and
 * needs the spots and quests brought up to date first.
 */
namespace Tidewake.Game.Quest;

/// <summary>A chapter in the story's tree.</summary>
public sealed class ChapterReference(ChapterDataWrapper chapter, List<SpotReference> spots) : StoryReference(chapter.id)
{
    public ChapterDataWrapper chapterDataWrapper { get; } = chapter;
    public IReadOnlyList<SpotReference> spots { get; } = spots;

    /// <summary>Spot by spot.</summary>
    public IReadOnlyList<QuestReference> Quests { get; } = [.. spots.SelectMany(spot => spot.quests)];

    public void CreateConnection() => UnlockWith(spots, StoryState.UnLock);

    public void SwitchState()
    {
        // All is true of an empty list, so without this a chapter with no spots would become
        // AllClear.
        if (spots.Count == 0)
            return;
        if (spots.All(spot => spot.IsSettled))
            State = StoryState.AllClear;
        else if (Quests.Where(quest => quest.questDataWrapper.KeyQuest).All(quest => quest.IsSettled))
            State = StoryState.Clear;
        else if (spots.Any(spot => spot.IsReachable))
            State = StoryState.New;
    }

    /// <summary>From 0 to 1, by the quests that are open. Of each crossroads only the first route counts.</summary>
    public float ProgressRate()
    {
        // The appended 0 keeps in the quests whose crossroad_group is 0.
        var countedRoutes = Quests
            .Select(quest => quest.questDataWrapper)
            .Where(quest => quest.quest_group != 0)
            .DistinctBy(quest => quest.quest_group)
            .Select(quest => quest.crossroad_group)
            .Append(0)
            .ToHashSet();
        var counted = Quests.Where(quest => countedRoutes.Contains(quest.questDataWrapper.crossroad_group)).ToList();
        var open = counted.Count(quest => quest.IsReachable);
        // One is taken off the count, so the rate is full with one quest still locked: of 5
        // counted, 2 open give 2 / 4 = 0.5, 4 give 1, and 5 give 1.25, cut to 1.
        return open == 0 ? 0 : MathF.Min((float)open / (counted.Count - 1), 1);
    }
}
