/*
 * Spreads an attack over pooled projectiles and waits for them. Initialize fills the pool, and
 * DoAttack_IE takes one projectile per target in each volley and launches it with its single
 * target. From then on the projectiles fly in their own tasks.
 */
namespace Tidewake.Game.Battle;

/// <summary>Fires volleys of projectiles, one for each target, and lasts until they have all gone.</summary>
/// <remarks>The projectiles carry the hit effects; those on this object never run.</remarks>
[Bundled]
public sealed class AttackProjectile : AAttack
{
    private readonly PoolSystem<AProjectile> projectilePool = new();

    public AProjectile? ProjectilePrefab { get; set; }
    public ModelBoneAttacher.Bones BoneFROM { get; set; } = ModelBoneAttacher.Bones.None;

    /// <summary>The number of volleys.</summary>
    public int ProjectilePerAttack { get; set; } = 1;
    public float DelayBetweenProjectile { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (!projectilePool.IsInitialized)
            projectilePool.GeneratePoolFromPrefab(ProjectilePrefab, 0, Transform);
        projectilePool.SetPoolCount(ProjectilePerAttack);
        projectilePool.Pool.ForEach(projectile => projectile.Initialize());
    }

    protected override IEnumerator DoAttack_IE(EntityController? from, IReadOnlyList<EntityController> targets)
    {
        var activeProjectiles = new List<AProjectile>();
        for (var volleys = ProjectilePerAttack; volleys > 0; volleys--)
        {
            foreach (var target in targets)
            {
                // If the pool has nothing to give, this target is left out of the volley.
                if (projectilePool.Get() is not { } projectile)
                    continue;
                projectile.Initialize();
                projectile.LaunchAttack(this, from, [target]);
                activeProjectiles.Add(projectile);
            }
            if (DelayBetweenProjectile > 0)
                yield return Wait.Seconds(DelayBetweenProjectile);
            // Checked after the delay, so a death during the pause cancels the remaining volleys,
            // while shots in flight carry on. A null attacker does not stop the attack.
            if (from is { IsDead: true })
                break;
        }
        // A projectile hides its object when its flight ends. One that was reused within this
        // attack is listed twice, which does no harm here.
        yield return Wait.While(() => activeProjectiles.Exists(projectile => projectile.Object.ActiveSelf));
    }
}
