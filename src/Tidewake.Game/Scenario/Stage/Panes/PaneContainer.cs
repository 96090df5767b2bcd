namespace Tidewake.Game.Scenario;

/// <summary>The entities on one pane's stage. An instance name is unique across all kinds.</summary>
public sealed class PaneContainer(ScenarioPane pane)
{
    private readonly Dictionary<string, Type> registerEntities = [];
    private readonly Dictionary<Type, Dictionary<string, BaseEntity>> entities = [];
    private readonly Dictionary<Type, Type[]> underlyingTypesForTypes = new()
    {
        [typeof(ActorEntity)] = [typeof(StaticActorEntity)],
    };

    private Dictionary<Type, BaseEntity> originalEntities = [];

    public ScenarioPane Pane => pane;

    public void RegisterOriginalEntity<T>(T originalEntity)
        where T : BaseEntity
    {
        if (!originalEntities.TryAdd(typeof(T), originalEntity))
            return;
        originalEntity.ContainerPane = Pane;
        entities[typeof(T)] = [];
    }

    /// <summary>Shares the other container's templates from now on.</summary>
    public void CopyRegisterOriginalEntities(PaneContainer pane) => originalEntities = pane.originalEntities;

    public T? GetOriginal<T>()
        where T : BaseEntity => GetOriginal(typeof(T)) as T;

    public BaseEntity? GetOriginal(Type kind) => originalEntities.GetValueOrDefault(kind);

    /// <summary>Set up, but not yet placed or shown. None when the name is taken.</summary>
    public T? CreateEntity<T>(string resourceName, string instanceName)
        where T : BaseEntity => Create(typeof(T), resourceName, instanceName) as T;

    /// <summary>A new entity of the same kind, standing as <paramref name="entity"/> does.</summary>
    public T? CloneEntity<T>(T entity, string resourceName, string instanceName)
        where T : BaseEntity
    {
        if (Create(entity.GetType(), resourceName, instanceName) is not { } clone)
            return null;
        // A clone from another pane stays in its template's layer, or this pane's cameras would never see it.
        if (entity.ContainerPane == Pane)
            clone.SetParent(entity.GetParent());
        clone.SetPosition(entity.GetPosition());
        clone.SetScale(entity.GetScale());
        clone.SetOrder(entity.GetOrder());
        clone.SetShow(entity.IsShow());
        return clone as T;
    }

    public T? FindEntity<T>(string? instanceName)
        where T : BaseEntity =>
        MapsOf(typeof(T)).Select(map => map.GetValueOrDefault(instanceName ?? "")).OfType<T>().FirstOrDefault();

    /// <summary>Of any kind. Unlike the typed lookup, it logs a name it does not know.</summary>
    public BaseEntity? FindEntity(string? instanceName)
    {
        if (string.IsNullOrEmpty(instanceName))
            return null;
        if (FindEntityType(instanceName) is { } kind)
            return entities[kind].GetValueOrDefault(instanceName);
        Debug.LogError($"Find Not Found: {instanceName}");
        return null;
    }

    public Type? FindEntityType(string instanceName) => registerEntities.GetValueOrDefault(instanceName);

    public bool ContainsEntity(string instanceName) => registerEntities.ContainsKey(instanceName);

    /// <summary>Changes nothing when the new name is taken.</summary>
    public void RenameEntity(string instanceName, string newInstanceName)
    {
        if (!ContainsEntity(newInstanceName) && Unregister(instanceName) is var (kind, entity))
            Register(kind, entity, newInstanceName);
    }

    public void DeleteEntity<T>(T entity)
        where T : BaseEntity
    {
        // A fade may end after its entity was deleted and the name given to another.
        if (ReleaseEntity(entity))
            entity.Delete();
    }

    /// <summary>Frees the entity's name and leaves the entity where it is. False when it holds no name here.</summary>
    public bool ReleaseEntity(BaseEntity entity)
    {
        if (!Holds(entity))
            return false;
        Unregister(entity.InstanceName);
        return true;
    }

    /// <summary>Whether the entity is the one registered under its instance name.</summary>
    public bool Holds(BaseEntity entity) =>
        FindEntityType(entity.InstanceName) is { } kind
        && ReferenceEquals(entities[kind].GetValueOrDefault(entity.InstanceName), entity);

    public List<BaseEntity> AllEntity() => [.. entities.Values.SelectMany(map => map.Values)];

    public List<T> AllEntity<T>()
        where T : BaseEntity => [.. MapsOf(typeof(T)).SelectMany(map => map.Values).Cast<T>()];

    public int GetHighOrder<T>()
        where T : BaseEntity => AllEntity<T>().Select(entity => entity.order).Append(0).Max();

    public void Delete()
    {
        originalEntities.Clear();
        AllEntity().ForEach(entity => entity.Delete());
        entities.Clear();
        registerEntities.Clear();
    }

    private IEnumerable<Dictionary<string, BaseEntity>> MapsOf(Type kind) =>
        underlyingTypesForTypes
            .GetValueOrDefault(kind, [kind])
            .Where(entities.ContainsKey)
            .Select(type => entities[type]);

    private BaseEntity? Create(Type kind, string resourceName, string instanceName)
    {
        if (FindEntityType(instanceName) is { } taken)
        {
            Debug.LogError($"Existing Entity: {instanceName} / {taken.FullName}");
            return null;
        }
        if (GetOriginal(kind) is not { } original)
            return null;
        var entity = original.Copy(original.GetParent());
        entity.Setup(resourceName);
        if (entity is ActorEntity actor)
            actor.Voice = new VoiceData(Pane.AudioManager);
        Register(kind, entity, instanceName);
        return entity;
    }

    private void Register(Type kind, BaseEntity entity, string instanceName)
    {
        entity.InstanceName = instanceName;
        registerEntities[instanceName] = kind;
        entities.TryAdd(kind, []);
        entities[kind][instanceName] = entity;
    }

    private (Type Kind, BaseEntity Entity)? Unregister(string instanceName) =>
        registerEntities.Remove(instanceName, out var kind) && entities[kind].Remove(instanceName, out var entity)
            ? (kind, entity)
            : null;
}
