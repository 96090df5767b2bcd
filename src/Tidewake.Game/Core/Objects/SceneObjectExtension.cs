namespace Tidewake.Game.Core;

/// <summary>Everyday operations on scene objects that do nothing for a missing or destroyed one.</summary>
public static class SceneObjectExtension
{
    public static void SetActiveSafe(this SceneObject? go, bool active) => go.OrNone()?.SetActive(active);

    /// <summary>Shows or hides the component's object.</summary>
    public static void SetActiveSafe(this Component? component, bool active) =>
        component.OrNone()?.Object.SetActive(active);

    public static void SoftDestroy(this SceneObject? go) => go.OrNone()?.Destroy();

    public static void SetLayerRecursively(this SceneObject? go, int layer)
    {
        if (go == null)
            return;
        go.Layer = layer;
        foreach (var child in go.Transform.Children)
            child.Object.SetLayerRecursively(layer);
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(go))]
    public static T? AddMissingComponent<T>(this SceneObject? go)
        where T : Component, new() => go == null ? null : go.Get<T>() ?? go.Add<T>();

    /// <summary>Calls the named method on every component of every shown object that has one.</summary>
    public static void BroadcastAll(string methodName, object? parameter = null)
    {
        var receivers = Scenes
            .Roots.Where(root => root.ActiveInHierarchy)
            .SelectMany(root => root.GetAllInChildren<Transform>())
            .ToList();
        foreach (var receiver in receivers)
            receiver.OrNone()?.Object.Send(methodName, parameter);
    }

    public static void BroadcastAll(this SceneObject? go, string methodName, object? parameter = null) =>
        BroadcastAll(methodName, parameter);
}
