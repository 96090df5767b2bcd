/*
 * Keeps a battle in step between the client that fights it and the server that rolled its drops.
 * Start needs a quest that is open and not yet won; it rolls the waves and stores them in the
 * player's OpenBattle state. Resuming and continuing work from that stored battle. End grants the
 * reported drops of a win, then moves the battle to LastWon and marks the quest as won. A loss or
 * a reset goes through Close, which clears both battle and quest.
 */
namespace Tidewake.Server;

/// <summary>Opening, resuming, continuing and ending a battle. The fight itself is the client's; its drops are ours.</summary>
public sealed class BattleEndpoints : EndpointGroup
{
    private const int Won = 1;
    private const int Lost = 2;

    public override void Map(Routes routes)
    {
        routes.Post("api/v1/battles", Start);
        routes.Get("api/v1/battles", call => Describe(call, BattleOf(call)));
        routes.Put("api/v1/battles/continue", Continue);
        routes.Put("api/v1/battles/{id}", End);
        routes.Post("api/v1/battles/reset", Close);
    }

    private static Battle BattleOf(Call call) =>
        call.Player.State<OpenBattle>().Battle ?? throw new Refusal(ApiError.NotPlayQuest);

    private static UserDeck DeckOf(Player player, long deckId) =>
        player.Record.UserDecks.Find(deck => deck.Id == deckId) ?? throw new Refusal(ApiError.NoUserDeckFound);

    private static void Start(Call call)
    {
        var (player, body) = (call.Player, call.Body<StartBody>());
        Refusal.Unless(
            player.State<OpenQuest>() is { IsBattleWon: false } open && open.QuestId == body.QuestId,
            ApiError.NotPlayQuest
        );
        // Looked up even when the battle was rolled before, though that battle keeps the deck id
        // it was opened with.
        var deck = DeckOf(player, body.UserDeckId);
        // One paid start rolls once: opening its battle again, as a restart does, gives the battle already rolled.
        if (player.State<OpenBattle>().Battle is { } rolled && rolled.QuestId == body.QuestId)
        {
            Describe(call, rolled);
            return;
        }

        // Roll gives one entry for each wave row, so an empty list means that the masters hold no
        // waves for this quest.
        var waves = new DropRoller(player, deck).Roll(body.QuestId);
        Refusal.If(waves.Count == 0, ApiError.BattleStartFailure);

        // A guest supporter belongs to no player, and a lender may have changed their cards since they were listed.
        var lender = call.World.Players.Find(body.FriendId);
        // Null for an unknown lender, for the player's own id and for a card that is not on offer.
        // The battle then opens without a supporter and keeps 0 as its FriendId.
        var card = lender is null || lender == player ? null : LentCard(lender, body.FriendUserCardId);
        var battle = new Battle(
            call.World.NewId(),
            body.QuestId,
            body.UserDeckId,
            card is null ? 0 : lender!.Id,
            card,
            waves
        );
        player.State<OpenBattle>().Battle = battle;
        Describe(call, battle);
    }

    // Only what the lender offers in a support deck can be borrowed, not any card they own.
    private static UserCard? LentCard(Player lender, long userCardId) =>
        lender.Record.UserSupportDecks.Exists(deck => deck.Members().Contains(userCardId))
            ? lender.Record.UserCards.Find(card => card.Id == userCardId)
            : null;

    /// <summary>
    /// Wave is 1 even on a resume, because Battle records no progress between waves.
    /// </summary>
    private static void Describe(Call call, Battle battle) =>
        call.Answer(
            new
            {
                Battle = new
                {
                    battle.Id,
                    Wave = 1,
                    UserId = call.Player.Id,
                    battle.QuestId,
                    UserDeckId = battle.DeckId,
                    battle.FriendId,
                    FriendUserCard = battle.FriendCard,
                    Result = new { battle.QuestId, battle.Waves },
                },
            }
        );

    private static void Continue(Call call)
    {
        // Comes before the payment, so that nothing is spent when no battle is open.
        var battle = BattleOf(call);
        var price = call.Masters.Config.Int("battle_continue_orb_amount");
        call.Player.Inventory.Spend(ItemIds.FreeCurrency, price, ApiError.NotEnoughCurrency);
        battle.ContinueCount++;
        call.Answer(
            new
            {
                Battle = new
                {
                    BattleId = battle.Id,
                    Quest = new { battle.QuestId, battle.Waves },
                    battle.ContinueCount,
                },
            }
        );
    }

