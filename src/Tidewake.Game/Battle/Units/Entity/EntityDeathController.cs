/*
 * Tracks a unit through two separate stages: dead, once its health runs out, and unspawned, once
 * it has left the field. Damage leads to SetDead, which only sets the flag and raises OnDeath;
 * leaving the field needs a call to Unspawn. An active unit then plays a cutscene or a death
 * animation, drops its items and, if it is an enemy, may shrink away, while an inactive one skips
 * straight to the drop. Both routes end in FinishUnspawn, and Reset clears both flags for a
 * respawn.
 */
using static Tidewake.Game.Battle.BattleCutSceneManager;

namespace Tidewake.Game.Battle;

/// <summary>Decides when a unit is dead, and plays its way off the field.</summary>
public sealed class EntityDeathController : EntityPart
{
    public const string DeathLoopTag = "DeadLoop";
    private const float ScaleDownSeconds = 0.3f;

    public event Action? OnDeath;
    public event Action? OnUnspawn;
    public event Action? OnRespawn;

    public bool IsDead { get; private set; }
    public bool IsUnspawned { get; private set; }

    private ModelInfos? Model => entityController.ModelLoader.ModelInfos.OrNone();

    public void SetDead()
    {
        // Further hits on a dead unit come through here again, so OnDeath is raised once until
        // Reset.
        if (IsDead)
            return;
        IsDead = true;
        OnDeath?.Invoke();
    }

    public void Reset()
    {
        // Cleared before the check, so it is reset even for a unit that is not dead.
        IsUnspawned = false;
        if (!IsDead)
            return;
        IsDead = false;
        OnRespawn?.Invoke();
    }

    /// <summary>Takes the unit off the field, once for each death. None when there is nothing to wait for.</summary>
    public TaskHandle? Unspawn()
    {
        if (IsUnspawned)
            return null;
        // Set before the task starts, so a second call during the death returns none and drops no
        // second set of items.
        IsUnspawned = true;
        if (Object.ActiveInHierarchy)
            return StartTask(Unspawn_IE());

        // A unit restored as dead is still asleep, and has no death left to act out.
        Characteristics.DeathItemDrop();
        if (!entityController.IsPlayer)
            Transform.LocalScale = Vector3.Zero;
        FinishUnspawn();
        return null;
    }

    protected override void OnStart() =>
        Characteristics.OnHPDamage += (_, _, _) =>
        {
            if (Characteristics.CurrHPRatio <= 0)
                SetDead();
        };

    private IEnumerator Unspawn_IE()
    {
        // A model that may remain does so only on the last wave. With no model loaded this is
        // false.
        var shouldRemain = Model is { RemainOnDeath: true } && BattlePhaseManager.GetInstance.IsOnLastWave;
        var hasCutscene =
            entityController.EntityModel.IsBoss
            && entityController.CutsceneController.ContainsCutscene(CameraCutScene.EnemyDeath);
        yield return hasCutscene ? CutsceneDeath_IE(shouldRemain) : AnimatedDeath_IE();

        Characteristics.DeathItemDrop();
        // A cutscene death has already hidden the unit where needed, and players keep their scale.
        if (!entityController.IsPlayer && !hasCutscene && !shouldRemain)
            yield return ScaleDown_IE();
        FinishUnspawn();
    }

    private void FinishUnspawn()
    {
        // The enemy leaves its roster before OnUnspawn, so listeners see the roster without it.
        if (!entityController.IsPlayer)
            EnemyManager.GetInstance.UnspawnEntity(entityController.Container);
        OnUnspawn?.Invoke();
    }

    private IEnumerator CutsceneDeath_IE(bool shouldRemain)
    {
        yield return entityController.CutsceneController.LaunchCutscene(CameraCutScene.EnemyDeath);
        if (!shouldRemain)
            Transform.LocalScale = Vector3.Zero;
    }

    private IEnumerator AnimatedDeath_IE()
    {
        var animation = entityController.AnimationController;
        if (animation.Animator == null)
            yield break;
        animation.SetDead();
        yield return null;
        if (entityController.IsPlayer)
        {
            yield return BattleSystemMessageManager.GetInstance.ExecutePartyMemberDefeatedMessageProcess(
                entityController.Container
            );
        }
        // Checking IsDead as well lets a respawn end the wait, since a revived unit may never
        // reach the tagged state.
        while (IsDead && !animation.Animator.CurrentState.IsTag(DeathLoopTag))
            yield return null;
    }

    private IEnumerator ScaleDown_IE()
    {
        SoundManager.PlaySE(Constants.BattleEffectSEs.EnemyDeath);
        if (Model is not { } model)
            yield break;
        var effect = entityController.FXController.LaunchCommonFX(model.DeathFX);
        var scale = Transform.LocalScale;
        for (var elapsed = 0f; elapsed < ScaleDownSeconds; )
        {
            // Time is added before scaling, so the final pass reaches the end of the range: two
            // frames of 0.15 s give 0.5 and then 1.
            elapsed += Clock.DeltaTime;
            Transform.LocalScale = Maths.Lerp(scale, Vector3.Zero, elapsed / ScaleDownSeconds);
            yield return null;
        }
        // The effect may outlast the shrinking, and the unspawn is held back until it stops.
        while (effect != null && effect.IsPlaying)
            yield return null;
    }
}
