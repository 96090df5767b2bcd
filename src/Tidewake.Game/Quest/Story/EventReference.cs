namespace Tidewake.Game.Quest;

/// <summary>A daily offer or a character's story, with the chapter that holds its quests.</summary>
public sealed class EventReference(EventDataWrapper offer, List<ChapterReference> chapters)
    : StoryReference(offer.id, StoryState.New)
{
    private const int EveryDay = 0;
    private const int Weekdays = 8;
    private const int Weekend = 9;

    public EventDataWrapper eventDataWrapper { get; } = offer;
    public IReadOnlyList<ChapterReference> chapters { get; } = chapters;

    public void SwitchState()
    {
        if (chapters.All(chapter => chapter.IsSettled))
            State = StoryState.AllClear;
    }

    /// <param name="week">0 is Sunday, 6 Saturday.</param>
    public bool CheckEventWeek(int week) =>
        eventDataWrapper.repeat_week switch
        {
            EveryDay => true,
            Weekdays => week is >= 1 and <= 5,
            Weekend => week is 0 or 6,
            var day => day is >= 1 and <= 7 && week == day - 1,
        };
}
