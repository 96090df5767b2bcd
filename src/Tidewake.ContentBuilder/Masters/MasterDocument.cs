using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.ContentBuilder;

/// <summary>Writes all tables, every row with every column, as the one document that client and server read.</summary>
internal static class MasterDocument
{
    public static byte[] Write(MasterSet masters)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (var (table, columns) in MasterSchema.Tables)
            {
                json.WriteStartArray(table);
                foreach (var row in masters[table])
                    WriteRow(json, row, columns);
                json.WriteEndArray();
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    private static void WriteRow(Utf8JsonWriter json, MasterRow row, OrderedDictionary<string, Type> columns)
    {
        json.WriteStartObject();
        foreach (var (column, kind) in columns)
        {
            json.WritePropertyName(column);
            if (kind == typeof(int))
                json.WriteNumberValue(row.Int(column));
            else if (kind == typeof(string))
                json.WriteStringValue(row.Text(column));
            else
                WriteFloat(json, row.Columns[column]);
        }
        json.WriteEndObject();
    }

    // The client reads 1 as a whole number and then leaves a float column at 0, so the point must be there.
    private static void WriteFloat(Utf8JsonWriter json, JsonNode? node)
    {
        var number = node is JsonValue value && value.TryGetValue(out float given) ? given : 0;
        json.WriteRawValue(number.ToString("0.0########", CultureInfo.InvariantCulture));
    }
}
