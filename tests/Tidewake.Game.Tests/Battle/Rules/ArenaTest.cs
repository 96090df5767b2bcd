/*
 * Builds a small battle in code for the rule tests that derive from it. The constructor prepares
 * the shared state and the managers; a test then asks for keepers and enemies, gives them
 * attachments with Attach and starts a command with Begin before it deals damage. Units are joined
 * to their manager as they are made, so they count as party or enemies at once. RaiseWavePhase
 * reads the event's private field by reflection, because C# lets only the declaring class raise an
 * event. Dispose fails the test if an exception was logged on the way.
 */
using System.Reflection;
using Tidewake.Game.Battle;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Tests.Battle;

/// <summary>The battle's rules alone: real managers and units, with no models, sounds, effects or HUD.</summary>
public abstract class ArenaTest : IDisposable
{
    /// <summary>
    /// Holds exceptions that reached the log instead of the test, which could otherwise pass in
    /// spite of them.
    /// </summary>
    private readonly List<Exception> exceptions = [];
    /// <summary>
    /// Serves as both character and card id. xUnit makes a new instance for each test case, so the
    /// ids start at 1 every time.
    /// </summary>
    private int lastId;

    /// <summary>
    /// The order matters: the reset comes before anything is spawned, the log is watched before the
    /// masters load, and Party exists before Enemies, which borrows its positioner. The fixed seed
    /// makes the rolls repeat from run to run.
    /// </summary>
    protected ArenaTest()
    {
        GameLoop.Reset();
        Log.Written += Record;
        Arrange.LoadMasters("");
        Dice.Seed(1);
        var managers = SceneObject.Spawn("Managers");
        State = managers.Add<BattleStateManager>();
        Waves = managers.Add<BattleWaveManager>();
        Damage = managers.Add<DamageManager>();
        Party = managers.Add(new PlayerManager { Positioner = managers.Add<BattlePositioner_Line>() });
        Enemies = managers.Add(new EnemyManager { Positioner = Party.Positioner });
    }

    protected BattleStateManager State { get; }
    protected BattleWaveManager Waves { get; }
    protected DamageManager Damage { get; }
    protected PlayerManager Party { get; }
    protected EnemyManager Enemies { get; }

    public void Dispose()
    {
        // The reset runs while the log is still watched, so an exception it logs counts too. The
        // assertion comes last, because a failure there must not leave Record attached to the
        // static event.
        GameLoop.Reset();
        Log.Written -= Record;
        Assert.Empty(exceptions);
    }

    /// <summary>A row that lasts three turns and does not scatter.</summary>
    protected static AttachmentDataWrapper Row(AttachmentTypeEnum type, int ratio = 0, int amount = 0, int turn = 3) =>
        new()
        {
            attachment_type = (int)type,
            target_type = (int)TargetTypeEnum.Target,
            ratio_value = ratio,
            fixed_value = amount,
            rand_range_min = 10000,
            rand_range_max = 10000,
            turn = turn,
        };

    protected static void Attach(
        EntityController unit,
        AttachmentDataWrapper row,
        string identifier = "",
        int level = 0
    ) => unit.AttachmentController.LaunchAttachment(unit, row, identifier, level);

    /// <summary>Has the unit start a command that does not scatter and is never critical, unless it is changed.</summary>
    protected static void Begin(
        EntityController unit,
        Action<CardCommandDataWrapper>? change = null,
        BattleCommandModel.CommandTypes type = BattleCommandModel.CommandTypes.Normal
    )
    {
        // Ratios are in ten-thousandths: 10000 keeps the full value and 15000 makes a critical hit
        // worth 1.5 times. Equal range ends leave nothing to roll, and critical_ratio stays 0.
        var row = new CardCommandDataWrapper
        {
            damage_ratio_hp = 10000,
            damage_ratio_ex_gauge = 10000,
            damage_range_min = 10000,
            damage_range_max = 10000,
            critical_damage_ratio = 15000,
        };
        // Runs after the defaults, so a test can overwrite them, and before the model is built
        // from the row.
        change?.Invoke(row);
        unit.StartCommand([], new BattlePlayerCommandModel(row, type));
    }

