namespace Tidewake.Game.Data;

/// <summary>Holds every master table and fills them from one document: the device's copy when it is current, else a download.</summary>
public sealed partial class MasterData : ServiceSingleton<MasterData>
{
    private readonly Dictionary<Type, IDataMaster> tablesByRow = [];
    private readonly IDataMaster[] loadList;

    public MasterData()
    {
        loadList = TablesInLoadOrder();
        foreach (var table in loadList.Append(MasterTableMaster))
            tablesByRow[table.GetType().BaseType!.GenericTypeArguments[0]] = table;
    }

    /// <summary>The tables that a load fills, in order.</summary>
    public IReadOnlyList<IDataMaster> MasterDatas => loadList;

    public MasterDataDownloader MasterDataDownloader =>
        field ??= Get<MasterDataDownloader>() ?? Add<MasterDataDownloader>();

    public bool IsInitialized { get; private set; }
    public int LoadedVersion { get; private set; }

    /// <summary><see cref="LoadedVersion"/> for the request header; null before the first load.</summary>
    public string? LoadedVersionAsString { get; private set; }

    /// <summary>Loads the tables unless they are loaded. Wait for it, then ask <see cref="IsInitialized"/>.</summary>
    /// <param name="masterDataVersion">The version that the server names. Below 1, the cache is passed over.</param>
    public TaskHandle Initialize(int masterDataVersion = 0) => StartTask(Initialize_IE(masterDataVersion));

    public TaskHandle DownloadAndLoad()
    {
        DeleteLocalCache();
        return Initialize();
    }

    public void DeleteLocalCache()
    {
        DeleteMasterCache();
        Clear();
    }

    public void Clear()
    {
        IsInitialized = false;
        foreach (var table in loadList)
            table.Clear();
    }

    /// <summary>Fills the tables from a parsed document. One that is missing stays empty and does not stop the others.</summary>
    /// <returns>Whether every table loaded.</returns>
    public bool Load(Hashtable document, int version)
    {
        IsInitialized = false;
        var isWhole = true;
        foreach (var table in loadList)
        {
            if (table.InitializeFromHashtable(document))
                continue;
            Debug.LogError("ERROR PARSING MASTER DATA : " + table.DataName);
            isWhole = false;
        }
        LoadedVersion = version;
        LoadedVersionAsString = $"{version}";
        IsInitialized = true;
        return isWhole;
    }

    internal ADataMaster<T> TableOf<T>()
        where T : class, new() => (ADataMaster<T>)tablesByRow[typeof(T)];

    // The device keeps a document only once every table of it has loaded: one that did not would load as badly at
    // every start with the same version, long after the server that sent it has been mended.
    private IEnumerator Initialize_IE(int version)
    {
        if (IsInitialized)
            yield break;
        Clear();

        CrashReportContext.SetMasterDataVersion(version);
        if (version >= 1 && TryLoadMasterFromCache(out var cached) && !mustDownloadMasterData(cached, version))
        {
            if (TryLoad(cached, version) == true)
                yield break;
            Debug.LogWarning("The master data kept on this device did not load whole, so it is fetched again.");
            DeleteLocalCache();
        }

        var downloader = MasterDataDownloader;
        yield return downloader.DownloadMaster();
        if (downloader is not { MasterData: { } document, MasterJSON: { } text })
        {
            GameErrors.LaunchErrorDialog(downloader.Error);
            yield break;
        }

        var isWhole = TryLoad(document, version);
        if (isWhole == true)
            SaveMasterToCache(text, document, version);
        downloader.ForgetDocument();
        if (isWhole is null)
        {
            DeleteLocalCache();
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.MASTER_FAILED_READ);
        }
    }

    /// <returns>Whether every table loaded; null when the document broke the load, which leaves nothing loaded.</returns>
    private bool? TryLoad(Hashtable document, int version)
    {
        try
        {
            return Load(document, version);
        }
        // The document comes from the server, so whatever a table throws on reading it is a fault of the document.
        catch (Exception error)
        {
            Debug.LogError(LoggedValue.Line($"ERROR PARSING MASTER DATA : {error.GetType().Name} : {error.Message}"));
            Clear();
            return null;
        }
    }
}
