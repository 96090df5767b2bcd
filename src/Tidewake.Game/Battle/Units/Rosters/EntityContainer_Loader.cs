/*
 * Takes a container from model data to a unit on the field. LoadEntity stores the model and starts
 * a task that copies the unit from its template, waits a frame and then loads the main and
 * alternative models. A spawn point may be set before or after the unit exists, because both
 * SetSpawnPoint and CreateEntity end by placing it. Sleep works the same way: a request made
 * during loading is only noted, and is carried out when loading ends.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes a container's unit, loads its models and stands it on its spawn point.</summary>
public sealed class EntityContainer_Loader : Component
{
    public EntityController? EntityPrefab { get; set; }
    public EntityController? overrideEntityController { get; set; }

    public BattleEntityModel EntityModel { get; private set; } = null!;
    public AEntityContainer EntityContainer => field ??= Get<AEntityContainer>()!;
    public bool IsSleeping { get; private set; }
    public Transform? SpawnPoint { get; private set; }

    /// <summary>-1 for a reserve, and for an enemy that has left the field.</summary>
    public int SpawnPointIndex { get; private set; } = -1;
    public bool IsEntityControllerLoaded { get; private set; }
    public bool IsEntityFullyLoaded { get; private set; }

    public static string GetModelPath(BattleEntityModel model) => getModelPath(model.ModelID);

    public static string GetAltModelPath(BattleEntityModel model) =>
        model.AltModelID > 0 ? getModelPath(model.AltModelID) : "";

    /// <summary>
    /// The model must be stored before the task starts, since CreateEntity and the model paths read
    /// it.
    /// </summary>
    public TaskHandle LoadEntity(BattleEntityModel model)
    {
        EntityModel = model;
        return StartTask(LoadEntity_IE());
    }

    public void CreateEntity()
    {
        // An override wins over the prefab. With neither, no unit is made, and LoadModels_IE
        // reports the error.
        if ((overrideEntityController.OrNone() ?? EntityPrefab.OrNone()) is not { } template)
            return;
        var entity = template.Copy(Transform);
        entity.SetContainer(EntityContainer);
        entity.SetModelCharacter(EntityModel);
        EntityContainer.SetEntity(entity);
        SetEntityToSpawnPoint();
    }

    public bool HasSpawnPoint() => SpawnPoint != null;

    public Transform? GetSpawnPointTransform() => SpawnPoint;

    public void SetSpawnPoint(Transform? spawnPoint, int index = 0)
    {
        SpawnPoint = spawnPoint;
        SpawnPointIndex = index;
        // Clearing passes null, which detaches the container but keeps its world pose; no warp
        // follows, so the unit stays where it stood.
        Transform.SetParent(spawnPoint, keepWorldPose: true);
        SetEntityToSpawnPoint();
    }

    public void ClearSpawnPoint() => SetSpawnPoint(null, -1);

    public void SetEntityToSpawnPoint()
    {
        if (SpawnPoint != null)
            EntityContainer.Entity.OrNone()?.WarpToPosition(SpawnPoint.Position, SpawnPoint.Forward);
    }

    /// <summary>Hides the whole container, as soon as its unit has loaded.</summary>
    public void SetAsleep()
    {
        IsSleeping = true;
        if (IsEntityFullyLoaded)
            Object.SetActive(false);
    }

    public void WakeUp()
    {
        if (!IsSleeping)
            return;
        // Waking during loading just takes back the request, so the check at the end of
        // LoadEntity_IE leaves the container active.
        IsSleeping = false;
        Object.SetActive(true);
    }

    private static string getModelPath(int id) =>
        Constants.BattleModelPath.Fmt(GameHelper.GetCharaFolderFromModelID(id), id);

    private IEnumerator LoadEntity_IE()
    {
        using (new LoadingLock(this))
        {
            // A container can be loaded again, so both flags drop first. The controller flag
            // returns once CreateEntity has run, the full one only after the models.
            IsEntityControllerLoaded = IsEntityFullyLoaded = false;
            CreateEntity();
            IsEntityControllerLoaded = true;

            // The unit's parts subscribe to each other when they start, which is in the next frame.
            yield return null;
            yield return LoadModels_IE(EntityContainer.Entity);
        }
        IsEntityFullyLoaded = true;
        if (IsSleeping)
            Object.SetActive(false);
    }

    private IEnumerator LoadModels_IE(EntityController? entity)
    {
        if (entity == null || EntityModel.ModelID < 1)
        {
            Debug.LogError("ERROR loading entity");
            // This ends only the inner routine: LoadEntity_IE carries on and still sets
            // IsEntityFullyLoaded.
            yield break;
        }
        yield return entity.Initialize_IE();
        yield return entity.ModelLoader.LoadModelAtPath(GetModelPath(EntityModel));
        if (GetAltModelPath(EntityModel) is { Length: > 0 } altPath)
            yield return entity.ModelLoader.LoadAltModelAtPath(altPath);
    }
}
