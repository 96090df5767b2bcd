/*
 * Plays battles from their first turn to their result and checks order of action, phases, rewards
 * and saved state on the way. Each journey sets its waves and party through the Fight helpers,
 * then alternates orders with waits on the wave and phase managers, while event handlers collect
 * what happened in between. Journeys that call Kill run their method from the top again on the
 * next launch, so IsFirstLaunch and LaunchNumber choose the part to play, and Remember and Recall
 * carry values across. Such a launch must set its waves again before it taps resume, because
 * UseWaves changes the client's rows alone.
 */
using Tidewake.Game.Battle;
using Tidewake.Server;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Battle.BattleWaveManager;
using static Tidewake.Game.Battle.EntityChargeController;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

public static class BattleFlowJourneys
{
    /// <summary>
    /// The first wave opens with the party's first strike, the second with a story and the enemies'
    /// first strike, and the third runs out in auto mode up to the payout.
    /// </summary>
    [Journey]
    public static void Three_waves_are_fought_through_first_strikes_and_a_story_to_their_drops(Player player)
    {
        player.StartBattle(
            Quest,
            beforeBattle: () =>
                UseWaves(
                    Wave(Crab, Buoy, change: wave => wave.player_preemptive = 10000),
                    Wave(
                        Crab,
                        Buoy,
                        Angler,
                        wave =>
                            (wave.adv_script, wave.enemy_preemptive, wave.attack_sort) = ("SM01_00_01_0_2_0", 10000, 6)
                    ),
                    Wave(Crab)
                )
        );
        List<States> states = [];
        List<int> enemyOrder = [];
        Waves.OnChangePhase += states.Add;
        // IndexOf gives -1 when a party member acts, so a member's command would show up in the
        // list as well.
        Commands.OnExecuteAction += () => enemyOrder.Add(Enemies.WaveEntities.IndexOf(Commands.Subject!));

        // Maren's blows come from her clip's events, and show before they are committed.
        var strike = player.BeginOrder(0, CommandTypes.Normal, enemy: 1);
        // Both are taken as soon as the command has started: the listener must be in place before
        // the first blow, and the position read before she runs up to her target.
        var (hits, home) = (Enemy(1).Hits(), Member(0).Transform.Position);
        // The first strike is turn 0; ordinary turns count from 1.
        Assert.Equal((0, States.PreemptiveAttack), (Waves.CurrentTurn, Waves.CurrentState));
        player.WaitUntil(() => hits.Count > 0);
        Assert.True(Member(0).AnimationController.IsAttacking());
        Assert.InRange(Vector3.Distance(Member(0).Transform.Position, Enemy(1).Transform.Position), 0.8f, 2);
        Assert.Equal(1, Enemy(1).CharacteristicsController.CurrHPRatio);
        player.WaitUntil(() => strike.IsDone);
        Assert.Equal(Member(0).NormalAttackData!.AttackHitCount, hits.Count);
        // The previewed hits must add up to exactly the health that is gone after the commit.
        Assert.Equal(Enemy(1).CharacteristicsController.MaxHP - hits.Sum(hit => hit.damageDone), Enemy(1).Hp());
        Assert.Equal(0, Vector3.Distance(home, Member(0).Transform.Position), 0.001f);

        // Auto mode plays the rest of the first strike.
        Waves.setToAuto();
        player.WaitUntil(() => Waves.CurrentTurn == 1);
        // The party's first strike leads straight into turn 1, without a turn for the enemies in
        // between.
        Assert.DoesNotContain(States.EnemyTurn, states);
        Assert.Equal([FirstTurnEnum.IsNormalFirstWaveFirstTurn], Remarks());

        player.WaitUntil(() => Waves.CurrentState == States.ADV, 120);
        // The story takes auto mode off, which is why it is switched on again for the rest of the
        // battle.
        Assert.False(Waves.IsAuto);
        // Emptied while the story holds the battle, so that the list covers the first strike of
        // wave 2 and nothing older.
        enemyOrder.Clear();
        player.ReadUntil("The bell rang again");
        player.Picture("story-in-battle");
        player.ReadStory();
        player.WaitForCommand();
        // With this attack_sort the three enemies act from the last slot to the first, and all of
        // them before the party gets its first command.
        Assert.Equal([2, 1, 0], enemyOrder);
        Assert.Equal((2, 1), (Phases.CurrentWave, Waves.CurrentTurn));

        Waves.setToAuto();
        Waves.SetGameSpeed(GameSpeedEnum.X2);
        // The balance is read before the win is reported, so the difference later is what this
        // battle paid.
        var (drops, before) = (BattleDropManager.GetInstance.AcquiredDropItems, player.Saved(Money));
        player.LeaveWonBattle();
        player.WaitUntil(() => player.Requests($"PUT api/v1/quests/{Quest}") == 1);
        var coins = drops
            .SelectMany(wave => wave)
            .Where(drop => drop.itemDataWrapper!.id == ItemIds.Money)
            .Sum(drop => drop.quantity);
        // Without this check a battle that dropped no coins would pass the next one with nothing
        // added.
        Assert.True(coins > 0);
        // The time scale must be back at 1 after the doubled speed of the battle.
        Assert.Equal((before + coins, 1f), (player.Saved(Money), Clock.TimeScale));

        static int Money(Server.Player account) => account.Inventory.Count(ItemIds.Money);
    }

