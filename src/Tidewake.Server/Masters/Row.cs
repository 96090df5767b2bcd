using System.Text.Json;

namespace Tidewake.Server;

/// <summary>One master row. Asking for a column its table does not have throws.</summary>
public sealed class Row(JsonElement columns)
{
    public int Id { get; } = columns.GetProperty("id").GetInt32();

    public int Int(string column) => Column(column).GetInt32();

    public string Text(string column) => Column(column).GetString() ?? "";

    /// <summary>A comma-separated list of ids, without the zeros that stand for none.</summary>
    public int[] Ids(string column) =>
        [.. Text(column).Split(',').Select(part => int.TryParse(part, out var id) ? id : 0).Where(id => id != 0)];

    /// <summary>Whether the time lies from "start_at" through "end_at", as <see cref="WindowEnd"/> reads an end. An empty bound is no bound.</summary>
    public bool IsOpenAt(DateTime time) =>
        (Text("start_at") is "" || ServerTime.Parse(Text("start_at")) <= time)
        && (Text("end_at") is "" || WindowEnd.IsOpenAt(ServerTime.Parse(Text("end_at")), time));

    private JsonElement Column(string name) =>
        columns.TryGetProperty(name, out var value)
            ? value
            : throw new KeyNotFoundException($"Row {Id} has no {name}.");
}
