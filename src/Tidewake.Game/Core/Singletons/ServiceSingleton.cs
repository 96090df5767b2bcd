namespace Tidewake.Game.Core;

/// <summary>A service that is built on first use when no scene brought it, and outlives scenes when it is a root.</summary>
public abstract class ServiceSingleton<T> : ASingleton<T>
    where T : ServiceSingleton<T>, new()
{
    public static new T GetInstance => GetOrBuildInstance();

    public override string TypeName => "ServiceSingleton";

    public static T GetOrBuildInstance()
    {
        if (TryFindInstance() == null)
            instance = SceneObject.Spawn("Generated " + typeof(T).FullName).Add<T>();
        if (instance == null)
            Debug.LogError("Problem during the creation of ServiceSingleton of type : " + typeof(T).FullName);
        return instance!;
    }

    public override void DestroyInstance()
    {
        base.DestroyInstance();
        Object.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsMarkedForDestroy)
            Object.SurviveSceneChanges();
    }
}
