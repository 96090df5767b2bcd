using System.Reflection;

namespace Tidewake.Engine;

/// <summary>Knows, loads and searches the scenes. A load never happens inside the call: the next frame begins with it.</summary>
public static class Scenes
{
    private const int AsyncLoadFrames = 2;

    private static readonly Dictionary<string, (Action<Scene> Build, Func<Task>? Prepare)> Builders = [];
    private static readonly Dictionary<int, string> NamesByIndex = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly List<Scene> Open = [];

    /// <summary>Raised after a scene's created hooks and before its start hooks.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded;

    /// <summary>The scene of the last single load, which receives new root objects.</summary>
    public static Scene Active { get; private set; } = OpenEmptyScene();

    /// <summary>The root objects of every loaded scene, the surviving ones first.</summary>
    public static IEnumerable<SceneObject> Roots => Open.Prepend(Lasting).SelectMany(scene => scene.Roots);

    internal static Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    public static void RegisterAll(Assembly assembly)
    {
        foreach (var layout in Discovery.CreateAll<SceneLayout>(assembly))
        {
            Register(layout.Name, layout.Build);
            if (layout.Index is { } index)
                NamesByIndex[index] = layout.Name;
        }
    }

    /// <summary>Makes a scene loadable, as a layout or a bundle does.</summary>
    /// <param name="prepare">
    /// Work that a load over frames starts on another thread as it is asked for, and waits for before the scene is
    /// built, such as decoding what the scene will need. A load at once goes without it.
    /// </param>
    public static void Register(string name, Action<Scene> build, Func<Task>? prepare = null) =>
        Builders[name] = (build, prepare);

    public static void Unregister(string name) => Builders.Remove(name);

    public static bool CanLoad(string name) => Builders.ContainsKey(name);

    /// <summary>The scene of that name, loaded or still loading; none when it is not known.</summary>
    public static Scene? Named(string name) =>
        Open.Find(scene => scene.Name == name) ?? Loads.Find(load => load.Scene.Name == name)?.Scene;

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Request(name, mode, frames: 1);

    public static void Load(int index) => Load(NamesByIndex.GetValueOrDefault(index, $"number {index}"));

    /// <summary>None, with an error in the log, for a scene that cannot be loaded.</summary>
    public static SceneLoad? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Request(name, mode, AsyncLoadFrames);

    /// <summary>Destroys an additively loaded scene. Tells whether there was one.</summary>
    public static bool Unload(string name)
    {
        if (Open.Find(open => open.Name == name && open != Active) is not { } scene)
            return false;
        Close([scene]);
        return true;
    }

    /// <summary>The oldest component of the type on an active object, be it disabled or not yet created.</summary>
    public static T? Find<T>()
        where T : class => ComponentIndex.Oldest<T>();

    public static List<T> FindAll<T>()
        where T : class => ComponentIndex.All<T>();

    internal static void Advance()
    {
        if (Loads.Count == 0)
            return;
        foreach (var load in Loads.ToArray())
        {
            if (Loads.Contains(load) && load.Advance())
                Activate(load);
        }
    }

    internal static void Reset()
    {
        foreach (var load in Loads)
            load.Drop();
        Loads.Clear();
        Loaded = null;
        // A teardown hook may build a service anew.
        for (var round = 0; round < 3; round++)
            SceneObject.TearDown([.. Roots]);
        Open.Clear();
        Active = OpenEmptyScene();
    }

    private static SceneLoad? Request(string name, SceneLoadMode mode, int frames)
    {
        if (!Builders.TryGetValue(name, out var builder))
        {
            Log.Error($"There is no scene called {name}.");
            return null;
        }
        var preparing = frames > 1 ? builder.Prepare?.Invoke() : null;
        var load = new SceneLoad(new Scene(name), mode, builder.Build, frames, preparing);
        Loads.Add(load);
        return load;
    }

    private static void Activate(SceneLoad load)
    {
        Scene[] replaced = load.Mode == SceneLoadMode.Single ? [.. Open] : [];
        Loads.Remove(load);
        Open.Add(load.Scene);
        if (load.Mode == SceneLoadMode.Single)
        {
            // A held load belongs to the scene that held it, and nobody is left to let it go.
            foreach (var held in Loads.Where(other => !other.AllowActivation).ToList())
            {
                Loads.Remove(held);
                held.Drop();
            }
            Active = load.Scene;
            Close(replaced);
        }
        load.Fill();
        load.Finish();
        Log.Guard(() => Loaded?.Invoke(load.Scene, load.Mode));
    }

    private static void Close(Scene[] scenes)
    {
        foreach (var scene in scenes)
        {
            Open.Remove(scene);
            scene.IsLoaded = false;
        }
        SceneObject.TearDown([.. scenes.SelectMany(scene => scene.Roots)]);
    }

    private static Scene OpenEmptyScene()
    {
        var scene = new Scene("") { IsLoaded = true };
        Open.Add(scene);
        return scene;
    }
}
