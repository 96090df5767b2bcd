/*
 * Fires a unit's attacks when its animation says so. Loading a model scans the clips and fills one
 * pool for each attack template; later, each LaunchAttack event takes an attack from the pool of
 * its template and launches it at the current targets. A waiting coroutine runs beside every
 * launched attack, and the number of such coroutines tells others whether attacks are still under
 * way. The pools must be filled before the clips play, because an event without a pool launches
 * nothing.
 */
using static Tidewake.Game.Battle.AnimatorEventDispatcher;

namespace Tidewake.Game.Battle;

/// <summary>Turns the "LaunchAttack" events of a unit's clips into pooled attack objects aimed at its targets.</summary>
public sealed class EntityAttackController : EntityPart
{
    /// <summary>
    /// The key is the template that the clip event refers to, so filling and launching find the
    /// same pool.
    /// </summary>
    private readonly Dictionary<AAttack, PoolSystem<AAttack>> pools = [];
    /// <summary>
    /// A count and not a flag, because several attacks can be in flight at once and the first to
    /// end must not clear the wait for the others.
    /// </summary>
    private int waitAttackLock;

    public bool IsWaitingForAttacks => waitAttackLock > 0;

    /// <summary>Beside the unit and not under it, so that shots in flight do not move with it.</summary>
    private Transform AttackHolder => field ??= entityController.Container.Object.NewChild("AttackHolder").Transform;

    /// <summary>Pools one attack object for each launch event of the model's clips.</summary>
    public void InitializeAttackData(ModelInfos? model)
    {
        if (model.OrNone()?.Animator.OrNone()?.Controller is not { } controller)
        {
            Debug.LogError("No runtime animator set.");
            return;
        }
        foreach (var clipEvent in controller.Clips.SelectMany(clip => clip.Events))
        {
            if (clipEvent is { FunctionName: nameof(AnimEvents.LaunchAttack), ObjectParameter: AAttack template })
            {
                // Each event adds one object: a template named by three events gets a pool of
                // three, enough for all three to be in flight together.
                var pool = PoolOf(template);
                pool.SetPoolCount(pool.GetCount() + 1);
                pool.Pool.ForEach(attack => attack.Initialize());
            }
        }
    }

    protected override void OnStart()
    {
        entityController.AnimationController.OnAnimationEvent += OnAnimationEvent;
        entityController.ModelLoader.AddModelLoadedEvent(InitializeAttackData);
    }

    private PoolSystem<AAttack> PoolOf(AAttack template)
    {
        if (!pools.TryGetValue(template, out var pool))
        {
            pools[template] = pool = new PoolSystem<AAttack>();
            // Starts empty; InitializeAttackData then sets the size event by event.
            pool.GeneratePoolFromPrefab(template, 0, AttackHolder);
        }
        return pool;
    }

    private void OnAnimationEvent(AnimEvents kind, AnimationEvent clipEvent)
    {
        if (kind != AnimEvents.LaunchAttack || clipEvent.ObjectParameter is not AAttack template)
            return;
        // An event whose template has no pool, or whose pool yields no attack, is dropped without
        // a launch.
        if (pools.GetValueOrDefault(template)?.Get() is not { } attack)
            return;
        // Pooled objects are used again, so the state of the previous flight has to be reset
        // before each launch.
        attack.Initialize();
        // Makes a new list. CurrentTargets is cleared and refilled by the next command, which must
        // not alter the targets of a shot in flight.
        var targets = entityController.CurrentTargets.ConvertAll(target => target.Entity);
        StartTask(WaitForAttack_IE(attack.LaunchAttack(entityController, targets)));
    }

    private IEnumerator WaitForAttack_IE(TaskHandle attack)
    {
        waitAttackLock++;
        try
        {
            yield return attack;
        }
        finally
        {
            // Stands in a finally block so that a failed or disposed wait also gives its count
            // back; otherwise IsWaitingForAttacks would stay true.
            waitAttackLock--;
        }
    }
}
