/*
 * Binds a gauge to a unit and moves its event subscriptions when the unit changes. Initialize
 * releases the old unit, stores the new one and, unless that is null, runs the base set-up, which
 * comes back through OnInitialize and then draws.
 */
namespace Tidewake.Game.Battle;

/// <summary>A gauge that is bound to one unit.</summary>
public abstract class AEntityBattleGaugeController : ABattleGaugeController
{
    /// <summary>Hides it when the unit leaves the field, which is after its fall.</summary>
    public bool DeactivateGaugeOnDeath { get; set; } = true;
    public EntityController? Target { get; private set; }

    protected EntityCharacteristicsController Stats => Target!.CharacteristicsController;

    public void Initialize(EntityController? unit)
    {
        // The old unit is released while Target still points to it, because subclasses reach its
        // events through Stats.
        if (Target != null)
        {
            Target.DeathController.OnUnspawn -= OnUnspawn;
            Target.DeathController.OnRespawn -= OnRespawn;
            OnUninitialize(Target);
        }
        Target = unit;
        // Null only unbinds; the values last drawn stay on screen.
        if (Target != null)
            Initialize();
    }

    protected sealed override void OnInitialize()
    {
        OnInitialize(Target!);
        Target!.DeathController.OnUnspawn += OnUnspawn;
        Target.DeathController.OnRespawn += OnRespawn;
    }

    protected abstract void OnInitialize(EntityController unit);

    protected abstract void OnUninitialize(EntityController unit);

    private void OnUnspawn()
    {
        if (!DeactivateGaugeOnDeath)
            return;
        SetVisible(false);
        Object.SetActive(false);
    }

    private void OnRespawn()
    {
        Object.SetActive(true);
        SetVisible(true);
    }
}