    /// <summary>1000 HP, 10 SP, attack 300, defence 100; its normal attack is at level 3.</summary>
    protected EntityController Keeper(NAttributeEnum attribute = default, params StillEffectDataWrapper[] stills)
    {
        // Both master rows must be in place before the card is generated, since it is made from
        // master data by this id.
        var id = ++lastId;
        CharacterDataMaster.Rows.Add(new() { id = id });
        CardDataMaster.Rows.Add(
            new()
            {
                id = id,
                mst_character_id = id,
                attribute_type = (int)attribute,
                hp = 1000,
                sp = 10,
                attack = 300,
                defense = 100,
            }
        );
        var card = UserCardWrapper.GenerateDummyFromMasterData(id);
        // The stored level counts from 0, so 2 is level 3.
        card.CardStatus.attack_level = 2;
        var model = new BattlePlayerModel(card);
        model.ApplyEffects(stills);
        var unit = Unit(model, AEntityContainer.Factions.Players);
        Party.AddPlayer(unit.Container);
        return unit;
    }

    /// <summary>2000 HP, attack 200, defence 100, an EX gauge of 1000 and a countdown of 3.</summary>
    protected EntityController Enemy(NAttributeEnum attribute = default, Action<EnemyDataWrapper>? change = null)
    {
        var row = new EnemyDataWrapper
        {
            attribute_type = (int)attribute,
            hp = 2000,
            attack = 200,
            defense = 100,
            ex_gauge = 1000,
            ex_turn = 3,
        };
        change?.Invoke(row);
        var unit = Unit(new BattleEnemyModel(row), AEntityContainer.Factions.Enemies);
        Enemies.AddEntity(unit.Container);
        return unit;
    }

    protected EntityController EnemyInExMode(Action<EnemyDataWrapper>? change = null)
    {
        var boss = Enemy(change: change);
        // Charge is added first, then the phase is set, and only then is the mode triggered. Tests
        // use the result where the EX gauge has to take damage.
        boss.CharacteristicsController.AddCHARGE(10);
        boss.ChargeController.SetChargePhase(EntityChargeController.ChargePhases.ExMode);
        boss.ChargeController.TriggerExMode();
        return boss;
    }

    /// <summary>Tells every listener that the wave machine has entered a state, without running it.</summary>
    protected void RaiseWavePhase(BattleWaveManager.States state) =>
        (
            (Action<BattleWaveManager.States>?)
                typeof(BattleWaveManager)
                    .GetField(nameof(BattleWaveManager.OnChangePhase), BindingFlags.NonPublic | BindingFlags.Instance)!
                    .GetValue(Waves)
        )?.Invoke(state);

    private static EntityController Unit(BattleEntityModel model, AEntityContainer.Factions faction)
    {
        var slot = SceneObject.Spawn("Slot");
        slot.Add<EntityContainer_Loader>();
        var container = slot.Add<AEntityContainer>();
        var body = SceneObject.Spawn("Unit", slot.Transform);
        var unit = body.Add<EntityController>();
        body.Add<EntityModelLoader>();
        body.Add<EntityCharacteristicsController>();
        body.Add<EntityDeathController>();
        body.Add<EntityAnimationController>();
        body.Add<EntityAttachmentController>();
        body.Add<EntityChargeController>();
        body.Add<EntityHateController>();
        // Container and unit are linked in both directions before the model arrives, and the
        // sibling components are already on the body by then.
        container.SetFaction(faction);
        container.SetEntity(unit);
        unit.SetContainer(container);
        unit.SetModelCharacter(model);
        // One frame lets the new components start before the test touches them.
        GameLoop.Step();
        return unit;
    }

    private void Record(LogEntry entry)
    {
        // Entries without an exception are ignored, so ordinary messages do not fail a test.
        if (entry.Exception is { } exception)
            exceptions.Add(exception);
    }
}