    [Journey]
    public static void A_boss_charges_strikes_on_its_countdown_and_is_broken_by_a_combination(Player player)
    {
        player.StartBattle(Quest, [Maren, Suki, Oriel], beforeBattle: () => UseWaves(Wave(Dredger)));
        player.WaitForCommand();
        var (boss, charge) = (Enemy(0), Enemy(0).ChargeController);
        // Several turns are passed without a defence, and the party has to live through them.
        Party.Players.ForEach(member => member.Entity.CharacteristicsController.SetAvoidDeathFlag(true));
        List<(int Turn, CommandTypes Type)> bossCommands = [];
        Commands.OnExecuteAction += () =>
        {
            if (Commands.Subject == boss.Container)
                bossCommands.Add((Waves.CurrentTurn, Commands.SelectedAction!.CommandType));
        };

        player.Order(0, CommandTypes.Skill_2);
        Assert.All(Party.Players, member => Assert.True(member.Entity.Carries(AttachmentTypeEnum.AttackHpUp)));
        // The order filled the SP first, so 5 is what the skill's cost leaves of a full gauge. The
        // boss's full health shows that this skill does no damage.
        Assert.Equal((5, 1f), (Member(0).CharacteristicsController.CurrSP, boss.CharacteristicsController.CurrHPRatio));
        player.Order(1, CommandTypes.Skill_2);
        Assert.True(
            boss.Carries(AttachmentTypeEnum.AttackHpDown) && boss.Hp() < boss.CharacteristicsController.MaxHP - 300
        );

        // The bound on the turn ends the loop if the charge does not complete, and the comparison
        // below then fails instead of the loop running on.
        while (charge.CurrentPhase != ChargePhases.Complete && Waves.CurrentTurn < 9)
            player.PassTurn();
        // PassTurn returns when the next turn takes commands, so a phase seen now was reached in
        // the turn before. If the loop stops at turn 4, entered is 3, and the strikes are due in
        // turns 3 and 7.
        var entered = Waves.CurrentTurn - 1;
        // Four turns lead from entered + 1 to entered + 5, just past the second strike.
        for (var turn = 0; turn < 4; turn++)
            player.PassTurn();
        Assert.Equal(
            [entered, entered + 4],
            bossCommands.Where(command => command.Type == CommandTypes.ExAttack).Select(command => command.Turn)
        );

        // The second special leaves the gauge standing, and the combination empties it.
        Party.Players.ForEach(member => member.Entity.AttachmentController.StopDebuffAttachments());
        Party.ResetPlayerActions();
        // Full health keeps the boss standing through the specials and the combination.
        boss.CharacteristicsController.SetFullHealth();
        player.Order(0, CommandTypes.SpecialAttack);
        // Set after the first special, which keeps that one's effect out of the sum. The value has
        // to be more than the second special takes, and no more than it and the combination take
        // together.
        boss.CharacteristicsController.SetCurrExGauge(600);
        // Listening starts here, so the first special is not in the list.
        var hits = boss.Hits();
        player.Order(1, CommandTypes.SpecialAttack);
        Assert.Equal(
            [(Member(1), CommandTypes.SpecialAttack), (Member(0), CommandTypes.Combi), (Member(1), CommandTypes.Combi)],
            hits.Select(hit => (hit.from!, hit.commandType))
        );
        Assert.Equal(ChargePhases.ExBreakExecuted, charge.CurrentPhase);

        // Two members have acted already. They take part all the same, and the third keeps its turn.
        hits.Clear();
        boss.CharacteristicsController.SetFullHealth();
        player.Resonate();
        Assert.Equal([Member(0), Member(1), Member(2)], hits.Select(hit => hit.from));
        Assert.All(hits, hit => Assert.Equal(CommandTypes.Frenzy, hit.commandType));
        Assert.Equal([false, false, true], Party.Players.Select(member => member.IsReady()));
        // A resonance that leaves the battle running puts the usual models back.
        Assert.All(Party.Players, member => Assert.False(member.Entity.ModelLoader.IsUsingAltModel));

        var commandsBeforeStun = bossCommands.Count;
        player.PassTurn();
        // The broken boss gives no command in the passed turn, and its charge starts over.
        Assert.Equal((commandsBeforeStun, ChargePhases.Charging), (bossCommands.Count, charge.CurrentPhase));

        boss.SetHp(1);
        player.Resonate();
        player.WaitUntil(() => Phases.Result == BattlePhaseManager.Results.Win);
        // A resonance that wins the battle leaves her in the alternate model, unlike the one
        // before.
        Assert.True(Member(0).ModelLoader.IsUsingAltModel);
        player.LeaveWonBattle();
    }

