using System.Text.Json;
using System.Text.Json.Serialization;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>
/// Small values that last between runs. A key read as another type than it was written gives the fallback.
/// Changes are written within a second, and only between frames, so those of one frame are kept or lost together.
/// </summary>
public static partial class KeyValueStore
{
    private const double SecondsBetweenWrites = 1;

    // A disk without room is tried again now and then, so that the changes land soon after room is made.
    private const double SecondsBetweenRetries = 5;

    private static Dictionary<string, Value>? values;
    private static Dictionary<string, Value> written = [];
    private static bool isChanged;
    private static double nextWrite;
    private static bool isToldUnsaved;

    static KeyValueStore()
    {
        GameLoop.On(FramePhase.Destruction, SaveWhenDue);
        GameLoop.Resetting += () => nextWrite = 0;
    }

    private static string FilePath => Path.Combine(DeviceStorage.DataFolder, "settings.json");
    private static Dictionary<string, Value> Values => values ??= Read();

    /// <summary>Whether the file would not load at this run's first read, and everything in it was lost.</summary>
    public static bool WasSetAside { get; private set; }

    /// <summary>Why changes still wait to be written; null while the file holds them all.</summary>
    public static Exception? Unsaved { get; private set; }

    /// <summary>
    /// Raised between frames when changes could not be written by themselves, once until they are. They stay in
    /// effect, and the store goes on trying.
    /// </summary>
    public static event Action<Exception>? CouldNotSave;

    /// <summary>The keys whose value, or whose removal, the file does not hold yet.</summary>
    public static IEnumerable<string> UnsavedKeys =>
        Values
            .Keys.Union(written.Keys)
            .Where(key =>
                Values.TryGetValue(key, out var value) != written.TryGetValue(key, out var kept) || value != kept
            );

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Int ?? fallback;

    /// <summary>A key written by <see cref="SetInt"/> reads as the same number, so a value may widen in place.</summary>
    public static long GetLong(string key, long fallback = 0)
    {
        var value = Values.GetValueOrDefault(key);
        return value.Long ?? value.Int ?? fallback;
    }

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Value { Int = value });

    public static void SetLong(string key, long value) => Set(key, new Value { Long = value });

    public static void SetFloat(string key, float value) => Set(key, new Value { Float = value });

    public static void SetString(string key, string value) => Set(key, new Value { Text = value });

    public static void Remove(string key) => isChanged |= Values.Remove(key);

    public static void Clear()
    {
        Values.Clear();
        isChanged = true;
    }

    /// <summary>Writes pending changes now. False when they cannot be written: they stay pending.</summary>
    public static bool Save()
    {
        if (!isChanged)
            return true;
        // Changes undone before they were written leave nothing to write, which a disk without room allows too.
        if (Values.Count == written.Count && Values.All(pair => written.GetValueOrDefault(pair.Key) == pair.Value))
        {
            Saved("The changes that could not be saved were undone, and nothing is left to save.");
            return true;
        }
        try
        {
            AtomicFile.Write(
                FilePath,
                JsonSerializer.SerializeToUtf8Bytes(Values, FileFormat.Default.DictionaryStringValue)
            );
            written = new(Values);
            Saved("The settings are saved again.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (Unsaved is null)
                Log.Warning($"The settings could not be saved, and are kept until they can be: {error.Message}");
            Unsaved = error;
            return false;
        }
    }

    internal static void Close()
    {
        Save();
        (values, written, isChanged, Unsaved, isToldUnsaved) = (null, [], false, null, false);
    }

    private static void Saved(string news)
    {
        isChanged = false;
        if (Unsaved is null)
            return;
        Log.Info(news);
        (Unsaved, isToldUnsaved) = (null, false);
    }

    private static void Set(string key, Value value)
    {
        isChanged |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    private static void SaveWhenDue()
    {
        if (!isChanged || Clock.RealSeconds < nextWrite)
            return;
        var isSaved = Save();
        nextWrite = Clock.RealSeconds + (isSaved ? SecondsBetweenWrites : SecondsBetweenRetries);
        if (isSaved || isToldUnsaved)
            return;
        isToldUnsaved = true;
        CouldNotSave?.Invoke(Unsaved!);
    }

    private static Dictionary<string, Value> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            var read =
                JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), FileFormat.Default.DictionaryStringValue) ?? [];
            written = new(read);
            return read;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be read and were set aside: {error.Message}");
            SetAside();
            WasSetAside = true;
            return [];
        }
    }

    // A file that cannot even be moved is left where it is; the next save writes over it.
    private static void SetAside()
    {
        try
        {
            AtomicFile.Move(FilePath, FilePath + ".damaged", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unreadable settings could not be moved: {error.Message}");
        }
    }

    private readonly record struct Value(int? Int, float? Float, string? Text, long? Long);

    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Dictionary<string, Value>))]
    private sealed partial class FileFormat : JsonSerializerContext;
}