    private static void End(Call call)
    {
        var (player, body, open) = (call.Player, call.Body<EndBody>(), call.Player.State<OpenBattle>());
        // Must come before BattleOf: the first report of the win has already emptied Battle, so
        // BattleOf would refuse the second.
        if (IsWinReportedAgain(open, body, call.Id))
        {
            // The status carries the experience that the game counts the gain from.
            call.Echo(player.Record.UserStatus);
            AnswerEnd(call, open.LastWon!.Gained);
            return;
        }

        var battle = BattleOf(call);
        // The id in the path is the quest's; the battle's own id comes in the body.
        Refusal.Unless(battle.Id == body.BattleId && battle.QuestId == call.Id, ApiError.BattleEndFailure);
        Refusal.Unless(body.BattleStatus is Won or Lost, ApiError.IllegalParameter);

        // What a beaten party had picked up is lost with the battle.
        var isWon = body.BattleStatus == Won;
        // A loss still gives one empty list for each wave, so a lost battle of three waves is
        // answered with three waves without drops.
        var gained = battle.Waves.ConvertAll(wave => isWon ? ReportedDrops(wave, body) : []);
        if (isWon)
        {
            GrantWinnings(player, battle, gained.SelectMany(drops => drops));
            (open.Battle, open.LastWon) = (null, new WonBattle(battle.Id, battle.QuestId, gained));
            // Start refuses a quest whose battle is won, so the same start cannot open another
            // battle.
            player.State<OpenQuest>().IsBattleWon = player.State<OpenQuest>().QuestId == battle.QuestId;
        }
        else
            Close(call);
        AnswerEnd(call, gained);
    }

    /// <summary>
    /// Say battle 70 is won, which leaves Battle null and LastWon.Id at 70. A second report of 70
    /// for the same quest is then a repeat, even if battle 71 has been opened since, and 71 stays
    /// open.
    /// </summary>
    private static bool IsWinReportedAgain(OpenBattle open, EndBody body, long questId) =>
        body.BattleStatus == Won
        && open.Battle?.Id != body.BattleId
        && open.LastWon is { } won
        && won.Id == body.BattleId
        && won.QuestId == questId;

    private static void AnswerEnd(Call call, List<List<RolledDrop>> gained) =>
        call.Answer(
            new
            {
                Waves = gained.ConvertAll(drops => new { DropItems = drops }),
                User = new { UserFollowCount = call.Player.Following.Count },
            }
        );

    /// <summary>Gives the battle up, and with it the quest that was paid for.</summary>
    private static void Close(Call call)
    {
        call.Player.State<OpenBattle>().Battle = null;
        // With the quest id at 0, Start no longer finds the abandoned quest open. LastWon is left
        // alone, so an earlier win can still be answered again.
        call.Player.State<OpenQuest>().QuestId = 0;
    }

    /// <summary>Those of the wave's own drops that the client names, each once however often it does.</summary>
    private static List<RolledDrop> ReportedDrops(RolledWave wave, EndBody body)
    {
        // Reports for the same wave are merged and null ones skipped. If wave 1 holds drops 5 and
        // 6 and its report names 5, 5 and 9, only drop 5 is granted.
        var ids = (body.Waves ?? [])
            .Where(report => report?.Wave == wave.Wave)
            .SelectMany(report => report!.DropIds ?? [])
            .ToHashSet();
        return [.. wave.Enemies.SelectMany(enemy => enemy.DropItems).Where(drop => ids.Contains(drop.DropId))];
    }

    private static void GrantWinnings(Player player, Battle battle, IEnumerable<RolledDrop> drops)
    {
        var masters = player.World.Masters;
        foreach (var drop in drops)
            player.Inventory.Grant(new Reward((ObjectType)drop.ObjType, drop.ObjId, drop.Quantity));
        var waveExp = DropRoller.WavesOf(masters, battle.QuestId).Sum(wave => wave.Int("exp"));
        player.Progress.AddExp(masters["mst_quests"].Get(battle.QuestId).Int("exp") + waveExp);

        // The battle stores only the deck's id, so the members counted are those the deck has now.
        // IntersectBy yields a character once, even if two cards in the party share it.
        var fighters = DeckOf(player, battle.DeckId)
            .UserCardDeck.Members()
            .Select(cardId =>
                masters["mst_cards"].Get(player.Inventory.Card(cardId).MstCardId).Int("mst_character_id")
            );
        foreach (
            var character in player.Record.UserCharacters.IntersectBy(fighters, character => character.MstCharacterId)
        )
            character.TotalBattleCount++;

        // The relation is read as it stands when the battle ends, not when the card was borrowed.
        if (player.World.Players.Find(battle.FriendId) is { } lender)
            player.Inventory.AddItem(
                ItemIds.FriendPoint,
                masters.Config.Int(FriendPointColumn(PublicProfile.RelationOf(lender, player)))
            );
    }

    private static string FriendPointColumn(Relation relation) =>
        relation switch
        {
            Relation.Friend => "friendpoint_friend",
            Relation.Followed => "friendpoint_follow_up",
            Relation.Follower => "friendpoint_followers",
            _ => "friendpoint_none",
        };

    private sealed record StartBody(int QuestId, long UserDeckId, string? FriendId = null, long FriendUserCardId = 0);

    private sealed record EndBody(long BattleId, int BattleStatus, List<WaveReport?>? Waves = null);

    private sealed record WaveReport(int Wave, List<long>? DropIds = null);
}
