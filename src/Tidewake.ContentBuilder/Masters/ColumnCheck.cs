using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tidewake.Formats;

namespace Tidewake.ContentBuilder;

/// <summary>
/// Every table and column is one the client knows, with values of the kind it takes. It drops others silently, and
/// refuses the whole document for a text longer than it reads.
/// </summary>
public sealed partial class ColumnCheck : ContentCheck
{
    // Texts that the client takes apart. It reads a piece it cannot parse as 0, or the whole text as nothing.
    private static readonly Dictionary<string, (Regex Shape, string Fault)> Shapes = new()
    {
        ["model_position"] = (Position(), "must be two whole numbers in brackets, such as [120,-45]"),
        ["image_color"] = (Colour(), "must be six or eight hexadecimal digits, such as #1FA9A6"),
        // Only the quests keep their attributes as a text: the hints, each an attribute with a mark of its own.
        ["attribute_type"] = (Attributes(), "must list attributes from 0 to 5, separated by commas"),
    };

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

        var text = $"{value}";
        if (text == "")
            return null;
        if (text.Length > ReceivedText.Longest)
            return $"is {text.Length} UTF-16 units long, more than the {ReceivedText.Longest} the client reads";
        if (Shapes.TryGetValue(column, out var shape))
            return shape.Shape.IsMatch(text) ? null : shape.Fault;
        var isDate = column is "start_at" or "end_at" or "birthday";
        if (!isDate)
            return null;
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date))
            return "must be a date";
        // Panels name an end to the minute, and the player may take all of that minute.
        return column == "end_at" && !WindowEnd.IsWritten(date)
            ? "must be the last second of the minute that its panel names, as 2027-04-09 23:59:59 is for 4/9 23:59"
            : null;
    }

    [GeneratedRegex(@"^\[ *-?\d+ *, *-?\d+ *\]$")]
    private static partial Regex Position();

    [GeneratedRegex("^#?([0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})$")]
    private static partial Regex Colour();

    [GeneratedRegex("^ *[0-5] *(, *[0-5] *)*$")]
    private static partial Regex Attributes();
}
