namespace Tidewake.Game.Battle;

/// <summary>Between commands, turns keepers towards the enemies and enemies towards the party's side.</summary>
public sealed class EntityOrientationController : EntityPart
{
    public Vector3 GetTargetForward() => (ComputeEnemyAveragePosition(Vector3.Zero) - Transform.Position).Normalized;

    /// <summary>The middle of the opponents that are in play.</summary>
    public Vector3 ComputeEnemyAveragePosition(Vector3 whenThereAreNone)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var opponent in AlgoConditionHelper.GetEnemiesOf(entityController))
        {
            if (opponent.IsValid())
                (sum, count) = (sum + opponent.Entity.LocalTransform.Position, count + 1);
        }
        return count == 0 ? whenThereAreNone : sum / count;
    }

    protected override void OnUpdate()
    {
        // After the battle the party keeps the facing of its victory pose.
        var isFighting =
            BattlePhaseManager.GetInstance.IsInBattle
            && BattleWaveManager.GetInstance.CurrentState >= BattleWaveManager.States.WaveStart;
        if (isFighting && !BattleStateManager.GetInstance.IsExecutingAction && !entityController.IsDead)
            entityController.SetForward(entityController.IsPlayer ? GetTargetForward() : Vector3.Back);
    }
}
