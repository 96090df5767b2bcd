using System.Text.Json;

namespace Tidewake.ContentBuilder;

/// <summary>Writes all tables as the one document the client downloads and the server reads its rules from.</summary>
internal static class MasterDocument
{
    public static byte[] Write(MasterSet masters)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (var table in masters.Tables)
            {
                json.WriteStartArray(table.Name);
                foreach (var row in table)
                    row.Columns.WriteTo(json);
                json.WriteEndArray();
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
