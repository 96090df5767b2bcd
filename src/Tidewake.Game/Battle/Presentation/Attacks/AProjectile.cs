/*
 * Gives a pooled shot its flight, from the launcher's bone until it hits or times out.
 * AttackProjectile initializes it and calls the three-argument LaunchAttack, which resets the
 * flight and passes on to the base class; that shows the object, runs DoAttack_IE and hides it
 * again. Subclasses aim in OnLaunch and move in OnUpdateMove, where they also deliver the effects.
 * Hiding the object is the signal by which AttackProjectile knows that the shot is over.
 */
namespace Tidewake.Game.Battle;

/// <summary>A shot that carries its own effects to one target, or fades when its lifetime is over.</summary>
public abstract class AProjectile : AAttack
{
    private SceneObject? bulletModel;
    private bool isInSoftDeactivate;
    private float aliveTime;

    public SceneObject? BulletModelPrefab { get; set; }
    public float TTL { get; set; } = 5;
    public float SoftDeactivationDelay { get; set; } = 0.5f;
    public float Speed { get; set; } = 1;

    /// <summary>None leaves the start bone to the launcher.</summary>
    public ModelBoneAttacher.Bones BoneOverrideFROM { get; set; } = ModelBoneAttacher.Bones.None;

    public Transform LocalTransform => Transform;
    public EntityController? Owner { get; private set; }
    public EntityController? Target { get; private set; }
    public AttackProjectile? Attack { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        // Initialize runs before each launch, so the model is copied only if there is none yet.
        bulletModel ??= BulletModelPrefab.OrNone()?.Copy(Transform);
    }

    public TaskHandle LaunchAttack(
        AttackProjectile attack,
        EntityController? from,
        IReadOnlyList<EntityController> targets
    )
    {
        // A reused shot still carries the flag and the age of its last flight, and would fade at
        // once without this reset.
        isInSoftDeactivate = false;
        aliveTime = 0;
        Attack = attack;
        return LaunchAttack(from, targets);
    }

    /// <summary>
    /// Only ends the flight loop; the object stays visible for SoftDeactivationDelay. With a TTL of
    /// 5 and a delay of 0.5, a shot that misses is hidden about 5.5 seconds after launch.
    /// </summary>
    public void SoftDeactivate() => isInSoftDeactivate = true;

    public void Deactivate() => Object.SetActive(false);

    /// <summary>The projectile stands at its start, and is about to fly.</summary>
    protected virtual void OnLaunch() { }

    /// <summary>Moves it for one frame. False ends the flight.</summary>
    protected virtual bool OnUpdateMove() => false;

    protected override IEnumerator DoAttack_IE(EntityController? from, IReadOnlyList<EntityController> targets)
    {
        initializeProjectileForTarget(from, targets.Count > 0 ? targets[0] : null);
        OnLaunch();
        while (!isInSoftDeactivate)
        {
            // Even in the frame in which the lifetime runs out, the shot still moves once and can
            // hit. A false from OnUpdateMove skips the fading delay.
            UpdateTTL();
            if (!OnUpdateMove())
                yield break;
            yield return null;
        }
        if (SoftDeactivationDelay > 0)
            yield return Wait.Seconds(SoftDeactivationDelay);
    }

    private void initializeProjectileForTarget(EntityController? from, EntityController? target)
    {
        (Owner, Target) = (from, target);
        // Without a living attacker the shot starts from wherever its transform already is.
        if (from == null || from.IsDead)
            return;
        if (BoneOverrideFROM == ModelBoneAttacher.Bones.None && Attack != null)
            BoneOverrideFROM = Attack.BoneFROM;
        var start = from.ModelBoneAttacher?.GetTransformForBone(BoneOverrideFROM) ?? from.LocalTransform;
        (Transform.Position, Transform.Rotation) = (start.Position, start.Rotation);
    }

    private void UpdateTTL()
    {
        aliveTime += Clock.DeltaTime;
        if (aliveTime >= TTL)
            SoftDeactivate();
    }
}
