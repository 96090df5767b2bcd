using Tidewake.Game.Quest;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Home;

/// <summary>
/// Chooses what the home character says. Every line is said once before any comes again, and the special ones come
/// first: birthdays, then events, then the hour and the story, then small talk.
/// </summary>
public sealed class HomeVoicePicker
{
    private readonly Queue<VoiceHomeDataWrapper> tapVoicesQueue = [];
    private readonly Queue<VoiceHomeDataWrapper> waitVoicesQueue = [];
    private List<UserVoiceWrapper> userVoices = [];
    private VoiceHomeType questType = VoiceHomeType.TapQuest_1;

    /// <summary>By the device's clock, in spans of three hours. Birthdays go by the server's.</summary>
    public static VoiceHomeType GetVoiceTypeForCurrentTime() => VoiceHomeType.TapTime_0_3 + Clock.LocalNow.Hour / 3;

    public void Clear()
    {
        tapVoicesQueue.Clear();
        waitVoicesQueue.Clear();
    }

    /// <summary>Takes note of how far the story has come and which lines are unlocked.</summary>
    public void Refresh()
    {
        if (
            StoryReferenceManager.GetInstance.GetLatestStoryChapter() is { } chapter
            && Maths.FloorToInt(chapter.ProgressRate() * 3) is >= 0 and <= 3 and var stage
        )
            questType = VoiceHomeType.TapQuest_1 + stage;
        userVoices = UserData.GetInstance.UserVoiceContainer.GetUserHomeVoice();
    }

    public VoiceHomeDataWrapper? GetRandomTapVoiceData(CharacterDataWrapper character)
    {
        if (tapVoicesQueue.Count == 0)
        {
            if (UserData.GetInstance.IsBirthday)
                Enqueue(tapVoicesQueue, character, VoiceHomeType.TapUserBirthday);
            if (character.IsBirthday)
                Enqueue(tapVoicesQueue, character, VoiceHomeType.TapCharacterBirthday);
            if (IsEventStoryOpen())
                Enqueue(tapVoicesQueue, character, VoiceHomeType.TapEvent);
            Enqueue(tapVoicesQueue, character, GetVoiceTypeForCurrentTime(), questType, VoiceHomeType.TapCharacter);
            Enqueue(tapVoicesQueue, character, VoiceHomeType.Tap);
        }
        return tapVoicesQueue.TryDequeue(out var line) ? line : null;
    }

    public VoiceHomeDataWrapper? GetRandomWaitVoiceData(CharacterDataWrapper character)
    {
        if (waitVoicesQueue.Count == 0)
            Enqueue(waitVoicesQueue, character, VoiceHomeType.Wait);
        return waitVoicesQueue.TryDequeue(out var line) ? line : null;
    }

    // Asking the story graph for a kind of event that the masters lack is logged as a fault.
    private static bool IsEventStoryOpen() =>
        EventDataMaster.Rows.Exists(row => row.EventType == EventType.EventStory)
        && StoryReferenceManager.GetInstance.GetEventsFromType(EventType.EventStory).Count > 0;

    private IEnumerable<VoiceHomeDataWrapper> GetValidVoicesForCategory(
        CharacterDataWrapper character,
        VoiceHomeType[] types
    ) =>
        character
            .HomeVoices.Where(line => types.Contains((VoiceHomeType)line.voice_type))
            .OrderBy(_ => Dice.Value)
            .Where(line =>
                line.IsConditionValid && (!line.LockFlag || userVoices.Exists(voice => voice.mst_voice_id == line.id))
            );

    private void Enqueue(
        Queue<VoiceHomeDataWrapper> queue,
        CharacterDataWrapper character,
        params VoiceHomeType[] types
    )
    {
        foreach (var line in GetValidVoicesForCategory(character, types))
            queue.Enqueue(line);
    }
}
