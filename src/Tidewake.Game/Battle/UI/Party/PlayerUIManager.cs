/*
 * Gives each entity that the player manager announces its own copy of the block and remembers it
 * by container. The copy gets GetHolderForSpawnPoint as a delegate, so from then on the block
 * moves itself between places and reserves.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes a HUD block for each member of the party, and keeps a place for each spawn point.</summary>
public sealed class PlayerUIManager : Component
{
    public const float BlockScale = 0.9f;

    public delegate Transform GetSlotTransform(int spawnPoint);

    public PlayerUIController PlayerUIPrefab { get; set; } = null!;
    public Transform[] Holders { get; set; } = [];

    /// <summary>Where the blocks of reserves wait.</summary>
    public Transform InactiveHolder { get; set; } = null!;
    public Dictionary<AEntityContainer, PlayerUIController> PlayerUIControllerForEntities { get; } = [];

    /// <summary>
    /// With three holders, indexes 0 to 2 give a place; 3 or -1 finds none and gives
    /// InactiveHolder.
    /// </summary>
    public Transform GetHolderForSpawnPoint(int spawnPoint) => Holders.ElementAtOrDefault(spawnPoint) ?? InactiveHolder;

    public void OnAddEntity(AEntityContainer container)
    {
        // An entity may be announced twice; a second block would bind to the same unit's events.
        if (PlayerUIControllerForEntities.ContainsKey(container))
            return;
        // New blocks begin among the reserves and are moved by their own watcher once the unit is
        // on the field.
        var block = PlayerUIPrefab.Copy(InactiveHolder);
        block.Transform.LocalScale = new(BlockScale);
        block.Initialize(container, GetHolderForSpawnPoint);
        PlayerUIControllerForEntities.Add(container, block);
    }

    protected override void OnEnabled() => PlayerManager.GetInstance.OnAddEntity += OnAddEntity;

    protected override void OnDisabled()
    {
        if (PlayerManager.HasInstance)
            PlayerManager.GetInstance.OnAddEntity -= OnAddEntity;
    }
}
