namespace Tidewake.Game.Quest;

/// <summary>Leads the player through a quest: its stories, its battle and its results.</summary>
public sealed class QuestManager : ServiceSingleton<QuestManager>
{
    public void GotoBattleADVQuest(SaveManager.SaveTypes saveType) => Pending.Feature("quests");
}
