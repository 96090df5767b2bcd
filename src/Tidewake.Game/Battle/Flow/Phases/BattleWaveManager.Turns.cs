/*
 * Plays the turns of a wave as a cycle of states: NewTurn, PrePlayerTurn, PlayerTurn,
 * PreEnemyTurn, EnemyTurn and back to NewTurn. Each coroutine does its part and names its
 * successor through SetNextState. The cycle is left for AskForContinue when the party is down, or
 * for WaveEnd when the wave is finished. Both sides act through the shared Commands, whose
 * subject, target and action must be set before a command is executed. IsInBattle and isStopped
 * end the loops early.
 */
using Tidewake.Game.Boot;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Battle.BattleCutInManager;

namespace Tidewake.Game.Battle;

// The turns of a wave.
public sealed partial class BattleWaveManager
{
    public const float WaitBeforeEnemyTurn = 1;
    public const float WaitTimeAfterTurnDamageOrRecovery = 0.6f;

    private static bool BothSidesStand => Party.HasAnyValidEntity() && Enemies.HasAnyValidEntity();

    /// <summary>Draws the next enemy to act from those that are ready. The first is favoured by one.</summary>
    public AEntityContainer? FindEnemyWithActWeight()
    {
        static int WeightOf(AEntityContainer enemy) => ((BattleEnemyModel)enemy.Entity.EntityModel).ActWeight;

        var candidates = Enemies.WaveEntities.FindAll(enemy => enemy.IsReady());
        var draw = Dice.Range(0, candidates.Sum(WeightOf));
        foreach (var candidate in candidates)
        {
            // Each weight is taken off the draw until nothing is left. With weights 2 and 3, draws
            // of 0 to 2 pick the first enemy and draws from 3 up the second.
            draw -= WeightOf(candidate);
            if (draw <= 0)
                return candidate;
        }
        // Reached when no enemy is ready, for instance; NextEnemyToAct then falls back on
        // GetReadyEntity.
        Debug.LogError("ActWeight calc error!");
        return null;
    }

    /// <summary>Deals one side its damage over time, then its healing over time.</summary>
    public IEnumerator DoTurnStartProcess(IEntityManager side)
    {
        if (side.HasAnyTurnStartHpDamage())
        {
            side.TurnStartHpDamage();
            yield return DamageManager.GetInstance.Apply();
            yield return Wait.Seconds(WaitTimeAfterTurnDamageOrRecovery);
        }
        // Asked only after the damage has been applied, so it sees the side as the damage left it.
        if (side.HasAnyTurnStartHpRecovery())
        {
            side.TurnStartHpRecovery();
            yield return Wait.Seconds(WaitTimeAfterTurnDamageOrRecovery);
        }
    }

    private static IEnumerator PlayAutoCommand()
    {
        var member = Party.GetReadyEntity();
        var attack = member?.Entity.EntityModel.BattleActions.Find(command =>
            command is { IsEnd: true, CommandType: CommandTypes.Normal }
        );
        // With no ready member, no suitable attack or no enemy left, nothing is set or executed,
        // and the loop in PlayerTurn looks again on the next frame.
        if (attack == null || Enemies.GetAnyValidEntity() is not { } target)
            yield break;
        Commands.SetTarget(target);
        Commands.SetSubject(member);
        Commands.SetAction(attack);
        yield return Commands.ExecuteCommand();
    }

    private static void RepairTarget()
    {
        // Replaces a target that is missing, on the party's side or no longer valid. If no enemy
        // is valid, the target becomes null.
        if (Commands.Target is not { Faction: AEntityContainer.Factions.Enemies } target || !target.IsValid())
            Commands.SetTarget(Enemies.GetAnyValidEntity());
    }

    private static IEnumerator PlayResonance()
    {
        // Remembered so that the member whose command was being chosen can be selected again
        // afterwards, provided that an enemy is left to fight.
        var subject = Commands.Subject;
        yield return Commands.ExecuteResonanceAction();
        Party.ResetPlayerExecutedActions();
        if (Enemies.HasAnyValidEntity())
            Commands.SetSubject(subject);
    }

    private void EndTurn(States whileBothSidesStand)
    {
        // The party is checked first, so if both sides fall together, the player is asked to
        // continue instead of ending the wave.
        if (!Party.HasAnyValidEntity())
            SetNextState(States.AskForContinue);
        else
            SetNextState(IsWaveFinished() ? States.WaveEnd : whileBothSidesStand);
    }

    private IEnumerator NewTurn()
    {
        SoundManager.PlaySE(Constants.BattleEffectSEs.TurnChange);
        Commands.ClearCommandHistory();
        yield return PlayCutIn(BattleCutIns.NextTurn);
        CurrentTurn++;
        SetNextState(States.PrePlayerTurn);
        Party.StartNewPhase(fromOpponent: false);
    }

