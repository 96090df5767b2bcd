/*
 * Checks how quest records turn into states of quests, spots, chapters and areas, and which quests
 * a forked chapter lists. The constructor loads one small set of masters for each test; Apply then
 * turns lists of cleared and started ids into user records and hands them to the story manager.
 * The assertions read the resulting tree, so Apply has to come before them. The weekday test
 * stands apart and uses no story data.
 */
using Tidewake.Game.Quest;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Quest.StoryState;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Quest;

public sealed class StoryTreeTests : DataTest
{
    // Chapter 10: quest 1 forks into the routes 2 and 3, which 4 and 5 follow; either leads to the key quest 6.
    // Chapter 20: quest 7. Chapter 30, off the map: quest 8.
    public StoryTreeTests() =>
        LoadMasters(
            """
            "mst_maps":[{"id":1}],
            "mst_areas":[{"id":1,"mst_map_id":1}, {"id":2,"mst_map_id":1}, {"id":3}],
            "mst_chapters":[{"id":10,"mst_area_id":1}, {"id":20,"mst_area_id":2,"prev":10}, {"id":30,"mst_area_id":3,"prev":99}],
            "mst_spots":[{"id":11,"mst_chapter_id":10}, {"id":12,"mst_chapter_id":10}, {"id":21,"mst_chapter_id":20},
                {"id":31,"mst_chapter_id":30}],
            "mst_quests":[
                {"id":1,"mst_spot_id":11,"sort_order":1},
                {"id":2,"mst_spot_id":11,"sort_order":2,"prev_list":"1","quest_type":3,"quest_group":1,"crossroad_group":1},
                {"id":3,"mst_spot_id":11,"sort_order":3,"prev_list":"1","quest_type":3,"quest_group":1,"crossroad_group":2},
                {"id":4,"mst_spot_id":12,"sort_order":4,"prev_list":"2","crossroad_group":1},
                {"id":5,"mst_spot_id":12,"sort_order":5,"prev_list":"3","crossroad_group":2},
                {"id":6,"mst_spot_id":12,"sort_order":6,"prev_list":"4,5","key_quest":1},
                {"id":7,"mst_spot_id":21,"prev_list":"6","key_quest":1},
                {"id":8,"mst_spot_id":31,"key_quest":1}]
            """
        );

    private static StoryReferenceManager Story => StoryReferenceManager.GetInstance;

    [Fact]
    public void A_first_clear_unlocks_its_followers_and_everything_they_lie_in()
    {
        // Quest 2 has no record but its predecessor 1 is cleared, so it is UnLock; 4 stays locked
        // because 2 is not cleared. Quest 6 has a record without a clear and is New.
        Apply(cleared: [1, 3, 5], started: [6]);
        Assert.Equal(
            [Clear, UnLock, Clear, StoryState.Lock, Clear, New, StoryState.Lock, StoryState.Lock],
            Story.questReferenceInfo.Select(quest => quest.State)
        );
        Assert.Equal(10, Story.GetLatestStoryChapter()!.ID);

        // Setting the state directly plays the part of a first clear of quest 6. Quest 7 names 6
        // as its predecessor, so it must open together with its spot 21 (index 2 in master order),
        // chapter 20 and area 2, without the records being applied again.
        Story.GetQuestFromQuestId(6)!.SetState(BeforeClearEffect);

        StoryReference[] beyond =
        [
            Story.GetQuestFromQuestId(7)!,
            Story.spotReferenceInfo[2],
            Story.GetChapter(20)!,
            Story.GetArea(2)!,
        ];
        Assert.All(beyond, node => Assert.Equal(UnLock, node.State));
        Assert.Equal(20, Story.GetLatestStoryChapter()!.ID);
    }

