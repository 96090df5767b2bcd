namespace Tidewake.Engine.Animation;

/// <summary>Resolves the paths that tracks name their objects by.</summary>
internal static class ClipPaths
{
    /// <summary>Each step of the path is a child of that name or, failing that, the first such descendant.</summary>
    public static SceneObject? Find(SceneObject root, string path)
    {
        var found = root.Transform;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Descendant(found, name) is not { } next)
                return null;
            found = next;
        }
        return found.Object;
    }

    private static Transform? Descendant(Transform parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Object.Name == name)
        ?? parent.Children.Select(child => Descendant(child, name)).FirstOrDefault(found => found is not null);
}
