/*
 * Wakes, hides and destroys whole object trees. A change of activity flips the flags from the top
 * down, gathers the components it reaches, and then syncs them. Destruction reuses that pass: a
 * marked tree counts as inactive, so it is hidden first, and then its destroyed hooks run, its
 * subscriptions end and its roots are unlinked.
 */
namespace Tidewake.Engine;

// Waking, hiding and destroying. A whole tree changes state first and only then runs hooks, so that no hook sees
// a tree that is half awake.
public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    protected override void TearDown() => TearDown([this]);

    internal void RefreshActivity()
    {
        if (ShouldBeActive() != ActiveInHierarchy)
            RefreshActivity([this]);
    }

    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        // A hook may show or hide something and re-enter here while the outer loop still reads its
        // list, so each call takes its own.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.SpreadActivity(affected);
        NoteHierarchyChange();
        foreach (var component in affected)
            component.Sync();
        affected.Clear();
        SpareLists.Push(affected);
    }

    internal static void TearDown(ReadOnlySpan<SceneObject> roots)
    {
        List<SceneObject> doomed = [];
        foreach (var root in roots)
            root.MarkForTearDown(doomed);
        if (doomed.Exists(static sceneObject => sceneObject.ActiveInHierarchy))
            RefreshActivity(roots);

        // An array, so that hooks which add or remove components cannot disturb the loop.
        var parts = doomed.SelectMany(sceneObject => sceneObject.components).ToArray();
        foreach (var component in parts)
        {
            component.IsTearingDown = true;
            component.RunDestroyedHook();
        }
        foreach (var sceneObject in doomed)
        {
            foreach (var subscription in sceneObject.subscriptions ?? [])
                Log.Guard(subscription.Dispose);
            sceneObject.subscriptions = null;
            sceneObject.IsDestroyed = true;
        }
        foreach (var component in parts)
            component.IsDestroyed = true;
        // Comes last, so that the destroyed hooks can still reach the parent and the scene.
        foreach (var root in roots)
            root.Transform.Unlink();
    }

    /// <summary>
    /// A detached root has no RootOf and fails the last test, so its tree stays asleep.
    /// </summary>
    private bool ShouldBeActive() =>
        ActiveSelf
        && !IsTearingDown
        && (Transform.Parent is { } parent ? parent.Object.ActiveInHierarchy : RootOf is { IsBeingAuthored: false });

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        // Flipped before the children are visited, because each child reads its parent's flag.
        ActiveInHierarchy = !ActiveInHierarchy;
        for (var i = 1; i < components.Count; i++)
        {
            if (ActiveInHierarchy)
                ComponentIndex.Add(components[i]);
            else
                ComponentIndex.Remove(components[i]);
        }
        affected.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.SpreadActivity(affected);
    }

    private void MarkForTearDown(List<SceneObject> doomed)
    {
        IsTearingDown = true;
        doomed.Add(this);
        foreach (var child in Transform.Children)
            child.Object.MarkForTearDown(doomed);
    }
}