    /// <summary>
    /// Four members are brought and three stand in the field, so the fourth is the reserve. The
    /// steps run from one death to a wipe that is continued, and then to a wipe that is not.
    /// </summary>
    [Journey]
    public static void A_reserve_steps_in_a_wipe_is_paid_for_and_the_next_one_is_final(Player player)
    {
        player.StartBattle(
            Quest,
            [Maren, Isla, Bram, Oriel],
            account => account.Inventory.SetCount(ItemIds.FreeCurrency, 99),
            () =>
            {
                UseWaves(Wave(Crab, Buoy));
                // Acts with a partner get the full ratio and the others none, so that a pair comes
                // up whoever is drawn.
                ImpulseActDataMaster.Rows.ForEach(act => act.act_ratio = act.pair_character_id > 0 ? 10000 : 0);
                // One attachment on all cards makes the outcome the same for every pair.
                CardDataMaster.Rows.ForEach(card => card.adr_attachment_id = "def_up_team");
            }
        );
        player.WaitForCommand();
        Assert.Equal([true, true, true, false], Party.Players.Select(member => member.IsValid()));

        Member(1).SetHp(1);
        Member(1).Attach("burn");
        player.PassTurn();
        // The fallen member gives up its place and goes to -1, and the reserve takes over place 1.
        Assert.Equal([0, -1, 2, 1], Party.Players.Select(member => member.Loader.SpawnPointIndex));
        Assert.True(Party.Players[3].IsReady());

        // Whoever is drawn has a partner in a pinch.
        SetAvoidDeath(true);
        // Low health brings on the pinch, and the flag set just before keeps the enemies' turn
        // from felling anyone.
        Party.GetValidEntities().ForEach(member => member.Entity.SetHp(100));
        player.PassTurn();
        Assert.All(
            Party.GetValidEntities(),
            member => Assert.True(member.Entity.Carries(AttachmentTypeEnum.DefenseHpUp))
        );
        // WipeOut relies on members being able to die, so the flag has to be off first.
        SetAvoidDeath(false);

        WipeOut(player);
        var turn = Waves.CurrentTurn;
        player.Tap("BattleContinue_Yes");
        player.WaitForCommand();
        // The continue restores the opening formation: the first three are back in their places,
        // and the reserve waits again.
        Assert.Equal([0, 1, 2, -1], Party.Players.Select(member => member.Loader.SpawnPointIndex));
        Assert.All(Party.Players, member => Assert.Equal(1, member.Entity.CharacteristicsController.CurrHPRatio));
        // Of the 99 set before the battle 49 are left, so the continue has cost 50.
        Assert.Equal((turn + 1, 49), (Waves.CurrentTurn, UserData.GetInstance.PossessionFreeCurrency.num));
        // A revived member must be able to act, which Order checks before it runs the command.
        player.Order(1, CommandTypes.Normal);

        WipeOut(player);
        // The second wipe has to go to the lost outro without asking, hence the short limit.
        player.WaitUntil(() => Phases.CurrentState == BattlePhaseManager.States.OutroLose, 1);
        player.WaitForScene(Constants.Scene_Main);
        // Neither the client nor the server may keep a battle that could be resumed.
        Assert.False(SaveManager.GetInstance.HasValidSave());
        Assert.Null(player.Saved(account => account.State<OpenBattle>().Battle));

        static void SetAvoidDeath(bool avoid) =>
            Party.Players.ForEach(member => member.Entity.CharacteristicsController.SetAvoidDeathFlag(avoid));
    }

