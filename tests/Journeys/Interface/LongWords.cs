using System.Text.Json.Nodes;

namespace Tidewake.Journeys;

/// <summary>
/// Makes the words a player reads in an answer or in the master document as long as asked: each keeps its own start,
/// so that a journey still finds it, and runs on in words, so that a paragraph has places to wrap.
/// </summary>
public static class LongWords
{
    private const string Filler = " and the tide brought up one more drowned machine";

    // What is shown to the player, as against ids, paths, dates and the names a table looks its rows up by.
    private static readonly HashSet<string> Shown =
    [
        "name",
        "card_name",
        "description",
        "explain_text",
        "item_name",
        "item_text",
        "unique_text",
        "profile",
        "chapter_title",
        "panel_name",
        "open_condition_text",
        "acquisition_location",
        "load_description",
        "load_word",
        "spot_description",
        "cv",
        "comment",
        "message",
        "title",
        "text",
    ];

    private static readonly HashSet<string> ByName =
    [
        "mst_scenes",
        "mst_voice_battles",
        "mst_voice_homes",
        "mst_voice_outgames",
    ];

    /// <summary>Every shown text of the JSON, the empty ones left empty.</summary>
    public static string Everywhere(string json, int length) => Edited(json, root => Stretch(root, null, length));

    /// <summary>One member of the rows that <paramref name="row"/> picks in a list of the JSON, such as a master table.</summary>
    public static string InRows(string json, string list, string member, Func<JsonObject, bool> row, int length) =>
        Edited(
            json,
            root =>
            {
                foreach (var picked in root[list]!.AsArray().Select(node => node!.AsObject()).Where(row))
                    picked[member] = Of(picked[member]!.GetValue<string>(), length);
            }
        );

    /// <summary><paramref name="start"/> run on to <paramref name="length"/> characters.</summary>
    public static string Of(string start, int length)
    {
        var words = new System.Text.StringBuilder(start, length + Filler.Length);
        while (words.Length < length)
            words.Append(Filler);
        return words.ToString(0, length);
    }

    private static void Stretch(JsonNode? node, string? table, int length)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (key, value) in record.ToList())
                {
                    if (
                        value is JsonValue text
                        && text.TryGetValue<string>(out var words)
                        && words.Length > 0
                        && Shown.Contains(key)
                        && !(key == "name" && table is not null && ByName.Contains(table))
                    )
                        record[key] = Of(words, length);
                    else
                        Stretch(value, key.StartsWith("mst_", StringComparison.Ordinal) ? key : table, length);
                }
                break;
            case JsonArray list:
                foreach (var item in list)
                    Stretch(item, table, length);
                break;
        }
    }

    private static string Edited(string json, Action<JsonObject> edit)
    {
        var root = JsonNode.Parse(json)!.AsObject();
        edit(root);
        return root.ToJsonString();
    }
}
