/*
 * Keeps the enemies in two lists: AddEntity puts an enemy in both, while ClearWave empties only
 * the current wave's, so Entities goes on growing from wave to wave. Two routines run as tasks
 * over the current wave. The entrance wakes those that already have a spawn point, one after
 * another; the replacement routine frees the points of the dead and then brings in living enemies
 * that still wait.
 */
using static Tidewake.Game.Battle.BattleCutSceneManager;

namespace Tidewake.Game.Battle;

/// <summary>The enemy side: brings each wave onto the field and answers the flow's questions about it.</summary>
public sealed class EnemyManager : AEntityManager<EnemyManager>
{
    private static readonly Wait BetweenSpawns = Wait.Seconds(0.2f);
    private static readonly Wait BeforeBackRowEnters = Wait.Seconds(0.5f);

    /// <summary>Every enemy of the battle so far.</summary>
    public List<AEntityContainer> Entities { get; } = [];

    /// <summary>The current wave in slot order. The fallen keep their place in it.</summary>
    public List<AEntityContainer> WaveEntities { get; } = [];

    protected override List<AEntityContainer> Members => WaveEntities;

    public void AddEntity(AEntityContainer container)
    {
        Entities.Add(container);
        WaveEntities.Add(container);
    }

    public void UnspawnEntity(AEntityContainer container) => ClearSpawnPointForEntity(container);

    public void ClearWave()
    {
        WaveEntities.ForEach(enemy => enemy.Object.SetActive(false));
        WaveEntities.Clear();
        ResetEmptyTransforms();
    }

    public void WakeUpWave()
    {
        foreach (var enemy in WaveEntities.Where(enemy => enemy.Loader.HasSpawnPoint()))
            enemy.WakeUp();
    }

    /// <summary>
    /// Null when nobody stands on that holder. Enemies off the field share the index -1, so callers
    /// should pass only real holder indexes.
    /// </summary>
    public AEntityContainer? GetEntityOnHolder(int index) =>
        WaveEntities.Find(enemy => enemy.Loader.SpawnPointIndex == index);

    public bool HasBoss() => WaveEntities.Exists(static enemy => enemy.IsValid() && enemy.Entity.EntityModel.IsBoss);

    public bool HasExModeEntity() =>
        WaveEntities.Exists(static enemy => enemy.IsValid() && enemy.Entity.ChargeController.IsInExMode);

    public bool GetAveragePosition(out Vector3 position)
    {
        position = AEntityContainer.GetAveragePosition(Entities);
        return Entities.Count > 0;
    }

    public bool CanEntityPlaySpawnCutscene(AEntityContainer enemy) =>
        enemy.Entity.EntityModel.IsBoss && enemy.Entity.CutsceneController.ContainsCutscene(CameraCutScene.EnemySpawn);

    /// <summary>Only a lone boss gets an entrance of its own.</summary>
    public bool ShouldPlaySpawnCutscene() => WaveEntities.Count(CanEntityPlaySpawnCutscene) == 1;

    public TaskHandle PlaySpawnAnimWithDelay() => StartTask(PlaySpawnAnimWithDelay_IE());

    public TaskHandle BackCharaWakeUp() => StartTask(BackCharaWakeUp_IE());

    public void StartNewPhase() =>
        TickMembers(BattleWaveManager.GetInstance.CurrentState == BattleWaveManager.States.PreEnemyTurn);

    private IEnumerator PlaySpawnAnimWithDelay_IE()
    {
        // With no cutscene boss, or with two, star is null; no enemy equals it and the wave enters
        // in plain slot order.
        var star = ShouldPlaySpawnCutscene() ? WaveEntities.Find(CanEntityPlaySpawnCutscene) : null;
        // True sorts above false, so the star comes first, and the stable sort leaves the others
        // in slot order. ToList fixes the line-up before the first pause, so a later change to the
        // wave cannot disturb the loop.
        var spawnOrder = WaveEntities
            .Where(enemy => !enemy.Entity.IsDead && enemy.Loader.HasSpawnPoint())
            .OrderByDescending(enemy => enemy == star)
            .ToList();
        foreach (var enemy in spawnOrder)
        {
            enemy.WakeUp();
            enemy.Entity.AnimationController.SetSpawn();
            if (enemy == star)
                yield return enemy.Entity.CutsceneController.LaunchCutscene(CameraCutScene.EnemySpawn);
            yield return BetweenSpawns;
        }
    }

    private IEnumerator BackCharaWakeUp_IE()
    {
        // The dead give up their points before the loop below looks for free ones.
        foreach (var fallen in WaveEntities.Where(enemy => enemy.Entity.IsDead))
            ClearSpawnPointForEntity(fallen);

        // FindAll copies the matches, so the pauses in this loop cannot collide with changes to
        // WaveEntities.
        foreach (var waiting in WaveEntities.FindAll(enemy => !enemy.IsValid() && !enemy.Entity.IsDead))
        {
            // Checked anew for each enemy: once no place is left, the rest go on waiting for a
            // later call.
            if (EmptyTransforms.Count == 0)
                yield break;
            yield return BeforeBackRowEnters;
            BringIn(waiting);
            waiting.Entity.AnimationController.SetSpawn();
            yield return BetweenSpawns;
        }
    }
}
