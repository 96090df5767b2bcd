namespace Tidewake.Game.Battle;

/// <summary>The slot that holds one unit. The battle passes these around, not bare units.</summary>
public class AEntityContainer : Component
{
    private List<Renderer>? renderers;
    private int rendererDisableCount;

    /// <summary>The sides of a battle.</summary>
    public enum Factions
    {
        None,
        Players,
        Enemies,
    }

    public EntityContainer_Loader Loader => field ??= Get<EntityContainer_Loader>()!;
    public Factions Faction { get; private set; }

    /// <summary>Set by the loader before the container joins a roster.</summary>
    public EntityController Entity { get; private set; } = null!;

    /// <summary>The mean position of the units, valid or not; zero for an empty list.</summary>
    public static Vector3 GetAveragePosition(IReadOnlyList<AEntityContainer> containers)
    {
        var sum = Vector3.Zero;
        for (var index = 0; index < containers.Count; index++)
            sum += containers[index].Entity.LocalTransform.Position;
        return containers.Count == 0 ? sum : sum / containers.Count;
    }

    /// <summary>Whether the unit is in play: awake and alive.</summary>
    public bool IsValid() => Entity != null && Entity.IsActiveAndEnabled && !Entity.IsDead;

    /// <summary>Whether the unit is in play and may take a command now.</summary>
    public bool IsReady() => IsValid() && Entity.ActionState == EntityController.ActionStates.Ready;

    public void SetEntity(EntityController entity) => Entity = entity;

    public void SetFaction(Factions faction) => Faction = faction;

    public void SetAsleep() => Entity.SetActiveSafe(false);

    public void WakeUp() => Entity.SetActiveSafe(true);

    public void Respawn() => Entity.OrNone()?.Respawn();

    /// <summary>Counted: two hides need two shows.</summary>
    public void SetRendererState(bool enabled)
    {
        Entity.OrNone()?.ChargeController.SetVisibleState(enabled);
        renderers ??= GetAllInChildren<Renderer>(includeInactive: true);
        rendererDisableCount = Math.Max(rendererDisableCount + (enabled ? -1 : 1), 0);
        foreach (var renderer in renderers)
            renderer.Enabled = rendererDisableCount == 0;
    }
}

/// <summary>The slot of a party member.</summary>
public sealed class EntityContainer_Player : AEntityContainer;
