/*
 * Parses a JSON source into a node tree, then reads the same bytes again with a token reader to
 * learn on which line each value starts. The constructor does both, so Root and PlaceOf are ready
 * once it returns; a syntax error or a root that is not an object ends it with a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.ContentBuilder;

/// <summary>A hand-written JSON file (comments and trailing commas allowed) that knows the line of each part.</summary>
public sealed class JsonSource
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly string file;
    /// <summary>
    /// Keyed by node identity, so equal values on different lines keep lines of their own.
    /// </summary>
    private readonly Dictionary<JsonNode, int> lines = new(ReferenceEqualityComparer.Instance);

    public JsonSource(string file, byte[] bytes)
    {
        this.file = file;
        try
        {
            Root =
                JsonNode.Parse(bytes, documentOptions: Options) as JsonObject
                ?? throw new ContentException(ContentSources.PlaceOf(file), "the file must hold one JSON object");
        }
        catch (JsonException error)
        {
            throw new ContentException(ContentSources.PlaceOf(file, (int)(error.LineNumber ?? 0) + 1), error.Message);
        }
        NoteLines(bytes);
    }

    public JsonObject Root { get; }

    public Place PlaceOf(JsonNode? node, string? row = null) =>
        ContentSources.PlaceOf(file, node is null ? 1 : lines.GetValueOrDefault(node, 1), row);

    // The reader meets values in the same order as a walk of the tree does.
    private void NoteLines(byte[] bytes)
    {
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        using var nodes = Walk(Root).GetEnumerator();
        var (line, counted) = (1, 0);
        while (reader.Read())
        {
            // Names and closing brackets have no step in Walk; letting one through would pair all
            // later values with the wrong nodes.
            if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.EndObject or JsonTokenType.EndArray)
                continue;
            var start = (int)reader.TokenStartIndex;
            // Counts only the newlines since the last value, so the file is scanned once.
            line += bytes.AsSpan(counted..start).Count((byte)'\n');
            counted = start;
            // A null uses up a step of Walk but gets no entry, which keeps reader and walk
            // together.
            if (nodes.MoveNext() && nodes.Current is { } node)
                lines[node] = line;
        }
    }

    private static IEnumerable<JsonNode?> Walk(JsonNode? node) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => Walk(member.Value)).Prepend(node),
            JsonArray items => items.SelectMany(Walk).Prepend(node),
            _ => [node],
        };
}
