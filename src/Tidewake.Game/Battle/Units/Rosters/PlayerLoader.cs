namespace Tidewake.Game.Battle;

/// <summary>Builds the party when the battle starts. Members beyond the line's holders become its reserves.</summary>
public sealed class PlayerLoader : SimpleSingleton<PlayerLoader>
{
    public const int PlayerLayer = 15;

    public event Action? OnPlayersLoaded;

    public AEntityContainer PlayerContainerPrefab { get; set; } = null!;
    public bool PlayersLoaded { get; private set; }
    public PlayerDeckData DeckData { get; private set; } = new();

    public TaskHandle LoadPlayers() => StartTask(InstantiatePlayers_IE());

    private IEnumerator InstantiatePlayers_IE()
    {
        using var loading = new LoadingLock(this);
        yield return Wait.Until(() => MasterData.GetInstance.IsInitialized);
        DeckData = PlayerDeckData.GeneratePlayerDeck();
        foreach (var (slot, model) in DeckData.Players.Index())
        {
            if (model != null)
                yield return InstantiatePlayer_IE(slot, model);
            PlayerManager.GetInstance.RemoveEmptyPoints();
        }
        PlayersLoaded = true;
        OnPlayersLoaded?.Invoke();
    }

    private IEnumerator InstantiatePlayer_IE(int slot, BattlePlayerModel model)
    {
        var container = PlayerContainerPrefab.Copy();
        container.SetFaction(AEntityContainer.Factions.Players);
        PlayerManager.GetInstance.SetSpawnPointForEntity(container, slot);
        yield return container.Loader.LoadEntity(model);
        container.Entity.Object.Layer = PlayerLayer;
        // A tap on the field looks for figures on the enemies' layer; the unit's own layer tells a member apart.
        foreach (var collider in container.Entity.GetAllInChildren<CapsuleCollider>(includeInactive: true))
            collider.Object.Layer = EnemyLoader.EnemyLayer;
        PlayerManager.GetInstance.AddPlayer(container);
        container.SetAsleep();
    }
}
