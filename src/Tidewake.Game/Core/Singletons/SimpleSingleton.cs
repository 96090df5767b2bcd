namespace Tidewake.Game.Core;

/// <summary>A manager that is found in its scene, never built, and ends with that scene.</summary>
public abstract class SimpleSingleton<T> : ASingleton<T>
    where T : SimpleSingleton<T>
{
    /// <summary>Null outside the manager's scene: code that may run there asks <c>HasInstance</c> first.</summary>
    public static new T GetInstance => TryFindInstance()!;

    public override string TypeName => "SimpleSingleton";
}
