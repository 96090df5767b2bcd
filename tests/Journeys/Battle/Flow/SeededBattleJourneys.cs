/*
 * Plays battles with random decks through to a result, on auto or with random orders. Both
 * journeys hand FightMany an action; it opens the quests through Open and runs that action on each
 * poll until the phase manager reports a result. GiveRandomOrder does nothing while the battle
 * cannot take an order, so it may be called at any moment. Dice is seeded with the battle's number
 * before Open, since the deck and the orders draw from it.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Quest;
using Tidewake.Server;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

/// <summary>Battles of the sample quests, left to chance. TIDEWAKE_BATTLES asks for more of them than the usual few.</summary>
public static class SeededBattleJourneys
{
    private const int UsualCount = 4;

    [Journey(Patience = 3600)]
    public static void Auto_battles_end(Player player) => FightMany(player, () => Waves.setToAuto());

    [Journey(Patience = 3600, Seed = 2)]
    public static void Battles_of_random_commands_end(Player player) => FightMany(player, GiveRandomOrder);

    private static void FightMany(Player player, Action play)
    {
        // Without pearls, a wipe ends the battle.
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 0));
        // A lesson waits for its own taps; its journey is in the tutorial's folder.
        var quests = QuestDataMaster.Rows.FindAll(quest =>
            quest.QuestType == QuestTypes.Battle && !Constants.TutorialQuestIDs.Contains(quest.id)
        );
        quests.Shuffle();
        // Unset or unreadable text gives 4; a number is taken as it stands, so 0 plays no battle.
        var count = int.TryParse(Environment.GetEnvironmentVariable("TIDEWAKE_BATTLES"), null, out var asked)
            ? asked
            : UsualCount;
        for (var number = 0; number < count; number++)
        {
            // Wraps round when more battles are asked for than there are quests: with 10 quests,
            // battle 12 plays the one at index 2.
            var quest = quests[number % quests.Count];
            WaveDataMaster.GetWavesForQuestID(quest.id).ForEach(wave => wave.adv_script = "");
            Dice.Seed(number);
            Open(player, quest);
            Waves.SetGameSpeed((BattleWaveManager.GameSpeedEnum)(number % 2));
            // The condition itself plays, so the action must bear being repeated on every poll.
            player.WaitUntil(
                () =>
                {
                    play();
                    return Phases.Result != BattlePhaseManager.Results.Unknown;
                },
                1800,
                $"battle {number} has ended"
            );
            Trail.Step($"quest {quest.id}: {Phases.Result} in wave {Phases.CurrentWave}, turn {Waves.CurrentTurn}");
            if (Phases.Result == BattlePhaseManager.Results.Win)
                player.LeaveWonBattle();
            player.WaitUntil(() => Phases.CurrentState == BattlePhaseManager.States.End);
        }
    }

    /// <summary>Goes round the quest road, which would ask for stamina and the right day of the week.</summary>
    private static void Open(Player player, QuestDataWrapper quest)
    {
        var session = SessionData.GetInstance;
        player.EditAccount(account => account.State<OpenQuest>().QuestId = quest.id);
        var start = SceneObject.Spawn("BattleStart").Add<BattleStartAPIController>();
        start.LaunchAPI(quest.id, session.SelectedDeck.id, "", 0);
        player.WaitUntil(() => start.IsSuccess);

        // Response, quest and deck are handed over before the level loads, so that they are in
        // place when the battle begins.
        QuestManager.GetInstance.battleStartResponse = start.APIResult;
        (session.SelectedQuest, session.OverrideDeck) = (quest, new RandomDeck());
        session.BattleEndCallback += _ => { };
        WorldManager.LoadLevel(Constants.Scene_Battle, useLoadingScene: true);
        player.WaitUntil(() => Phases is { IsInBattle: true }, what: "the battle has begun");
    }

    private static void GiveRandomOrder()
    {
        if (!Waves.IsInPlayerTurn || Party.IsResonanceActivated || !Enemies.HasAnyValidEntity())
            return;
        if (Commands is not { IsExecutingAction: false, Subject: { Entity.IsPlayer: true } member })
            return;
        if (Party.IsResonanceAvailable)
        {
            Party.ActivateResonance();
            return;
        }

        // Listed before the points are added, so the 0 to 3 extra SP do not widen this order's
        // choice.
        var usable = member.Entity.EntityModel.BattleActions.FindAll(command =>
            command.CommandType is not (CommandTypes.Combi or CommandTypes.Frenzy)
            && BattleStateManager.CanEntityExecuteCommand(member.Entity, command)
        );
        member.Entity.CharacteristicsController.AddSP(Dice.Range(0, 4), asHeal: false);
        Commands.SetTarget(AnyOf(Enemies.GetValidEntities()));
        Commands.SetAction(AnyOf(usable));
        Commands.ExecuteCommand();
    }

    /// <summary>
    /// The upper bound is left out, so 3 choices give index 0, 1 or 2; an empty list throws.
    /// </summary>
    private static T AnyOf<T>(List<T> choices) => choices[Dice.Range(0, choices.Count)];

    /// <summary>One to five cards, of any keepers.</summary>
    private sealed class RandomDeck : UserDeckWrapper
    {
        private readonly int size = Dice.Range(1, 6);

        public RandomDeck() => SetDeckMember(1, UserData.GetInstance.UserCardContainer.cards[0].id);

        public override Game.Collection.DeckOrganizationModel? GetDeckMember(int number)
        {
            // Drawn before the size is looked at, so a place beyond it uses up a draw too. With
            // size 3, places 1 to 3 get a card and 4 gets null; asking again for a place draws
            // anew.
            var card = AnyOf(CardDataMaster.Rows.FindAll(row => row.normal_model > 0 && row.attack_command > 0));
            return number > size
                ? null
                : new(default) { CardStatusModel = UserCardWrapper.GenerateDummyFromMasterData(card.id) };
        }
    }
}
