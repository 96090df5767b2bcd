namespace Tidewake.Game.Core;

/// <summary>The general pool. It hands elements out hidden: showing one is what takes it.</summary>
public sealed class PoolSystem<T> : APool<T>
    where T : Component
{
    /// <summary>A free element, or a new one. Asked twice without showing it, it answers the same.</summary>
    public T? Get() => FindFree() ?? AddToPoolFromPrefab(Prefab);

    protected override T MakeCopy(T template)
    {
        var copy = template.Copy(Parent);
        copy.Object.SetActive(false);
        return copy;
    }
}
