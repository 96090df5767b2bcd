namespace Tidewake.Server;

/// <summary>The quest that a player has paid for and not yet finished.</summary>
public sealed class OpenQuest
{
    /// <summary>0 for none.</summary>
    public int QuestId { get; set; }

    /// <summary>A quest with a battle can be finished only after its battle has been reported as won.</summary>
    public bool IsBattleWon { get; set; }

    /// <summary>
    /// The quest finished last, until another starts. The game may finish it again after a restart when it never read
    /// the answer, and is then told that it is finished, with nothing granted twice.
    /// </summary>
    public int LastFinished { get; set; }
}

/// <summary>Starting and finishing quests. Experience and drops come with the battle in between.</summary>
public sealed class QuestEndpoints : EndpointGroup
{
    private const int BattleQuest = 1;
    private const int KeeperTale = 3;
    private const int TutorialBattle = 10100010;

    public override void Map(Routes routes)
    {
        routes.Get("api/v1/quests", call => call.Echo(call.Player.Record.UserQuests));
        routes.Post("api/v1/quests", Start);
        routes.Put("api/v1/quests/{id}", Finish);
    }

    private static void Start(Call call)
    {
        var player = call.Player;
        var quest = QuestRow(call, call.Body<StartBody>().QuestId);
        Refusal.Unless(IsReached(player, quest) && IsOnOffer(call, quest), ApiError.NotOpenQuest);

        // A start that was paid for but never reached its battle, as when the game stopped in its story, is not paid
        // for again. Its drops are rolled only when the battle opens, so nothing can be rolled twice this way.
        var open = player.State<OpenQuest>();
        var isPaid = open.QuestId == quest.Id && !open.IsBattleWon && player.State<OpenBattle>().Battle is null;

        // The tutorial's battle starts over after every quit until it is won, and there is no way round it for a player
        // who has run dry. Once won it is a quest like any other: every other quest, and every later run, costs its
        // stamina, tutorial finished or not.
        var isTutorialBattle =
            quest.Id == TutorialBattle
            && player.Profile.TutorialProgress != UserProfile.TutorialFinished
            && !player.Progress.HasCleared(quest.Id);
        if (!isPaid && !isTutorialBattle)
            player.Progress.SpendStamina(quest.Int("stamina_consume"));
        // Without a record, a first attempt that is resumed after a restart would not count as new.
        player.Progress.Quest(quest.Id);
        (open.QuestId, open.IsBattleWon, open.LastFinished) = (quest.Id, false, 0);
        // A new start is what buys a new roll of the drops.
        player.State<OpenBattle>().Battle = null;
    }

    private static void Finish(Call call)
    {
        var player = call.Player;
        var quest = QuestRow(call, call.Id);
        var open = player.State<OpenQuest>();
        if (open.QuestId != quest.Id && open.LastFinished == quest.Id)
            return;
        Refusal.Unless(open.QuestId == quest.Id, ApiError.NotPlayQuest);
        Refusal.If(quest.Int("quest_type") == BattleQuest && !open.IsBattleWon, ApiError.NotPlayQuest);

        (open.QuestId, open.IsBattleWon, open.LastFinished) = (0, false, quest.Id);
        if (++player.Progress.Quest(quest.Id).ClearCount == 1)
            RewardFirstClear(call, quest);
    }

    private static void RewardFirstClear(Call call, Row quest)
    {
        var player = call.Player;
        if (quest.Int("first_clear_reward") is > 0 and var pearls)
            player.Inventory.AddItem(ItemIds.FreeCurrency, pearls);
        foreach (
            var row in call.Masters["mst_first_reward_exes"].With("reward_group", quest.Int("ex_first_clear_reward"))
        )
        {
            var reward = Reward.Of(row);
            if (reward.Type == ObjectType.Still && player.Inventory.RoomForStills < 1)
                player.Presents.Send(reward, $"For clearing {quest.Text("name")}.");
            else
                player.Inventory.Grant(reward);
        }

        // The client shows a quest opening at every launch until it has a record.
        foreach (var next in call.Masters["mst_quests"].Where(next => next.Ids("prev_list").Contains(quest.Id)))
            player.Progress.Quest(next.Id);
    }

    private static Row QuestRow(Call call, long id) =>
        call.Masters["mst_quests"].Find(id) ?? throw new Refusal(ApiError.NoQuestMaster);

    private static bool IsReached(Player player, Row quest) =>
        quest.Ids("prev_list") is var before && (before.Length == 0 || before.Any(player.Progress.HasCleared));

    /// <summary>The main story always is; an event's chapter only while the event runs.</summary>
    private static bool IsOnOffer(Call call, Row quest)
    {
        var chapterId = call.Masters["mst_spots"].Get(quest.Int("mst_spot_id")).Int("mst_chapter_id");
        var events = call.Masters["mst_events"].With("mst_chapter_id", chapterId);
        return events.Count == 0
            || events.Exists(offer =>
                offer.IsOpenAt(call.Now)
                && RunsOn(offer.Int("repeat_week"), call.Now.DayOfWeek)
                && (offer.Int("event_type") != KeeperTale || HasJoined(call.Player, offer.Id))
            );
    }

    private static bool HasJoined(Player player, int characterId) =>
        player.Record.UserCharacters.Exists(character =>
            character.MstCharacterId == characterId && character.Joined != 0
        );

    private static bool RunsOn(int repeatWeek, DayOfWeek day)
    {
        var isWeekend = day is DayOfWeek.Saturday or DayOfWeek.Sunday;
        return repeatWeek switch
        {
            0 => true,
            8 => !isWeekend,
            9 => isWeekend,
            _ => repeatWeek == (int)day + 1,
        };
    }

    private sealed record StartBody(int QuestId);
}
