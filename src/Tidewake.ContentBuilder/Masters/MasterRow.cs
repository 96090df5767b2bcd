using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewake.ContentBuilder;

/// <summary>A row of a master table with its table's defaults filled in. It can serve as a job's input.</summary>
public sealed class MasterRow(Place place, JsonObject columns)
{
    [JsonIgnore]
    public Place Place { get; } = place;

    public JsonObject Columns { get; } = columns;

    public int Id => Int("id");

    /// <summary>A column that is absent or not a whole number reads 0, as it does in the client.</summary>
    public int Int(string column) =>
        Columns[column] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    public string Text(string column) =>
        Columns[column] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? (string)value! : "";
}
