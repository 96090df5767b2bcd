namespace Tidewake.Game.Data;

/// <summary>The player's record of one quest. Its id is the quest's.</summary>
public sealed class UserQuestModel
{
    public long id { get; set; }
    public int spot_id { get; set; }
    public int clear_count { get; set; }
}

/// <summary>The player's quest records. Unlike the other lists, an answer replaces this one whole.</summary>
public sealed class UserQuestContainer : IUser
{
    public List<UserQuestModel> quests { get; private set; } = [];

    public void ApplyAPIResponse(APIUserResponse response) => quests = response.user?.user_quests ?? quests;

    public bool IsQuestCleared(int quest_id) => ClearCount(quest_id) > 0;

    public bool IsNewQuest(int quest_id) => ClearCount(quest_id) == 0;

    private int ClearCount(int questId) => quests.Find(quest => quest.id == questId)?.clear_count ?? 0;
}
