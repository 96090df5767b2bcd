namespace Tidewake.Game.Battle;

/// <summary>Adds the quest's stage to the battle scene and puts up its fog.</summary>
public sealed class BattleMapLoader : SimpleSingleton<BattleMapLoader>
{
    /// <summary>All smaller numbers share the default stage.</summary>
    public const int FirstOwnStageID = 100000;

    public bool IsLoaded { get; private set; }

    public TaskHandle? LoadMap(int mapID)
    {
        if (mapID >= 1)
            return LoadMap(Constants.BattleMapNameFormat.Fmt(mapID < FirstOwnStageID ? Constants.DefaultBGID : mapID));
        Debug.LogError("Invalid map ID : " + mapID);
        return null;
    }

    public TaskHandle? LoadMap(string? mapName)
    {
        if (!string.IsNullOrEmpty(mapName))
            return StartTask(LoadMap_IE(Constants.BattleBGMapPath.Fmt(mapName)));
        Debug.LogError("Invalid map name");
        return null;
    }

    public void PostMapLoading() => SetFogData();

    public void SetFogData()
    {
        var fog = Scenes.Find<FogData>();
        Lighting.Fog = fog != null;
        if (fog != null)
            (Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (fog.Color, fog.StartValue, fog.EndValue);
    }

    // The fog is the stage's; it must not hang over the next scene's models.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!IsMarkedForDestroy)
            Lighting.Fog = false;
    }

    private IEnumerator LoadMap_IE(string path)
    {
        IsLoaded = false;
        yield return AssetLoader.AddLevelAsync(path);
        yield return null;
        PostMapLoading();
        IsLoaded = true;
    }
}
