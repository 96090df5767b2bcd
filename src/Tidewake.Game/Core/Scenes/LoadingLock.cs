namespace Tidewake.Game.Core;

/// <summary>Keeps the scene from being reported ready until it is disposed, which a stopped task also does.</summary>
public readonly struct LoadingLock : IDisposable
{
    private readonly Component owner;

    public LoadingLock(Component owner) => WorldManager.GetInstance.AddLoadingLock(this.owner = owner);

    public void Dispose() => WorldManager.TryFindInstance()?.ReleaseLoadingLock(owner);
}
