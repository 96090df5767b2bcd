namespace Tidewake.Game.Data;

/// <summary>One design table: its rows in document order. Lookups are static, scan the rows and take the first match.</summary>
public abstract class ADataMaster<T> : IDataMaster
    where T : class, new()
{
    /// <summary>The rows of the table that the game has loaded.</summary>
    public static List<T> Rows => MasterData.GetInstance.TableOf<T>().Data;

    public abstract string DataName { get; }
    public List<T> Data { get; } = [];
    public int LoadedVersion { get; private set; }
    public bool HasError { get; private set; }
    public string ErrorMessage { get; private set; } = "";
    public GameErrors.ClientErrors Error { get; private set; }

    public bool InitializeFromHashtable(Hashtable document)
    {
        Data.Clear();
        if (document[DataName] is not IList elements)
            return false;

        if (!HashtableTools.LoadRows(elements, Data))
        {
            Data.Clear();
            return false;
        }
        OnInitialized();
        return true;
    }

    public void Clear()
    {
        Data.Clear();
        HasError = false;
        ErrorMessage = "";
        Error = GameErrors.ClientErrors.NO_ERROR;
        LoadedVersion = -1;
    }

    protected virtual void OnInitialized() { }

    /// <summary>The first matching row. Without one, logs the complaint followed by the key.</summary>
    protected static T? FindOrLog<TKey>(Predicate<T> match, string complaint, TKey key)
    {
        var row = Rows.Find(match);
        if (row == null)
            Debug.LogError(complaint + key);
        return row;
    }

    /// <summary>Every matching row. Without any, logs the complaint followed by the key.</summary>
    protected static List<T> FindAllOrLog<TKey>(Predicate<T> match, string complaint, TKey key)
    {
        var rows = Rows.FindAll(match);
        if (rows.Count == 0)
            Debug.LogError(complaint + key);
        return rows;
    }
}