    /// <summary>
    /// Takes three launches: the first fights into wave 2 and is killed, the second resumes and
    /// compares the state, and the third resumes with a shorter list of waves and plays on to the
    /// win.
    /// </summary>
    [Journey]
    public static void A_battle_killed_in_its_second_wave_resumes_at_the_start_of_that_wave(Player player)
    {
        static void TwoWaves() => UseWaves(Wave(Crab, Buoy), Wave(Diver, Angler));
        if (player.IsFirstLaunch)
        {
            player.StartBattle(Quest, [Maren, Isla, Bram, Oriel], beforeBattle: TwoWaves);
            player.WaitForCommand();
            // A death in wave 1 brings the reserve in, so the saved formation differs from the
            // opening one.
            Member(1).SetHp(1);
            Member(1).Attach("burn");
            player.PassTurn();
            player.Order(0, CommandTypes.Skill_2);
            // One hit point each lets auto mode finish the first wave quickly.
            Enemies.WaveEntities.ForEach(enemy => enemy.Entity.SetHp(1));
            Waves.setToAuto();
            player.WaitUntil(() => Phases.CurrentWave == 2 && Waves.CurrentState == States.WaveStart, 120);
            Waves.setToManual();
            Assert.True(Member(2).Carries(AttachmentTypeEnum.AttackHpUp));
            Assert.NotEmpty(BattleDropManager.GetInstance.AcquiredDropItems[1]);
            // The description is taken at the start of the wave. The order after it must be lost
            // on resuming, which is what the comparison shows.
            player.Remember("battle", Describe());
            player.Order(0, CommandTypes.Normal);
            player.Kill();
        }

        // The second time, the waves have been drawn anew and the saved one is not among them.
        var isShortened = player.LaunchNumber == 3;
        player.StartAtHome();
        // This leaves one wave where the save stands in the second.
        if (isShortened)
            UseWaves(Wave(Diver, Angler));
        else
            TwoWaves();
        if (!isShortened)
            player.Picture("battle-resume-offer");
        player.Tap("Battle_Load_Resume");
        // The pattern does not match while Waves is null either, so the wait also spans the
        // loading of the battle.
        player.WaitUntil(() => Waves is { CurrentState: States.WaveStart });
        if (!isShortened)
        {
            Assert.Equal(player.Recall<string>("battle"), Describe());
            player.Kill();
        }
        // The saved wave 2 has no counterpart, so the battle goes on as wave 1, with the two
        // enemies of the list.
        Assert.Equal((1, 2), (Phases.CurrentWave, Enemies.GetValidEntityCount()));
        Waves.setToAuto();
        player.LeaveWonBattle();
    }

