namespace Tidewake.Game.Battle;

// A wave may name leaders: once they have all fallen, the other enemies fall with them.
// They are named by their slot in the wave, because a fallen enemy no longer has a spawn point.
public sealed partial class BattleWaveManager
{
    private static readonly Wait BetweenRoutedEnemies = Wait.Seconds(0.2f);

    private List<int>? LeaderSlots => (CurrentWaveData ?? BattlePhaseManager.GetInstance.GetNowWave())?.DestroyTargets;

    public bool IsLeader(EntityController entity)
    {
        var slot = Enemies.WaveEntities.IndexOf(entity.Container);

        // While its model loads, an enemy stands on its holder but has not joined the wave yet.
        return !entity.IsPlayer
            && LeaderSlots?.Contains(slot >= 0 ? slot : entity.Container.Loader.SpawnPointIndex) == true;
    }

    private bool HaveLeadersFallen() =>
        LeaderSlots is { Count: > 0 } slots
        && slots.TrueForAll(static slot => Enemies.WaveEntities.ElementAtOrDefault(slot) is { Entity.IsDead: true });

    private IEnumerator RoutIfLeadersFell()
    {
        if (!HaveLeadersFallen() || IsWaveFinished())
            yield break;
        Commands.ResetCommand();

        // All die first, so that none is left to be picked as a target while the others leave.
        var routed = Enemies.GetValidEntities().ConvertAll(enemy => enemy.Entity.DeathController);
        routed.ForEach(death => death.SetDead());
        var removals = new List<TaskHandle?>();
        foreach (var death in routed)
        {
            removals.Add(death.Unspawn());
            yield return BetweenRoutedEnemies;
        }
        foreach (var removal in removals)
            yield return removal;
    }
}
