namespace Tidewake.Game.Core;

/// <summary>A component of which at most one exists. A second copy removes itself in its created hook.</summary>
public abstract class ASingleton<T> : Component
    where T : ASingleton<T>
{
    protected static T? instance;

    /// <summary>None while no loaded scene holds one.</summary>
    public static T? GetInstance => TryFindInstance();

    /// <summary>Never builds one, so it is safe to ask during teardown.</summary>
    public static bool HasInstance => TryFindInstance() != null;

    public abstract string TypeName { get; }

    /// <summary>This copy is a duplicate on its way out; its created hook should set nothing up.</summary>
    public bool IsMarkedForDestroy { get; private set; }

    public static T? TryFindInstance()
    {
        if (instance == null)
            instance = Scenes.Find<T>();
        return instance;
    }

    public virtual void DestroyInstance()
    {
        Destroy();
        IsMarkedForDestroy = true;
    }

    protected override void OnCreated()
    {
        if (instance != null && instance != this)
            DestroyInstance();
        else
            instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
