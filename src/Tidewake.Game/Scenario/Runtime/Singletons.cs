namespace Tidewake.Game.Scenario;

/// <summary>A service of the scene that shows a story. It is found there, never built.</summary>
public abstract class TamselSimpleSingleton<T> : SimpleSingleton<T>
    where T : TamselSimpleSingleton<T>
{
    /// <summary>Null in a scene without one: code that may run there asks <c>HasInstance</c> first.</summary>
    public static T Instance => GetInstance;
}

/// <summary>The one plain object of its type, made on first use from any thread.</summary>
public static class Singleton<T>
    where T : class, new()
{
    private static readonly Lazy<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
