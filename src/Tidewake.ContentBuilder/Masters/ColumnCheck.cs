using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.ContentBuilder;

/// <summary>Every table and column is one the client knows, with values of the kind it takes. It drops others silently.</summary>
public sealed class ColumnCheck : ContentCheck
{
    public override void Run(BuiltContent content)
    {
        foreach (var table in content.Masters.Tables)
        {
            if (!MasterSchema.Tables.TryGetValue(table.Name, out var columns))
            {
                content.Report(table.Place, "the client has no table of this name");
                continue;
            }
            foreach (var column in table.References.Keys.Where(column => !columns.ContainsKey(column)))
                content.Report(table.Place, $"\"references\" names {column}, which is not a column");
            foreach (var row in table)
            {
                foreach (var (column, value) in row.Columns)
                {
                    if (FaultOf(column, columns.GetValueOrDefault(column), value) is { } fault)
                        content.Report(row.Place, $"{column} {fault}");
                }
            }
        }
    }

    private static string? FaultOf(string column, Type? kind, JsonNode? value)
    {
        if (kind is null)
            return "is not a column of this table";
        if (kind == typeof(int))
            return value is JsonValue number && number.TryGetValue(out int whole) && whole != int.MaxValue
                ? null
                : "must be a whole number of 32 bits";
        if (kind == typeof(float))
            return value?.GetValueKind() == JsonValueKind.Number ? null : "must be a number";
        if (value?.GetValueKind() != JsonValueKind.String)
            return "must be a text";

        var isDate = column is "start_at" or "end_at" or "birthday" && $"{value}" != "";
        return isDate && !DateTime.TryParse($"{value}", CultureInfo.InvariantCulture, out _) ? "must be a date" : null;
    }
}
