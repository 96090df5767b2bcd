namespace Tidewake.Engine;

/// <summary>A named set of object trees that are loaded and destroyed together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is only known, that is, asked for and not yet there.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>While a layout fills the scene nothing wakes, so every created hook finds the scene whole.</summary>
    internal bool IsBeingAuthored { get; private set; }

    /// <summary>Makes the object a root of this scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Unlink();
        root.RootOf = this;
        roots.Add(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Adds a root of its own, named for the component's type, that carries the component.</summary>
    public T AddRoot<T>(T component)
        where T : Component
    {
        var root = new SceneObject(component.GetType().Name);
        root.Add(component);
        Add(root);
        return component;
    }

    public T AddRoot<T>()
        where T : Component, new() => AddRoot(new T());

    public override string ToString() => Name;

    internal void Remove(SceneObject root)
    {
        roots.Remove(root);
        root.RootOf = null;
    }

    internal void Fill(Action<Scene> build)
    {
        Author(build);
        Wake();
    }

    /// <summary>Builds the objects and leaves them asleep: nothing is active, found or hooked until <see cref="Wake"/>.</summary>
    internal void Author(Action<Scene> build)
    {
        IsBeingAuthored = true;
        Log.Guard(() => build(this));
    }

    internal void Wake()
    {
        IsBeingAuthored = false;
        SceneObject.RefreshActivity([.. roots]);
        IsLoaded = true;
    }
}
