/*
 * Checks how DamageManager turns a command into damage and what happens to the target afterwards.
 * Most tests begin a command on the attacker and then call DoDamage, whose result gives the damage
 * done. A hit lowers only the target's previewed HP until Apply commits the gathered hits. The
 * rest covers the attribute table, the choice of targets, and death and respawn. Expected damage
 * drops its fraction, so 187.5 is written as 187.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.DefineMaster.AttachmentTypeEnum;
using static Tidewake.Game.Data.DefineMaster.NAttributeEnum;

namespace Tidewake.Game.Tests.Battle;

/// <summary>Attack 300 against defence 100 gives a base of 300 - 100 / 2 = 250.</summary>
public sealed class DamageTests : ArenaTest
{
    /// <summary>
    /// The share scales only the ratio part: 0.5 x 250 + 55 = 180. The hit is held between 1 and
    /// 9999, so a ratio of 0 still does 1, and 250 x 100 is cut to 9999.
    /// </summary>
    [Theory]
    [InlineData(10000, 0, 0, 0, 1f, 250)]
    [InlineData(10000, 0, 0, 0, 1f / 3, 83)]
    [InlineData(7000, 0, 0, 0, 1f, 175)] // 174.999997 in more than single precision
    [InlineData(10000, 2500, 0, 0, 1f, 437)] // three steps of growth at level 3: 250 x 1.75
    [InlineData(10000, 0, 40, 5, 0.5f, 180)] // the flat 40 + 3 x 5 is paid in full for half a hit
    [InlineData(0, 0, 0, 0, 1f, 1)]
    [InlineData(1000000, 0, 0, 0, 1f, 9999)]
    public void A_commands_values_shape_its_hit(
        int ratio,
        int growth,
        int flat,
        int flatGrowth,
        float share,
        int damage
    )
    {
        var keeper = Keeper();
        Begin(
            keeper,
            row =>
                (row.damage_ratio_hp, row.damage_ratio_hp_growth, row.fixed_damage_hp, row.fixed_damage_hp_growth) = (
                    ratio,
                    growth,
                    flat,
                    flatGrowth
                )
        );

        Assert.Equal(damage, Damage.DoDamage(keeper, Enemy(), share).damageDone);
    }

    /// <summary>
    /// AttackHpDown takes its flat 10 off as well: 0.5 x 300 - 10 - 50 = 90. A killer counts only
    /// when the target is in the matching state, so BindKiller gives 10 + 450 - 50 = 410 against
    /// Bind and adds nothing against Injury. HateDown on the target has no bearing on the hit.
    /// </summary>
    [Theory]
    [InlineData(AttackHpUp, 5000, 20, HateDown, 420)] // 20 + 1.5 x 300 - 50
    [InlineData(AttackHpUp, 90000, 0, HateDown, 850)] // the factor stops at 3
    [InlineData(AttackHpDown, 9000, 10, HateDown, 90)] // and at 0.5
    [InlineData(FixDamageHpUp, 0, 60, HateDown, 310)]
    [InlineData(BindKiller, 5000, 10, Bind, 410)]
    [InlineData(BindKiller, 5000, 10, Injury, 250)]
    [InlineData(InjuryKiller, 2500, 0, Injury, 325)]
    [InlineData(ExModeKiller, 5000, 0, HateDown, 250)]
    [InlineData(CriticalRatioUp, 0, 1, HateDown, 375)] // a flat 1 is a certain critical hit
    [InlineData(LowHpAttackHpUp, 25, 0, HateDown, 362)] // at half HP: (1 + 0.5 x 0.0025 x 300) x 300 - 50
    [InlineData(Break2AttackHpUp, 5000, 20, HateDown, 250)]
    public void The_attackers_attachments_change_its_hit(
        AttachmentTypeEnum type,
        int ratio,
        int amount,
        AttachmentTypeEnum onTarget,
        int damage
    )
    {
        var (keeper, enemy) = (Keeper(), Enemy());
        // Half of the 1000 HP is there for the LowHpAttackHpUp case, whose bonus depends on the
        // attacker's share of HP.
        keeper.CharacteristicsController.SetCurrHP(500);
        Attach(keeper, Row(type, ratio, amount));
        Attach(enemy, Row(onTarget));
        Begin(keeper);

        Assert.Equal(damage, Damage.DoDamage(keeper, enemy, 1).damageDone);
    }

    /// <summary>
    /// The defence factor stops at 0.5, so DefenseHpDown of 9000 gives 300 - 50 / 2 = 275. A huge
    /// defence still lets 1 through, but a damage cut of a whole or more brings the hit to 0.
    /// </summary>
    [Theory]
    [InlineData(DefenseHpUp, 10000, 40, 1, 180)] // 300 - (40 + 2 x 100) / 2
    [InlineData(DefenseHpDown, 9000, 0, 1, 275)]
    [InlineData(DefenseHpUp, 0, 5000, 1, 1)]
    [InlineData(DamageCutHpUp, 2500, 0, 1, 187)]
    [InlineData(DamageCutHpUp, 5000, 0, 2, 0)]
    [InlineData(DamageCutHpUp, 7500, 0, 2, 0)] // more than a whole cut does not heal
    public void The_targets_attachments_soften_a_hit(
        AttachmentTypeEnum type,
        int ratio,
        int amount,
        int stacked,
        int damage
    )
    {
        var (keeper, enemy) = (Keeper(), Enemy());
        for (var count = 0; count < stacked; count++)
            Attach(enemy, Row(type, ratio, amount));
        Begin(keeper);

        Assert.Equal(damage, Damage.DoDamage(keeper, enemy, 1).damageDone);
    }

    /// <summary>
    /// The letters follow the number of the defending attribute, 0 to 7. In the lookup " DWL" the
    /// space fills index 0, so a match of 1 is a draw, 2 a win and 3 a loss: Fire loses to number 2
    /// and beats number 5.
    /// </summary>
    [Theory]
    [InlineData(NoAttribute, "DDDDDDDD")]
    [InlineData(Fire, "DDLDDWWL")]
    [InlineData(Water, "DWDLDDWL")]
    [InlineData(Thunder, "DDWDLDWL")]
    [InlineData(Earth, "DDDWDLWL")]
    [InlineData(Wind, "DLDDWDWL")]
    [InlineData(NWeak, "DLLLLLDL")]
    [InlineData(NStrong, "DWWWWWWD")]
    public void Each_attribute_draws_wins_or_loses_against_the_others(NAttributeEnum attack, string matches) =>
        Assert.Equal(
            matches,
            string.Concat(
                Enumerable
                    .Range(0, 8)
                    .Select(defence => " DWL"[(int)DamageManager.GetAttributeMatch(attack, (NAttributeEnum)defence)])
            )
        );

    /// <summary>
    /// A win multiplies the hit by 1.5 and a loss by 0.75. A resistance of 5000 closes half the gap
    /// to 1, so 250 x 0.875 = 218.75. Against NStrong the Frenzy command also gets 1.5.
    /// </summary>
    [Theory]
    [InlineData(Wind, CommandTypes.Normal, 0, 375)]
    [InlineData(Water, CommandTypes.Normal, 0, 187)]
    [InlineData(Water, CommandTypes.Normal, 5000, 218)] // halfway from 0.75 to 1
    [InlineData(NStrong, CommandTypes.Frenzy, 0, 375)]
    public void The_attribute_match_multiplies_a_hit(
        NAttributeEnum defence,
        CommandTypes type,
        int resistance,
        int damage
    )
    {
        var still = new StillEffectDataWrapper
        {
            effect_type = (int)StillEffectType.WeakPointResist_UP,
            effect_up = 1,
            effect_rate = resistance,
        };
        // Both units are keepers, because the resistance is a still effect and ArenaTest gives
        // those to player models.
        var attacker = Keeper(Fire);
        Begin(attacker, type: type);

        Assert.Equal(damage, Damage.DoDamage(attacker, Keeper(defence, still), 1).damageDone);
    }

    [Fact]
    public void An_hp_attack_row_replaces_the_commands_values_once_its_wait_is_over()
    {
        var (keeper, enemy, row) = (Keeper(), Enemy(), Row(HpAttack, 15000, 10));
        (row.attachment_id, row.ratio_value_growth, row.fixed_value_growth) = ("hit", 2500, 2);
        // The command names the row by its id, so the row must be in the master table before the
        // hit needs it.
        AttachmentDataMaster.Rows.Add(row);
        Begin(keeper, command => (command.prev_attachment_02, command.fixed_damage_hp) = ("hit", 500));

        // While the wait is on, a hit returns an empty result and records nothing against the
        // target.
        Damage.SetIsHpAttackWaiting(true);
        Assert.Equal(default, Damage.DoDamage(keeper, enemy, 1));
        Assert.Empty(Damage.DamageForEntities);

        // The command's own flat 500 is left out of the sum, which comes to 16 + 250 x 2.25 =
        // 578.5.
        Damage.SetIsHpAttackWaiting(false);
        Assert.Equal(578, Damage.DoDamage(keeper, enemy, 1).damageDone); // 10 + 3 x 2 + 250 x (1.5 + 3 x 0.25)
    }

    [Fact]
    public void Only_a_unit_in_ex_mode_takes_gauge_damage_and_its_defence_does_not_count()
    {
        var keeper = Keeper();
        Attach(keeper, Row(AttackExGaugeUp, 5000));
        Attach(keeper, Row(AttackChgUp, 2500, 5));
        Attach(keeper, Row(ExModeKiller, 5000));
        Begin(keeper, row => (row.fixed_damage_ex_gauge, row.fixed_damage_ex_gauge_growth) = (20, 5));

        // One command strikes both enemies, so that EX mode is the difference between the two
        // results.
        var (calm, raging) = (Damage.DoDamage(keeper, Enemy(), 1), Damage.DoDamage(keeper, EnemyInExMode(), 1));

        Assert.Equal((250, 0, 0), (calm.damageDone, calm.chargeDamageDone, calm.exGaugeDamageDone));
        // ExModeKiller raises the HP hit to 1.5 x 300 - 50 = 400. The charge damage is 5 + 1.25 x
        // 300 = 380, with no defence taken off.
        Assert.Equal((400, 380, 480), (raging.damageDone, raging.chargeDamageDone, raging.exGaugeDamageDone));
    }

    [Fact]
    public void Hits_lower_only_the_preview_until_they_are_committed_as_one()
    {
        var (first, second, enemy) = (Keeper(), Keeper(), Enemy());
        var stats = enemy.CharacteristicsController;
        List<(EntityController?, int, bool)> commits = [];
        // Subscribed before the hits, so a commit made too early would show up in the list.
        stats.OnHPDamage += (from, damage, result) => commits.Add((from, damage, result.isCritical));
        Begin(first);
        Begin(second, row => row.critical_ratio = 10000);

        Damage.DoDamage(first, enemy, 1);
        Damage.DoDamage(second, enemy, 1);

        // A tenth of the target's HP is worth a point: 1.25 rounds to 1 and 1.875 to 2.
        Assert.Equal((2000, 1375, 3), (stats.CurrHP, stats.CurrHPPreview, Party.ResonancePoints));
        Assert.Empty(commits);

        Damage.Apply();

        Assert.Equal((1375, 1375, 3), (stats.CurrHP, stats.CurrHPPreview, Party.ResonancePoints));
        // One commit covers both hits: 250 + 375 = 625, credited to the first attacker and marked
        // critical although only the second hit was.
        Assert.Equal([(first, 625, true)], commits);
    }

    [Fact]
    public void Enduring_leaves_one_hp_for_as_many_hits_as_it_has_phases()
    {
        var (enemy, keeper) = (Enemy(), Keeper());
        Attach(keeper, Row(EndureDamageNowHpAndOver, turn: 1));
        Begin(enemy, row => row.fixed_damage_hp = 5000);

        // The enemy's hit is worth 200 - 50 + 5000 = 5150. One turn of endurance covers two hits:
        // the first takes 999 of 1000 HP, the second nothing, and the third lands in full. No
        // commit is made in between, so the preview has to carry the loss from hit to hit.
        int[] hits = [.. Enumerable.Range(0, 3).Select(_ => Damage.DoDamage(enemy, keeper, 1).damageDone)];

        Assert.Equal([999, 0, 5150], hits);
    }

    [Fact]
    public void A_unit_killed_by_instant_damage_leaves_the_field_with_the_next_commit()
    {
        var enemy = Enemy(change: row => row.ex_gauge = 0);
        Damage.Clear();

        // The ratio of 10000 takes all 2000 HP at once. The unit is dead straight away but stays
        // on the field until Apply.
        Attach(enemy, Row(HpDamage, 10000, turn: 0));
        Assert.Equal((true, false), (enemy.IsDead, enemy.DeathController.IsUnspawned));

        Damage.Apply();
        Assert.True(enemy.DeathController.IsUnspawned);
    }

    [Theory]
    [InlineData(TargetTypeEnum.None, "")]
    [InlineData(TargetTypeEnum.Target, "y")]
    [InlineData(TargetTypeEnum.TargetTeam, "xy")]
    [InlineData(TargetTypeEnum.SelfSingle, "a")]
    [InlineData(TargetTypeEnum.SelfTeam, "ab")]
    [InlineData(TargetTypeEnum.All, "abxy")]
    [InlineData(TargetTypeEnum.SelfTeamWithoutSelf, "b")]
    public void A_target_type_reaches_only_units_in_play(TargetTypeEnum type, string reached)
    {
        // Keepers are a, b and c, enemies x, y and z. With c asleep and z dead, neither may be
        // reached; a is the source and y the target.
        List<EntityController> units = [Keeper(), Keeper(), Keeper(), Enemy(), Enemy(), Enemy()];
        units[2].Container.SetAsleep();
        units[5].DeathController.SetDead();

        var targets = DamageManager.GetTargets(units[0], units[4], type);

        Assert.Equal(reached, string.Concat(targets.Select(target => "abcxyz"[units.IndexOf(target.Entity)])));
    }

    [Fact]
    public void Only_a_fallen_unit_is_brought_back()
    {
        var keeper = Keeper();
        var stats = keeper.CharacteristicsController;
        var (deaths, respawns) = (0, 0);
        keeper.DeathController.OnDeath += () => deaths++;
        keeper.DeathController.OnRespawn += () => respawns++;
        stats.SetCurrHP(10);

        // The unit still has 10 HP, so the call must change nothing.
        keeper.Respawn();
        Assert.Equal((10, 0), (stats.CurrHP, respawns));

        stats.LoadFromSaveData(new SaveManager.CharacterSave { CurrHP = 0 });
        // Loading 0 HP a second time must not report a second death.
        stats.LoadFromSaveData(new SaveManager.CharacterSave { CurrHP = 0 });
        Assert.Equal(1, deaths);
        Assert.True(keeper.DeathController.IsUnspawned);
        // This time the unit is down, so it returns with its full 1000 HP.
        keeper.Respawn();
        Assert.Equal((1000, 1), (stats.CurrHP, respawns));
        Assert.False(keeper.DeathController.IsUnspawned);
    }
}