    /// <summary>
    /// Clearing key quest 6 makes the chapter Clear, and AllClear needs the other route, 3 and 5,
    /// as well; the area is AllClear in both cases. The rates agree with counting the open quests
    /// among 1, 2 and 4: with 1 and 3 cleared, 1 and 2 are open and 4 is locked, which gives 2/3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], New, New, 1 / 3f)]
    [InlineData(new[] { 1, 2 }, New, New, 1)]
    [InlineData(new[] { 1, 3 }, New, New, 2 / 3f)]
    [InlineData(new[] { 1, 2, 4, 6 }, Clear, AllClear, 1)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, AllClear, AllClear, 1)]
    public void A_chapter_follows_its_key_quest_and_counts_its_first_route(
        int[] cleared,
        StoryState chapter,
        StoryState area,
        float rate
    )
    {
        Apply(cleared, started: [1]);

        Assert.Equal((chapter, area), (Story.GetChapter(10)!.State, Story.GetArea(1)!.State));
        Assert.Equal(rate, Story.GetChapter(10)!.ProgressRate(), precision: 5);
    }

    [Fact]
    public void Quests_off_the_map_are_no_part_of_the_story()
    {
        // Quest 8 has a record too, but its area 3 names no map, so chapter 30 must not become the
        // latest.
        Apply(cleared: [], started: [1, 8]);

        Assert.Null(Story.GetChapterFromQuestId(8));
        Assert.Equal(10, Story.GetLatestStoryChapter()!.ID);
    }

    /// <summary>
    /// While the fork is undecided, quest 2 stands for it, even if 3 is chosen but not yet cleared.
    /// Once decided, the fork quests drop out and the route's follower is listed: 5 after 3, or 4
    /// when both are cleared and nothing is chosen. In the last row the choice of 3 lists 5 in
    /// place of 4, and 6 is there because the cleared 4 opened it.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, new[] { 1 })]
    [InlineData(new[] { 1 }, 0, new[] { 1, 2 })]
    [InlineData(new[] { 1 }, 3, new[] { 1, 2 })]
    [InlineData(new[] { 1, 3 }, 0, new[] { 1, 5 })]
    [InlineData(new[] { 1, 2, 3 }, 0, new[] { 1, 4 })]
    [InlineData(new[] { 1, 2, 3, 4 }, 3, new[] { 1, 5, 6 })]
    public void The_list_offers_the_chosen_route_else_the_cleared_one_else_the_choice(
        int[] cleared,
        int chosen,
        int[] listed
    )
    {
        Apply(cleared, started: [1]);
        // No quest has the id 0, so adding 0 amounts to no choice.
        GameCache.AddIntValueInList(CacheKeyDefinitions.KeyOfIntList.CrossRoads, chosen);

        Assert.Equal(listed, CrossroadRules.ListedQuests(Story.GetChapter(10)!.Quests).Select(quest => quest.ID));
    }

    /// <summary>
    /// Values 1 to 7 mean the single day one lower, so 7 gives day 6. 0 is open daily, 8 on days 1
    /// to 5, 9 on days 0 and 6, and 10 on none.
    /// </summary>
    [Theory]
    [InlineData(0, "0123456")]
    [InlineData(1, "0")]
    [InlineData(7, "6")]
    [InlineData(8, "12345")]
    [InlineData(9, "06")]
    [InlineData(10, "")]
    public void An_event_is_open_on_its_weekdays(int repeatWeek, string days)
    {
        var offer = new EventReference(new() { repeat_week = repeatWeek }, []);

        Assert.Equal(days, string.Concat(Enumerable.Range(0, 7).Where(offer.CheckEventWeek)));
    }

    /// <summary>
    /// An id in both lists gets one record, counted as cleared. An id in neither gets none, which
    /// is how a test leaves a quest untouched.
    /// </summary>
    private static void Apply(int[] cleared, int[] started)
    {
        var records = new UserQuestContainer();
        records.quests.AddRange(
            cleared
                .Union(started)
                .Select(id => new UserQuestModel { id = id, clear_count = cleared.Contains(id) ? 1 : 0 })
        );
        Story.SetUserQuestData(records);
    }
}
