/*
 * Turns the collected previews into real losses, then plays what follows from them. Apply commits
 * the pending results in one go, raises OnDamageApplied and gathers the units to look at. Apply_IE
 * then runs over several frames, playing a death or a break for each unit that needs one, and
 * clears the pending results near its end. DoDamageAbsoluteInstant shares Commit and fills
 * killedInstantly.
 */
using static Tidewake.Game.Battle.BattleCutInManager;
using static Tidewake.Game.Battle.BattleCutSceneManager;

namespace Tidewake.Game.Battle;

// Committing the pending hits, and playing the deaths and EX breaks that follow.
public sealed partial class DamageManager
{
    private static readonly Wait delayAfterDeath = Wait.Seconds(0.2f);
    private static readonly Wait waitTimeForNoDeath = Wait.Seconds(0.6f);

    /// <summary>
    /// Instant kills leave no entry in DamageForEntities, so they are remembered here until the
    /// next Apply takes them over.
    /// </summary>
    private readonly List<EntityController> killedInstantly = [];

    public event Action? OnDamageApplied;

    /// <summary>Whether instant damage has killed a unit that is still on the field.</summary>
    public bool HasUnplayedDeaths => killedInstantly.Count > 0;

    /// <summary>Commits every pending result. Wait on the handle before dealing more damage.</summary>
    public TaskHandle Apply()
    {
        foreach (var (target, result) in DamageForEntities)
            Commit(target, result);
        OnDamageApplied?.Invoke();

        // An attachment can kill a unit, or empty its EX gauge, without leaving a pending result.
        var affected = DamageForEntities
            .Keys.Union(killedInstantly)
            .Union(EnemyManager.GetInstance.GetValidEntities().Select(enemy => enemy.Entity).Where(IsBroken))
            .ToList();
        // Only after ToList, since the unions are lazy and would otherwise find this list empty.
        killedInstantly.Clear();
        return StartTask(Apply_IE(affected));
    }

    private static bool IsBroken(EntityController unit) =>
        unit.ChargeController.CurrentPhase == EntityChargeController.ChargePhases.ExBreak;

    private static void Commit(EntityController target, DamageResult result)
    {
        var stats = target.CharacteristicsController;
        stats.SubHP(result.from, HpLossOf(result), result);
        stats.SubCHARGE(result.chargeDamageDone);
        stats.SubExGauge(result.exGaugeDamageDone);
        stats.DamageThresholdItemDrop();
    }

    private static IEnumerator PlayBreak_IE(EntityController unit)
    {
        unit.AnimationController.SetKnockbackTrigger(useHeavyKnockback: true);
        unit.ChargeController.DoTriggerBreak();
        // The break itself is already triggered; only units that have the cut scene go on.
        if (!unit.CutsceneController.ContainsCutscene(CameraCutScene.BreakExMode))
            yield break;
        BattleCutInManager.GetInstance.PlayCutIn(BattleCutIns.BreakExecution);
        yield return unit.CutsceneController.LaunchCutscene(CameraCutScene.BreakExMode);
        BattleCutInManager.GetInstance.StopCutIn(BattleCutIns.BreakExecution);
    }

    private IEnumerator Apply_IE(List<EntityController> affected)
    {
        var waitCoroutines = new List<TaskHandle?>();
        foreach (var unit in affected)
        {
            // Death is tested before the break, so a unit with both only dies. Players and bosses
            // fall one at a time.
            if (unit.IsDead && (unit.IsPlayer || unit.EntityModel.IsBoss))
                yield return unit.DeathController.Unspawn();
            else if (unit.IsDead)
            {
                // Ordinary enemies fall side by side.
                waitCoroutines.Add(unit.DeathController.Unspawn());
                // Staggers the falls: three ordinary enemies in a row start at about 0, 0.2 and
                // 0.4 seconds, and are waited for below.
                yield return delayAfterDeath;
            }
            else if (IsBroken(unit))
                yield return PlayBreak_IE(unit);
        }
        foreach (var death in waitCoroutines)
            yield return death;
        if (!affected.Exists(unit => unit.IsDead))
            yield return waitTimeForNoDeath;

        // Also drops hits previewed while the deaths played, which is why callers wait on the
        // handle.
        Clear();
        yield return EnemyManager.GetInstance.BackCharaWakeUp();
        yield return PlayerManager.GetInstance.BackCharaWakeUp();
    }
}
