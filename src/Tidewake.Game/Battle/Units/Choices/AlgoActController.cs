/*
 * Picks a target and a command for an enemy's turn and writes both to the shared
 * BattleStateManager. ExecuteAlgo sets the subject and the target, then tries the opening EX
 * attack, a draw among the unit's acts, and the normal command, in that order. If all three give
 * nothing, it ends the unit's command so the turn can go on.
 */
using static Tidewake.Game.Battle.BattleCommandModel;

namespace Tidewake.Game.Battle;

/// <summary>Chooses what an enemy does, and leaves the choice in the <see cref="BattleStateManager"/>.</summary>
public static class AlgoActController
{
    private static BattleStateManager State => BattleStateManager.GetInstance;

    public static void ExecuteAlgo(AEntityContainer enemy)
    {
        State.SetSubject(enemy);
        SetTarget(enemy);

        var unit = enemy.Entity;
        // The draw runs only when there is no EX attack, so an opening attack uses up none of the
        // acts' tries.
        var command = OpeningExAttack(unit) ?? DrawAct(enemy) ?? unit.EntityModel.FindCommand(CommandTypes.Normal);
        if (command != null)
            State.SetAction(command);
        else
            unit.SetCommandEnd(addActionCount: true);
    }

    public static void SetTarget(AEntityContainer container)
    {
        if (container.Faction == AEntityContainer.Factions.Players)
            SetTargetForPlayer(container);
        else
            SetTargetForEnemy(container);
    }

    public static void SetTargetForEnemy(AEntityContainer container) =>
        State.SetTarget(container.Entity.HateController.GetTopTarget(PlayerManager.GetInstance.Players));

    public static void SetTargetForPlayer(AEntityContainer container) =>
        State.SetTarget(container.Entity.HateController.GetTopTarget(EnemyManager.GetInstance.WaveEntities));

    /// <summary>
    /// Applies only in the first turn of EX mode; a unit without a charge controller fails the
    /// pattern.
    /// </summary>
    private static BattleCommandModel? OpeningExAttack(EntityController unit) =>
        unit.ChargeController is { IsInExMode: true, nowExModeTurn: 1 }
            ? unit.EntityModel.FindCommand(CommandTypes.ExAttack)
            : null;

    private static BattleCommandModel? DrawAct(AEntityContainer enemy)
    {
        var unit = enemy.Entity;
        var situation = AlgoHelper.GenerateEnemyConditionParameters(enemy);
        var draw = new PriorityDraw();
        foreach (var act in unit.EntityModel.AlgoActions)
        {
            // With a try_count of 2, an act is skipped once it has been chosen twice.
            if (unit.GetAlgoActCountForAlgo(act) >= act.try_count)
                continue;
            // The condition comes first, so acts that do not hold never enter the draw.
            if (!AlgoHelper.Evaluate(act.ActCondition, situation).Result || !draw.Wins(act.ActRatio))
                continue;
            if (
                unit.EntityModel.BattleActions.Find(command => command.CommandActId == act.command_act_id) is { } chosen
            )
            {
                // Counted only when a matching command exists; otherwise the loop moves on.
                unit.AddAlgoCountForAlgo(act);
                return chosen;
            }
        }
        return null;
    }
}
