/*
 * Lends out elements by switching their objects on and off. Get shows a hidden element or copies
 * the template when none is free, while Put and PutAll hide elements and mark the order stale for
 * the next Get to restore.
 */
namespace Tidewake.Game.Core;

/// <summary>The pool of list views. It hands elements out shown, in the order in which they stand as siblings.</summary>
public sealed class ObjectPoolSystem<T> : APool<T>
    where T : Component
{
    private bool isNeedToSort;

    public void GeneratePoolFromPrefab(T? template, Transform? parent) => GeneratePoolFromPrefab(template, 0, parent);

    public T? Get()
    {
        // FindFree takes the first hidden element in list order, so elements listed with sibling
        // indices 2, 0, 1 must be sorted for 0 to go out first.
        if (isNeedToSort)
            SortBySiblingIndex();
        if (FindFree() is not { } free)
            return AddToPoolFromPrefab(Prefab);
        free.Object.SetActive(true);
        return free;
    }

    public void Put(T element)
    {
        if (!Pool.Contains(element))
            return;
        element.Object.SetActive(false);
        isNeedToSort = true;
    }

    public void PutAll()
    {
        DeactivateAll();
        isNeedToSort = true;
    }

    public int GetPutItemCount() => Pool.Count(static element => element != null && !element.Object.ActiveSelf);

    protected override T MakeCopy(T template) => template.Copy(Parent);

    private void SortBySiblingIndex()
    {
        var sorted = Living().OrderBy(static element => element.Transform.SiblingIndex).ToArray();
        Pool.Clear();
        Pool.AddRange(sorted);
        isNeedToSort = false;
    }
}
