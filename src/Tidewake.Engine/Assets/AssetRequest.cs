namespace Tidewake.Engine.Assets;

/// <summary>A load that is done in the next frame, or as soon as its result is read.</summary>
public sealed class AssetRequest<T> : Operation
    where T : EngineObject
{
    private readonly int startFrame = Clock.Frame;
    private Func<T?>? load;
    private T? asset;

    internal AssetRequest(Func<T?> load) => this.load = load;

    public override bool IsDone
    {
        get
        {
            if (Clock.Frame != startFrame)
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
        asset = pending();
    }
}
