namespace Tidewake.Game.Core;

/// <summary>Destroying a component together with its object.</summary>
public static class BehaviourExtension
{
    public static void SoftDestroy(this Component? bvr) => bvr.OrNone()?.Object.SoftDestroy();
}

/// <summary>Searching below a component.</summary>
public static class ComponentExtension
{
    public static IEnumerable<T> GetComponentsInChildrenWithoutSelf<T>(
        this Component self,
        bool includeInactive = false
    )
        where T : Component => self.GetAllInChildren<T>(includeInactive).Where(found => found.Object != self.Object);
}

/// <summary>Searching a tree by name.</summary>
public static class TransformExtension
{
    /// <summary>A direct child wins; after that each child's tree is searched in turn.</summary>
    public static Transform? FindChildRecursively(this Transform? transform, string name)
    {
        if (transform == null)
            return null;
        return transform.Find(name)
            ?? transform
                .Children.Select(child => child.FindChildRecursively(name))
                .FirstOrDefault(found => found != null);
    }
}
