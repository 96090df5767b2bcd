namespace Tidewake.Engine;

/// <summary>
/// A node of a scene's tree, carrying components. A new one is detached: it belongs to no scene and none of its hooks
/// run, which is how scenes and templates are authored. It wakes when it joins a scene or a live parent.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private List<IDisposable>? subscriptions;

    /// <param name="name">The name by which parents, clips and tests find it.</param>
    /// <param name="transform">A fresh transform of a special kind, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
        components.Add(Transform);
    }

    /// <summary>Changes whenever something is shown, hidden, enabled, added, moved in its tree or destroyed.</summary>
    public static int HierarchyVersion { get; private set; }

    public Transform Transform { get; }

    /// <summary>From 0 to 31; cameras and ray queries select by it.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and neither it nor any ancestor is hidden.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>None for a detached object.</summary>
    public Scene? Scene => Transform.Root.Object.RootOf;

    /// <summary>In the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>A new live object, under the parent or else in the active scene.</summary>
    public static SceneObject Spawn(string name, Transform? parent = null)
    {
        var spawned = new SceneObject(name);
        spawned.Place(parent);
        return spawned;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a fresh component whose members are already filled, so that its created hook sees them.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null || component is Transform)
            throw new ArgumentException($"{component.GetType().Name} cannot be added to {Name}.", nameof(component));
        component.Object = this;
        components.Add(component);
        if (ActiveInHierarchy)
        {
            NoteHierarchyChange();
            ComponentIndex.Add(component);
            component.Sync();
        }
        return component;
    }

    /// <summary>A live deep copy, under the parent (keeping its local pose) or else in the active scene.</summary>
    public SceneObject Copy(Transform? parent = null) => TreeCopier.Copy(this, this, copy => copy.Place(parent));

    /// <summary>A deep copy that stays asleep until it is placed.</summary>
    public SceneObject CopyDetached() => TreeCopier.Copy(this, this, _ => { });

    /// <summary>Lets a root object outlive single scene loads. An object with a parent goes where its root goes.</summary>
    public void SurviveSceneChanges()
    {
        if (Transform.Parent is null)
            Scenes.Lasting.Add(this);
    }

    internal static void NoteHierarchyChange() => HierarchyVersion++;

    internal void Place(Transform? parent)
    {
        if (parent == null)
            Scenes.Active.Add(this);
        else
            Transform.SetParent(parent);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        NoteHierarchyChange();
    }

    internal void DisposeOnDestruction(IDisposable subscription)
    {
        if (IsTearingDown)
            subscription.Dispose();
        else
            (subscriptions ??= []).Add(subscription);
    }
}
