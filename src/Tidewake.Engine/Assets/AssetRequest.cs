using System.Diagnostics;

namespace Tidewake.Engine.Assets;

/// <summary>
/// A load that is done in the next frame, or once the work it waits for on other threads has ended, or as soon as its
/// result is read. Loads that come due together are done a frame's share at a time: a battle asks for its cut scenes
/// all at once, and building all their objects in one frame would stall it.
/// </summary>
public sealed class AssetRequest<T> : Operation
    where T : EngineObject
{
    private readonly int startFrame = Clock.Frame;
    private readonly Task? preparing;
    private Func<T?>? load;
    private T? asset;

    internal AssetRequest(Func<T?> load, Task? preparing = null) => (this.load, this.preparing) = (load, preparing);

    public override bool IsDone
    {
        get
        {
            if (Clock.Frame != startFrame && preparing is not { IsCompleted: false } && LoadShare.IsLeft)
                Finish();
            return load is null;
        }
    }

    /// <summary>None when there is no such asset or it would not decode.</summary>
    public T? Asset
    {
        get
        {
            Finish();
            return asset.OrNone();
        }
    }

    /// <summary>Gives up a load whose result nobody will take, destroying what it has already produced.</summary>
    public void Abandon()
    {
        load = null;
        asset?.DestroyNow();
    }

    private void Finish()
    {
        if (load is not { } pending)
            return;
        load = null;
        var start = Stopwatch.GetTimestamp();
        asset = pending();
        LoadShare.Spend(Stopwatch.GetElapsedTime(start));
    }
}