    private IEnumerator PrePlayerTurn()
    {
        Party.ResetPlayerActions();
        yield return DoTurnStartProcess(Party);
        Enemies.StartNewPhase();
        Party.StartNewPhase(fromOpponent: false);
        Party.TurnStartSpRecovery();
        // The damage over time above may have brought down the last member.
        if (!Party.HasAnyValidEntity())
        {
            SetNextState(States.AskForContinue);
            yield break;
        }
        if (!TutorialManager.IsInTutorial)
            yield return PlayImpulseActOrRemark();
        SetNextState(States.PlayerTurn);
    }

    private IEnumerator PlayImpulseActOrRemark()
    {
        // An impulse act replaces the navigator's remarks for this turn.
        if (SituationalActController?.ExecuteImpulseActionProcess(out _) is { } act)
        {
            yield return act;
            yield break;
        }
        Navigator.ExecuteTurnFirstMessageProcess(out var hasSpoken);
        // At most one message is requested to be spoken: the command hint is only tried when the
        // turn's first message stayed silent.
        if (!hasSpoken)
            Navigator.ExecuteCommandNaviMessageProcess(out _);
    }

    private IEnumerator PlayerTurn()
    {
        IsInBattle = !isStopped;
        // A running action keeps the loop going even when nobody is waiting or one side has
        // fallen, so it is not cut off halfway.
        while (IsInBattle && (Commands.IsExecutingAction || (Party.HasWaitingPlayers() && BothSidesStand)))
        {
            // A command that the player tapped runs by itself; the turn only looks on until it has ended.
            if (!Commands.IsExecutingAction)
                yield return AdvancePlayerTurn();
            yield return null;
        }
        Commands.ResetCommand();
        yield return RoutIfLeadersFell();
        Party.ApplyResonancePointGauge();
        // When stopped from outside, the next state is left as it is, since whoever stopped the
        // wave decides how it goes on.
        if (!IsInBattle)
            yield break;

        if (Party.HasAnyValidEntity() && IsWaveFinished())
        {
            // Lets the player see the last drops counted before the wave ends.
            yield return Wait.While(DropUIManager.GetInstance.IsActiveDropUI);
            Party.StartNewPhase(fromOpponent: true);
        }
        EndTurn(States.PreEnemyTurn);
    }

    /// <summary>Does the one most pressing thing between two commands.</summary>
    private IEnumerator AdvancePlayerTurn()
    {
        // Comes first so that the commands below have a valid target. The branches are ranked, and
        // only one runs per call: routing, resonance, automatic attack, then selecting a member
        // for the player.
        RepairTarget();
        if (HaveLeadersFallen())
            yield return RoutIfLeadersFell();
        else if (Party.IsResonanceActivated)
            yield return PlayResonance();
        else if (IsAuto)
            yield return PlayAutoCommand();
        else if (Commands.Subject == null)
        {
            Commands.SetSubject(Party.GetReadyEntity());
            Navigator.ExecuteCommandNaviMessageProcess(out _);
        }
    }

    private IEnumerator PreEnemyTurn()
    {
        yield return Wait.Seconds(WaitBeforeEnemyTurn);
        Enemies.ResetEntityActions();
        yield return DoTurnStartProcess(Enemies);
        // The damage over time may have felled the last leader, so this has to come before the
        // check for a finished wave.
        yield return RoutIfLeadersFell();
        Party.StartNewPhase(fromOpponent: false);
        if (!Navigator.IsEnemyPreemptiveAttack)
            Enemies.StartNewPhase();

        SetNextState(IsWaveFinished() ? States.WaveEnd : States.EnemyTurn);
        // TakeWhile is evaluated before each enemy, so a stop during one enemy's display skips the
        // rest.
        foreach (var enemy in Enemies.GetValidEntities().TakeWhile(_ => IsInBattle))
        {
            Commands.SetSubject(enemy);
            yield return Commands.EnemyShowExModeIfNeeded();
        }
    }

    private IEnumerator EnemyTurn()
    {
        IsInBattle = !isStopped;
        while (IsInBattle && (Commands.IsExecutingAction || (Enemies.HasWaitingEntities() && BothSidesStand)))
        {
            if (!Commands.IsExecutingAction && NextEnemyToAct() is { } enemy)
            {
                // Chooses the enemy's command, which the next line then executes.
                AlgoActController.ExecuteAlgo(enemy);
                yield return Commands.ExecuteCommand();
                // Checked after each action, so that routed enemies do not get to act any more.
                yield return RoutIfLeadersFell();
            }
            Party.ApplyResonancePointGauge();
            yield return null;
        }
        Commands.ResetCommand();
        EndTurn(States.NewTurn);
    }

    private AEntityContainer? NextEnemyToAct()
    {
        // A wave with an attack order uses its first entry whose enemy is ready: with 2, 0 and
        // nobody ready on holder 2, holder 0 acts. Otherwise the weighted draw decides.
        var chosen = CurrentWaveData?.AttackSort is { Count: > 0 } order
            ? order.Select(Enemies.GetEntityOnHolder).FirstOrDefault(enemy => enemy != null && enemy.IsReady())
            : FindEnemyWithActWeight();
        // Covers an order that names no ready enemy, so that those it leaves out still get their
        // action.
        return chosen ?? Enemies.GetReadyEntity();
    }
}