    /// <summary>
    /// The first launch is killed while the question is open, with one enemy dead and the boss
    /// alive; the next must show the same picture and take no for an answer.
    /// </summary>
    [Journey]
    public static void A_battle_killed_at_the_continue_question_asks_it_again(Player player)
    {
        static void OneWave() => UseWaves(Wave(Crab, Dredger, change: wave => wave.enemy_preemptive = 10000));
        if (player.IsFirstLaunch)
        {
            player.StartBattle(Quest, [Maren, Isla], beforeBattle: OneWave);
            player.WaitForCommand();
            Assert.Equal([FirstTurnEnum.IsSafeBossFirstTurn, FirstTurnEnum.IsSafeBossPreemptiveAttack], Remarks());
            // Remarks looks at the first member's condition at the moment of the call, so lowering
            // his health turns the safe remarks into pinch ones.
            Member(0).SetHp(1);
            Assert.Equal(
                [
                    FirstTurnEnum.IsPinchBossFirstTurn,
                    FirstTurnEnum.IsPinchBossPreemptiveAttack,
                    FirstTurnEnum.IsPinchAny,
                ],
                Remarks()
            );

            // One enemy falls before the kill, so that the resumed battle has a dead unit to
            // restore.
            Enemy(0).SetHp(1);
            Party.ResetPlayerActions();
            player.Order(0, CommandTypes.Normal);
            WipeOut(player);
            player.Remember("boss", Enemy(1).Hp());
            player.Kill();
        }

        player.StartAtHome();
        OneWave();
        player.Tap("Battle_Load_Resume");
        player.Sees("BattleContinue_Yes");
        // A dead enemy comes back dead and scaled to nothing, not standing in the field.
        Assert.Equal((true, Vector3.Zero), (Enemy(0).IsDead, Enemy(0).Transform.LocalScale));
        Assert.Equal(player.Recall<int>("boss"), Enemy(1).Hp());
        Assert.True(Member(0).AnimationController.Animator!.CurrentState.IsTag(EntityDeathController.DeathLoopTag));

        player.Tap("BattleContinue_No");
        player.Tap("BattleRetire_OK");
        player.WaitForScene(Constants.Scene_Main);
        // Declining must not send the request that pays for a continue.
        Assert.Equal(0, player.Requests("battles/continue"));
    }

    /// <summary>
    /// The first launch leaves a battle in wave 2, retires from it, and is killed after the quest
    /// has been started again but before it is fought. What is resumed must then be a fresh battle.
    /// </summary>
    [Journey]
    public static void A_quest_killed_before_its_battle_does_not_inherit_the_last_one(Player player)
    {
        if (player.IsFirstLaunch)
        {
            player.StartBattle(Quest, beforeBattle: () => UseWaves(Wave(Crab), Wave(Crab)));
            Waves.setToAuto();
            player.WaitUntil(() => Phases.CurrentWave == 2 && Waves.CurrentState == States.WaveStart, 120);

            // A retire stops the wave, although the scene stays up while the server is slow to answer.
            player.WaitUntil(() => Commands.IsExecutingAction);
            Enemy(0).SetHp(1);
            var answer = new ManualResetEventSlim();
            // The handler holds back each request until the event is set. The event stays set
            // afterwards, so later requests pass straight through.
            player.Server.Controls.Requested += _ => answer.Wait();
            player.WaitsForNetwork = false;
            // The call's limit of silence is on the wall clock, which the frames of the wait must not run into on a
            // loaded machine.
            var usualSilence = Http.Timeout;
            Http.Timeout = TimeSpan.FromMinutes(10);
            // Kept in a local, so that the check below can tell this battle from a new one.
            var battle = Phases;
            battle.SetBattleCancel();
            player.Wait(12);
            // The enemy had one hit point and a command was running, yet the wave has not moved on
            // from the party's turn.
            Assert.Equal(
                (BattlePhaseManager.Results.CancelBattle, States.PlayerTurn),
                (battle.Result, Waves.CurrentState)
            );
            Assert.Same(battle, Phases);
            answer.Set();
            // Restored after the answer is released, so that the held call keeps its long limit
            // for the whole wait.
            Http.Timeout = usualSilence;
            player.WaitsForNetwork = true;
            player.WaitForScene(Constants.Scene_Main);

            SessionData.GetInstance.SelectedQuest = QuestDataMaster.GetQuestForQuestID(Quest);
            Game.Quest.QuestManager.GetInstance.GotoBattleADVQuest();
            // The save written here, before any fight, is the one that the next launch offers.
            player.WaitUntil(SaveManager.GetInstance.HasValidSave);
            player.Kill();
        }

        player.StartAtHome();
        UseWaves(Wave(Diver), Wave(Crab));
        player.Tap("Battle_Load_Resume");
        player.WaitUntil(() => Phases is { CurrentState: BattlePhaseManager.States.Intro });
        player.WaitForCommand();
        // Wave 2 of the retired battle, its resonance points and its damage must all be absent.
        Assert.Equal(
            (1, 0, 1f),
            (Phases.CurrentWave, Party.ResonancePoints, Enemy(0).CharacteristicsController.CurrHPRatio)
        );
        Assert.Empty(BattleDropManager.GetInstance.AcquiredDropItems);
    }

