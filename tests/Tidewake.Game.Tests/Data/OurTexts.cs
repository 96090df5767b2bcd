/*
 * Merges the JSON files of the content/texts folder into one table of texts by key, read on first
 * use and then shared by the tests that ask for it.
 */
using System.Text.Json;
using Tidewake.Formats;

namespace Tidewake.Game.Tests.Data;

/// <summary>The game's own texts as content/texts writes them, for a test of what a player reads.</summary>
public static class OurTexts
{
    private static readonly Lazy<Dictionary<string, string>> Table = new(Read);

    public static IReadOnlyDictionary<string, string> All => Table.Value;

    /// <summary>
    /// An unknown key throws, so a test cannot pass on a text that does not exist.
    /// </summary>
    public static string Of(string key) => Table.Value[key];

    private static Dictionary<string, string> Read()
    {
        var folder = Path.Combine(ContentFolder.FindRepository(), "content", "texts");
        var options = new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
        };
        Dictionary<string, string> texts = [];
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), options);
            // Files share one set of keys: a key that comes up again replaces the earlier text. A
            // value that is neither a string nor null throws here.
            foreach (var text in document.RootElement.EnumerateObject())
                texts[text.Name] = text.Value.GetString()!;
        }
        return texts;
    }
}
