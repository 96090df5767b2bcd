namespace Tidewake.Game.Battle;

/// <summary>What an attack clip launches. It decides how the blow reaches its targets; the effects beside it, what it does.</summary>
/// <remarks>Attacks are pooled: one is taken while its object is shown.</remarks>
public abstract class AAttack : Component
{
    private List<AHitEffect> hitEffects = [];
    private List<AAttackLaunchEffect> attackLaunchEffects = [];
    private bool isInitialized;

    public virtual void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        hitEffects = Object.GetAll<AHitEffect>();
        hitEffects.ForEach(effect => effect.Initialize());
        attackLaunchEffects = Object.GetAll<AAttackLaunchEffect>();
        attackLaunchEffects.ForEach(effect => effect.Initialize());
    }

    public TaskHandle LaunchAttack(EntityController? from, IReadOnlyList<EntityController> targets)
    {
        Object.SetActive(true);
        return StartTask(DoAttackAndDeactivate_IE(from, targets));
    }

    public void ExecuteAttackLaunchEffects(EntityController? from) =>
        attackLaunchEffects.ForEach(effect => effect.OnAttackLaunch(from));

    public void ExecuteHitContacts(EntityController? from, EntityController? target) =>
        hitEffects.ForEach(effect => effect.OnHitContact(from, target));

    /// <summary>The launch effects once, then the hit effects on each target.</summary>
    public void ExecuteAttackEffects(EntityController? from, params IReadOnlyList<EntityController?> targets)
    {
        ExecuteAttackLaunchEffects(from);
        foreach (var target in targets)
            ExecuteHitContacts(from, target);
    }

    protected abstract IEnumerator DoAttack_IE(EntityController? from, IReadOnlyList<EntityController> targets);

    private IEnumerator DoAttackAndDeactivate_IE(EntityController? from, IReadOnlyList<EntityController> targets)
    {
        yield return DoAttack_IE(from, targets);
        Object.SetActive(false);
    }
}

/// <summary>A blow that lands on all its targets at once.</summary>
[Bundled]
public sealed class AttackGeneric : AAttack
{
    protected override IEnumerator DoAttack_IE(EntityController? from, IReadOnlyList<EntityController> targets)
    {
        ExecuteAttackEffects(from, targets);
        yield break;
    }
}
