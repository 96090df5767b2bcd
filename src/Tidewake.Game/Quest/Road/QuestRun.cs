using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Quest;

/// <summary>What one play of a quest was started with. The session and the story's tree change under way.</summary>
internal sealed class QuestRun
{
    private readonly QuestReference? node;
    private readonly bool isADVValid;

    public QuestRun(
        QuestDataWrapper quest,
        Menu returnMenu,
        SaveManager.SaveTypes saveType,
        StoryPlaybackSettingType playMode
    )
    {
        var session = SessionData.GetInstance;
        node = StoryReferenceManager.GetInstance.GetQuestFromQuestId(quest.id);
        isADVValid = playMode != StoryPlaybackSettingType.BattleOnly;
        Quest = quest;
        ReturnMenu = returnMenu;
        IsFromSave = saveType != SaveManager.SaveTypes.None;
        IsNew = node?.State == StoryState.New;
        DeckId = session.SelectedDeck.id;
        FriendId = session.SelectedSpport?.user_id ?? "";
        FriendCardId = session.SelectedDeck.GetSupportMember()?.id ?? 0;
    }

    public QuestDataWrapper Quest { get; }
    public Menu ReturnMenu { get; }
    public bool IsFromSave { get; }

    /// <summary>A clear would be the first. A win reported again after a restart brings its own.</summary>
    public bool IsNew { get; set; }
    public long DeckId { get; }
    public string FriendId { get; }
    public long FriendCardId { get; }

    /// <summary>The server has let the player in.</summary>
    public bool IsOpen { get; set; }

    public bool HasBattle => Quest.QuestType == QuestTypes.Battle;

    public bool Shows([NotNullWhen(true)] string? story) => isADVValid && !string.IsNullOrEmpty(story);

    /// <summary>A first clear unlocks what follows, and leaves the map something to show.</summary>
    public void MarkCleared()
    {
        if (IsNew)
            node?.SetState(StoryState.BeforeClearEffect);
    }
}
