/*
 * Ties a quest's state to the quests before it and to the player's record.
 */
namespace Tidewake.Game.Quest;

/// <summary>A quest in the story's tree.</summary>
public sealed class QuestReference(QuestDataWrapper quest) : StoryReference(quest.id)
{
    public QuestDataWrapper questDataWrapper { get; } = quest;

    /// <summary>One of the routes of a crossroads.</summary>
    public bool IsRoute => questDataWrapper.QuestType == QuestTypes.CrossRoad;

    /// <summary>
    /// A first clear writes BeforeClearEffect, so this threshold opens the next quest without
    /// waiting for the celebration.
    /// </summary>
    public void CreateConnection(IEnumerable<QuestReference> connectQuests) =>
        UnlockWith(connectQuests, StoryState.BeforeClearEffect);

    public void SwitchState(UserQuestModel? userQuestModel)
    {
        // Without a record the state stays, so an unlock by an earlier quest survives.
        if (userQuestModel is not null)
            State = userQuestModel.clear_count < 1 ? StoryState.New : StoryState.Clear;
    }
}
