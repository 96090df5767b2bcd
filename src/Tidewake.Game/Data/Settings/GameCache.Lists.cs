namespace Tidewake.Game.Data;

// Lists are decoded once and changed in memory. One answer can add many ids, so those wait for the next flush.
public static partial class GameCache
{
    private static readonly Dictionary<string, List<int>> CacheDatas = [];
    private static readonly List<string> UpdatedList = [];

    // The game closes through a reset, and the stores are written out after it: what waits for the next flush goes too.
    static GameCache() =>
        GameLoop.Resetting += () =>
        {
            UpdateListCache();
            ForgetLists();
        };

    /// <summary>The one shared list of the key. Change it only through this class.</summary>
    public static List<int> GetIntValueInList(string key)
    {
        if (!CacheDatas.TryGetValue(key, out var list))
            CacheDatas[key] = list = DecodeListIntToJson(GetStringValue(key)) ?? [];
        return list;
    }

    public static List<int> GetIntValueInList(CacheKeyDefinitions.KeyOfIntList key) =>
        GetIntValueInList(key.ToString());

    /// <summary>Replaces the contents and stores them at once.</summary>
    public static void SetIntValueInList(string key, List<int> values)
    {
        var list = GetIntValueInList(key);
        if (list != values)
        {
            list.Clear();
            list.AddRange(values);
        }
        Store(key);
        UpdatedList.Remove(key);
    }

    public static void SetIntValueInList(CacheKeyDefinitions.KeyOfIntList key, List<int> values) =>
        SetIntValueInList(key.ToString(), values);

    public static void AddIntValueInList(string key, int value)
    {
        var list = GetIntValueInList(key);
        if (list.Contains(value))
            return;
        list.Add(value);
        MarkUpdated(key);
    }

    public static void AddIntValueInList(CacheKeyDefinitions.KeyOfIntList key, int value) =>
        AddIntValueInList(key.ToString(), value);

    /// <summary>Adds, in order, each value the list lacks, at a cost that grows with their count and not its square.</summary>
    public static void AddIntValuesInList(CacheKeyDefinitions.KeyOfIntList key, IReadOnlyCollection<int> values)
    {
        if (values.Count == 0)
            return;
        var name = key.ToString();
        var list = GetIntValueInList(name);
        var (held, before) = (list.ToHashSet(), list.Count);
        foreach (var value in values)
        {
            if (held.Add(value))
                list.Add(value);
        }
        if (list.Count != before)
            MarkUpdated(name);
    }

    public static void RemoveIntValueInList(string key, int value)
    {
        if (GetIntValueInList(key).Remove(value))
            MarkUpdated(key);
    }

    public static void RemoveIntValueInList(CacheKeyDefinitions.KeyOfIntList key, int value) =>
        RemoveIntValueInList(key.ToString(), value);

    /// <summary>Removes the stored list. One that is already loaded stays as it is.</summary>
    public static void RemoveIntListKey(string key) => PlayerPrefsHelper.RemoveKey(key);

    public static void RemoveIntListKey(CacheKeyDefinitions.KeyOfIntList key) => RemoveIntListKey(key.ToString());

    /// <summary>Stores the lists that have changed since the last call.</summary>
    public static void UpdateListCache()
    {
        foreach (var key in UpdatedList)
            Store(key);
        UpdatedList.Clear();
    }

    public static string EncodeListIntToJson(List<int> list) => JsonSerializer.Encode(list)!;

    /// <summary>Null when the text is not a JSON array.</summary>
    public static List<int>? DecodeListIntToJson(string json) =>
        JsonSerializer.Decode(json) is IList values ? [.. values.OfType<int>()] : null;

    internal static void ForgetLists()
    {
        CacheDatas.Clear();
        UpdatedList.Clear();
    }

    private static void Store(string key) => SetStringValue(key, EncodeListIntToJson(CacheDatas[key]));

    private static void MarkUpdated(string key)
    {
        if (!UpdatedList.Contains(key))
            UpdatedList.Add(key);
    }
}
