namespace Tidewake.Game.Net;

/// <summary>A load that the downloader advances once a frame. A task that yields one that is done goes on at once.</summary>
public abstract class AssetBundleLoadOperation : IEnumerator
{
    protected string m_DownloadingError = "";

    protected AssetBundleLoadOperation() => AssetBundleDownloader.AddInProgressOperation(this);

    public object? Current => null;

    /// <summary>Also when the bundle has failed.</summary>
    public virtual bool IsDone
    {
        get
        {
            if (m_DownloadingError.Length > 0)
                Debug.LogError(m_DownloadingError);
            return m_DownloadingError.Length > 0;
        }
    }

    public bool MoveNext() => !IsDone;

    public void Reset() { }

    /// <returns>True to be advanced again in the next frame.</returns>
    public abstract bool Update();
}

/// <summary>Waits for a bundle and its dependencies.</summary>
public sealed class AssetBundleLoadBundleOperation(string m_AssetBundleName) : AssetBundleLoadOperation
{
    private bool isBundleLoaded;

    public override bool IsDone => isBundleLoaded || base.IsDone;

    public override bool Update()
    {
        isBundleLoaded = AssetBundleManager.IsAssetBundleLoaded(m_AssetBundleName, out m_DownloadingError);
        return !isBundleLoaded;
    }
}

/// <summary>A load that ends in a request to the engine.</summary>
public abstract class AssetBundleLoadAsynOperation : AssetBundleLoadOperation
{
    private bool m_InvalidRequest;

    public abstract string AssetName { get; }

    public override bool IsDone
    {
        get
        {
            if (m_InvalidRequest || m_DownloadingError.Length == 0)
                return m_InvalidRequest || m_Request?.IsDone == true;
            Debug.LogError($"download error : {AssetName} : {m_DownloadingError}");
            return true;
        }
    }

    /// <summary>Setting none says that there is nothing to load, which ends the operation.</summary>
    protected Operation? m_Request
    {
        get;
        set
        {
            field = value;
            m_InvalidRequest = value is null;
        }
    }
}
