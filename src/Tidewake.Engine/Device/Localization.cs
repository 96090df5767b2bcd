using System.Text.Json;

namespace Tidewake.Engine.Device;

/// <summary>The player's texts by key, from the built-in table.</summary>
public static class Localization
{
    public const string TablePath = "Texts/en";

    private static readonly HashSet<string> ReportedMissing = [];
    private static IReadOnlyDictionary<string, string>? table;

    private static IReadOnlyDictionary<string, string>? Table => table ??= ReadTable();

    public static bool Has(string key) => Table?.ContainsKey(key) == true;

    /// <summary>A key that the table lacks stands for itself, and is logged as an error once.</summary>
    public static string Get(string? key)
    {
        if (string.IsNullOrEmpty(key) || Table is not { } texts)
            return key ?? "";
        if (texts.TryGetValue(key, out var text))
            return text;
        if (ReportedMissing.Add(key))
            Log.Error($"There is no text for the key {key}.");
        return key;
    }

    /// <summary>The key's text with {0}, {1} and so on filled in, as <see cref="TextFormat"/> writes them.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(TextFormat.Provider, Get(key), values);

    /// <summary>
    /// The key's text for a count: the text of the key with "_One" added when the count is 1 and the table has one,
    /// so "1 day left" need not read "1 days left".
    /// </summary>
    public static string Count(string key, int count) =>
        Format(count == 1 && Has(key + "_One") ? key + "_One" : key, count);

    /// <summary>Puts another table in place of the built-in one; null goes back to it.</summary>
    public static void Use(IReadOnlyDictionary<string, string>? texts) => table = texts;

    private static Dictionary<string, string>? ReadTable()
    {
        if (BuiltIn.Load<TextAsset>(TablePath) is not { } asset)
            return null;
        using var document = JsonDocument.Parse(asset.Bytes);
        return document.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.ToString());
    }
}
