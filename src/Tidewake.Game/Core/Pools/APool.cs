namespace Tidewake.Game.Core;

/// <summary>Copies of one template that are shown and hidden instead of made and destroyed. A hidden copy is free.</summary>
public abstract class APool<T>
    where T : Component
{
    public T? Prefab { get; private set; }
    public Transform? Parent { get; private set; }
    public List<T> Pool { get; } = [];
    public bool IsInitialized { get; private set; }

    public void GeneratePoolFromPrefab(T? template, int count, Transform? parent = null)
    {
        Prefab = template;
        Parent = parent;
        SetPoolCount(count);
        IsInitialized = template != null;
    }

    /// <summary>Grows the pool to at least <paramref name="count"/> and answers its size.</summary>
    public int SetPoolCount(int count)
    {
        while (Prefab != null && Pool.Count < count)
            AddToPoolFromPrefab(Prefab)!.Object.SetActive(false);
        return Pool.Count;
    }

    public T? AddToPoolFromPrefab(T? template)
    {
        if (template == null)
        {
            Debug.LogError("Couldn't generate new object from prefab : ");
            return null;
        }
        var copy = MakeCopy(template);
        Pool.Add(copy);
        return copy;
    }

    public T? GetCurrentlyUsed() => Living().Find(static element => element.Object.ActiveSelf);

    public List<T> GetAllCurrentlyUsed() => Living().FindAll(static element => element.Object.ActiveSelf);

    /// <summary>The element stays in its scene.</summary>
    public void RemoveFromPool(T? element)
    {
        if (element != null)
            Pool.Remove(element);
    }

    public int GetCount() => Pool.Count;

    public void DeactivateAll()
    {
        // Hiding runs hooks, which may use the pool.
        for (var i = 0; i < Living().Count; i++)
            Pool[i].Object.SetActive(false);
    }

    protected abstract T MakeCopy(T template);

    protected T? FindFree() => Living().Find(static element => !element.Object.ActiveSelf);

    /// <summary>The pool, rid of the elements that were destroyed behind its back.</summary>
    protected List<T> Living()
    {
        Pool.RemoveAll(static element => element == null);
        return Pool;
    }
}
