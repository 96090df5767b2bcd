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

    private static Dictionary<string, Value>? values;
    private static bool isChanged;
    private static double nextWrite;

    static KeyValueStore()
    {
        GameLoop.On(FramePhase.Destruction, SaveWhenDue);
        GameLoop.Resetting += () => nextWrite = 0;
    }

    private static string FilePath => Path.Combine(DeviceStorage.DataFolder, "settings.json");
    private static Dictionary<string, Value> Values => values ??= Read();

    /// <summary>Whether the file would not load at this run's first read, and everything in it was lost.</summary>
    public static bool WasSetAside { get; private set; }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Value { Int = value });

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
        try
        {
            AtomicFile.Write(
                FilePath,
                JsonSerializer.SerializeToUtf8Bytes(Values, FileFormat.Default.DictionaryStringValue)
            );
            isChanged = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be saved: {error.Message}");
            return false;
        }
    }

    internal static void Close()
    {
        Save();
        (values, isChanged) = (null, false);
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
        nextWrite = Clock.RealSeconds + SecondsBetweenWrites;
        Save();
    }

    private static Dictionary<string, Value> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), FileFormat.Default.DictionaryStringValue)
                ?? [];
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

    private readonly record struct Value(int? Int, float? Float, string? Text);

    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Dictionary<string, Value>))]
    private sealed partial class FileFormat : JsonSerializerContext;
}
