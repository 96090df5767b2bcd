using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Reads the JSON files of content/art, each an object of picture descriptions by name.</summary>
internal static class ArtTables
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Dictionary<string, T> Read<T>(ContentPlan plan, string file) =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(plan.ReadText(file), Format) ?? [];
}