    /// <summary>The navigator's first-turn situations that hold now.</summary>
    private static IEnumerable<FirstTurnEnum> Remarks() =>
        AlgoHelper
            .FirstTurnForFirstTurnTypes.Where(remark =>
                remark.Value(AlgoHelper.GeneratePlayerConditionParameters(Party.Players[0])).Result
            )
            .Select(remark => remark.Key);

    [Journey]
    public static void A_command_raised_on_the_boards_lands_its_extra_effect_more_surely(Player player)
    {
        player.StartBattle(
            Quest,
            [Suki],
            account => account.Inventory.FindCard(Suki)!.ExtraStatus.AttackLevel = 9,
            () => UseWaves(Wave(Diver))
        );
        player.WaitForCommand();
        // The nine levels raised on the boards come on top of the base level 1.
        Assert.Equal(10, Member(0).EntityModel.GetCommandLevel(CommandTypes.Normal));
        player.Picture("battle-command-growth");

        // At level 1 a plain hit injures one time in five; at level 10 every time.
        for (var turn = 0; turn < 3; turn++)
        {
            Enemy(0).CharacteristicsController.SetFullHealth();
            player.Order(0, CommandTypes.Normal);
            Assert.True(Enemy(0).Carries(AttachmentTypeEnum.Injury), $"injured at the {turn + 1}. blow");
            // The injury is removed so that each blow has to cause it anew.
            Enemy(0).AttachmentController.StopDebuffAttachments();
        }
    }

    /// <summary>
    /// Leaves the whole party dead, with the battle at the continue question or at its end. Members
    /// in reserve are set burning too, so they fall soon after stepping in.
    /// </summary>
    private static void WipeOut(Player player)
    {
        foreach (var member in Party.Players.Where(member => !member.Entity.IsDead))
        {
            member.Entity.SetHp(1);
            member.Entity.Attach("burn");
        }
        EndActions();
        // The enemies must outlive the burning party, or auto mode could win the wave first.
        Enemies.WaveEntities.ForEach(enemy => enemy.Entity.CharacteristicsController.SetAvoidDeathFlag(true));
        Waves.setToAuto();
        player.WaitUntil(
            () => !Party.HasAnyValidEntity() && Waves.CurrentState is States.AskForContinue or States.End,
            180,
            "the party is down"
        );
    }

    /// <summary>
    /// Puts the state into one text, which can be remembered across a kill and compared as a whole.
    /// Units come in slot order, party first, so a changed place shows up as well as changed
    /// health, SP or buffs.
    /// </summary>
    private static string Describe()
    {
        var units =
            from slot in Party.Players.Concat(Enemies.WaveEntities)
            let stats = slot.Entity.CharacteristicsController
            let buffs = slot.Entity.AttachmentController.Attachments.Select(buff =>
                (buff.EffectType, buff.TurnRemaining, buff.AttachmentLevel)
            )
            select $"{slot.Loader.SpawnPointIndex} {slot.IsValid()} {stats.CurrHP} {stats.CurrSP} {stats.factor_HP_ATK} {string.Concat(buffs)}";
        var drops = JsonSerializer.Encode(BattleDropManager.GetInstance.GenerateDropStateSave());
        return $"wave {Phases.CurrentWave}, {Party.ResonancePoints} points, {string.Join("; ", units)}, {drops}";
    }
}
