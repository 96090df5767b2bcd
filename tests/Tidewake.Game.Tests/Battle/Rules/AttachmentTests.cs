/*
 * Checks what attachments do to the unit that carries them: the modifiers they hold, the ticks
 * that end them, the actions that act once, and the statuses, resistances and recoveries. A test
 * makes a unit through ArenaTest, attaches rows built by Row and reads the result back. Ratios are
 * in ten-thousandths, and a flat amount is added on top. ChangedModifiers reads the modifiers by
 * reflection, so a change to one that the test does not expect also shows up.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.DefineMaster.AttachmentTypeEnum;

namespace Tidewake.Game.Tests.Battle;

public sealed class AttachmentTests : ArenaTest
{
    /// <summary>At level 3 the row is worth a ratio of 0.25 + 2 x 0.125 and an amount of 5 + 2 x 2.</summary>
    [Theory]
    [InlineData(AttackHpUp, "factor_HP_ATK 0.5, bonus_HP_ATK 9")]
    [InlineData(AttackHpDown, "factor_HP_ATK -0.5, bonus_HP_ATK -9")]
    [InlineData(AttackChgUp, "factor_CHARGE_ATK 0.5, bonus_CHARGE_ATK 9")]
    [InlineData(AttackChgDown, "factor_CHARGE_ATK -0.5, bonus_CHARGE_ATK -9")]
    [InlineData(DefenseHpUp, "factor_HP_DEF 0.5, bonus_HP_DEF 9")]
    [InlineData(DefenseHpDown, "factor_HP_DEF -0.5, bonus_HP_DEF -9")]
    [InlineData(CriticalRatioUp, "factor_CRT_RATIO 0.5, bonus_CRT_RATIO 9")]
    [InlineData(CriticalRatioDown, "factor_CRT_RATIO -0.5, bonus_CRT_RATIO -9")]
    [InlineData(DamageCutHpUp, "factor_DAMAGE_CUT_HP 0.5")]
    [InlineData(DamageCutHpUpCount, "factor_DAMAGE_CUT_HP 0.5")]
    [InlineData(ActCountUp, "bonus_ACT_COUNT 9")]
    [InlineData(HateUp, "bonus_EXT_HATE 9")]
    [InlineData(HateDown, "bonus_EXT_HATE -9")]
    [InlineData(Break2AttackHpUp, "factor_BREAK2_HP_ATK 0.5, bonus_BREAK2_HP_ATK 9")]
    [InlineData(Break2AttackChgUp, "factor_BREAK2_CHARGE_ATK 0.5, bonus_BREAK2_CHARGE_ATK 9")]
    [InlineData(DebuffResistUp, "factor_DEBUFF_RESIST 0.5, bonus_DEBUFF_RESIST 9")]
    [InlineData(DebuffResistDown, "factor_DEBUFF_RESIST -0.5, bonus_DEBUFF_RESIST -9")]
    [InlineData(DebuffInvalidate, "factor_DEBUFF_RESIST 0.5, bonus_DEBUFF_RESIST 9")]
    [InlineData(LowHpAttackHpUp, "factor_LOW_HP_ATTACK_HP_Up 0.5")]
    [InlineData(ExModeKiller, "factor_EX_MODE_KILLER_HP_ATK 0.5, bonus_EX_MODE_KILLER_HP_ATK 9")]
    [InlineData(InjuryKiller, "factor_INJURY_KILLER_HP_ATK 0.5, bonus_INJURY_KILLER_HP_ATK 9")]
    [InlineData(BindKiller, "factor_BIND_KILLER_HP_ATK 0.5, bonus_BIND_KILLER_HP_ATK 9")]
    [InlineData(FixDamageHpUp, "fix_DAMAGE_HP 9")]
    [InlineData(AttackExGaugeUp, "factor_EX_GAUGE_ATK 0.5")]
    [InlineData(
        EndureDamageNowHpAndOver,
        "factor_ENDURE_DAMAGE_NOW_HP_AND_OVER 0.5, bonus_ENDURE_DAMAGE_NOW_HP_AND_OVER 9"
    )]
    [InlineData(BuffInvalidate, "count_BUFF_Invalidate 1")]
    [InlineData(TurnHpHeal, "random_min_TURN_HP_HEAL 254.5, random_max_TURN_HP_HEAL 509")]
    [InlineData(Injury, "random_min_INJURY 254.5, random_max_INJURY 509")]
    [InlineData(Dirty, "random_min_DIRTY 254.5, random_max_DIRTY 509")]
    [InlineData(Burn, "random_min_BURN 254.5, random_max_BURN 509")]
    public void A_modifier_holds_its_share_until_the_attachment_ends(AttachmentTypeEnum type, string modifiers)
    {
        // Level 3 adds two steps of growth to the level 1 value: 2500 + 2 x 1250 = 5000, or 0.5,
        // and 5 + 2 x 2 = 9. For the random_ modifiers the top is 0.5 x 1000 HP + 9 = 509, and the
        // range minimum of 5000 halves it to 254.5.
        var (keeper, row) = (Keeper(), Row(type, 2500, 5));
        (row.ratio_value_growth, row.fixed_value_growth, row.rand_range_min) = (1250, 2, 5000);

        Attach(keeper, row, "same", level: 1);
        // The shared identifier makes the second launch replace the first. Were both kept, the
        // ratio would be 0.25 + 0.5 and the amount 5 + 9.
        Attach(keeper, row, "same", level: 3);
        // Both sides are sorted, because reflection promises no order of properties.
        Assert.Equal(modifiers.Split(", ").Order(), ChangedModifiers(keeper).Order());

        // Death ends the attachments, and each modifier must return to exactly 0, not just near
        // it.
        keeper.DeathController.SetDead();
        Assert.Empty(ChangedModifiers(keeper));
        Assert.Empty(keeper.AttachmentController.Attachments);
    }

    /// <summary>The ticks are O for an opponent's turn start, S for the unit's own, C for a cut hit and E for an endured one.</summary>
    [Theory]
    [InlineData(true, AttackHpUp, 2, "SCEOOOO")]
    [InlineData(false, AttackHpUp, 2, "SCEOOO")]
    [InlineData(false, Bind, 1, "SO")]
    [InlineData(true, Burn, 2, "OOCESS")]
    [InlineData(false, TurnHpHeal, 2, "OOSS")]
    [InlineData(true, ActCountUp, 2, "OS")]
    [InlineData(false, Stun, 1, "CS")]
    [InlineData(true, DamageCutHpUpCount, 1, "OOSSECC")]
    [InlineData(true, EndureDamageNowHpAndOver, 1, "OOSSCEE")]
    public void An_attachment_ends_with_the_last_of_these_ticks(
        bool onKeeper,
        AttachmentTypeEnum type,
        int turns,
        string ticks
    )
    {
        // The carrier's side matters: AttackHpUp for two turns ends with the fourth O on a keeper
        // but with the third on an enemy, and S, C and E do not shorten it. Burn for two turns
        // ends with the second S.
        var unit = onKeeper ? Keeper() : Enemy();
        var carried = unit.AttachmentController;
        // The order must match the letters of "OSCE" used for the lookup below.
        Action[] tickOf =
        [
            carried.OnStartTurnFromOpponentTurn,
            carried.OnStartTurn,
            carried.OnDamageCut,
            carried.OnEndure,
        ];
        Attach(unit, Row(type, turn: turns));

        foreach (var tick in ticks)
        {
            // Checked before each tick, so an attachment that ends too early fails here and does
            // not slip through to the final check.
            Assert.Single(carried.Attachments);
            tickOf["OSCE".IndexOf(tick)]();
        }

        Assert.Empty(carried.Attachments);
    }

    /// <summary>The carrier starts with 500 of 1000 HP, 4 of 10 SP and 5 of 10 charge; the party with 100 of 500 points.</summary>
    [Theory]
    [InlineData(HpHeal, 751, 4, 5, 100)]
    [InlineData(HpDamage, 249, 4, 5, 103)]
    [InlineData(SpHeal, 500, 7, 5, 100)] // 1 + 2.5, and halves round to even
    [InlineData(SpDamage, 500, 1, 5, 100)]
    [InlineData(ChgHeal, 500, 4, 8, 100)]
    [InlineData(ChgDamage, 500, 4, 2, 100)]
    [InlineData(RpHeal, 500, 4, 5, 226)]
    [InlineData(RpDamage, 500, 4, 5, 0)]
    [InlineData(ActCountDown, 500, 4, 5, 100)]
    public void An_action_acts_once_and_is_not_kept(AttachmentTypeEnum type, int hp, int sp, int charge, int resonance)
    {
        // The row is worth a quarter of the maximum plus 1: 251 HP, 126 resonance points, and 3 SP
        // or charge, as 2.5 rounds to 2. HpDamage also earns the party 3 points, because 251 is
        // 2.51 tenths of the target's HP. RpDamage stops at 0, as 100 - 126 would be negative.
        var keeper = Keeper();
        var stats = keeper.CharacteristicsController;
        stats.LoadFromSaveData(
            new()
            {
                CurrHP = 500,
                CurrSP = 4,
                CurrCharge = 5,
            }
        );
        Party.SetResonancePoint(100);

        Attach(keeper, Row(type, 2500, 1, turn: 0));
        Party.ApplyResonancePointGauge();

        Assert.Equal(
            (hp, sp, charge, resonance),
            (stats.CurrHP, stats.CurrSP, stats.CurrCHARGE, Party.ResonancePoints)
        );
        Assert.Empty(keeper.AttachmentController.Attachments);
    }

    [Fact]
    public void An_hp_attack_strikes_with_its_sources_command()
    {
        var (keeper, enemy) = (Keeper(), Enemy());
        Begin(keeper);

        // The row itself has no ratio or amount. The 250 points of damage come from the command
        // begun above, and they show in the preview because nothing has been committed.
        Damage.DoAttachment(keeper, enemy, Row(HpAttack, turn: 0), "", 0);

        Assert.Equal(1750, enemy.CharacteristicsController.CurrHPPreview);
    }

    [Fact]
    public void Ex_gauge_damage_shows_at_once_and_lands_when_it_ends()
    {
        var boss = EnemyInExMode();
        var stats = boss.CharacteristicsController;

        // The damage is 10 + 0.25 x 1000 = 260, taken from the preview only.
        Attach(boss, Row(ExGaugeDamage, 2500, 10, turn: 1));
        Assert.Equal((1000, 740), (stats.CurrExGauge, stats.CurrExGaugePreview));

        // One turn start after the opponent's turn ends the one-turn attachment, and its damage
        // then reaches the gauge itself.
        boss.OnStartNewTurnFromOpponentTurn();
        Assert.Equal((740, 740), (stats.CurrExGauge, stats.CurrExGaugePreview));
    }

    [Theory]
    [InlineData(DebuffRecover, 1, new[] { AttackHpUp, HateDown })]
    [InlineData(BuffRecover, 1, new[] { Burn, Bind })]
    [InlineData(BuffRecover, 0, new[] { AttackHpUp, Burn, HateDown, Bind })]
    public void A_recovery_ends_one_half_of_the_attachments(
        AttachmentTypeEnum type,
        int chance,
        AttachmentTypeEnum[] left
    )
    {
        var keeper = Keeper();
        foreach (var carried in new[] { AttackHpUp, Burn, HateDown, Bind })
            Attach(keeper, Row(carried));

        // The flat amount is the chance here: 1 is certain and 0 removes nothing. HateDown counts
        // as a buff, so BuffRecover removes it together with AttackHpUp.
        Attach(keeper, Row(type, amount: chance, turn: 0));

        Assert.Equal(left, keeper.AttachmentController.Attachments.Select(attachment => attachment.EffectType));
    }

    [Theory]
    [InlineData(Bind, false, 3)]
    [InlineData(Freeze, false, 3)]
    [InlineData(Petrify, false, 3)]
    [InlineData(Paralyze, false, 3)]
    [InlineData(Stun, false, 3)]
    [InlineData(NotCharge, true, 0)]
    public void A_status_stops_its_carrier_acting_or_charging(AttachmentTypeEnum type, bool acts, int charge)
    {
        var enemy = Enemy();
        Attach(enemy, Row(type));

        // Actions are reset after the status is attached, so that IsReady reflects it. NotCharge
        // leaves the unit ready but keeps its charge at 0.
        Enemies.ResetEntityActions();
        enemy.CharacteristicsController.AddCHARGE(3);

        Assert.Equal((acts, charge), (enemy.Container.IsReady(), enemy.CharacteristicsController.CurrCHARGE));
    }

    [Theory]
    [InlineData(AttackHpUp, 0, Burn, false)]
    [InlineData(DebuffInvalidate, 0, Burn, true)]
    [InlineData(DebuffInvalidate, 0, HpHeal, false)]
    [InlineData(DebuffResistUp, 10000, Bind, true)]
    [InlineData(DebuffResistDown, 5000, Bind, false)]
    [InlineData(BuffInvalidate, 0, HpHeal, true)]
    [InlineData(BuffInvalidate, 0, Burn, false)]
    public void What_a_unit_carries_decides_what_it_resists(
        AttachmentTypeEnum carried,
        int ratio,
        AttachmentTypeEnum coming,
        bool resists
    )
    {
        var keeper = Keeper();
        Attach(keeper, Row(carried, ratio));

        // DebuffInvalidate resists Burn even with a ratio of 0, while DebuffResistUp needs its
        // 10000, a chance of 1, to make the result certain. A heal counts as a buff, which
        // BuffInvalidate turns away and DebuffInvalidate lets through.
        Assert.Equal(resists, DamageManager.IsResisted(keeper.CharacteristicsController, Row(coming)));
    }

    [Fact]
    public void Immunity_still_holds_after_other_resistances_have_come_and_gone()
    {
        var keeper = Keeper();
        Attach(keeper, Row(DebuffResistUp, 1000));
        Attach(keeper, Row(DebuffResistUp, 2000));
        // Adding and removing 0.1 and 0.2 in floating point can leave a tiny remainder instead of
        // 0. Immunity gained afterwards must not be upset by it.
        keeper.AttachmentController.StopBuffAttachments();

        Attach(keeper, Row(DebuffInvalidate));

        Assert.True(DamageManager.IsResisted(keeper.CharacteristicsController, Row(Burn)));
    }

    [Fact]
    public void A_turn_starts_with_the_summed_damage_of_every_status_and_then_the_healing()
    {
        var keeper = Keeper();
        // Burn costs 0.1 x 1000 = 100 and Injury 30, taken as one loss of 130 down to 870; the
        // heal of 50 then gives 920.
        Attach(keeper, Row(Burn, 1000));
        Attach(keeper, Row(Injury, amount: 30));
        Attach(keeper, Row(TurnHpHeal, amount: 50));
        List<int> health = [];
        List<AttachmentTypeEnum>? causes = null;
        keeper.CharacteristicsController.OnHPChanged += () => health.Add(keeper.CharacteristicsController.CurrHP);
        keeper.CharacteristicsController.OnHPDamage += (_, _, result) => causes = result.containsAttachments;

        // The process runs as a task on the GameLoop, so nothing can be checked until the loop has
        // been stepped; 90 frames are enough for both the damage and the healing.
        Waves.StartTask(Waves.DoTurnStartProcess(Party));
        GameLoop.StepFrames(90);

        Assert.Equal([870, 920], health);
        // Injury is reported first although Burn was attached first, so the list does not follow
        // the order of attaching.
        Assert.Equal([Injury, Burn], causes);
    }

    /// <summary>
    /// Lists the modifiers that are not 0, as name and value. The part before the first underscore
    /// picks out the modifier properties. "_Max" is matched with its capital, so names such as
    /// random_max_BURN stay in. Values become floats so that whole and fractional modifiers are
    /// compared alike.
    /// </summary>
    private static IEnumerable<string> ChangedModifiers(EntityController unit) =>
        from property in typeof(EntityCharacteristicsController).GetProperties()
        where property.Name.Split('_')[0] is "factor" or "bonus" or "fix" or "count" or "random"
        where !property.Name.Contains("_Max")
        let value = Convert.ToSingle(property.GetValue(unit.CharacteristicsController), null)
        where value != 0
        select "{0} {1}".Fmt(property.Name, value);
}
