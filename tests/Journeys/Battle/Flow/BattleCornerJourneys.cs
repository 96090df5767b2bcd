/*
 * Drives live battles into unusual situations and checks that each still resolves: waves that end
 * with their leaders, commands whose rows are missing or fail, odd saved drops, and a wipe without
 * a continue price. Battles start through the Fight helpers, with waves and rows replaced before
 * they begin; hit points, flags and actions are then changed on the running managers between
 * orders. The steps of a journey build on each other, since the wave and turn reached, the
 * collected hits and the spent actions carry over, so they cannot be reordered freely.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

/// <summary>Rare turns of a battle, and master rows that the sample world does not have.</summary>
public static class BattleCornerJourneys
{
    /// <summary>
    /// Five routs clear five waves in turn, and each way of felling is matched to the leader set of
    /// the wave it meets. The sixth wave gives the fifth rout something to lead into, because Routs
    /// expects the wave number to rise.
    /// </summary>
    [Journey]
    public static void A_wave_ends_with_its_leaders_however_they_fall(Player player)
    {
        // The number is a code and not a count: 4 marks the first two enemies, as the assertion
        // below shows, while the waves with 1, 2 and 3 are ended through the first, second and
        // third enemy.
        static WaveDataWrapper Led(int leaders, int first = Crab) =>
            Wave(first, Buoy, Diver, wave => wave.destroy_targets = leaders);
        player.StartBattle(Quest, beforeBattle: () => UseWaves(Led(4), Led(1), Led(2), Led(3), Led(1, Mine), Led(1)));
        player.WaitForCommand();
        // Nobody in the party can fall, so enemy turns cannot end the battle before the last rout.
        Party.Players.ForEach(member => member.Entity.CharacteristicsController.SetAvoidDeathFlag(true));
        Assert.Equal([true, true, false], Enemies.WaveEntities.Select(enemy => Waves.IsLeader(enemy.Entity)));

        Routs(
            "two commands, the second of them the turn's last",
            () =>
            {
                Enemy(0).SetHp(1);
                Enemy(1).SetHp(1);
                player.Order(0, CommandTypes.Normal, enemy: 0);
                // Finishing member 1 by hand leaves member 2 with the last action of the turn, so
                // the second leader falls just when the turn would pass to the enemies.
                Member(1).SetCommandEnd(addActionCount: true);
                player.Order(2, CommandTypes.Normal, enemy: 1);
            }
        );
        Routs(
            "auto mode",
            () =>
            {
                Enemy(0).SetHp(1);
                Waves.setToAuto();
            }
        );
        Routs(
            "a burn",
            () =>
            {
                Enemy(1).SetHp(1);
                Enemy(1).Attach("burn");
                // No order is given; the turn runs out and the burn takes the leader's last hit
                // point.
                EndActions();
            }
        );
        Routs(
            "a resonance",
            () =>
            {
                // These two cannot be felled by the resonance, which leaves the third enemy, the
                // leader here, to end the wave.
                Enemy(0).CharacteristicsController.SetAvoidDeathFlag(true);
                Enemy(1).CharacteristicsController.SetAvoidDeathFlag(true);
                player.Resonate();
            }
        );
        Routs(
            "its own blast",
            () =>
            {
                Enemy(0).SetHp(1);
                EndActions();
            }
        );

        // Waits for either counter to move, so a wave that wrongly goes on fails at the wave
        // assertion instead of running into the time limit. From wave 1, turn 1, a rout gives wave
        // 2; a surviving leader gives wave 1, turn 2.
        void Routs(string way, Action fellLeaders)
        {
            // The copied list keeps this wave's units for the check below, whatever WaveEntities
            // holds once the next wave is up.
            var (wave, turn, enemies) = (Phases.CurrentWave, Waves.CurrentTurn, Enemies.WaveEntities.ToList());
            Party.Players.ForEach(member => member.Entity.AttachmentController.StopDebuffAttachments());
            Party.ResetPlayerActions();
            fellLeaders();
            player.WaitUntil(
                () => Phases.CurrentWave > wave || Waves.CurrentTurn > turn,
                what: $"the leaders have fallen to {way}"
            );
            // Followers have to be gone as well as the leaders.
            Assert.All(enemies, enemy => Assert.True(enemy.Entity.DeathController.IsUnspawned));
            Assert.Equal(wave + 1, Phases.CurrentWave);
            // One of the ways switches auto mode on, and later ones give their orders by hand.
            Waves.setToManual();
            player.WaitForCommand();
        }
    }

    [Journey]
    public static void Incomplete_commands_neither_stall_nor_spoil_a_battle(Player player)
    {
        player.StartBattle(Quest, [Maren, Isla, Suki], beforeBattle: SpoilMasters);
        player.WaitForCommand();
        var (boss, hits) = (Enemy(0), Enemy(0).Hits());

        // A special with an HP-attack row lands without a hit effect, and Isla has no half of a combination.
        player.Order(0, CommandTypes.SpecialAttack);
        player.Order(1, CommandTypes.SpecialAttack);
        // Two hits and no more show that no combination followed, although a second special sets
        // one off when both members have their half.
        Assert.Equal([Member(0), Member(1)], hits.Select(hit => hit.from));
        Assert.True(hits[0].damageDone > 100);

        // Nor has she a resonance command.
        hits.Clear();
        player.Resonate();
        Assert.Equal([Member(0), Member(2)], hits.Select(hit => hit.from));

        // Both rolls of this skill fail, and only its second list has a row.
        player.ExpectError("Invalid battle action for action type : SummonEnemy");
        // This is the third and last action of the turn, so the boss comes next with its one
        // command, the summon that logs the expected error.
        player.Order(2, CommandTypes.Skill_2);
        Assert.False(boss.Carries(AttachmentTypeEnum.AttackHpDown));
        player.WaitUntil(() => Waves.CurrentTurn == 2);
        Assert.Single(player.Logged, entry => entry.Message.Contains("Invalid battle action"));

        // Going over to auto mode in the middle of a command costs its unit nothing.
        var steal = player.BeginOrder(2, CommandTypes.Skill_1);
        boss.EntityModel.BattleActions.Clear();
        var enemy = (BattleEnemyModel)boss.EntityModel;
        var lens = ItemDataMaster.GetItemFromId(123);
        enemy.enemyData.DropCategoryDatas = [new() { drop_type = (int)DropCategoryEnum.Steal, ratio = 10000 }];
        // The null is the missing item row: item 71 must be skipped without keeping item 72 from
        // being collected.
        enemy.enemyData.FixedDropItemList =
        [
            new(71, DropCategoryEnum.Steal, null, 1),
            new(72, DropCategoryEnum.Steal, lens, 1),
        ];
        var drops = BattleDropManager.GetInstance;
        Waves.setToAuto();
        player.WaitUntil(() => steal.IsDone);
        Waves.setToManual();
        // The running command counts once; the change of mode neither drops nor repeats it.
        Assert.Equal(1, Member(2).ExecutedActionCount);

        // Of what she stole, the item without a row is passed over; so is one in a saved record, and a still that
        // no grade row names. A still with its row comes back as a legendary find.
        Assert.Equal(
            72,
            Assert.Single(drops.AcquiredDropItems[1], drop => drop.dropCategory == DropCategoryEnum.Steal).id
        );
        Assert.False(enemy.HasItem);
        player.AllowError("no ItemDataMaster");
        // Read before the load, so that the assertion below measures the rise by one.
        var legendary = drops.GetDropCategoryCount(BattleDropManager.DropCounters.Legendary);
        drops.LoadDropsFromSave(
            new()
            {
                DropsPerWaves =
                [
                    [
                        new() { item_id = -1 },
                        new() { obj_type = (int)ObjectType.Still, item_id = 99999 },
                        new()
                        {
                            id = 73,
                            obj_type = (int)ObjectType.Still,
                            item_id = 20091,
                            quantity = 1,
                        },
                    ],
                ],
            }
        );
        Assert.Equal(73, Assert.Single(drops.AcquiredDropItems[^1]).id);
        Assert.Equal(legendary + 1, drops.GetDropCategoryCount(BattleDropManager.DropCounters.Legendary));

        // The first row of this impulse act leaves no enemy for the second.
        player.WaitForCommand();
        // Maren's act carries blast_team and then atk_down. The strengthened blast fells the boss,
        // and the act must still reach its end with no target left.
        var act = player
            .WaitFor<ImpulseActController>()
            .ExecuteSpecificImpulseAction(Party.Players[0], Party.Players[1])!;
        player.WaitUntil(() => act.IsDone);
        Assert.True(boss.DeathController.IsUnspawned);

        // Without a price there is no continue.
        player.WaitUntil(() => Phases.CurrentWave == 2);
        player.WaitForCommand();
        // Cleared this late so that the steps before still have their configuration; the wipe must
        // then go straight to a loss.
        OutgameConfigDataMaster.Rows.Clear();
        Party.Players.ForEach(member => member.Entity.DeathController.SetDead());
        player.WaitUntil(() => Phases.Result == BattlePhaseManager.Results.Lose, 5);
    }

    /// <summary>
    /// Has to run before the battle, as the journey's steps count on these rows from the first
    /// order on. The second wave exists for the wipe at the end, after the boss has fallen.
    /// </summary>
    private static void SpoilMasters()
    {
        static CardDataWrapper Card(int id) => CardDataMaster.GetCardForId(id)!;

        UseWaves(Wave(Dredger), Wave(Crab));
        Card(Maren).SpecialSkillData!.prev_attachment_02 = "hit_180";
        Card(Maren).adr_attachment_id = "blast_team,atk_down";
        AttachmentDataMaster.GetAttachmentForID("blast_team")!.ratio_value = 20000;
        // Without Combi she cannot complete a combination, and without Frenzy she has no part in a
        // resonance.
        Card(Isla)
            .BattleCommands.RemoveAll(command => command.CommandType is CommandTypes.Combi or CommandTypes.Frenzy);

        // Ratios of -1 lose both rolls, so atk_down must not reach the boss although its row
        // exists.
        var skill = Card(Suki).Skill2Data!;
        (skill.prev_attachment_01, skill.prev_attachment_success_ratio_01) = ("", -1);
        (skill.prev_attachment_02, skill.prev_attachment_success_ratio_02) = ("atk_down", -1);

        var dredger = EnemyDataMaster.GetEnemyForID(Dredger)!;
        dredger.BattleCommands =
        [
            new BattleEnemyCommandModel(new() { command_act_id = "summon" }, CommandTypes.SummonEnemy),
        ];
        // The act and the command share the id "summon", which leaves the boss nothing else to
        // choose.
        dredger.AlgoActions =
        [
            new()
            {
                command_act_id = "summon",
                act_ratio = 10000,
                try_count = 99,
            },
        ];
    }
}
