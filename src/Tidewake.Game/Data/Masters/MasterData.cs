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
    public void Load(Hashtable document, int version)
    {
        IsInitialized = false;
        foreach (var table in loadList)
        {
            if (!table.InitializeFromHashtable(document))
                Debug.LogError("ERROR PARSING MASTER DATA : " + table.DataName);
        }
        LoadedVersion = version;
        LoadedVersionAsString = $"{version}";
        IsInitialized = true;
    }

    internal ADataMaster<T> TableOf<T>()
        where T : class, new() => (ADataMaster<T>)tablesByRow[typeof(T)];

    private IEnumerator Initialize_IE(int version)
    {
        if (IsInitialized)
            yield break;
        Clear();

        if (version < 1 || !TryLoadMasterFromCache(out var document) || mustDownloadMasterData(document, version))
        {
            var downloader = MasterDataDownloader;
            yield return downloader.DownloadMaster();
            if (downloader is not { MasterData: { } downloaded, MasterJSON: { } text })
            {
                GameErrors.LaunchErrorDialog(downloader.Error);
                yield break;
            }
            document = downloaded;
            SaveMasterToCache(text, document, version);
            downloader.ForgetDocument();
        }

        CrashReportContext.SetMasterDataVersion(version);
        try
        {
            Load(document, version);
        }
        catch (InvalidCastException error)
        {
            // Kept, such a document would fail again at every start.
            Debug.LogError("ERROR PARSING MASTER DATA : " + error.Message);
            DeleteLocalCache();
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.MASTER_FAILED_READ);
        }
    }
}
