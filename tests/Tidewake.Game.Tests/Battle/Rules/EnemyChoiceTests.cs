/*
 * Checks the rules by which a battle picks who acts, what they do and whom they strike, and the
 * charge and stat rules behind those choices. Most tests spawn keepers and enemies in the arena,
 * set their HP, charge, hate or weights directly, and then ask the battle code for its decision.
 * Rules that draw at random are checked either by seeding Dice so the draw is known beforehand, or
 * by counting many draws against the expected share. The EX tests drive the boss through stat
 * changes and wave phases and compare the phases it passes.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Battle.EntityChargeController;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.DefineMaster.ActConditionEnum;

namespace Tidewake.Game.Tests.Battle;

public sealed class EnemyChoiceTests : ArenaTest
{
    /// <summary>
    /// The rows sit on the HP borders: 1001 is high, 1000 and 501 are mid, 500 is low and a pinch,
    /// and 0 is a pinch but no longer low. A single act holds with 0 or -2 extra actions and fails
    /// with 1.
    /// </summary>
    [Theory]
    [InlineData(1001, ChargePhases.Charging, 0, new[] { None, IsSingleAct, IsHighHp })]
    [InlineData(1000, ChargePhases.ReadyToEx, 1, new[] { None, IsMidHp })]
    [InlineData(501, ChargePhases.ExMode, 1, new[] { None, IsExMode, IsMidHp })]
    [InlineData(500, ChargePhases.Complete, 1, new[] { None, IsPinchSelf, IsPinchPair_OR, IsExTrigger, IsLowHp })]
    [InlineData(0, ChargePhases.ExBreak, -2, new[] { None, IsPinchSelf, IsPinchPair_OR, IsSingleAct })]
    public void Exactly_these_act_conditions_hold(
        int hp,
        ChargePhases phase,
        int extraActions,
        ActConditionEnum[] holding
    )
    {
        var enemy = Enemy();
        enemy.CharacteristicsController.SetCurrHP(hp);
        enemy.CharacteristicsController.bonus_ACT_COUNT = extraActions;
        enemy.ChargeController.SetChargePhase(phase);
        var situation = AlgoHelper.GenerateEnemyConditionParameters(enemy.Container);

        // Each condition of the enum is evaluated, so a row also proves that the ones it leaves
        // out do not hold. GetValues goes by ascending value, and the rows must list their
        // conditions in that order.
        Assert.Equal(
            holding,
            Enum.GetValues<ActConditionEnum>().Where(condition => AlgoHelper.Evaluate(condition, situation).Result)
        );
    }

    /// <summary>
    /// IsPinchSelf looks at the keeper's own HP, so a partner at 100 does not make it hold.
    /// IsPinchPair_OR holds when either is at 100, but hands over the partner when the partner is
    /// the one in a pinch: with the keeper at 100 and the partner at 1000 it holds without a pair.
    /// </summary>
    [Theory]
    [InlineData(IsPinchSelf, 100, 1000, true, true)]
    [InlineData(IsPinchSelf, 1000, 100, false, false)]
    [InlineData(IsPinchPair_OR, 1000, 100, true, true)]
    [InlineData(IsPinchPair_OR, 100, 100, true, true)]
    [InlineData(IsPinchPair_OR, 100, 1000, true, false)]
    public void A_pinch_condition_may_bring_a_partner(
        ActConditionEnum condition,
        int hp,
        int partnerHp,
        bool holds,
        bool isPaired
    )
    {
        var (keeper, partner) = (Keeper(), Keeper());
        keeper.CharacteristicsController.SetCurrHP(hp);
        partner.CharacteristicsController.SetCurrHP(partnerHp);
        var situation = AlgoHelper.GeneratePlayerConditionParameters(keeper.Container);

        // No character in the party has the id 999, so the situation turns invalid. The next call,
        // with the real partner's id, makes the same object valid again.
        situation.InitializeForImpulseAction(new() { pair_character_id = 999 });
        Assert.False(situation.IsValid);
        situation.InitializeForImpulseAction(new() { pair_character_id = partner.EntityModel.CharacterID });
        var result = AlgoHelper.Evaluate(condition, situation);

        Assert.Equal(
            (true, holds, isPaired ? partner : null),
            (situation.IsValid, result.Result, result.PairTarget?.PairEntity)
        );
    }

    [Fact]
    public void Each_hint_waits_for_its_own_situation()
    {
        var (keeper, boss) = (Keeper(), EnemyInExMode());
        Assert.Empty(Hints());

        // Low HP alone brings no hint, as the keeper has no healing skill yet, and a countdown of
        // 2 is one turn too early for IsChargeMax.
        keeper.CharacteristicsController.SetCurrHP(250);
        boss.ChargeController.SetCountdownTurn(2);
        Assert.Empty(Hints());

        var heal = Row(AttachmentTypeEnum.HpHeal);
        heal.attachment_id = "heal";
        // The command names its attachment by id, so the row has to be in the master under "heal"
        // for the skill to count as a heal.
        AttachmentDataMaster.Rows.Add(heal);
        keeper.EntityModel.BattleActions.Add(
            new BattlePlayerCommandModel(new() { prev_attachment_01 = "heal", sp_use = 2 }, CommandTypes.Skill_1)
        );
        boss.ChargeController.SetCountdownTurn(1);
        // 500 points are enough to resonate and 499, set further down, are not. IsPinch is still
        // missing here although HP is low and the heal is known, because the skill's 2 SP are not
        // there yet.
        Party.SetResonancePoint(500);
        Assert.Equal([CommandNaviEnum.CanResonate, CommandNaviEnum.IsChargeMax], Hints());

        keeper.CharacteristicsController.SetCurrSP(2);
        // With the boss dead its countdown of 1 no longer counts, so IsChargeMax goes away.
        boss.DeathController.SetDead();
        Party.SetResonancePoint(499);
        Attach(keeper, Row(AttachmentTypeEnum.Burn));
        Assert.Equal([CommandNaviEnum.IsPinch, CommandNaviEnum.IsBadStatus], Hints());

        // The situation is generated anew for each hint, so a call sees the changes made just
        // before it. The result follows the order of the hint table, which the expected lists rely
        // on.
        IEnumerable<CommandNaviEnum> Hints() =>
            AlgoHelper
                .CommandNaviForCommandNaviTypes.Where(hint =>
                    hint.Value(AlgoHelper.GeneratePlayerConditionParameters(keeper.Container)).Result
                )
                .Select(hint => hint.Key);
    }

    /// <summary>
    /// One PriorityDraw is asked about the rows in turn and remembers the slices it has passed. The
    /// first row owns 0 up to but not including 0.25, the second 0.25 up to 0.75, and the row of
    /// rate 0 owns nothing, so a draw of 0.75 finds no winner.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.7f, 1)]
    [InlineData(0.75f, -1)]
    public void Rows_share_one_draw_in_slices(float draw, int winner) =>
        Assert.Equal(winner, Array.FindIndex([0.25f, 0.5f, 0f], new PriorityDraw(draw).Wins));

    // Each character is the enemy that a draw of 0, 1, 2 and so on brings, over the weights of those still to act.
    [Theory]
    [InlineData(new[] { 3, 1 }, "0000")]
    [InlineData(new[] { 1, 3 }, "0011")]
    [InlineData(new[] { 1, 1, 1 }, "001")]
    [InlineData(new[] { 0, 0 }, "0")]
    public void The_next_enemy_to_act_is_drawn_by_weight(int[] weights, string byDraw)
    {
        // An enemy wins while the draw is no greater than the running sum of weights. With weights
        // 1 and 3, draws 0 and 1 go to the first and 2 and 3 to the second; with 1, 1 and 1 the
        // third is never reached.
        var enemies = weights.Select(weight => Enemy(change: row => row.act_weight = weight)).ToList();
        var chosen = new int?[byDraw.Length];
        for (var seed = 0; chosen.Contains(null) && seed < 1000; seed++)
        {
            // Seeding twice with the same number shows the draw before the search makes it. This
            // holds as long as the search's first use of Dice is the same Range over the summed
            // weights.
            Dice.Seed(seed);
            var draw = Dice.Range(0, weights.Sum());
            Dice.Seed(seed);
            var next = Waves.FindEnemyWithActWeight();
            chosen[draw] = enemies.FindIndex(enemy => enemy.Container == next);
        }

        // A draw that no seed produced stays null and adds nothing to the string, so it fails the
        // comparison by its length.
        Assert.Equal(byDraw, string.Concat(chosen));
    }

    [Fact]
    public void A_boss_mostly_acts_before_the_small_fry_beside_it()
    {
        // The order of spawning decides who is the first candidate and gets the extra draw. Draws
        // 0 to 300 fall to the boss, 301 to 400 to the second and 401 to 459 to the third.
        var (boss, mine, crab) = (Weighing(300), Weighing(100), Weighing(60));
        var first = Enumerable.Range(0, 4600).Select(_ => Waves.FindEnemyWithActWeight()).ToList();

        // The first candidate is favoured by one draw: 301, 100 and 59 of 460.
        Assert.Equal(301 / 460.0, first.Count(enemy => enemy == boss.Container) / 4600.0, tolerance: 0.02);
        Assert.Equal(100 / 460.0, first.Count(enemy => enemy == mine.Container) / 4600.0, tolerance: 0.02);
        Assert.Equal(59 / 460.0, first.Count(enemy => enemy == crab.Container) / 4600.0, tolerance: 0.02);

        EntityController Weighing(int weight) => Enemy(change: row => row.act_weight = weight);
    }

    [Fact]
    public void Only_an_enemy_that_has_yet_to_act_is_drawn()
    {
        var (boss, fry) = (Enemy(change: row => row.act_weight = 300), Enemy(change: row => row.act_weight = 1));
        boss.SetActionState(EntityController.ActionStates.Finished);

        // Were the finished boss still weighed, it would take nearly all of the 20 draws with its
        // 300 against 1.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(fry.Container, Waves.FindEnemyWithActWeight()));

        fry.SetActionState(EntityController.ActionStates.Finished);
        Assert.Null(Waves.FindEnemyWithActWeight());
    }

    [Fact]
    public void An_enemy_follows_its_acts_until_they_are_used_up_and_then_attacks()
    {
        Keeper();
        var enemy = Enemy(change: row =>
        {
            row.BattleCommands =
            [
                Command("guard", CommandTypes.Skill_1),
                Command("attack", CommandTypes.Normal),
                Command("heal", CommandTypes.Skill_2),
            ];
            // The acts are tried from the top. The first two fail on their conditions, the third
            // names no command the enemy has, and the fourth has no tries left, so "guard" is the
            // first that can be used. Its two tries give two turns, and the third turn falls back
            // to the normal attack.
            row.AlgoActions =
            [
                Act("heal", IsLowHp, 9),
                Act("heal", CanSummon, 9),
                Act("unknown", None, 9),
                Act("heal", None, 0),
                Act("guard", IsHighHp, 2),
            ];
        });

        // The query is lazy: the turns are played when the assertion reads it, one after the
        // other. The tries used up by one turn are carried into the next, and the shared State is
        // read before the following turn overwrites it.
        var chosen = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                AlgoActController.ExecuteAlgo(enemy.Container);
                return State.SelectedAction!.CommandActId;
            });

        Assert.Equal(["guard", "guard", "attack"], chosen);

        static BattleEnemyCommandModel Command(string id, CommandTypes type) =>
            new(new() { command_act_id = id }, type);
        static AlgoActDataWrapper Act(string id, ActConditionEnum condition, int tries) =>
            new()
            {
                command_act_id = id,
                act_condition = (int)condition,
                act_ratio = 10000,
                try_count = tries,
            };
    }

    /// <summary>
    /// A hate of -5000 takes a weight below zero, where it counts as nothing, so the other keeper
    /// gets every draw. When both are there, no weight is left to share, and the choice is still
    /// made evenly between the two who stand.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5)]
    [InlineData(1000, 0, 0.8)] // (333 + 1000) against 333: the fallen member still dilutes the shares
    [InlineData(-5000, 0, 0)]
    [InlineData(-5000, -5000, 0.5)]
    public void Hate_weights_the_target_and_someone_standing_is_always_found(
        int firstHate,
        int secondHate,
        double firstShare
    )
    {
        var (first, second, fallen, enemy) = (Keeper(), Keeper(), Keeper(), Enemy());
        first.CharacteristicsController.bonus_EXT_HATE = firstHate;
        second.CharacteristicsController.bonus_EXT_HATE = secondHate;
        fallen.DeathController.SetDead();

        // ToList makes the draws once, so both assertions judge the same 2000 targets.
        var targets = Enumerable
            .Range(0, 2000)
            .Select(_ => enemy.HateController.GetTopTarget(Party.Players)!.Entity)
            .ToList();

        Assert.DoesNotContain(fallen, targets);
        // At a share of one half, 2000 draws have a standard deviation of about 0.011, so a
        // tolerance of 0.04 leaves more than three of them.
        Assert.Equal(firstShare, targets.Count(target => target == first) / 2000.0, tolerance: 0.04);
    }

    [Fact]
    public void A_full_charge_readies_ex_mode_once_and_an_empty_ex_gauge_breaks_it()
    {
        var boss = Enemy();
        var (stats, charge) = (boss.CharacteristicsController, boss.ChargeController);
        List<ChargePhases> phases = [];
        charge.OnChargePhaseChange += () => phases.Add(charge.CurrentPhase);

        // While EX mode is avoided the charge stops at 9, one short of full, however much is
        // added. The single point added after that fills it, which readies EX mode and sets the
        // gauge to 1000.
        stats.SetAvoidExMode(true);
        stats.AddCHARGE(50);
        Assert.Equal((9, 0), (stats.CurrCHARGE, stats.CurrExGauge));
        stats.SetAvoidExMode(false);
        stats.AddCHARGE(1);
        Assert.Equal(1000, stats.CurrExGauge);

        charge.SetChargePhase(ChargePhases.ExMode);
        // The same guard for the break: taking 5000 from a gauge of 1000 leaves the boss in EX
        // mode, and one more point breaks it once the guard is off.
        stats.SetAvoidExBreak(true);
        stats.SubExGauge(5000);
        Assert.True(charge.IsInExMode);
        stats.SetAvoidExBreak(false);
        stats.SubExGauge(1);

        // The listener was there before the first charge, so the list also proves that no phase
        // was raised twice.
        Assert.Equal([ChargePhases.ReadyToEx, ChargePhases.ExMode, ChargePhases.ExBreak], phases);
        Assert.Equal(0, stats.CurrCHARGE);
    }

    [Fact]
    public void Ex_mode_strikes_every_fourth_enemy_turn_and_a_break_lasts_until_the_next()
    {
        var boss = EnemyInExMode();
        var charge = boss.ChargeController;
        string Turn(BattleWaveManager.States state)
        {
            RaiseWavePhase(state);
            return $"{charge.CurrentPhase} {charge.CountdownTurn}";
        }

        // With an EX turn of 3 the first enemy turn is already due, and then every fourth one.
        List<string> turns = [];
        for (var turn = 0; turn < 7; turn++)
        {
            // The player's turn has to be raised before each enemy turn, as in a real round, but
            // just the state after the enemy turn is recorded.
            Turn(BattleWaveManager.States.PlayerTurn);
            turns.Add(Turn(BattleWaveManager.States.EnemyTurn));
        }
        Assert.Equal(["Complete 2", "ExMode 2", "ExMode 1", "ExMode 0", "Complete -1", "ExMode 2", "ExMode 1"], turns);
        Assert.Equal(7, charge.nowExModeTurn);

        // The emptied gauge and the trigger together start the break. The boss cannot act from the
        // next player turn on, and the enemy turn after it puts it back to charging.
        boss.CharacteristicsController.SubExGauge(1000);
        charge.DoTriggerBreak();
        Assert.Equal("ExBreakExecuted 0", Turn(BattleWaveManager.States.PlayerTurn));
        Assert.False(boss.CharacteristicsController.IsActableStatus);
        Assert.Equal("Charging 0", Turn(BattleWaveManager.States.EnemyTurn));
    }

    [Fact]
    public void Stills_raise_only_the_stats_of_cards_of_their_attribute()
    {
        // The Thunder row is skipped for a Water card, while rows without an attribute count. HP
        // gets 505 - 200 = 305 ten-thousandths, which takes 1000 to 1030.5 and, rounded up, to
        // 1031.
        var keeper = Keeper(
            NAttributeEnum.Water,
            Still(StillEffectType.HP_UP, 505),
            Still(StillEffectType.HP_UP, 800, NAttributeEnum.Thunder),
            Still(StillEffectType.HP_UP, -200, NAttributeEnum.Water),
            Still(StillEffectType.Defence_UP, -1270),
            Still(StillEffectType.SP_Recovery, 12000)
        );
        var stats = keeper.CharacteristicsController;

        // The SP still takes effect at the start of a turn, so this has to run before CurrSP is
        // read.
        keeper.TurnStartSpRecovery();

        Assert.Equal((1031, 300, 88, 2), (stats.CurrHP, stats.HP_ATK, stats.HP_DEF, stats.CurrSP));

        // A row holds the direction and the size apart: -200 becomes effect_up 0 with effect_rate
        // 200.
        static StillEffectDataWrapper Still(StillEffectType type, int rate, NAttributeEnum attribute = default) =>
            new()
            {
                effect_type = (int)type,
                attribute_type = (int)attribute,
                effect_up = rate > 0 ? 1 : 0,
                effect_rate = Math.Abs(rate),
            };
    }
}
