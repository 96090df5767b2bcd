/*
 * Creates a wave's enemies one after another, each on the holder that matches its place in the
 * wave, and leaves them asleep in the roster. Once all are loaded their model radii are known, so
 * the side holders can be moved away from the middle one and the line refreshed.
 */
namespace Tidewake.Game.Battle;

/// <summary>Builds the enemies of a wave, and spreads their line when wide models would overlap.</summary>
public sealed class EnemyLoader : SimpleSingleton<EnemyLoader>
{
    public const int EnemyLayer = 16;

    private const int Left = 0;
    private const int Middle = 1;
    private const int Right = 2;

    public AEntityContainer ContainerPrefab { get; set; } = null!;

    private static EnemyManager Enemies => EnemyManager.GetInstance;

    public TaskHandle? LoadWaveEnemies(WaveDataWrapper? wave) =>
        wave == null ? null : StartTask(InstantiateEntities_IE(wave));

    /// <summary>Moves a side holder's point outwards by as much as its enemy overlaps the middle one.</summary>
    public void FixPositioning(AEntityContainer? middle, AEntityContainer? other, int pointDataIndex)
    {
        if (
            middle?.Entity.ModelLoader.ModelInfos is not { } middleModel
            || other?.Entity.ModelLoader.ModelInfos is not { } otherModel
        )
            return;
        // Only the X axis counts. Radii of 1.5 and 1 at a distance of 2 overlap by 0.5, so the
        // left offset drops by 0.5 or the right one grows by 0.5.
        var distance = MathF.Abs(middle.Loader.SpawnPoint!.Position.X - other.Loader.SpawnPoint!.Position.X);
        var overlap = middleModel.Radius + otherModel.Radius - distance;
        if (overlap > 0)
            Enemies.Positioner.PointDatas[pointDataIndex].XOffset += pointDataIndex <= Left ? -overlap : overlap;
    }

    private IEnumerator InstantiateEntities_IE(WaveDataWrapper wave)
    {
        using var loading = new LoadingLock(this);
        // FixPositioning adds to the offsets, so each wave has to begin from restored positions.
        Enemies.Positioner.RestorePositions();
        foreach (var (slot, row) in wave.Enemies.Index())
            yield return InstantiateEntity_IE(slot, new BattleEnemyModel(row));

        // A wave with fewer enemies may leave a holder empty, and FixPositioning then does
        // nothing.
        FixPositioning(Enemies.GetEntityOnHolder(Middle), Enemies.GetEntityOnHolder(Left), Left);
        FixPositioning(Enemies.GetEntityOnHolder(Middle), Enemies.GetEntityOnHolder(Right), Right);
        Enemies.Positioner.RefreshPosition();
    }

    private IEnumerator InstantiateEntity_IE(int slot, BattleEnemyModel model)
    {
        var container = ContainerPrefab.Copy();
        Enemies.SetSpawnPointForEntity(container, slot);
        container.SetFaction(AEntityContainer.Factions.Enemies);
        yield return container.Loader.LoadEntity(model);
        // Has to follow the load, which is what sets Entity.
        container.Entity.Object.SetLayerRecursively(EnemyLayer);
        Enemies.AddEntity(container);
        container.SetAsleep();
    }
}
