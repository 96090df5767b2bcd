namespace Tidewake.Server;

/// <summary>A player's rank, stamina and quest records.</summary>
public sealed class Progress(Player player)
{
    private static readonly TimeSpan StaminaPeriod = TimeSpan.FromMinutes(5);

    /// <summary>The row of "mst_user_ranks" that the player's experience lies in.</summary>
    public Row Rank => Ranks.FirstOrDefault(rank => Status.Exp < rank.Int("total_exp")) ?? Ranks[^1];

    public int MaxStamina => Rank.Int("max_stamina");

    private UserStatus Status => player.Record.UserStatus;

    private Table Ranks => player.World.Masters["mst_user_ranks"];

    /// <summary>A new rank adds its full stamina to what is left.</summary>
    public void AddExp(int exp)
    {
        var before = Rank;
        // The client has no rank to show once the last row's total is reached.
        Status.Exp = (int)Math.Min((long)Status.Exp + exp, Ranks[^1].Int("total_exp") - 1);
        if (Rank != before)
            AddStamina(MaxStamina);
    }

    /// <summary>May go above the rank's maximum.</summary>
    public void AddStamina(int amount)
    {
        Status.Stamina += amount;
        RecoverStamina();
    }

    public void SpendStamina(int amount)
    {
        Refusal.If(amount > Status.Stamina, ApiError.NotEnoughStamina);
        Status.Stamina -= amount;
    }

    /// <summary>The record of a quest, made with no clears if there is none.</summary>
    public UserQuest Quest(int questId)
    {
        var quests = player.Record.UserQuests;
        var quest = quests.Find(quest => quest.Id == questId);
        if (quest is null)
        {
            var spot = player.World.Masters["mst_quests"].Get(questId).Int("mst_spot_id");
            quests.Add(quest = new UserQuest { Id = questId, SpotId = spot });
        }
        return quest;
    }

    public bool HasCleared(int questId) =>
        player.Record.UserQuests.Exists(quest => quest.Id == questId && quest.ClearCount > 0);

    /// <summary>The client keeps a quest without predecessors locked until it has a record.</summary>
    internal void OfferFirstQuests()
    {
        foreach (var quest in player.World.Masters["mst_quests"].Where(quest => quest.Ids("prev_list").Length == 0))
            Quest(quest.Id);
    }

    /// <summary>Folds in the whole periods that have passed and keeps the rest of the current one.</summary>
    internal void RecoverStamina()
    {
        var now = player.World.Now;
        var periods = Math.Max(0, (long)((now - Status.LastStaminaHealAt) / StaminaPeriod));
        if (Status.Stamina + periods >= MaxStamina)
        {
            Status.Stamina = Math.Max(Status.Stamina, MaxStamina);
            Status.LastStaminaHealAt = now;
        }
        else
        {
            Status.Stamina += (int)periods;
            // The client would count the time up to a heal date in the future as time that has passed.
            Status.LastStaminaHealAt =
                now < Status.LastStaminaHealAt ? now : Status.LastStaminaHealAt + periods * StaminaPeriod;
        }
    }
}
