/*
 * Gives the battle journeys short names for units and managers, and helpers that steer a fight
 * without the HUD. UseWaves must run before the battle reads its waves; after that BeginOrder,
 * Order, Resonate and PassTurn each wait until commands are taken before they act on the managers.
 * Order, Resonate and PassTurn also wait for the outcome, whereas BeginOrder returns at once, for
 * journeys that look into a running command.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCommandModel;

namespace Tidewake.Journeys;

/// <summary>Sets battles up and gives their orders, for journeys about the rules. The HUD has journeys of its own.</summary>
public static class Fight
{
    public const int Quest = 10100050;
    public const int Maren = 10111001;
    public const int Tobin = 10211001;
    public const int Isla = 10311001;
    public const int Bram = 10411001;
    public const int Suki = 10511001;
    public const int Oriel = 10611001;

    public const int Crab = 1;
    public const int Buoy = 2;
    public const int Angler = 3;
    public const int Diver = 4;
    public const int Mine = 5;
    public const int Dredger = 101;

    /// <summary>
    /// The managers are looked up at each use, so a journey that must hold on to one particular
    /// battle has to keep it in a local.
    /// </summary>
    public static BattlePhaseManager Phases => BattlePhaseManager.GetInstance;
    public static BattleWaveManager Waves => BattleWaveManager.GetInstance;
    public static BattleStateManager Commands => BattleStateManager.GetInstance;
    public static PlayerManager Party => PlayerManager.GetInstance;
    public static EnemyManager Enemies => EnemyManager.GetInstance;

    public static EntityController Member(int slot) => Party.Players[slot].Entity;

    public static EntityController Enemy(int slot) => Enemies.WaveEntities[slot].Entity;

    /// <summary>
    /// A slot left at 0 stays empty, so Wave(Crab) is a wave of one. The change runs last and can
    /// override anything set here.
    /// </summary>
    public static WaveDataWrapper Wave(int first, int second = 0, int third = 0, Action<WaveDataWrapper>? change = null)
    {
        var wave = new WaveDataWrapper
        {
            pop_ratio = 10000,
            mst_enemy1_id = first,
            mst_enemy2_id = second,
            mst_enemy3_id = third,
        };
        change?.Invoke(wave);
        return wave;
    }

    /// <summary>Gives <see cref="Quest"/> these waves on the client.</summary>
    public static void UseWaves(params WaveDataWrapper[] waves)
    {
        // Old rows go first, so a second call replaces the waves instead of adding to them. The
        // order of the arguments becomes the sort order, from 0.
        WaveDataMaster.Rows.RemoveAll(wave => wave.mst_quest_id == Quest);
        foreach (var (index, wave) in waves.Index())
        {
            (wave.mst_quest_id, wave.sort_order) = (Quest, index);
            WaveDataMaster.Rows.Add(wave);
        }
    }

    /// <summary>Has a member run a command, with the SP for it, and waits for its end.</summary>
    public static void Order(this Player player, int member, CommandTypes type, int enemy = 0)
    {
        var order = player.BeginOrder(member, type, enemy);
        player.WaitUntil(() => order.IsDone, what: $"member {member} has run its {type} command");
    }

    public static TaskHandle BeginOrder(this Player player, int member, CommandTypes type, int enemy = 0)
    {
        player.WaitForCommand();
        // Filled before the check below, so a command is not refused for its cost.
        Member(member).CharacteristicsController.SetFullSP();
        Commands.SetSubject(Member(member).Container);
        Commands.SetTarget(Enemy(enemy).Container);
        Commands.SetAction(Member(member).EntityModel.FindCommand(type));
        // Fails here, with the cause in sight, if the unit was not accepted as subject or cannot
        // act, rather than in a later wait.
        Assert.True(Commands.Subject == Member(member).Container && Commands.CanExecuteCommand());
        return Commands.ExecuteCommand()!;
    }

    /// <summary>
    /// Fills the points first, so a journey need not earn them. The wait also ends when no enemy is
    /// left, as the resonance may have won the wave.
    /// </summary>
    public static void Resonate(this Player player)
    {
        player.WaitForCommand();
        Party.SetResonancePoint(ConfigMaster.RpMax);
        Party.ActivateResonance();
        player.WaitUntil(
            () => !Party.IsResonanceActivated || !Enemies.HasAnyValidEntity(),
            what: "the resonance has landed"
        );
    }

    /// <summary>Lets the members who have not acted sit the turn out, and waits for the next.</summary>
    public static void PassTurn(this Player player)
    {
        player.WaitForCommand();
        // Read after the wait for a command; read earlier, it could be the number of a turn that
        // was still running out.
        var turn = Waves.CurrentTurn;
        EndActions();
        player.WaitUntil(() => Waves.CurrentTurn > turn, 120, "the next turn has begun");
        player.WaitForCommand();
    }

    /// <summary>
    /// Finishes all members, whether they have acted or not, which hands the turn over.
    /// </summary>
    public static void EndActions() =>
        Party.Players.ForEach(member => member.Entity.SetActionState(EntityController.ActionStates.Finished));

    public static void SetHp(this EntityController unit, int hp) => unit.CharacteristicsController.SetCurrHP(hp);

    public static int Hp(this EntityController unit) => unit.CharacteristicsController.CurrHP;

    public static bool Carries(this EntityController unit, DefineMaster.AttachmentTypeEnum type) =>
        unit.CharacteristicsController.IsContainsAttachment(type);

    public static void Attach(this EntityController unit, string attachmentId) =>
        unit.AttachmentController.LaunchAttachment(
            unit,
            AttachmentDataMaster.GetAttachmentForID(attachmentId),
            attachmentId,
            2
        );

    /// <summary>Collects the hits that a unit is shown to take from now on.</summary>
    public static List<DamageManager.DamageResult> Hits(this EntityController unit)
    {
        // The handler stays attached and keeps filling this list. To count afresh, clear the list;
        // a second call would add a second listener with its own list.
        List<DamageManager.DamageResult> hits = [];
        unit.CharacteristicsController.OnHPDamagePreview += (_, hit) => hits.Add(hit);
        return hits;
    }
}
